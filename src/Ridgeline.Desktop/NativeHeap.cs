using System.Runtime.InteropServices;

namespace Ridgeline.Desktop;

/// <summary>
/// Hands the native heap's free pages back to the system. The software renderer and raylib free what a scene's
/// meshes and pictures took, but the C library keeps those pages for itself, so without this each scene's peak stays
/// in the game's memory for good. Called while a scene loads, never in a frame a player sees.
/// </summary>
internal static class NativeHeap
{
    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc", EntryPoint = "mallopt")]
    private static extern int MallOpt(int option, int value);

    private const int ArenaMax = -8; // M_ARENA_MAX
    // The software renderer's threads each take a heap arena of their own, and pages freed in one serve no other.
    private const int Arenas = 2;

    private static bool _unavailable = !OperatingSystem.IsLinux();

    /// <summary>First thing in the program, before the renderer starts its threads: they share a few arenas.</summary>
    public static void FewArenas()
    {
        if (_unavailable) return;
        try
        {
            MallOpt(ArenaMax, Arenas);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _unavailable = true;
        }
    }

    public static void Trim()
    {
        if (_unavailable) return;
        try
        {
            MallocTrim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library (musl) has no such call and gives pages back by itself.
            _unavailable = true;
        }
    }
}
