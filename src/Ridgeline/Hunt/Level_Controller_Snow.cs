using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns the snowfield into the stag or wolf level being played: every level whose flag is 1 shows its groups, hides
/// the rest of the controller's groups and puts the hunter on its vantage, a later one overriding an earlier one. The
/// look stays as built; the goggles button is offered on every level.
/// </summary>
public sealed class Level_Controller_Snow : NightGogglesController
{
    /// <summary>The stag groups Stag1 to Stag4, by number (index 0 unused).</summary>
    public GameObject?[] Stag = new GameObject?[5];
    /// <summary>The wolf groups Wolf1 to Wolf6, by number (index 0 unused).</summary>
    public GameObject?[] Wolf = new GameObject?[7];
    public Transform? stagcampoint, WolfCamPoint;
    /// <summary>The hunter's rig.</summary>
    public Transform? playerTransform;
    /// <summary>The rig's view turner, told the vantage's facing so the view keeps it.</summary>
    public FirstPersonController? motor;

    protected internal override void Start()
    {
        nightmode = false;
        var stag = AnimalFamilies.Stag;
        var wolf = AnimalFamilies.Wolf;
        Row(stag.Flag(1), stagcampoint, Stag[1..3]);
        Row(stag.Flag(6), stagcampoint, Stag[1..5]);
        Row(wolf.Flag(5), WolfCamPoint, [Wolf[1], Wolf[2], Wolf[3], Wolf[4], Wolf[6]]);
        Row(wolf.Flag(7), WolfCamPoint, Wolf[1..7]);
    }

    private void Row(string flag, Transform? vantage, GameObject?[] shown)
    {
        if (Store.GetInt(flag) != 1) return;
        foreach (var group in Stag.Concat(Wolf)) group?.SetActive(shown.Contains(group));
        if (vantage != null) Vantage.Take(vantage, playerTransform, motor);
    }

    protected override void Goggles() => GogglesPanel(GogglesButton(), withLabel: false);
}
