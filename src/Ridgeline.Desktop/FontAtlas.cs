using Raylib_cs;

namespace Ridgeline.Desktop;

/// <summary>
/// One face at one size rasterised into glyphs and an atlas image, in memory only: the slow part of loading
/// a font, which any thread may do. <see cref="Upload"/> turns it into a drawable font on the main thread.
/// </summary>
public sealed unsafe class FontAtlas
{
    // What raylib's own font loading leaves around each glyph, so text lays out exactly as with it.
    private const int GlyphPadding = 4;

    private GlyphInfo* _glyphs;
    private Rectangle* _recs;
    private Image _atlas;
    private readonly int _size, _count;

    private FontAtlas(GlyphInfo* glyphs, Rectangle* recs, Image atlas, int size, int count)
    {
        _glyphs = glyphs;
        _recs = recs;
        _atlas = atlas;
        _size = size;
        _count = count;
    }

    /// <summary>Null when the file gives no glyphs.</summary>
    public static FontAtlas? Rasterise(byte[] ttf, int size, int[] codePoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = ttf)
        fixed (int* points = codePoints)
            glyphs = Raylib.LoadFontData(data, ttf.Length, size, points, codePoints.Length, FontType.Default);
        if (glyphs == null) return null;
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, codePoints.Length, size, GlyphPadding, 0);
        return new FontAtlas(glyphs, recs, atlas, size, codePoints.Length);
    }

    /// <summary>The drawable font; its texture, glyphs and rectangles then belong to it. Main thread, once.</summary>
    public Font Upload()
    {
        if (_glyphs == null) throw new InvalidOperationException("font atlas already used");
        var font = new Font
        {
            BaseSize = _size,
            GlyphCount = _count,
            GlyphPadding = GlyphPadding,
            Texture = Raylib.LoadTextureFromImage(_atlas),
            Recs = _recs,
            Glyphs = _glyphs,
        };
        Raylib.UnloadImage(_atlas);
        _glyphs = null;
        _recs = null;
        return font;
    }
}
