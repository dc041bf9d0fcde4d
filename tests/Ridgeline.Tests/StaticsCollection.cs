namespace Ridgeline.Tests;

/// <summary>
/// Tests that create a host share the game's process-wide statics, so they run one at a time.
/// </summary>
[CollectionDefinition("Statics", DisableParallelization = true)]
public sealed class StaticsCollection;
