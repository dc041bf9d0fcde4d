using Ridgeline.Platform;

namespace Ridgeline.Hunt;

/// <summary>
/// What the set-up controllers of the night scenes share: the two goggles effects of the player's cameras, switched
/// together, and the goggles panel (a label while they are off, and the button) laid out on a 1024 × 768 canvas.
/// </summary>
public abstract class NightGogglesController : Component
{
    public const string Label = "equip nightvision goggles";

    public bool nightmode;
    public NightVision? nightvision, nightvision1;
    public GuiStyle? nightstyle, textstyle;
    public float originalWidth = 1024f, originalHeight = 768f;
    /// <summary>What lights a night scene once its main light is out; null keeps the scene's own light.</summary>
    public Color? moonlight;

    protected float W => originalWidth;

    /// <summary>One goggles panel: the label while they are off, then the button; a press switches them.</summary>
    protected void GogglesPanel(Rect button, bool withLabel = true)
    {
        if (withLabel && !nightmode) GUI.Label(new Rect(W - 160, 300, 150, 100), Label, textstyle);
        if (GUI.Button(button, nightstyle)) ToggleGoggles();
    }

    protected Rect GogglesButton(float width = 112f, float height = 112f) => new(W - 150f, 240f, width, height);

    public void ToggleGoggles()
    {
        nightmode = !nightmode;
        if (nightvision != null) nightvision.enabled = nightmode;
        if (nightvision1 != null) nightvision1.enabled = nightmode;
    }

    /// <summary>Runs a pass on the controller's canvas while the hunt is live, the GUI transform kept around it.</summary>
    protected internal override void OnGUI()
    {
        if (GUI_Controller.gameover || FPSInputController.replaying) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        Goggles();
        GUI.matrix = kept;
    }

    protected abstract void Goggles();
}
