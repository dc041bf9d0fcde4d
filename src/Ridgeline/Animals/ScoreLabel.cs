using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Animals;

/// <summary>
/// The score of a kill, shown just above the reticle: it floats up and fades, then goes. Shown from a hidden
/// template, so only copies ever draw.
/// </summary>
public sealed class ScoreLabel : Component
{
    public const float Lifetime = 1.5f;
    public const float Rise = 60f;
    private const float CanvasWidth = 1024f, CanvasHeight = 768f;

    public string text = "";
    public GuiStyle? style;
    public float age;

    protected internal override void Update()
    {
        age += Time.deltaTime;
        if (age >= Lifetime) Destroy(gameObject);
    }

    protected internal override void OnGUI()
    {
        var kept = (GUI.matrix, GUI.color);
        GUI.matrix = Gui.CanvasScale(Screen, CanvasWidth, CanvasHeight);
        var t = Math.Clamp(age / Lifetime, 0f, 1f);
        GUI.color = kept.color.WithAlpha(kept.color.a * (1f - t * t));
        var top = CanvasHeight / 2f - 150f - Rise * t;
        GUI.Label(new Rect(CanvasWidth / 2f - 150f, top, 300f, 90f), text, style ?? Style);
        (GUI.matrix, GUI.color) = kept;
    }

    private static readonly GuiStyle Style = new("scorelabel")
    {
        fontSize = 34f, bold = true, shadow = true, textColor = Palette.Amber, alignment = TextAlign.MiddleCenter,
    };

    /// <summary>The hidden template the stags copy.</summary>
    public static GameObject Template(World world, string name = "labelobject")
    {
        var go = world.CreateObject(name);
        go.AddComponent(new ScoreLabel());
        go.SetActive(false);
        return go;
    }
}
