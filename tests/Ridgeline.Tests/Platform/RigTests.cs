/*
 * Checks how a jointed model is posed, first as bare matrices and then as a skinned mesh. A
 * two-box rig with simple made-up clips gives results that can be worked out by hand. The stag
 * model then goes through the renderer, where a clip advances with the host's steps and the mesh
 * is rebuilt only when asked for after the pose has moved.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;
using Ridgeline.Platform.Headless;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// Shares a collection with RifleKitTests, so xUnit does not run the two at the same time.
/// </summary>
[Collection("Statics")]
public sealed class RigTests
{
    private readonly HeadlessHost _host = new();

    // Two boxes: a root and an arm hung from its top, turning about that point.
    private sealed class Swing : IRigPose
    {
        /// <summary>
        /// "swing" turns only part 1, by a quarter turn about Z at time 1; "lift" raises only part
        /// 0, by as many units as the time. Everything else rests, so movement of the arm under
        /// "lift" can only come from its parent.
        /// </summary>
        public RigJoint Joint(string clip, float time, int part) => clip == "swing" && part == 1
            ? RigJoint.Turn(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2 * time))
            : clip == "lift" && part == 0 ? new RigJoint(Quaternion.Identity, new Vector3(0f, time, 0f)) : RigJoint.Rest;
    }

    private static Rig TwoBoxes()
    {
        var root = new MeshBuilder().Box(MeshPart.At(0f, 0.5f, 0f, Color.white)).Build("root");
        var arm = new MeshBuilder().Box(MeshPart.At(0f, 1.5f, 0f, Color.white)).Build("arm");
        // A parent of -1 marks the root. The arm hangs from part 0 and turns about (0, 1, 0), the
        // height where the boxes meet.
        return new Rig("boxes", [new("root", -1, Vector3.Zero, root), new("arm", 0, new Vector3(0f, 1f, 0f), arm)], new Swing());
    }

    [Fact]
    public void A_child_turns_about_its_pivot_and_follows_its_parent()
    {
        var rig = TwoBoxes();
        var tip = new Vector3(0f, 2f, 0f);
        // The tip lies 1 above the pivot. A quarter turn about Z swings that offset from +Y to -X,
        // which gives (-1, 1, 0).
        Assert.Equal(new Vector3(-1f, 1f, 0f), Vector3.Transform(tip, rig.Pose("swing", 1f)[1]), new Vec3Near());
        var m = new Matrix4x4[2];
        rig.Pose("lift", 0.5f, "swing", 1f, 0.5f, m);   // halfway: half lifted, half swung
        var half = Vector3.Transform(tip, m[1]);
        // Lift at 0.5 raises the root by 0.5, and blending halfway leaves 0.25, so the pivot sits
        // at 1.25. Half of the quarter turn is 45 degrees, putting the tip at about (-0.707,
        // 1.957, 0).
        Assert.Equal(new Vector3(-MathF.Sin(MathF.PI / 4), 1.25f + MathF.Cos(MathF.PI / 4), 0f), half, new Vec3Near());
        // Part a names part 1 as its parent, which comes after it. Parents have to precede their
        // children, and the constructor rejects any other order.
        Assert.Throws<ArgumentException>(() => new Rig("bad", [new("a", 1, Vector3.Zero, rig.parts[0].mesh), new("b", -1, Vector3.Zero, rig.parts[0].mesh)], new Swing()));
    }

    [Fact]
    public void The_renderer_writes_one_posed_mesh_and_redoes_it_only_when_the_pose_moves()
    {
        var go = _host.World.CreateObject("stag");
        var clips = go.AddComponent(new Animation());
        StagModel.AddClips(clips);
        clips.Play(StagModel.Walk);
        var rr = go.AddComponent(new RiggedRenderer { rig = StagModel.Rig });
        _host.Step();

        var mesh = rr.Posed()!;
        Assert.Equal(StagModel.Rig.vertexCount, mesh.positions.Length);
        Assert.Equal(StagModel.Rig.restMesh.indices, mesh.indices);
        var version = rr.poseVersion;
        Assert.Same(mesh, rr.Posed());
        Assert.Equal(version, rr.poseVersion);               // nothing moved: nothing redone

        // The copy is needed because the next pose overwrites the same array; without it the mesh
        // would be compared with itself.
        var before = mesh.positions.ToArray();
        _host.Step();
        Assert.Same(mesh, rr.Posed());                       // the same buffers, rewritten
        Assert.Equal(version + 1, rr.poseVersion);
        Assert.NotEqual(before, mesh.positions);
        Assert.All(mesh.normals, n => Assert.Equal(1f, n.Length(), 3));

        // A copy poses into buffers of its own.
        var copy = _host.World.Instantiate(go, new Vector3(5f, 0f, 0f), Quaternion.Identity).GetComponent<RiggedRenderer>()!;
        Assert.NotSame(mesh, copy.Posed());
    }

    [Fact]
    public void A_point_on_the_head_follows_the_clip_into_the_grass()
    {
        var go = _host.World.CreateObject("stag");
        var clips = go.AddComponent(new Animation());
        StagModel.AddClips(clips);
        var rr = go.AddComponent(new RiggedRenderer { rig = StagModel.Rig });
        Assert.Equal(StagModel.HeadCenter, rr.PosedPoint(StagModel.Head, StagModel.HeadCenter));   // no clip: the rest pose
        clips.Play(StagModel.Graze);
        _host.StepSeconds(0.5f);
        Assert.InRange(rr.PosedPoint(StagModel.Head, StagModel.HeadCenter).Y, 0f, 0.4f);
        Assert.Equal(0, rr.poseVersion);                      // asking for a point never skins the mesh
    }

    private sealed class Vec3Near : IEqualityComparer<Vector3>
    {
        /// <summary>
        /// Rotations leave small rounding errors, so points within 0.0001 of each other count as
        /// equal.
        /// </summary>
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-4f;
        /// <summary>
        /// Vectors that count as equal may differ in their bits, so only a constant hash keeps
        /// equal items on equal hashes.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
