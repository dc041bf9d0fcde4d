using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.LevelSelect;

/// <summary>
/// A plain level grid, four levels a page, opened by the career progress ("LastLevel"): an open slot j loads the
/// scene with build index j + 1, a locked one does nothing. Next pages on without end; home (and the back key)
/// goes to the scene "Menu".
/// </summary>
public sealed class levelselect : Component
{
    public const int Slots = 8;
    public const string HomeScene = "Menu";

    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public Vector3 scale = Vector3.One;
    public int levels;
    public Picture? bg;
    /// <summary>The open slots' buttons, levels 1 … 8.</summary>
    public GuiStyle?[] level = new GuiStyle?[Slots];
    public GuiStyle? locked;
    public GuiStyle? SelectLevelStyle, homestyle, NextButton;
    public int no = 1;

    private float W => originalWidth;
    private float H => originalHeight;

    protected internal override void Start()
    {
        no = 1;
        var last = Store.GetInt(Keys.LastLevel);
        levels = last == 0 ? 1 : last;
    }

    protected internal override void Update()
    {
        // The back key goes home like the home button; quitting the whole game from a level list was a slip.
        if (Input.backPressed) Home();
    }

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        scale = new Vector3(Screen.width / W, Screen.height / H, 1f);
        GUI.matrix = Matrix4x4.CreateScale(scale);

        GUI.DrawTexture(new Rect(0, 0, W, H), bg);
        GUI.Label(new Rect(W / 1.48f, H / 4.3f - 42, 300, 100), "SELECT LEVEL", SelectLevelStyle);
        var first = no switch { 1 => 0, 2 => 4, _ => -1 };
        if (first >= 0)
            for (var k = 0; k < 4; k++) Slot(first + k, k);
        if (GUI.Button(new Rect(W / 2 + 380, H / 2 + 250, 75, 75), NextButton)) no++;
        if (GUI.Button(new Rect(W / 4 - 185, H / 3 - 20, 90, 90), homestyle)) Home();

        GUI.matrix = kept;
    }

    private void Slot(int j, int k)
    {
        var y = H / 1.28f;
        if (j < levels)
        {
            // The newest open level, where a player goes on.
            if (j == levels - 1) GUI.FocusStart();
            if (GUI.Button(new Rect(200 * k * 1.02f + (W / 2 - 375), y, 150, 150), level[j]))
            {
                Device.ShowBusy(BusyStyle.Large);
                Scenes.LoadScene(j + 1);
            }
            return;
        }
        GUI.FocusSkip();
        GUI.Button(new Rect(200 * k * 1.026f + (W / 2 - 375), y, 140, 140), locked);
    }

    private void Home() => Scenes.LoadScene(HomeScene);
}
