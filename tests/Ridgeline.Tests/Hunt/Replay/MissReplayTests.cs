/*
 * Plays stag level 3 on the headless host, fires one shot, and checks what MissReplay offers and
 * does afterwards. The nested Missed fixture brings a test to the moment after a deliberate miss,
 * and the tests then press keys, pad buttons or the pointer and read the result from the draw
 * list, the HUD and the world's time scale. The film stops the hunt, so most checks compare the
 * countdown and shots fired before and after it. The last test repeats the setup with a hit.
 */
using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Hunt.Replay;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Hunt.Replay;

/// <summary>Stag level 3 in the meadow, where a deliberate miss passes well over the nearest stag's back.</summary>
[Collection("Statics")]
public sealed class MissReplayTests
{
    /// <summary>
    /// The world's objects are looked up again on each read, so a property here reflects the scene
    /// as it stands and relies on the object being present.
    /// </summary>
    private sealed class Missed
    {
        public readonly HuntRun run = new();
        public World World => run.Host.World;
        public MissReplay Replay => World.FindObjectOfType<MissReplay>()!;
        public RifleHandler Handler => World.FindObjectOfType<RifleHandler>()!;
        public Transform Stag => World.Find("Stag 1")!.transform;

        /// <summary>
        /// Order matters: the rifle is stored before the level is played, and the hunt is begun
        /// before the shot, because the fire control is inert until the hunt is live.
        /// </summary>
        public Missed()
        {
            run.Store.Equip(3);
            LevelHandOver.Play(World, AnimalLevels.Get(AnimalFamilies.Stag, 3));
            run.Host.Step(2);
            run.Begin();
            var rifle = new Marksman(run);
            // 4.5 m above the stag's position clears its back, which is what makes the cause come
            // out as AimedHigh.
            rifle.AimAt(Stag.position + Vector3.UnitY * 4.5f);
            rifle.Fire();
        }

        /// <summary>
        /// Read from the draw list, so a frame has to be stepped after a change before this shows
        /// it.
        /// </summary>
        public bool HintShown => run.Host.FindDrawn("hint", GuiCommandKind.Texture) != null;
        public Vector2 FirePoint => World.FindObjectOfType<FPSInputController>()!.fireControl!.screenRect.center;
    }

    [Fact]
    public void The_hint_names_the_key_the_player_bound_to_the_replay_and_only_that_key_plays_it()
    {
        var f = new Missed();
        f.run.Host.Step();
        Assert.Equal("Q", f.run.Host.Gui.drawList.Single(c => c.style?.name == "keystyle").text);
        f.World.Bindings.Rebind(GameAction.ReplayMiss, BindingSlot.Primary, 'T');
        // Both slots are dealt with, so T is the one key left bound and the failed Q below proves
        // that the old key has gone.
        f.World.Bindings.Clear(GameAction.ReplayMiss, BindingSlot.Secondary);
        f.run.Host.Step();
        Assert.Equal("T", f.run.Host.Gui.drawList.Single(c => c.style?.name == "keystyle").text);
        f.run.Host.TapKey(Key.Q);
        Assert.False(f.Replay.playing);
        f.run.Host.TapCode('T');
        Assert.True(f.Replay.playing);
    }

    [Fact]
    public void A_miss_offers_the_hint_for_a_few_seconds_and_Q_plays_the_film_with_its_cause_while_the_hunt_stands_still()
    {
        var f = new Missed();
        Assert.NotNull(f.Replay.latest);
        Assert.Same(f.Stag.gameObject, f.Replay.latest!.body);
        Assert.Equal(MissCause.AimedHigh, f.Replay.latest.cause);
        Assert.True(f.HintShown);

        f.run.Host.StepSeconds(0.5f);
        // Taken just before the film starts, these values are compared during it and after it to
        // show that no time passed, the stag stood still and no shot was fired.
        var (count, stag, fired) = (f.run.Hud.timeCount, f.Stag.position, f.Handler.shotsFired);
        f.run.Host.TapKey(MissReplay.ReplayKey);
        Assert.True(f.Replay.playing);
        Assert.False(f.HintShown);
        Assert.Contains("Aimed high: the bullet passed over the stag.", f.run.Host.DrawnTexts());
        // Leaves about half a second of film to run; the 0.6 s stepped further down then carries
        // it just past its end.
        f.run.Host.StepSeconds(ReplayFilm.Seconds - 0.5f);
        Assert.True(f.Replay.playing);
        Assert.Equal(0f, f.World.Time.timeScale);
        // The flag is raised while the film plays although the hunt is not over, and must be down
        // again afterwards.
        Assert.True(GUI_Controller.gameover);
        Assert.Null(f.run.Host.FindDrawn("pausebtn", GuiCommandKind.Button));
        Assert.Equal((count, stag), (f.run.Hud.timeCount, f.Stag.position));

        // The film runs its length, then the countdown goes on from where it stood.
        f.run.Host.StepSeconds(0.6f);
        Assert.False(f.Replay.playing);
        f.run.Host.Step();
        Assert.Equal(1f, f.World.Time.timeScale);
        Assert.False(GUI_Controller.gameover);
        Assert.Equal(count, f.run.Hud.timeCount);
        f.run.Host.StepSeconds(2f);
        // Two live seconds cost exactly two, so the length of the film was not charged to the
        // player.
        Assert.Equal(count - 2, f.run.Hud.timeCount);
        Assert.Equal(fired, f.Handler.shotsFired);
        Assert.False(f.HintShown);
    }

