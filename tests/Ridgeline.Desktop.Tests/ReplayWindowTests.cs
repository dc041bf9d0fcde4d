using System.Numerics;
using Ridgeline.LevelSelect;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Replays;
using Ridgeline.Scenes;

namespace Ridgeline.Desktop.Tests;

/// <summary>A hunt played in the real window, with real frame times and the real mouse and keys, replays exactly.</summary>
[Collection(DesktopCollection.Name)]
public sealed class ReplayWindowTests
{
    private const int Width = 1024, Height = 768;
    // Boars that root about close to the vantage: one shot of a new hunter's rifle is a kill.
    private const string Family = "Boar";
    private const int Level = 5;

    [SkippableFact]
    public void A_hunt_played_in_the_window_with_a_kill_a_miss_and_a_pause_verifies_with_its_outcome_and_progress()
    {
        Skip.IfNot(DesktopProgram.DisplayAvailable, DesktopProgram.NoDisplayReason);
        Skip.IfNot(Xdotool.Available, "xdotool is not installed (.ci/run installs it)");
        using var temp = new TempFolder();
        var data = temp.File("data");
        var (start, turn) = Briefing();

        using (var program = DesktopProgram.Start(["--hunt", Family.ToLowerInvariant(), Level.ToString(), "--size", $"{Width}x{Height}", "--data-dir", data], temp.Path,
                   defaultSignals: true))
        {
            var window = Xdotool.WaitForWindow("Ridgeline", TimeSpan.FromSeconds(60));
            Thread.Sleep(2000); // the host ignores the pointer on its first frames
            Xdotool.Focus(window);
            Xdotool.Click(window, (int)start.X, (int)start.Y);
            Thread.Sleep(2500); // the hunt is live 0.5 s of game time after START; a busy machine draws late
            // The animal the headless run of the same hunt killed with this motion.
            Xdotool.MoveBy((int)turn.X, (int)turn.Y);
            Thread.Sleep(600);
            Xdotool.Press(1);
            Thread.Sleep(3000);
            // Into the ground short of everything: a miss.
            Xdotool.MoveBy(0, 200);
            Thread.Sleep(400);
            Xdotool.Key(window, "space");
            Thread.Sleep(3000);
            Xdotool.Key(window, "Escape");
            Thread.Sleep(1000);
            Xdotool.Key(window, "Escape");
            Thread.Sleep(1500);
            program.Signal(15);
            var run = program.WaitForExit(DesktopProgram.Timeout);
            Assert.True(run.ExitCode == 0, run.ToString());
        }

        var file = Assert.Single(Directory.GetFiles(Path.Join(data, ReplayFolder.FolderName), "*" + ReplayFolder.Extension));
        var rec = Recording.FromBytes(File.ReadAllBytes(file));
        Assert.Equal(1, rec.outcome.kills);
        Assert.True(rec.frames.Exists(f => f.input.keys.Contains(Key.Escape)), "the pause should be in the recording");
        Assert.Equal(SavedValues.Of(data, Keys.Earnings), rec.outcome.balance);

        var verify = DesktopProgram.Run(["--replay", file, "--verify", "--hidden"], temp.Path);
        Assert.True(verify.ExitCode == 0, verify.ToString());
        Assert.Contains($"outcome: {rec.outcome}", verify.Output);
        Assert.Contains("matched: yes", verify.Output);
    }

    /// <summary>
    /// Where START is drawn, and a mouse motion that turns the view from where it stands when the hunt goes live onto
    /// an animal's head or body: the one a headless run of the same hunt, START pressed, turned and fired the same way, kills.
    /// </summary>
    private static (Vector2 start, Vector2 turn) Briefing()
    {
        Vector2? start = null;
        for (var candidate = 0; candidate < 8; candidate++)
        {
            var host = Hunt(out var button);
            start ??= button;
            var motor = host.World.FindObjectOfType<FirstPersonController>()!;
            var eye = host.World.Find("Main Camera")!.transform;
            var marks = host.World.FindObjectsOfType<Ridgeline.Animals.AnimalBehaviour>()
                .Select(a => WalkerKit.BodyPoint(WalkerKit.Boar, a.myTransform!))
                .OrderByDescending(p => Vector3.Dot(Vector3.Normalize(p - eye.position), eye.forward)).ToArray();
            if (candidate >= marks.Length) break;
            var d = Vector3.Normalize(marks[candidate] - eye.position);
            var yaw = ((MathX.Deg(MathF.Atan2(d.X, d.Z)) - motor.yaw) % 360f + 540f) % 360f - 180f;
            var pitch = -MathX.Deg(MathF.Asin(d.Y)) - motor.pitch;
            var turn = new Vector2(MathF.Round(yaw / motor.pointerSensitivity), MathF.Round(pitch / motor.pointerSensitivity));
            host.MovePointer(turn);
            host.StepSeconds(0.6f);
            host.HoldAction(GameAction.Fire);
            host.Step();
            host.ReleaseAction(GameAction.Fire);
            host.StepSeconds(3f);
            if (Ridgeline.Hunt.DragonCounter.killedanimals == 1) return (start.Value, turn);
        }
        throw new InvalidOperationException("no animal in sight falls to one shot from the opening view");
    }

    // The level as the command line starts it, START pressed and the hunt live, as long after as the window test waits.
    private static HeadlessHost Hunt(out Vector2 start)
    {
        var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        host.World.Screen.Resize(Width, Height);
        LevelsChoice.ClearLevelFlags(host.Store);
        LevelHandOver.Play(host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == Family), Level));
        host.Step(3);
        start = host.FindDrawn("startstyle", GuiCommandKind.Button)!.screenRect.center;
        host.TouchScreen(start);
        host.StepSeconds(2.5f);
        return host;
    }
}
