namespace Ridgeline.Platform.RainDrops;

/// <summary>
/// One drop on the view, in screen fractions (x across, y down, both 0 … 1; the radius a fraction of the screen
/// height). A running drop slides down and leaves a trail from <see cref="trailTop"/>; a bead sits still.
/// </summary>
public struct RainDrop
{
    public float x, y, radius;
    public float trailX, trailTop;
    public float age, life;
    public float speed;
    public float runAfter;
    public bool running;
    public float wobble;

    /// <summary>How visible the drop is: it wets in quickly and dries out over its last moment.</summary>
    public readonly float alpha => Math.Clamp(MathF.Min(age / 0.12f, (life - age) / 0.9f), 0f, 1f);
}
