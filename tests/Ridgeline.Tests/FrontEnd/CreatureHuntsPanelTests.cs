/*
 * Checks the night hollow on the career map, from its button to a started hunt, in headless runs
 * whose store is filled in advance. Career sets the last level and the cash before the scene
 * opens, and List goes on to open the hollow's list. The tests then press the row buttons, named
 * by hunt number, and read back the store, the draw list and, for play, the static fields that
 * describe the hunt.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>The career map's night hollow: its button, its list of creature hunts, buying one and starting it.</summary>
[Collection("Statics")]
public sealed class CreatureHuntsPanelTests
{
    private static FrontEndRun Career(int lastLevel, int cash = 0)
    {
        var run = new FrontEndRun();
        run.Store.SetInt(Keys.LastLevel, lastLevel);
        run.Store.SetInt(Keys.Earnings, cash);
        return run.Open(CareerScene.Name);
    }

    /// <summary>
    /// Level 7 is the lowest last level at which the theory below finds the hollow's button, so the
    /// press has something to hit; the step after it draws the list.
    /// </summary>
    private static FrontEndRun List(int cash)
    {
        var run = Career(lastLevel: 7, cash);
        run.Press("hollowstyle");
        run.Host.Step();
        return run;
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(22, true)]
    public void The_hollow_opens_once_the_map_has_turned_its_first_page(int lastLevel, bool open)
    {
        var run = Career(lastLevel);
        Assert.Equal(open, run.Drawn("hollowstyle"));
        // The map's own first page is the one without it.
        Assert.Equal(open, run.Host.FindDrawn("map1", GuiCommandKind.Texture) == null);
    }

    [Fact]
    public void The_list_covers_the_map_and_the_back_key_closes_it_before_leaving_the_map()
    {
        var run = List(cash: 0);
        Assert.False(run.Drawn("levelstyle1"), "no pin can be pressed through the list");
        Assert.Contains("Night Hollow", run.Host.DrawnTexts());
        foreach (var hunt in CreatureHunts.All)
        {
            Assert.True(run.Drawn($"hollowbuy{hunt.Number}"), $"{hunt} should be offered for sale");
            Assert.Contains(hunt.Description, run.Host.DrawnTexts());
        }
        run.Host.TapKey(Key.Escape);
        run.Host.Step();
        Assert.True(run.Drawn("levelstyle1"));
        Assert.Equal(CareerScene.Name, run.Scene);
        run.Host.TapKey(Key.Escape);
        // The second Escape, now with no list open, leaves the map; the wait gives the change of
        // scene time to finish.
        run.Host.StepSeconds(1.5f);
        Assert.Equal("Newmenu", run.Scene);
    }

    [Fact]
    public void The_list_writes_the_balance_on_a_coin_pill_where_the_map_shows_it()
    {
        var run = Career(lastLevel: 7, cash: 12345);
        var onMap = run.Host.FindDrawn("coinstyle", GuiCommandKind.Label)!.rect;
        run.Press("hollowstyle");
        run.Host.Step();
        var drawn = run.Host.Gui.drawList.ToList();
        var panel = drawn.FindIndex(c => c.picture?.name == "hollowpanel");
        var pill = drawn.FindIndex(c => c.picture?.name == "coinpill");
        // Later entries are drawn over earlier ones, so index order shows the layering. The last
        // coinstyle is taken so that a balance drawn before the panel is not mistaken for the one
        // on the pill.
        var balance = drawn.FindLastIndex(c => c.style?.name == "coinstyle");
        Assert.True(panel >= 0 && pill > panel && balance > pill, "the pill lies over the list's panel and the balance over the pill");
        Assert.Equal("12345", drawn[balance].text);
        Assert.Equal(onMap, drawn[balance].rect);
        Assert.True(drawn[pill].rect.Contains(drawn[balance].rect.center), "the balance is written on the pill");
    }

    [Theory]
    [InlineData(-500, false)]
    [InlineData(0, false)]   // the exact price, as with missions, is not enough
    [InlineData(1, true)]
    public void A_hunt_is_bought_with_more_cash_than_its_price_and_then_offers_play(int over, bool bought)
    {
        var hunt = CreatureHunts.Get(2);
        // over is the cash beyond the price: with 1 the hunt is bought and 1 is left, with 0 or
        // -500 nothing is taken and the short-of-cash text is drawn.
        var cash = hunt.Price + over;
        var run = List(cash);
        run.Press("hollowbuy2");
        run.Host.Step();
        Assert.Equal(bought, CreatureHuntRules.IsBought(run.Store, 2));
        Assert.Equal(bought ? cash - hunt.Price : cash, run.Store.GetInt(Keys.Earnings));
        Assert.Equal(bought, run.Drawn("hollowplay2"));
        Assert.Equal(!bought, run.Host.DrawnTexts().Contains(CreatureHuntsPanel.ShortOfCash));
        Assert.False(CreatureHuntRules.IsBought(run.Store, 1), "only the row pressed is bought");
    }

    [Fact]
    public void Play_starts_the_hunt_in_the_hollow_with_its_own_flag_and_mission()
    {
        var run = Career(lastLevel: 9);
        run.Store.SetInt(CreatureHunts.Get(4).BoughtKey, 1);
        // A flag left by an earlier hunt of the hollow is put down.
        run.Store.SetInt(CreatureHunts.Get(1).Flag, 1);
        run.Press("hollowstyle");
        run.Host.Step();
        run.Press("hollowplay4");
        run.Host.Step();
        Assert.Equal((Level7Scene.Name, BusyStyle.Large), run.Loads[^1]);
        // The flags are in hunt order, so the single 1 in fourth place is hunt 4, and the 0 in
        // first place shows that hunt 1's old flag was cleared.
        Assert.Equal([0, 0, 0, 1, 0, 0], CreatureHunts.All.Select(h => run.Store.GetInt(h.Flag)));
        var row = CreatureHunts.Get(4);
        // creaturehunt names the hunt by its number while careermission is 0, so the hunt is not
        // taken for a career mission as well.
        Assert.Equal((row.TimeLimit, row.Mission, row.Animals, 4, 0),
            (GUI_Controller.time_Limit, GUI_Controller.hint, DragonCounter.totalanimals, GUI_Controller.creaturehunt, GUI_Controller.careermission));
        Assert.All(CreatureHunts.All.SelectMany(h => new[] { h.Flag, h.BoughtKey, h.WonKey }), k => Assert.StartsWith("ridgeline.", k));
    }
}
