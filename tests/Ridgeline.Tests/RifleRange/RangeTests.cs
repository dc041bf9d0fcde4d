/*
 * Plays visits to the rifle range on a headless host and checks which rifle it carries, how shots
 * are scored and marked, when it pauses, and what the trip back leaves in the shop and the store.
 * Each test builds a RangeRun and reaches the range by paging the shop and pressing TRY, or by
 * loading the scene outright. Results are read from the RangeController and RifleHandler, which
 * RangeRun looks up anew on each access, so they follow scene changes. After a scene change the
 * tests step at least one frame before reading the new scene.
 */
using System.Numerics;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.RifleKit;
using Ridgeline.Progress;
using Ridgeline.RifleRange;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.RifleRange;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need because they read
/// process-wide state such as GUI_Controller.gameover.
/// </summary>
[Collection("Statics")]
public sealed class RangeTests
{
    [Fact]
    public void A_visit_from_the_menu_with_shots_at_every_target_leaves_the_saved_store_exactly_as_the_shop_had_it()
    {
        var run = new RangeRun();
        run.Store.SetInt(Keys.Earnings, 5000);
        run.Host.Load(MenuScene.Name);
        run.Host.StepSeconds(2.5f);
        Assert.True(run.Host.PressPicture("WeaponButton"), "the menu should offer the rifles button");
        run.Until(GunSelectionScene.Name);
        run.Host.Step();
        run.PageTo(4);
        // Taken once the shop stands on rifle 4, so whatever the menu and the shop write
        // themselves counts as already there and only the range visit can make a difference.
        // Sorting by key keeps the order of the snapshot out of the comparison.
        var before = run.Store.Snapshot().OrderBy(p => p.Key).ToList();
        run.Try();

        foreach (var board in new[] { "Board 50", "Board 100", "Board 200" })
        {
            run.AimAt(run.Face(board).transform.position);
            run.Fire();
        }
        // The stag moves while AimAt waits for the rifle, so its position is passed as a function
        // and read only when the view turns; the fixed boards can be passed as plain points.
        run.AimAt(() => run.World.Find("Stag body")!.transform.position);
        run.Fire();
        // A deliberate miss: halfway to the nearest board but 1.9 below eye height. With three
        // boards and the stag before it, that makes five shots and four hits.
        run.AimAt(Vector3.Lerp(run.Eye.position, run.Face("Board 50").transform.position, 0.5f) with { Y = run.Eye.position.Y - 1.9f });
        run.Fire();
        Assert.Equal((5, 4), (run.Range.shots, run.Range.hits));
        // What a hunt would note as a player's first drag and first zoom.
        var left = new Vector2(100f, 300f);
        for (var i = 0; i < 30; i++)
        {
            // Touch 1 slides from x 100 to x 129, one unit a frame, with the phase Moved
            // throughout.
            run.World.Input.SetFrame([new Touch(1, left + new Vector2(i, 0f), Vector2.UnitX, TouchPhase.Moved)], [], left, 0f);
            run.World.Frame(run.Host.FrameSeconds);
        }
        run.Press("zoomButton");
        // No countdown runs out and no outcome comes: the range is still open long after any hunt would have ended.
        run.Host.StepSeconds(150f);
        Assert.Equal(RangeScene.Name, run.Scene);
        Assert.False(GUI_Controller.gameover);

        // Escape opens the pause menu, whose shopstyle button leads back to the shop.
        run.Host.TapKey(Key.Escape);
        run.Press("shopstyle");
        run.Until(GunSelectionScene.Name);
        run.Host.Step();
        Assert.Equal(before, run.Store.Snapshot().OrderBy(p => p.Key).ToList());
        // The shop comes back to rifle 4 although the range visit has added no entry to the store.
        Assert.Equal(4, run.Shop.no);
    }

    // Trying one rifle after another in one sitting: each visit to the range carries the rifle just tried, not the
    // first one tried nor the one the scene starts with.
    [Fact]
    public void Each_trip_to_the_range_carries_the_rifle_tried_that_time()
    {
        // The rifles tried, 2, 3 and 7, are neither owned nor equipped, so TRY is offered for each
        // of them.
        var run = new RangeRun().OpenShop(("Gun5", 1), (Keys.Gun, 1));
        foreach (var tried in new[] { 2, 3, 7 })
        {
            run.PageTo(tried).Try();
            // Rifle numbers start at 1 but the catalogue and handler.rifles start at 0: rifle 7 is
            // the object "Gun7" at index 6 in both.
            Assert.Same(RifleCatalogue.All[tried - 1], run.Handler.current!.stats);
            Assert.True(run.Handler.current.gameObject.activeInHierarchy);
            Assert.Equal("Gun" + tried, run.Handler.current.gameObject.name);
            Assert.Equal(tried - 1, Array.IndexOf(run.Handler.rifles, run.Handler.current));
            run.Host.TapKey(Key.Escape);
            run.Press("shopstyle");
            run.Until(GunSelectionScene.Name);
            run.Host.Step();
        }
    }

