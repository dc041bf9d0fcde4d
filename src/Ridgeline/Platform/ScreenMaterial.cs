namespace Ridgeline.Platform;

/// <summary>
/// A material for a full-screen effect: the name of the shader the host draws it with, and the named values it
/// passes that shader. The host knows each shader by name; a name it does not know draws nothing.
/// </summary>
public sealed class ScreenMaterial(string shader)
{
    private readonly Dictionary<string, float> _floats = new();
    private readonly Dictionary<string, Color> _colors = new();

    public string shader { get; } = shader;

    public void SetFloat(string name, float value) => _floats[name] = value;
    public void SetColor(string name, Color value) => _colors[name] = value;
    public float GetFloat(string name) => _floats.GetValueOrDefault(name);
    public Color GetColor(string name) => _colors.GetValueOrDefault(name, Color.white);
}
