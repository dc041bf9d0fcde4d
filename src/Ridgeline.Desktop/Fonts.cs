using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The shipped faces, each rasterised at a few sizes; text uses the nearest size at or above the one
/// asked for, so it is never blown up from a small atlas.
/// </summary>
public sealed class Fonts
{
    private static readonly int[] Sizes = { 16, 24, 36, 56, 96 };
    private readonly Font[] _regular;
    private readonly Font[] _bold;
    private readonly bool _own;

    public Fonts(DiagnosticLog log)
    {
        var folder = Path.Join(AppContext.BaseDirectory, "assets", "fonts");
        var regular = Path.Join(folder, "DejaVuSans.ttf");
        var bold = Path.Join(folder, "DejaVuSans-Bold.ttf");
        if (!File.Exists(regular) || !File.Exists(bold))
        {
            log.Line($"fonts: {folder} lacks the shipped fonts, using raylib's built-in one");
            var fallback = Raylib.GetFontDefault();
            _regular = Sizes.Select(_ => fallback).ToArray();
            _bold = _regular;
            return;
        }
        var codePoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96)).ToArray();
        _regular = Sizes.Select(s => Load(regular, s, codePoints)).ToArray();
        _bold = Sizes.Select(s => Load(bold, s, codePoints)).ToArray();
        _own = true;
    }

    private static Font Load(string path, int size, int[] codePoints)
    {
        var font = Raylib.LoadFontEx(path, size, codePoints, codePoints.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    /// <summary>The face for drawing at <paramref name="pixels"/>.</summary>
    public Font For(float pixels, bool bold)
    {
        var set = bold ? _bold : _regular;
        for (var i = 0; i < Sizes.Length; i++)
            if (Sizes[i] >= pixels - 0.5f) return set[i];
        return set[^1];
    }

    public void Unload()
    {
        if (!_own) return;
        foreach (var f in _regular.Concat(_bold)) Raylib.UnloadFont(f);
    }
}
