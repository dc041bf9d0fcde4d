/*
 * Checks ray casts, terrain heights and rigid bodies in a headless world. Scene builds one shared
 * set of colliders on rolling ground, and most tests cast rays at it or drop a body onto it,
 * stepping the host to let physics run. Expected distances follow from the shapes' sizes, so
 * moving or resizing anything in Scene means working them out again. CollisionRecorder keeps what
 * an object was told about its collisions.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// xUnit runs the classes of one collection one after another, never in parallel.
/// </summary>
[Collection("Statics")]
public sealed class PhysicsTests
{
    private readonly HeadlessHost _host = new();
    private World World => _host.World;

    /// <summary>Rolling ground over [-50, 50]² (heights within ±0.5) with a ball, a turned crate, a post and a wall on it.</summary>
    private Terrain Scene()
    {
        var ground = World.CreateObject("ground");
        // 50 cells of 2 units starting at -50 reach +50 on both axes.
        var terrain = ground.AddComponent(new Terrain { field = new HeightField(50, 50, 2f, new Vector3(-50, 0, -50)) });
        // Runs to 50 inclusive, because 50 cells have 51 sample points along each side.
        for (var z = 0; z <= 50; z++)
            for (var x = 0; x <= 50; x++)
                terrain.field[x, z] = 0.5f * MathF.Sin(x * 0.6f) * MathF.Cos(z * 0.4f);
        ground.AddComponent<TerrainCollider>();
        Place("ball", new Vector3(0, 1, 10)).AddComponent(new SphereCollider { radius = 1f });
        var crate = Place("crate", new Vector3(5, 1, 10));
        // An eighth of a turn points a corner along each axis, so the crate reaches √2 ≈ 1.414
        // from its centre instead of 1.
        crate.transform.rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);
        crate.AddComponent(new BoxCollider { size = new Vector3(2, 2, 2) });
        Place("post", new Vector3(-5, 0, 10)).AddComponent(new CapsuleCollider { center = new Vector3(0, 2, 0), radius = 0.5f, height = 4f });
        Place("wall", new Vector3(0, 1, 30)).AddComponent(new BoxCollider { size = new Vector3(40, 4, 1) });
        // One step with everything in place before any test casts a ray or adds a body.
        _host.Step();
        return terrain;
    }

    private GameObject Place(string name, Vector3 at)
    {
        var go = World.CreateObject(name);
        go.transform.position = at;
        return go;
    }

    /// <summary>
    /// The columns are origin, direction, expected name and distance. A null name means no hit, and
    /// a distance of -1 means it is not compared, as for the terrain. The direction (0, -3, 0) is
    /// deliberately not of unit length: the hit distance must still be in world units. For the
    /// wall, the near face is at 30 - 0.5 = 29.5.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 0f, 0f, 1f, "ball", 9f)]                          // ball in front of the wall
    [InlineData(2f, 1f, 0f, 0f, 0f, 1f, "wall", 29.5f)]                       // passes beside ball and crate
    [InlineData(5.5f, 1f, 0f, 0f, 0f, 1f, "crate", 9.0858f)]                  // a face of the turned crate: 10 - (√2 - 0.5)
    [InlineData(0f, 1f, 8.7f, 1f, 0f, 0f, "crate", 4.8858f)]                  // misses the unturned footprint, meets a turned corner: 5 - (√2 - 1.3)
    [InlineData(-5f, 1f, 0f, 0f, 0f, 1f, "post", 9.5f)]                       // side of the capsule
    [InlineData(-5f, 10f, 10f, 0f, -1f, 0f, "post", 6f)]                      // its top cap, at 2 + 1.5 + 0.5
    [InlineData(0f, 5f, 10f, 0f, -1f, 0f, "ball", 3f)]                        // the ball lies over the ground
    [InlineData(20f, 10f, 20f, 0f, -3f, 0f, "ground", -1f)]                   // straight down onto the terrain
    [InlineData(0f, 1f, 0f, 0f, 0f, -1f, null, 0f)]                           // over low ground and off its edge
    [InlineData(0f, 1f, 0f, 0f, 1f, 0f, null, 0f)]                            // into the sky
    public void Ray_casts_report_the_nearest_collider(float ox, float oy, float oz, float dx, float dy, float dz, string? expected, float distance)
    {
        Scene();
        var origin = new Vector3(ox, oy, oz);
        var hitSomething = World.Physics.Raycast(origin, new Vector3(dx, dy, dz), 200f, out var hit);
        Assert.Equal(expected != null, hitSomething);
        if (expected == null) return;
        Assert.Equal(expected, hit.gameObject.name);
        Assert.Same(hit.collider.gameObject, hit.gameObject);
        Assert.Same(hit.gameObject.transform, hit.transform);
        if (distance >= 0) Assert.Equal(distance, hit.distance, 3);
        // Holds only if distance is measured along the normalised direction.
        Assert.Equal(origin + Vector3.Normalize(new Vector3(dx, dy, dz)) * hit.distance, hit.point);
        Assert.True(Vector3.Dot(hit.normal, new Vector3(dx, dy, dz)) < 0, "the normal faces the ray");
        Assert.Equal(1f, hit.normal.Length(), 3);
    }

    /// <summary>
    /// The ray drops 0.02 for each unit of x, so from y = 2 it can't get down to the highest
    /// ground, 0.5, before x = -45 + 1.5 / 0.02 = 30. It skims over many crests on the way, where a
    /// coarse search could step over one.
    /// </summary>
    [Fact]
    public void A_ray_grazing_the_terrain_hits_it_first_where_it_dips_below_the_sampled_height()
    {
        var terrain = Scene();
        var origin = new Vector3(-45, 2, -45);
        var dir = Vector3.Normalize(new Vector3(1, -0.02f, 0.7f));
        Assert.True(World.Physics.Raycast(origin, dir, 500f, out var hit));
        Assert.IsType<TerrainCollider>(hit.collider);
        Assert.Equal(terrain.SampleHeight(hit.point.X, hit.point.Z), hit.point.Y, 3);
        // Walks 2000 points from the origin up to the hit and allows 0.001 for rounding; a point
        // under the ground means an earlier crossing was missed.
        for (var i = 0; i < 2000; i++)
        {
            var p = origin + dir * (hit.distance * i / 2000f);
            Assert.True(p.Y > terrain.SampleHeight(p.X, p.Z) - 1e-3f, $"the ray was under the ground before the hit, at {p}");
        }
    }

    /// <summary>
    /// The ray runs along z through the ball's centre, so with the ball out of play the next thing
    /// it meets is the wall.
    /// </summary>
    [Theory]
    [InlineData("disabled")]
    [InlineData("hidden")]
    [InlineData("ignored")]
    [InlineData("destroyed")]
    public void A_collider_out_of_play_lets_the_ray_through_to_what_is_behind(string how)
    {
        Scene();
        var ball = World.Find("ball")!;
        Func<Collider, bool>? ignore = null;
        switch (how)
        {
            case "disabled": ball.GetComponent<SphereCollider>()!.enabled = false; break;
            case "hidden": ball.SetActive(false); break;
            case "ignored": ignore = c => c.gameObject == ball; break;
            // Destruction is carried out at the end of a frame, so this case needs a step; the
            // others take effect at once.
            case "destroyed": World.Destroy(ball); _host.Step(); break;
        }
        Assert.True(World.Physics.Raycast(new Vector3(0, 1, 0), Vector3.UnitZ, 100f, out var hit, ignore));
        Assert.Equal("wall", hit.gameObject.name);
    }

    [Fact]
    public void Terrain_height_is_the_first_shown_terrain_or_zero()
    {
        // Asked before Scene has run, when the world has no terrain at all.
        Assert.Equal(0f, World.Physics.TerrainHeight(3, 4));
        var terrain = Scene();
        Assert.Equal(terrain.SampleHeight(3.3f, -7.1f), World.Physics.TerrainHeight(3.3f, -7.1f));
        terrain.gameObject.SetActive(false);
        Assert.Equal(0f, World.Physics.TerrainHeight(3.3f, -7.1f));
    }

    /// <summary>
    /// A resting centre lies one radius, 0.25, above the surface: for the crate that is 1 + 1 +
    /// 0.25 = 2.25.
    /// </summary>
    [Theory]
    [InlineData(12f, 12f, "ground", 0.25f)]     // on the terrain
    [InlineData(5f, 10f, "crate", 2.25f)]       // on top of the crate (top at 2)
    public void A_dropped_body_lands_and_both_objects_hear_of_it_once(float x, float z, string landsOn, float restHeightAboveGround)
    {
        var terrain = Scene();
        var bird = Place("bird", new Vector3(x, 8, z));
        bird.AddComponent(new SphereCollider { radius = 0.25f });
        var body = bird.AddComponent<Rigidbody>();
        var heard = bird.AddComponent<CollisionRecorder>();
        // The recorder goes on the object landed on as well, so both sides of the same contact are
        // checked.
        var other = World.Find(landsOn)!.AddComponent<CollisionRecorder>();
        _host.StepSeconds(4f);

        // For the ground the expected value is added to the terrain height under the drop point;
        // for the crate it is already a world height.
        var rest = landsOn == "ground" ? terrain.SampleHeight(x, z) + restHeightAboveGround : restHeightAboveGround;
        Assert.Equal(rest, bird.transform.position.Y, 1);
        Assert.True(body.velocity.Length() < 0.2f, $"still moving at {body.velocity}");
        // Exactly one entry: a body that reported its contact again while resting would add a
        // second.
        Assert.Equal(new[] { landsOn }, heard.others);
        Assert.Equal(new[] { "bird" }, other.others);
        // Four seconds later the body is at rest, so a speed this high can only have been taken at
        // the impact.
        Assert.True(heard.firstImpact.Y < -5f, "the impact velocity is the fall's");
    }

    /// <summary>
    /// Neither gravity nor an impulse may move the body or leave any velocity in it.
    /// </summary>
    [Fact]
    public void A_kinematic_body_stays_where_the_game_puts_it()
    {
        Scene();
        var lift = Place("lift", new Vector3(12, 6, 12));
        lift.AddComponent(new SphereCollider { radius = 0.5f });
        var body = lift.AddComponent(new Rigidbody { isKinematic = true });
        _host.Step();
        body.AddForce(new Vector3(0, 0, 50), ForceMode.Impulse);
        _host.StepSeconds(1f);
        Assert.Equal(new Vector3(12, 6, 12), lift.transform.position);
        Assert.Equal(Vector3.Zero, body.velocity);
    }

    /// <summary>
    /// Pushes a mass of 2 with 10: an impulse gives 10 / 2 = 5, a velocity change gives 10 whatever
    /// the mass, and a force acts for one step of 1/60 s, giving 5 / 60 ≈ 0.083.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Impulse, 5f)]           // F / m
    [InlineData(ForceMode.VelocityChange, 10f)]   // F
    [InlineData(ForceMode.Force, 5f / 60f)]       // F / m over one step
    public void Pushes_change_velocity_by_mode(ForceMode mode, float expected)
    {
        var go = Place("puck", Vector3.Zero);
        var body = go.AddComponent(new Rigidbody { mass = 2f, useGravity = false });
        _host.Step();
        body.AddForce(new Vector3(10, 0, 0), mode);
        _host.Step();
        Assert.Equal(expected, body.velocity.X, 4);
        // The step moves the body by its new velocity, not the old one of zero: for the impulse, 5
        // / 60 ≈ 0.083.
        Assert.Equal(expected / 60f, go.transform.position.X, 4);
    }

    [Fact]
    public void Physics_freezes_at_time_scale_zero()
    {
        Scene();
        var bird = Place("bird", new Vector3(12, 8, 12));
        var body = bird.AddComponent<Rigidbody>();
        // Lets the bird pick up speed first, so the freeze is checked on a moving body.
        _host.StepSeconds(0.3f);
        var (at, moving) = (bird.transform.position, body.velocity);
        World.Time.timeScale = 0f;
        _host.StepSeconds(1f);
        Assert.Equal(at, bird.transform.position);
        // The velocity is kept rather than cleared, so the fall goes on once time runs again.
        Assert.Equal(moving, body.velocity);
        World.Time.timeScale = 1f;
        _host.Step();
        Assert.True(bird.transform.position.Y < at.Y);
    }

    private sealed class CollisionRecorder : Component
    {
        public readonly List<string> others = new();
        public Vector3 firstImpact;

        protected internal override void OnCollisionEnter(Collision collision)
        {
            // Must come before the Add below: the empty list is what marks the first collision.
            if (others.Count == 0) firstImpact = collision.relativeVelocity;
            others.Add(collision.gameObject.name);
        }
    }
}
