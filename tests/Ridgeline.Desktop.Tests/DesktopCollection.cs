// Two raylib windows at once crash the test host, so every test here runs one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Ridgeline.Desktop.Tests;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DesktopCollection
{
    public const string Name = "Desktop program";
}
