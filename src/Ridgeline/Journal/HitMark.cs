namespace Ridgeline.Journal;

/// <summary>
/// Where a bullet struck an animal, on its side view: <see cref="x"/> from the tail (0) to the nose (1) and
/// <see cref="y"/> from the feet (0) to the top (1) of the model, so marks from animals of any size and stance share one map.
/// </summary>
public readonly record struct HitMark(float x, float y, bool head);
