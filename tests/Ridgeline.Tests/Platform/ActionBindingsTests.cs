/*
 * Exercises ActionBindings on an in-memory ProgressStore. Tests change the bindings through
 * Rebind, Clear and Reset, then ask through Actions which actions a code sets off. A restart is
 * played by building a second ActionBindings on the same store, because the constructor is where
 * saved values are read and checked. Codes are compared with the defaults in ActionTable, whose
 * rows also say in which context an action is read.
 */
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>The bindings table: the keys every player knows, the saved changes over them, and saved values gone bad.</summary>
public sealed class ActionBindingsTests
{
    /// <summary>
    /// Written out as literals, so a changed key name, which would lose players' saved bindings,
    /// fails here. The endings 1, 2 and pad stand for the primary, secondary and gamepad slots.
    /// </summary>
    private const string Fire1 = "ridgeline.settings.bind.fire.1";
    private const string FirePad = "ridgeline.settings.bind.fire.pad";
    private const string Reload1 = "ridgeline.settings.bind.reload.1";
    private const string Pause1 = "ridgeline.settings.bind.pause.1";
    private const string Confirm2 = "ridgeline.settings.bind.confirm.2";

    /// <summary>
    /// Resolve adds to the set it is given, so each call starts with a fresh one. A set has no
    /// order to rely on, which is why callers sort when they expect two actions.
    /// </summary>
    private static HashSet<GameAction> Actions(ActionBindings bindings, params int[] codes)
    {
        var held = new HashSet<GameAction>();
        bindings.Resolve(codes, held);
        return held;
    }

    // The controls the game has always had, as a player knows them.
    [Theory]
    [InlineData(InputCode.Space, GameAction.Fire)]
    [InlineData(InputCode.MouseLeft, GameAction.Fire)]
    [InlineData('Z', GameAction.Scope)]
    [InlineData(InputCode.MouseRight, GameAction.Scope)]
    [InlineData(InputCode.LeftShift, GameAction.Steady)]
    [InlineData(InputCode.RightShift, GameAction.Steady)]
    [InlineData(InputCode.WheelUp, GameAction.ZoomIn)]
    [InlineData(InputCode.WheelDown, GameAction.ZoomOut)]
    [InlineData('R', GameAction.Reload)]
    [InlineData('N', GameAction.Goggles)]
    [InlineData('Q', GameAction.ReplayMiss)]
    [InlineData(InputCode.Escape, GameAction.Pause, GameAction.Back)]
    [InlineData(InputCode.Enter, GameAction.Skip, GameAction.Confirm)]
    [InlineData(InputCode.KpEnter, GameAction.Confirm)]
    [InlineData(InputCode.Left, GameAction.AimLeft, GameAction.FocusLeft)]
    [InlineData(InputCode.Up, GameAction.AimUp, GameAction.FocusUp)]
    public void Untouched_bindings_are_the_keys_and_buttons_the_game_has_always_answered(int code, params GameAction[] actions)
    {
        var bindings = new ActionBindings(ProgressStore.InMemory());
        Assert.Equal(actions.OrderBy(a => a), Actions(bindings, code).OrderBy(a => a));
    }

    [Fact]
    public void Every_action_has_a_key_and_a_gamepad_binding_and_no_two_share_one_where_they_are_read()
    {
        var bindings = new ActionBindings(ProgressStore.InMemory());
        foreach (var row in ActionTable.All)
        {
            // The primary slot may hold a key or a mouse button, since Fire and Scope use both
            // kinds. The row's label is the failure message.
            Assert.True(InputCode.IsKeyboard(bindings.Code(row.action, BindingSlot.Primary)) || InputCode.IsMouse(bindings.Code(row.action, BindingSlot.Primary)), row.label);
            Assert.True(InputCode.IsPad(bindings.Code(row.action, BindingSlot.Pad)), row.label);
        }
        // Counts distinct actions, so an enum value added without a row in the table fails here.
        Assert.Equal(Enum.GetValues<GameAction>().Length, ActionTable.All.Select(r => r.action).Distinct().Count());
        foreach (var context in Enum.GetValues<ActionContext>())
        {
            // Duplicates are looked for within one context only: Enter may be both Skip and
            // Confirm because they are read in different ones. Empty slots are left out, or two of
            // them would count as a clash.
            var codes = ActionTable.All.Where(r => r.context == context)
                .SelectMany(r => new[] { r.primary, r.secondary, r.pad }).Where(c => c != InputCode.None).ToList();
            Assert.Equal(codes.Count, codes.Distinct().Count());
        }
    }

    [Fact]
    public void A_rebind_onto_a_used_key_swaps_the_two_and_both_survive_a_restart()
    {
        var store = ProgressStore.InMemory();
        var bindings = new ActionBindings(store);
        // Holder tells who would lose the key before anything changes, so the answer here must be
        // ReplayMiss and its primary slot.
        Assert.Equal((GameAction.ReplayMiss, BindingSlot.Primary), bindings.Holder(GameAction.Reload, 'Q'));
        Assert.True(bindings.Rebind(GameAction.Reload, BindingSlot.Primary, 'Q'));

        var log = new DiagnosticLog();
        // Loading must accept the swap as a pair. Q on Reload is ReplayMiss's default, so checking
        // it without the saved R on ReplayMiss would wrongly report a clash.
        var again = new ActionBindings(store, log);
        Assert.Equal([GameAction.Reload], Actions(again, 'Q'));
        Assert.Equal([GameAction.ReplayMiss], Actions(again, 'R'));
        Assert.Empty(log.Recent);
        // The same key in the other context is no clash: Enter skips in the hunt and confirms on the screens.
        Assert.Null(again.Holder(GameAction.Confirm, InputCode.Space));
        // Space belongs to Fire, but in the other context, so nothing is swapped and the key then
        // sets off both actions.
        Assert.True(again.Rebind(GameAction.Confirm, BindingSlot.Secondary, InputCode.Space));
        Assert.Equal([GameAction.Fire, GameAction.Confirm], Actions(again, InputCode.Space).OrderBy(a => a));
    }

