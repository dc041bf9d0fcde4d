using Ridgeline.Platform;
using Ridgeline.Progress;

namespace Ridgeline.FrontEnd;

/// <summary>
/// The settings panel over the menu, one line per row of <see cref="SettingRows"/>: a switch or a − / + stepper
/// each. A change is stored at once and the volumes follow it at once; Done (or the back key, through the menu)
/// closes the panel by hiding its object, and Controls opens the Controls page in its place. Each row's buttons are styled from the templates under the row's own
/// name, "setting KEY" for a switch and "setting KEY -" / "setting KEY +" for a stepper.
/// </summary>
public sealed class SettingsPanel : Component
{
    public float originalWidth = 1024f;
    public float originalHeight = 768f;
    public IReadOnlyList<SettingRow> rows = SettingRows.All;

    public Picture? veil, panel, rowStripe;
    public GuiStyle? labelStyle, valueStyle, doneStyle;
    /// <summary>A row's note, in small type before its control.</summary>
    public GuiStyle? noteStyle;
    /// <summary>The value over a switch that is on, dark on its light track.</summary>
    public GuiStyle? valueOnStyle;
    public GuiStyle? switchOn, switchOff, minus, plus;
    public AudioClip? btnaudio;
    /// <summary>The Controls page, drawn in the panel's place while it is open.</summary>
    public ControlsPage? controls;
    public GuiStyle? controlsStyle;
    public Rect controlsRect = new(222, 664, 170, 56);

    // The panel starts under the banner's band along the top.
    public Rect panelRect = new(192, 58, 640, 690);
    public Rect doneRect = new(412, 664, 200, 56);
    public float rowsTop = 144f;
    public float rowsHeight = 504f;

    private readonly NamedStyles _styles = new();
    private AudioSource? _audio;

    protected internal override void Start() => _audio = GetComponent<AudioSource>();

    protected internal override void OnGUI()
    {
        if (controls is { open: true }) return;
        var kept = GUI.matrix;
        GUI.matrix = Gui.CanvasScale(Screen, originalWidth, originalHeight);
        GUI.BeginPopup();
        GUI.DrawTexture(new Rect(0, 0, originalWidth, originalHeight), veil);
        GUI.DrawTexture(panelRect, panel);
        var height = rows.Count == 0 ? 0f : MathF.Min(56f, rowsHeight / rows.Count);
        for (var i = 0; i < rows.Count; i++) Row(rows[i], rowsTop + i * height, height, i);
        if (controls != null && GUI.Button(controlsRect, controlsStyle))
        {
            Click();
            controls.Open();
        }
        if (GUI.Button(doneRect, doneStyle))
        {
            Click();
            gameObject.SetActive(false);
        }
        GUI.EndPopup();
        GUI.matrix = kept;
    }

    private void Row(SettingRow row, float y, float h, int index)
    {
        var left = panelRect.x + 32;
        var right = panelRect.xMax - 32;
        if (index % 2 == 0) GUI.DrawTexture(new Rect(left - 12, y + 2, right - left + 24, h - 4), rowStripe);
        GUI.Label(new Rect(left, y, 330, h), row.prompt?.Invoke(Input, world.Bindings) ?? row.label, labelStyle);
        if (row.note != null) GUI.Label(new Rect(right - 370, y, 200, h), row.note, noteStyle ?? labelStyle);
        var pad = MathF.Min(8f, h * 0.14f);
        var name = "setting " + row.key;
        if (row.kind == SettingKind.Switch)
        {
            var on = row.IsOn(Store);
            GUI.FocusAdjusts(1);
            if (GUI.Button(new Rect(right - 150, y + pad, 150, h - 2 * pad), _styles.Get(name, on ? switchOn : switchOff)))
                Changed(() => row.Toggle(Store));
            GUI.Label(new Rect(right - 150, y, 150, h), row.ValueText(Store), on ? valueOnStyle ?? valueStyle : valueStyle);
            return;
        }
        var side = h - 2 * pad;
        var aspect = (float)Screen.width / Screen.height;
        GUI.FocusAdjusts(2);
        if (GUI.Button(new Rect(right - 190, y + pad, side, side), _styles.Get(name + " -", minus))) Changed(() => row.Step(Store, -1, aspect));
        GUI.Label(new Rect(right - 190 + side, y, 190 - 2 * side, h), row.ValueText(Store, aspect), valueStyle);
        if (GUI.Button(new Rect(right - side, y + pad, side, side), _styles.Get(name + " +", plus))) Changed(() => row.Step(Store, +1, aspect));
    }

    private void Changed(Action change)
    {
        change();
        SoundSettings.Apply(world);
        Click();
    }

    private void Click()
    {
        if (btnaudio != null && Store.GetInt(Keys.FX) == 1) _audio?.PlayOneShot(btnaudio);
    }
}
