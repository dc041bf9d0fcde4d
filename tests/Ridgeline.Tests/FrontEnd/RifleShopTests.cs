/*
 * Checks the rifle shop and what it hands on to the hunt: the shelf, paging, buying, equipping,
 * the short-of-cash popup and the ways in and out. ShopRun holds the host; its Open writes the
 * stored values before it loads the scene, PageTo walks forward with the next button, and Press
 * fails the test if the button is missing. Checks read the draw list, the shop object and the
 * store. The store is what ties the scenes together: the equipped rifle and the owned ones are
 * kept there, and a hunt loaded afterwards reads them.
 */
using Ridgeline.Art.Shop;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>
/// Sharing the collection keeps this class from running in parallel with the others in it, which
/// matters because the failed hunt below sets static fields of GUI_Controller and DragonCounter.
/// </summary>
[Collection("Statics")]
public sealed class RifleShopTests
{
    // The shelf as the shop must print it, written out by hand so a slip in the catalogue or its formatting shows.
    public static TheoryData<int, string, string, string, string, string, int, string, string?> Shelf() => new()
    {
        { 1, "M 24 - Bolt Action", "2 x", "65", "1 Bullet", "10 m", 0, " $0", null },
        { 2, "Dragunov 2015", "4 x", "65", "2 Bullet", "15 m", 4000, " $4000", "Gun2" },
        { 3, "Magnum - Hunter's Edition", "6 x", "70", "3 Bullet", "25 m", 6000, " $6000", "Gun3" },
        { 4, "Scar 35 MOD", "6 x", "85", "4 Bullet", "25 m", 8000, " $8000", "Gun4" },
        { 5, "Scout SSG 07", "8 x", "100", "8 Bullet", "20 m", 10000, " $10000", "Gun5" },
        { 6, "Badger - Hunter's Riffle", "10 x", "105", "6 Bullet", "35 m", 12000, " $12000", "Gun6" },
        { 7, "AR 25 - Eliminator Edition", "12 x", "130", "10 Bullet", "50 m", 15000, " $15000", "Gun7" },
    };

    [Theory]
    [MemberData(nameof(Shelf))]
    public void Each_rifle_shows_its_row_and_the_hunt_gives_the_zoom_and_magazine_the_shelf_promises(
        int n, string name, string zoom, string power, string capacity, string stability, int price, string caption, string? key)
    {
        // Rifles are numbered from 1 but the lists start at 0, so rifle 5 is at index 4.
        var row = ShopRifles.Rows[n - 1];
        Assert.Equal((n, name, zoom, power, capacity, stability, price, key),
            (row.n, row.name, row.zoom, row.power, row.capacity, row.stability, row.price, row.ownershipKey));
        // The rig carries the same rifle: its scope tops out at the zoom shown, a reload fills the capacity shown.
        Assert.Same(RifleCatalogue.All[n - 1], row.rifle);
        Assert.Equal(zoom, row.rifle.maxZoom + " x");
        Assert.Equal(capacity, GunTable.For(n)!.roundsAfterReload + " Bullet");

        // The first half compared the catalogue with the hand-written row; from here the same row
        // is compared with what the shop really draws.
        var run = new ShopRun().Open().PageTo(n);
        Assert.Equal(name, run.Text("lblstyle"));
        Assert.Equal(["Zoom : ", "Power : ", "Capacity : ", "Stability : "], run.Texts("Descriptionstyle"));
        Assert.Equal([zoom, power, capacity, stability], run.Texts("DescriptionTextstyle"));
        // Rifle 1 costs 0, so neither a price nor a buy button is drawn and its " $0" caption goes
        // unused here.
        Assert.Equal(price == 0 ? null : caption, run.Text("priceStyle"));
        Assert.Equal(price != 0, run.Shows("buyStyle1"));
        // Only the rifle on show stands on the turntable.
        var models = Enumerable.Range(1, 8).Select(i => run.Host.World.FindIncludingHidden("Gun" + i)!.activeSelf);
        // Eight models are looked up though the shelf has seven rifles, so Gun8 must be hidden on
        // every page. FindIncludingHidden is needed because the models not on show are inactive.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => i == n), models);
    }

