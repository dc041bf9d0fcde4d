using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Hunt;

/// <summary>Puts the hunter's rig on a level's vantage point, facing the way it faces.</summary>
public static class Vantage
{
    public static void Take(Transform vantage, Transform? player, FirstPersonController? motor)
    {
        if (player != null) (player.position, player.rotation) = (vantage.position, vantage.rotation);
        if (motor?.view is { } view && view != player) (view.position, view.rotation) = (vantage.position, vantage.rotation);
        var e = vantage.eulerAngles;
        motor?.Face(e.Y, e.X > 180f ? e.X - 360f : e.X);
    }
}
