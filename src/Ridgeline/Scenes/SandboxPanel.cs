using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The Sandbox's corner panel: the game's name, the stored counter and a button that adds one to it.
/// Laid out on the 1024 × 768 reference canvas and stretched to the screen. Clicks through an
/// <see cref="AudioSource"/> on its object when there is one.
/// </summary>
public sealed class SandboxPanel : Component
{
    public const string CountKey = "SandboxCount";
    public const string AddOneStyleName = "AddOneButton";

    public float originalWidth = 1024f;
    public float originalHeight = 768f;

    private static readonly GuiStyle AddOne = GuiStyles.AmberButton(AddOneStyleName, "ADD ONE");
    private AudioSource? _click;

    protected internal override void Start() => _click = GetComponent<AudioSource>();

    protected internal override void OnGUI()
    {
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);

        GUI.DrawTexture(new Rect(24, 24, 300, 268), GuiPictures.Panel);
        GUI.Label(new Rect(48, 38, 260, 48), "Ridgeline", GuiStyles.Title);
        GUI.Label(new Rect(48, 86, 260, 28), "Sandbox", GuiStyles.Subtitle);
        GUI.DrawTexture(new Rect(48, 118, 56, 4), GuiPictures.AccentRule);
        GUI.Label(new Rect(48, 134, 260, 24), "Stored count", GuiStyles.Body);
        // Read each pass: the label always shows what the store holds.
        GUI.Label(new Rect(48, 156, 260, 64), Store.GetInt(CountKey).ToString(), GuiStyles.Counter);
        if (GUI.Button(new Rect(48, 224, 252, 52), AddOne))
        {
            // Stops at the top rather than wrapping round to a negative count.
            Store.SetInt(CountKey, (int)Math.Min(Store.GetInt(CountKey) + 1L, int.MaxValue));
            _click?.PlayOneShot(Sounds.UiClick);
        }

        GUI.matrix = kept;
    }
}
