using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Progress;
using Ridgeline.Scenes.Grounds;

namespace Ridgeline.Tests.Hunt;

/// <summary>
/// A newcomer looks where the hunt starts him looking. In every eagle and duck level, enough birds to meet the
/// target must fly through that view often, within a fair shot and not behind a hill: birds that wheel behind the
/// hunter, far off or below the skyline of a rise are a level nobody can win.
/// </summary>
[Collection("Statics")]
public sealed class BirdSightlineTests
{
    /// <summary>Farther than this a bird is a speck under the starting rifle's scope.</summary>
    private const float FairShot = 120f;
    /// <summary>Each bird counted toward the target is in sight for at least this share of the time limit.</summary>
    private const float InSightShare = 0.3f;
    private const float SampleSeconds = 0.25f;

    public static TheoryData<string> BirdLevels()
    {
        var data = new TheoryData<string>();
        foreach (var level in AnimalLevels.All.Where(l => l.Family == AnimalFamilies.Eagle || l.Family == AnimalFamilies.Duck))
            data.Add(level.ToString());
        return data;
    }

    [Theory]
    [MemberData(nameof(BirdLevels))]
    public void Enough_birds_cross_the_starting_view_within_a_fair_shot_in_the_time_limit(string name)
    {
        var level = AnimalLevels.All.Single(l => l.ToString() == name);
        var run = new HuntRun();
        LevelHandOver.Play(run.Host.World, level);
        run.Host.Step(2);
        run.Begin();
        var world = run.Host.World;
        var eye = world.FindWithTag(Lookout.CameraTag)!;
        var camera = eye.GetComponent<Camera>()!;
        var (from, forward) = (eye.transform.position, eye.transform.forward);
        var halfHigh = camera.fieldOfView / 2f;
        var halfWide = MathX.Deg(MathF.Atan(MathF.Tan(MathX.Rad(halfHigh)) * 4f / 3f));
        var terrain = world.FindObjectOfType<Terrain>()!;
        var birds = world.FindObjectsOfType<AnimalBehaviour>()
            .Where(a => a.gameObject.activeInHierarchy && a is CircuitBird or RouteBird).ToList();
        Assert.True(birds.Count >= level.Target, $"{name}: {birds.Count} birds for a target of {level.Target}");

        var seen = birds.ToDictionary(b => b, _ => 0);
        var samples = 0;
        for (var t = 0f; t < level.TimeLimit; t += SampleSeconds)
        {
            run.Host.StepSeconds(SampleSeconds);
            samples++;
            foreach (var bird in birds)
                if (InSight(bird.transform.position)) seen[bird]++;
        }

        var often = seen.Values.Count(n => n >= InSightShare * samples);
        Assert.True(often >= level.Target,
            $"{name}: only {often} of {birds.Count} birds in the starting view {InSightShare:P0} of the time, for a target of {level.Target} " +
            $"({string.Join(", ", seen.Select(s => $"{s.Key.gameObject.name} {100 * s.Value / samples}%"))})");

        bool InSight(Vector3 p)
        {
            var to = p - from;
            if (to.Length() > FairShot) return false;
            var flat = Vector2.Normalize(new Vector2(forward.X, forward.Z));
            var across = MathX.Deg(MathF.Atan2(flat.X * to.Z - flat.Y * to.X, flat.X * to.X + flat.Y * to.Z));
            var up = MathX.Deg(MathF.Asin(to.Y / to.Length())) - MathX.Deg(MathF.Asin(forward.Y));
            if (MathF.Abs(across) > halfWide || MathF.Abs(up) > halfHigh) return false;
            // Not behind the ground: the line from the eye stays above it all the way.
            for (var s = 0.05f; s < 0.97f; s += 0.02f)
            {
                var q = from + to * s;
                if (terrain.SampleHeight(q.X, q.Z) > q.Y) return false;
            }
            return true;
        }
    }
}
