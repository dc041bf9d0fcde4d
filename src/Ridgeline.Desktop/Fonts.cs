using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The shipped faces, each rasterised at a few sizes; text uses the nearest size at or above the one
/// asked for, so it is never blown up from a small atlas. Rasterising runs on worker threads, before there
/// is a window; a size goes to the GPU the first time it is asked for.
/// </summary>
public sealed class Fonts
{
    private static readonly int[] Sizes = { 16, 24, 36, 56, 96 };
    // Latin-1 plus the typographic punctuation texts use: dashes, curly quotes, the ellipsis, the euro sign.
    private static readonly int[] CodePoints = Enumerable.Range(32, 95).Concat(Enumerable.Range(160, 96))
        .Concat([0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x20AC]).ToArray();
    private readonly Font?[] _regular = new Font?[Sizes.Length];
    private readonly Font?[] _bold = new Font?[Sizes.Length];
    private Task<FontAtlas?>[]? _regularReady, _boldReady;

    /// <summary>Starts rasterising every size of both faces on worker threads; before the first <see cref="For"/>.</summary>
    public void Rasterise(DiagnosticLog log)
    {
        var folder = Path.Join(AppContext.BaseDirectory, "assets", "fonts");
        var regular = Path.Join(folder, "DejaVuSans.ttf");
        var bold = Path.Join(folder, "DejaVuSans-Bold.ttf");
        if (!File.Exists(regular) || !File.Exists(bold))
        {
            log.Tell($"fonts: {folder} lacks the shipped fonts, using raylib's built-in one");
            return;
        }
        _regularReady = Rasterise(regular);
        _boldReady = Rasterise(bold);
    }

    private static Task<FontAtlas?>[] Rasterise(string path)
    {
        var file = Task.Run(() => File.ReadAllBytes(path));
        return Sizes.Select(size => file.ContinueWith(f => FontAtlas.Rasterise(f.Result, size, CodePoints), TaskScheduler.Default)).ToArray();
    }

    /// <summary>The face for drawing at <paramref name="pixels"/>; main thread.</summary>
    public Font For(float pixels, bool bold)
    {
        var i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < pixels - 0.5f) i++;
        var set = bold ? _bold : _regular;
        if (set[i] is { } loaded) return loaded;
        FontAtlas? atlas = null;
        try
        {
            atlas = (bold ? _boldReady : _regularReady)?[i].GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // An unreadable font file leaves the built-in face.
        }
        var font = atlas?.Upload() ?? Raylib.GetFontDefault();
        if (atlas != null) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        set[i] = font;
        return font;
    }
}
