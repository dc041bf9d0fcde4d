using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>The hunter's health: full when the hunt starts, and a hunter at 0 has lost whatever else happened.</summary>
public sealed class PlayerHealth : Component
{
    public const float Full = 100f;

    /// <summary>At most 100; attacking animals take their damage off it.</summary>
    public static float playerhealth = Full;

    [ResetOnNewProcess]
    internal static void ResetStatics() => playerhealth = Full;

    protected internal override void Start() => playerhealth = Full;

    protected internal override void Update()
    {
        if (playerhealth > 0f) return;
        GUI_Controller.missionsuccess = false;
        GUI_Controller.missionfailed = true;
    }
}
