/*
 * Maps each ground kind to its shared plan, for HuntGround.Build to look up.
 */
namespace Ridgeline.Scenes.Grounds;

/// <summary>The plan of each hunting ground.</summary>
public static class GroundPlans
{
    /// <summary>
    /// A new GroundKind needs an arm here, since a value without one throws only at run time.
    /// </summary>
    public static GroundPlan For(GroundKind kind) => kind switch
    {
        GroundKind.NightForest => NightForest.Plan,
        GroundKind.NightMeadow => NightMeadow.Plan,
        GroundKind.Lake => LakeShore.Plan,
        GroundKind.Hills => RollingHills.Plan,
        GroundKind.Meadow => SunnyMeadow.Plan,
        GroundKind.Snowfield => Snowfield.Plan,
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "no such hunting ground"),
    };
}
