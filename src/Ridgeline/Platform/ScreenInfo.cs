namespace Ridgeline.Platform;

/// <summary>The size of the drawing surface in pixels, set by the host each frame.</summary>
public sealed class ScreenInfo
{
    public int width { get; internal set; } = 1024;
    public int height { get; internal set; } = 768;

    public void Resize(int newWidth, int newHeight)
    {
        width = Math.Max(1, newWidth);
        height = Math.Max(1, newHeight);
    }
}
