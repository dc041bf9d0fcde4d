using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ridgeline.Desktop;

/// <summary>
/// Hands what has been drawn so far to the GPU without waiting for it. A software renderer fills pixels only once it
/// is flushed, on threads of its own, so a flush after the ground lets those threads fill the ground while the main
/// thread still works out the models' vertices. On a real GPU it costs next to nothing.
/// </summary>
public static unsafe class GpuFlush
{
    private static readonly string[] SystemLibraries = ["libGL.so.1", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL"];
    private static delegate* unmanaged<void> _flush;
    private static bool _looked;

    /// <summary>Sends raylib's batch and flushes; call with the window's context current.</summary>
    public static void Now()
    {
        if (!_looked) Find();
        Rlgl.DrawRenderBatchActive();
        if (_flush != null) _flush();
    }

    private static void Find()
    {
        _looked = true;
        // raylib's GL loader keeps the entry point of the context in a variable of its own; failing that, the system's GL.
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_glFlush", out var slot))
            _flush = *(delegate* unmanaged<void>*)slot;
        if (_flush != null) return;
        foreach (var name in SystemLibraries)
        {
            if (!NativeLibrary.TryLoad(name, out var gl) || !NativeLibrary.TryGetExport(gl, "glFlush", out var entry)) continue;
            _flush = (delegate* unmanaged<void>)entry;
            return;
        }
    }
}
