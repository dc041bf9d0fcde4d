using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Sends raylib's own messages to the diagnostic log instead of standard output, which automated
/// runs read (the benchmark prints exactly one line there): its warnings and errors are told at the terminal,
/// its information stays in the file. Only the main thread writes the log.
/// </summary>
public static unsafe class RaylibLog
{
    private static DiagnosticLog? _log;
    private static readonly ConcurrentQueue<(string text, bool tell)> Held = new();
    private static volatile bool _holding;
    private static int _mainThread;

    /// <summary>
    /// Keeps raylib's messages back while another thread writes to the log (the log is not shared between
    /// threads); <see cref="Release"/> writes them out.
    /// </summary>
    public static void Hold() => _holding = true;

    /// <summary>Writes the held messages, in order, and lets the main thread's later ones through.</summary>
    public static void Release()
    {
        _holding = false;
        Drain();
    }

    /// <summary>
    /// Writes what raylib said on worker threads (fonts rasterise there) since the last call; the main
    /// thread calls it once a frame.
    /// </summary>
    public static void Drain()
    {
        while (Held.TryDequeue(out var line)) Write(line);
    }

    public static void Attach(DiagnosticLog log)
    {
        _log = log;
        _mainThread = Environment.CurrentManagedThreadId;
        if (OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64)
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Info);
            Raylib.SetTraceLogCallback(&OnMessage);
        }
        else
        {
            // Formatting raylib's variable arguments is only wired up for one ABI; elsewhere keep it quiet.
            Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        try
        {
            if (PerMesh(format)) return;
            const int size = 1024;
            var buffer = stackalloc byte[size];
            var n = vsnprintf(buffer, size, format, args);
            if (n < 0) return;
            var text = Encoding.UTF8.GetString(buffer, Math.Min(n, size - 1));
            var line = ($"raylib {(TraceLogLevel)level}: {text}", (TraceLogLevel)level >= TraceLogLevel.Warning);
            if (_holding || Environment.CurrentManagedThreadId != _mainThread) Held.Enqueue(line);
            else Write(line);
        }
        catch
        {
            // Nothing may escape into native code.
        }
    }

    private static void Write((string text, bool tell) line)
    {
        if (line.tell) _log?.Tell(line.text);
        else _log?.Line(line.text);
    }

    // One line for every mesh sent to or freed from the GPU: over a hundred as a hunt starts, each formatted and written
    // twice while the first frame waits, and nothing in them to learn from.
    private static bool PerMesh(sbyte* format)
    {
        var text = MemoryMarshal.CreateReadOnlySpanFromNullTerminated((byte*)format);
        return text.StartsWith("VAO: [ID %i] Mesh uploaded"u8) || text.StartsWith("VAO: [ID %i] Unloaded vertex array"u8)
            || text.StartsWith("VBO: Mesh uploaded"u8);
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
