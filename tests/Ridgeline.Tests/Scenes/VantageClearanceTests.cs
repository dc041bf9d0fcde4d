using System.Numerics;
using Ridgeline.Animals;
using Ridgeline.Hunt;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;
using Ridgeline.Progress;
using Ridgeline.Scenes;
using Ridgeline.Scenes.Grounds;
using Ridgeline.Tests.Hunt;

namespace Ridgeline.Tests.Scenes;

/// <summary>
/// Whichever way the hunter turns at a level's vantage point, no tree, rock or shrub stands at arm's length in his
/// eye line. His own stand and rifle are his; things low enough to look over and the animals themselves are not in
/// the way.
/// </summary>
[Collection("Statics")]
public sealed class VantageClearanceTests
{
    /// <summary>Closer than this, anything at eye height fills a good part of the frame.</summary>
    private const float ArmsLength = 3.5f;
    private const float BelowEye = 0.35f, AboveEye = 2.5f;

    public static TheoryData<string> Starts()
    {
        var data = new TheoryData<string>();
        foreach (var level in AnimalLevels.All) data.Add($"{level.Family.Name} {level.Level}");
        foreach (var mission in CareerMissions.All) data.Add($"career {mission.Number}");
        return data;
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void Nothing_stands_at_arms_length_of_the_hunters_eye(string start)
    {
        var host = Stage(start);
        var world = host.World;
        var eye = world.FindWithTag(Lookout.CameraTag)!.transform.position;
        var own = new HashSet<GameObject>();
        own.UnionWith(Tree(world.Find(RifleRigKit.RigName)!));
        // The stand he stands on, though not the rocks raised round a rise.
        if (world.Find(HuntGround.VantageName) is { } stand) own.Add(stand);
        foreach (var animal in world.FindObjectsOfType<AnimalBehaviour>()) own.UnionWith(Tree(animal.gameObject));

        foreach (var renderer in world.FindObjectsOfType<MeshRenderer>())
        {
            var o = renderer.gameObject;
            if (own.Contains(o) || !o.activeInHierarchy || renderer.mesh is not { } mesh || !renderer.lit) continue;
            var m = o.transform.WorldMatrix;
            foreach (var local in mesh.positions)
            {
                var p = Vector3.Transform(local, m);
                var across = Vector2.Distance(new Vector2(p.X, p.Z), new Vector2(eye.X, eye.Z));
                Assert.False(across < ArmsLength && p.Y > eye.Y - BelowEye && p.Y < eye.Y + AboveEye,
                    $"{start}: {Path(o)} stands {across:0.0} m from the eye at {p}, bearing {Bearing(world, eye, p):0}°");
            }
        }
    }

    private static HeadlessHost Stage(string start)
    {
        var parts = start.Split(' ');
        var number = int.Parse(parts[1]);
        if (parts[0] == "career")
        {
            var host = new HeadlessHost(registerScenes: w => SceneCatalogue.RegisterAll(w.Scenes));
            CareerRules.Start(host.World, number, CareerMissions.Get(number).TimeLimit);
            host.Step(2);
            return host;
        }
        var run = new HuntRun();
        LevelHandOver.Play(run.Host.World, AnimalLevels.Get(AnimalFamilies.All.Single(f => f.Name == parts[0]), number));
        run.Host.Step(2);
        return run.Host;
    }

    private static IEnumerable<GameObject> Tree(GameObject root) =>
        new[] { root }.Concat(root.transform.children.SelectMany(c => Tree(c.gameObject)));

    private static string Path(GameObject o) => o.transform.parent is { } p ? $"{Path(p.gameObject)}/{o.name}" : o.name;

    // Degrees to the right of where the hunter faces at the start.
    private static float Bearing(World world, Vector3 eye, Vector3 p)
    {
        var f = world.FindWithTag(Lookout.CameraTag)!.transform.forward;
        var d = p - eye;
        return MathX.Deg(MathF.Atan2(d.X, d.Z) - MathF.Atan2(f.X, f.Z));
    }
}
