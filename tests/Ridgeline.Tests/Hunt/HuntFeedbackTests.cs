using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>What the hunt tells the player about the rifle and the shot: a spent rifle, the replay, the result.</summary>
[Collection("Statics")]
public sealed class HuntFeedbackTests
{
    private const string Notice = "out of rounds";

    private static int DryClicks(World world) => ((SilentAudioOutput)world.Audio.output).plays.Count(p => p.clip == RifleSounds.DryFire.name);

    // The last round leaves the barrel: the notice is up at once, and each pull after it clicks once however long
    // it is held; a rifle with a magazine left reloads instead, silently and without the notice.
    [Fact]
    public void A_spent_rifle_says_so_and_each_dry_pull_clicks_once()
    {
        var rig = new RifleRun(gun: 7);
        var rifle = rig.Handler.current!;
        rifle.roundsLoaded = 1;
        rifle.spareMagazines = 1;
        rig.AimAt(rig.GroundAhead());
        rig.Fire();
        Assert.True(rifle.reloading);
        Assert.Null(rig.Hunt.Host.FindDrawn(Notice));
        rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Began));
        rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Ended));
        Assert.Equal(0, DryClicks(rig.World));

        for (var i = 0; i < 240 && rifle.reloading; i++) rig.Frame();
        rifle.roundsLoaded = 1;
        rig.Fire();
        var fired = rig.Handler.shotsFired;
        Assert.True(rifle.outOfRounds);
        Assert.NotNull(rig.Hunt.Host.FindDrawn(Notice, GuiCommandKind.Texture));

        // A lift shoots too, so a pull is told by a frame without one before it, as any finger leaves.
        rig.Frame();
        rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Began));
        for (var i = 0; i < 30; i++) rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Stationary));
        rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Ended));
        Assert.Equal(1, DryClicks(rig.World));
        rig.Frame();
        rig.Fire();
        Assert.Equal(2, DryClicks(rig.World));
        Assert.Equal(fired, rig.Handler.shotsFired);
        Assert.NotNull(rig.Hunt.Host.FindDrawn(Notice, GuiCommandKind.Texture));
    }

    // The replay of a hit has the screen to itself but for the countdown and the kills, which run on; the tap that
    // skips it brings the controls back and fires.
    [Fact]
    public void While_the_bullet_camera_replays_a_hit_the_buttons_stand_aside_and_the_readouts_stay()
    {
        var rig = new RifleRun(gun: 7);
        var host = rig.Hunt.Host;
        rig.AimAt(rig.Centre(PracticeTarget.BodyName));
        rig.Fire();
        var follow = rig.Handler.followCamera!;
        Assert.True(follow.active, "a hit on the board should start the replay");
        // Long enough for the rifle to cycle, well inside the replay.
        for (var i = 0; i < 24; i++) rig.Frame();
        Assert.True(follow.active);
        foreach (var button in new[] { "pausebtn", "shootstyle", "zoomButton" }) Assert.Null(host.FindDrawn(button));
        Assert.Null(host.FindDrawn(RifleRigArt.fireNormal.name));
        Assert.NotNull(host.FindDrawn("counterbg"));
        Assert.Contains(rig.Hunt.Hud.timeCount.ToString(), host.DrawnTexts());
        // Nor does the view the player cannot see turn under it.
        var yaw = rig.Motor.yaw;
        rig.World.Input.SetFrame([], [], Vector2.Zero, 0f, new Vector2(300f, 0f), true);
        rig.World.Frame(host.FrameSeconds);
        Assert.Equal(yaw, rig.Motor.yaw);

        var fired = rig.Handler.shotsFired;
        rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Began));
        Assert.False(follow.active);
        Assert.Equal(fired + 1, rig.Handler.shotsFired);
        rig.Frame(RifleRun.Finger(0, rig.FirePoint, TouchPhase.Ended));
        for (var i = 0; i < 240 && follow.active; i++) rig.Frame();
        rig.Frame();
        foreach (var button in new[] { "pausebtn", "shootstyle", "zoomButton" }) Assert.NotNull(host.FindDrawn(button));
    }

    // However the hunt is decided, the rifle comes down: no scope and no replay under the result.
    [Theory]
    [InlineData("time up")]
    [InlineData("killed")]
    [InlineData("won")]
    public void A_decided_hunt_lowers_the_scope_and_ends_the_replay(string outcome)
    {
        var rig = new RifleRun(gun: 7);
        rig.Handler.Zoom();
        rig.Frame();
        Assert.True(rig.Handler.scope.active);
        switch (outcome)
        {
            case "time up": rig.Hunt.Hud.timeCount = 0; GUI_Controller.time_Limit = 0; break;
            case "killed": PlayerHealth.playerhealth = 0f; break;
            case "won": DragonCounter.killedanimals = DragonCounter.totalanimals; break;
        }
        for (var i = 0; i < 240 && !GUI_Controller.missionsuccess && !GUI_Controller.missionfailed; i++)
        {
            // A replay flying at the moment the result comes.
            if (!rig.Handler.followCamera!.active) rig.Handler.followCamera.Follow(rig.Eye.position, rig.Eye.position + Vector3.UnitZ * 80f);
            rig.Frame();
        }
        Assert.True(GUI_Controller.missionsuccess || GUI_Controller.missionfailed);
        Assert.False(rig.Handler.scope.active);
        Assert.False(rig.Handler.followCamera!.active);
        rig.Frame();
        Assert.False(rig.Handler.scope.active);
    }

    // Every level by night lights the reticle through the bare lens; the goggles' green and every day keep it black.
    [Fact]
    public void The_reticle_is_lit_in_every_night_level_without_the_goggles_and_only_there()
    {
        foreach (var level in AnimalLevels.All)
        {
            var run = new HuntRun();
            LevelHandOver.Play(run.Host.World, level);
            run.Host.Step(2);
            var render = run.Host.World.Render;
            Assert.True(ScopeLayout.ReticleLit(render, goggles: false) == (level.Night == NightKind.Night), $"{level}: lit {ScopeLayout.ReticleLit(render, false)}");
            Assert.False(ScopeLayout.ReticleLit(render, goggles: true), $"{level} through the goggles");
        }
    }

    public static TheoryData<int, int> Screens => new() { { 1024, 768 }, { 1920, 1080 } };

    // The night forest, scoped, with a spent rifle: every control and panel at once, and the scope's readout beside
    // the lens. None may cover another; a caption or a title lying wholly on its own panel is the only nesting.
    [Theory]
    [MemberData(nameof(Screens))]
    public void Nothing_of_the_live_hud_covers_another_part(int width, int height)
    {
        var run = new HuntRun();
        run.Host.World.Screen.Resize(width, height);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Wolf, 3));
        run.Host.Step(2);
        run.Begin();
        var handler = run.Host.World.FindObjectOfType<RifleHandler>()!;
        handler.Zoom();
        handler.current!.roundsLoaded = 0;
        handler.current.spareMagazines = 0;
        run.Host.Step(2);
        Assert.NotNull(run.Host.FindDrawn(Notice));
        var (x, y, w, h) = ScopeLayout.ReadoutArea(width, height);
        AssertNoOverlaps(run, ("scope readout", new Rect(x, y, w, h)));
    }

    public static TheoryData<bool, int, int> Outcomes => new()
    {
        { false, 1024, 768 }, { false, 1920, 1080 }, { true, 1024, 768 }, { true, 1920, 1080 },
    };

    // A result panel comes up over a raised scope: the scope is gone, and the panel's parts keep apart.
    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Nothing_of_a_result_panel_covers_another_part_or_the_scope(bool won, int width, int height)
    {
        var run = new HuntRun();
        run.Host.World.Screen.Resize(width, height);
        run.Load("Level5", timeLimit: won ? 60 : 1, target: 3).Begin();
        run.Host.World.FindObjectOfType<RifleHandler>()!.Zoom();
        if (won) DragonCounter.killedanimals = 3;
        run.Host.StepSeconds(2.5f);
        Assert.True(won ? run.Shows("completedtext") : run.ShowsFailure);
        Assert.False(run.Host.World.FindObjectOfType<RifleHandler>()!.scope.active);
        AssertNoOverlaps(run);
    }

    private static void AssertNoOverlaps(HuntRun run, params (string name, Rect rect)[] extra)
    {
        var screen = run.Host.World.Screen;
        var parts = run.Host.Gui.drawList
            // Backdrops that fill the screen lie under everything by design.
            .Where(c => c.screenRect.width < screen.width * 0.95f || c.screenRect.height < screen.height * 0.95f)
            .Select(c => (name: c.style?.name ?? c.picture?.name ?? c.text ?? "?", rect: DrawnInk.Of(c), kind: c.kind))
            .Concat(extra.Select(e => (e.name, e.rect, kind: GuiCommandKind.Texture)))
            .ToList();
        for (var i = 0; i < parts.Count; i++)
            for (var j = i + 1; j < parts.Count; j++)
            {
                var (a, b) = (parts[i], parts[j]);
                if (DrawnInk.Inside(a.rect, b.rect) && b.kind == GuiCommandKind.Texture || DrawnInk.Inside(b.rect, a.rect) && a.kind == GuiCommandKind.Texture) continue;
                // Captions are text boxes wider than their text ("3", "/", "5" side by side).
                if (a.kind == GuiCommandKind.Label && b.kind == GuiCommandKind.Label) continue;
                // The shoot ring is drawn over the fire control, where a finger presses both.
                if (a.rect == b.rect) continue;
                Assert.False(DrawnInk.Overlap(a.rect, b.rect), $"{a.name} {a.rect} and {b.name} {b.rect} overlap at {screen.width}x{screen.height}");
            }
    }
}
