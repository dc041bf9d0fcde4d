using Ridgeline.Desktop;
using Ridgeline.Platform;
using Ridgeline.Scenes;

StartupTimes.Begin();
StartupHeap.Hold();
NativeHeap.FewArenas();
var options = HostOptions.Parse(args, out var error);
StartupTimes.Mark("options");
if (error != null)
{
    Console.Error.WriteLine(DiagnosticLog.Escape($"Ridgeline: {error} (try --help)"));
    return 2;
}
if (options.help)
{
    Console.WriteLine(HostOptions.Usage);
    return 0;
}
if (options.version)
{
    Console.WriteLine($"Ridgeline {Ridgeline.FrontEnd.AboutPanel.Version}");
    return 0;
}
if (options.listScenes)
{
    foreach (var name in SceneCatalogue.Names) Console.WriteLine(name);
    return 0;
}

// Checking a recording needs no window: it runs headless, as fast as it goes.
if (options.replay is { } recording && options.verify) return ReplayCommand.Verify(recording, Console.Out, Console.Error);
// Watching one: a file that cannot be replayed is told before any window opens.
if (options.replay is { } watched && ReplayCommand.Load(watched, Console.Error) == null) return 2;

// A level or a mission starts in a scene of its own table; only a scene named on the command line can be wrong.
if (options.scene is { } named && !SceneCatalogue.Names.Contains(named) && !CheckScenes.Matches(named))
{
    Console.Error.WriteLine(DiagnosticLog.Escape($"Ridgeline: unknown scene \"{named}\"; the scenes are: {string.Join(", ", SceneCatalogue.Names)}"));
    return 2;
}

if (DisplayCheck.Problem() is { } problem)
{
    Console.Error.WriteLine(DiagnosticLog.Escape($"Ridgeline needs a display: {problem}"));
    return 1;
}

return DesktopHost.Run(options);
