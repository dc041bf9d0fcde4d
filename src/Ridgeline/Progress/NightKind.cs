namespace Ridgeline.Progress;

/// <summary>How a level's scene treats the night-vision goggles.</summary>
public enum NightKind
{
    /// <summary>A daylight hunt: no goggles.</summary>
    Day,
    /// <summary>A night hunt: the scene offers the goggles.</summary>
    Night,
    /// <summary>The snowfield draws the goggles button on every level, whatever the hour.</summary>
    ButtonOnly,
}
