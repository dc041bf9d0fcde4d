using Ridgeline.Desktop;
using Ridgeline.Scenes;

StartupTimes.Begin();
var options = HostOptions.Parse(args, out var error);
if (error != null)
{
    Console.Error.WriteLine($"Ridgeline: {error} (try --help)");
    return 2;
}
if (options.help)
{
    Console.WriteLine(HostOptions.Usage);
    return 0;
}
if (options.listScenes)
{
    foreach (var name in SceneCatalogue.Names) Console.WriteLine(name);
    return 0;
}

var scene = options.career?.Scene ?? options.hunt?.Scene ?? options.scene ?? SceneCatalogue.FirstScene;
if (!SceneCatalogue.Names.Contains(scene) && !CheckScenes.Matches(scene))
{
    Console.Error.WriteLine($"Ridgeline: unknown scene \"{scene}\"; the scenes are: {string.Join(", ", SceneCatalogue.Names)}");
    return 2;
}

if (DisplayCheck.Problem() is { } problem)
{
    Console.Error.WriteLine($"Ridgeline needs a display: {problem}");
    return 1;
}

return DesktopHost.Run(options, scene);
