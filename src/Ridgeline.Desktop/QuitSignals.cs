using System.Runtime.InteropServices;

namespace Ridgeline.Desktop;

/// <summary>
/// A logout or shutdown (SIGTERM), Ctrl+C at a terminal (SIGINT) and a terminal closing (SIGHUP) end the game the way
/// its QUIT button does. The signal only asks: the frame loop sees it at its next frame and quits on the main thread,
/// so the journal and the progress are saved in their usual order (raylib and the saves belong to that thread). More
/// signals while the game quits are absorbed, so the saves under way finish. Only when the loop never took up the
/// first one (the game hangs) does a later one end the process at once; the saves are crash-safe, so even that
/// leaves every file whole.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    /// <summary>How long a hanging game is given to take up the first signal before a second one ends it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly List<PosixSignalRegistration> _registrations = new();
    // Written by the runtime's signal thread, read by the main loop.
    private int _signal;               // the first signal's PosixSignal value (all are negative), 0 before one came
    private long _firstAt;             // Environment.TickCount64 of the first
    private volatile bool _quitting;   // the loop took it up

    public QuitSignals()
    {
        foreach (var signal in Handled)
        {
            try
            {
                _registrations.Add(PosixSignalRegistration.Create(signal, Received));
            }
            catch (PlatformNotSupportedException)
            {
                // Some systems know only some of them; the window's close button still quits.
            }
        }
    }

    /// <summary>The signal that asked the game to quit, or null while none did.</summary>
    public PosixSignal? asked => Volatile.Read(ref _signal) is var s and not 0 ? (PosixSignal)s : null;

    /// <summary>The main loop has taken the request up and the game is quitting.</summary>
    public void Quitting() => _quitting = true;

    /// <summary>The signal as the terminal names it.</summary>
    public static string Name(PosixSignal signal) => signal switch
    {
        PosixSignal.SIGTERM => "SIGTERM",
        PosixSignal.SIGINT => "SIGINT",
        PosixSignal.SIGHUP => "SIGHUP",
        _ => signal.ToString(),
    };

    private void Received(PosixSignalContext context)
    {
        if (Interlocked.CompareExchange(ref _signal, (int)context.Signal, 0) == 0)
        {
            Volatile.Write(ref _firstAt, Environment.TickCount64);
            context.Cancel = true;
            return;
        }
        // A repeat: absorbed while the quit is under way, or while the loop may still take the first one up.
        var waited = TimeSpan.FromMilliseconds(Environment.TickCount64 - Volatile.Read(ref _firstAt));
        context.Cancel = _quitting || waited < Patience;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations) registration.Dispose();
        _registrations.Clear();
    }
}
