using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

/// <summary>A bird on a display stone sits on its feet with its wings folded, not laid out as it flies.</summary>
public sealed class PerchedBirdTests
{
    public static TheoryData<string> Birds => new("eagle", "duck");

    private static (Rig rig, float wingspan) Bird(string name) =>
        name == "eagle" ? (EagleModel.Perched, EagleModel.Wingspan) : (DuckModel.Perched, DuckModel.Wingspan);

    [Theory]
    [MemberData(nameof(Birds))]
    public void A_perched_bird_stands_on_its_feet_with_wings_and_tail_clear_of_the_stone(string name)
    {
        var (rig, _) = Bird(name);
        var body = rig.parts[BirdRig.Body].mesh.positions;
        // The feet are the lowest thing, on the origin, and under the middle of the bird rather than at an end.
        Assert.InRange(body.Min(p => p.Y), -0.005f, 0.005f);
        var feet = body.Where(p => p.Y < 0.01f).ToList();
        Assert.All(feet, p => Assert.InRange(p.Z, -0.15f, 0.15f));
        Assert.Contains(feet, p => p.X < 0f);
        Assert.Contains(feet, p => p.X > 0f);
        // Nothing else touches the stone: a wing or tail at the bottom means the bird lies on it.
        foreach (var part in new[] { BirdRig.Tail, BirdRig.LeftArm, BirdRig.LeftHand, BirdRig.RightArm, BirdRig.RightHand })
            Assert.True(rig.parts[part].mesh.positions.Min(p => p.Y) > 0.02f, $"{name}: the {rig.parts[part].name} reaches down to the stone");
        // The lowest of the body stands off the belly: there are legs under it.
        var belly = body.Where(p => MathF.Abs(p.X) < 0.02f).Min(p => p.Y);
        Assert.True(belly > 0.05f, $"{name}: the belly is {belly:F2} m over the stone");
    }

    [Theory]
    [MemberData(nameof(Birds))]
    public void A_perched_birds_wings_fold_along_its_flanks_and_end_over_the_tail(string name)
    {
        var (rig, wingspan) = Bird(name);
        var all = rig.restMesh.positions;
        var width = all.Max(p => p.X) - all.Min(p => p.X);
        var body = rig.parts[BirdRig.Body].mesh.positions;
        var bodyWidth = body.Max(p => p.X) - body.Min(p => p.X);
        // Folded wings lie on the flanks: a little wider than the body, nowhere near the span they open to.
        Assert.True(width < bodyWidth * 1.3f && width < wingspan / 3f, $"{name} is {width:F2} m across with its wings folded");
        var tailEnd = rig.parts[BirdRig.Tail].mesh.positions.Min(p => p.Z);
        foreach (var hand in new[] { BirdRig.LeftHand, BirdRig.RightHand })
        {
            var p = rig.parts[hand].mesh.positions;
            // The tips reach back over the tail but no further than a little past it.
            Assert.InRange(p.Min(v => v.Z), tailEnd - 0.1f, tailEnd * 0.5f);
        }
        // The head is the top of a perched bird, its beak out in front.
        Assert.Equal(all.Max(p => p.Y), rig.parts[BirdRig.Head].mesh.positions.Max(p => p.Y));
        Assert.Equal(all.Max(p => p.Z), rig.parts[BirdRig.Head].mesh.positions.Max(p => p.Z));
    }

    [Fact]
    public void An_eagle_sits_upright_and_a_duck_nearly_level()
    {
        // Breast high over rump: the body's front end against its back end, in the rest pose.
        static float Rise(Rig rig)
        {
            var body = rig.parts[BirdRig.Body].mesh.positions.Where(p => p.Y > 0.1f).ToList();
            var front = body.OrderByDescending(p => p.Z).Take(8).Average(p => p.Y);
            var back = body.OrderBy(p => p.Z).Take(8).Average(p => p.Y);
            return front - back;
        }
        Assert.True(Rise(EagleModel.Perched) > 0.15f, $"the eagle's breast is {Rise(EagleModel.Perched):F2} m over its rump");
        Assert.InRange(Rise(DuckModel.Perched), -0.02f, 0.12f);
    }
}
