using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>The rifle controls' share of the hunt state: whether a shot was fired, and the misses since the upgrade tip.</summary>
public sealed class FPSInputController : Component
{
    /// <summary>The hunter has fired in this hunt; any shot alarms the animals.</summary>
    public static bool firestatus;
    /// <summary>Bullets that struck scenery since the upgrade tip last cleared the count.</summary>
    public static int firecount;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        firestatus = false;
        firecount = 0;
    }

    protected internal override void Start()
    {
        firestatus = false;
        firecount = 0;
    }
}
