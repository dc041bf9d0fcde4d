using Ridgeline.Platform;
using static Ridgeline.Art.QuadrupedMotion;

namespace Ridgeline.Art;

/// <summary>
/// The hollow's walking creatures besides the horned monster: the gorilla, all shoulders, a silver-grey ruff over a
/// black coat, short in the back and tail-less to the eye, glaring red; and the shambler, long, low and bone-pale, its
/// head hung forward on a long neck, spikes down its back and a whip of a tail. Both take the monster's clip names,
/// which their behaviours play.
/// </summary>
public static class CreatureModels
{
    public static readonly QuadrupedKind Gorilla = new(
        new QuadrupedShape("gorilla", 770, withers: 1.45f, bodyLength: 0.95f, bodyDepth: 0.62f, bodyWidth: 0.56f,
            neckLength: 0.12f, neckRise: 0f, neckRadius: 0.3f, headRadius: 0.3f, muzzleLength: 0.08f, muzzleRadius: 0.17f,
            earSize: 0.06f, earsPointed: false, tailLength: 0.08f, tailRadius: 0.06f, tailDroop: 60f, legRadius: 0.18f,
            coat: Color.FromHex(0x24242A), dark: Color.FromHex(0x141418), belly: Color.FromHex(0x55555C), nose: Color.FromHex(0x0C0C0E))
        {
            hump = 0.42f, mane = 0.52f, maneColor = Color.FromHex(0x9A9CA2), eyes = Color.FromHex(0xF0502E),
        },
        MonsterClips());

    public static readonly QuadrupedKind Shambler = new(
        new QuadrupedShape("shambler", 780, withers: 1.15f, bodyLength: 1.9f, bodyDepth: 0.34f, bodyWidth: 0.3f,
            neckLength: 0.62f, neckRise: -8f, neckRadius: 0.14f, headRadius: 0.2f, muzzleLength: 0.3f, muzzleRadius: 0.09f,
            earSize: 0.16f, earsPointed: true, tailLength: 1.4f, tailRadius: 0.07f, tailDroop: 10f, legRadius: 0.09f,
            coat: Color.FromHex(0xB8B0A0), dark: Color.FromHex(0x6E6658), belly: Color.FromHex(0xD6CFC0), nose: Color.FromHex(0x2A2420))
        {
            horns = true, hornColor = Color.FromHex(0x4A4038), eyes = Color.FromHex(0x9CF06A),
        },
        MonsterClips());

    /// <summary>The clips the monster's behaviours name, the standing ones first.</summary>
    public static (AnimationClipInfo clip, QuadrupedMotion motion)[] MonsterClips() =>
    [
        (new("Idle01", 3f, true), Stand),
        (new("idle02", 3f, true), LookAround),
        (new("Walk", 1.5f, true), Walk),
        (new("Run", 0.8f, true), Run),
        (new("Die", 1.6f, false), Death),
        (new("Claw Attack", 1.2f, true), Claw),
        (new("Scream", 2.8f, true), Scream),
        (new("Get Hit", 0.7f, false), Hit),
    ];
}
