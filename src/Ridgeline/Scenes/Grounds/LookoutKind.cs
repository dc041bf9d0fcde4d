namespace Ridgeline.Scenes.Grounds;

/// <summary>What the hunter stands on: a raised wooden stand, or the bare top of a rocky rise.</summary>
public enum LookoutKind
{
    Stand,
    Rise,
}
