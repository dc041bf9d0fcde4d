using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes;

namespace Ridgeline.Bench;

/// <summary>
/// One engine frame of a live hunt with 100 stags walking their circuits over a 256 × 256-cell terrain: each snaps to
/// the ground, steers and plays its clips, and those dwelling arm a dwell timer every frame, so a few thousand timers
/// are pending in the steady state. Nothing else in the scene has a per-frame hook.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class StagHerdBench
{
    public const int Stags = 100;

    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        var field = new HeightField(256, 256, 1f, new Vector3(-128f, 0f, -128f));
        for (var i = 0; i < field.heights.Length; i++) field.heights[i] = 2f * MathF.Sin(i * 0.013f) * MathF.Cos(i * 0.0007f);
        world.CreateObject("Terrain").AddComponent(new Terrain { field = field });

        var label = ScoreLabel.Template(world);
        var random = new Random(7);
        for (var n = 0; n < Stags; n++)
        {
            var centre = new Vector3(-100f + 20f * (n % 10), 0f, -100f + 20f * (n / 10));
            var radius = 5f + 3f * random.NextSingle();
            var stag = StagKit.Build<Stag_Controller>(world, $"Stag {n}", centre, 360f * random.NextSingle(), label);
            Transform Point(int k)
            {
                var a = MathF.PI / 2f * k + random.NextSingle();
                var p = world.CreateObject($"Stag {n} Waypoint{k + 1}");
                p.transform.position = centre + radius * new Vector3(MathF.Sin(a), 0f, MathF.Cos(a));
                return p.transform;
            }
            (stag.starttarget, stag.target2, stag.target3, stag.target4) = (Point(0), Point(1), Point(2), Point(3));
        }
        _host.Step();
        GUI_Controller.gameover = false;
        // Past the first legs, into the steady round of walks and dwells.
        _host.StepSeconds(30f);
        var dwelling = world.FindObjectsOfType<Stag_Controller>().Count(s => s.distance < AnimalBehaviour.ArrivalRadius);
        if (dwelling == 0) throw new InvalidOperationException("no stag is dwelling; the bench would not pay for the dwell timers");
    }

    [Benchmark]
    public void Frame() => _host.Step();
}
