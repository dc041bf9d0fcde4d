/*
 * Draws five simple animals from ellipsoids, tapered tubes and boxes, and gives them a shared idle
 * clip. Each animal property hands Make a height, a neck joint and two drawing callbacks, one for
 * the body and one for the head. Make wraps these in a factory that draws both into separate
 * Sketches and joins them in a two-part Rig, with an IdlePose scaled by the height. All points are
 * in model space, in metres, including those of the head, which turns about the neck joint.
 */
using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Plain low-poly silhouettes, true to each animal's size, for the animals whose own rigged models are still to
/// be made. Each has two parts, a body and a head that hangs from it, and one clip: a slow idle in which it
/// breathes and looks about. They face +Z and stand on their origin, as the real models do.
/// </summary>
public static class StandInAnimals
{
    public const string Idle = "idle";
    public const float IdleSeconds = 4f;
    /// <summary>
    /// Static initialisers run in the order they are written, and Make passes this list on at once,
    /// so it must stay above the animals or they would be given null.
    /// </summary>
    public static readonly IReadOnlyList<AnimationClipInfo> Clips = [new(Idle, IdleSeconds, true)];

    private static readonly Color Dark = Color.FromHex(0x1A1614);

    /// <summary>
    /// The height, 0.5, is that of the ear tips. The fur colour is written in both callbacks, so
    /// change it in both to keep head and body alike.
    /// </summary>
    public static AnimalModel Rabbit { get; } = Make(AnimalKind.Rabbit, "Rabbit", 0.5f, new Vector3(0f, 0.22f, 0.08f), s =>
    {
        var fur = Color.FromHex(0x9C8470);
        var pale = Color.FromHex(0xE9E1D4);
        s.Blob(0f, 0.16f, -0.02f, 0.1f, 0.12f, 0.16f, fur);
        s.Blob(0f, 0.13f, -0.1f, 0.11f, 0.11f, 0.11f, fur);
        s.Blob(0f, 0.17f, -0.21f, 0.045f, 0.045f, 0.04f, pale);
        // Only front legs are drawn. The rabbit sits on its haunches, whose blob comes down to
        // 0.13 - 0.11 = 0.02 over the ground.
        foreach (var x in Sides(0.045f)) s.Limb(new(x, 0.1f, 0.1f), new(x, 0f, 0.12f), 0.022f, 0.016f, fur);
    }, s =>
    {
        var fur = Color.FromHex(0x9C8470);
        s.Blob(0f, 0.27f, 0.13f, 0.065f, 0.065f, 0.085f, fur);
        foreach (var x in Sides(0.03f))
        {
            // Scaling the signed x leans both ears outward evenly: the bases are at ±0.03 and the
            // tips at ±0.054.
            s.Limb(new(x, 0.31f, 0.1f), new(x * 1.8f, 0.5f, 0.05f), 0.026f, 0.012f, fur, flat: 0.45f);
            s.Eye(x * 1.6f, 0.29f, 0.19f, 0.012f);
        }
    });

    public static AnimalModel Boar { get; } = Make(AnimalKind.Boar, "Boar", 0.95f, new Vector3(0f, 0.6f, 0.45f), s =>
    {
        var hide = Color.FromHex(0x4A3A2E);
        var dark = Color.FromHex(0x2F2620);
        s.Blob(0f, 0.56f, 0f, 0.25f, 0.3f, 0.55f, hide);
        s.Blob(0f, 0.72f, 0.2f, 0.16f, 0.2f, 0.32f, dark);
        s.Limb(new(0f, 0.66f, -0.54f), new(0f, 0.5f, -0.64f), 0.025f, 0.01f, dark);
        s.Legs(0.13f, 0.32f, -0.34f, 0.4f, 0.06f, 0.045f, dark);
    }, s =>
    {
        var hide = Color.FromHex(0x4A3A2E);
        var snout = Color.FromHex(0x8C6A5A);
        var tusk = Color.FromHex(0xEFE6D2);
        // The head tube starts right at the neck joint with its thick end, 0.2, inside the body,
        // so the join stays covered as the head turns.
        s.Limb(new(0f, 0.6f, 0.45f), new(0f, 0.42f, 0.9f), 0.2f, 0.08f, hide);
        s.Blob(0f, 0.42f, 0.92f, 0.075f, 0.065f, 0.03f, snout);
        foreach (var x in Sides(0.08f))
        {
            s.Limb(new(x * 0.7f, 0.42f, 0.82f), new(x, 0.52f, 0.86f), 0.015f, 0f, tusk);
            s.Limb(new(x, 0.72f, 0.56f), new(x * 1.4f, 0.86f, 0.52f), 0.05f, 0f, hide, flat: 0.5f);
            s.Eye(x * 1.05f, 0.62f, 0.68f, 0.015f);
        }
    });

