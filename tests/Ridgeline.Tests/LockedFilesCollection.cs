namespace Ridgeline.Tests;

/// <summary>
/// Tests that read a file the game held locked a moment before. A process that another test starts at that moment
/// keeps a copy of the lock until it runs its own program, so the read would find the file taken: these run alone.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class LockedFilesCollection
{
    public const string Name = "Locked files";
}
