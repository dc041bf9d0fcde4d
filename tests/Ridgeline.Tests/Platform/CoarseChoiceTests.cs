using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// Which meshes draw their coarse version: a lone model by its own size at its centre, a patch of many pieces by its
/// largest piece at the patch's nearest point, so the pieces at the hunter's feet stay fine however far its middle is.
/// </summary>
public sealed class CoarseChoiceTests
{
    // Pixels of one unit at one unit away: the 1024x768 view at the hunter's 55 degrees, and through the scope at 8x.
    private const float Live = 384f / 0.5206f;
    private const float Scoped = 8 * Live;

    public static TheoryData<string, bool, float, float, float, float, bool, bool> Cases => new()
    {
        // name, patch, radius, distance to the centre, square's side, pixels per unit, coarse, far
        { "a tree of radius 5 at 100 m is 37 px", false, 5f, 100f, 0f, Live, true, false },
        { "the same tree at 60 m is 61 px", false, 5f, 60f, 0f, Live, false, false },
        { "the same tree at 100 m through the scope", false, 5f, 100f, 0f, Scoped, false, false },
        { "the same tree at 250 m is 15 px", false, 5f, 250f, 0f, Live, true, true },
        { "the same tree at 250 m through the scope", false, 5f, 250f, 0f, Scoped, false, false },
        { "the same tree at 150 m is 25 px", false, 5f, 150f, 0f, Live, true, true },
        { "the same tree at 1 km through the scope is 30 px", false, 5f, 1000f, 0f, Scoped, true, true },
        { "the same tree at 500 m through the scope is 59 px", false, 5f, 500f, 0f, Scoped, false, false },
        { "a square of rocks from 30 m on: 25 px a rock", true, 1f, 38f, 16f, Live, true, true },
        { "a square of rocks from 10 m on: 74 px a rock", true, 1f, 18f, 16f, Live, false, false },
        { "a square of rocks from 30 m on through the scope", true, 1f, 38f, 16f, Scoped, false, false },
        { "a square of rocks round the hunter", true, 1f, 4f, 16f, Live, false, false },
        { "a far square of rocks", true, 1f, 200f, 16f, Scoped, true, true },
        { "a square of reeds from 60 m on: 12 px a reed", true, 1f, 68f, 16f, Live, true, true },
    };

    [Theory, MemberData(nameof(Cases))]
    public void A_mesh_goes_coarse_once_it_or_its_pieces_are_small_on_screen(string name, bool patch, float radius, float distance, float side, float pixelsPerUnit,
        bool coarse, bool far)
    {
        // The mesh lies straight ahead along +z; a square's near edge is half a side short of its centre.
        var center = new Vector3(0, 0, distance);
        var half = new Vector3(side / 2, 1f, side / 2);
        Assert.True(coarse == CoarseChoice.Coarse(patch, radius, center, center - half, center + half, Vector3.Zero, pixelsPerUnit), name);
        Assert.True(far == CoarseChoice.Coarse(patch, radius, center, center - half, center + half, Vector3.Zero, pixelsPerUnit, CoarseChoice.FarBelowPixels), name);
    }

    public static TheoryData<string, string, float, float, float, bool> Animals => new()
    {
        // name, animal, scale, distance, pixels per unit, coarse
        { "a stag at 20 m is 58 px", "Stag", 1f, 20f, Live, false },
        { "a stag at 30 m is 39 px", "Stag", 1f, 30f, Live, false },
        { "a stag at 45 m is 26 px", "Stag", 1f, 45f, Live, true },
        { "a stag at 250 m through the scope is 37 px", "Stag", 1f, 250f, Scoped, false },
        { "a stag at 400 m through the scope is 23 px", "Stag", 1f, 400f, Scoped, true },
        { "a duck at 8 m is 45 px", "Duck", 1f, 8f, Live, false },
        { "a duck at 14 m is 26 px", "Duck", 1f, 14f, Live, true },
        { "a duck grown to twice its size at 14 m is 51 px", "Duck", 2f, 14f, Live, false },
    };

    // An animal is judged as a lone model, by its rest size at its centre, so the scope keeps the full model in reach.
    [Theory, MemberData(nameof(Animals))]
    public void An_animal_goes_coarse_once_it_is_small_on_screen(string name, string animal, float scale, float distance, float pixelsPerUnit, bool coarse)
    {
        var rig = AnimalModels.All.Single(m => m.name == animal).rig;
        // Its centre straight ahead at the distance.
        var world = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(new Vector3(0, 0, distance) - rig.restCenter * scale);
        Assert.True(coarse == CoarseChoice.Coarse(rig, world, scale, Vector3.Zero, pixelsPerUnit), name);
    }

    [Fact]
    public void A_rig_without_a_coarse_mesh_stays_as_it_is_however_far()
    {
        var box = new MeshBuilder(coarse: true).Box(MeshPart.At(0f, 0.5f, 0f, Color.white)).Build("box");
        var rig = new Rig("box", [new("box", -1, Vector3.Zero, box)], new StagPoses());
        Assert.Null(rig.coarseMesh);
        Assert.False(CoarseChoice.Coarse(rig, Matrix4x4.CreateTranslation(0, 0, 1000f), 1f, Vector3.Zero, Live));
    }
}
