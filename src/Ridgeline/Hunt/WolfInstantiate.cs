using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns the golden hills into the wolf, boar or eagle level being played. Each family's levels are tested in order
/// and the first that is set applies: its groups are shown, the controller's other groups hidden, and the hunter put on
/// its vantage. The wolves go first, then the boars, then the eagles, so a later family overrides an earlier one. The
/// look stays as built; with no flag set the hills stay as built.
/// </summary>
public sealed class WolfInstantiate : Component
{
    /// <summary>The wolf groups wolf1 to wolf3, by number (index 0 unused).</summary>
    public GameObject?[] wolf = new GameObject?[4];
    /// <summary>The boar groups boar1 to boar8, by number (index 0 unused).</summary>
    public GameObject?[] boar = new GameObject?[9];
    /// <summary>The eagle groups eagle1 to eagle12, by number (index 0 unused).</summary>
    public GameObject?[] eagle = new GameObject?[13];
    public Transform? wolfcampoint, BoarCamPoint1, eagle1campoint, eagle1campoint2;
    /// <summary>The hunter's rig.</summary>
    public Transform? player;
    /// <summary>The rig's view turner, told the vantage's facing so the view keeps it.</summary>
    public FirstPersonController? motor;

    protected internal override void Start()
    {
        var wolves = AnimalFamilies.Wolf;
        Chain(
            (wolves.Flag(1), wolfcampoint, wolf[1..3]),
            (wolves.Flag(2), wolfcampoint, wolf[1..4]));
        var boars = AnimalFamilies.Boar;
        Chain(
            (boars.Flag(1), BoarCamPoint1, boar[1..3]),
            (boars.Flag(2), BoarCamPoint1, boar[1..4]),
            (boars.Flag(4), BoarCamPoint1, boar[1..6]),
            (boars.Flag(8), BoarCamPoint1, boar[1..9]));
        var eagles = AnimalFamilies.Eagle;
        Chain(
            (eagles.Flag(1), eagle1campoint, Eagles(1, 2, 11, 12)),
            (eagles.Flag(2), eagle1campoint, eagle[1..5]),
            (eagles.Flag(3), eagle1campoint2, eagle[6..12]),
            (eagles.Flag(4), eagle1campoint2, Eagles(1, 2, 3, 8, 9, 10, 11, 12)),
            (eagles.Flag(7), eagle1campoint2, eagle[1..13]));
    }

    private GameObject?[] Eagles(params int[] numbers) => numbers.Select(n => eagle[n]).ToArray();

    private void Chain(params (string flag, Transform? vantage, GameObject?[] shown)[] rows)
    {
        foreach (var (flag, vantage, shown) in rows)
        {
            if (Store.GetInt(flag) != 1) continue;
            foreach (var group in wolf.Concat(boar).Concat(eagle)) group?.SetActive(shown.Contains(group));
            if (vantage != null) Vantage.Take(vantage, player, motor);
            return;
        }
    }
}
