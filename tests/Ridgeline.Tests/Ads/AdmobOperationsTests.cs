using Ridgeline.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Progress;

namespace Ridgeline.Tests.Ads;

/// <summary>The ad manager's operations that a scene may bind to a control: leaving, wiping the progress, the loading picture.</summary>
[Collection("Statics")]
public sealed class AdmobOperationsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Exit_shows_a_loaded_interstitial_and_quits_at_once_either_way(bool filled)
    {
        var network = new ScriptedAdNetwork();
        network.fills[AdFormat.Interstitial] = filled;
        var run = new AdsRun(network: network).Start().Load(1).Settle();
        Assert.False(run.Host.World.Device.quitRequested);

        run.Manager.ExitInters();
        Assert.True(run.Host.World.Device.quitRequested);
        run.Settle();
        Assert.Equal(filled, run.Network.onScreen is InterstitialAd);
    }

    [Fact]
    public void Eraser_wipes_every_key_so_the_game_starts_over()
    {
        var run = new AdsRun().Start();
        var store = run.Host.Store;
        foreach (var key in Keys.All) store.SetInt(key, 7);
        store.SetInt("Unlisted", 3);

        run.Manager.Eraser();

        Assert.All(Keys.All, k => Assert.Equal(0, store.GetInt(k)));
        Assert.Empty(store.Snapshot());
        // A fresh start again: only level 1 of an animal is open, no mission is bought, no cash.
        Assert.Equal(0, store.GetInt("StagLevelCompleted"));
        Assert.Equal(0, store.GetInt("Level2"));
        Assert.Equal(0, store.GetInt("Earnings"));
    }

    [Theory]
    // images under the loading indicator, counting its own; the one that takes the picture (-1: none)
    [InlineData(3, 1)]
    [InlineData(2, 1)]
    [InlineData(1, -1)]
    public void Correct_puts_its_picture_into_the_second_image_of_the_loading_indicator(int images, int changed)
    {
        var before = new Picture("spinner");
        var after = new Picture("tick");
        var run = new AdsRun().Start();
        var world = run.Host.World;
        var loading = world.CreateObject("Loading");
        var parts = new List<ScreenImage> { loading.AddComponent(new ScreenImage { sprite = before }) };
        for (var i = 1; i < images; i++) parts.Add(world.CreateObject("Part" + i, loading).AddComponent(new ScreenImage { sprite = before }));
        run.Manager.loading = loading;
        run.Manager.Crrect = after;

        run.Manager.Correct();

        Assert.Equal(Enumerable.Range(0, images).Select(i => i == changed ? "tick" : "spinner"), parts.Select(p => p.sprite!.name));
    }
}
