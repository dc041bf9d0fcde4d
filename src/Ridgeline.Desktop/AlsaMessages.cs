using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The Linux sound library prints its complaints straight to stderr when there is no sound card;
/// a machine without sound is normal for this game, so they go to the diagnostic log instead.
/// </summary>
public static unsafe class AlsaMessages
{
    private static DiagnosticLog? _log;
    private static int _count;

    public static void Redirect(DiagnosticLog log)
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        _log = log;
        // The library stays loaded: the sound device uses it for the rest of the run.
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>, int>)setHandler)(&OnError);
    }

    // The handler is variadic in C; the fixed arguments are all we read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(sbyte* file, int line, sbyte* function, int error, sbyte* format)
    {
        try
        {
            // One line is enough to explain a silent run; the rest repeat it.
            if (_count++ == 0)
                _log?.Line($"alsa: {Marshal.PtrToStringUTF8((IntPtr)function)}: {Marshal.PtrToStringUTF8((IntPtr)format)} (further sound library messages not logged)");
        }
        catch
        {
            // Nothing may escape into native code.
        }
    }
}
