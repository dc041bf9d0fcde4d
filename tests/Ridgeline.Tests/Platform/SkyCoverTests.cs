using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Tests.Platform;

/// <summary>The sky cells left out behind the ground: never one through which any sky could show.</summary>
public sealed class SkyCoverTests
{
    private const int Columns = 16, Rows = 40;

    // Rolling hills 60 m either side of the middle, 2 m cells, heights between -3 and 5 m.
    private static Terrain Hills()
    {
        var field = new HeightField(60, 60, 2f, new Vector3(-60, 0, -60));
        for (var z = 0; z <= 60; z++)
            for (var x = 0; x <= 60; x++)
                field[x, z] = 1f + 4f * MathF.Sin(x * 0.31f) * MathF.Cos(z * 0.23f);
        return new Terrain { field = field };
    }

    private const float Near = 0.1f;

    // A 60 degree view of 16:9: the edges' offsets one unit ahead.
    private sealed record View(Vector3 eye, Vector3 forward, Vector3 right, Vector3 up, float far);

    private static View Looking(Vector3 eye, Vector3 look, float far = 500f)
    {
        var forward = Vector3.Normalize(look);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
        var up = Vector3.Cross(forward, right);
        var tanHalf = MathF.Tan(MathF.PI / 6f);
        return new View(eye, forward, right * tanHalf * 16f / 9f, up * tanHalf, far);
    }

    private static bool[] Hidden(Terrain? ground, View view)
    {
        var hidden = new bool[Columns * Rows];
        new SkyCover().Find(ground, view.eye, view.forward, view.right, view.up, view.far, Columns, Rows, hidden);
        return hidden;
    }

    public static TheoryData<string, Vector3, Vector3> Views => new()
    {
        { "standing, looking level", new(0, 0, 0), new(0, 0, 1) },
        { "standing, looking down a slope", new(10, 0, -20), new(0.3f, -0.4f, 1) },
        { "standing, looking at the feet", new(-5, 0, 5), new(0.05f, -1, 0.05f) },
        { "on a hill top, looking out of the field", new(40, 0, 40), new(1, -0.1f, 1) },
        { "standing at the edge, looking back in", new(-55, 0, 0), new(1, -0.2f, 0.1f) },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_left_out_cell_has_the_ground_in_front_of_each_of_its_pixels(string what, Vector3 at, Vector3 look)
    {
        var ground = Hills();
        var eye = new Vector3(at.X, ground.SampleHeight(at.X, at.Z) + 1.7f, at.Z);
        var view = Looking(eye, look);
        var hidden = Hidden(ground, view);
        var (right, up) = (view.right, view.up);
        for (var cell = 0; cell < hidden.Length; cell++)
        {
            if (!hidden[cell]) continue;
            var (col, row) = (cell % Columns, cell / Columns);
            // Rays through the cell's corners and across it, marched until they are under the ground.
            for (var i = 0; i <= 4; i++)
                for (var j = 0; j <= 4; j++)
                {
                    var x = (col + i / 4f) * 2f / Columns - 1f;
                    var y = 1f - (row + j / 4f) * 2f / Rows;
                    var ray = view.forward + x * right + y * up;
                    var under = false;
                    for (var depth = Near; depth < view.far && !under; depth += 0.05f)
                    {
                        var p = eye + depth * ray;
                        under = ground.field.Covers(p.X, p.Z) && p.Y < ground.SampleHeight(p.X, p.Z);
                    }
                    Assert.True(under, $"{what}: cell {col},{row} is left out but sky shows through it");
                }
        }
    }

    [Fact]
    public void Only_a_ground_that_surely_hides_the_sky_leaves_cells_out()
    {
        var ground = Hills();
        var eye = new Vector3(0, ground.SampleHeight(0, 0) + 1.7f, 0);

        // Looking at the feet, the ground fills the view; looking up, none of it.
        Assert.All(Hidden(ground, Looking(eye, new Vector3(0.05f, -1, 0.05f))), Assert.True);
        Assert.All(Hidden(ground, Looking(eye, new Vector3(0, 1, 0.3f))), Assert.False);
        // Looking level, the top of the picture is sky and the bottom is ground.
        var level = Hidden(ground, Looking(eye, new Vector3(0, 0, 1)));
        Assert.False(level[0]);
        Assert.True(level[(Rows - 1) * Columns]);

        // No ground, an eye under the ground (a camera flying through a hill), an eye outside the field, or a far
        // plane nearer than the ground: nothing can be relied on.
        Assert.All(Hidden(null, Looking(eye, new Vector3(0, -1, 0.1f))), Assert.False);
        Assert.All(Hidden(ground, Looking(eye with { Y = eye.Y - 3f }, new Vector3(0, -1, 0.1f))), Assert.False);
        Assert.All(Hidden(ground, Looking(new Vector3(90, 20, 0), new Vector3(0, -1, 0.1f))), Assert.False);
        Assert.All(Hidden(ground, Looking(eye, new Vector3(0, 0, 1), far: 1f)), Assert.False);
    }
}
