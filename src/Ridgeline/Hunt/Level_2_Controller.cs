using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns the night meadow into the rabbit or eagle level being played, always by night: the rabbit levels are tested
/// in order and the first set applies, then the eagle levels the same way, a later chain overriding an earlier one.
/// Either chain brings the goggles panel. With no flag set the meadow stays as built.
/// </summary>
public sealed class Level_2_Controller : NightGogglesController
{
    public SkyMaterial? skyboxnight;
    public GameObject? mainlight;
    /// <summary>The rabbit groups Rabbit1 to Rabbit8, by number (index 0 unused).</summary>
    public GameObject?[] Rabbit = new GameObject?[9];
    /// <summary>The eagle groups Eagle1 to Eagle10, by number (index 0 unused).</summary>
    public GameObject?[] Eagle = new GameObject?[11];

    private bool _goggles;

    protected internal override void Start()
    {
        var rabbit = AnimalFamilies.Rabbit;
        Chain(
            (rabbit.Flag(3), Rabbits(1, 2, 3)),
            (rabbit.Flag(5), Rabbits(1, 2, 3, 6, 8)),
            (rabbit.Flag(8), Rabbits(1, 2, 3, 4, 5, 6, 7, 8)));
        var eagle = AnimalFamilies.Eagle;
        Chain(
            (eagle.Flag(5), Eagles(1, 2, 5, 7, 9)),
            (eagle.Flag(6), Eagles(2, 3, 5, 6, 7, 9, 10)),
            (eagle.Flag(8), Eagles(1, 2, 3, 4, 5, 6, 7, 8, 9, 10)));
    }

    private GameObject?[] Rabbits(params int[] numbers) => numbers.Select(n => Rabbit[n]).ToArray();
    private GameObject?[] Eagles(params int[] numbers) => numbers.Select(n => Eagle[n]).ToArray();

    private void Chain(params (string flag, GameObject?[] shown)[] rows)
    {
        foreach (var (flag, shown) in rows)
        {
            if (Store.GetInt(flag) != 1) continue;
            foreach (var group in Rabbit.Concat(Eagle)) group?.SetActive(shown.Contains(group));
            NightLook.Apply(Render, skyboxnight, mainlight, moonlight);
            _goggles = true;
            return;
        }
    }

    /// <summary>One panel even when both chains applied: two buttons at one place would switch the goggles twice.</summary>
    protected override void Goggles()
    {
        if (_goggles) GogglesPanel(GogglesButton());
    }
}
