/*
 * Builds each hunting ground on a headless host and checks that it can be played, looks right for
 * its time of day, and is neither too heavy nor different from one build to the next. Load
 * registers a scene that calls HuntGround.Build with the plan of the given name and returns the
 * host with the VantagePoint that was built. The tests compare that vantage point, the world's
 * objects and its render settings, all from the hunter's camera. The private helpers estimate
 * visible triangles, the clearance of trees from a sight line, and brightness.
 */
using System.Numerics;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Scenes.Grounds;
using Xunit.Abstractions;

namespace Ridgeline.Tests.Scenes;

[Collection("Statics")]
public sealed class GroundsTests(ITestOutputHelper output)
{
    // The grounds of the animal levels by their kind, and the night hollow of the creature hunts.
    private static readonly Dictionary<string, GroundPlan> Plans =
        Enum.GetValues<GroundKind>().ToDictionary(k => k.ToString(), GroundPlans.For).Append(new("NightHollow", NightHollow.Plan)).ToDictionary();

    /// <summary>
    /// Each name must be a key of Plans, since Load looks the plan up by it; the flag says whether
    /// the ground is a night one.
    /// </summary>
    public static TheoryData<string, bool> Grounds => new()
    {
        { nameof(GroundKind.NightForest), true },
        { nameof(GroundKind.NightMeadow), true },
        { nameof(GroundKind.Lake), false },
        { nameof(GroundKind.Hills), false },
        { nameof(GroundKind.Meadow), false },
        { nameof(GroundKind.Snowfield), false },
        { "NightHollow", true },
    };

    private static (HeadlessHost host, VantagePoint vantage) Load(string kind)
    {
        // Filled in by the scene's builder, which runs only when the host loads the scene, so it
        // is null until then.
        VantagePoint? built = null;
        var host = new HeadlessHost(registerScenes: w => w.Scenes.Register("Ground", world => built = HuntGround.Build(world, Plans[kind])));
        host.World.Screen.Resize(1024, 768);
        host.Load("Ground");
        return (host, built!);
    }

