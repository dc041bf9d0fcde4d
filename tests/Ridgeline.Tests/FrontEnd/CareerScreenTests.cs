/*
 * Takes the career map from stored progress to a started hunt and back. Career seeds the store
 * before the scene opens, since page and pins are worked out from it; the tests then press buttons
 * by style name and read the drawn texts, the store and the recorded loads. A press is mostly
 * followed by a Step, so that a frame with the new panel is drawn before it is read. Starting a
 * mission hands its limits to the hunt through statics, which is why the class is in the shared
 * collection. The last tests come in from the menu and from a finished hunt.
 */
using Ridgeline.Art.Career;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>The career map, pressed through its real buttons on the headless host.</summary>
[Collection("Statics")]
public sealed class CareerScreenTests
{
    /// <summary>
    /// Sound is off unless a test asks for it, so the menu button does not wait for its click to
    /// finish.
    /// </summary>
    private static FrontEndRun Career(int lastLevel = 0, int cash = 0, int fx = 0, params int[] bought)
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.LastLevel, lastLevel);
        run.Store.SetInt(Keys.Earnings, cash);
        run.Store.SetInt(Keys.FX, fx);
        foreach (var n in bought) run.Store.SetInt(Keys.CareerUnlock(n), 1);
        return run.Open(CareerScene.Name);
    }

    private static SelectLevelScript Screen(FrontEndRun run) => run.Host.World.FindObjectOfType<SelectLevelScript>()!;

    /// <summary>
    /// Evaluated lazily: the pins are looked up in the frame current when the caller enumerates
    /// them, not when this is called.
    /// </summary>
    private static IEnumerable<int> Pins(FrontEndRun run) => Enumerable.Range(1, 25).Where(n => run.Drawn("levelstyle" + n));

    /// <summary>
    /// Pins number one less than the stored level, kept within 1 and 25: 0 gives 1, 7 gives 6 and
    /// 40 gives 25. The page changes as pins 6, 16 and 21 appear.
    /// </summary>
    [Theory]
    [InlineData(0, "map1", 1)]
    [InlineData(3, "map1", 2)]
    [InlineData(6, "map1", 5)]
    [InlineData(7, "map2", 6)]
    [InlineData(16, "map2", 15)]
    [InlineData(17, "map3", 16)]
    [InlineData(21, "map3", 20)]
    [InlineData(22, "map4", 21)]
    [InlineData(40, "map4", 25)]
    public void The_map_page_and_its_pins_follow_the_progress(int lastLevel, string page, int pins)
    {
        var run = Career(lastLevel, cash: 1234);
        Assert.NotNull(run.Host.FindDrawn(page, GuiCommandKind.Texture));
        // The whole run from 1 is expected, so pins of earlier pages stay drawn: map4 at level 22
        // has 1 to 21.
        Assert.Equal(Enumerable.Range(1, pins), Pins(run));
        Assert.Contains("1234", run.Host.DrawnTexts());
        Assert.Contains("Select Level", run.Host.DrawnTexts());
    }

    [Fact]
    public void Mission_1_opens_with_play_and_starts_its_hunt()
    {
        var run = Career();
        run.Press("levelstyle1");
        run.Host.Step();
        var texts = run.Host.DrawnTexts().ToList();
        // Texts before the panel's heading are skipped; from there on the list must match to its
        // end, so an extra or reordered line fails.
        Assert.Equal(["Level 1", "Hunt One Bear by Sniper Gun.", "Complete in time to get more reward.", "Reward : 300.", "1", "$ 300", "00 : 60"],
            texts.SkipWhile(t => t != "Level 1"));
        // Mission 1 needs no purchase, even with an empty balance and nothing unlocked.
        Assert.False(run.Drawn("buytyle"));
        Assert.False(run.Drawn("levelstyle1"));
        run.Press("playstyle");
        run.Host.Step();
        Assert.Equal(("Level1", BusyStyle.Large), run.Loads[^1]);
        Assert.Equal(1, run.Store.GetInt("BearLevel1"));
        // These statics are how the hunt learns its mission: 60 seconds, the hint, one animal to
        // kill and mission number 1.
        Assert.Equal((60, "Hunt One Bear by sniper gun.", 1, 1),
            (GUI_Controller.time_Limit, GUI_Controller.hint, DragonCounter.totalanimals, GUI_Controller.careermission));
    }

    [Fact]
    public void Buying_with_the_exact_price_shows_the_popup_whose_close_returns_to_the_map()
    {
        // The price of mission 2 is 1000, and a balance equal to it is refused: buying takes more
        // than the price.
        var run = Career(lastLevel: 3, cash: 1000);
        run.Press("levelstyle2");
        run.Host.Step();
        Assert.Equal(" 1000", run.Host.FindDrawn("buytyle", GuiCommandKind.Button)!.text);
        run.Press("buytyle");
        run.Host.Step();
        Assert.Contains(SelectLevelScript.ShortOfCash, run.Host.DrawnTexts());
        Assert.Equal(1000, run.Store.GetInt(Keys.Earnings));
        run.Press("closestyle");
        run.Host.Step();
        Assert.Equal([1, 2], Pins(run));
        Assert.False(Screen(run).leveldes);
    }

    [Fact]
    public void A_purchase_confirms_for_2_s_then_the_same_panel_offers_play()
    {
        // 1500 less the price of 1000 leaves the 500 drawn below.
        var run = Career(lastLevel: 3, cash: 1500);
        run.Press("levelstyle2");
        run.Host.Step();
        run.Press("buytyle");
        run.Host.Step();
        Assert.Contains("Level unlocked successfully.", run.Host.DrawnTexts());
        Assert.Contains("500", run.Host.DrawnTexts());
        // The unlock is stored at the purchase itself, before the confirmation has run out.
        Assert.Equal(1, run.Store.GetInt("Level2"));
        // With the next wait this brackets the 2 s: play is still missing after 1.8 s and drawn
        // after 2.2 s.
        run.Host.StepSeconds(1.8f);
        Assert.False(run.Drawn("playstyle"));
        run.Host.StepSeconds(0.4f);
        Assert.True(run.Drawn("playstyle"));
        Assert.Contains("Level 2", run.Host.DrawnTexts());
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_menu_button_leaves_at_once_or_after_its_click(int fx, bool clicks)
    {
        var run = Career(fx: fx);
        // Loads made while opening the map are left out, so Single below covers only what the
        // press causes.
        var loadsBefore = run.Loads.Count;
        run.Press("menustyle");
        if (clicks)
        {
            // The click is heard out for 1 s: still on the map at 0.9 s, in the menu by 1.1 s.
            Assert.Equal(1, run.Clicks);
            run.Host.StepSeconds(0.9f);
            Assert.Equal(CareerScene.Name, run.Scene);
            run.Host.StepSeconds(0.2f);
        }
        else Assert.Equal(0, run.Clicks);
        // Silent, it leaves in the frame of the press itself.
        Assert.Equal(("Newmenu", BusyStyle.Large), Assert.Single(run.Loads.Skip(loadsBefore)));
    }

    [Fact]
    public void Escape_steps_back_from_the_panel_to_the_map_and_then_to_the_menu()
    {
        var run = Career();
        run.Press("levelstyle1");
        run.Host.Step();
        run.Host.TapKey(Key.Escape);
        run.Host.Step();
        Assert.True(run.Drawn("levelstyle1"));
        Assert.Equal(CareerScene.Name, run.Scene);
        run.Host.TapKey(Key.Escape);
        run.Host.Step(2);
        Assert.Equal("Newmenu", run.Scene);
    }

    [Fact]
    public void A_short_time_table_falls_back_on_the_missions_own_limits()
    {
        // Level 26 gives all 25 pins, so the last mission can be pressed.
        var run = Career(lastLevel: 26);
        // Entries are for missions 1 and 2 in order. Mission 25 lies past the end and takes its
        // own limit, while mission 2 still reads 46.
        Screen(run).LevelTime = [45, 46];
        run.Press("levelstyle25");
        run.Host.Step();
        Assert.Contains("00 : " + CareerMissions.Get(25).TimeLimit, run.Host.DrawnTexts());
        Assert.Equal(46, Screen(run).TimeLimit(2));
    }

    [Fact]
    public void The_menus_career_button_opens_the_map()
    {
        var run = new MenuRun().MenuSettled();
        Assert.True(run.Host.PressPicture("CareerButton"));
        run.Host.Step(2);
        Assert.Equal(CareerScene.Name, run.Scene);
    }

    [Theory]
    [InlineData(true, CareerScene.Name)]
    [InlineData(false, "LevelSelection")]
    public void Next_returns_a_career_hunt_to_the_map_and_an_animal_level_to_its_grid(bool career, string next)
    {
        var hunt = new HuntRun();
        if (career) CareerRules.Start(hunt.Host.World, 1, 60);
        else LevelHandOver.Play(hunt.Host.World, AnimalLevels.Get(AnimalFamilies.Wolf, 3));
        hunt.Host.Step(3);
        hunt.Begin();
        // Setting the kills to the total wins the hunt without a shot. It comes after Begin, when
        // the hunt has its total.
        DragonCounter.headshoots = DragonCounter.totalanimals;
        hunt.Host.StepSeconds(2.5f);
        Assert.True(hunt.Shows("completedtext"));
        // Winning mission 1 stores 3, which the map turns into two pins. An animal level leaves
        // this key alone and moves its own on, from level 3 to 4.
        Assert.Equal(career ? 3 : 0, hunt.Store.GetInt(Keys.LastLevel));
        Assert.Equal(career ? 0 : 4, hunt.Store.GetInt("WolfLevelCompleted"));
        Assert.True(hunt.Host.PressButton("nextstyle"));
        hunt.Host.Step();
        Assert.Equal(next, hunt.Host.World.Scenes.activeSceneName);
    }
}