    [Fact]
    public void A_first_visit_stores_gun_1_and_shows_it_equipped_with_no_way_to_buy_or_page_back()
    {
        var run = new ShopRun().Open();
        // Nothing was stored beforehand, so this 1 was written by opening the shop.
        Assert.Equal(1, run.Store.GetInt(Keys.Gun));
        Assert.Equal(Coins.StartingCash, run.Cash);
        Assert.Equal(Coins.StartingCash.ToString(), run.Text("cashstyle"));
        Assert.True(run.Shows("equipedStyle"));
        Assert.False(run.Shows("equipStyle"));
        Assert.False(run.Shows("buyStyle1"));
        Assert.False(run.Shows("previousbtn"));
        Assert.True(run.Shows("nextbtn"));
    }

    [Fact]
    public void Paging_stops_at_both_ends_by_button_and_by_page_key()
    {
        var run = new ShopRun().Open();
        // The key is tried as well as the button because at the ends the button is gone while the
        // key can still be pressed.
        run.Host.TapCode(InputCode.PageUp);
        Assert.Equal(1, run.Shop.no);
        // The page line says where on the shelf the player is.
        Assert.Contains("RIFLE 1 OF 7", run.Host.DrawnTexts());

        run.PageTo(7);
        Assert.False(run.Shows("nextbtn"));
        Assert.True(run.Shows("previousbtn"));
        run.Host.TapCode(InputCode.PageDown);
        Assert.Equal(7, run.Shop.no);
        Assert.Contains("RIFLE 7 OF 7", run.Host.DrawnTexts());

        run.Host.TapCode(InputCode.PageUp);
        Assert.Equal(6, run.Shop.no);
        Assert.Contains("RIFLE 6 OF 7", run.Host.DrawnTexts());
        run.Press("previousbtn");
        Assert.Equal(5, run.Shop.no);
        for (var i = 0; i < 4; i++) run.Press("previousbtn");
        Assert.Equal(1, run.Shop.no);
        Assert.False(run.Shows("previousbtn"));
    }

    /// <summary>
    /// The rows sit on both sides of a price: 4000 buys rifle 2 and leaves 0, while 3999 is refused
    /// and stays 3999. Rifle 3 costs 6000, so 10000 leaves 4000.
    /// </summary>
    [Theory]
    [InlineData(2, 4000, true, 0)]
    [InlineData(2, 3999, false, 3999)]
    [InlineData(3, 10000, true, 4000)]
    [InlineData(7, 15000, true, 0)]
    [InlineData(7, 14999, false, 14999)]
    public void A_rifle_is_bought_when_the_cash_covers_its_price_exactly_or_more(int n, int cash, bool bought, int left)
    {
        var run = new ShopRun().Open((Keys.Earnings, cash)).PageTo(n);
        // Taken after opening and paging, so that what those steps store, such as the first Gun
        // value, is not counted as part of the purchase.
        var before = run.Store.Snapshot();
        run.Press("buyStyle1");

        Assert.Equal(left, run.Cash);
        Assert.Equal(bought ? 1 : 0, run.Store.GetInt(Keys.GunOwned(n)));
        // A purchase writes the balance and the rifle's own key, nothing else; a refusal writes nothing.
        var changed = run.Store.Snapshot().Where(kv => before.GetValueOrDefault(kv.Key) != kv.Value).Select(kv => kv.Key).Order();
        // The ownership key is spelled out here, "Gun2" for rifle 2, instead of coming from
        // Keys.GunOwned. Both sides are sorted, so the order of the writes does not matter.
        Assert.Equal(bought ? new[] { Keys.Earnings, "Gun" + n }.Order() : [], changed);
        Assert.Equal(1, run.Store.GetInt(Keys.Gun));
        // The popup flag is the opposite of a purchase: it goes up when the cash falls short.
        Assert.Equal(!bought, run.Shop.coinbox);
        Assert.Equal(left.ToString(), run.Text("cashstyle"));
        if (bought)
        {
            // Bought is not carried: the same page now offers to equip it.
            Assert.True(run.Shows("equipStyle"));
            Assert.False(run.Shows("buyStyle1"));
            Assert.False(run.Shows("priceStyle"));
        }
    }