    [Fact]
    public void TRY_stands_beside_BUY_on_every_rifle_not_owned_and_on_no_owned_one()
    {
        var run = new RangeRun().OpenShop(("Gun3", 1), ("Gun6", 1));
        var offered = new List<(bool tryIt, bool buyIt)>();
        for (var n = 1; n <= 7; n++)
        {
            run.PageTo(n);
            offered.Add((run.Shows("tryStyle"), run.Shows("buyStyle1")));
        }
        // Rifles 3 and 6 are owned through the stored keys, and rifle 1 counts as owned without
        // one. That leaves 2, 4, 5 and 7 for sale.
        bool[] notOwned = [false, true, false, true, true, false, true];
        Assert.Equal(notOwned.Select(b => (b, b)), offered);

        // The short-of-cash box covers the shelf, TRY with it.
        run.Press("buyStyle1");
        // The loop has left the shop on rifle 7, which is not owned, so BUY was there to be
        // pressed.
        Assert.True(run.Shop.coinbox);
        Assert.False(run.Shows("tryStyle"));
    }

    /// <summary>
    /// Each row gives the rifle tried, then the rifle stored as equipped.
    /// </summary>
    public static TheoryData<int, int> Trials => new()
    {
        { 2, 1 },
        // The trial rifle wins over a different rifle the player owns and carries.
        { 7, 5 },
    };

    // Opened straight, not by TRY in the shop, the range carries the rifle the player bought and equipped, or the first
    // rifle when the stored number is none the shop sells.
    [Theory]
    [InlineData(5, 5)]
    [InlineData(7, 7)]
    [InlineData(0, 1)]
    [InlineData(9, 1)]
    public void A_range_opened_without_a_trial_carries_the_equipped_rifle(int stored, int carried)
    {
        var run = new RangeRun();
        run.Store.Equip(stored);
        run.Host.Load(RangeHandOver.Scene);
        run.Host.Step(2);
        Assert.Equal(RifleCatalogue.All[carried - 1].name, run.Range.rifleName);
        Assert.Same(RifleCatalogue.All[carried - 1], run.Handler.current!.stats);
        // Falling back must not rewrite the choice: with 9 stored the range carries rifle 1 and
        // the store still says 9.
        Assert.Equal(stored, run.Store.GetInt(Keys.Gun));
    }

