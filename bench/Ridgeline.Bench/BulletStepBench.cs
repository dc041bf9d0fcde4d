using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Platform.RifleKit;

namespace Ridgeline.Bench;

/// <summary>
/// One flight step of a bullet (a frame at 60 per second) in a scene of 200 colliders (spheres, boxes and capsules
/// scattered over a hunting ground) and a 256 × 256-cell terrain, flying low over the ground as a shot at game does.
/// The bullet is sent off again every 40 steps, before it can strike anything and stop.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BulletStepBench
{
    public const int Colliders = 200;
    private const int StepsPerFlight = 40;

    private HeadlessHost _host = null!;
    private Bullet _bullet = null!;
    private int _steps;
    private readonly Vector3 _from = new(-120f, 6f, -120f);
    private readonly Vector3 _dir = Vector3.Normalize(new Vector3(1f, 0.004f, 1f));

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var world = _host.World;
        var field = new HeightField(256, 256, 1f, new Vector3(-128f, 0f, -128f));
        for (var i = 0; i < field.heights.Length; i++) field.heights[i] = 2f * MathF.Sin(i * 0.013f) * MathF.Cos(i * 0.0007f);
        var ground = world.CreateObject("Terrain");
        ground.AddComponent(new Terrain { field = field });
        ground.AddComponent(new TerrainCollider());

        var random = new Random(4);
        for (var i = 0; i < Colliders; i++)
        {
            var go = world.CreateObject($"prop {i}");
            // Off the line of fire: the step pays for every test and misses them all.
            var x = -120f + 240f * random.NextSingle();
            var z = x + (random.Next(2) == 0 ? -1 : 1) * (8f + 40f * random.NextSingle());
            go.transform.position = new Vector3(x, 1f, z);
            switch (i % 3)
            {
                case 0: go.AddComponent(new SphereCollider { radius = 0.8f }); break;
                case 1: go.AddComponent(new BoxCollider { size = new Vector3(1.5f, 2f, 1.5f) }); break;
                default: go.AddComponent(new CapsuleCollider()); break;
            }
        }
        var shot = world.CreateObject("Bullet");
        shot.tag = Bullet.Tag;
        _bullet = shot.AddComponent(new Bullet { launchForce = 400f, lifetime = 1_000_000 });
        _host.Step();
        _bullet.Relaunch(_from, _dir);
    }

    [Benchmark]
    public void FlightStep()
    {
        if (++_steps % StepsPerFlight == 0 || _bullet.finished) _bullet.Relaunch(_from, _dir);
        _bullet.Fly(1f / 60f);
    }
}
