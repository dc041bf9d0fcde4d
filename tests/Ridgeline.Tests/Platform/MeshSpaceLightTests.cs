/*
 * Compares sunlight and fog distance worked out in a mesh's own space with the same values worked
 * out in world space. The theory carries random normals and points through each placement by hand
 * and expects MeshSpaceLight to agree closely. The other test checks that For returns null when a
 * placement does not scale all axes by the same size, so callers must be ready for null.
 */
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

public sealed class MeshSpaceLightTests
{
    /// <summary>
    /// Each placement scales all three axes by one size; a mirrored axis such as -2.5 beside 2.5
    /// still counts.
    /// </summary>
    public static TheoryData<string, Matrix4x4> Placements() => new()
    {
        { "in the world", Matrix4x4.Identity },
        { "turned and moved", Matrix4x4.CreateFromYawPitchRoll(1.1f, -0.4f, 0.25f) * Matrix4x4.CreateTranslation(40f, -3f, 12f) },
        { "mirrored and grown", Matrix4x4.CreateScale(-2.5f, 2.5f, 2.5f) * Matrix4x4.CreateRotationY(2.2f) * Matrix4x4.CreateTranslation(-7f, 1f, 90f) },
        { "shrunk about a slanted axis", Matrix4x4.CreateScale(0.3f) * Matrix4x4.CreateFromAxisAngle(Vector3.Normalize(new Vector3(1f, 2f, -0.5f)), 0.9f) * Matrix4x4.CreateTranslation(0.2f, 5f, -1f) },
        { "a pose inside a turned camera", Matrix4x4.CreateRotationX(-0.1f) * Matrix4x4.CreateTranslation(0.12f, -0.2f, 0.4f) * Matrix4x4.CreateFromYawPitchRoll(-2.7f, 0.3f, 0f) * Matrix4x4.CreateTranslation(15f, 2f, 30f) },
    };

    // What the world-space vertex stage works out: the normal through the inverse transpose, normalised, turned to
    // face the eye, then Lambert; the fog's distance from the world position.
    [Theory]
    [MemberData(nameof(Placements))]
    public void Light_and_fog_distance_in_the_mesh_own_space_match_the_world_for_every_side_and_sun(string placement, Matrix4x4 world)
    {
        Assert.True(Matrix4x4.Invert(world, out var inverse), placement);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        // A fixed seed gives the same samples on every run, so a failure can be repeated.
        var random = new Random(7);
        Vector3 Any(float range) => new((random.NextSingle() * 2 - 1) * range, (random.NextSingle() * 2 - 1) * range, (random.NextSingle() * 2 - 1) * range);
        Vector3[] suns = [Vector3.UnitY, Vector3.Normalize(new Vector3(-0.4f, 0.8f, 0.35f)), Vector3.Normalize(new Vector3(0.9f, 0.1f, -0.4f))];
        var lit = 0;
        foreach (var sun in suns)
        {
            // Picked in mesh space and then moved out, so the eye stays among the sample points
            // however far the placement carries the mesh.
            var eye = Vector3.Transform(Any(3f), world);
            var local = MeshSpaceLight.For(world, sun, eye) ?? throw new Xunit.Sdk.XunitException($"{placement}: no mesh-space light");
            for (var i = 0; i < 200; i++)
            {
                var normal = Vector3.Normalize(Any(1f));
                var position = Any(4f);
                var p = Vector3.Transform(position, world);
                var n = Vector3.Normalize(Vector3.TransformNormal(normal, normalMatrix));
                // Turns a side that faces away towards the eye, so both sides of a surface can be
                // lit.
                if (Vector3.Dot(n, eye - p) < 0f) n = -n;
                var expected = MathF.Max(Vector3.Dot(n, sun), 0f);
                Assert.True(MathF.Abs(local.Sun(normal, position) - expected) < 1e-4f, $"{placement}, sun {sun}, normal {normal}: {local.Sun(normal, position)} for {expected}");
                var distance = Vector3.Distance(eye, p);
                // The tolerance is absolute up to a distance of 1 and grows with it beyond: at 30
                // units it is 0.003.
                Assert.True(MathF.Abs(local.Distance(position) - distance) < 1e-4f * MathF.Max(1f, distance), $"{placement}: distance {local.Distance(position)} for {distance}");
                // Three suns with 200 samples each give 600 in all, so the range below leaves at
                // least 100 unlit.
                if (expected > 0f) lit++;
            }
        }
        // Both lit and shaded sides were met.
        Assert.InRange(lit, 100, 500);
    }

    [Fact]
    public void A_stretched_sheared_or_flattened_placement_keeps_the_world_light()
    {
        // In turn: one axis stretched, an axis only half a percent off (2.01 against 2), a shear
        // of y by x, and a scale of zero, which has no inverse.
        Matrix4x4[] placements =
        [
            Matrix4x4.CreateScale(1f, 1.2f, 1f),
            Matrix4x4.CreateScale(2f, 2f, 2.01f) * Matrix4x4.CreateRotationY(0.5f),
            new(1f, 0.2f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 1f, 0f, 0f, 0f, 0f, 1f),
            Matrix4x4.CreateScale(0f),
        ];
        foreach (var m in placements) Assert.Null(MeshSpaceLight.For(m, Vector3.UnitY, Vector3.Zero));
        // A flipped axis alone is no reason to refuse, since all axes still have size 2.
        Assert.NotNull(MeshSpaceLight.For(Matrix4x4.CreateScale(2f, -2f, 2f), Vector3.UnitY, Vector3.Zero));
    }
}
