/*
 * Stages career missions and animal levels on a headless host and checks what each ground shows,
 * that missions can be won, and how night missions and undisturbed animals behave.
 * CareerRules.Start or LevelHandOver.Play loads the scene, two steps let it settle, and
 * HuntRun.Begin opens the hunt where a test shoots or uses the goggles. Shots go through a
 * Marksman, and outcomes are read from the static GUI_Controller and DragonCounter and from the
 * run's store. One test plays the first two missions through the menu buttons instead.
 */
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.FrontEnd;
using Ridgeline.Tests.Hunt;
using System.Numerics;

namespace Ridgeline.Tests.Scenes;

/// <summary>
/// GUI_Controller and DragonCounter hold their results in statics, so these tests must not run
/// beside others that use them; xUnit runs one collection in sequence.
/// </summary>
[Collection("Statics")]
public sealed class CareerStagingTests
{
    /// <summary>
    /// Units per second, used to work out how long a bullet is under way: a target 80 units off is
    /// reached in 0.2 s.
    /// </summary>
    private const float BulletSpeed = 400f;
    /// <summary>A comfortable rifle shot with the scope.</summary>
    private const float Reach = 90f;

    /// <summary>
    /// Searches the world at each call. An animal already shot may still be among the results, so a
    /// caller that wants a target checks death itself.
    /// </summary>
    private static IEnumerable<AnimalBehaviour> Live(HeadlessHost host) =>
        host.World.FindObjectsOfType<AnimalBehaviour>();

    /// <summary>How fast an animal moves along its heading while it is not yet alarmed; a bird is shot ahead of where it is.</summary>
    private static float Pace(AnimalBehaviour animal) => animal is CircuitBird bird ? bird.moveSpeed : 0f;