    [Theory, MemberData(nameof(Grounds))]
    public void The_hunter_sees_every_area_across_open_walkable_ground(string kind, bool _)
    {
        var (host, vantage) = Load(kind);
        var world = host.World;
        var ground = vantage.ground;
        var render = world.Render;

        var cam = world.FindWithTag(Lookout.CameraTag)!;
        Assert.Equal(Lookout.CameraName, cam.name);
        Assert.Same(vantage.camera, cam);
        Assert.Equal(55f, cam.GetComponent<Camera>()!.fieldOfView);
        var eye = cam.transform.position;
        Assert.True(eye.Y > ground.HeightAt(eye.X, eye.Z) + 1.5f, "the eye should stand above the ground");
        Assert.NotNull(world.Find(HuntGround.VantageName));
        Assert.Same(ground.field, world.FindObjectOfType<Terrain>()!.field);

        var trees = world.Find("Woods")!.transform.children.Select(t => t.position).ToList();
        Assert.NotEmpty(trees);
        Assert.InRange(vantage.areas.Count, 3, 6);
        for (var i = 0; i < vantage.areas.Count; i++)
        {
            var marker = world.Find($"{HuntGround.AreaPrefix}{i + 1}")!;
            var area = marker.transform.position;
            Assert.Equal(vantage.areas[i], area);
            // Markers must lie on the ground, to within a hundredth of a unit.
            Assert.Equal(ground.HeightAt(area.X, area.Z), area.Y, 0.01f);

            // Walkable: dry and gentle all round, not just at the marker.
            for (var a = 0; a < 8; a++)
            {
                // Eight points 45° apart on a circle of radius 8 around the marker. The vector's Y
                // holds the world's Z.
                var p = new Vector2(area.X, area.Z) + 8f * new Vector2(MathF.Cos(a * MathF.PI / 4), MathF.Sin(a * MathF.PI / 4));
                Assert.True(ground.HeightAt(p.X, p.Y) > ground.waterLevel + 0.5f, $"{marker.name} of {kind} runs into water at {p}");
                Assert.True(ground.SlopeAt(p.X, p.Y) < 0.12f, $"{marker.name} of {kind} is steep at {p}: {ground.SlopeAt(p.X, p.Y):0.00}");
            }

            // In view: inside the frame sideways and well short of the thick of the fog.
            var to = area - eye;
            var flatForward = Vector2.Normalize(new Vector2(cam.transform.forward.X, cam.transform.forward.Z));
            // Rounding can push the dot product of two unit vectors just past 1, for which Acos
            // gives NaN; the clamp prevents that.
            var bearing = MathX.Deg(MathF.Acos(Math.Clamp(Vector2.Dot(flatForward, Vector2.Normalize(new Vector2(to.X, to.Z))), -1f, 1f)));
            Assert.True(bearing < 32f, $"{marker.name} of {kind} is {bearing:0}° off the view");
            var distance = to.Length();
            // The limit is 60 percent of the way from the fog's start to its end: with fog from
            // 100 to 300 it would be 220.
            Assert.True(distance < render.fogStart + 0.6f * (render.fogEnd - render.fogStart), $"{marker.name} of {kind} is lost in the fog at {distance:0} m");

            // Nothing hides it: the ground stays under the line of sight, no tree stands on or near it.
            var target = area + Vector3.UnitY;
            for (var t = 0.05f; t < 0.97f; t += 0.01f)
            {
                // Walks the sight line in steps of a hundredth. Both ends are left out, and the
                // ground must stay at least 0.2 below the line between them.
                var p = Vector3.Lerp(eye, target, t);
                Assert.True(ground.HeightAt(p.X, p.Z) < p.Y - 0.2f, $"the ground hides {marker.name} of {kind} at {p}");
            }
            foreach (var tree in trees)
            {
                // Trees that cannot block the view come back as infinity and so pass.
                Assert.True(SightDistance(eye, target, tree) > 3f, $"a tree at {tree} stands in the line of sight to {marker.name} of {kind}");
                // The hundredth taken off allows for rounding in a tree placed right at the edge
                // of the clearing.
                Assert.True(Vector2.Distance(new Vector2(tree.X, tree.Z), new Vector2(area.X, area.Z)) > GroundPlan.AreaClearing - 0.01f,
                    $"a tree at {tree} stands in {marker.name} of {kind}");
            }
        }
        // The foot of a tree must be a little below the surface, so that no gap shows under the
        // trunk, and at least 1 above the water.
        foreach (var tree in trees)
            Assert.True(tree.Y > ground.waterLevel + 1f && tree.Y < ground.HeightAt(tree.X, tree.Z), $"a tree of {kind} stands in water or floats at {tree}");
    }

    [Theory, MemberData(nameof(Grounds))]
    public void Night_grounds_are_dark_but_readable_under_a_moon_in_view(string kind, bool night)
    {
        var (host, _) = Load(kind);
        var render = host.World.Render;
        // Makes sure the flag in the table agrees with the plan before the looks are judged by it.
        Assert.Equal(night, Plans[kind].light.night);
        if (!night)
        {
            Assert.True(Luminance(render.skyTop) > 0.3f, $"{kind} should have a daylight sky");
            return;
        }
        Assert.True(Luminance(render.skyTop) < 0.12f, "a night sky is deep");
        Assert.True(render.skyTop.b > render.skyTop.r * 1.5f, "a night sky is blue, not grey");
        Assert.InRange(Luminance(render.ambient), 0.2f, 0.45f);
        Assert.True(render.sunColor.b > render.sunColor.r, "moonlight is cool");
        Assert.True(Luminance(render.sunColor) < 0.75f, "moonlight is dimmer than sunlight");
        Assert.True(Luminance(render.fogColor) < 0.2f, "night fog is dark");
        // The sky draws the moon where the light comes from: low in the sky, inside the hunter's frame.
        var cam = host.World.FindWithTag(Lookout.CameraTag)!.transform;
        // sunDirection is the way the light travels, so the moon lies the opposite way.
        var toMoon = -Vector3.Normalize(render.sunDirection);
        // The Y of a unit vector is the sine of its height above the horizon, so this asks for 8°
        // to 35°.
        Assert.InRange(MathX.Deg(MathF.Asin(toMoon.Y)), 8f, 35f);
        // A larger cosine means a smaller angle: the moon must be within 32° of the view's centre,
        // counting height as well as bearing.
        Assert.True(Vector3.Dot(cam.forward, toMoon) > MathF.Cos(MathX.Rad(32f)), "the moon should be in view");
    }

