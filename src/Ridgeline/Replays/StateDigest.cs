namespace Ridgeline.Replays;

/// <summary>
/// The world's state at one frame: one number for all of it, and a short one for each part (every object of the
/// scene with what is below it, every counter) so a replay that departs can say where.
/// </summary>
public sealed record StateDigest(int frame, ulong total, IReadOnlyList<StateDigest.Part> parts)
{
    /// <summary>An object's place (positions, turns, sizes) and state (shown, switched on), or a counter's value.</summary>
    public readonly record struct Part(string name, ushort place, ushort state);

    /// <summary>The first part that differs from the same part of <paramref name="expected"/>, said as a player could follow it.</summary>
    public string Difference(StateDigest expected)
    {
        var mine = new Dictionary<string, Part>(StringComparer.Ordinal);
        foreach (var p in parts) mine.TryAdd(p.name, p);
        foreach (var e in expected.parts)
        {
            if (!mine.TryGetValue(e.name, out var p)) return $"{e.name} is missing";
            if (p.place != e.place) return $"{e.name}: its position or turn differs";
            if (p.state != e.state) return $"{e.name}: its {(e.name.StartsWith(CounterPrefix, StringComparison.Ordinal) ? "value" : "state")} differs";
        }
        var theirs = new HashSet<string>(expected.parts.Select(p => p.name), StringComparer.Ordinal);
        foreach (var p in parts)
            if (!theirs.Contains(p.name)) return $"{p.name} is there that was not";
        return "something not told apart by object differs";
    }

    public const string CounterPrefix = "counter ";
}
