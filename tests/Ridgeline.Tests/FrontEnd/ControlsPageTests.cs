/*
 * Drives the menu's Controls page on a headless host and checks what a rebind does to the
 * bindings, to the texts drawn and to a later hunt. OpenPage walks from the menu into the page; a
 * test then presses a slot's button, sends some input, and reads the page's listening, pending and
 * open state. HuntWith carries the result on: it starts a hunt on the same ProgressStore, which
 * links the two runs, and returns the rifle so the test can see whether it reloads. The rebind
 * must therefore be finished before the hunt is made.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>The Controls page driven as a player would, and what a rebind made there does in the next hunt.</summary>
[Collection("Statics")]
public sealed class ControlsPageTests
{
    /// <summary>
    /// Goes in by the buttons a player would press and asserts both presses, so a broken way in
    /// fails here and not in the test's own steps. The step between them lets the settings be drawn
    /// before their Controls button is looked for.
    /// </summary>
    private static MenuRun OpenPage(ProgressStore? store = null)
    {
        var run = new MenuRun(store).MenuSettled();
        Assert.True(run.Host.PressPicture("SettingButton"));
        run.Host.Step();
        Assert.True(run.Host.PressButton("controlsStyle"));
        Assert.True(run.Drawn("bind Fire Primary"));
        return run;
    }

    private static ControlsPage Page(MenuRun run) => run.World.FindIncludingHidden("Settings")!.GetComponent<ControlsPage>()!;

    /// <summary>
    /// Plays a new hunt on the given store, lets the caller press something on that hunt's host,
    /// and hands back the rifle straight afterwards.
    /// </summary>
    private static Rifle HuntWith(ProgressStore store, Action<HeadlessHost> press)
    {
        store.Equip(7);
        var hunt = new HuntRun(store: store).Load("Level5", timeLimit: 120, target: 3).Begin();
        var rifle = hunt.Host.World.FindObjectOfType<RifleHandler>()!.current!;
        // One round short of a full magazine, so the reload key has something to load; the tests
        // read reloading as the sign that the key reached the action.
        rifle.roundsLoaded = rifle.stats.magazine - 1;
        press(hunt.Host);
        return rifle;
    }

    [Fact]
    public void A_key_pressed_on_a_binding_is_the_action_in_the_next_hunt_and_the_old_key_no_longer_is()
    {
        var store = ProgressStore.InMemory();
        var run = OpenPage(store);
        Assert.True(run.Host.PressButton("bind Reload Primary"));
        Assert.Contains("press…", run.Host.DrawnTexts());
        run.Host.TapCode('T');
        Assert.Contains("T", run.Host.DrawnTexts());
        Assert.Null(Page(run).listening);

        // Two separate hunts, because a reload begun by T in the first could still show on the
        // same rifle when R is tried.
        Assert.True(HuntWith(store, h => h.TapCode('T')).reloading);
        Assert.False(HuntWith(store, h => h.TapKey(Key.R)).reloading);
    }

    [Fact]
    public void A_gamepad_button_binds_only_in_the_gamepad_column_and_reaches_the_hunt_the_same_way()
    {
        var store = ProgressStore.InMemory();
        var run = OpenPage(store);
        Assert.True(run.Host.PressButton("bind Reload Primary"));
        run.Host.TapCode(InputCode.PadLB);
        // The wrong kind of input is refused without ending the wait, so Escape has to end it
        // before the gamepad slot is pressed.
        Assert.NotNull(Page(run).listening);
        Assert.Contains("Only a key or mouse button goes here", run.Host.DrawnTexts());
        run.Host.TapKey(Key.Escape);

        Assert.True(run.Host.PressButton("bind Reload Pad"));
        run.Host.TapCode(InputCode.PadA);
        // Pad A was Skip's: nothing changes until the swap is confirmed.
        Assert.Contains("Pad A is bound to Skip: swap the two?", run.Host.DrawnTexts());
        Assert.Equal(InputCode.PadX, run.World.Bindings.Code(GameAction.Reload, BindingSlot.Pad));
        // The swap goes both ways: Reload takes Pad A from Skip and Skip gets Reload's former Pad
        // X, so neither action is left without a button.
        Assert.True(run.Host.PressButton("swapStyle"));
        Assert.Equal(InputCode.PadA, run.World.Bindings.Code(GameAction.Reload, BindingSlot.Pad));
        Assert.Equal(InputCode.PadX, run.World.Bindings.Code(GameAction.Skip, BindingSlot.Pad));

        Assert.True(HuntWith(store, h => h.TapCode(InputCode.PadA)).reloading);
    }

    [Fact]
    public void A_stick_pushed_on_a_connected_pad_binds_the_gamepad_column_and_works_in_the_next_hunt()
    {
        var store = ProgressStore.InMemory();
        var run = OpenPage(store);
        run.Host.ConnectPad();
        Assert.True(run.Host.PressButton("bind Reload Pad"));
        // A positive LeftY is the stick pulled down, as the drawn name shows. Push and return to
        // rest get a frame each, so the page meets both the movement and its end.
        run.Host.Pad.axes[PadState.LeftY] = 0.9f;
        run.Host.Step();
        run.Host.Pad.axes[PadState.LeftY] = 0f;
        run.Host.Step();
        Assert.Null(Page(run).listening);
        Assert.Contains("Left stick down", run.Host.DrawnTexts());

        Assert.True(HuntWith(store, h =>
        {
            // The hunt has a host of its own, so the pad connected in the menu has to be connected
            // and pushed again here.
            h.ConnectPad();
            h.Pad.axes[PadState.LeftY] = 0.9f;
            h.Step(2);
        }).reloading);
    }

    [Fact]
    public void On_a_gamepad_slot_a_tap_binds_on_release_B_held_keeps_the_binding_X_held_clears_it()
    {
        var run = OpenPage();
        var bindings = run.World.Bindings;
        Assert.True(run.Host.PressButton("bind Reload Pad"));
        // Reached with the pointer, the wait speaks of keys; once a pad button goes down, of the pad's own.
        Assert.Contains("Press a gamepad button for Reload: Backspace clears it, Escape cancels", run.Host.DrawnTexts());
        run.Host.HoldCode(InputCode.PadB);
        run.Host.Step();
        Assert.Contains("Press a button for Reload: hold X to clear it, hold B to cancel", run.Host.DrawnTexts());
        run.Host.StepSeconds(ControlsPage.HoldSeconds + 0.1f);
        Assert.Null(Page(run).listening);
        Assert.Contains("Kept as it was", run.Host.DrawnTexts());
        run.Host.ReleaseCode(InputCode.PadB);
        run.Host.Step();
        // Letting go of B after the cancelled hold must neither bind it nor act as Back on the
        // page: Reload keeps Pad X and the page stays open.
        Assert.Equal(InputCode.PadX, bindings.Code(GameAction.Reload, BindingSlot.Pad));
        Assert.True(Page(run).open);

        Assert.True(run.Host.PressButton("bind Reload Pad"));
        run.Host.HoldCode(InputCode.PadX);
        run.Host.StepSeconds(ControlsPage.HoldSeconds + 0.1f);
        run.Host.ReleaseCode(InputCode.PadX);
        run.Host.Step();
        Assert.Equal("—", bindings.Shown(GameAction.Reload, BindingSlot.Pad));

        // A short press of B is a binding like any other: it asks to swap with the miss replay, and a second B drops that.
        Assert.True(run.Host.PressButton("bind Reload Pad"));
        run.Host.TapCode(InputCode.PadB);
        Assert.Contains("Pad B is bound to Replay a miss: swap the two?", run.Host.DrawnTexts());
        run.Host.TapCode(InputCode.PadB);
        Assert.Null(Page(run).pending);
        Assert.True(Page(run).open);
        Assert.Equal(InputCode.PadB, bindings.Code(GameAction.ReplayMiss, BindingSlot.Pad));

        // Escape on the keyboard still stops a gamepad wait.
        Assert.True(run.Host.PressButton("bind Reload Pad"));
        run.Host.TapKey(Key.Escape);
        Assert.Null(Page(run).listening);
        Assert.True(Page(run).open);
    }

    // The scope-hold setting rules the grip, not the key: its caption names the grip of the device in hand.
    // F3 shows the frame rate from a keyboard only, so a pad player is not told of it.
    [Theory]
    [InlineData("pad", InputCode.MouseRight, "Scope on LT")]
    [InlineData("keys", InputCode.MouseRight, "Scope on right button")]
    [InlineData("keys", InputCode.MouseMiddle, "Scope on middle button")]
    [InlineData("keys", InputCode.MouseRight, "Frame rate (F3)")]
    [InlineData("pad", InputCode.MouseRight, "Frame rate")]
    public void Setting_captions_that_name_a_control_name_the_device_used_last(string device, int mouseGrip, string caption)
    {
        var run = new MenuRun().MenuSettled();
        run.World.Bindings.Rebind(GameAction.Scope, BindingSlot.Secondary, mouseGrip);
        Assert.True(run.Host.PressPicture("SettingButton"));
        run.Host.Step();
        // One tap of the device's own down code makes it the last one used. The caption is looked
        // for as a whole text, so for the pad plain "Frame rate" has to stand without "(F3)".
        run.Host.TapCode(device == "pad" ? InputCode.PadDown : InputCode.Down);
        Assert.Contains(caption, run.Host.DrawnTexts());
    }

    [Fact]
    public void Cancel_leaves_both_bindings_and_reset_brings_back_every_default()
    {
        var run = OpenPage();
        var bindings = run.World.Bindings;
        Assert.True(run.Host.PressButton("bind Fire Primary"));
        // R belongs to Reload, so this asks for a swap, and keepStyle turns it down. A letter's
        // code is its character value, hence the cast in the check.
        run.Host.TapKey(Key.R);
        Assert.True(run.Host.PressButton("keepStyle"));
        Assert.Equal((InputCode.Space, (int)'R'), (bindings.Code(GameAction.Fire, BindingSlot.Primary), bindings.Code(GameAction.Reload, BindingSlot.Primary)));

        Assert.True(run.Host.PressButton("bind Fire Primary"));
        run.Host.TapCode('F');
        Assert.True(run.Host.PressButton("bind Fire Secondary"));
        run.Host.TapCode(InputCode.Backspace);
        Assert.Equal(("F", "—"), (bindings.Shown(GameAction.Fire, BindingSlot.Primary), bindings.Shown(GameAction.Fire, BindingSlot.Secondary)));

        Assert.True(run.Host.PressButton("resetControls"));
        Assert.Equal((InputCode.Space, InputCode.MouseLeft), (bindings.Code(GameAction.Fire, BindingSlot.Primary), bindings.Code(GameAction.Fire, BindingSlot.Secondary)));
        // A slot at its default is stored as zero or not at all, so a non-zero value under this
        // prefix would be a rebind that the reset left behind.
        Assert.DoesNotContain(run.Store.Snapshot(), kv => kv.Key.StartsWith("ridgeline.settings.bind.", StringComparison.Ordinal) && kv.Value != 0);
    }

    [Fact]
    public void Escape_is_never_taken_as_a_binding_it_stops_the_wait_then_closes_the_page_then_the_settings()
    {
        var run = OpenPage();
        Assert.False(run.Drawn("bind Pause Primary"));
        Assert.True(run.Host.PressButton("bind Fire Primary"));
        run.Host.TapKey(Key.Escape);
        Assert.Null(Page(run).listening);
        Assert.Equal(InputCode.Space, run.World.Bindings.Code(GameAction.Fire, BindingSlot.Primary));
        Assert.True(run.Drawn("bind Fire Primary"));

        // The screens' tab lists their actions; Back's Escape is as fixed as Pause's.
        Assert.True(run.Host.PressButton("screensTab"));
        Assert.True(run.Drawn("bind Confirm Primary"));
        Assert.False(run.Drawn("bind Back Primary"));
        Assert.False(run.Drawn("bind Fire Primary"));

        // One Escape closes one layer: the first the page, leaving the settings with their Done
        // button, the second the settings. The last check is that this second press does not also
        // bring up the menu's exit dialogue.
        run.Host.TapKey(Key.Escape);
        Assert.False(Page(run).open);
        Assert.True(run.Drawn("doneStyle"));
        run.Host.TapKey(Key.Escape);
        Assert.False(run.Drawn("doneStyle"));
        Assert.False(run.Menu.exitdialogue);
    }
}
