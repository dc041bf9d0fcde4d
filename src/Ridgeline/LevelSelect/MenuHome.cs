using Ridgeline.Platform;

namespace Ridgeline.LevelSelect;

/// <summary>The scene "Menu" leads straight on to the main menu, under the busy indicator.</summary>
public sealed class MenuHome : Component
{
    public string next = "Newmenu";

    protected internal override void Start()
    {
        Device.ShowBusy(BusyStyle.Large);
        Scenes.LoadScene(next);
    }
}
