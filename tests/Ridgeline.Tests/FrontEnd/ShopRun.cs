using Ridgeline.FrontEnd;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;

namespace Ridgeline.Tests.FrontEnd;

/// <summary>The rifle shop on the headless host, with every scene of the game behind it, driven through its buttons.</summary>
internal sealed class ShopRun
{
    public HeadlessHost Host { get; } = new(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));

    public ProgressStore Store => Host.Store;
    public Gun_Select Shop => Host.World.FindObjectOfType<Gun_Select>()!;
    public string Scene => Host.World.Scenes.activeSceneName;
    public int Cash => Store.GetInt(Keys.Earnings);
    public List<(string clip, float volume, bool loop)> Plays => ((SilentAudioOutput)Host.World.Audio.output).plays;

    /// <summary>Opens the shop with these stored values, as if the player had them from earlier play.</summary>
    public ShopRun Open(params (string key, int value)[] stored)
    {
        foreach (var (key, value) in stored) Store.SetInt(key, value);
        Host.Load(GunSelectionScene.Name);
        Host.Step();
        return this;
    }

    public bool Shows(string styleName) => Host.FindDrawn(styleName) != null;

    public void Press(string styleName) => Assert.True(Host.PressButton(styleName), $"no {styleName} button in {Scene}");

    /// <summary>Pages forward with the next button until rifle n is on show.</summary>
    public ShopRun PageTo(int n)
    {
        while (Shop.no < n) Press("nextbtn");
        Assert.Equal(n, Shop.no);
        return this;
    }

    public string? Text(string styleName) => Host.FindDrawn(styleName)?.text;

    /// <summary>The texts drawn in a label style, top to bottom.</summary>
    public string[] Texts(string styleName) =>
        Host.Gui.drawList.Where(c => c.style?.name == styleName && c.text != null).OrderBy(c => c.rect.y).Select(c => c.text!).ToArray();
}
