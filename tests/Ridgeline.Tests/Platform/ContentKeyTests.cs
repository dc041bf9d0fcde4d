using System.Numerics;
using Ridgeline.Platform;
using Color = Ridgeline.Platform.Color;

namespace Ridgeline.Tests.Platform;

/// <summary>
/// A mesh built again by a later scene is found on the GPU by its content: the same content must give the same key,
/// and anything that changes what is drawn must give another, or the wrong model would be drawn.
/// </summary>
public sealed class ContentKeyTests
{
    private static MeshData Triangle(Action<Vector3[], Vector3[], Color[], ushort[]>? change = null)
    {
        Vector3[] positions = [new(0, 0, 0), new(1, 0, 0), new(0, 1, 0), new(1, 1, 0)];
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        Color[] colors = [Color.white, Color.white, Color.white, Color.white];
        ushort[] indices = [0, 1, 2, 1, 3, 2];
        change?.Invoke(positions, normals, colors, indices);
        return new MeshData("triangle", positions, normals, colors, indices);
    }

    public static TheoryData<string, Action<Vector3[], Vector3[], Color[], ushort[]>> Changes => new()
    {
        { "a corner moved by a hair", (p, _, _, _) => p[2].Y += 1e-4f },
        { "a normal turned", (_, n, _, _) => n[1] = -Vector3.UnitZ },
        { "a corner's colour", (_, _, c, _) => c[3] = Color.black },
        { "a triangle wound the other way", (_, _, _, i) => (i[0], i[1]) = (i[1], i[0]) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_mesh_built_again_finds_its_key_and_any_change_to_what_is_drawn_makes_another(string change, Action<Vector3[], Vector3[], Color[], ushort[]> apply)
    {
        Assert.Equal(ContentKey.Of(Triangle()), ContentKey.Of(Triangle()));
        Assert.True(ContentKey.Of(Triangle()) != ContentKey.Of(Triangle(apply)), change);
    }

    [Fact]
    public void The_arrays_keep_their_bounds_and_a_posed_mesh_is_not_its_plain_twin()
    {
        // The same floats, split differently between two arrays, are two different things.
        float[] one = [1, 2, 3], two = [4];
        float[] shifted = [1, 2], rest = [3, 4];
        Assert.NotEqual(new ContentKey().Add<float>(one).Add<float>(two).Finish(), new ContentKey().Add<float>(shifted).Add<float>(rest).Finish());
        // An odd tail of bytes counts.
        Assert.NotEqual(new ContentKey().Add<byte>([1, 2, 3]).Finish(), new ContentKey().Add<byte>([1, 2, 4]).Finish());

        var mesh = Triangle();
        Assert.NotEqual(ContentKey.Of(mesh), ContentKey.Of(mesh, [0, 0, 1, 1]));
        Assert.NotEqual(ContentKey.Of(mesh, [0, 0, 1, 1]), ContentKey.Of(mesh, [0, 1, 1, 1]));
    }
}
