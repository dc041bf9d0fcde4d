/*
 * Wraps a headless host with the whole scene catalogue registered, and gives the front-end tests
 * short ways to load a scene, find what is drawn and count the sounds played. Load and MenuSettled
 * return the same run, so calls can be chained.
 */
using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>A headless game with every scene registered, for the front-end screens.</summary>
internal sealed class MenuRun
{
    /// <summary>
    /// The before action runs on the host's store ahead of any scene load, so a scene already finds
    /// the seeded values when it starts.
    /// </summary>
    public MenuRun(ProgressStore? store = null, Action<ProgressStore>? before = null)
    {
        Host = new HeadlessHost(store, registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
        before?.Invoke(Host.Store);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public ProgressStore Store => Host.Store;
    public string Scene => World.Scenes.activeSceneName;
    public SilentAudioOutput Audio => Assert.IsType<SilentAudioOutput>(World.Audio.output);
    public MenuScript Menu => World.FindObjectOfType<MenuScript>()!;

    public MenuRun Load(string scene, int frames = 1)
    {
        Host.Load(scene);
        Host.Step(frames);
        return this;
    }

    /// <summary>The menu with its buttons slid in.</summary>
    public MenuRun MenuSettled() => Load(MenuScene.Name).Also(r => r.Host.StepSeconds(2.5f));

    public bool Drawn(string name) => Host.FindDrawn(name) != null;

    public int Plays(string clip) => Audio.plays.Count(p => p.clip == clip);

    /// <summary>
    /// Runs the action and hands back this run, which lets MenuSettled stay a single chained
    /// expression.
    /// </summary>
    private MenuRun Also(Action<MenuRun> act)
    {
        act(this);
        return this;
    }
}
