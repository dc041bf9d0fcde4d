using System.Runtime;
using Ridgeline.Platform;

namespace Ridgeline.Desktop;

/// <summary>
/// Most of what a start still compiles is generic code of the runtime's own collections and queries over the game's
/// types, which the build cannot precompile. The runtime notes the methods a start compiled in a file in the data
/// folder and, at the next start of the same kind, compiles them again on a spare core from the first line on, ahead
/// of the threads that call them. A missing, stale or damaged file costs only the compiling it would have saved.
/// </summary>
public static class StartupProfile
{
    /// <summary>
    /// Starts the compiling ahead and the noting; first thing once the data folder is known. Something other than a
    /// file under the name (the runtime reads and writes it as one, waiting as long as it takes) goes without.
    /// </summary>
    public static void Start(HostOptions options, string dataFolder)
    {
        // A natively compiled build has nothing left to compile.
        if (!System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported) return;
        var name = FileName(options);
        if (!DataFolder.PlainFileOrNothing(Path.Join(dataFolder, name))) return;
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(name);
    }

    /// <summary>One file for each kind of start: a hunt compiles other code than the menu does.</summary>
    public static string FileName(HostOptions options) =>
        $"startup-{new string(options.startKind.Where(char.IsAsciiLetterOrDigit).ToArray()).ToLowerInvariant()}.jitprofile";
}
