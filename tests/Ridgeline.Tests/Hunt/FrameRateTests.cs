/*
 * Puts a headless hunt into each named state and checks that the world asks for 60 frames a second
 * and that the counter draws "FPS 60". A second test looks for the counter's rectangle among the
 * drawn GUI commands and compares it with each button's on three screen sizes. Both rely on the
 * frame-rate setting being stored in time for the frames they inspect, because the counter is
 * found by its drawn text. The class belongs to the "Statics" collection, so xUnit does not run it
 * in parallel with the other classes there.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Art.Ads;
using Ridgeline.Hunt;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// The window's pace and the frame counter in every state of a hunt. The headless host draws 60 frames a second of
/// real time, so that is what the counter must read, whatever the game's own clock does meanwhile.
/// </summary>
[Collection("Statics")]
public sealed class FrameRateTests
{
    /// <summary>
    /// Each name must match a case in Into, which throws on one it does not know.
    /// </summary>
    public static TheoryData<string> States => new()
    {
        "briefing", "live", "paused", "time scale 0", "just resumed", "miss replay", "bullet camera", "card on screen",
    };

    [Theory]
    [MemberData(nameof(States))]
    public void In_every_state_the_world_asks_for_60_frames_a_second_and_the_counter_reads_what_the_window_draws(string state)
    {
        // Into has already run the state for some frames, so the texts read here belong to its
        // last drawn frame.
        var host = Into(state);
        Assert.Equal(60, host.World.Time.targetFrameRate);
        Assert.Contains("FPS 60", host.DrawnTexts());
    }

    public static TheoryData<int, int> Screens => new() { { 1024, 768 }, { 1920, 1080 }, { 800, 600 } };

    /// <summary>The counter covers no button on any screen (menus, shop, grids, map, journal, range) nor in a live hunt.</summary>
    [Theory]
    [MemberData(nameof(Screens))]
    public void The_counter_sits_in_a_corner_free_of_buttons_on_every_screen(int width, int height)
    {
        // Overlaps are gathered over the whole run and asserted at the end, so one failure lists
        // every covered button and where it was.
        var covered = new List<string>();
        void Check(HeadlessHost host, string where)
        {
            // Single throws when the counter is missing or drawn twice, so a screen without a
            // counter cannot pass as free of overlaps.
            var label = host.Gui.drawList.Single(c => c.text?.StartsWith("FPS ") == true).screenRect;
            Assert.True(label.xMax <= width && label.yMax <= height, $"{where}: the counter is off the screen at {label}");
            foreach (var b in host.Gui.drawList.Where(c => c.kind == GuiCommandKind.Button && Overlap(c.screenRect, label)))
                covered.Add($"{where}: {b.style?.name} at {b.screenRect}");
        }

        // A fresh host per scene keeps one scene's state out of the next. The settings and the
        // screen size go in before the load, so the scene starts with them, and a second of frames
        // passes before the buttons are read.
        foreach (var scene in SceneCatalogue.Names)
        {
            var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
            host.Store.SetInt(SettingsKeys.ShowFrameRate, 1);
            host.Store.SetInt(Keys.Earnings, 5000);
            host.World.Screen.Resize(width, height);
            host.Load(scene);
            host.StepSeconds(1f);
            Check(host, scene);
        }
        // Each animal's first level is checked twice, because the briefing and the live hunt put
        // different buttons on the screen.
        foreach (var family in AnimalFamilies.All)
        {
            var run = Hunt();
            run.Host.World.Screen.Resize(width, height);
            LevelHandOver.Play(run.Host.World, AnimalLevels.Get(family, 1));
            run.Host.Step(2);
            Check(run.Host, $"{family.Name} briefing");
            run.Begin();
            run.Host.StepSeconds(0.5f);
            Check(run.Host, $"{family.Name} hunt");
        }
        Assert.Empty(covered);
    }

    /// <summary>
    /// The comparisons are strict, so rectangles that merely share an edge do not overlap: with a
    /// ending at x = 10 and b starting at 10, b.x &lt; a.xMax is false.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    /// <summary>Puts a hunt with the counter on into the state, and runs it there for a second.</summary>
    private static HeadlessHost Into(string state)
    {
        switch (state)
        {
            case "briefing":
            {
                var run = Hunt();
                run.Load("Level2", timeLimit: 60, target: 3);
                return Run(run.Host, 1f);
            }
            case "live":
            {
                var run = Hunt();
                run.Load("Level2", timeLimit: 60, target: 3).Begin();
                return Run(run.Host, 1f);
            }
            // Both states take the same path through the pause button. "just resumed" then runs
            // for a quarter of a second, about 15 frames, so the counter must read 60 again that
            // soon after two seconds of a stopped game clock.
            case "paused" or "just resumed":
            {
                var run = Hunt();
                run.Load("Level2", timeLimit: 60, target: 3).Begin();
                Assert.True(run.Host.PressButton("pausebtn"));
                // Long enough for the frames of a still game clock to pile up.
                Run(run.Host, 2f);
                Assert.Equal(0f, run.Host.World.Time.timeScale);
                if (state == "paused") return run.Host;
                Assert.True(run.Host.PressButton("resumestyle"));
                return Run(run.Host, 0.25f);
            }
            // Stops the game clock directly, without the pause button, so the counter is tested
            // against a zero time scale apart from the pause flow.
            case "time scale 0":
            {
                var run = Hunt();
                run.Load("Level2", timeLimit: 60, target: 3).Begin();
                run.Host.World.Time.timeScale = 0f;
                return Run(run.Host, 2f);
            }
            case "miss replay":
            {
                var run = Hunt();
                run.Store.Equip(3);
                // The hand-over needs a couple of frames to bring the level's scene up, so Step
                // comes before Begin.
                LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Stag, 3));
                run.Host.Step(2);
                run.Begin();
                var rifle = new Marksman(run);
                // Aiming 4.5 units above the stag's position makes the shot a miss, which the
                // replay needs. The half second after it lets the shot play out before the replay
                // key is tapped.
                rifle.AimAt(run.Host.World.Find("Stag 1")!.transform.position + Vector3.UnitY * 4.5f);
                rifle.Fire();
                run.Host.StepSeconds(0.5f);
                run.Host.TapKey(MissReplay.ReplayKey);
                Run(run.Host, 1f);
                // Proves the replay is still playing after its second, so the counter is not read
                // from an ordinary hunt by mistake.
                Assert.True(run.Host.World.FindObjectOfType<MissReplay>()!.playing);
                return run.Host;
            }
            case "bullet camera":
            {
                var rig = new RifleRun(gun: 7);
                // The setting is read every frame: turned on after the load, the counter shows from the next one.
                rig.Hunt.Store.SetInt(SettingsKeys.ShowFrameRate, 1);
                rig.AimAt(rig.Centre(PracticeTarget.BodyName));
                rig.Fire();
                // Twenty frames are a third of a second, and the assertion after them makes sure
                // the follow camera is still active when the counter is read.
                rig.Hunt.Host.Step(20);
                Assert.True(rig.Handler.followCamera!.active);
                return rig.Hunt.Host;
            }
            case "card on screen":
            {
                var ads = new HouseAdNetwork(HouseAdArt.Stock);
                var run = new HuntRun(ads: ads);
                run.Store.SetInt(SettingsKeys.ShowFrameRate, 1);
                run.Load("Level2", timeLimit: 60, target: 3);
                // The card gets up to five frames to appear and the loop stops as soon as it does.
                // If it never comes, the type check below fails instead of the test hanging.
                for (var i = 0; i < 5 && ads.onScreen == null; i++) run.Host.Step();
                Assert.IsType<InterstitialAd>(ads.onScreen);
                Run(run.Host, 1f);
                // The card must outlast the second just run, otherwise the counter would be read
                // over the bare briefing.
                Assert.NotNull(ads.onScreen);
                return run.Host;
            }
            // A state added to States without a case here fails loudly.
            default:
                throw new ArgumentException(state);
        }
    }

    /// <summary>
    /// Stores the counter setting before a scene is loaded, so callers can go straight to Load or
    /// LevelHandOver.Play.
    /// </summary>
    private static HuntRun Hunt()
    {
        var run = new HuntRun();
        run.Store.SetInt(SettingsKeys.ShowFrameRate, 1);
        return run;
    }

    private static HeadlessHost Run(HeadlessHost host, float seconds)
    {
        host.StepSeconds(seconds);
        return host;
    }
}
