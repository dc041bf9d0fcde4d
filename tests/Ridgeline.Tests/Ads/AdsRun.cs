using Ridgeline.Ads;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Ads;

/// <summary>
/// Six bare scenes by build index: index 0 carries "Spl" and the ad manager as the game's first scene does, the
/// others nothing. The ad network is the scripted one unless a test brings another.
/// </summary>
internal sealed class AdsRun
{
    public const int Scenes = 6;

    public AdsRun(bool showAds = true, AdNetwork? network = null, Action<AdmobManager>? setUp = null)
    {
        Network = network ?? new ScriptedAdNetwork();
        Host = new HeadlessHost(ads: Network, registerScenes: w =>
        {
            w.Scenes.Register("Scene0", world =>
            {
                world.CreateObject("Spl");
                var manager = AdmobKit.Add(world);
                setUp?.Invoke(manager);
            });
            for (var i = 1; i < Scenes; i++) w.Scenes.Register($"Scene{i}", _ => { });
        });
        if (!showAds) Host.Store.SetInt(Keys.ShowAds, 1);
    }

    public HeadlessHost Host { get; }
    public AdNetwork Network { get; }
    public ScriptedAdNetwork Scripted => (ScriptedAdNetwork)Network;
    public AdmobManager Manager => AdmobManager.Instance!;

    /// <summary>Opens the first scene and runs until the ad manager has started and its loads have answered.</summary>
    public AdsRun Start()
    {
        Load(0);
        Host.Step(3);
        return this;
    }

    public AdsRun Load(int buildIndex)
    {
        Host.World.Scenes.LoadScene(buildIndex);
        Host.Step();
        return this;
    }

    /// <summary>Runs enough frames for what was just asked of the network to answer.</summary>
    public AdsRun Settle(float seconds = 0.5f)
    {
        Host.StepSeconds(seconds);
        return this;
    }

    public int LogCount(string line) => Host.Log.Recent.Count(l => l == line);
}
