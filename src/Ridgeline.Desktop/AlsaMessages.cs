using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// The Linux sound library prints its complaints straight to stderr when there is no sound card;
/// a machine without sound is normal for this game, so they go to the diagnostic log instead.
/// </summary>
public static unsafe class AlsaMessages
{
    // Arguments after the format that can be filled in: one arrives in the last argument register, the
    // rest on the stack.
    private const int MaxArguments = 8;

    private static DiagnosticLog? _log;
    private static int _count;

    public static void Redirect(DiagnosticLog log)
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.ProcessArchitecture != Architecture.X64) return;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        _log = log;
        // The library stays loaded: the sound device uses it for the rest of the run.
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, nint, nint, nint, nint, nint, nint, nint, nint, void>, int>)setHandler)(&OnError);
    }

    // The handler is variadic in C. On x86-64 a variadic call passes its arguments exactly as a plain call
    // does, so the ones after the format are read as further whole-word parameters: a0 from the last
    // argument register, a1 to a7 from the caller's stack (words past what it pushed are read, never used).
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnError(sbyte* file, int line, sbyte* function, int error, sbyte* format,
        nint a0, nint a1, nint a2, nint a3, nint a4, nint a5, nint a6, nint a7)
    {
        try
        {
            // One line is enough to explain a silent run; the rest repeat it.
            if (_count++ != 0) return;
            var text = Format(format, [a0, a1, a2, a3, a4, a5, a6, a7]);
            var cause = error != 0 ? $" (error {error})" : "";
            _log?.Line($"alsa: {Marshal.PtrToStringUTF8((IntPtr)function)}: {text}{cause} (further sound library messages not logged)");
        }
        catch
        {
            // Nothing may escape into native code.
        }
    }

    /// <summary>
    /// Fills in the format with the C library's own printf, through a va_list built over the words read.
    /// A format that takes floating-point values (passed in other registers) or more words than were read
    /// is logged as it stands.
    /// </summary>
    private static string Format(sbyte* format, nint[] words)
    {
        var raw = Marshal.PtrToStringUTF8((IntPtr)format) ?? "";
        if (WordsTaken(raw) is not int taken || taken > MaxArguments) return raw;

        // The x86-64 va_list: offsets into a register save area, then the stack area. Five integer registers
        // went to the fixed arguments, so the next comes from the sixth slot and the others from the stack.
        var registers = stackalloc nint[6];
        registers[5] = words[0];
        var stack = stackalloc nint[MaxArguments - 1];
        for (var i = 1; i < MaxArguments; i++) stack[i - 1] = words[i];
        var list = new VaList { gpOffset = 5 * 8, fpOffset = 6 * 8 + 8 * 16, overflowArea = stack, registerArea = registers };

        const int size = 1024;
        var buffer = stackalloc byte[size];
        var n = vsnprintf(buffer, size, format, &list);
        return n < 0 ? raw : Encoding.UTF8.GetString(buffer, Math.Min(n, size - 1));
    }

    /// <summary>How many whole-word arguments the format takes, or null when it takes another kind.</summary>
    private static int? WordsTaken(string format)
    {
        var taken = 0;
        for (var i = 0; i < format.Length; i++)
        {
            if (format[i] != '%') continue;
            if (++i < format.Length && format[i] == '%') continue;
            // Flags, width, precision and length, then the conversion.
            for (; i < format.Length && "-+ #0123456789.*hlLqjzt'".Contains(format[i]); i++)
                if (format[i] == '*') taken++;
            if (i >= format.Length) return null;
            if ("diouxXcspm".Contains(format[i])) taken += format[i] == 'm' ? 0 : 1;
            else return null;
        }
        return taken;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct VaList
    {
        public uint gpOffset;
        public uint fpOffset;
        public nint* overflowArea;
        public nint* registerArea;
    }

    [DllImport("libc", CallingConvention = CallingConvention.Cdecl)]
    private static extern int vsnprintf(byte* buffer, nuint size, sbyte* format, VaList* args);
}
