using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The shipped faces, each rasterised at a few sizes; text uses the nearest size at or above the one
/// asked for, so it is never blown up from a small atlas. A size is rasterised the first time it is
/// asked for: most screens use only a few, and each one costs start-up time.
/// </summary>
public sealed class Fonts
{
    private static readonly int[] Sizes = { 16, 24, 36, 56, 96 };
    private static readonly int[] CodePoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToArray();
    private readonly Font?[] _regular = new Font?[Sizes.Length];
    private readonly Font?[] _bold = new Font?[Sizes.Length];
    private readonly string? _regularPath, _boldPath;

    public Fonts(DiagnosticLog log)
    {
        var folder = Path.Join(AppContext.BaseDirectory, "assets", "fonts");
        var regular = Path.Join(folder, "DejaVuSans.ttf");
        var bold = Path.Join(folder, "DejaVuSans-Bold.ttf");
        if (!File.Exists(regular) || !File.Exists(bold))
        {
            log.Line($"fonts: {folder} lacks the shipped fonts, using raylib's built-in one");
            return;
        }
        _regularPath = regular;
        _boldPath = bold;
    }

    /// <summary>The face for drawing at <paramref name="pixels"/>.</summary>
    public Font For(float pixels, bool bold)
    {
        var i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < pixels - 0.5f) i++;
        var set = bold ? _bold : _regular;
        if (set[i] is { } loaded) return loaded;
        var path = bold ? _boldPath : _regularPath;
        if (path == null) return Raylib.GetFontDefault();
        var font = Raylib.LoadFontEx(path, Sizes[i], CodePoints, CodePoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        set[i] = font;
        return font;
    }

    public void Unload()
    {
        foreach (var f in _regular.Concat(_bold))
            if (f is { } font) Raylib.UnloadFont(font);
        Array.Clear(_regular);
        Array.Clear(_bold);
    }
}
