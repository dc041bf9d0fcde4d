using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Replays;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Replays;

[Collection("Statics")]
public sealed class ReplayTests
{
    private static void Scenes(World w) => SceneCatalogue.RegisterAll(w.Scenes);

    /// <summary>A hunt of a level played by <see cref="HuntPlayer"/>: a miss, shots at the animals, a pause and back.</summary>
    internal static Recording Played(string family, int level, int seed, int shots = 3)
    {
        var run = new HuntRun();
        var recorder = HuntRecorder.Attach(run.Host.World);
        run.Host.World.Chance.Seed(seed);
        run.Store.Equip(7);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == family), level));
        run.Host.Step(2);
        run.Begin();
        var player = new HuntPlayer(run);
        player.Miss();
        player.Pause();
        run.Host.StepSeconds(0.5f);
        player.Pause();
        player.ShootAtAnimals(shots);
        run.Host.StepSeconds(3f);
        return recorder.Finish()!;
    }

    [Fact]
    public void A_played_hunt_replays_to_the_same_digest_and_outcome()
    {
        var rec = Played("Stag", 1, 5);
        var check = HuntReplayer.Verify(Recording.FromBytes(rec.ToBytes()), Scenes, ProcessStatics.ResetAll);
        Assert.True(check.matched, check.departure);
        Assert.Equal(rec.outcome, check.replayed);
        Assert.Equal(rec.final!.total, check.replayedDigest);
    }
}
