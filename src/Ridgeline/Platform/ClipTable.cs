namespace Ridgeline.Platform;

/// <summary>
/// The named clips of a clip player or animator. Adding one makes a new table, so copies of a
/// template share it safely until one of them adds its own.
/// </summary>
internal sealed class ClipTable
{
    private readonly Dictionary<string, AnimationClipInfo> _clips;
    // Shared by copies on purpose: a fault in a template is reported once, not once per copy.
    private readonly HashSet<string> _reported;

    public ClipTable() : this(new Dictionary<string, AnimationClipInfo>(), new HashSet<string>()) { }

    private ClipTable(Dictionary<string, AnimationClipInfo> clips, HashSet<string> reported)
    {
        _clips = clips;
        _reported = reported;
    }

    public ClipTable With(AnimationClipInfo clip) =>
        new(new Dictionary<string, AnimationClipInfo>(_clips) { [clip.name] = clip }, _reported);

    public AnimationClipInfo? Get(string? name) => name != null && _clips.TryGetValue(name, out var c) ? c : null;

    /// <summary>The clip a scene asked for. An unknown name is a fault in the scene: logged once, then ignored.</summary>
    public AnimationClipInfo? Require(Component owner, string kind, string? name)
    {
        if (Get(name) is { } clip) return clip;
        if (_reported.Add(name ?? "")) owner.gameObject.world.Device.Log.Line($"{owner.gameObject.name}: no {kind} named '{name}'");
        return null;
    }
}