    /// <summary>
    /// The first five rows change the device and expect the hint to follow. The last two must not:
    /// a stick resting at 0.3 or a pointer merely placed leaves the earlier device named, while a
    /// push of 0.8 counts as use.
    /// </summary>
    [Theory]
    [InlineData("keys", "a pad button", "B", "press A to skip")]
    [InlineData("keys", "the stick pushed over", "B", "press A to skip")]
    [InlineData("pad", "a key", "Q", "click or press any key to skip")]
    [InlineData("pad", "a click", "Q", "click or press any key to skip")]
    [InlineData("pad", "the pointer moved", "Q", "click or press any key to skip")]
    [InlineData("keys", "the stick resting a little off centre", "Q", "click or press any key to skip")]
    [InlineData("pad", "the free pointer placed once by the window", "B", "press A to skip")]
    public void The_hint_and_the_film_name_the_buttons_of_the_device_used_last(string before, string last, string cap, string note)
    {
        var f = new Missed();
        var host = f.run.Host;
        var thumb = new PadThumb(host);
        host.ConnectPad();
        // Sets the device in use beforehand, after the pad is connected, so that each row starts
        // from a known one.
        if (before == "keys") host.TapKey(Key.C);
        else host.TapPadButton(InputCode.PadL3);
        switch (last)
        {
            case "a pad button": host.TapPadButton(InputCode.PadL3); break;
            case "the stick pushed over": thumb.Stick(new Vector2(0f, -0.8f)); host.Step(); break;
            case "a key": host.TapKey(Key.C); break;
            case "a click": host.TouchScreen(new Vector2(f.World.Screen.width * 0.25f, f.World.Screen.height * 0.5f)); break;
            case "the pointer moved": host.MovePointer(new Vector2(12f, 0f)); host.Step(); break;
            case "the stick resting a little off centre": thumb.Stick(new Vector2(0.3f, 0f)); host.Step(5); break;
            default: host.Hover(new Vector2(300f, 200f)); host.Step(3); break;
        }
        thumb.Stick(Vector2.Zero);
        host.Step();
        Assert.True(f.HintShown);
        Assert.Equal(cap, host.Gui.drawList.Single(c => c.style?.name == "keystyle").text);

        // The film is started with the button the hint names, since pressing one on the other
        // device would itself count as use and change the note.
        if (cap == "B") host.TapPadButton(InputCode.PadB);
        else host.TapKey(MissReplay.ReplayKey);
        Assert.True(f.Replay.playing);
        Assert.Contains(note, host.DrawnTexts());
    }

    /// <summary>
    /// Entries other than the click are parsed as Key names, so they must match that enum's
    /// spelling. Q is among them because the key that starts the film must also skip it.
    /// </summary>
    public static TheoryData<string> Skips => new() { "Space", "Escape", "Q", "click on the fire control" };

    [Theory]
    [MemberData(nameof(Skips))]
    public void Any_key_or_click_skips_the_film_and_the_hunt_goes_on_once_it_is_let_go_without_acting_on_it(string skip)
    {
        var f = new Missed();
        f.run.Host.TapKey(MissReplay.ReplayKey);
        f.run.Host.StepSeconds(1f);
        var (count, fired, scoped) = (f.run.Hud.timeCount, f.Handler.shotsFired, f.Handler.scope.active);

        // The press lands on the fire control, where it would fire a shot if it reached the hunt;
        // the unchanged shot count below shows that it did not.
        if (skip.StartsWith("click")) f.run.Host.Hold(f.FirePoint);
        else f.run.Host.HoldKey(Enum.Parse<Key>(skip));
        f.run.Host.Step(3);
        Assert.False(f.Replay.playing);
        Assert.True(f.Replay.holding, "held down, the press that skipped is kept from the hunt");
        // The film has ended but time stays stopped until the press is let go.
        Assert.Equal(0f, f.World.Time.timeScale);

        if (skip.StartsWith("click")) f.run.Host.Lift();
        else f.run.Host.ReleaseKey(Enum.Parse<Key>(skip));
        f.run.Host.Step(3);
        Assert.False(f.Replay.holding);
        Assert.Equal(1f, f.World.Time.timeScale);
        Assert.False(GUI_Controller.gameover);
        // Escape normally pauses a live hunt, so this would fail if the skipping press were passed
        // on.
        Assert.False(GUI_Controller.pause);
        Assert.Equal((count, fired, scoped), (f.run.Hud.timeCount, f.Handler.shotsFired, f.Handler.scope.active));
        f.run.Host.StepSeconds(1.5f);
        Assert.True(f.run.Hud.timeCount < count, "the countdown runs again");
    }

    /// <summary>
    /// Same setup as Missed, but aimed at the head's own object, so latest stays null and the
    /// replay key has nothing to play.
    /// </summary>
    [Fact]
    public void A_hit_offers_nothing_and_Q_then_plays_no_film()
    {
        var run = new HuntRun();
        run.Store.Equip(3);
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Stag, 3));
        run.Host.Step(2);
        run.Begin();
        var rifle = new Marksman(run);
        rifle.AimAt(run.Host.World.Find("Stag 1" + StagKit.HeadSuffix)!.transform.position);
        rifle.Fire();
        var replay = run.Host.World.FindObjectOfType<MissReplay>()!;
        Assert.Null(replay.latest);
        run.Host.TapKey(MissReplay.ReplayKey);
        Assert.False(replay.playing);
        Assert.Null(run.Host.FindDrawn("hint", GuiCommandKind.Texture));
    }
}
