using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art.Shop;

/// <summary>
/// The rifle shop's room: a log-walled lodge with a plank floor and a rug, a window onto a dusk valley, a rack of
/// rifles, a pair of antlers, two lamps and the display pedestal in the middle. Metres; the pedestal stands on the
/// origin, the back wall is at <see cref="BackWall"/> on +Z and the viewer looks in from −Z.
/// </summary>
public static class GunRoom
{
    public const float BackWall = 2.4f;
    public const float HalfWidth = 3.9f;
    public const float Ceiling = 3.4f;
    /// <summary>The window's hole in the back wall: left, right, bottom and top.</summary>
    public static readonly (float x0, float x1, float y0, float y1) Window = (-2.8f, -1.3f, 1.3f, 2.45f);

    private static readonly Color LogA = Color.FromHex(0x7A5232);
    private static readonly Color LogB = Color.FromHex(0x6A4429);
    private static readonly Color LogC = Color.FromHex(0x835C39);
    private static readonly Color Chinking = Color.FromHex(0xA89878);
    private static readonly Color Plank = Color.FromHex(0x8A6440);
    private static readonly Color PlankDark = Color.FromHex(0x74522F);
    private static readonly Color Rug = Color.FromHex(0x6B2A22);
    private static readonly Color RugBorder = Color.FromHex(0xB48A4A);
    private static readonly Color Walnut = Color.FromHex(0x5A3820);
    private static readonly Color Bone = Color.FromHex(0xDCCFB2);
    private static readonly Color Iron = Color.FromHex(0x2B2D30);
    private static readonly Color LampGlow = Color.FromHex(0xFFD68A);
    private static readonly Color Hill = Color.FromHex(0x3A3458);
    private static readonly Color HillNear = Color.FromHex(0x2A2540);
    private static readonly Color Pine = Color.FromHex(0x1E1B2E);

