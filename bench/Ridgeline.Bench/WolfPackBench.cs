using BenchmarkDotNet.Attributes;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Bench;

/// <summary>
/// One engine frame of wolf level 8 in the night forest with all seven wolves at the hunter: each snaps to the ground,
/// measures its distance, turns to face him and bites, with its growl timed. The hunter's health is made too deep to run
/// out, so the hunt stays live however long the benchmark runs.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class WolfPackBench
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        _host.Store.SetInt(Keys.FX, 1);
        LevelHandOver.Play(_host.World, AnimalLevels.Get(AnimalFamilies.Wolf, 8));
        _host.Step(2);
        if (!_host.PressButton("startstyle")) throw new InvalidOperationException("no briefing to start the hunt from");
        _host.StepSeconds(2f);
        FPSInputController.firestatus = true;
        PlayerHealth.playerhealth = 1e9f;
        // The shot, the alarm and the run in along the routes; then every wolf is at the hunter.
        _host.StepSeconds(40f);
        var wolves = _host.World.FindObjectsOfType<Wolf_Controller>().Where(w => w.gameObject.activeInHierarchy).ToList();
        if (wolves.Count != 7 || wolves.Any(w => w.attacknumber != PredatorBehaviour.ChasePhase))
            throw new InvalidOperationException("not every wolf of the seven packs is chasing");
        if (GUI_Controller.gameover) throw new InvalidOperationException("the hunt ended before the bench");
    }

    [Benchmark]
    public void Frame()
    {
        PlayerHealth.playerhealth = 1e9f;
        _host.Step();
    }
}
