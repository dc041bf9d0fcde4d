using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>The body collider of an animal. It records which animal the last bullet struck; animals clear it once handled.</summary>
public sealed class Hit_Body : Component
{
    /// <summary>Name of the object whose body the last bullet struck, empty when none is pending.</summary>
    public static new string name = "";

    [ResetOnNewProcess]
    internal static void ResetStatics() => name = "";

    protected internal override void Start() => name = "";
}
