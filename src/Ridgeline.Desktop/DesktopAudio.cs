using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The sound side of the host: the device when there is one, else the engine's silence, which keeps
/// the game's timing the same. Never fails for want of a device. The world can play from the start;
/// the device itself is opened later, on the main thread, by <see cref="OpenDevice"/>.
/// </summary>
public sealed class DesktopAudio : IDisposable
{
    private readonly DeferredAudioOutput _deferred;
    private readonly DiagnosticLog _log;
    private RaylibAudioOutput? _output;
    private bool _opened;

    /// <param name="clock">Real seconds since start, which times sounds while there is no device.</param>
    public DesktopAudio(DiagnosticLog log, Func<float> clock)
    {
        _log = log;
        _deferred = new DeferredAudioOutput(clock);
        system = new AudioSystem(_deferred);
    }

    /// <summary>What the world plays through.</summary>
    public AudioSystem system { get; }

    /// <summary>Opens the sound device once; with none, the game goes on silently.</summary>
    public void OpenDevice()
    {
        if (_opened) return;
        _opened = true;
        AlsaMessages.Redirect(_log);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            _log.Tell("audio: no sound device, the game plays silently");
            return;
        }
        _output = new RaylibAudioOutput(_log);
        try
        {
            _deferred.Attach(_output);
        }
        catch (Exception e)
        {
            // Loops that could not move over stay silent; the game goes on.
            _log.Tell($"audio: moving running sounds to the device failed: {e.Message}");
        }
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