    [Fact]
    public void The_short_of_cash_popup_hides_the_controls_until_closed_and_leaves_the_same_rifle()
    {
        // Only the starting cash is in hand, which does not cover the 8000 for rifle 4.
        var run = new ShopRun().Open().PageTo(4);
        run.Press("buyStyle1");
        Assert.True(run.Shows("shortcashpanel"));
        foreach (var hidden in new[] { "previousbtn", "nextbtn", "buyStyle1", "backbtn", "lblstyle", "DescriptionTextstyle" })
            Assert.False(run.Shows(hidden), hidden);
        // The four captions such as "Zoom : " stay drawn behind the popup, while their values,
        // drawn in DescriptionTextstyle, are hidden.
        Assert.Equal(4, run.Texts("Descriptionstyle").Length);
        Assert.True(run.Host.World.Find("Gun4")!.activeSelf);
        // Keys page nothing behind the popup.
        run.Host.TapKey(Key.Right);
        Assert.Equal(4, run.Shop.no);

        run.Press("closestyle");
        Assert.False(run.Shop.coinbox);
        Assert.Equal(4, run.Shop.no);
        Assert.True(run.Shows("buyStyle1"));
        Assert.Equal(Coins.StartingCash, run.Cash);
    }

    [Fact]
    public void An_owned_rifle_offers_no_purchase_and_costs_nothing_more()
    {
        // 9000 would cover the 6000 for rifle 3, so if the balance stays put it is because the
        // rifle is owned and not because the cash is short.
        var run = new ShopRun().Open((Keys.Earnings, 9000), (Keys.GunOwned(3), 1)).PageTo(3);
        Assert.False(run.Shows("buyStyle1"));
        Assert.False(run.Shows("priceStyle"));
        // Where the buy button stands on a rifle for sale.
        run.Host.TouchCanvas(new(1024 - 280 + 96, 768 - 80 + 34));
        // The touch landed at (840, 722) on the canvas, given as a bare point because there is no
        // button left to press by name.
        Assert.Equal(9000, run.Cash);
        Assert.Equal(1, run.Store.GetInt(Keys.Gun));
    }

    [Fact]
    public void Equip_stores_the_rifle_and_the_next_hunt_carries_it_with_its_bullet()
    {
        // Ownership is stored but Gun is not, so the shop opens with rifle 1 carried and rifle 5
        // ready to equip.
        var run = new ShopRun().Open((Keys.GunOwned(5), 1)).PageTo(5);
        run.Press("equipStyle");
        Assert.Equal(5, run.Store.GetInt(Keys.Gun));
        Assert.Equal(ShopArt.weaponEquipSound.name, run.Plays[^1].clip);
        Assert.True(run.Shows("equipedStyle"));
        // The equipped badge does nothing.
        run.Press("equipedStyle");
        Assert.Equal(5, run.Store.GetInt(Keys.Gun));
        // Four steps back from rifle 5 lead to rifle 1, which has lost its badge and can be
        // equipped again without an ownership key.
        for (var i = 0; i < 4; i++) run.Press("previousbtn");
        Assert.True(run.Shows("equipStyle"));
        Assert.False(run.Shows("equipedStyle"));

        // The hunt is loaded on the same host, so it reads the store that the shop has just
        // written.
        run.Host.Load(Level1Scene.Name);
        run.Host.Step();
        var handler = run.Host.World.FindObjectOfType<RifleHandler>()!;
        Assert.Equal(4, handler.currentIndex);
        Assert.Same(RifleCatalogue.All[4], handler.current!.stats);
        Assert.Equal(GunTable.For(5)!.bullet, handler.tuning!.ForBullet());
    }

    // Stored "Gun", whether the player bought that rifle, the rifle carried: its name and the rounds a reload loads
    // as the shelf prints them, and whether the odd value is told in the log.
    public static TheoryData<int, bool, int, string, int, bool> StoredGuns() => new()
    {
        { 0, false, 1, "M 24 - Bolt Action", 1, false },
        { 1, false, 1, "M 24 - Bolt Action", 1, false },
        { 4, true, 4, "Scar 35 MOD", 4, false },
        { 7, true, 7, "AR 25 - Eliminator Edition", 10, false },
        { 7, false, 1, "M 24 - Bolt Action", 1, true },
        { 2, false, 1, "M 24 - Bolt Action", 1, true },
        { 8, false, 1, "M 24 - Bolt Action", 1, true },
        { 9, false, 1, "M 24 - Bolt Action", 1, true },
        { -1, false, 1, "M 24 - Bolt Action", 1, true },
        { int.MinValue, false, 1, "M 24 - Bolt Action", 1, true },
        { int.MaxValue, false, 1, "M 24 - Bolt Action", 1, true },
    };

