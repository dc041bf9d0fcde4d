using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>One career mission's set-up in its scene: the flag that calls it, the groups it shows, where the hunter stands, and whether it is night.</summary>
public sealed record CareerStage(string flag, GameObject?[] shown, Transform? vantage = null, bool night = false);