    // The room's lamplight: a warm key from over the viewer's left shoulder and a warm fill.
    public static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(0.45f, -0.7f, 0.55f));
    public static readonly Color LightColor = Color.FromHex(0xFFE2B4);
    public static readonly Color AmbientLight = Color.FromHex(0x6E5E50);

    /// <summary>
    /// Walls, floor, furniture and decoration: everything that never moves, with the lamplight baked in, so it is
    /// drawn unlit (the room fills the view, and lighting it per pixel would cost most of the frame).
    /// </summary>
    public static MeshData Room() => ModelCache.Get("gun room", () => BakedLight.Apply(BuildRoom(), LightDirection, LightColor, AmbientLight));

    /// <summary>The lamps' shades and the valley beyond the window: drawn unlit, as their own light.</summary>
    public static MeshData Glow() => ModelCache.Get("gun room glow", BuildGlow);

    private static MeshData BuildRoom()
    {
        // Near to far, so the depth test spares the shading of what is hidden: the room fills the whole view.
        var b = new MeshBuilder(9400);
        Pedestal(b);
        Rack(b);
        Antlers(b, new Vector3(0.45f, 2.3f, BackWall - 0.06f));
        foreach (var x in new[] { -3.55f, 3.35f }) Bracket(b, new Vector3(x, 2.1f, BackWall - 0.05f));
        Cabinet(b);
        WindowFrame(b);
        Floor(b);
        SideWalls(b);
        LogWall(b);
        return b.Build("gun room");
    }

    private static void Floor(MeshBuilder b)
    {
        const float depth = 7f, z0 = BackWall - depth;
        var i = 0;
        for (var x = -HalfWidth; x < HalfWidth; x += 0.3f, i++)
            b.Box(Part(i % 2 == 0 ? Plank : PlankDark, new(x + 0.15f, -0.05f, z0 + depth / 2), 0.12f).Scaled(0.295f, 0.1f, depth));
        // The rug under the pedestal, with its border.
        b.Box(Part(RugBorder, new(0, 0.005f, 0.1f), 0.03f).Scaled(3.2f, 0.01f, 2.4f));
        b.Box(Part(Rug, new(0, 0.012f, 0.1f), 0.03f).Scaled(2.9f, 0.01f, 2.1f));
    }

    private static void LogWall(MeshBuilder b)
    {
        var (wx0, wx1, wy0, wy1) = Window;
        Color[] tones = [LogA, LogB, LogC];
        var row = 0;
        for (var y = 0.14f; y < Ceiling; y += 0.27f, row++)
        {
            var tone = tones[row % tones.Length];
            var z = BackWall - 0.04f;
            // Each log with the strip of chinking that shows in the seam above it; both stop at the window.
            if (y + 0.14f > wy0 && y - 0.14f < wy1)
            {
                Log(b, tone, -HalfWidth, wx0, y, z);
                Log(b, tone, wx1, HalfWidth, y, z);
                Seam(b, -HalfWidth, wx0, y);
                Seam(b, wx1, HalfWidth, y);
            }
            else
            {
                Log(b, tone, -HalfWidth, HalfWidth, y, z);
                Seam(b, -HalfWidth, HalfWidth, y);
            }
        }
    }

    private static void Seam(MeshBuilder b, float x0, float x1, float y) =>
        b.Box(Part(Chinking, new((x0 + x1) / 2, y + 0.135f, BackWall + 0.05f), 0.03f).Scaled(x1 - x0, 0.12f, 0.1f));

    private static void WindowFrame(MeshBuilder b)
    {
        var (x0, x1, y0, y1) = Window;
        var wood = Walnut;
        const float t = 0.09f, z = BackWall - 0.2f;
        b.Box(Part(wood, new((x0 + x1) / 2, y0 - t / 2, z), 0.05f).Scaled(x1 - x0 + 2 * t + 0.1f, t, 0.28f)); // sill
        b.Box(Part(wood, new((x0 + x1) / 2, y1 + t / 2, z), 0.05f).Scaled(x1 - x0 + 2 * t, t, 0.2f));
        b.Box(Part(wood, new(x0 - t / 2, (y0 + y1) / 2, z), 0.05f).Scaled(t, y1 - y0, 0.2f));
        b.Box(Part(wood, new(x1 + t / 2, (y0 + y1) / 2, z), 0.05f).Scaled(t, y1 - y0, 0.2f));
        // Mullions: the panes of an old lodge window.
        b.Box(Part(wood, new((x0 + x1) / 2, (y0 + y1) / 2, z + 0.05f), 0.05f).Scaled(0.045f, y1 - y0, 0.05f));
        b.Box(Part(wood, new((x0 + x1) / 2, (y0 + y1) / 2, z + 0.05f), 0.05f).Scaled(x1 - x0, 0.045f, 0.05f));
    }

    private static void SideWalls(MeshBuilder b)
    {
        foreach (var sx in new[] { -1f, 1f })
        {
            var row = 0;
            for (var y = 0.14f; y < Ceiling; y += 0.27f, row++)
                b.Cylinder(Part(row % 2 == 0 ? LogB : LogA, new(sx * HalfWidth, y, BackWall), 0.08f).Turned(-90f, 0f), 9, 0.14f, 0.14f, 7f);
        }
        // Ceiling boards and two beams.
        b.Box(Part(PlankDark, new(0, Ceiling + 0.05f, BackWall - 3.5f), 0.05f).Scaled(2 * HalfWidth, 0.1f, 7f));
        foreach (var z in new[] { BackWall - 0.6f, BackWall - 2.8f })
            b.Box(Part(Walnut, new(0, Ceiling - 0.12f, z), 0.08f).Scaled(2 * HalfWidth, 0.24f, 0.26f));
    }

    /// <summary>A low cabinet under the window with cartridge boxes and a lamp-lit book on top.</summary>
    private static void Cabinet(MeshBuilder b)
    {
        const float x = -2.05f, w = 1.9f, h = 0.85f, d = 0.5f, z = BackWall - 0.3f;
        b.Box(Part(Walnut, new(x, h / 2, z), 0.05f).Scaled(w, h, d));
        b.Box(Part(LogC, new(x, h + 0.025f, z - 0.02f), 0.04f).Scaled(w + 0.08f, 0.05f, d + 0.06f));
        for (var i = 0; i < 3; i++)
        {
            var dx = x - w / 3 + i * w / 3;
            b.Box(Part(LogB, new(dx, h * 0.55f, z - d / 2 - 0.01f), 0.04f).Scaled(w / 3 - 0.06f, h * 0.7f, 0.02f));
            b.Box(Part(Bone, new(dx, h * 0.72f, z - d / 2 - 0.03f), 0.02f).Scaled(0.1f, 0.025f, 0.025f));
        }
        Color[] boxes = [Color.FromHex(0x9C3A2A), Color.FromHex(0x3E5A7A), Color.FromHex(0xC99A3A)];
        for (var i = 0; i < 3; i++)
            b.Box(Part(boxes[i], new(x - 0.6f + i * 0.2f, h + 0.1f + (i == 1 ? 0.03f : 0f), z - 0.05f), 0.05f)
                .Scaled(0.17f, 0.15f + (i == 1 ? 0.06f : 0f), 0.12f).Turned(0, i * 9f - 8f));
    }

    /// <summary>A wall rack right of the antlers holding four rifles upright, scopes to the right.</summary>
    private static void Rack(MeshBuilder b)
    {
        const float x0 = 1.35f, x1 = 3.05f, z = BackWall - 0.12f;
        b.Box(Part(Walnut, new((x0 + x1) / 2, 1.8f, z), 0.05f).Scaled(x1 - x0, 1.9f, 0.06f));
        b.Box(Part(LogC, new((x0 + x1) / 2, 1.02f, z - 0.14f), 0.05f).Scaled(x1 - x0 + 0.1f, 0.08f, 0.26f));
        b.Box(Part(LogC, new((x0 + x1) / 2, 2.3f, z - 0.1f), 0.05f).Scaled(x1 - x0 + 0.1f, 0.06f, 0.16f));
        int[] rifles = [0, 2, 4, 5];
        for (var i = 0; i < rifles.Length; i++)
        {
            var at = new Vector3(x0 + 0.27f + i * 0.39f, 1.56f, z - 0.16f);
            // Butt down on the lower bar, bore up, the scope's side to the room.
            var upright = Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateRotationX(-MathF.PI / 2);
            b.Append(RifleModels.Mesh(rifles[i]), upright * Matrix4x4.CreateTranslation(at));
        }
    }

    /// <summary>A stag's antlers on a shield of walnut.</summary>
    private static void Antlers(MeshBuilder b, Vector3 at)
    {
        b.Box(Part(Walnut, at + new Vector3(0, -0.08f, 0), 0.05f).Scaled(0.42f, 0.52f, 0.06f));
        b.Box(Part(LogC, at + new Vector3(0, -0.08f, -0.02f), 0.05f).Scaled(0.34f, 0.44f, 0.05f));
        b.Box(Part(Bone, at + new Vector3(0, -0.05f, -0.08f), 0.03f).Scaled(0.12f, 0.14f, 0.1f));
        foreach (var sx in new[] { -1f, 1f })
        {
            var root = at + new Vector3(sx * 0.05f, 0.0f, -0.1f);
            var beam = Bone3(b, root, 0.42f, sx * 55f, 0.022f);
            var mid = Vector3.Lerp(root, beam, 0.55f);
            var tip = Bone3(b, beam, 0.3f, sx * 20f, 0.016f);
            Bone3(b, mid, 0.2f, -sx * 10f, 0.013f);
            Bone3(b, Vector3.Lerp(beam, tip, 0.5f), 0.16f, -sx * 25f, 0.011f);
            Bone3(b, root + new Vector3(0, 0.06f, 0), 0.14f, sx * 95f, 0.012f);
        }
    }

    // A tapering tine from a point, leaning from upright by a roll in degrees; returns its tip.
    private static Vector3 Bone3(MeshBuilder b, Vector3 from, float length, float lean, float radius)
    {
        var part = Part(Bone, from, 0.04f).Turned(-8f, 0f, -lean);
        b.Cylinder(part, 6, radius, radius * 0.35f, length);
        return from + Vector3.Transform(new Vector3(0, length, 0), part.rotation);
    }

    private static void Bracket(MeshBuilder b, Vector3 at)
    {
        b.Box(Part(Iron, at, 0.03f).Scaled(0.1f, 0.16f, 0.03f));
        b.Box(Part(Iron, at + new Vector3(0, 0, -0.1f), 0.03f).Scaled(0.03f, 0.03f, 0.2f));
    }

    /// <summary>The display pedestal: a turned walnut column on a plinth; the turntable sits on its top at <see cref="ShopStand.TableTop"/>.</summary>
    private static void Pedestal(MeshBuilder b)
    {
        b.Cylinder(Part(Walnut, new(0, 0.01f, 0), 0.04f), 16, 0.5f, 0.46f, 0.1f);
        b.Cylinder(Part(LogC, new(0, 0.11f, 0), 0.04f), 16, 0.34f, 0.3f, 0.66f);
        b.Cylinder(Part(Walnut, new(0, 0.77f, 0), 0.04f), 16, 0.36f, 0.46f, ShopStand.TableTop - 0.77f);
    }

    private static MeshData BuildGlow()
    {
        var b = new MeshBuilder(9401);
        foreach (var x in new[] { -3.55f, 3.35f })
        {
            var at = new Vector3(x, 2.2f, BackWall - 0.22f);
            b.Cylinder(Part(LampGlow, at, 0.02f), 10, 0.13f, 0.07f, 0.2f);
            b.Sphere(Part(Color.FromHex(0xFFF1C8), at + new Vector3(0, -0.03f, 0), 0f), 1, 0.05f);
        }
        Valley(b);
        return b.Build("gun room glow");
    }

    /// <summary>Ridges and pines against the dusk sky, far enough beyond the window to read as a valley.</summary>
    private static void Valley(MeshBuilder b)
    {
        var random = new Random(17);
        Ridge(b, random, 40f, 2.2f, 4.5f, Hill);
        Ridge(b, random, 24f, 0.6f, 2.4f, HillNear);
        // Only what the window shows: the valley lies off to the left of the room's middle.
        for (var i = 0; i < 8; i++)
        {
            var x = -10.5f + i * 0.9f + (float)random.NextDouble() * 0.5f;
            var h = 1.6f + (float)random.NextDouble() * 1.4f;
            b.Cone(Part(Pine, new(x, 0.4f, 14f + (float)random.NextDouble() * 2f), 0f), 5, h * 0.28f, h);
        }
    }

    private static void Ridge(MeshBuilder b, Random random, float z, float low, float high, Color color)
    {
        const int peaks = 6;
        float left = -0.75f * z, width = 0.85f * z;
        for (var i = 0; i < peaks; i++)
        {
            var x = left + width * i / (peaks - 1) + (float)random.NextDouble() * 2f;
            var h = low + (high - low) * (float)random.NextDouble();
            var half = width / peaks * 1.1f;
            b.Triangle(new(x - half, -2f, z), new(x + half, -2f, z), new(x, h, z), color, -Vector3.UnitZ);
        }
    }

    // A log along X from x0 to x1.
    private static void Log(MeshBuilder b, Color color, float x0, float x1, float y, float z) =>
        b.Cylinder(Part(color, new(x0, y, z), 0.08f).Turned(0f, 0f, -90f), 9, 0.14f, 0.14f, x1 - x0);

    private static MeshPart Part(Color color, Vector3 at, float shade) => MeshPart.At(at, color) with { facetShade = shade };
}
