using Ridgeline.Art.Ads;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Ads;

/// <summary>
/// The house cards in a real hunt, through the real input path: a card holds the game still and gives back exactly
/// the screen it covered; one press does one thing; resuming never leads into a card.
/// </summary>
[Collection("Statics")]
public sealed class CardOverPlayTests
{
    private static (HuntRun run, HouseAdNetwork ads) Hunt()
    {
        var ads = new HouseAdNetwork(HouseAdArt.Stock);
        var run = new HuntRun(ads: ads).Load("Level2", timeLimit: 60, target: 3);
        return (run, ads);
    }

    /// <summary>The hunt past the card its load brought and its briefing.</summary>
    private static (HuntRun run, HouseAdNetwork ads) LiveHunt()
    {
        var (run, ads) = Hunt();
        WaitForCard(run, ads);
        run.Host.StepSeconds(HouseAdNetwork.CloseAfterSeconds);
        PressCross(run);
        run.Host.StepSeconds(0.5f);
        run.Begin();
        return (run, ads);
    }

    private static void WaitForCard(HuntRun run, HouseAdNetwork ads)
    {
        for (var i = 0; i < 5 && ads.onScreen == null; i++) run.Host.Step();
        Assert.IsType<InterstitialAd>(ads.onScreen);
    }

    private static void PressCross(HuntRun run) =>
        run.Host.TouchScreen(run.Host.CanvasToScreen(HouseAdNetwork.CloseRect.center, HouseAdNetwork.Width, HouseAdNetwork.Height));

    [Fact]
    public void A_card_as_the_hunt_loads_holds_the_game_still_and_its_cross_gives_back_the_briefing()
    {
        var (run, ads) = Hunt();
        WaitForCard(run, ads);
        var time = run.Host.World.Time.time;

        // Presses on the card's face, Start's place included, reach nothing under it.
        run.Host.StepSeconds(1f);
        var start = run.Host.FindDrawn("startstyle", GuiCommandKind.Button)!;
        run.Host.TouchScreen(start.screenRect.center);
        run.Host.StepSeconds(HouseAdNetwork.CloseAfterSeconds);
        Assert.Equal(time, run.Host.World.Time.time);
        Assert.False(run.Hud.hidestart);

        PressCross(run);
        Assert.Null(ads.onScreen);
        Assert.Equal(time, run.Host.World.Time.time);
        Assert.True(run.Hud.start && !run.Hud.hidestart, "the briefing is still up");
        Assert.NotNull(run.Host.FindDrawn("startstyle", GuiCommandKind.Button));
        run.Begin();
        Assert.False(GUI_Controller.gameover);
    }

    [Fact]
    public void A_card_over_the_pause_panel_stops_the_countdown_to_the_frame_and_resume_shows_no_card()
    {
        var (run, ads) = LiveHunt();
        run.Host.StepSeconds(5f);

        Assert.True(run.Host.PressButton("pausebtn"));
        WaitForCard(run, ads);
        var (seconds, time) = (run.Hud.timeCount, run.Host.World.Time.time);
        Assert.False(run.Host.CursorCaptured, "the card frees the pointer");
        run.Host.StepSeconds(HouseAdNetwork.CloseAfterSeconds + 3f);
        PressCross(run);
        Assert.Null(ads.onScreen);
        Assert.True(GUI_Controller.pause, "the pause panel is back");
        Assert.NotNull(run.Host.FindDrawn("resumestyle", GuiCommandKind.Button));
        Assert.Equal((seconds, time), (run.Hud.timeCount, run.Host.World.Time.time));

        // The next card has loaded by now; the pass that resumes asks for it, and it is not shown over the hunt.
        run.Host.StepSeconds(1f);
        Assert.True(run.Host.PressButton("resumestyle"));
        for (var i = 0; i < 30; i++)
        {
            run.Host.Step();
            Assert.Null(ads.onScreen);
        }
        Assert.False(GUI_Controller.gameover);
        Assert.True(run.Host.CursorCaptured);
        // Half a second of play later the countdown goes on from where the pause left it.
        Assert.InRange(run.Hud.timeCount, seconds - 1, seconds);
        Assert.Contains("ads: interstitial not shown over live play", run.Host.Log.Recent);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void A_key_that_closes_the_card_over_the_pause_panel_does_nothing_else(Key key)
    {
        var (run, ads) = LiveHunt();
        run.Host.TapKey(Key.Escape);
        Assert.True(GUI_Controller.pause);
        WaitForCard(run, ads);

        // Before its countdown the card stays, and the pause panel under it does not hear the key either.
        run.Host.TapKey(key);
        Assert.NotNull(ads.onScreen);
        Assert.True(GUI_Controller.pause);

        // Held through the close and for a while after, the key is the card's alone.
        run.Host.StepSeconds(HouseAdNetwork.CloseAfterSeconds);
        run.Host.HoldKey(key);
        run.Host.Step(10);
        Assert.Null(ads.onScreen);
        run.Host.ReleaseKey(key);
        run.Host.Step(5);
        Assert.True(GUI_Controller.pause, "the pause panel stays up");

        // Pressed again, Escape is the pause panel's own.
        run.Host.TapKey(Key.Escape);
        Assert.False(GUI_Controller.pause);
    }
}
