/*
 * Walks the menus and hunt panels by key and pad codes on a headless host and checks which button
 * has the focus, where the ring is drawn and what Enter does. Screen brings a fresh run to a named
 * screen, Keys_ shows the ring and then moves the focus, and Focused and Ring read the outcome
 * from the GUI's focus and draw list. A new screen needs a case in Screen before a theory row can
 * name it. Hunt state such as GUI_Controller.pause is static and shared between runs; the Statics
 * collection keeps its tests from running side by side.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// Every screen by keyboard alone: where the focus starts, where the arrows take it, that Enter presses what a click
/// presses, that the ring goes when the mouse moves, and that a popup keeps the focus until it closes.
/// A button is named by what draws it: its style, or "picture" and the object of a menu picture.
/// </summary>
[Collection("Statics")]
public sealed class FocusTests
{
    // The master volume's − and + make one stop, named by the first.
    private const string SettingsRowMaster = "setting ridgeline.settings.masterVolume -";

    /// <summary>Opens a screen the way a player reaches it, settled enough to take keys.</summary>
    private static FrontEndRun Screen(string screen)
    {
        // A new run for each call, so a test can ask for the same screen twice and compare. What
        // the screen depends on is stored before it opens, and an unknown name throws rather than
        // testing the wrong screen.
        var run = new FrontEndRun();
        var host = run.Host;
        switch (screen)
        {
            case "menu": Menu(run); break;
            case "exit dialog": Menu(run); host.TapCode(InputCode.Escape); break;
            case "settings": Menu(run); Assert.True(host.PressPicture("SettingButton")); break;
            case "about": Menu(run); Assert.True(host.PressPicture("MoreButton")); break;
            case "controls": Menu(run); Assert.True(host.PressPicture("SettingButton")); host.Step(); run.Press("controlsStyle"); break;
            case "animals": run.Open(AnimalSelectionScene.Name); break;
            case "stag grid": run.Open(LevelSelectionScene.Name); break;
            case "stag grid, three won":
                // CompletedKey is one ahead of the wins: 4 stands for three won with level 4 next,
                // which is where the focus is expected to start.
                run.Store.SetInt(AnimalFamilies.Stag.CompletedKey, 4);
                run.Open(LevelSelectionScene.Name);
                break;
            case "career, four won":
                // Here the stored number runs two ahead: with 6, four missions are won and mission
                // 5 is the one to play.
                run.Store.SetInt(Keys.LastLevel, 6);
                run.Open(CareerScene.Name);
                break;
            case "night hollow":
                run.Store.SetInt(Keys.LastLevel, CreatureHunts.OpensAtLastLevel);
                run.Open(CareerScene.Name);
                break;
            case "career mission to buy":
                run.Store.SetInt(Keys.LastLevel, 6);
                run.Open(CareerScene.Name);
                run.Press("levelstyle5");
                break;
            case "shop": run.Open(GunSelectionScene.Name); break;
            case "journal": run.Open(JournalScene.Name); break;
            case "briefing": Hunt(run); break;
            // The hunt has to be started and run for a second first: Escape on the briefing would
            // meet a panel and not a live hunt.
            case "pause": Hunt(run); run.Press("startstyle"); host.StepSeconds(1f); host.TapCode(InputCode.Escape); break;
            case "won": Hunt(run); run.Press("startstyle"); host.StepSeconds(1f); GUI_Controller.missionsuccess = true; break;
            case "lost": Hunt(run); run.Press("startstyle"); host.StepSeconds(1f); GUI_Controller.missionfailed = true; break;
            default: throw new ArgumentException(screen);
        }
        host.Step(2);
        return run;
    }

    private static void Menu(FrontEndRun run)
    {
        run.Open(MenuScene.Name);
        run.Host.StepSeconds(2.5f); // the buttons slide in
    }

    private static void Hunt(FrontEndRun run)
    {
        // The hand-over takes the run into stag level 1, and the two steps leave it at the
        // briefing, with START not yet pressed.
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.Stag, 1));
        run.Host.Step(2);
    }

    private static string? Focused(FrontEndRun run) => run.Host.Gui.focus.focused?.id.key;

    private static readonly Dictionary<string, GameAction> Ways = new()
    {
        ["Up"] = GameAction.FocusUp, ["Down"] = GameAction.FocusDown, ["Left"] = GameAction.FocusLeft, ["Right"] = GameAction.FocusRight,
        ["PageDown"] = GameAction.PageNext,
    };

    /// <summary>The first key shows the ring where the focus is, without moving it; then the keys, in order.</summary>
    private static void Keys_(FrontEndRun run, string keys)
    {
        // The opening FocusUp is spent on showing the ring, and the equality proves it moved
        // nothing. Keys in a row therefore count from the starting focus: "Down Down" is three
        // taps that move two stops.
        var before = Focused(run);
        run.Host.TapAction(GameAction.FocusUp);
        Assert.Equal(before, Focused(run));
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries)) run.Host.TapAction(Ways[key]);
    }

    /// <summary>
    /// The exit dialog starts on closestyle, which the popup theory below shows closing it without
    /// quitting, so a hasty Enter leaves the game running.
    /// </summary>
    [Theory]
    [InlineData("menu", "picture PlayButton")]
    [InlineData("exit dialog", "closestyle")]
    [InlineData("settings", "setting Music")]
    [InlineData("about", "aboutBack")]
    [InlineData("controls", "bind AimLeft Primary")]
    [InlineData("animals", "huntbtn")]
    [InlineData("stag grid", "levelstyle1")]
    [InlineData("stag grid, three won", "levelstyle4")]
    [InlineData("career, four won", "levelstyle5")]
    [InlineData("career mission to buy", "menustyle")]
    [InlineData("night hollow", "levelstyle6")]
    [InlineData("shop", "nextbtn")]
    [InlineData("journal", "huntstyle")]
    [InlineData("briefing", "startstyle")]
    [InlineData("pause", "resumestyle")]
    [InlineData("won", "nextstyle")]
    [InlineData("lost", "retrystyle")]
    public void Each_screen_starts_the_focus_on_its_main_action_or_a_dialogs_safe_choice(string screen, string expected)
    {
        var run = Screen(screen);
        Assert.Equal(expected, Focused(run));
    }

    /// <summary>
    /// Rows chain from one start, so they can be read together: on the menu two Downs reach the
    /// career button, a third freecoins, and a fourth comes round to PLAY. PageDown is a page turn
    /// and not a move, so after it the animal screen offers its left arrow.
    /// </summary>
    [Theory]
    // The menu: the left column, the row of tiles below it, the wide LEVELS button on the right.
    [InlineData("menu", "Down Down", "picture CareerButton")]
    [InlineData("menu", "Down Down Down", "freecoins")]
    [InlineData("menu", "Down Down Down Down", "picture PlayButton")]
    [InlineData("menu", "Up", "picture JournalButton")]
    [InlineData("menu", "Down Down Down Right", "picture JournalButton")]
    [InlineData("menu", "Down Down Down Right Right Right", "picture MoreButton")] // past the dimmed review tile
    [InlineData("menu", "Down Down Down Left", "quitstyle")]
    [InlineData("menu", "Right", "playstyle")]
    [InlineData("menu", "Down Right Right", "picture WeaponButton")]
    [InlineData("exit dialog", "Left", "nostyle")]
    [InlineData("exit dialog", "Down Right", "closestyle")]
    [InlineData("settings", "Down Down", SettingsRowMaster)]
    [InlineData("settings", "Up", "setting show_ads")]
    [InlineData("animals", "Left", "backbutton")]
    [InlineData("animals", "Up", "RightArrowStyle")]
    [InlineData("animals", "Right Right", "backbutton")]
    [InlineData("animals", "PageDown Left Up", "LeftArrowStyle")]
    [InlineData("stag grid", "Down", "menustyle")]
    [InlineData("stag grid, three won", "Right", "levelstyle2")] // round the lower row
    [InlineData("stag grid, three won", "Up", "levelstyle3")]
    [InlineData("stag grid, three won", "Up Left", "levelstyle1")]
    [InlineData("stag grid, three won", "Down", "menustyle")]
    [InlineData("career, four won", "Left", "levelstyle3")]
    [InlineData("career, four won", "Up", "levelstyle4")]
    [InlineData("shop", "Down", "equipedStyle")]
    [InlineData("shop", "Left", "equipedStyle")]
    [InlineData("shop", "Right", "backbtn")]
    [InlineData("pause", "Right", "retrystyle")]
    [InlineData("pause", "Left", "homestyle")]
    [InlineData("won", "Up", "homestyle")]
    [InlineData("lost", "Up", "upgradebtn")]
    public void The_arrows_move_the_focus_to_the_neighbour_on_screen_and_round_at_the_edges(string screen, string keys, string expected)
    {
        var run = Screen(screen);
        Keys_(run, keys);
        Assert.Equal(expected, Focused(run));
    }

    [Theory]
    [InlineData("menu", "")]
    [InlineData("menu", "Down")]
    [InlineData("menu", "Down Down Down")]
    [InlineData("animals", "Up")]
    [InlineData("settings", "")]
    [InlineData("shop", "")]
    [InlineData("career, four won", "")]
    [InlineData("controls", "")]
    [InlineData("briefing", "")]
    [InlineData("pause", "Right")]
    public void Enter_presses_the_focused_button_as_a_click_on_it_does(string screen, string keys)
    {
        // Two runs of the same screen get the same keys; then one is touched at the centre of the
        // focused button and the other gets Confirm. They have to end alike.
        var clicked = Screen(screen);
        Keys_(clicked, keys);
        var target = clicked.Host.Gui.focus.focused!;
        clicked.Host.TouchScreen(target.rect.center);

        var entered = Screen(screen);
        Keys_(entered, keys);
        entered.Host.TapAction(GameAction.Confirm);

        foreach (var run in new[] { clicked, entered }) run.Host.StepSeconds(1.5f);
        Assert.Equal(Outcome(clicked), Outcome(entered));
        // Alike is not enough, as two presses that did nothing would be alike too, so the outcome
        // must also differ from that of an untouched screen.
        Assert.NotEqual(Outcome(Screen(screen)), Outcome(entered));
    }

    // What a player can tell happened: the screen, what it says, and what was saved.
    private static string Outcome(FrontEndRun run) => string.Join("|",
        new[] { run.Scene, string.Join(",", run.Host.DrawnTexts()) }.Concat(
            new[] { Keys.Music, Keys.Earnings, Keys.Gun, Keys.SelectedAnimal, Keys.CareerUnlock(5) }.Select(k => k + "=" + run.Store.GetInt(k))))
        + $"|{run.Host.World.FindObjectOfType<GUI_Controller>()?.start}|{GUI_Controller.pause}|{run.Host.World.Find("Settings")?.activeSelf}";

    [Fact]
    public void The_ring_shows_after_a_key_and_goes_when_the_mouse_moves_or_clicks_until_the_next_key()
    {
        var run = Screen("menu");
        var play = run.Host.World.Find("PlayButton")!.GetComponent<ScreenImage>()!.screenRect;
        // PLAY has the focus from the start but no ring is drawn until the first key, which stays
        // on PLAY; the second moves on to the weapon button.
        Assert.Null(Ring(run));
        run.Host.TapAction(GameAction.FocusDown);
        Assert.Equal(play, Ring(run)?.screenRect);
        run.Host.TapAction(GameAction.FocusDown);
        Assert.Equal(Weapon(run), Ring(run)?.screenRect);

        run.Host.Hover(new(500, 200));
        run.Host.Step();
        Assert.Null(Ring(run));
        // Back with the keys, the ring is where the focus was; the first key only shows it.
        run.Host.TapAction(GameAction.FocusDown);
        Assert.Equal(Weapon(run), Ring(run)?.screenRect);

        // The touch leaves the player on the menu, so it is the click itself and not a change of
        // scene that takes the ring away.
        run.Host.TouchScreen(new(500, 200));
        Assert.Null(Ring(run));
        Assert.Equal(MenuScene.Name, run.Scene);
    }

    private static Rect Weapon(FrontEndRun run) => run.Host.World.Find("WeaponButton")!.GetComponent<ScreenImage>()!.screenRect;

    /// <summary>
    /// Null when no ring is drawn; SingleOrDefault throws when there are two, so a second ring
    /// fails a test that only asks where the ring is.
    /// </summary>
    private static GuiCommand? Ring(FrontEndRun run) => run.Host.Gui.drawList.SingleOrDefault(c => c.kind == GuiCommandKind.FocusRing);

    /// <summary>
    /// under is the button that opens the popup or, for the exit dialog, merely has the focus when
    /// Escape opens it; inside is the walk made within the popup, and close picks the way out.
    /// </summary>
    [Theory]
    [InlineData("menu", "Down Down Down Right Right", "picture SettingButton", "Down Down Right Right Left Down Up", "done")]
    [InlineData("menu", "Down Down Down Right Right", "picture SettingButton", "Down", "back")]
    [InlineData("menu", "Down", "picture WeaponButton", "", "exit")]
    [InlineData("career, four won", "Left", "levelstyle3", "Left Up Right", "back")]
    [InlineData("night hollow", "Right", "hollowstyle", "Down Down Up Left", "back")]
    public void A_popup_keeps_the_focus_among_its_own_buttons_and_gives_it_back_when_it_closes(
        string screen, string keys, string under, string inside, string close)
    {
        var run = Screen(screen);
        Keys_(run, keys);
        Assert.Equal(under, Focused(run));
        var host = run.Host;
        if (close == "exit") host.TapCode(InputCode.Escape);
        else host.TapAction(GameAction.Confirm);
        host.Step(2);
        // The stops are taken once, when the popup is up. The button beneath must be missing from
        // them, and the moves that follow must land on one of them.
        var popup = host.Gui.focus.stops.Select(s => s.id.key).ToHashSet();
        Assert.DoesNotContain(under, popup);

        foreach (var key in inside.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            host.TapAction(Ways[key]);
            Assert.Contains(Focused(run)!, popup);
        }
        // "done" walks down to the Done button and presses it, "back" uses Escape, and "exit"
        // presses the button the dialog starts on. Whichever is used, the focus must return to
        // where it was.
        switch (close)
        {
            case "done":
                while (Focused(run) != "doneStyle") host.TapAction(GameAction.FocusDown);
                host.TapAction(GameAction.Confirm);
                break;
            case "back": host.TapCode(InputCode.Escape); break;
            case "exit":
                Assert.Equal("closestyle", Focused(run));
                host.TapAction(GameAction.Confirm);
                break;
        }
        host.Step(2);
        Assert.Equal(under, Focused(run));
    }

    [Fact]
    public void Left_and_right_work_a_focused_stepper_or_switch_and_up_and_down_move_on()
    {
        var run = Screen("settings");
        var store = run.Store;
        var master = SettingRows.All.Single(r => r.key == SettingsKeys.MasterVolume);
        Keys_(run, "Down Down");
        Assert.Equal(SettingsRowMaster, Focused(run));
        run.Host.TapAction(GameAction.FocusLeft);
        run.Host.TapAction(GameAction.FocusLeft);
        // Two Lefts bring the volume to 80 and one Right to 90, so a press is worth ten points and
        // the drawn text follows the stored value.
        Assert.Equal(80, master.Percentage(store));
        run.Host.TapAction(GameAction.FocusRight);
        Assert.Equal(90, master.Percentage(store));
        Assert.Contains("90%", run.Host.DrawnTexts());
        run.Host.TapAction(GameAction.Confirm); // a stepper has no one thing to do
        Assert.Equal(90, master.Percentage(store));

        run.Host.TapAction(GameAction.FocusUp);
        Assert.Equal("setting " + Keys.FX, Focused(run));
        run.Host.TapAction(GameAction.FocusRight);
        // The switch is stored as 2 after Right and 1 after Left, so neither state is stored as 0.
        Assert.Equal(2, store.GetInt(Keys.FX));
        run.Host.TapAction(GameAction.FocusLeft);
        Assert.Equal(1, store.GetInt(Keys.FX));
    }

    [Fact]
    public void A_live_hunt_has_no_ring_and_its_arrows_aim_until_a_panel_takes_the_focus_on_its_own_main_action()
    {
        var run = Screen("briefing");
        var host = run.Host;
        host.TapAction(GameAction.FocusUp);
        Assert.NotNull(Ring(run));
        host.TapAction(GameAction.Confirm);
        host.StepSeconds(1f);
        var look = host.World.FindObjectOfType<Ridgeline.Platform.RifleKit.FirstPersonController>()!;
        var yaw = look.yaw;
        host.HoldCode(InputCode.Right);
        host.StepSeconds(0.5f);
        host.ReleaseCode(InputCode.Right);
        host.Step();
        // Half a second of holding Right turns the view by about 30 degrees, or some 60 a second;
        // the range allows five degrees either way.
        Assert.InRange(look.yaw - yaw, 25f, 35f);
        Assert.Null(Ring(run));
        host.TapCode(InputCode.Enter);
        Assert.False(GUI_Controller.pause);

        host.TapCode(InputCode.Escape);
        Assert.Equal("resumestyle", Focused(run));
        // The pause shows its ring at once here, where the hunt was started and played by keys;
        // after the Press in the theory below, Escape alone shows none.
        Assert.NotNull(Ring(run));
        host.TapAction(GameAction.Confirm);
        Assert.False(GUI_Controller.pause);

        // Left on HOME when the hunt resumes, the focus is not carried into the next panel.
        host.TapCode(InputCode.Escape);
        host.TapAction(GameAction.FocusLeft);
        Assert.Equal("homestyle", Focused(run));
        host.TapCode(InputCode.Escape);
        Assert.False(GUI_Controller.pause);
        // The won panel has a homestyle button of its own, so a focus carried over from the pause
        // would be found there; nextstyle shows that the panel starts afresh.
        GUI_Controller.missionsuccess = true;
        host.Step(2);
        Assert.Equal("nextstyle", Focused(run));
    }

    // A gamepad player has no pointer to see where A goes: the pause that Start brings up rings RESUME at once,
    // while one brought up by Escape waits for a focus key, as a mouse player would want.
    [Theory]
    [InlineData(InputCode.PadStart, true)]
    [InlineData(InputCode.Escape, false)]
    public void A_pause_brought_up_from_the_pad_rings_its_main_action_at_once(int pause, bool ringed)
    {
        var run = Screen("briefing");
        run.Press("startstyle");
        run.Host.StepSeconds(1f);
        run.Host.TapCode(pause);
        run.Host.Step(2);
        var resume = run.Host.FindDrawn("resumestyle", GuiCommandKind.Button)!.screenRect;
        var rings = run.Host.Gui.drawList.Where(c => c.kind == GuiCommandKind.FocusRing).Select(c => c.screenRect).ToList();
        // The complete list of rings is compared, so Pad Start needs exactly one, around RESUME,
        // and Escape needs none.
        Assert.Equal(ringed ? [resume] : [], rings);
    }
}
