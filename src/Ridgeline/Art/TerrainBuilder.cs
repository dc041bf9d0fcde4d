using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Turns a <see cref="TerrainRecipe"/> into a height field and ground colours: layered value noise for rolling
/// hills, a raised rim so the far edge reads as a ridge line against the sky, the recipe's lakes and rises, then
/// paint by height and slope (grass varied in patches, dry grass on slopes, rock on steep ground, sand at the
/// shore, mud under water, snow above the snow line).
/// </summary>
public static class TerrainBuilder
{
    public static BuiltTerrain Build(TerrainRecipe recipe)
    {
        var half = recipe.size / 2f;
        var field = new HeightField(recipe.cells, recipe.cells, recipe.cellSize, new Vector3(-half, 0f, -half));
        var hills = new ValueNoise(recipe.seed);
        var detail = new ValueNoise(recipe.seed + 101);
        // Every point depends only on its own position, so rows can go to separate cores; the result is the same.
        Parallel.For(0, recipe.cells + 1, z =>
        {
            for (var x = 0; x <= recipe.cells; x++)
            {
                var wx = field.origin.X + x * recipe.cellSize;
                var wz = field.origin.Z + z * recipe.cellSize;
                field[x, z] = HeightAt(recipe, hills, detail, wx, wz);
            }
        });
        return new BuiltTerrain(field, Paint(recipe, field), recipe);
    }

    private static float HeightAt(TerrainRecipe r, ValueNoise hills, ValueNoise detail, float wx, float wz)
    {
        var n = hills.Fractal(wx / r.noiseScale, wz / r.noiseScale, 5);
        // Widen the valleys and sharpen the tops a little: reads as hills rather than bumps.
        var shaped = MathF.Pow(Math.Clamp((n - 0.25f) / 0.5f, 0f, 1f), 1.35f);
        var h = r.baseHeight + r.heightScale * shaped;

        var half = r.size / 2f;
        var edge = MathF.Min(half - MathF.Abs(wx), half - MathF.Abs(wz));
        var rim = 1f - SmoothStep(0f, r.rimWidth, edge);
        h += r.rimHeight * rim * rim * (0.55f + 0.9f * detail.Fractal(wx / 40f, wz / 40f, 3));

        if (r.features != null)
            foreach (var f in r.features)
            {
                var d = Vector2.Distance(new Vector2(wx, wz), f.center);
                d *= 1f + f.ragged * (detail.Fractal(wx / 18f + 50f, wz / 18f, 2) - 0.5f) * 2f;
                var w = 1f - SmoothStep(f.radius * f.flat, f.radius, d);
                h += (f.height - h) * w;
            }
        return h;
    }

    private static Color[] Paint(TerrainRecipe r, HeightField field)
    {
        var pal = r.palette ?? TerrainPalette.Meadow;
        var patches = new ValueNoise(r.seed + 202);
        var speckle = new ValueNoise(r.seed + 303);
        var colors = new Color[field.heights.Length];
        var n = r.cells;
        Parallel.For(0, n + 1, z =>
        {
            for (var x = 0; x <= n; x++)
            {
                var h = field[x, z];
                var dx = field[Math.Min(x + 1, n), z] - field[Math.Max(x - 1, 0), z];
                var dz = field[x, Math.Min(z + 1, n)] - field[x, Math.Max(z - 1, 0)];
                var steep = 1f - Vector3.Normalize(new Vector3(-dx, 2f * r.cellSize, -dz)).Y;
                var wx = field.origin.X + x * r.cellSize;
                var wz = field.origin.Z + z * r.cellSize;
                var patch = patches.Fractal(wx / 30f, wz / 30f, 3);

                var c = Color.Lerp(pal.grassDeep, pal.grass, SmoothStep(0.3f, 0.7f, patch));
                c = Color.Lerp(c, pal.dry, 0.75f * SmoothStep(0.07f, 0.2f, steep) + 0.35f * SmoothStep(0.62f, 0.8f, patch));
                var rock = Color.Lerp(pal.rockDark, pal.rock, patches.Sample(wx / 9f, wz / 9f));
                c = Color.Lerp(c, rock, SmoothStep(0.24f, 0.4f, steep));
                if (r.snowLine is { } line)
                    c = Color.Lerp(c, pal.snow, SmoothStep(line - 2f, line + 2f, h + 4f * (patch - 0.5f)) * (1f - SmoothStep(0.35f, 0.5f, steep)));

                var above = h - r.waterLevel;
                c = Color.Lerp(c, pal.sand, 1f - SmoothStep(0.2f, 1.4f, above));
                c = Color.Lerp(c, pal.mud, 1f - SmoothStep(-1.6f, -0.1f, above));

                // A faint per-point speckle keeps wide flats from looking like a single fill.
                var k = 0.95f + 0.1f * speckle.Sample(x * 0.93f, z * 0.93f);
                colors[z * (n + 1) + x] = new Color(Math.Clamp(c.r * k, 0, 1), Math.Clamp(c.g * k, 0, 1), Math.Clamp(c.b * k, 0, 1));
            }
        });
        return colors;
    }

    internal static float SmoothStep(float edge0, float edge1, float x)
    {
        var t = Math.Clamp((x - edge0) / (edge1 - edge0), 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
