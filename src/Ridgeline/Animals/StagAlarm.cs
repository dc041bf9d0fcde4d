namespace Ridgeline.Animals;

/// <summary>How a stag takes the hunter's first shot.</summary>
public enum StagAlarm
{
    /// <summary>It goes on grazing: no alarm, no flight.</summary>
    None,
    /// <summary>Every frame from the first shot until it flees it stands alarmed; the patrol stops at once.</summary>
    Stands,
    /// <summary>Once, and only with the hunter close; it walks on until it flees.</summary>
    WalksOnWhenNear,
}
