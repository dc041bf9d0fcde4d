/*
 * Checks five rigged animals against limits on size, shape and movement, without drawing anything.
 * Theory rows give a model name and often a clip name; the name finds the model in a shared table,
 * and the clip is posed at a chosen time into skinned vertex positions. Most movement checks
 * measure those positions, cutting out one part's vertices where a foot, head or wing matters, and
 * a few read a part's matrix directly. The tables are only read, and each skinned pose gets new
 * arrays.
 */
using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

/// <summary>The boar, rabbit, brown bear, duck and eagle: their meshes, their clips and how those clips hold them.</summary>
public sealed class RiggedAnimalTests
{
    // Each model, the part that is its head, and the height and length it should stand within.
    private sealed record Model(RiggedAnimal animal, int head, (float min, float max) height, (float min, float max) length)
    {
        public Rig rig => animal.rig;
        public IReadOnlyList<AnimationClipInfo> clips => animal.clips;
    }

    /// <summary>
    /// Theory rows name a model by these keys, and a name missing here throws at the lookup. The
    /// ranges apply to the rest mesh: height is its extent along Y, length its extent along Z.
    /// </summary>
    private static readonly Dictionary<string, Model> Models = new()
    {
        ["boar"] = new(BoarModel.Model, BoarModel.Head, (0.85f, 1.05f), (1.5f, 1.9f)),
        ["rabbit"] = new(RabbitModel.Model, RabbitModel.Head, (0.6f, 0.85f), (0.6f, 0.85f)),
        ["bear"] = new(BearModel.Model, BearModel.Head, (1.25f, 1.5f), (2.2f, 2.7f)),
        ["duck"] = new(DuckModel.Model, BirdRig.Head, (0.25f, 0.35f), (0.6f, 0.9f)),
        ["eagle"] = new(EagleModel.Model, BirdRig.Head, (0.3f, 0.45f), (1.1f, 1.3f)),
    };

    /// <summary>
    /// Being in this table is itself a condition: such a model must rest at ground height and have
    /// a head collider, while one outside it must straddle its origin and have none.
    /// </summary>
    private static readonly Dictionary<string, QuadrupedLegs> Legs = new()
    {
        ["boar"] = BoarModel.Legs, ["rabbit"] = RabbitModel.Legs, ["bear"] = BearModel.Legs,
    };

    /// <summary>
    /// Posing comes first because skinning reads the matrices it wrote. A null clip gives the rest
    /// pose. With blend left at 1 the clip stands alone; with a from clip and 0.5 the pose lies
    /// between the two. The skinned normals are thrown away.
    /// </summary>
    private static Vector3[] Posed(Rig rig, string? clip, float time, string? from = null, float fromTime = 0f, float blend = 1f)
    {
        var m = new Matrix4x4[rig.parts.Count];
        rig.Pose(clip, time, from, fromTime, blend, m);
        var positions = new Vector3[rig.vertexCount];
        rig.Skin(m, positions, new Vector3[rig.vertexCount]);
        return positions;
    }

    /// <summary>
    /// A part's vertices form one unbroken run of the skinned array, so a start and a count are
    /// enough to cut it out.
    /// </summary>
    private static IEnumerable<Vector3> Part(Rig rig, Vector3[] posed, int part)
    {
        var (start, count) = rig.Range(part);
        return posed.Skip(start).Take(count);
    }

    private static float ClipLength(string model, string clip) => Models[model].clips.Single(c => c.name == clip).length;

    // The names the animals' behaviour plays, in the game's own words, and whether each must loop.
    public static TheoryData<string, string, bool> ClipsThePlayPlays => new()
    {
        { "boar", "walk", true }, { "boar", "idle1", true }, { "boar", "idle2", true }, { "boar", "death", false },
        { "rabbit", "run", true }, { "rabbit", "idle1", true }, { "rabbit", "idle2", true }, { "rabbit", "death", false },
        { "bear", "walk", true }, { "bear", "run", true }, { "bear", "Run", true }, { "bear", "idle4Legs", true },
        { "bear", "2LegsBiteAttack", true }, { "bear", "4LegsDeath", false }, { "bear", "die", false },
        // A falling clip is asked for every frame of the fall, so it loops rather than start over.
        { "duck", "fly", true }, { "duck", "falling", true }, { "duck", "FallingToHitTheFloor", false },
        { "eagle", "flyNormal", true }, { "eagle", "falling", true }, { "eagle", "hitTheGround", false },
    };

