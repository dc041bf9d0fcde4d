using System.Collections;
using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// The kill counter. Animals raise its counters as they die; it freezes the countdown the moment the
/// target is met and declares the win 2 s later, so the last animal can finish falling.
/// </summary>
public sealed class DragonCounter : Component
{
    /// <summary>Kills the mission asks for; set by the level's button and kept so Retry replays it.</summary>
    public static int totalanimals;
    /// <summary>Plain (unscored) kills.</summary>
    public static int killedanimals;
    public static int headshoots;
    public static int bodyshoots;
    /// <summary>Kills that raised two counters at once (a monster dropped by a head shot): the readout counts each animal once.</summary>
    public static int countedtwice;

    /// <summary>The latest head + body kills.</summary>
    public int totalkilled;

    [ResetOnNewProcess]
    internal static void ResetStatics()
    {
        totalanimals = 0;
        killedanimals = 0;
        headshoots = 0;
        bodyshoots = 0;
        countedtwice = 0;
    }

    protected internal override void Start()
    {
        killedanimals = 0;
        headshoots = 0;
        bodyshoots = 0;
        countedtwice = 0;
        totalkilled = 0;
    }

    // Runs from the scene's first frame, briefing included.
    protected internal override void Update()
    {
        totalkilled = headshoots + bodyshoots;
        if (totalkilled >= totalanimals) Met();
        // At least, not exactly: two birds landing in one frame step past the target, and that is still a win.
        if (killedanimals >= totalanimals) Met();
    }

    private void Met()
    {
        GUI_Controller.timerstop = true;
        StartCoroutine(waitcomplete());
    }

    public IEnumerator waitcomplete()
    {
        yield return new WaitForSeconds(2f);
        // A hunter killed while the last animal fell has lost; health is checked earlier in the same frame,
        // so the win must not overrule it here.
        if (PlayerHealth.playerhealth <= 0f) yield break;
        GUI_Controller.missionsuccess = true;
        GUI_Controller.missionfailed = false;
    }
}
