using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Takes the animal check scene's camera round its stations, a few seconds each: every family in profile and from
/// the front, near (panning along the row), then from 150 m at six times and 80 m at two times magnification.
/// Tab goes on at once.
/// </summary>
public sealed class AnimalCheckCamera : Component
{
    public const int FramesPerStation = 150;
    public const float BaseFieldOfView = 55f;

    private static readonly GuiStyle Caption = new("animal check caption") { fontSize = 24, bold = true, shadow = true, alignment = TextAlign.UpperLeft };

    private int _skipped;
    private string _label = "";

    /// <summary>The stations in order: four per family.</summary>
    public static int StationCount => AnimalCheckScene.Families.Length * 4;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Tab)) _skipped++;
        var frame = (Time.frameCount - 1) % FramesPerStation;
        var station = ((Time.frameCount - 1) / FramesPerStation + _skipped) % StationCount;
        var f = station / 4;
        var view = station % 4;
        var family = AnimalCheckScene.Families[f];
        var rowLength = family.clips.Count * family.spacing;
        var side = AnimalCheckScene.RowStart(f) + new Vector3((rowLength - family.spacing) * 0.5f, 0f, 0f);
        var facing = side + new Vector3((family.clips.Count + 1) * family.spacing, 0f, 0f);
        var height = family.clips.Average(c => family.lift(c.name)) + family.spacing * 0.2f;
        var target = (view % 2 == 0 ? side : facing) + new Vector3(0f, height, 0f);
        // Near, the camera pans from the first clip of the row to the last, holding a moment at each end, and
        // rises and falls with the clips, so a bird on the ground is looked at as closely as one in the air.
        var pan = Math.Clamp(frame / (float)FramesPerStation * 1.3f - 0.15f, 0f, 1f);
        if (view < 2)
        {
            target.X += (pan - 0.5f) * (rowLength - family.spacing);
            var at = pan * (family.clips.Count - 1);
            var (below, above) = ((int)MathF.Floor(at), (int)MathF.Ceiling(at));
            target.Y = MathX.Lerp(family.lift(family.clips[below].name), family.lift(family.clips[above].name), at - below) + family.spacing * 0.2f;
        }
        var near = family.spacing * 1.5f + 0.5f;
        var (distance, zoom, name) = view switch
        {
            0 => (near, 1f, "near, side"),
            1 => (near, 1f, "near, front"),
            2 => (150f, 6f, "150 m, 6x, side"),
            _ => (80f, 2f, "80 m, 2x, front"),
        };
        var cam = GetComponent<Camera>()!;
        cam.fieldOfView = MathX.Deg(2f * MathF.Atan(MathF.Tan(MathX.Rad(BaseFieldOfView) * 0.5f) / zoom));
        transform.position = target + new Vector3(0f, family.spacing * 0.15f + distance * 0.04f, -distance);
        transform.LookAt(target);
        _label = $"{family.name}: {name}   (Tab: next)";
    }

    protected override void OnGUI()
    {
        GUI.matrix = Gui.CanvasScale(Screen, 1024, 768);
        GUI.Label(new Rect(20, 16, 700, 40), _label, Caption);
    }
}
