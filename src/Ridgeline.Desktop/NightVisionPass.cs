using System.Numerics;
using Raylib_cs;

namespace Ridgeline.Desktop;

/// <summary>The night-vision effect: the 3D view goes to a texture that is drawn back green and grainy-dark.</summary>
public sealed class NightVisionPass
{
    private readonly Shader _shader;
    private RenderTexture2D _target;
    private int _width, _height;

    public NightVisionPass() => _shader = Raylib.LoadShaderFromMemory(Shaders.ScreenVertex, Shaders.NightVisionFragment);

    public void Begin(int width, int height)
    {
        // A resize leaves the old texture the wrong size: make a new one.
        if (width != _width || height != _height || !Raylib.IsRenderTextureValid(_target))
        {
            if (_width > 0) Raylib.UnloadRenderTexture(_target);
            _target = Raylib.LoadRenderTexture(width, height);
            (_width, _height) = (width, height);
        }
        Raylib.BeginTextureMode(_target);
    }

    public void EndAndDraw()
    {
        Raylib.EndTextureMode();
        Raylib.BeginShaderMode(_shader);
        // Render textures are stored bottom-up.
        Raylib.DrawTexturePro(_target.Texture, new Rectangle(0, 0, _width, -_height), new Rectangle(0, 0, _width, _height),
            Vector2.Zero, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
    }

    public void Unload()
    {
        if (_width > 0) Raylib.UnloadRenderTexture(_target);
        Raylib.UnloadShader(_shader);
    }
}
