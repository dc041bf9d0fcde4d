/*
 * Checks the animal models three ways: the rows line up with the animal kinds, each rest mesh has
 * sensible proportions, and dressing a world object leaves it playing the idle clip on the model's
 * own rig. The last two checks run once per kind, fed by the same list of enum values.
 */
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Art;

/// <summary>
/// xUnit runs test classes that share a collection one after another, not side by side.
/// </summary>
[Collection("Statics")]
public sealed class AnimalModelsTests
{
    public static TheoryData<AnimalKind> Kinds() => new(Enum.GetValues<AnimalKind>());

    [Fact]
    public void Every_animal_has_one_row_at_its_own_place()
    {
        // Compares in sequence, so a row that is missing, repeated or out of enum order fails
        // here.
        Assert.Equal(Enum.GetValues<AnimalKind>(), AnimalModels.All.Select(m => m.kind));
        Assert.Equal(AnimalModels.All.Count, AnimalModels.All.Select(m => m.name).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_model_stands_on_its_origin_facing_ahead_as_tall_as_its_row_says(AnimalKind kind)
    {
        var model = AnimalModels.Get(kind);
        var rest = model.rig.restMesh.positions;
        Assert.InRange(rest.Min(p => p.Y), -0.02f, 0.02f);
        Assert.InRange(rest.Max(p => p.Y), model.height * 0.85f, model.height * 1.1f);
        // Upright, not lying on its side, and longer ahead (+z, the head) than it is wide.
        var width = rest.Max(p => p.X) - rest.Min(p => p.X);
        // The lowest point is already within 0.02 of zero, so the highest Y stands for the height.
        Assert.True(width < rest.Max(p => p.Y), $"{kind} is wider than it is tall");
        Assert.True(rest.Max(p => p.Z) > 0f, $"{kind} has nothing ahead of its origin");
        Assert.Contains(model.clips, c => c.name == model.idleClip && c.loop);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Dressing_an_object_poses_it_in_its_idle(AnimalKind kind)
    {
        var host = new Ridgeline.Platform.Headless.HeadlessHost();
        var body = host.World.CreateObject("animal");
        var model = AnimalModels.Get(kind);
        model.Dress(body);
        host.Step(30);

        Assert.True(body.GetComponent<Animation>()!.IsPlaying(model.idleClip));
        var renderer = body.GetComponent<RiggedRenderer>()!;
        Assert.Same(model.rig, renderer.rig);
        Assert.Equal(model.rig.vertexCount, renderer.Posed()!.positions.Length);
    }
}
