namespace Ridgeline.Platform;

/// <summary>What a full-screen ad did to one frame; a recording keeps it, since a replay shows no ads.</summary>
[Flags]
public enum AdHolds : byte
{
    None = 0,
    /// <summary>An ad was up as the frame began: game time stood.</summary>
    Held = 1,
    /// <summary>An ad took the frame's input.</summary>
    TookInput = 2,
    /// <summary>The game's steps were skipped.</summary>
    GameStood = 4,
    /// <summary>An ad went up in this frame and took the rest of its input.</summary>
    Shown = 8,
}

internal static class AdHoldsExtensions
{
    public static bool Has(this AdHolds holds, AdHolds flag) => (holds & flag) != 0;
}