    public static AnimalModel Eagle { get; } = Make(AnimalKind.Eagle, "Eagle", 0.85f, new Vector3(0f, 0.62f, 0.04f), s =>
    {
        var feather = Color.FromHex(0x4B3424);
        var wing = Color.FromHex(0x3A281C);
        var claw = Color.FromHex(0xE0B23A);
        s.Blob(0f, 0.45f, 0f, 0.14f, 0.22f, 0.16f, feather);
        foreach (var x in Sides(0.13f)) s.Blob(x, 0.44f, -0.05f, 0.05f, 0.21f, 0.24f, wing);
        // The tail, squashed to about a third of its width in one direction.
        s.Limb(new(0f, 0.3f, -0.12f), new(0f, 0.16f, -0.3f), 0.09f, 0.05f, wing, flat: 0.35f);
        foreach (var x in Sides(0.06f)) s.Limb(new(x, 0.25f, 0.02f), new(x, 0f, 0.05f), 0.022f, 0.018f, claw);
    }, s =>
    {
        var white = Color.FromHex(0xF1EEE6);
        var beak = Color.FromHex(0xE7B53C);
        s.Blob(0f, 0.68f, 0.05f, 0.085f, 0.085f, 0.095f, white);
        s.Limb(new(0f, 0.68f, 0.12f), new(0f, 0.63f, 0.22f), 0.035f, 0f, beak);
        foreach (var x in Sides(0.055f)) s.Eye(x, 0.7f, 0.11f, 0.012f);
    });

    public static AnimalModel Duck { get; } = Make(AnimalKind.Duck, "Duck", 0.42f, new Vector3(0f, 0.26f, 0.1f), s =>
    {
        var body = Color.FromHex(0x8B7B6B);
        var wing = Color.FromHex(0x5E5247);
        var feet = Color.FromHex(0xE58A2E);
        s.Blob(0f, 0.2f, 0f, 0.12f, 0.1f, 0.2f, body);
        foreach (var x in Sides(0.09f)) s.Blob(x, 0.22f, -0.03f, 0.04f, 0.07f, 0.15f, wing);
        s.Limb(new(0f, 0.22f, -0.16f), new(0f, 0.28f, -0.26f), 0.045f, 0f, wing, flat: 0.4f);
        foreach (var x in Sides(0.04f)) s.Limb(new(x, 0.12f, 0.02f), new(x, 0f, 0.04f), 0.012f, 0.01f, feet);
    }, s =>
    {
        var green = Color.FromHex(0x22573A);
        var bill = Color.FromHex(0xE2B43A);
        // The pale collar belongs to the head so that it turns with it; its lower end is sunk in
        // the body blob, which hides the joint.
        s.Limb(new(0f, 0.25f, 0.12f), new(0f, 0.33f, 0.14f), 0.045f, 0.04f, Color.FromHex(0xEDEAE2));
        s.Blob(0f, 0.36f, 0.15f, 0.055f, 0.055f, 0.065f, green);
        s.Limb(new(0f, 0.35f, 0.2f), new(0f, 0.33f, 0.28f), 0.03f, 0.022f, bill, flat: 0.45f);
        foreach (var x in Sides(0.045f)) s.Eye(x, 0.375f, 0.18f, 0.01f);
    });

    public static AnimalModel Bear { get; } = Make(AnimalKind.Bear, "Bear", 1.35f, new Vector3(0f, 1f, 0.7f), s =>
    {
        var fur = Color.FromHex(0x5A3F2B);
        s.Blob(0f, 0.88f, 0f, 0.4f, 0.42f, 0.75f, fur);
        s.Blob(0f, 1.05f, 0.35f, 0.3f, 0.3f, 0.3f, fur);
        s.Legs(0.24f, 0.48f, -0.46f, 0.7f, 0.13f, 0.1f, Color.FromHex(0x4A3322));
    }, s =>
    {
        var fur = Color.FromHex(0x5A3F2B);
        var muzzle = Color.FromHex(0x8C6B4E);
        // The head reaches back to z 0.85 - 0.2 = 0.65 and the body forward to 0.75. That overlap
        // stands in for a neck and keeps the two joined while the head turns.
        s.Blob(0f, 1.02f, 0.85f, 0.2f, 0.18f, 0.2f, fur);
        s.Limb(new(0f, 0.98f, 0.95f), new(0f, 0.93f, 1.13f), 0.1f, 0.07f, muzzle);
        s.Nose(0f, 0.95f, 1.13f, 0.045f);
        foreach (var x in Sides(0.13f))
        {
            s.Blob(x, 1.18f, 0.8f, 0.055f, 0.055f, 0.03f, fur);
            s.Eye(x * 0.55f, 1.08f, 1f, 0.018f);
        }
    });

    /// <summary>
    /// Gives the two mirrored x values, negative first. Callers multiply the signed value, never
    /// add to it, so both sides stay symmetrical.
    /// </summary>
    private static float[] Sides(float x) => [-x, x];

