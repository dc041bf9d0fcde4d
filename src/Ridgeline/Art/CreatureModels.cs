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
    // An ape on its knuckles: short hind legs under a low rump, the back sloping up to broad, high shoulders on long
    // arms, the head sunk between them, and the silver saddle over the back that names it from the stand.
    public static readonly QuadrupedKind Gorilla = new(
        new QuadrupedShape("gorilla", 770, withers: 1.1f, bodyLength: 0.9f, bodyDepth: 0.58f, bodyWidth: 0.52f,
            neckLength: 0.1f, neckRise: 10f, neckRadius: 0.26f, headRadius: 0.27f, muzzleLength: 0.07f, muzzleRadius: 0.16f,
            earSize: 0.05f, earsPointed: false, tailLength: 0.02f, tailRadius: 0.03f, tailDroop: 80f, legRadius: 0.17f,
            coat: Color.FromHex(0x24242A), dark: Color.FromHex(0x141418), belly: Color.FromHex(0x3A3A40), nose: Color.FromHex(0x0C0C0E))
        {
            shoulderRise = 0.8f, shoulders = 1.4f, hump = 0.36f, saddle = 0.55f, maneColor = Color.FromHex(0xC4C6CC), eyes = Color.FromHex(0xF0502E),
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
