using Ridgeline.Ads;
using Ridgeline.Hunt;
using Ridgeline.Platform.Ads;
using Ridgeline.Scenes;
using Ridgeline.Tests.Ads;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Scenes;

/// <summary>
/// The ads a player meets on the way into each scene of the build, whatever new scene has been put in it: the menu
/// shows the banner, the two selection screens keep it away, and every hunt shows it with an interstitial on its way
/// in, as every other screen past them shows the banner too.
/// </summary>
[Collection("Statics")]
public sealed class BuildOrderTests
{
    private static readonly string[] SelectionScreens = ["AnimalSelection", "LevelSelection"];

    [Fact]
    public void Every_scene_meets_the_ads_its_kind_of_screen_should()
    {
        var network = new ScriptedAdNetwork();
        var run = new HuntRun(ads: network);
        var host = run.Host;
        Assert.Equal(0, host.World.Scenes.activeSceneIndex);
        Assert.NotNull(host.World.Find("Spl"));
        var names = SceneCatalogue.Names.ToArray();
        Assert.Equal("Newmenu", names[1]);

        var hunts = new List<string>();
        for (var index = 1; index < names.Length; index++)
        {
            // From the menu each time, so a hidden banner has been shown before and a shown one can be seen hidden;
            // the last interstitial closed, so the next is loaded by the time the scene is.
            network.CloseShown();
            host.Load(names[1]);
            host.StepSeconds(0.5f);

            host.Load(names[index]);
            host.Step(2);
            var hunt = host.World.FindObjectOfType<GUI_Controller>() != null;
            var banner = AdmobManager.Instance!.bannerView!.onScreen;
            var interstitial = network.onScreen is InterstitialAd;
            var scene = $"{names[index]} at {index}";
            if (SelectionScreens.Contains(names[index])) Assert.False(banner, $"{scene}: a selection screen keeps the banner away");
            else Assert.True(banner, $"{scene}: the banner should show");
            if (index < 4) Assert.False(interstitial, $"{scene}: no interstitial before the first hunt's index");
            if (!hunt) continue;
            hunts.Add(names[index]);
            Assert.True(interstitial, $"{scene}: a hunt is entered through an interstitial");
        }
        // Every hunting ground, the hollow among them, carries a hunt.
        Assert.Equal(names.Where(n => n.StartsWith("Level", StringComparison.Ordinal) && n.Length == 6), hunts);
    }
}
