/*
 * Pairs body measurements and colours with a clip table for four animals, each held as one shared
 * static instance. Each clip row joins a name, a length in seconds and a loop flag to a pose
 * function. Wolf, lion and bear take those functions from QuadrupedMotion, so changing Walk there
 * alters all three, while timing is set per row here. Clip names differ between kinds even where
 * the pose is the same, so a name that works for one may be missing from another.
 */
using Ridgeline.Platform;
using static Ridgeline.Art.QuadrupedMotion;

namespace Ridgeline.Art;

/// <summary>
/// The predators' looks: a lean grey wolf with a long muzzle, pricked ears and a low bushy tail; a tawny lion with a
/// dark mane and a tufted tail; a massive white snow bear with a shoulder hump and round ears; and a dark horned monster
/// with a spiked back and pale eyes. Each with the clips its behaviour asks for.
/// </summary>
public static class PredatorModels
{
    /// <summary>
    /// Stand, Howl and LookAround are separate rows, so each can be played by name. The bite loops
    /// and repeats every 0.8 seconds until another clip takes over; only death plays once.
    /// </summary>
    public static readonly QuadrupedKind Wolf = new(
        new QuadrupedShape("wolf", 700, withers: 0.82f, bodyLength: 1.0f, bodyDepth: 0.2f, bodyWidth: 0.16f,
            neckLength: 0.3f, neckRise: 28f, neckRadius: 0.11f, headRadius: 0.14f, muzzleLength: 0.18f, muzzleRadius: 0.055f,
            earSize: 0.11f, earsPointed: true, tailLength: 0.5f, tailRadius: 0.065f, tailDroop: 40f, legRadius: 0.048f,
            coat: Color.FromHex(0x8C8A84), dark: Color.FromHex(0x4D4A46), belly: Color.FromHex(0xC9C3B6), nose: Color.FromHex(0x1C1A19))
        {
            eyes = Color.FromHex(0xD8C060),
        },
        [
            (new("walk", 1.0f, true), Walk),
            (new("run", 0.5f, true), Run),
            (new("idleNormal", 3f, true), Stand),
            (new("howl", 2.8f, true), Howl),
            (new("idleLookAround", 3f, true), LookAround),
            (new("standBite", 0.8f, true), Bite),
            (new("death", 1.2f, false), Death),
        ]);

    /// <summary>
    /// The mane at 0.3 reaches well past the neck radius of 0.16 and the head radius of 0.17. Its
    /// standing clip is "idle", where the wolf's is "idleNormal".
    /// </summary>
    public static readonly QuadrupedKind Lion = new(
        new QuadrupedShape("lion", 720, withers: 1.05f, bodyLength: 1.5f, bodyDepth: 0.27f, bodyWidth: 0.22f,
            neckLength: 0.3f, neckRise: 22f, neckRadius: 0.16f, headRadius: 0.17f, muzzleLength: 0.14f, muzzleRadius: 0.08f,
            earSize: 0.08f, earsPointed: false, tailLength: 0.85f, tailRadius: 0.035f, tailDroop: 60f, legRadius: 0.065f,
            coat: Color.FromHex(0xC49A5C), dark: Color.FromHex(0xA97E45), belly: Color.FromHex(0xDDC293), nose: Color.FromHex(0x4A2E24))
        {
            mane = 0.3f, maneColor = Color.FromHex(0x5E3A1C), tailTuft = true,
        },
        [
            (new("walk", 1.3f, true), Walk),
            (new("run", 0.6f, true), Run),
            (new("idle", 3f, true), Stand),
            (new("clawsAttackCombo", 1.2f, true), Claw),
            (new("death", 1.4f, false), Death),
        ]);

    /// <summary>
    /// Clip names are plain strings matched by spelling, which is why they may begin with a digit.
    /// </summary>
    public static readonly QuadrupedKind SnowBear = new(
        new QuadrupedShape("snow bear", 740, withers: 1.35f, bodyLength: 1.7f, bodyDepth: 0.42f, bodyWidth: 0.38f,
            neckLength: 0.38f, neckRise: 5f, neckRadius: 0.22f, headRadius: 0.2f, muzzleLength: 0.2f, muzzleRadius: 0.09f,
            earSize: 0.1f, earsPointed: false, tailLength: 0.12f, tailRadius: 0.06f, tailDroop: 50f, legRadius: 0.1f,
            coat: Color.FromHex(0xEDEBE3), dark: Color.FromHex(0xC7C3B6), belly: Color.FromHex(0xDCD6C6), nose: Color.FromHex(0x181616))
        {
            hump = 0.18f,
        },
        [
            (new("walk", 1.5f, true), Walk),
            (new("run", 0.8f, true), Run),
            (new("idle4Legs", 3f, true), Stand),
            (new("2LegsBiteAttack", 1.3f, true), RearBite),
            (new("4LegsDeath", 1.6f, false), Death),
        ]);

    /// <summary>
    /// The clip table comes from a call made while this class initialises, so an exception there
    /// would make the other kinds unusable too.
    /// </summary>
    public static readonly QuadrupedKind Monster = new(
        new QuadrupedShape("monster", 760, withers: 1.7f, bodyLength: 1.6f, bodyDepth: 0.5f, bodyWidth: 0.42f,
            neckLength: 0.3f, neckRise: 10f, neckRadius: 0.26f, headRadius: 0.26f, muzzleLength: 0.18f, muzzleRadius: 0.13f,
            earSize: 0.12f, earsPointed: true, tailLength: 0.9f, tailRadius: 0.1f, tailDroop: 30f, legRadius: 0.13f,
            coat: Color.FromHex(0x3E3A42), dark: Color.FromHex(0x25222A), belly: Color.FromHex(0x6A5F58), nose: Color.FromHex(0x120F10))
        {
            hump = 0.22f, horns = true, hornColor = Color.FromHex(0xCFC2A0), eyes = Color.FromHex(0xF2E27A),
        },
        CreatureModels.MonsterClips());

    /// <summary>
    /// Each read makes a new list around the same four instances, so compare the kinds by
    /// reference, not the lists.
    /// </summary>
    public static IReadOnlyList<QuadrupedKind> All => [Wolf, Lion, SnowBear, Monster];
}
