using Raylib_cs;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;
using RColor = Raylib_cs.Color;

namespace Ridgeline.Desktop;

/// <summary>
/// Keeps large pictures (backdrops, title cards) drawn once into a texture at the size they are shown, so a screen
/// of many layered shapes costs one textured quad a frame. The texture holds premultiplied colour, so a picture
/// faded as a whole looks as it should. A picture is cached only once it has stayed on screen for some frames, so
/// the first frame (start-up) and passing pictures pay no texture; pictures not drawn for a while, or at a size no
/// longer used, are let go. A screen that comes back settles all its pictures at once, so only a few textures are
/// made a frame and the rest are drawn straight until their turn: making a texture costs more than painting.
/// </summary>
public sealed class PictureCache
{
    /// <summary>Pictures with fewer shapes are cheaper drawn than cached.</summary>
    public const int MinShapes = 4;
    private const int KeepFrames = 120;
    private const int SettleFrames = 8;
    private const int MaxEntries = 64;
    private const int MadePerFrame = 2;
    private const int SrcAlpha = 0x0302, OneMinusSrcAlpha = 0x0303, One = 1, FuncAdd = 0x8006;

    private readonly Dictionary<(Picture picture, int width, int height), Entry> _entries = new();
    private readonly Dictionary<(Picture picture, int width, int height), int> _seen = new();
    private readonly List<(Picture, int, int)> _stale = new();
    private int _frame, _madeThisFrame;

    private sealed class Entry(RenderTexture2D target)
    {
        public RenderTexture2D target { get; } = target;
        public int lastUsed;
    }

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
        var a = Math.Clamp(tint.a, 0f, 1f);
        var premultiplied = new GColor(tint.r * a, tint.g * a, tint.b * a, a).ToRaylib();
        var texture = entry.target.Texture;
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Render textures come out upside down.
        Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), dest, System.Numerics.Vector2.Zero, 0f, premultiplied);
        Raylib.EndBlendMode();
    }

    /// <summary>Once a frame, after drawing: lets go of textures no longer shown.</summary>
    public void EndFrame()
    {
        _frame++;
        _madeThisFrame = 0;
        // Counts of pictures that never settled would only grow.
        if (_frame % KeepFrames == 0) _seen.Clear();
        if (_entries.Count == 0) return;
        _stale.Clear();
        foreach (var (key, entry) in _entries)
            if (_frame - entry.lastUsed > KeepFrames) _stale.Add(key);
        // Past the cap, the longest unused go first.
        if (_entries.Count - _stale.Count > MaxEntries)
            _stale.AddRange(_entries.Where(e => !_stale.Contains(e.Key)).OrderBy(e => e.Value.lastUsed)
                .Take(_entries.Count - _stale.Count - MaxEntries).Select(e => e.Key).ToList());
        foreach (var key in _stale)
        {
            Raylib.UnloadRenderTexture(_entries[key].target);
            _entries.Remove(key);
        }
    }

    private static RenderTexture2D Render(Picture picture, int width, int height, Action<Picture, Rectangle, GColor> paint)
    {
        var target = Raylib.LoadRenderTexture(width, height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new RColor(0, 0, 0, 0));
        // Colour blends as usual and so ends premultiplied; alpha adds up as coverage.
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        paint(picture, new Rectangle(0, 0, width, height), GColor.white);
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        return target;
    }
}
