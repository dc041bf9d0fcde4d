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
    private static delegate* unmanaged<void> _flush, _finish;
    private static bool _looked;

    /// <summary>Sends raylib's batch and flushes; call with the window's context current.</summary>
    public static void Now()
    {
        if (!_looked) Find();
        Rlgl.DrawRenderBatchActive();
        if (_flush != null) _flush();
    }

    /// <summary>Sends raylib's batch and waits until the GPU has drawn it all: for measuring a frame's own work.</summary>
    public static void Finish()
    {
        if (!_looked) Find();
        Rlgl.DrawRenderBatchActive();
        if (_finish != null) _finish();
        else if (_flush != null) _flush();
    }

    private static void Find()
    {
        _looked = true;
        _flush = Entry("glFlush");
        _finish = Entry("glFinish");
    }

    // raylib's loader keeps each GL entry point of the context in a variable "glad_NAME"; failing that, the system's GL.
    private static delegate* unmanaged<void> Entry(string name)
    {
        if (NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var raylib)
            && NativeLibrary.TryGetExport(raylib, "glad_" + name, out var slot) && *(nint*)slot != 0)
            return *(delegate* unmanaged<void>*)slot;
        foreach (var library in SystemLibraries)
            if (NativeLibrary.TryLoad(library, out var gl) && NativeLibrary.TryGetExport(gl, name, out var entry))
                return (delegate* unmanaged<void>)entry;
        return null;
    }
}
