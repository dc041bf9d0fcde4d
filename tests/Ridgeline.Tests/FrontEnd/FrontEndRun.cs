using Ridgeline.Art;
using Ridgeline.FrontEnd;
using Ridgeline.LevelSelect;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>The front-end screens on the headless host, with a record of every scene load and the busy indicator it came with.</summary>
internal sealed class FrontEndRun
{
    public HeadlessHost Host { get; } = new(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));

    public List<(string scene, BusyStyle? busy)> Loads { get; } = new();

    public FrontEndRun() =>
        // Heard before the host clears the busy indicator for the new scene.
        Host.World.Scenes.sceneLoaded += (scene, _) => Loads.Add((scene, Host.World.Device.busy));

    public ProgressStore Store => Host.Store;
    public string Scene => Host.World.Scenes.activeSceneName;
    public AnimalSecletion Selection => Host.World.FindObjectOfType<AnimalSecletion>()!;

    /// <summary>The level grid on show; only one is.</summary>
    public AnimalLevelSelection Grid => Host.World.FindObjectsOfType<AnimalLevelSelection>().Single();

    /// <summary>Opens a scene and runs until its screens have started and drawn (a grid shown at start starts a frame later).</summary>
    public FrontEndRun Open(string scene)
    {
        Host.Load(scene);
        Host.Step(2);
        return this;
    }

    /// <summary>How many times the front end's click has been played.</summary>
    public int Clicks => ((SilentAudioOutput)Host.World.Audio.output).plays.Count(p => p.clip == Sounds.UiClick.name);

    public bool Drawn(string style) => Host.FindDrawn(style, GuiCommandKind.Button) != null;

    public void Press(string style) => Assert.True(Host.PressButton(style), $"{Scene} shows no {style} button");
}
