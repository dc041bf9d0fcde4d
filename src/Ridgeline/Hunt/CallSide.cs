namespace Ridgeline.Hunt;

/// <summary>Where a sound came from, as the hunter faces.</summary>
public enum CallSide { Ahead, Left, Right, Behind, Above }
