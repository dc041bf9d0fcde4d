/*
 * Plays one long seeded GameSoak run, reports its seed and speed, and requires that it reached
 * every scene in the catalogue.
 */
using System.Diagnostics;
using Ridgeline.Scenes;
using Xunit.Abstractions;

namespace Ridgeline.Tests.Soak;

[Collection("Statics")]
public sealed class SoakTests(ITestOutputHelper output)
{
    [Fact]
    public void A_million_random_inputs_across_every_scene_break_nothing()
    {
        // The same seed every run keeps the suite repeatable; another from the environment explores or replays.
        var seed = int.TryParse(Environment.GetEnvironmentVariable("RIDGELINE_SOAK_SEED"), out var given) ? given : 15;
        output.WriteLine($"soak seed {seed} (replay with RIDGELINE_SOAK_SEED={seed})");
        var clock = Stopwatch.StartNew();
        using var soak = new GameSoak(seed);
        try
        {
            soak.Run(1_000_000);
        }
        catch (Exception e) when (e is not InvalidOperationException || !e.Message.StartsWith("soak seed", StringComparison.Ordinal))
        {
            // Failed soak checks already name seed, frame and event, so the filter lets them
            // through unchanged. Any other exception is wrapped to add those, with the first one
            // kept as the inner exception.
            throw new InvalidOperationException($"soak seed {seed}, frame {soak.frames}, event {soak.events}: {e.GetType().Name}: {e.Message}", e);
        }
        output.WriteLine($"{soak.events} events in {soak.frames} frames, {soak.restarts} restarts, {clock.Elapsed.TotalSeconds:0} s ({soak.events / clock.Elapsed.TotalSeconds:0} events a second)");
        // Compared as sets, so the order of visits does not matter.
        Assert.Equal(SceneCatalogue.Names.ToHashSet(), soak.scenesPlayed);
    }
}
