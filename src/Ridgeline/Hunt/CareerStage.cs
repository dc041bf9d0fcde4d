using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// One career mission's set-up in its scene: the flag that calls it, the groups it shows, where the hunter stands, and
/// whether it is night; <paramref name="scenegoggles"/> where the scene's own controller already offers the goggles for
/// that flag, so the career draws no second button over its own.
/// </summary>
public sealed record CareerStage(string flag, GameObject?[] shown, Transform? vantage = null, bool night = false, bool scenegoggles = false);
