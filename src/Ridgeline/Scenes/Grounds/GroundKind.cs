namespace Ridgeline.Scenes.Grounds;

/// <summary>The hunting grounds, in the order of the hunting scenes that stand on them.</summary>
public enum GroundKind
{
    /// <summary>Wolves and boars among dense pines at night.</summary>
    NightForest,
    /// <summary>Rabbits and eagles over an open meadow under the moon.</summary>
    NightMeadow,
    /// <summary>Ducks on a reedy lake, stags on its shore.</summary>
    Lake,
    /// <summary>Wolves, boars and eagles in rolling hills, seen from a rocky rise.</summary>
    Hills,
    /// <summary>Stags and rabbits on a wide sunny meadow.</summary>
    Meadow,
    /// <summary>Stags and wolves on a snowfield.</summary>
    Snowfield,
}