    [Theory, MemberData(nameof(Grounds))]
    public void A_ground_stays_within_the_frame_budget_and_builds_the_same_every_time(string kind, bool _)
    {
        var (host, _) = Load(kind);
        var world = host.World;
        var cam = world.FindWithTag(Lookout.CameraTag)!.transform;
        var meshes = world.FindObjectsOfType<MeshRenderer>();
        var inView = meshes.Sum(m => TrianglesInView(m, cam)) + TerrainTrianglesInView(world.FindObjectOfType<Terrain>()!, cam);
        output.WriteLine($"{kind}: {meshes.Count} meshes, about {inView} triangles in view");
        // The lower bounds matter too: a ground that came out nearly bare would fail here.
        Assert.InRange(inView, 15_000, 60_000);
        Assert.InRange(meshes.Count, 40, 260);

        // A second host builds the same plan from nothing, so any unseeded randomness would show
        // up as a different layout.
        var again = Load(kind).host.World;
        Assert.Equal(Layout(world), Layout(again));
    }

    /// <summary>
    /// One line for each object, in the world's own order, so a change of order counts as a
    /// difference too. Objects without a mesh leave the triangle count blank.
    /// </summary>
    private static List<string> Layout(World world) =>
        world.objects.Select(o => $"{o.name} {o.transform.position} {o.transform.rotation} {o.transform.localScale} {o.GetComponent<MeshRenderer>()?.mesh?.triangleCount}").ToList();

    // Roughly what the host draws: the vertices inside a cone a little wider than the frame's diagonal.
    private const float ViewCone = 45f;

    private static int TrianglesInView(MeshRenderer renderer, Transform cam)
    {
        // Each three indices make a triangle, and its first corner alone, moved into world space,
        // decides whether it counts.
        var mesh = renderer.mesh!;
        var m = renderer.gameObject.transform.WorldMatrix;
        var count = 0;
        for (var i = 0; i < mesh.indices.Length; i += 3)
            if (InView(Vector3.Transform(mesh.positions[mesh.indices[i]], m), cam)) count++;
        return count;
    }

    private static int TerrainTrianglesInView(Terrain terrain, Transform cam)
    {
        var f = terrain.field;
        var count = 0;
        for (var z = 0; z < f.cellsZ; z++)
            for (var x = 0; x < f.cellsX; x++)
            {
                // The middle of the cell: with cells 4 wide, cell 2 is sampled 10 from the origin.
                // Each cell in view adds two triangles.
                var wx = f.origin.X + (x + 0.5f) * f.cellSize;
                var wz = f.origin.Z + (z + 0.5f) * f.cellSize;
                if (InView(new Vector3(wx, f.SampleHeight(wx, wz), wz), cam)) count += 2;
            }
        return count;
    }

    private static bool InView(Vector3 p, Transform cam)
    {
        var d = p - cam.position;
        var length = d.Length();
        // Comparing the dot product with length times cosine tests the angle without normalising,
        // so a point right at the camera divides nothing by zero and counts as out of view. Beyond
        // 600 units nothing counts.
        return length < 600f && Vector3.Dot(d, cam.forward) > length * MathF.Cos(MathX.Rad(ViewCone));
    }

    /// <summary>How far a tree's trunk passes from the sight line, or infinity when it is behind the eye or the target.</summary>
    private static float SightDistance(Vector3 eye, Vector3 target, Vector3 tree)
    {
        var a = new Vector2(eye.X, eye.Z);
        var b = new Vector2(target.X, target.Z);
        var p = new Vector2(tree.X, tree.Z);
        // How far along the line from eye to target the tree lies, seen from above: 0 at the eye,
        // 1 at the target, 0.5 midway.
        var t = Vector2.Dot(p - a, b - a) / (b - a).LengthSquared();
        if (t <= 0f || t >= 1f) return float.PositiveInfinity;
        // A tree below the line (down a slope) does not block it: the crowns are about 10 units up.
        var lineHeight = MathX.Lerp(eye.Y, target.Y, t);
        // With its foot at 2 a tree reaches 12, so it does not block a line passing at 15.
        if (tree.Y + 10f < lineHeight) return float.PositiveInfinity;
        return Vector2.Distance(p, a + t * (b - a));
    }

    /// <summary>
    /// Weighs the channels by how bright they look, green most. The weights add up to 1, so a grey
    /// of 0.3 gives 0.3 and white gives 1.
    /// </summary>
    private static float Luminance(Color c) => 0.2126f * c.r + 0.7152f * c.g + 0.0722f * c.b;
}
