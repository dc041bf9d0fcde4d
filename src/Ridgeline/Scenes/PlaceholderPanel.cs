/*
 * Draws a message and one button in OnGUI, and a click loads the scene named in target. Left at
 * its defaults, the button leads to the level selection.
 */
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>A stand-in screen for one not built yet: a panel that says so and a button to a screen that exists.</summary>
public sealed class PlaceholderPanel : Component
{
    public const string BackStyleName = "placeholder back";

    public const string MenuStyleName = "placeholder menu";

    public string message = "";
    public string target = LevelSelectionScene.Name;
    public GuiStyle back = Levels;

    public static readonly GuiStyle Levels = GuiStyles.AmberButton(BackStyleName, "LEVELS");
    public static readonly GuiStyle Menu = GuiStyles.AmberButton(MenuStyleName, "MENU");

    /// <summary>
    /// Puts time back to normal speed, whatever rate was set before this panel woke.
    /// </summary>
    protected internal override void Awake() => Time.timeScale = 1f;

    protected internal override void OnGUI()
    {
        // Kept and put back at the end, so the 1024 by 768 scaling covers only this panel's
        // drawing.
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, 1024f, 768f);
        GUI.DrawTexture(new Rect(262, 254, 500, 260), GuiPictures.Panel);
        GUI.Label(new Rect(292, 284, 440, 48), "Ridgeline", GuiStyles.Title);
        GUI.Label(new Rect(292, 344, 440, 60), message, GuiStyles.Subtitle);
        if (GUI.Button(new Rect(386, 424, 252, 52), back)) Scenes.LoadScene(target);
        GUI.matrix = kept;
    }
}