    /// <summary>
    /// Each row gives the mission, the word its animals' names begin with, and how many stand on
    /// the ground. That number may exceed the kills the mission asks for, but not fall short of it.
    /// </summary>
    [Theory]
    [InlineData(1, "Bear", 1)]
    [InlineData(2, "Rabbit", 3)]
    [InlineData(16, "Bear", 2)]
    [InlineData(3, "Duck", 3)]
    [InlineData(15, "Stag", 5)]
    [InlineData(18, "Duck", 6)]
    [InlineData(4, "Eagle", 2)]
    [InlineData(14, "Eagle", 5)]
    [InlineData(5, "Bear", 2)]
    [InlineData(6, "Wolf", 1)]
    [InlineData(7, "Wolf", 2)]
    [InlineData(13, "Wolf", 2)]
    [InlineData(17, "Lion", 1)]
    [InlineData(8, "Stag", 1)]
    [InlineData(9, "Stag", 2)]
    [InlineData(10, "Stag", 2)]
    [InlineData(11, "Lion", 1)]
    [InlineData(12, "Lion", 2)]
    [InlineData(19, "Stag", 4)]
    [InlineData(20, "Stag", 2)]
    [InlineData(21, "Bear", 2)]
    [InlineData(22, "Lion", 2)]
    [InlineData(23, "Stag", 4)]
    [InlineData(24, "Bear", 4)]
    [InlineData(25, "Lion", 4)]
    public void A_career_ground_shows_only_its_missions_animals(int mission, string animal, int shown)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        // A leftover from an earlier mission on the same ground must not stage it.
        foreach (var flag in CareerMissions.FlagGroups.Values.SelectMany(g => g)) host.Store.SetInt(flag, 1);
        // Started with all the career flags at 1, so the staging has to come from the mission
        // itself and not from whichever flag happens to be set.
        CareerRules.Start(host.World, mission, CareerMissions.Get(mission).TimeLimit);
        host.Step(2);
        var row = CareerMissions.Get(mission);
        Assert.Equal(row.Scene, host.World.Scenes.activeSceneName);
        Assert.Equal(row.Flag, host.World.FindObjectOfType<CareerController>()!.staged);
        var live = Live(host).ToList();
        Assert.Equal(shown, live.Count);
        // The blank after the family name makes the whole first word match, not just its
        // beginning.
        Assert.All(live, a => Assert.StartsWith(animal + " ", a.gameObject.name));
        Assert.True(live.Count >= row.Animals);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(18)]
    [InlineData(12)]
    [InlineData(17)]
    [InlineData(20)]
    [InlineData(21)]
    [InlineData(24)]
    public void A_career_mission_is_won_by_rifle_shots_at_the_animals_it_shows(int mission)
    {
        var run = new HuntRun();
        CareerRules.Start(run.Host.World, mission, CareerMissions.Get(mission).TimeLimit);
        run.Host.Step(2);
        run.Begin();
        // The loop below allows six shots for each kill required, so a mission asking for 2
        // animals gets at most 12, and it stops early once the mission is won.
        var rifle = new Marksman(run);
        // Rifle 1 takes a few hits for the big animals, and an alarmed one moves off the aim.
        for (var shot = 0; shot < 6 * CareerMissions.Get(mission).Animals && !GUI_Controller.missionsuccess; shot++)
        {
            // Picks the first animal still alive and stays with it until it dies. When none is
            // left the loop ends and the checks below decide whether the kills were enough.
            var target = Live(run.Host).FirstOrDefault(a => !a.death);
            if (target == null) break;
            var body = target.GetComponent<CapsuleCollider>()!;
            // The collider's centre is given relative to the animal, so it is turned by the
            // animal's rotation and then moved to its position.
            var at = Vector3.Transform(body.center, target.transform.rotation) + target.transform.position;
            var eye = run.Host.World.Find("Main Camera")!.transform.position;
            // The time between aiming and impact: the bullet's flight plus an allowance of three
            // frames. At 80 units that is 0.2 s and three frames.
            var lead = Vector3.Distance(eye, at) / BulletSpeed + 3 * run.Host.FrameSeconds;
            // Moves the aim along the heading by speed times lead: a bird at 10 units a second
            // that is 0.2 s of flight away is led by 2 units, plus the three frames' worth. Pace
            // is 0 for the other animals, which are aimed at directly.
            rifle.AimAt(at + target.transform.forward * Pace(target) * lead);
            rifle.Fire();
            // Even at 90 units a bullet needs only about 0.23 s, so it has landed before the next
            // target is chosen.
            run.Host.StepSeconds(0.3f);
        }
        // The outcome does not have to follow the last kill at once, so time passes before it is
        // read.
        run.Host.StepSeconds(2.5f);
        Assert.True(GUI_Controller.missionsuccess, $"mission {mission}: {DragonCounter.killedanimals} plain, {DragonCounter.headshoots} head, {DragonCounter.bodyshoots} body kills");
        // The stored number runs one ahead of the newest open mission: winning mission 1 stores 3,
        // which opens mission 2, and winning mission 2 stores 4, which opens mission 3.
        Assert.Equal(mission + 2, run.Store.GetInt(Keys.LastLevel));
    }

    [Theory]
    [InlineData(7, true)]
    [InlineData(16, true)]
    [InlineData(17, true)]
    [InlineData(1, true)]
    [InlineData(8, false)]
    public void A_night_career_mission_offers_one_goggles_button_that_switches_the_forests_lens(int mission, bool night)
    {
        var run = new HuntRun();
        CareerRules.Start(run.Host.World, mission, CareerMissions.Get(mission).TimeLimit);
        run.Host.Step(2);
        // No goggles are offered before the hunt has begun, by night or by day.
        Assert.Null(run.Host.FindDrawn("nightstyle", GuiCommandKind.Button));
        run.Begin();
        if (!night)
        {
            Assert.Null(run.Host.FindDrawn("nightstyle", GuiCommandKind.Button));
            return;
        }
        // The forest's own panel stays away, or one press would switch the lens on and off again.
        Assert.Single(run.Host.Gui.drawList, c => c.style?.name == "nightstyle");
        // Placed from the right edge of a screen 1024 wide: 1024 - 150 puts the left side at 874.
        Assert.Equal(new Rect(1024 - 150, 240, 112, 112), run.Host.FindDrawn("nightstyle")!.rect);
        Assert.Contains(NightGogglesController.Label, run.Host.DrawnTexts());
        var lens = run.Host.World.FindObjectOfType<LevelController>()!;
        Assert.True(run.Host.PressButton("nightstyle"));
        run.Host.Step(3);
        Assert.True(lens.nightvision!.enabled && lens.nightvision1!.enabled);
        // The label goes once the lens is on, while the button itself stays and switches the lens
        // off again.
        Assert.DoesNotContain(NightGogglesController.Label, run.Host.DrawnTexts());
        Assert.True(run.Host.PressButton("nightstyle"));
        run.Host.Step(3);
        Assert.False(lens.nightvision!.enabled || lens.nightvision1!.enabled);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    public void The_forest_bears_route_points_stand_in_the_hunters_sight_and_the_route_comes_within_their_charge(int mission)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        CareerRules.Start(host.World, mission, CareerMissions.Get(mission).TimeLimit);
        host.Step(2);
        var eye = host.World.Find("Main Camera")!.transform.position;
        // Keeps the shortest distance over the three points, because only one of them has to lie
        // within charging range.
        var nearest = float.MaxValue;
        for (var k = 1; k <= 3; k++)
        {
            var point = host.World.FindWithTag(RouteAnimal.RouteTag + k);
            Assert.NotNull(point);
            // Where a bear's back is as it walks over the point.
            var back = point.transform.position + Vector3.UnitY * 1.2f;
            var way = back - eye;
            // Each point must be neither on top of the hunter nor beyond a comfortable shot.
            Assert.True(way.Length() is > 5f and < Reach, $"route point {k} is {way.Length()} away");
            nearest = MathF.Min(nearest, way.Length());
            // The ray ends half a unit short of the bear's back, so that something right at the
            // route point does not count as standing in the way.
            var blocked = host.World.Physics.Raycast(eye, way, way.Length() - 0.5f, out var hit, c => c.gameObject.GetComponent<AnimalBehaviour>() != null);
            Assert.False(blocked, $"{hit.collider?.gameObject.name} stands between the hunter and route point {k}");
        }
        Assert.True(nearest < BearEnemy1.ChargeWithin, "a bear on the route should come near enough to charge");
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(15, true)]
    [InlineData(18, true)]
    public void A_career_hunt_on_the_lake_has_the_lakes_look_by_day_or_under_the_moon_with_the_goggles(int mission, bool night)
    {
        // The lake as built, which a day hunt keeps.
        var lake = new HuntRun().Load(CareerMissions.Level3, timeLimit: 60, target: 1).Host.World.Render;
        // Read from a hunt loaded without the career, so that the day mission is compared with the
        // lake's real settings and not with numbers repeated here.
        var (ambient, sun) = (lake.ambient, lake.sunColor);
        var run = new HuntRun();
        CareerRules.Start(run.Host.World, mission, CareerMissions.Get(mission).TimeLimit);
        run.Host.Step(2);
        var world = run.Host.World;
        run.Begin();
        Assert.Equal(night ? NightLook.Ambient : ambient, world.Render.ambient);
        Assert.Equal(night ? LakeFlocks.Moon : sun, world.Render.sunColor);
        Assert.Equal(!night, world.Render.fog);
        Assert.Equal(!night, world.FindIncludingHidden("mainlight")!.activeSelf);
        // The tree set goes with the light and not with the quarry: mission 18 hunts ducks, yet by
        // night StagTree is active and DuckTree is not.
        Assert.Equal((!night, night), (world.FindIncludingHidden("DuckTree")!.activeSelf, world.FindIncludingHidden("StagTree")!.activeSelf));
        // One button: the lake's own panel and the career's would both take a press.
        Assert.Equal(night ? 1 : 0, run.Host.Gui.drawList.Count(c => c.style?.name == "nightstyle"));
        if (!night) return;
        // The lake keeps its lens cameras on DuckLevelController, where the forest has them on
        // LevelController.
        var lens = world.FindObjectOfType<DuckLevelController>()!;
        Assert.True(run.Host.PressButton("nightstyle"));
        run.Host.Step(3);
        Assert.True(lens.nightvision!.enabled && lens.nightvision1!.enabled);
    }

    [Theory]
    [InlineData("Wolf", 3, "Level1")]
    [InlineData("Stag", 1, "Level6")]
    [InlineData("Wolf", 7, "Level6")]
    public void An_animal_level_on_a_shared_ground_shows_none_of_the_careers_animals(string family, int level, string scene)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        // Career flags left at 1 by earlier missions: the grids clear only the animal flags.
        foreach (var flag in CareerMissions.FlagGroups.Values.SelectMany(g => g)) host.Store.SetInt(flag, 1);
        // Must come after the career flags are set, as it does when a player picks a level from
        // the grid; the career flags survive it, and the level still has to ignore them.
        Ridgeline.LevelSelect.LevelsChoice.ClearLevelFlags(host.Store);
        LevelHandOver.Play(host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == family), level));
        host.Step(2);
        Assert.Equal(scene, host.World.Scenes.activeSceneName);
        // The scene does hold a CareerController, but it must have staged nothing.
        Assert.Null(host.World.FindObjectOfType<CareerController>()!.staged);
        var live = Live(host).ToList();
        Assert.NotEmpty(live);
        Assert.All(live, a => Assert.StartsWith(family + " ", a.gameObject.name));
    }

    [Fact]
    public void A_new_player_wins_missions_1_and_2_through_the_buttons_and_finds_mission_3()
    {
        var run = new MenuRun().MenuSettled();
        Assert.True(run.Host.PressPicture("CareerButton"));
        run.Host.Step(2);
        // The second value tells whether something has to be bought before the mission can be
        // played, which is the case for mission 2.
        foreach (var (mission, buy) in new[] { (1, false), (2, true) })
        {
            Assert.True(run.Host.PressButton("levelstyle" + mission), $"mission {mission} is not on the map");
            run.Host.Step();
            if (buy)
            {
                Assert.True(run.Host.PressButton("buytyle"));
                // Gives the purchase time to finish before PLAY is pressed.
                run.Host.StepSeconds(2.2f);
            }
            Assert.True(run.Host.PressButton("playstyle"));
            run.Host.Step(2);
            Assert.Equal(CareerMissions.Get(mission).Scene, run.Scene);
            Assert.True(run.Host.PressButton("startstyle"));
            run.Host.StepSeconds(1f);
            // The kill as the animal's death reports it.
            DragonCounter.headshoots = 1;
            // Lets the hunt notice the kill count and declare the win, without which there is no
            // button to go on.
            run.Host.StepSeconds(2.5f);
            Assert.True(GUI_Controller.missionsuccess);
            Assert.True(run.Host.PressButton("nextstyle"));
            run.Host.Step(2);
            Assert.Equal(CareerScene.Name, run.Scene);
        }
        // Two wins leave 4 in the store, so the map shows mission 3 and not yet mission 4.
        Assert.Equal(4, run.Store.GetInt(Keys.LastLevel));
        Assert.NotNull(run.Host.FindDrawn("levelstyle3", GuiCommandKind.Button));
        Assert.Null(run.Host.FindDrawn("levelstyle4", GuiCommandKind.Button));
    }

    [Theory]
    [InlineData(19, typeof(StagController_Walking))]
    [InlineData(23, typeof(StagHeadShoot_Controller))]
    public void The_calm_stags_of_a_career_hunt_keep_to_their_rounds_through_the_shooting(int mission, Type calm)
    {
        var run = new HuntRun();
        CareerRules.Start(run.Host.World, mission, CareerMissions.Get(mission).TimeLimit);
        run.Host.Step(2);
        run.Begin();
        var stags = Live(run.Host).OfType<StagBehaviour>().ToArray();
        // Compares the exact type, so a stag of a derived class would not be counted as a calm
        // one.
        Assert.Equal(2, stags.Count(s => s.GetType() == calm));
        var starts = stags.ToDictionary(s => s, s => s.transform.position);
        // The shot goes into the ground, so no stag is hit and only the alarm can change how they
        // move.
        new Marksman(run).AimAtTheGround();
        new Marksman(run).Fire();
        run.Host.StepSeconds(8f);
        foreach (var stag in stags)
        {
            // The round's centre is the average of its four points, and its radius the distance
            // from there to the second point.
            var centre = new[] { stag.starttarget!, stag.target2!, stag.target3!, stag.target4! }.Aggregate(Vector3.Zero, (a, t) => a + t.position) / 4f;
            var radius = Vector3.Distance(centre, stag.target2!.position);
            // Heights are set to 0 so that the slope of the ground does not add to the distance.
            var fromRound = Vector3.Distance(centre with { Y = 0f }, stag.transform.position with { Y = 0f });
            if (stag.GetType() == calm) Assert.True(fromRound < radius + AnimalBehaviour.ArrivalRadius, $"{stag.transformname} left its round");
            // The plain's wary stags run from it (the pass's take alarm only at a hunter close by).
            else if (stag is Stag_Controller) Assert.True(fromRound > radius + AnimalBehaviour.ArrivalRadius, $"{stag.transformname} should have fled the shot");
        }
        // A stag that merely stood still would pass the check on its round, so the calm ones must
        // also have moved from where they began.
        Assert.All(stags.Where(s => s.GetType() == calm), s => Assert.NotEqual(starts[s], s.transform.position));
    }

    [Fact]
    public void The_lakes_resting_ducks_sit_until_the_first_shot_of_the_duck_mission_then_circle_high_over_the_water()
    {
        var run = new HuntRun();
        CareerRules.Start(run.Host.World, 3, CareerMissions.Get(3).TimeLimit);
        run.Host.Step(2);
        run.Begin();
        // Only active ducks count; the lake can hold others that are switched off, as the end of
        // this test shows.
        var ducks = run.Host.World.FindObjectsOfType<DuckFly>().Where(d => d.gameObject.activeInHierarchy).ToArray();
        Assert.Equal(3, ducks.Length);
        // The height of a resting duck stands for the water's surface in the check after the shot.
        var water = ducks[0].transform.position.Y;
        var rest = ducks.Select(d => d.transform.position).ToArray();
        run.Host.StepSeconds(3f);
        // The positions must be exactly the same after three seconds: a resting duck does not
        // drift at all.
        Assert.Equal(rest, ducks.Select(d => d.transform.position));

        new Marksman(run).AimAtTheGround();
        new Marksman(run).Fire();
        run.Host.StepSeconds(6f);
        Assert.All(ducks, d => Assert.True(d.transform.position.Y > water + 5f, $"{d.gameObject.name} should be up and away"));
        var flying = ducks.Select(d => d.transform.position).ToArray();
        run.Host.StepSeconds(1f);
        // More than 4 units within one second shows that the ducks still travel and do not just
        // hang at their height.
        Assert.All(ducks.Zip(flying), p => Assert.True(Vector3.Distance(p.First.transform.position, p.Second) > 4f, "and still flying"));
        // None of them is quarry: the kill count is the flight's alone.
        Assert.Equal(0, DragonCounter.killedanimals);

        // The lake's own duck levels have none of them.
        var level = new HuntRun();
        LevelHandOver.Play(level.Host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == "Duck"), 1));
        level.Host.Step(2);
        Assert.DoesNotContain(level.Host.World.FindObjectsOfType<DuckFly>(), d => d.gameObject.activeInHierarchy);
    }
}
