using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Ads;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.Hunt;

/// <summary>A hunting scene on the headless host, driven the way a player would: load, Start, then play.</summary>
internal sealed class HuntRun
{
    public HeadlessHost Host { get; }

    public GUI_Controller Hud => Host.World.FindObjectOfType<GUI_Controller>()!;
    public GameObject Ticking => Host.World.FindIncludingHidden(HuntSceneKit.TickingMarkerName)!;
    public ProgressStore Store => Host.Store;

    /// <param name="store">The saved progress, in memory unless a test brings one kept in a folder.</param>
    /// <param name="ads">The ad network; with one, the run opens the first scene so the ad manager is there, as in a plain start.</param>
    /// <param name="frameSeconds">The length of every frame, for runs at another frame rate.</param>
    public HuntRun(bool fx = true, ProgressStore? store = null, AdNetwork? ads = null, float frameSeconds = 1f / 60f)
    {
        Host = new HeadlessHost(store, frameSeconds, registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes), ads: ads);
        Store.SetInt(Keys.FX, fx ? 1 : 0);
        if (ads == null) return;
        Host.Load(SceneCatalogue.FirstScene);
        Host.StepSeconds(0.5f);
    }

    /// <summary>Loads a scene with the mission set as a level button would, and runs its first frame.</summary>
    public HuntRun Load(string scene, int timeLimit, int target, string hint = "Test hunt.")
    {
        GUI_Controller.time_Limit = timeLimit;
        DragonCounter.totalanimals = target;
        GUI_Controller.hint = hint;
        Host.Load(scene);
        Host.Step();
        return this;
    }

    /// <summary>Presses Start and runs until the hunt is live.</summary>
    public HuntRun Begin()
    {
        Assert.True(Host.PressButton("startstyle"), "the briefing should offer Start");
        for (var i = 0; i < 120 && Hud.start; i++) Host.Step();
        Assert.False(Hud.start);
        Host.Step();
        return this;
    }

    public bool Shows(string pictureName) => Host.FindDrawn(pictureName, GuiCommandKind.Texture) != null;

    /// <summary>The failure panel's title is up, whichever reason it gives.</summary>
    public bool ShowsFailure => Shows("failedtext") || Shows("failedtimeup") || Shows("failedkilled");

    public int Cash => Store.GetInt(Keys.Earnings);
}
