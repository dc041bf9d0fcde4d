using BenchmarkDotNet.Attributes;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Bench;

/// <summary>
/// One engine frame of boar level 8 in the golden hills, the hunt live and the first shot fired: the walking boars go
/// round their circuits (snap, steer, dwell timers) and the standing ones snap and graze. The countdown is set long, so
/// the hunt stays live however long the benchmark runs.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BoarHillsBench
{
    /// <summary>Seconds on the countdown: longer than any benchmark run.</summary>
    public const int LongHunt = 1_000_000;

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        _host.Store.SetInt(Keys.FX, 1);
        var level = AnimalLevels.Get(AnimalFamilies.Boar, 8);
        LevelHandOver.Play(_host.World, level);
        GUI_Controller.time_Limit = LongHunt;
        _host.Step(2);
        if (!_host.PressButton("startstyle")) throw new InvalidOperationException("no briefing to start the hunt from");
        _host.StepSeconds(2f);
        FPSInputController.firestatus = true;
        _host.StepSeconds(20f);
        var boars = _host.World.FindObjectsOfType<AnimalBehaviour>().Count(b => b.gameObject.activeInHierarchy);
        if (boars != 8) throw new InvalidOperationException($"boar level 8 should show its eight boars, not {boars}");
        if (GUI_Controller.gameover) throw new InvalidOperationException("the hunt ended before the bench");
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
