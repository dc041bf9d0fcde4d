namespace Ridgeline.Hunt.Replay;

/// <summary>What mostly made a shot miss the animal it was meant for.</summary>
public enum MissCause
{
    AimedLow,
    AimedHigh,
    AimedLeft,
    AimedRight,
    /// <summary>The bullet reached where the animal stood at the trigger; it had walked or run on.</summary>
    Moved,
    /// <summary>The bullet fell to the ground or ran out of flight before it reached the animal's range.</summary>
    OutOfReach,
    /// <summary>The scope's drift at the trigger alone carried the bullet off the animal.</summary>
    Sway,
}
