using System.Numerics;
using System.Text.Json;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>
/// The Linux download as a player gets it: unpacked anywhere, started with no .NET about, played with a real mouse
/// and keyboard; and every scene of the natively compiled game.
/// </summary>
[Collection(DesktopCollection.Name)]
public sealed class DownloadTests(UnpackedDownload download) : IClassFixture<UnpackedDownload>
{
    private void SkipUnlessUnpacked()
    {
        Skip.If(download.Folder == null, UnpackedDownload.NotPackaged);
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
    }

    [SkippableFact]
    public void The_unpacked_game_plays_from_the_menu_into_a_hunt_fires_goes_home_and_quits_with_its_progress_saved()
    {
        SkipUnlessUnpacked();
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");

        // A plain start, as the launcher makes it: the splash, then the menu.
        using var program = DesktopProgram.StartAlone(download.Program, ["--data-dir", data], temp.Path,
            UnpackedDownload.PlayerEnvironment(temp.File("home")));
        var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
        var (width, height) = Xdotool.Size(window);
        var twin = new Twin(width, height);

        Thread.Sleep(TimeSpan.FromSeconds(twin.SecondsToMenu + 3)); // the splash, and the menu's buttons sliding in
        Click(window, twin.Picture("PlayButton", AnimalSelectionScene.Name));
        Thread.Sleep(2500);
        Click(window, twin.Button("huntbtn", LevelSelectionScene.Name));
        Thread.Sleep(2500);
        Click(window, twin.Button("levelstyle1", AnimalLevels.Get(AnimalFamilies.Stag, 1).Scene));
        Thread.Sleep(6000); // the night forest is built and its briefing shown
        Click(window, twin.Button("startstyle", null));
        Thread.Sleep(1500);
        Xdotool.Key(window, "space"); // the hunt is live: fire once
        Thread.Sleep(3000);
        Xdotool.Key(window, "F12");
        Thread.Sleep(1000);
        Xdotool.Key(window, "Escape"); // pause
        Thread.Sleep(1000);
        twin.TapKey(Key.Escape);
        Click(window, twin.Button("homestyle", MenuScene.Name));
        Thread.Sleep(4500);
        Click(window, twin.Button("quitstyle", null));
        Thread.Sleep(800);
        Click(window, twin.Button("nostyle", null));
        var run = program.WaitForExit(DesktopProgram.Timeout);

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.StartsWith($"Ridgeline {DesktopProgram.BuildVersion} starting", run.Errors);
        // The first run's cash and sound, and the level the grid handed over.
        var values = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "progress.json"))).RootElement.GetProperty("values");
        Assert.Equal((600, 1, 1), (values.GetProperty("Earnings").GetInt32(), values.GetProperty("Music").GetInt32(), values.GetProperty("Staglevel1").GetInt32()));
        // The journal saw the one shot.
        var animals = JsonDocument.Parse(File.ReadAllText(Path.Join(data, "journal.json"))).RootElement.GetProperty("animals");
        Assert.Equal(1, animals.EnumerateObject().Sum(a => a.Value.GetProperty("shots").GetInt32()));
        // F12 in the hunt: a picture of the ground, not of an empty window.
        var shot = Assert.Single(Directory.GetFiles(Path.Join(data, "screenshots"), "*.png"));
        SceneScreenshotTests.AssertVaried("the hunt's F12 screenshot", PngImage.Load(shot));
    }

    public static TheoryData<string> Scenes() => new(DesktopProgram.ListScenes().Concat(["HouseAdCheck", "WindmillCheck", "StagCheck", "PredatorCheck", "AnimalCheck"]));

    [SkippableTheory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_draws_in_the_native_build(string scene)
    {
        SkipUnlessUnpacked();
        using var temp = new TempFolder();
        var shot = temp.File("shot.png");
        using var program = DesktopProgram.StartAlone(download.Program,
            ["--hidden", "--scene", scene, "--frames", "10", "--screenshot", shot, "--data-dir", temp.File("data")],
            temp.Path, UnpackedDownload.PlayerEnvironment(temp.File("home")));
        var run = program.WaitForExit(DesktopProgram.Timeout);

        Assert.True(run.ExitCode == 0, $"{scene}: {run}");
        Assert.DoesNotContain("stopped", run.Errors);
        SceneScreenshotTests.AssertVaried(scene, PngImage.Load(shot));
    }

    private static void Click(string window, Vector2 at) => Xdotool.Click(window, (int)at.X, (int)at.Y);

    /// <summary>
    /// The same way walked headless at the window's size, a step ahead of the real window: it says where each control
    /// is drawn, then presses it and runs on to the screen it opens.
    /// </summary>
    private sealed class Twin
    {
        private readonly HeadlessHost _host = new(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));

        public Twin(int width, int height)
        {
            _host.World.Screen.Resize(width, height);
            _host.Load(SceneCatalogue.FirstScene);
            SecondsToMenu = RunUntil(MenuScene.Name, 20f);
            _host.StepSeconds(2.5f);
        }

        public float SecondsToMenu { get; }

        public Vector2 Picture(string name, string opens)
        {
            var at = _host.World.Find(name)!.GetComponent<ScreenImage>()!.screenRect.center;
            Assert.True(_host.PressPicture(name), $"{name} is not shown");
            RunUntil(opens, 10f);
            return at;
        }

        public Vector2 Button(string style, string? opens)
        {
            var drawn = _host.FindDrawn(style, GuiCommandKind.Button);
            Assert.True(drawn != null, $"{style} is not drawn in {_host.World.Scenes.activeSceneName}");
            _host.PressButton(style);
            if (opens != null) RunUntil(opens, 10f);
            else _host.StepSeconds(1f);
            _host.Step(2);
            return drawn.screenRect.center;
        }

        public void TapKey(Key key)
        {
            _host.TapKey(key);
            _host.Step(2);
        }

        private float RunUntil(string scene, float seconds)
        {
            var t = 0f;
            for (; t < seconds && _host.World.Scenes.activeSceneName != scene; t += _host.FrameSeconds) _host.Step();
            Assert.True(_host.World.Scenes.activeSceneName == scene, $"the way stopped in {_host.World.Scenes.activeSceneName}, not {scene}");
            _host.Step(2);
            return t;
        }
    }
}
