using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The sound side of the host: the device when there is one, else the engine's silence, which keeps
/// the game's timing the same. Never fails for want of a device.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly RaylibAudioOutput? _output;

    private DesktopAudio(AudioSystem system, RaylibAudioOutput? output)
    {
        this.system = system;
        _output = output;
    }

    /// <summary>What the world plays through.</summary>
    public AudioSystem system { get; }

    public static DesktopAudio Create(DiagnosticLog log)
    {
        AlsaMessages.Redirect(log);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            log.Line("audio: no sound device, the game plays silently");
            return new DesktopAudio(new AudioSystem(), null);
        }
        var output = new RaylibAudioOutput(log);
        return new DesktopAudio(new AudioSystem(output), output);
    }

    /// <summary>Once a frame, after the world's frame.</summary>
    public void Update()
    {
        try
        {
            _output?.Update();
        }
        catch (Exception)
        {
            // Sound problems never stop the game; the audio system logs what it sees.
        }
    }

    public void Dispose()
    {
        if (_output == null) return;
        _output.Dispose();
        Raylib.CloseAudioDevice();
    }
}