    [Theory]
    [InlineData(GameAction.Fire, BindingSlot.Primary, InputCode.Escape)]
    [InlineData(GameAction.Pause, BindingSlot.Primary, 'P')]
    [InlineData(GameAction.Back, BindingSlot.Primary, 'B')]
    [InlineData(GameAction.Fire, BindingSlot.Pad, InputCode.Space)]
    [InlineData(GameAction.Fire, BindingSlot.Secondary, InputCode.PadA)]
    [InlineData(GameAction.Fire, BindingSlot.Primary, 12345)]
    public void Escape_stays_on_pause_and_back_and_each_slot_takes_only_its_own_device(GameAction action, BindingSlot slot, int code)
    {
        var bindings = new ActionBindings(ProgressStore.InMemory());
        // A refused rebind answers false. The rows cover Escape given to another action, the
        // locked primary slots of Pause and Back, a key in the gamepad slot, a gamepad button in a
        // key slot, and a code that is no input at all.
        Assert.False(bindings.Rebind(action, slot, code));
        bindings.Clear(GameAction.Pause, BindingSlot.Primary);
        bindings.Reset();
        Assert.Equal([GameAction.Pause, GameAction.Back], Actions(bindings, InputCode.Escape).OrderBy(a => a));
        Assert.Equal(ActionTable.Row(action).Default(slot), bindings.Code(action, slot));
    }

    [Fact]
    public void Reset_and_clear_are_saved_and_a_cleared_slot_stays_empty_after_a_restart()
    {
        var store = ProgressStore.InMemory();
        var bindings = new ActionBindings(store);
        bindings.Rebind(GameAction.Fire, BindingSlot.Primary, 'F');
        // The empty slot has to be saved as such; if it were merely missing from the store, the
        // next start would bring back the left mouse button.
        bindings.Clear(GameAction.Fire, BindingSlot.Secondary);
        Assert.Empty(Actions(new ActionBindings(store), InputCode.MouseLeft));
        Assert.Equal([GameAction.Fire], Actions(new ActionBindings(store), 'F'));

        bindings.Reset();
        // Reset must reach the store as well as the table in memory, or 'F' would return with the
        // next start.
        Assert.Equal(0, store.GetInt(Fire1));
        var again = new ActionBindings(store);
        Assert.Equal([GameAction.Fire], Actions(again, InputCode.Space));
        Assert.Equal([GameAction.Fire], Actions(again, InputCode.MouseLeft));
        Assert.Empty(Actions(again, 'F'));
    }

    /// <summary>
    /// Each row holds the saved key, the bad value, the code that must work after the repair, and
    /// its action. In the last row Enter is already Confirm's primary key, so the secondary slot
    /// goes back to the keypad's Enter.
    /// </summary>
    public static TheoryData<string, int, int, GameAction> Damaged() => new()
    {
        { Fire1, 77777, InputCode.Space, GameAction.Fire },                  // no key or button at all
        { Fire1, InputCode.Escape, InputCode.Space, GameAction.Fire },        // Escape is pause and back's
        { FirePad, InputCode.Space, InputCode.PadRT, GameAction.Fire },       // a key where a gamepad button goes
        { Pause1, 'P', InputCode.Escape, GameAction.Pause },                  // the locked slot
        { Reload1, InputCode.Space, 'R', GameAction.Reload },                 // already Fire's
        { Confirm2, InputCode.Enter, InputCode.KpEnter, GameAction.Confirm }, // twice on the same action
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_saved_binding_falls_back_to_its_default_with_one_log_line(string key, int stored, int expected, GameAction action)
    {
        var store = ProgressStore.InMemory();
        // Stored before the bindings are built, since the constructor does the checking.
        store.SetInt(key, stored);
        var log = new DiagnosticLog();
        var bindings = new ActionBindings(store, log);

        // Exactly one line: a value that breaks a rule must not be reported twice, nor drag
        // another binding into the log.
        var line = Assert.Single(log.Recent);
        Assert.Contains(key, line);
        // Asks only that the action is among the results, because Escape also sets off Back.
        Assert.Contains(action, Actions(bindings, expected));
        // Every other action keeps its keys.
        Assert.Equal([GameAction.Fire], Actions(bindings, InputCode.Space));
        Assert.Equal([GameAction.Reload], Actions(bindings, 'R'));
        // The bad value is gone, so the next start says nothing.
        var later = new DiagnosticLog();
        // Nothing was saved by hand in between, so a silent second start proves that the first
        // constructor removed the bad value from the store.
        _ = new ActionBindings(store, later);
        Assert.Empty(later.Recent);
    }
}
