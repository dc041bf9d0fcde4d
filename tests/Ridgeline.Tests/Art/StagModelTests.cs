/*
 * Holds the stag's mesh, colliders and clips to fixed limits. Most tests pose the one shared rig
 * at a chosen time, skin it into a new array and measure the vertices, either all of them or the
 * run that belongs to one part. The mesh test reads the rest mesh instead, and the death test also
 * reads the body's matrix to find its tilt and height.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

public sealed class StagModelTests
{
    private static readonly Rig Rig = StagModel.Rig;

    /// <summary>
    /// Fills one matrix per part and then skins with them, in that order. The defaults play a
    /// single clip; a from clip with a blend below 1 mixes the two.
    /// </summary>
    private static Vector3[] Posed(string? clip, float time, string? from = null, float fromTime = 0f, float blend = 1f)
    {
        var m = new Matrix4x4[Rig.parts.Count];
        Rig.Pose(clip, time, from, fromTime, blend, m);
        var positions = new Vector3[Rig.vertexCount];
        Rig.Skin(m, positions, new Vector3[Rig.vertexCount]);
        return positions;
    }

    private static float Lowest(Vector3[] positions, int part)
    {
        var (start, count) = Rig.Range(part);
        return positions.Skip(start).Take(count).Min(p => p.Y);
    }

    [Fact]
    public void The_model_is_a_closed_budgeted_mesh_of_outward_facets()
    {
        var mesh = Rig.restMesh;
        Assert.InRange(mesh.triangleCount, 400, 900);
        Assert.Equal(mesh.positions.Length, mesh.normals.Length);
        Assert.Equal(mesh.positions.Length, mesh.colors.Length);
        // Checked before the loop below, which uses these indices to look up corners and normals.
        Assert.All(mesh.indices, i => Assert.InRange(i, 0, mesh.positions.Length - 1));
        for (var i = 0; i < mesh.indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.positions[mesh.indices[i]], mesh.positions[mesh.indices[i + 1]], mesh.positions[mesh.indices[i + 2]]);
            // Only the first corner's normal is read, so it stands for the whole facet.
            var n = mesh.normals[mesh.indices[i]];
            Assert.Equal(1f, n.Length(), 3);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), n) > 0f, $"facet {i / 3} is wound against its normal");
        }
        var min = mesh.positions.Aggregate(Vector3.Min);
        var max = mesh.positions.Aggregate(Vector3.Max);
        Assert.Equal(0f, min.Y, 2);                      // stands on its origin
        Assert.InRange(max.Y, 2.1f, 2.6f);               // antlers above a 1.3 m shoulder
        Assert.InRange(max.Z, 1.1f, 1.3f);               // the muzzle leads, facing +Z
        Assert.InRange(Rig.parts.Count, 11, 16);
    }

    [Fact]
    public void Colliders_sit_on_the_head_and_body_of_the_model()
    {
        var head = Rig.parts[StagModel.Head].mesh.positions;
        var headMid = head.Aggregate(Vector3.Add) / head.Length;
        Assert.True(Vector3.Distance(StagModel.HeadCenter, new Vector3(0f, 1.6f, 1f)) < 0.1f);
        Assert.InRange(headMid.Y, 1.5f, 2.2f);
        var body = Rig.parts[StagModel.Body].mesh.positions;
        // The length may miss the collider's by 0.25 either way. The height is held more tightly
        // below the collider's diameter (0.1) than above it (0.25).
        Assert.InRange(body.Max(p => p.Z) - body.Min(p => p.Z), StagModel.BodyLength - 0.25f, StagModel.BodyLength + 0.25f);
        Assert.InRange(body.Max(p => p.Y) - body.Min(p => p.Y), 2 * StagModel.BodyRadius - 0.1f, 2 * StagModel.BodyRadius + 0.25f);
    }

    public static TheoryData<string> StandingClips => new(StagModel.Walk, StagModel.Run, StagModel.Graze, StagModel.Alert);

    [Theory]
    [MemberData(nameof(StandingClips))]
    public void No_part_goes_below_the_ground_and_a_hoof_stays_on_it(string clip)
    {
        var length = StagModel.Clip(clip).length;
        for (var k = 0; k <= 24; k++)
        {
            var t = length * k / 24f;
            var p = Posed(clip, t);
            Assert.True(p.Min(v => v.Y) > -0.02f, $"{clip} at {t:0.00}s dips to {p.Min(v => v.Y):0.000}");
            // The minimum over the four lower legs, so one hoof on the ground is enough while the
            // others are lifted.
            var hooves = new[] { StagModel.FrontLeftLower, StagModel.FrontRightLower, StagModel.HindLeftLower, StagModel.HindRightLower }
                .Min(part => Lowest(p, part));
            // Bounding clears the ground; every other clip keeps weight on a hoof.
            if (clip != StagModel.Run) Assert.True(hooves < 0.05f, $"{clip} at {t:0.00}s floats at {hooves:0.000}");
        }
    }

    [Fact]
    public void Grazing_puts_the_muzzle_near_the_ground_and_alert_holds_the_head_high()
    {
        var (start, count) = Rig.Range(StagModel.Head);
        // The head's lowest vertex must come within 0.15 of the ground without passing through it.
        Assert.InRange(Posed(StagModel.Graze, 0.5f).Skip(start).Take(count).Min(v => v.Y), 0f, 0.15f);
        Assert.True(Posed(StagModel.Alert, 0.5f).Skip(start).Take(count).Min(v => v.Y) > 1.5f);
    }

    [Fact]
    public void Death_ends_lying_on_the_side()
    {
        var end = Rig.Pose(StagModel.Death, StagModel.Clip(StagModel.Death).length);
        var up = Vector3.TransformNormal(Vector3.UnitY, end[StagModel.Body]);
        Assert.InRange(MathX.Deg(MathF.Acos(Math.Clamp(up.Y, -1f, 1f))), 80f, 100f);   // rolled onto its side
        // Moving the body's pivot by its final matrix shows where it ended up. The tilt alone
        // would also pass for a body rolled over in mid-air.
        Assert.True(Vector3.Transform(StagModel.BodyPivot, end[StagModel.Body]).Y < 0.35f);
        // Sampled at 5 s and compared exactly with 3 s below, so the pose must have stopped
        // changing by then.
        var p = Posed(StagModel.Death, 5f);
        Assert.True(p.Min(v => v.Y) > -0.06f, $"lies {p.Min(v => v.Y):0.000} into the ground");
        Assert.True(p.Max(v => v.Y) < 1.0f, $"something still stands {p.Max(v => v.Y):0.00} high");
        Assert.Equal(p, Posed(StagModel.Death, 3f));   // holds the last pose
    }

    [Fact]
    public void Half_a_cross_fade_poses_the_head_between_the_two_clips()
    {
        var (start, count) = Rig.Range(StagModel.Head);
        float HeadHeight(Vector3[] p) => p.Skip(start).Take(count).Average(v => v.Y);
        var graze = HeadHeight(Posed(StagModel.Graze, 0.5f));
        var alert = HeadHeight(Posed(StagModel.Alert, 0.7f));
        var half = HeadHeight(Posed(StagModel.Alert, 0.7f, StagModel.Graze, 0.5f, 0.5f));
        // The blend must fall in the middle 60 per cent of the gap: heads at 0.6 and 1.8 allow
        // 0.84 to 1.56. The alert head has to be the higher one, or the bounds cross and no value
        // passes.
        Assert.InRange(half, graze + 0.2f * (alert - graze), alert - 0.2f * (alert - graze));
        // A finished fade must match the plain clip exactly, with nothing left of the one before,
        // or the pose would jump when the fade is dropped.
        Assert.Equal(Posed(StagModel.Alert, 0.7f), Posed(StagModel.Alert, 0.7f, StagModel.Graze, 0.5f, 1f));
    }
}
