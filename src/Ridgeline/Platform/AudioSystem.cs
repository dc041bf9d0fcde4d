namespace Ridgeline.Platform;

/// <summary>The world's sound output.</summary>
public sealed class AudioSystem
{
}
