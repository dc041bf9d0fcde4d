using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns the night forest into the wolf or boar level being played. The wolf levels are tested in order and the first
/// set applies; then the boar levels the same way, so a boar level overrides a wolf level. Either gives the night look
/// and puts the rocks away, and brings the goggles panel. With no flag set the forest stays as built. The forest's
/// ambience is made once and kept in <see cref="sorce"/>.
/// </summary>
public sealed class LevelController : NightGogglesController
{
    public SkyMaterial? skyboxday, skyboxnight;
    /// <summary>The wolf groups wolfnight1 to wolfnight7, by number (index 0 unused).</summary>
    public GameObject?[] wolfnight = new GameObject?[8];
    /// <summary>The boar groups boar1 to boar6, by number (index 0 unused).</summary>
    public GameObject?[] boar = new GameObject?[7];
    public GameObject? rocks;
    public GameObject? mainlight;
    /// <summary>The hidden template of the forest's ambience, "backm".</summary>
    public GameObject? backm;

    /// <summary>The ambience made by the first forest that found none alive.</summary>
    public static GameObject? sorce;

    public const string AmbienceName = "backm";

    private string? _wolfFlag, _boarFlag;

    [ResetOnNewProcess]
    internal static void ResetStatics() => sorce = null;

    protected internal override void Start()
    {
        if ((sorce == null || sorce.destroyed) && backm != null)
        {
            sorce = Instantiate(backm, transform.position, System.Numerics.Quaternion.Identity);
            sorce.name = AmbienceName;
            sorce.SetActive(true);
        }
        var wolf = AnimalFamilies.Wolf;
        _wolfFlag = Chain(
            (wolf.Flag(3), Wolves(2)),
            (wolf.Flag(4), Wolves(4)),
            (wolf.Flag(6), Wolves(6)),
            (wolf.Flag(8), Wolves(7)));
        var boars = AnimalFamilies.Boar;
        _boarFlag = Chain(
            (boars.Flag(3), Boars(3)),
            (boars.Flag(5), Boars(4)),
            (boars.Flag(6), Boars(5)),
            (boars.Flag(7), Boars(6)));
    }

    private GameObject?[] Wolves(int count) => wolfnight[1..(count + 1)];
    private GameObject?[] Boars(int count) => boar[1..(count + 1)];

    /// <returns>The flag of the row applied, or null when none of the chain's flags is set.</returns>
    private string? Chain(params (string flag, GameObject?[] shown)[] rows)
    {
        foreach (var (flag, shown) in rows)
        {
            if (Store.GetInt(flag) != 1) continue;
            foreach (var group in wolfnight.Concat(boar)) group?.SetActive(shown.Contains(group));
            NightLook.Apply(Render, skyboxnight, mainlight);
            rocks?.SetActive(false);
            return flag;
        }
        return null;
    }

    /// <summary>
    /// One panel however many chains applied: two buttons at one place would both take a press, and the goggles
    /// would go on and off again at once.
    /// </summary>
    protected override void Goggles()
    {
        if (_boarFlag != null)
            GogglesPanel(_boarFlag == AnimalFamilies.Boar.Flag(6) ? GogglesButton(116f, 155f) : GogglesButton());
        else if (_wolfFlag != null) GogglesPanel(GogglesButton());
    }
}
