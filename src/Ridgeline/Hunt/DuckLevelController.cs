using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.Hunt;

/// <summary>
/// Turns the lake into the duck or stag level being played. The duck levels are tested in order and the first set
/// applies, by day (the duck trees shown, fog on, the main light up) or by night (the stag trees shown, fog off); then
/// the stag levels the same way, always by night. Each night level, and the night duck flight that has only the goggles,
/// brings a goggles panel. With no flag set the lake stays as built.
/// </summary>
public sealed class DuckLevelController : NightGogglesController
{
    public static readonly Color DayAmbient = new(0.64f, 0.665f, 0.687f, 1f);
    public const string DuckNightFlag = "Ducklevel1Night";

    public SkyMaterial? skyboxday, skyboxnight;
    /// <summary>The duck groups Duck1 to Duck12, by number (index 0 unused).</summary>
    public GameObject?[] Duck = new GameObject?[13];
    /// <summary>The stag groups Stag1 to Stag7, by number (index 0 unused).</summary>
    public GameObject?[] Stag = new GameObject?[8];
    public GameObject? mainlight;
    /// <summary>The scenery of the duck levels and of the stag levels.</summary>
    public GameObject? DuckTree, StagTree;

    private bool _goggles;

    protected internal override void Start()
    {
        var duck = AnimalFamilies.Duck;
        Chain(
            (duck.Flag(1), false, Ducks(1, 2, 3)),
            (duck.Flag(2), false, Ducks(1, 2, 3, 4)),
            (duck.Flag(3), false, Ducks(1, 2, 3, 4, 5, 6)),
            (duck.Flag(4), true, Ducks(1, 2, 3, 4)),
            (duck.Flag(5), true, Ducks(1, 2, 3, 10, 11, 12)),
            (duck.Flag(6), false, Ducks(1, 2, 3, 4, 5, 6, 9, 10, 11, 12)),
            (duck.Flag(7), true, Ducks(3, 4, 5, 6, 7, 8, 9, 10)),
            (duck.Flag(8), true, Ducks(1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12)));
        var stag = AnimalFamilies.Stag;
        Chain(
            (stag.Flag(2), true, Stags(4)),
            (stag.Flag(5), true, Stags(5)),
            (stag.Flag(8), true, Stags(7)));
        string[] panels = [stag.Flag(8), stag.Flag(5), stag.Flag(2), DuckNightFlag, duck.Flag(4), duck.Flag(5), duck.Flag(7), duck.Flag(8)];
        _goggles = panels.Any(flag => Store.GetInt(flag) == 1);
    }

    private GameObject?[] Ducks(params int[] numbers) => numbers.Select(n => Duck[n]).ToArray();
    private GameObject?[] Stags(int count) => Stag[1..(count + 1)];

    private void Chain(params (string flag, bool night, GameObject?[] shown)[] rows)
    {
        foreach (var (flag, night, shown) in rows)
        {
            if (Store.GetInt(flag) != 1) continue;
            foreach (var group in Duck.Concat(Stag)) group?.SetActive(shown.Contains(group));
            if (night) Night();
            else Day();
            return;
        }
    }

    private void Day()
    {
        skyboxday?.Apply(Render);
        Render.fog = true;
        Render.ambient = DayAmbient;
        mainlight?.SetActive(true);
        DuckTree?.SetActive(true);
        StagTree?.SetActive(false);
    }

    private void Night()
    {
        NightLook.Apply(Render, skyboxnight, mainlight, moonlight);
        Render.fog = false;
        DuckTree?.SetActive(false);
        StagTree?.SetActive(true);
    }

    /// <summary>One panel however many of its flags are set: two buttons at one place would switch the goggles twice.</summary>
    protected override void Goggles()
    {
        if (_goggles) GogglesPanel(GogglesButton());
    }
}