    /// <summary>
    /// The callbacks run only when the factory does, and each run draws new meshes and a new Rig.
    /// </summary>
    private static AnimalModel Make(AnimalKind kind, string name, float height, Vector3 neck, Action<Sketch> body, Action<Sketch> head) =>
        new(kind, name, () =>
        {
            // Body takes the even seed and head the odd one after it, so no two parts share a
            // seed: a kind of value 2 gets 604 and 605.
            var b = new Sketch(600 + (int)kind * 2);
            body(b);
            var h = new Sketch(601 + (int)kind * 2);
            head(h);
            // The body must come first: it is part 0, which the head names as its parent and
            // IdlePose treats as the one that breathes.
            return new Rig(name.ToLowerInvariant() + " stand-in",
                [new RigPart("body", -1, Vector3.Zero, b.Build(name + " body")), new RigPart("head", 0, neck, h.Build(name + " head"))],
                new IdlePose(height));
        }, Clips, Idle, height, standIn: true);

    /// <summary>Breathes (the body rises a little) and turns its head one way, then the other.</summary>
    private sealed class IdlePose(float height) : IRigPose
    {
        public RigJoint Joint(string clip, float time, int part)
        {
            if (clip != Idle) return RigJoint.Rest;
            // One turn of u is one loop, and the sines below use u or 2u, so the pose at 4 s
            // equals the pose at 0 and the loop has no seam.
            var u = MathF.Tau * time / IdleSeconds;
            // The 1 + sin keeps the lift between 0 and 0.012 of the height, so the feet never sink
            // below the ground; a bear of 1.35 rises about 16 mm, twice a loop. The head swings 22
            // degrees to each side once a loop and nods 4 degrees twice.
            return part == 0
                ? new RigJoint(Quaternion.Identity, new Vector3(0f, 0.006f * height * (1f + MathF.Sin(2f * u)), 0f))
                : RigJoint.Turn(Quaternion.CreateFromYawPitchRoll(MathX.Rad(22f * MathF.Sin(u)), MathX.Rad(4f * MathF.Sin(2f * u)), 0f));
        }
    }

    /// <summary>The few shapes a stand-in is made of, placed by points in the model's space.</summary>
    private sealed class Sketch(int seed)
    {
        private readonly MeshBuilder _b = new(seed);

        public void Blob(float x, float y, float z, float rx, float ry, float rz, Color color) =>
            _b.Sphere(MeshPart.At(x, y, z, color).Scaled(rx, ry, rz), 1, 1f, 0.04f);

        /// <summary>A tapered tube from one point to another; no end radius makes a spike, <paramref name="flat"/> squashes it sideways.</summary>
        public void Limb(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, float flat = 1f)
        {
            // The two points must differ, since a zero length cannot be normalised and would give
            // NaN. The cylinder grows from the first point along its own +Y, turned onto d. For a
            // limb with no sideways lean that turn is about X, so flat still narrows it across the
            // animal.
            var d = to - from;
            var part = new MeshPart(from, Upright(Vector3.Normalize(d)), new Vector3(flat, 1f, 1f), color);
            _b.Cylinder(part, 6, fromRadius, toRadius, d.Length());
        }

        /// <summary>Four legs straight down from hips at ±<paramref name="x"/>, front at z <paramref name="front"/>, hind at <paramref name="hind"/>.</summary>
        public void Legs(float x, float front, float hind, float hipHeight, float topRadius, float footRadius, Color color)
        {
            foreach (var z in new[] { front, hind })
                foreach (var side in Sides(x))
                    Limb(new(side, hipHeight, z), new(side, 0f, z + 0.02f), topRadius, footRadius, color);
        }

        public void Eye(float x, float y, float z, float size) => _b.Box(MeshPart.At(x, y, z, Dark).Scaled(size * 1.4f, size * 1.6f, size));

        public void Nose(float x, float y, float z, float size) => _b.Box(MeshPart.At(x, y, z, Dark).Scaled(size * 1.6f, size, size));

        public MeshData Build(string name) => _b.Build(name);

        private static Quaternion Upright(Vector3 dir)
        {
            // The turn from +Y to dir is about the axis square to both, by the angle whose cosine
            // is their dot product. Clamping matters because rounding can push the dot just past
            // 1, where Acos gives NaN. A boar's leg, going 0.4 down and 0.02 forward, turns about
            // 177 degrees.
            var axis = Vector3.Cross(Vector3.UnitY, dir);
            var dot = Math.Clamp(Vector3.Dot(Vector3.UnitY, dir), -1f, 1f);
            // Straight up or down leaves no axis to normalise: up needs no turn, and down takes a
            // half turn about X.
            if (axis.LengthSquared() < 1e-10f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Acos(dot));
        }
    }
}
