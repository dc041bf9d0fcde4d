/*
 * Plays a stag hunt from its first shot to success and reads back the journal it leaves on disk,
 * then checks how animal classes and scenes are sorted for the journal. StagHunt starts the level
 * on a store in the test folder, and the test alternates shots with stepped time, because a kill
 * shows after a step and the save comes only with the outcome. The other two tests play nothing
 * and work from the assembly's types and the scene lists.
 */
using System.Numerics;
using System.Reflection;
using Ridgeline.Animals;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;
using Ridgeline.Tests.Platform;

namespace Ridgeline.Tests.Journal;

[Collection("Statics")]
public sealed class JournalHuntTests : IDisposable
{
    private readonly StoreFolder _dir = new();

    public void Dispose() => _dir.Dispose();

    private string JournalFile => Path.Join(_dir.Path, "journal.json");

    private HuntRun StagHunt()
    {
        // Given a store on the test folder, so that the journal has a file to land in and a later
        // run can open the same one.
        var run = new HuntRun(store: ProgressStore.Open(_dir.Path, new DiagnosticLog(), new Notices()));
        run.Store.Equip(3); // a magazine of four, so the shots follow one another at once
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Stag, 3));
        run.Host.Step(2);
        return run.Begin();
    }

    /// <summary>
    /// BodyCentre is in the stag's own space, so it is rotated first and then moved to the stag's
    /// place. Adding the position before the rotation would swing the point about the world's
    /// origin.
    /// </summary>
    private static Vector3 Body(Stag_Controller stag) =>
        Vector3.Transform(StagKit.BodyCentre, stag.myTransform!.rotation) + stag.myTransform.position;

    [Fact]
    public void A_stag_hunt_is_written_shot_by_shot_and_saved_beside_the_progress_when_its_outcome_shows()
    {
        var run = StagHunt();
        var world = run.Host.World;
        var rifle = new Marksman(run);
        var first = world.Find("Stag 1")!.GetComponent<Stag_Controller>()!;
        var second = world.Find("Stag 2")!.GetComponent<Stag_Controller>()!;

        // A miss into the ground counts as a shot at the stag nearest its line; then a head kill and a body kill.
        rifle.AimAtTheGround();
        rifle.Fire();
        run.Host.StepSeconds(1f);
        rifle.AimAt(world.Find("Stag 1" + StagKit.HeadSuffix)!.transform.position);
        rifle.Fire();
        run.Host.Step();
        Assert.True(first.death);
        run.Host.StepSeconds(1f);
        rifle.AimAt(Body(second));
        rifle.Fire();
        run.Host.Step();
        Assert.True(second.death);
        // Saves land on the store's writer thread: each look at the disk first lets what was handed over land.
        Assert.True(run.Store.writer!.Settle(TimeSpan.FromSeconds(10)));
        Assert.False(File.Exists(JournalFile), "nothing is saved while the hunt goes on");
        // The outcome shows within these 2.5 seconds and the save is handed over then, so the
        // writer has to settle a second time before the file is read.
        run.Host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess);
        Assert.True(run.Store.writer!.Settle(TimeSpan.FromSeconds(10)));

        var shots = world.Shots.shots;
        // The shots stand in firing order: index 0 is the miss, 1 and 2 are the kills whose ranges
        // are compared below.
        Assert.Equal([ShotEnd.Missed, ShotEnd.Hit, ShotEnd.Hit], shots.Select(s => s.end));
        var onDisk = Ridgeline.Journal.JournalFile.Parse(File.ReadAllBytes(JournalFile));
        var stag = onDisk.Animal("Stag")!;
        // The miss adds to the shots alone: 3 shots, 2 hits split into 1 head and 1 body, 2 kills.
        Assert.Equal((3, 2, 1, 1, 2), (stag.shots, stag.hits, stag.headHits, stag.bodyHits, stag.kills));
        // The file keeps a tenth of a metre, so rounding can move the distance by up to 0.05.
        Assert.Equal(MathF.Max(shots[1].Range, shots[2].Range), stag.longestKill, 0.05f);
        Assert.True(stag.longestKill > 20f, "the stags stand well away from the vantage point");
        // A miss leaves no mark, so the head shot, second to be fired, is the first mark.
        var (head, body) = (stag.marks[0], stag.marks[1]);
        Assert.True(head.head && !body.head);
        Assert.True(head.x > 0.7f && head.y > 0.6f, $"a head strike lies forward and high on the side view: {head}");
        Assert.InRange(body.x, 0.25f, 0.75f);
        Assert.InRange(body.y, 0.3f, 0.7f);
        // Looked up by 3, the same number StagHunt equips; the two have to change together.
        var magnum = onDisk.Rifle(ShopRifles.For(3)!.name)!;
        Assert.Equal((3, 2), (magnum.shots, magnum.hits));
        Assert.Equal(["Stag"], onDisk.animals.Keys);

        // The next run reads the same journal back.
        run.Store.Close();
        var next = new HuntRun(store: ProgressStore.Open(_dir.Path, new DiagnosticLog(), new Notices()));
        Assert.Equal(2, HuntJournal.Of(next.Host.World).Animal("Stag")!.kills);
        next.Store.Close();
    }

    [Fact]
    public void Every_hunted_animal_family_is_filed_under_a_catalogue_animal()
    {
        // Found by reflection, so a new animal class is tested without being listed here. It needs
        // a public constructor without parameters, or CreateInstance throws.
        var families = typeof(AnimalBehaviour).Assembly.GetTypes()
            .Where(t => !t.IsAbstract && t.IsSubclassOf(typeof(AnimalBehaviour)));
        Assert.All(families, f => Assert.NotNull(JournalAnimals.KindOf((AnimalBehaviour)Activator.CreateInstance(f)!)));
    }

    [Fact]
    public void Only_the_animal_levels_the_career_missions_and_the_creature_hunts_count()
    {
        var hunts = AnimalLevels.Scenes.Concat(CareerMissions.All.Select(m => m.Scene)).Append(CreatureHunts.Scene).ToArray();
        foreach (var scene in hunts)
            Assert.True(JournalRecorder.Counts(scene), scene);
        // Whatever the catalogue holds beyond the hunts must be refused, so a newly added scene
        // has to be in one of the hunt lists or stay uncounted.
        foreach (var scene in SceneCatalogue.Names.Except(hunts).Append("Range"))
            Assert.False(JournalRecorder.Counts(scene), scene);
    }
}