    [Theory]
    [MemberData(nameof(Trials))]
    public void The_range_carries_the_rifle_tried_with_its_scope_bullet_and_magazine_and_the_stored_choice_stays(int tried, int carried)
    {
        // Gun5 is stored as owned so that the row (7, 5) has a carried rifle that really belongs
        // to the player.
        var run = new RangeRun().OpenShop(("Gun5", 1), (Keys.Gun, carried)).PageTo(tried).Try();
        var handler = run.Handler;
        var stats = RifleCatalogue.All[tried - 1];
        Assert.Same(stats, handler.current!.stats);
        // Exactly one of the eight rifle objects may be active, the one tried. The lookup has to
        // include hidden objects, since the other seven are inactive.
        Assert.Equal(Enumerable.Range(1, 8).Select(i => i == tried), Enumerable.Range(1, 8).Select(i => run.World.FindIncludingHidden("Gun" + i)!.activeSelf));
        Assert.Equal(ScopeLadder.For(stats.maxZoom), handler.scope.steps);
        Assert.Equal(GunTable.For(tried)!.bullet, handler.tuning!.ForBullet());
        Assert.Equal(GunTable.For(tried)!.roundsAfterReload, handler.tuning.RoundsAfterReload());
        Assert.Equal(stats.magazine, handler.current.roundsLoaded);
        Assert.Equal(RifleCatalogue.All[tried - 1].name, run.Range.rifleName);
        Assert.Equal(carried, run.Store.GetInt(Keys.Gun));

        // Aimed as in a hunt: the pointer is captured while the range is live and freed by the pause.
        Assert.True(run.Host.CursorCaptured);
        run.Host.TapKey(Key.Escape);
        Assert.True(run.Range.paused);
        Assert.False(run.Host.CursorCaptured);
        // The pause stops the world's clock; the second Escape below ends the pause and captures
        // the pointer again.
        Assert.Equal(0f, run.World.Time.timeScale);
        run.Host.TapKey(Key.Escape);
        Assert.True(run.Host.CursorCaptured);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BACK_and_the_pause_menu_s_BACK_TO_SHOP_open_the_shop_on_the_rifle_tried_once(bool fromPause)
    {
        var run = new RangeRun().OpenShop().PageTo(5).Try();
        if (fromPause)
        {
            run.Host.TapKey(Key.Escape);
            // The range's own BACK is not drawn under the pause menu, so this path has to use the
            // menu's button.
            Assert.False(run.Shows("backbtn"));
            run.Press("shopstyle");
        }
        else run.Press("backbtn");
        run.Until(GunSelectionScene.Name);
        run.Host.Step();
        Assert.Equal(5, run.Shop.no);
        Assert.True(run.Shows("tryStyle"));
        // Pausing set the time scale to 0, so leaving from the pause menu must put it back or the
        // shop would open with its clock stopped.
        Assert.Equal(1f, run.World.Time.timeScale);

        // The way back is spent: the shop's next opening starts at rifle 1 as it always does.
        run.Host.Load(MenuScene.Name);
        run.Host.Step();
        run.Host.Load(GunSelectionScene.Name);
        run.Host.Step();
        Assert.Equal(1, run.Shop.no);
    }

    [Fact]
    public void Hits_leave_a_spotter_where_they_struck_and_the_card_tells_target_ring_and_distance_and_where_a_miss_went()
    {
        var run = new RangeRun().OpenShop().PageTo(7).Try();
        var face = run.Face("Board 100");
        run.AimAt(face.transform.position);
        run.Fire();
        Assert.Equal((true, "middle board", "ring 10"), (run.Range.last!.hit, run.Range.last.target, run.Range.last.detail));
        Assert.InRange(run.Range.last.metres, 98, 101);
        var spotter = Assert.Single(face.transform.children, c => c.gameObject.name == "Spotter");
        // The mark is a child of the face, so its local X and Y measure how far it sits from the
        // centre aimed at.
        Assert.InRange(new Vector2(spotter.localPosition.X, spotter.localPosition.Y).Length(), 0f, 0.05f);

        run.AimAt(() => run.World.Find("Stag head")!.transform.position);
        run.Fire();
        Assert.Equal((true, "running stag", "head"), (run.Range.last.hit, run.Range.last.target, run.Range.last.detail));
        Assert.InRange(run.Range.last.metres, 125, 135);

        // A point four tenths of the way to the 100 board lies roughly 40 out, which is why the
        // miss is expected between 30 and 50.
        var ground = Vector3.Lerp(run.Eye.position, face.transform.position, 0.4f) with { Y = run.World.Physics.TerrainHeight(0f, -70f) };
        run.AimAt(ground);
        run.Fire();
        Assert.Equal((false, "into the ground"), (run.Range.last.hit, run.Range.last.detail));
        Assert.InRange(run.Range.last.metres, 30, 50);
        Assert.Equal((3, 2), (run.Range.shots, run.Range.hits));

        // The board keeps the last dozen spotters, not every shot of a long visit.
        for (var i = 0; i < RangeTarget.MarksKept + 2; i++)
        {
            // With the first hit of this test the board takes MarksKept + 3 hits, so the three
            // oldest marks must be gone. Destroyed ones are left out of the count.
            run.AimAt(face.transform.position);
            run.Fire();
        }
        Assert.Equal(RangeTarget.MarksKept, face.transform.children.Count(c => c.gameObject.name == "Spotter" && !c.gameObject.destroyed));
    }

    [Theory]
    [InlineData("the window loses the focus")]
    [InlineData("the gamepad goes")]
    public void The_range_pauses_when_the_player_may_have_stepped_away(string how)
    {
        var run = new RangeRun().OpenShop().PageTo(5).Try();
        // The pad is connected in both cases, and the check two lines on makes sure that
        // connecting it does not itself pause the range.
        run.Host.ConnectPad();
        run.Host.Step();
        Assert.False(run.Range.paused);
        if (how.Contains("focus")) run.Host.SetFocus(false);
        else run.Host.LosePad();
        run.Host.Step();
        Assert.True(run.Range.paused);
        Assert.Equal(0f, run.World.Time.timeScale);
    }
}
