using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>The sound side of the host: what the world plays through, and its clean-up at exit.</summary>
public sealed class DesktopAudio : IDisposable
{
    private DesktopAudio(AudioSystem? system) => this.system = system;

    /// <summary>The world's audio, or null for the engine's default.</summary>
    public AudioSystem? system { get; }

    public static DesktopAudio Create(DiagnosticLog log) => new(null);

    public void Dispose()
    {
    }
}