    [Theory]
    [MemberData(nameof(ClipsThePlayPlays))]
    public void Every_clip_the_animals_play_is_posed(string model, string clip, bool loops)
    {
        var m = Models[model];
        // The match is by exact case: the bear is asked for both run and Run, so each needs an
        // entry of its own.
        var info = Assert.Single(m.clips, c => c.name == clip);
        Assert.Equal(loops, info.loop);
        Assert.InRange(info.length, 0.2f, 6f);
        var rest = Posed(m.rig, null, 0f);
        // Six moments from 1/7 to 6/7 of the length leave out the two ends, where a clip may sit
        // at rest; for 1.4 s they are 0.2 s to 1.2 s. One vertex over 0.03 from its own rest
        // position at one of them is enough.
        var moved = Enumerable.Range(1, 6).Max(k => Posed(m.rig, clip, info.length * k / 7f).Zip(rest, Vector3.Distance).Max());
        Assert.True(moved > 0.03f, $"{model} \"{clip}\" never leaves the rest pose");
    }

    public static TheoryData<string> ModelNames => new(Models.Keys);

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void The_model_is_a_budgeted_mesh_of_outward_facets_at_its_size(string model)
    {
        var m = Models[model];
        var mesh = m.rig.restMesh;
        Assert.InRange(mesh.triangleCount, 300, 1000);
        for (var i = 0; i < mesh.indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.positions[mesh.indices[i]], mesh.positions[mesh.indices[i + 1]], mesh.positions[mesh.indices[i + 2]]);
            // The cross product of two edges takes its direction from the order of the corners, so
            // a positive dot means winding and normal agree. Corners (0,0,0), (1,0,0), (0,1,0)
            // give +Z, and swapping the last two gives -Z.
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.normals[mesh.indices[i]]) > 0f, $"{model} facet {i / 3} is wound against its normal");
        }
        var min = mesh.positions.Aggregate(Vector3.Min);
        var max = mesh.positions.Aggregate(Vector3.Max);
        Assert.InRange(max.Y - min.Y, m.height.min, m.height.max);
        Assert.InRange(max.Z - min.Z, m.length.min, m.length.max);
        Assert.True(max.Z > -min.Z, $"{model} should lead with its head along +Z");
        Assert.InRange(max.X + min.X, -0.04f, 0.04f);   // left and right alike, but for the facets' jitter
        // The four-legged stand on their origin; the birds hang about theirs, the body's centre.
        if (Legs.ContainsKey(model)) Assert.Equal(0f, min.Y, 2);
        else Assert.True(min.Y < 0f && max.Y > 0f && min.Z < 0f);
    }

    [Theory]
    [MemberData(nameof(ModelNames))]
    public void Colliders_sit_on_the_head_and_body_of_the_model(string model)
    {
        var m = Models[model];
        var c = m.animal.colliders;
        // A bird's body collider takes in its head, which has none of its own.
        var body = c.hasHead ? m.rig.parts[0].mesh.positions : [.. m.rig.parts[0].mesh.positions, .. m.rig.parts[m.head].mesh.positions];
        var (lo, hi) = (body.Aggregate(Vector3.Min), body.Aggregate(Vector3.Max));
        Assert.InRange(c.bodyLength, (hi.Z - lo.Z) * 0.8f, (hi.Z - lo.Z) * 1.2f);
        Assert.InRange(c.bodyRadius * 2f, (hi.Y - lo.Y) * 0.6f, (hi.Y - lo.Y) * 1.2f);
        // The centre stays at least one radius from either end of the body, so a sphere of that
        // radius there does not stick out lengthwise.
        Assert.InRange(c.bodyCenter.Z, lo.Z + c.bodyRadius, hi.Z - c.bodyRadius);
        Assert.InRange(c.bodyCenter.Y, lo.Y, hi.Y);
        Assert.Equal(Legs.ContainsKey(model), c.hasHead);
        if (!c.hasHead) return;
        var head = m.rig.parts[m.head].mesh.positions;
        var near = head.Count(p => Vector3.Distance(p, c.headCenter) < c.headRadius) / (float)head.Length;
        Assert.True(near > 0.5f, $"{model}: only {near:P0} of the head is inside its collider");
        Assert.True(c.headCenter.Z > hi.Z - c.bodyRadius, $"{model}: the head collider overlaps the body's");
    }

    // Clips that keep a foot on the ground at every moment, and those that may leave it (a run, a hop).
    public static TheoryData<string, string, bool> StandingClips => new()
    {
        { "boar", "walk", true }, { "boar", "idle1", true }, { "boar", "idle2", true },
        { "rabbit", "run", false }, { "rabbit", "idle1", true }, { "rabbit", "idle2", true },
        { "bear", "walk", true }, { "bear", "run", false }, { "bear", "idle4Legs", true }, { "bear", "2LegsBiteAttack", true },
    };

    [Theory]
    [MemberData(nameof(StandingClips))]
    public void No_part_goes_below_the_ground_and_a_foot_stays_on_it(string model, string clip, bool footDown)
    {
        var m = Models[model];
        var length = ClipLength(model, clip);
        // Thirty-one samples take in both the start and the full length, so the seam of a loop is
        // checked as well.
        for (var k = 0; k <= 30; k++)
        {
            var t = length * k / 30f;
            var p = Posed(m.rig, clip, t);
            Assert.True(p.Min(v => v.Y) > -0.02f, $"{model} {clip} at {t:0.00}s dips to {p.Min(v => v.Y):0.000}");
            // The lowest vertex of whichever foot is lowest: one planted foot meets the limit
            // while the others swing. The lookup throws for a model without legs, so the birds
            // cannot be listed for this test.
            var foot = Legs[model].Feet.Min(part => Part(m.rig, p, part).Min(v => v.Y));
            if (footDown) Assert.True(foot < 0.04f, $"{model} {clip} at {t:0.00}s floats at {foot:0.000}");
        }
    }

    [Fact]
    public void Walking_legs_swing_in_diagonal_pairs_and_the_rabbit_hops_with_its_hind_feet_together()
    {
        float FootZ(string model, string clip, float t, int part) => Part(Models[model].rig, Posed(Models[model].rig, clip, t), part).Average(v => v.Z);
        foreach (var model in new[] { "boar", "bear" })
        {
            var legs = Legs[model];
            var quarter = ClipLength(model, "walk") * 0.25f;
            // A quarter into the stride the front left and hind right are out of step with the other pair.
            var fl = FootZ(model, "walk", quarter, legs.FrontLeftLower) - FootZ(model, "walk", quarter * 3f, legs.FrontLeftLower);
            var fr = FootZ(model, "walk", quarter, legs.FrontRightLower) - FootZ(model, "walk", quarter * 3f, legs.FrontRightLower);
            var hr = FootZ(model, "walk", quarter, legs.HindRightLower) - FootZ(model, "walk", quarter * 3f, legs.HindRightLower);
            Assert.True(MathF.Abs(fl) > 0.1f, $"{model}: the front left foot barely moves ({fl:0.00})");
            // The two samples are half a stride apart, so the sign of each difference tells which
            // way a foot swung. Differences of 0.2, -0.2 and 0.2 give products of -0.04 and 0.04,
            // which pass.
            Assert.True(fl * fr < 0f && fl * hr > 0f, $"{model}: the legs are not in diagonal pairs");
        }
        var r = RabbitModel.Legs;
        var hop = ClipLength("rabbit", "run");
        for (var k = 0; k < 8; k++)
        {
            var t = hop * k / 8f;
            Assert.InRange(FootZ("rabbit", "run", t, r.HindLeftLower) - FootZ("rabbit", "run", t, r.HindRightLower), -0.06f, 0.06f);
        }
    }

    public static TheoryData<string, string> Deaths => new()
    {
        { "boar", "death" }, { "rabbit", "death" }, { "bear", "4LegsDeath" }, { "bear", "die" },
    };

    [Theory]
    [MemberData(nameof(Deaths))]
    public void Death_ends_lying_on_the_side(string model, string clip)
    {
        var m = Models[model];
        var length = ClipLength(model, clip);
        var end = m.rig.Pose(clip, length);
        var up = Vector3.TransformNormal(Vector3.UnitY, end[0]);
        // The height of a turned unit vector is the cosine of its tilt: 0 gives 90 degrees, flat
        // on the side. The clamp matters because rounding can push the value just past 1, where
        // Acos returns NaN.
        Assert.InRange(MathX.Deg(MathF.Acos(Math.Clamp(up.Y, -1f, 1f))), 75f, 105f);
        // Two seconds past the end must still give the last pose; the exact comparison with five
        // seconds past would catch a body that kept moving.
        var p = Posed(m.rig, clip, length + 2f);
        var standing = m.rig.restMesh.positions.Max(v => v.Y);
        Assert.True(p.Min(v => v.Y) > -0.05f, $"{model} lies {p.Min(v => v.Y):0.000} into the ground");
        Assert.True(p.Max(v => v.Y) < standing * 0.75f, $"{model}: something still stands {p.Max(v => v.Y):0.00} high");
        Assert.Equal(p, Posed(m.rig, clip, length + 5f));
    }

    [Fact]
    public void The_bear_rears_onto_its_hind_legs_to_bite_and_comes_down_again()
    {
        var rig = BearModel.Model.rig;
        var length = ClipLength("bear", BearModel.Bite);
        float HeadTop(float t) => Part(rig, Posed(rig, BearModel.Bite, t), BearModel.Head).Max(v => v.Y);
        float FrontFeet(float t) => new[] { BearModel.Legs.FrontLeftLower, BearModel.Legs.FrontRightLower }.Min(part => Part(rig, Posed(rig, BearModel.Bite, t), part).Min(v => v.Y));
        Assert.True(HeadTop(length * 0.45f) > 2f, $"the head is only {HeadTop(length * 0.45f):0.00} high at the top of the rear");
        Assert.True(FrontFeet(length * 0.45f) > 0.5f, "the forepaws should be off the ground");
        Assert.True(HeadTop(0f) < 1.5f && FrontFeet(0f) < 0.03f, "the loop starts on all fours");
        // Sampling just short of the length keeps the time inside the loop, so its last moment is
        // compared with its first. A vertex off by 0.02 or more would show as a jump when the clip
        // repeats.
        Assert.Equal(Posed(rig, BearModel.Bite, 0f), Posed(rig, BearModel.Bite, length - 1e-4f), new Near(0.02f));
    }

    [Fact]
    public void Half_a_cross_fade_poses_the_head_between_the_two_clips()
    {
        foreach (var (model, from, to) in new[] { ("boar", "idle1", "idle2"), ("rabbit", "idle1", "idle2"), ("bear", "idle4Legs", "2LegsBiteAttack") })
        {
            var m = Models[model];
            float HeadHeight(Vector3[] p) => Part(m.rig, p, m.head).Average(v => v.Y);
            var (tf, tt) = (ClipLength(model, from) * 0.25f, ClipLength(model, to) * 0.45f);
            var a = HeadHeight(Posed(m.rig, from, tf));
            var b = HeadHeight(Posed(m.rig, to, tt));
            var half = HeadHeight(Posed(m.rig, to, tt, from, tf, 0.5f));
            // If both clips held the head at one height, the range below would say nothing about
            // the blend.
            Assert.True(MathF.Abs(b - a) > 0.05f, $"{model}: {from} and {to} hold the head alike");
            // Leaves the middle 60 per cent of the gap: heights 1.0 and 1.5 allow 1.1 to 1.4. Min
            // and Max let either clip be the higher one.
            Assert.InRange(half, MathF.Min(a, b) + 0.2f * MathF.Abs(b - a), MathF.Max(a, b) - 0.2f * MathF.Abs(b - a));
        }
    }

    public static TheoryData<string, string, string> Flights => new()
    {
        { "duck", DuckModel.Fly, DuckModel.Falling },
        { "eagle", EagleModel.Fly, EagleModel.Falling },
    };

    public static TheoryData<string, string> Landings => new() { { "duck", DuckModel.Landing }, { "eagle", EagleModel.Landing } };

    [Theory]
    [MemberData(nameof(Flights))]
    public void Wings_beat_in_flight_and_fold_in_the_fall(string model, string fly, string falling)
    {
        var m = Models[model];
        var rig = m.rig;
        // The height of the hand's outermost vertex, found by distance from the centre plane so
        // that it serves left and right alike.
        float Tip(Vector3[] p, int hand) => Part(rig, p, hand).MaxBy(v => MathF.Abs(v.X)).Y;
        float Reach(Vector3[] p) => new[] { BirdRig.LeftHand, BirdRig.RightHand }.Max(h => Part(rig, p, h).Max(v => MathF.Abs(v.X)));
        var length = ClipLength(model, fly);
        var tips = Enumerable.Range(0, 40).Select(k => Posed(rig, fly, length * k / 40f)).ToArray();
        var high = tips.Max(p => Tip(p, BirdRig.RightHand));
        var low = tips.Min(p => Tip(p, BirdRig.RightHand));
        Assert.True(high - low > 0.35f, $"{model}: the wingtips travel only {high - low:0.00} in a beat");
        Assert.All(tips, p => Assert.Equal(Tip(p, BirdRig.LeftHand), Tip(p, BirdRig.RightHand), 3));
        Assert.Equal(Posed(rig, fly, 0f), Posed(rig, fly, length - 1e-4f), new Near(0.02f));

        // The least reach in flight is set against the greatest in the fall, so even the closest
        // samples must differ: a spread of 1.0 needs the falling wings to stay under 0.75.
        var spread = tips.Min(Reach);
        var fall = ClipLength(model, falling);
        var folded = Enumerable.Range(0, 10).Max(k => Reach(Posed(rig, falling, fall * k / 10f)));
        Assert.True(folded < spread * 0.75f, $"{model}: the wings reach {folded:0.00} falling against {spread:0.00} in flight");
        // It tumbles: at some point of the fall its back faces the ground.
        Assert.Contains(Enumerable.Range(0, 10), k => Vector3.TransformNormal(Vector3.UnitY, rig.Pose(falling, fall * k / 10f)[BirdRig.Body]).Y < -0.5f);
    }

    [Theory]
    [MemberData(nameof(Landings))]
    public void A_landed_bird_lies_on_the_ground_below_where_its_fall_stopped(string model, string landing)
    {
        var rig = Models[model].rig;
        var length = ClipLength(model, landing);
        // A bird's origin is its body's centre, so the ground it comes to rest on lies at a
        // negative height.
        var ground = -BirdRig.RestHeight;
        var p = Posed(rig, landing, length + 1f);
        Assert.InRange(p.Min(v => v.Y), ground - 0.03f, ground + 0.03f);
        Assert.True(p.Max(v => v.Y) < ground + 0.35f, $"{model} lies {p.Max(v => v.Y) - ground:0.00} high");
        // Both wingtips come down to the ground beside it.
        foreach (var hand in new[] { BirdRig.LeftHand, BirdRig.RightHand })
            Assert.InRange(Part(rig, p, hand).Min(v => v.Y), ground - 0.03f, ground + 0.06f);
        Assert.Equal(p, Posed(rig, landing, length + 4f));
    }

    /// <summary>
    /// Lets Assert.Equal compare two poses vertex by vertex, accepting a pair that lies closer than
    /// the tolerance.
    /// </summary>
    private sealed class Near(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < tolerance;
        /// <summary>
        /// Values that count as equal must share a hash, and nearness offers none to compute, so
        /// one constant serves them all.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
