using System.Runtime;

namespace Ridgeline.Desktop;

/// <summary>
/// Nearly all that start-up allocates is the start scene, which lives on: a collection during it frees next to nothing,
/// yet stops every thread of the start (the first comes once the big arrays of the terrain and the sounds pass the
/// runtime's first budget). So the start runs in a stretch without collections, up to a size above what it uses,
/// and the heap goes back to the usual rules once the first frame is up.
/// </summary>
public static class StartupHeap
{
    // The ordinary start (the splash) allocates about 6 MiB and the menu about 10 (the start-up line in the log says).
    // A room past 16 MiB makes the runtime take and keep some 20 MB more for the whole run, whatever is allocated;
    // a start from the command line straight into a hunt outgrows this room and simply collects from then on.
    private const long Room = 16L * 1024 * 1024;

    /// <summary>First thing in the program: the heap is all but empty, so the runtime's check of it costs nothing.</summary>
    public static void Hold()
    {
        try
        {
            GC.TryStartNoGCRegion(Room);
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or InvalidOperationException)
        {
            // A runtime that cannot promise the room collects as usual.
        }
    }

    /// <summary>Back to the usual rules; harmless when the stretch has ended by itself (the start took more than the room).</summary>
    public static void Release()
    {
        if (GCSettings.LatencyMode != GCLatencyMode.NoGCRegion) return;
        try
        {
            GC.EndNoGCRegion();
        }
        catch (InvalidOperationException)
        {
            // Ended in the meantime by a collection.
        }
    }
}
