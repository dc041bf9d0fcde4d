using System.Globalization;
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Journal;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// Each of the night hollow's creature hunts, played as the career map's play button starts it: it shows the creatures
/// its mission names, and a hunter who leads what moves, goes for the monsters' heads and keeps firing at what stands
/// up to a hit wins it, is paid, sees it marked won, and is taken back to the career map.
/// </summary>
[Collection("Statics")]
public sealed class CreatureHuntsTests
{
    private const float BulletSpeed = 400f;

    // Per hunt: the rifle it is hunted with (the starting one where one is enough) and what the hunter finds there,
    // by the journal's names.
    public static TheoryData<int, int, string[]> Hunts => new()
    {
        { 1, 1, ["Monster"] },
        { 2, 1, ["Winged beast", "Winged beast"] },
        { 3, 1, ["Shambler", "Shambler"] },
        { 4, 3, ["Gorilla"] },
        { 5, 5, ["Monster", "Monster"] },
        { 6, 7, ["Bear", "Gorilla", "Monster", "Shambler", "Winged beast", "Wolf", "Wolf"] },
    };

    [Theory]
    [MemberData(nameof(Hunts))]
    public void A_creature_hunt_shows_what_its_mission_names_and_is_won_by_aimed_shots(int hunt, int gun, string[] shown)
    {
        var run = new HuntRun();
        var world = run.Host.World;
        run.Store.SetInt(Keys.Gun, gun);
        run.Store.SetInt(Keys.Earnings, 500);
        CreatureHuntRules.Start(world, hunt);
        run.Host.Step(2);
        Assert.Equal(Level7Scene.Name, world.Scenes.activeSceneName);
        Assert.Equal(CreatureHunts.Get(hunt).Mission, GUI_Controller.hint);
        run.Begin();

        var live = world.FindObjectsOfType<AnimalBehaviour>().Where(a => a.gameObject.activeInHierarchy).ToArray();
        Assert.Equal(shown, live.Select(a => JournalAnimals.NameOf(JournalAnimals.KindOf(a)!.Value)).Order(StringComparer.Ordinal));

        var rifle = new Marksman(run);
        // The bear that charges the stand first, as a hunter would: it counts for nothing but the journal's tally.
        foreach (var bear in live.OfType<BearEnemy>())
        {
            Drop(run, rifle, bear);
            Assert.Equal(0, DragonCounter.killedanimals);
        }
        var dropped = 0;
        foreach (var animal in live.Where(a => a is not BearEnemy).Take(DragonCounter.totalanimals))
        {
            Assert.False(GUI_Controller.gameover, $"the hunt should go on until the last of {string.Join(", ", shown)}");
            Drop(run, rifle, animal);
            // The kill readout counts each creature down once, a head-shot monster too, so it reads the target only at the win.
            Assert.Equal((++dropped).ToString(CultureInfo.InvariantCulture), KillReadout(run));
        }
        run.Host.StepSeconds(2.5f);

        Assert.True(GUI_Controller.missionsuccess, $"hunt {hunt} should be won");
        // Shot at the head, a monster drops at once and scores it, the gorilla as much as the horned one.
        var monsters = live.OfType<MonsterAgressive>().Count(m => m.death);
        if (gun == 1 || hunt == 4) Assert.Equal(monsters, DragonCounter.headshoots);
        Assert.True(CreatureHuntRules.IsWon(run.Store, hunt));
        Assert.True(run.Cash > 500, "a won hunt pays");
        if (live.OfType<BearEnemy>().Any()) Assert.Equal(1, HuntJournal.Of(world).Animal("Bear")!.kills);
        Assert.True(run.Host.PressButton("nextstyle"));
        run.Host.StepSeconds(1f);
        Assert.Equal(CareerMissions.MapScene, world.Scenes.activeSceneName);
    }

    /// <summary>
    /// Fires at an animal until it is down: at the head of a monster, the middle of anything else, leading it by where it
    /// is going, and waiting out the bolt and any stagger between shots.
    /// </summary>
    private static void Drop(HuntRun run, Marksman rifle, AnimalBehaviour animal)
    {
        var eye = run.Host.World.Find("Main Camera")!.transform.position;
        for (var attempt = 0; attempt < 30 && !animal.death; attempt++)
        {
            var before = Mark(animal);
            run.Host.Step();
            var now = Mark(animal);
            var velocity = (now - before) / run.Host.FrameSeconds;
            var lead = Vector3.Distance(eye, now) / BulletSpeed + 2 * run.Host.FrameSeconds;
            rifle.AimAt(now + velocity * lead);
            rifle.Fire();
            run.Host.StepSeconds(1.5f);
        }
        Assert.True(animal.death, $"{animal.transformname} should be down");
    }

    private static string? KillReadout(HuntRun run) =>
        run.Host.Gui.drawList.LastOrDefault(c => c.kind == GuiCommandKind.Label && c.rect.x == 792f && c.rect.y == 120f)?.text;

    private static Vector3 Mark(AnimalBehaviour animal)
    {
        if (animal is MonsterAgressive { headhit: { } head }) return head.transform.position;
        var body = animal.myTransform!;
        var capsule = body.gameObject.GetComponent<CapsuleCollider>()!;
        return Vector3.Transform(capsule.center, body.WorldMatrix);
    }
}
