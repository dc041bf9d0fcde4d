using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Replays;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Replays;

/// <summary>
/// Hunts played headless the way a player plays them (<see cref="HuntPlayer"/>), recorded as the game records any:
/// the scripts behind the recordings kept under Replays/Recorded, and the hunts the replay tests play fresh.
/// </summary>
internal static class PlayedHunts
{
    public static void Scenes(World w) => SceneCatalogue.RegisterAll(w.Scenes);

    /// <summary>A recorded hunt of the suite: its file name and how it is played.</summary>
    public sealed record Script(string file, Func<Recording> play);

    public static readonly Script[] Kept =
    [
        new("stag-1.hunt", () => Level("Stag", 1, seed: 11)),
        new("rabbit-2.hunt", () => Level("Rabbit", 2, seed: 12)),
        new("wolf-2.hunt", () => Level("Wolf", 2, seed: 13)),
        new("boar-5.hunt", () => Level("Boar", 5, seed: 14)),
        new("eagle-5.hunt", () => Level("Eagle", 5, seed: 15)),
        new("duck-3.hunt", () => Level("Duck", 3, seed: 16)),
        new("career-1.hunt", () => Career(1, seed: 17)),
        // A hunter who only misses, and the time runs out.
        new("stag-2-lost.hunt", () => Level("Stag", 2, seed: 18, shots: 0, timeLimit: 20, playOut: true)),
    ];

    /// <summary>An animal level from its button: a miss, a pause and back, shots at the animals in sight, then the hunt is left or played out.</summary>
    public static Recording Level(string family, int level, int seed, int shots = 4, int? timeLimit = null, bool playOut = false)
    {
        var played = AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == family), level);
        return Record(seed, run => LevelHandOver.Play(run.Host.World, played, timeLimit ?? played.TimeLimit, played.Mission), shots, playOut);
    }

    public static Recording Career(int mission, int seed, int shots = 4) =>
        Record(seed, run => CareerRules.Start(run.Host.World, mission, CareerMissions.Get(mission).TimeLimit), shots, playOut: false);

    private static Recording Record(int seed, Action<HuntRun> start, int shots, bool playOut)
    {
        var run = new HuntRun();
        var recorder = HuntRecorder.Attach(run.Host.World);
        run.Host.World.Chance.Seed(seed);
        run.Host.World.Flourish.Seed(seed);
        run.Store.Equip(7);
        start(run);
        run.Host.Step(2);
        run.Begin();
        var player = new HuntPlayer(run.Host);
        player.Miss();
        player.Pause();
        run.Host.StepSeconds(0.5f);
        player.Pause();
        player.ShootAtAnimals(shots);
        run.Host.StepSeconds(2f);
        for (var i = 0; playOut && i < 60 * 60 * 5 && !Ridgeline.Hunt.GUI_Controller.missionfailed && !Ridgeline.Hunt.GUI_Controller.missionsuccess; i++)
            run.Host.Step();
        run.Host.StepSeconds(1f);
        return recorder.Finish()!;
    }
}
