using System.Numerics;
using Raylib_cs;

namespace Ridgeline.Desktop;

/// <summary>
/// An off-screen picture of the 3D view, at the window's size or smaller, drawn back over the whole window (smoothly
/// stretched), through a shader when one is given. The HUD is drawn after it, at full size.
/// </summary>
public sealed class ViewTexture
{
    private RenderTexture2D _target;
    private int _width, _height;

    public int width => _width;
    public int height => _height;

    /// <summary>Starts drawing into a texture of this size; a new size (a resize, a new scale) makes a new one.</summary>
    public void Begin(int width, int height)
    {
        if (width != _width || height != _height || !Raylib.IsRenderTextureValid(_target))
        {
            if (_width > 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(_target.Texture, TextureFilter.Bilinear);
            (_width, _height) = (width, height);
        }
        Raylib.BeginTextureMode(_target);
    }

    /// <summary>Ends the texture and draws it over the window, through <paramref name="shader"/> when given.</summary>
    public void EndAndDraw(int windowWidth, int windowHeight, Shader? shader = null)
    {
        Raylib.EndTextureMode();
        if (shader is { } s) Raylib.BeginShaderMode(s);
        // Render textures are stored bottom-up.
        Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, _width, -_height), new Rectangle(0, 0, windowWidth, windowHeight),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        if (shader != null) Raylib.EndShaderMode();
    }
}