    [Theory]
    [MemberData(nameof(StoredGuns))]
    public void The_hunt_carries_the_rifle_the_shop_shows_equipped_and_an_odd_stored_gun_is_rifle_1(
        int stored, bool owned, int carried, string name, int rounds, bool told)
    {
        // Straight into a hunt, as from the animal selection, which leaves any stored rifle but 0 as it is.
        var hunt = new Ridgeline.Tests.Hunt.RifleRun(stored, owned: owned);
        // The handler's index starts at 0, so rifle 4 is index 3.
        Assert.Equal(carried - 1, hunt.Handler.currentIndex);
        Assert.Equal(name, hunt.Handler.current!.stats.name);
        Assert.Equal(rounds, hunt.Handler.tuning!.RoundsAfterReload());
        Assert.Equal(told, hunt.Hunt.Host.Log.Recent.Any(l => l.Contains("rifle 1 is carried")));

        var shop = new ShopRun();
        // The values go in before Open, since the shop settles which rifle is carried as it opens.
        // This run has its own host, apart from the hunt's, so neither can correct the value for
        // the other.
        shop.Store.Equip(stored, owned);
        shop.Open();
        var equipped = new List<int>();
        // PageTo can only move forward, so the pages are visited in rising order.
        for (var n = 1; n <= 7; n++)
            if (shop.PageTo(n).Shows("equipedStyle")) equipped.Add(n);
        // Exactly one page may carry the badge, and it must be the rifle that the hunt carried.
        Assert.Equal([carried], equipped);
        // The shop also writes its answer back: a stored 9, or a 7 that is not owned, is 1 in the
        // store once the shop has been open.
        Assert.Equal(carried, shop.Store.GetInt(Keys.Gun));
        Assert.Equal(told, shop.Host.Log.Recent.Any(l => l.Contains("rifle 1 is carried")));
    }

