using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// Keeps large pictures (backdrops, title cards) drawn once into a texture at the size they are shown (up to a cap), so a screen
/// of many layered shapes costs one textured quad a frame. The texture holds premultiplied colour, so a picture
/// faded as a whole looks as it should. A picture is cached only once it has stayed on screen for some frames, so
/// the first frame (start-up) and passing pictures pay no texture. Textures are let go only as a scene loads, those
/// no scene has shown in the last few, so the menu's pictures are still ready when HOME brings the menu back; past the
/// cap (a window resized through many sizes) the longest unused go at once. A screen seen for the first time settles
/// all its pictures at once, so only a few textures are made a frame and the rest are drawn straight until their turn:
/// making a texture costs more than painting.
/// </summary>
public sealed class PictureCache
{
    /// <summary>Pictures with fewer shapes are cheaper drawn than cached.</summary>
    public const int MinShapes = 4;
    private const int SettleFrames = 8;
    // How often the counts of pictures that never settled are forgotten.
    private const int SeenFrames = 120;
    private const int MaxEntries = 64;
    private const int MadePerFrame = 2;
    // A texture holds at most the pixels of a whole 1920x1080 screen: at that size and below every picture is kept
    // pixel for pixel, while a 4K backdrop would hold four times as much memory (some 32 MiB each, a few hundred MiB
    // for the menu). Bigger pictures are kept at this many pixels and drawn smoothed up: their edges soften a little.
    private const long MaxPixels = 1920L * 1080;
    private const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, FuncAdd = 0x8006;

    private readonly Dictionary<(Picture picture, int width, int height), Entry> _entries = new();
    private readonly Dictionary<(Picture picture, int width, int height), int> _seen = new();
    private readonly List<(Picture, int, int)> _stale = new();
    private int _frame, _madeThisFrame, _scene;

    private sealed class Entry(Texture2D texture)
    {
        public Texture2D texture { get; } = texture;
        public int lastUsed, lastScene;
    }

    /// <summary>Textures held, and their bytes: for the log.</summary>
    public (int count, long bytes) held => (_entries.Count, _entries.Values.Sum(e => 4L * e.texture.Width * e.texture.Height));

    public static bool Worth(Picture picture, Rectangle dest) => picture.leafCount >= MinShapes && dest.Width >= 2 && dest.Height >= 2;

    /// <summary>
    /// Draws the picture from its texture, making the texture first if it has settled, with <paramref name="paint"/>,
    /// which otherwise draws it straight to the screen.
    /// </summary>
    public void Draw(Picture picture, Rectangle dest, GColor tint, Action<Picture, Rectangle, GColor> paint)
    {
        var key = (picture, (int)MathF.Round(dest.Width), (int)MathF.Round(dest.Height));
        if (!_entries.TryGetValue(key, out var entry))
        {
            var seen = _seen.GetValueOrDefault(key) + 1;
            _seen[key] = seen;
            if (seen < SettleFrames || _madeThisFrame >= MadePerFrame)
            {
                paint(picture, dest, tint);
                return;
            }
            _madeThisFrame++;
            _seen.Remove(key);
            entry = new Entry(Render(picture, key.Item2, key.Item3, paint));
            _entries[key] = entry;
        }
        entry.lastUsed = _frame;
        entry.lastScene = _scene;
        var a = Math.Clamp(tint.a, 0f, 1f);
        var premultiplied = new GColor(tint.r * a, tint.g * a, tint.b * a, a).ToRaylib();
        var texture = entry.texture;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Render textures come out upside down.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), dest, System.Numerics.Vector2.Zero, 0f, premultiplied);
        Raylib.EndBlendMode();
    }

    /// <summary>Once a frame, after drawing; lets go of textures only past the cap.</summary>
    public void EndFrame()
    {
        _frame++;
        _madeThisFrame = 0;
        // Counts of pictures that never settled would only grow.
        if (_frame % SeenFrames == 0) _seen.Clear();
        if (_entries.Count > MaxEntries)
            Free(_entries.OrderBy(e => e.Value.lastUsed).Take(_entries.Count - MaxEntries).Select(e => e.Key));
    }

    /// <summary>A scene loaded: lets go of the textures no scene has shown lately.</summary>
    public void SceneLoaded()
    {
        _scene++;
        Free(_entries.Where(e => _scene - e.Value.lastScene > MeshPool.KeepScenes).Select(e => e.Key));
    }

    private void Free(IEnumerable<(Picture, int, int)> keys)
    {
        _stale.Clear();
        _stale.AddRange(keys);
        foreach (var key in _stale)
        {
            Raylib.UnloadTexture(_entries[key].texture);
            _entries.Remove(key);
        }
    }

    /// <summary>The texture's size for a picture shown at this size: the same, or scaled down to the pixel cap.</summary>
    private static (int width, int height) TextureSize(int width, int height)
    {
        var pixels = (long)width * height;
        if (pixels <= MaxPixels) return (width, height);
        var scale = Math.Sqrt((double)MaxPixels / pixels);
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

    private static Texture2D Render(Picture picture, int shownWidth, int shownHeight, Action<Picture, Rectangle, GColor> paint)
    {
        var (width, height) = TextureSize(shownWidth, shownHeight);
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
        // Colour blends as usual and so ends premultiplied; alpha adds up as coverage.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        paint(picture, new Rectangle(0, 0, width, height), GColor.white);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        // Painted once, the picture needs only its colour: the framebuffer and its depth buffer (as big again) go.
        Rlgl.UnloadFramebuffer(target.Id);
        if (width != shownWidth) Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        return target.Texture;
    }
}