    /// <summary>
    /// The rows with a time scale of 0 show that the wait before leaving does not depend on game
    /// time, which stands still then. If it did, the player could not get out.
    /// </summary>
    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 1f)]
    [InlineData(false, 0f)]
    [InlineData(true, 0f)]
    public void Back_and_Escape_leave_for_the_menu_after_0_4_s_even_when_entered_with_the_clock_stopped(bool escape, float timeScale)
    {
        var run = new ShopRun();
        run.Host.World.Time.timeScale = timeScale; // as a paused hunt leaves it
        run.Open();
        // Stays null until a scene loads. The handler is added after Open, so the shop's own load
        // does not fill it, and what it records is the busy sign at the moment the menu comes up.
        BusyStyle? busyAtLoad = null;
        run.Host.World.Scenes.sceneLoaded += (_, _) => busyAtLoad = run.Host.World.Device.busy;

        if (escape) run.Host.TapKey(Key.Escape);
        else run.Press("backbtn");
        Assert.Equal(ShopArt.buttonSound.name, run.Plays[^1].clip);
        // 0.4 s for the click to be heard: still here at 0.35 s, gone by 0.45 s.
        run.Host.StepSeconds(0.35f);
        Assert.Equal(GunSelectionScene.Name, run.Scene);
        run.Host.StepSeconds(0.1f);
        Assert.Equal(MenuScene.Name, run.Scene);
        Assert.Equal(BusyStyle.Small, busyAtLoad);
    }

    [Fact]
    public void Escape_closes_the_popup_first_and_leaves_only_when_pressed_again()
    {
        var run = new ShopRun().Open().PageTo(2);
        run.Press("buyStyle1");
        run.Host.TapKey(Key.Escape);
        Assert.False(run.Shop.coinbox);
        // A full second is well past the 0.4 s that leaving takes, so still being in the shop
        // proves that the first Escape closed the popup and nothing more.
        run.Host.StepSeconds(1f);
        Assert.Equal(GunSelectionScene.Name, run.Scene);
        run.Host.TapKey(Key.Escape);
        run.Host.StepSeconds(0.5f);
        Assert.Equal(MenuScene.Name, run.Scene);
    }

    /// <summary>
    /// Unlike the menu's picture buttons, the shop does not look at the effects switch.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void The_shop_clicks_whatever_the_sound_effects_switch_says(int fx)
    {
        var run = new ShopRun().Open((Keys.FX, fx), (Keys.GunOwned(2), 1));
        run.Press("nextbtn");
        run.Press("equipStyle");
        run.Press("previousbtn");
        // The whole list is compared, so opening the shop must play nothing and each press must
        // play one sound, in this order.
        Assert.Equal([ShopArt.buttonSound.name, ShopArt.weaponEquipSound.name, ShopArt.buttonSound.name], run.Plays.Select(p => p.clip));
    }

    [Fact]
    public void The_turntable_turns_100_degrees_a_second()
    {
        var run = new ShopRun().Open();
        var table = run.Host.World.Find(GunSelectionScene.TurntableName)!.transform;
        var before = table.forward;
        run.Host.StepSeconds(0.9f);
        // Rounding can push the dot product of two unit vectors just past 1, where Acos gives NaN,
        // hence the clamp. At 100 degrees a second, 0.9 s makes 90 degrees; the 2 degrees either
        // way leave room for one frame, 1.67 degrees at 60 a second.
        var turned = MathX.Deg(MathF.Acos(Math.Clamp(System.Numerics.Vector3.Dot(before, table.forward), -1f, 1f)));
        Assert.InRange(turned, 88f, 92f);
        // A forward vector that stays level means that the table turns about the upright axis.
        Assert.Equal(0f, table.forward.Y, 4);
    }

    [Fact]
    public void From_the_menu_a_player_buys_rifle_2_with_exactly_4000_equips_it_and_goes_back_to_the_menu()
    {
        var run = new ShopRun();
        // Written straight to the store because this run starts in the menu and so does not go
        // through Open.
        run.Store.SetInt(Keys.Earnings, 4000);
        run.Host.Load(MenuScene.Name);
        run.Host.StepSeconds(2.5f); // the menu's buttons slide in
        Assert.True(run.Host.PressPicture("WeaponButton"));
        run.Host.Step();
        Assert.Equal(GunSelectionScene.Name, run.Scene);

        run.Press("nextbtn");
        run.Press("buyStyle1");
        Assert.Equal(0, run.Cash);
        Assert.Equal("0", run.Text("cashstyle"));
        run.Press("equipStyle");
        Assert.Equal(2, run.Store.GetInt(Keys.Gun));
        run.Press("backbtn");
        run.Host.StepSeconds(0.5f);
        Assert.Equal(MenuScene.Name, run.Scene);
        // Both the equipped rifle and its ownership must outlast the way back to the menu.
        Assert.Equal((2, 1), (run.Store.GetInt(Keys.Gun), run.Store.GetInt(Keys.GunOwned(2))));
    }

    [Fact]
    public void A_failed_hunt_upgrades_into_the_shop_and_the_shop_leads_on_to_the_menu()
    {
        var run = new ShopRun();
        // Both statics are set before the hunt loads: a limit of 3 s with two animals to find.
        // Nothing is shot, so the 4.5 s stepped after the start button run past the limit and the
        // mission fails.
        GUI_Controller.time_Limit = 3;
        DragonCounter.totalanimals = 2;
        run.Host.Load(Level1Scene.Name);
        run.Host.Step();
        run.Press("startstyle");
        run.Host.StepSeconds(4.5f);
        Assert.True(GUI_Controller.missionfailed);
        run.Press("upgradebtn");
        run.Host.Step();
        Assert.Equal(GunSelectionScene.Name, run.Scene);
        // The shop opens from a failed hunt with the carried rifle on show, just as it does from
        // the menu.
        Assert.True(run.Shows("equipedStyle"));
        run.Press("backbtn");
        run.Host.StepSeconds(0.5f);
        Assert.Equal(MenuScene.Name, run.Scene);
    }
}
