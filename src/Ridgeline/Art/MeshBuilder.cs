using System.Numerics;
using Ridgeline.Platform;

namespace Ridgeline.Art;

/// <summary>
/// Builds one low-poly model from primitives and emits it as a single <see cref="MeshData"/>.
/// Every triangle gets its own three vertices and its face normal, so facets read crisply under the sun.
/// Jitter moves the shared corners of a primitive before the facets are cut, so jittered shapes stay closed.
/// The same seed always gives the same model. With <paramref name="coarse"/> it builds a coarser version beside
/// it for views where the model is small: the same primitives from the same jittered corners, cut into fewer facets.
/// With <paramref name="far"/> as well it builds a third, farther one for views where the model is a few pixels
/// across: thin parts gone (<see cref="NotFar"/>), cones and tubes of fewer sides, the rest as in the coarse one.
/// </summary>
public sealed class MeshBuilder(int seed = 1, bool coarse = false, bool far = false)
{
    public const int MaxVertices = 65535;

    // A coarse version that saves less than this share of the facets is not worth a mesh of its own.
    private const float CoarseAtMost = 0.8f;

    // Shaded from a stream of its own, so building it leaves the fine model as it would be without.
    private readonly MeshBuilder? _coarse = coarse ? new MeshBuilder(seed ^ 0x5EED) : null;

    // So is the far one; it is kept only beside a coarse one, and only if it saves as much again on that.
    private MeshBuilder? _far = !far ? null : coarse ? new MeshBuilder(seed ^ 0xFA12) : throw new ArgumentException("a far version needs a coarse one");

    private readonly List<Vector3> _positions = new();
    private readonly List<Vector3> _normals = new();
    private readonly List<Color> _colors = new();

    /// <summary>The builder's random stream; model recipes draw their variation from it too.</summary>
    public Random random { get; } = new(seed);

    public int vertexCount => _positions.Count;
    public int triangleCount => _positions.Count / 3;

    /// <summary>A box spanning -0.5 … 0.5 on each axis before the part's scale.</summary>
    public MeshBuilder Box(MeshPart part, float jitter = 0f)
    {
        var pts = new List<Vector3>(8);
        for (var i = 0; i < 8; i++) pts.Add(new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f));
        int[] faces =
        {
            0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, // -z, +z
            0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, // -y, +y
            0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3, // -x, +x
        };
        var moved = pts.Select(p => p + Spread(jitter)).ToList();
        _coarse?.AddShape(pts, moved, faces, part, -0.5f, 0.5f);
        _far?.AddShape(pts, moved, faces, part, -0.5f, 0.5f);
        return AddShape(pts, moved, faces, part, -0.5f, 0.5f);
    }

    /// <summary>
    /// An upright cylinder or frustum from y = 0 to <paramref name="height"/>, cut into <paramref name="rings"/> bands.
    /// A top radius of zero makes a cone. Caps close both ends, unless <paramref name="openBottom"/> leaves off the
    /// bottom one of a blade or stem that stands in the ground, where nothing can see it.
    /// <paramref name="coarseSides"/>, fewer than <paramref name="sides"/>, cuts the coarse version as an open tube of
    /// that many sides between the unjittered end rings: for parts only a few pixels wide once the model goes coarse.
    /// <paramref name="farSides"/> does the same for the far version (closed at the bottom unless
    /// <paramref name="openBottom"/>); without it the far version takes the coarse one's shape.
    /// </summary>
    public MeshBuilder Cylinder(MeshPart part, int sides, float bottomRadius, float topRadius, float height, int rings = 1, float jitter = 0f,
        bool openBottom = false, int coarseSides = 0, int farSides = 0)
    {
        if (sides < 3 || rings < 1) throw new ArgumentException("a cylinder needs at least three sides and one band");
        var pts = new List<Vector3>();
        var moved = new List<Vector3>();
        var ringStart = new int[rings + 1];
        for (var r = 0; r <= rings; r++)
        {
            var t = (float)r / rings;
            var radius = bottomRadius + (topRadius - bottomRadius) * t;
            var y = height * t;
            ringStart[r] = pts.Count;
            if (radius <= 1e-6f)
            {
                pts.Add(new Vector3(0, y, 0));
                moved.Add(new Vector3(Range(jitter) * bottomRadius * 0.3f, y + Range(jitter) * height / rings * 0.3f, Range(jitter) * bottomRadius * 0.3f));
                continue;
            }
            for (var s = 0; s < sides; s++)
            {
                var a = MathF.Tau * s / sides;
                pts.Add(new Vector3(MathF.Cos(a) * radius, y, MathF.Sin(a) * radius));
                var ja = a + Range(jitter) * MathF.PI / sides;
                var jr = radius * (1f + Range(jitter));
                var jy = r == 0 ? y : y + Range(jitter) * height / rings * 0.4f;
                moved.Add(new Vector3(MathF.Cos(ja) * jr, jy, MathF.Sin(ja) * jr));
            }
        }
        if (_coarse != null) AddCoarser(_coarse, coarseSides, false);
        if (_far != null) AddCoarser(_far, farSides >= 3 ? farSides : coarseSides, farSides >= 3 && !openBottom);
        return AddCylinder(this, pts, moved, ringStart);

        void AddCoarser(MeshBuilder into, int tubeSides, bool bottomCap)
        {
            if (tubeSides >= 3 && tubeSides < sides)
            {
                var ring = (float radius, float y) => Enumerable.Range(0, radius <= 1e-6f ? 1 : tubeSides)
                    .Select(s => new Vector3(MathF.Cos(MathF.Tau * s / tubeSides) * radius, y, MathF.Sin(MathF.Tau * s / tubeSides) * radius)).ToList();
                var tube = ring(bottomRadius, 0f).Concat(ring(topRadius, height)).ToList();
                var tubeTris = CylinderTriangles([0, bottomRadius <= 1e-6f ? 1 : tubeSides], tube.Count, tubeSides, out var capsFrom);
                var bottom = bottomCap && bottomRadius > 1e-6f ? 3 * (tubeSides - 2) : 0;
                into.AddShape(tube, tube, tubeTris.Take(capsFrom + bottom).ToList(), part, 0f, height);
            }
            // Far off, the bands between the bottom and top rings are not told apart: one band between the same corners.
            else if (rings == 1) AddCylinder(into, pts, moved, ringStart);
            else
            {
                var top = ringStart[rings];
                var ends = (IReadOnlyList<Vector3> all) => all.Take(ringStart[1]).Concat(all.Skip(top)).ToList();
                AddCylinder(into, ends(pts), ends(moved), [0, ringStart[1]]);
            }
        }

        MeshBuilder AddCylinder(MeshBuilder into, List<Vector3> at, List<Vector3> atMoved, int[] starts)
        {
            var tris = CylinderTriangles(starts, at.Count, sides, out var capsFrom);
            var bottomCap = openBottom && (starts.Length > 1 ? starts[1] : at.Count) - starts[0] > 1 ? (capsFrom, capsFrom + 3 * (sides - 2)) : (0, 0);
            return into.AddShape(at, atMoved, tris, part, 0f, height, unseen: bottomCap);
        }
    }

    // The sides between rings that start at the given points (a ring of one point is a tip), then caps on open ends,
    // the bottom one first, from index capsFrom on.
    private static List<int> CylinderTriangles(int[] ringStart, int pointCount, int sides, out int capsFrom)
    {
        var rings = ringStart.Length - 1;
        var tris = new List<int>();
        for (var r = 0; r < rings; r++)
        {
            bool lowPoint = RingIsPoint(r), highPoint = RingIsPoint(r + 1);
            for (var s = 0; s < sides; s++)
            {
                var n = (s + 1) % sides;
                int a = At(r, s), b = At(r, n), c = At(r + 1, s), d = At(r + 1, n);
                if (!lowPoint) tris.AddRange(new[] { a, c, b });
                if (!highPoint) tris.AddRange(new[] { b, c, d });
            }
        }
        capsFrom = tris.Count;
        if (!RingIsPoint(0)) Fan(0);
        if (!RingIsPoint(rings)) Fan(rings);
        return tris;

        bool RingIsPoint(int r) => (r == rings ? pointCount : ringStart[r + 1]) - ringStart[r] == 1;
        int At(int r, int s) => RingIsPoint(r) ? ringStart[r] : ringStart[r] + s;
        void Fan(int r)
        {
            for (var s = 1; s < sides - 1; s++) tris.AddRange(new[] { At(r, 0), At(r, s), At(r, s + 1) });
        }
    }

    public MeshBuilder Cone(MeshPart part, int sides, float radius, float height, int rings = 1, float jitter = 0f, bool openBottom = false, int farSides = 0) =>
        Cylinder(part, sides, radius, 0f, height, rings, jitter, openBottom, farSides: farSides);

    /// <summary>An icosphere of 20 × 4^<paramref name="subdivisions"/> facets; jitter scales each corner's radius by 1 ± jitter.</summary>
    public MeshBuilder Sphere(MeshPart part, int subdivisions, float radius, float jitter = 0f)
    {
        var (pts, tris) = Icosphere.Make(subdivisions);
        var basePts = pts.Select(p => p * radius).ToList();
        var moved = pts.Select(p => p * radius * (1f + Range(jitter))).ToList();
        if (_coarse != null)
        {
            // Each subdivision keeps the corners before it first, so one fewer is the same corners' first share.
            var (fewer, fewerTris) = Icosphere.Make(Math.Max(0, subdivisions - 1));
            _coarse.AddShape(basePts.Take(fewer.Count).ToList(), moved.Take(fewer.Count).ToList(), fewerTris, part, -radius, radius);
            _far?.AddShape(basePts.Take(fewer.Count).ToList(), moved.Take(fewer.Count).ToList(), fewerTris, part, -radius, radius);
        }
        return AddShape(basePts, moved, tris, part, -radius, radius);
    }

    /// <summary>A flat disc facing up, in <paramref name="rings"/> rings of <paramref name="sides"/> segments; jitter moves inner corners in the plane.</summary>
    public MeshBuilder Disc(MeshPart part, int sides, int rings, float radius, float jitter = 0f)
    {
        var pts = new List<Vector3> { Vector3.Zero };
        var moved = new List<Vector3> { Vector3.Zero };
        for (var r = 1; r <= rings; r++)
        {
            var rr = radius * r / rings;
            for (var s = 0; s < sides; s++)
            {
                var a = MathF.Tau * (s + (r % 2) * 0.5f) / sides;
                var p = new Vector3(MathF.Cos(a) * rr, 0, MathF.Sin(a) * rr);
                pts.Add(p);
                // Scaled to the smaller of the ring gap and the segment length, so no corner passes a neighbour.
                var j = r == rings ? 0f : jitter * 0.5f * MathF.Min(radius / rings, MathF.Tau * rr / sides);
                moved.Add(p + new Vector3(Range(j), 0, Range(j)));
            }
        }
        var tris = new List<int>();
        for (var s = 0; s < sides; s++) tris.AddRange(new[] { 0, 1 + s, 1 + (s + 1) % sides });
        for (var r = 1; r < rings; r++)
        {
            int inner = 1 + (r - 1) * sides, outer = 1 + r * sides;
            for (var s = 0; s < sides; s++)
            {
                var n = (s + 1) % sides;
                tris.AddRange(new[] { inner + s, outer + s, outer + n });
                tris.AddRange(new[] { inner + s, outer + n, inner + n });
            }
        }
        _coarse?.AddShape(pts, moved, tris, part, 0f, 0f, Vector3.UnitY);
        _far?.AddShape(pts, moved, tris, part, 0f, 0f, Vector3.UnitY);
        return AddShape(pts, moved, tris, part, 0f, 0f, Vector3.UnitY);
    }

    /// <summary>One facet in model space, wound so it faces <paramref name="outward"/>.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color, Vector3 outward)
    {
        var n = Vector3.Cross(b - a, c - a);
        if (Vector3.Dot(n, outward) < 0) (b, c) = (c, b);
        Emit(a, b, c, color, color, color);
        _coarse?.Emit(a, b, c, color, color, color);
        _far?.Emit(a, b, c, color, color, color);
        return this;
    }

    /// <summary>
    /// Adds what <paramref name="add"/> adds to the full and coarse versions only: parts under a pixel wide by the time
    /// the far version is drawn (limbs, seed heads). The far version's stream is its own, so the rest looks the same.
    /// </summary>
    public MeshBuilder NotFar(Action<MeshBuilder> add)
    {
        var far = _far;
        _far = null;
        try { add(this); }
        finally { _far = far; }
        return this;
    }

    /// <summary>Copies a finished model in at a placement: how scattered dressing (grass, pebbles) becomes one mesh.</summary>
    public MeshBuilder Append(MeshData mesh, Matrix4x4 placement)
    {
        _coarse?.Append(mesh.coarse ?? mesh, placement);
        _far?.Append(mesh.coarse?.coarse ?? mesh.coarse ?? mesh, placement);
        for (var i = 0; i + 2 < mesh.indices.Length; i += 3)
        {
            int a = mesh.indices[i], b = mesh.indices[i + 1], c = mesh.indices[i + 2];
            Emit(Vector3.Transform(mesh.positions[a], placement), Vector3.Transform(mesh.positions[b], placement),
                Vector3.Transform(mesh.positions[c], placement), mesh.colors[a], mesh.colors[b], mesh.colors[c]);
        }
        return this;
    }

    /// <param name="pieceRadius">For a mesh merged from many small pieces: the largest piece's radius (see <see cref="MeshData.pieceRadius"/>).</param>
    public MeshData Build(string name, float pieceRadius = 0f) => Build(name, pieceRadius, null);

    // The far version goes on as the coarse one's own coarse version: what a host draws when even that is small.
    private MeshData Build(string name, float pieceRadius, MeshData? farther)
    {
        if (_positions.Count > MaxVertices) throw new InvalidOperationException($"{name}: {_positions.Count} vertices is over the {MaxVertices} a mesh can hold");
        var indices = new ushort[_positions.Count];
        for (var i = 0; i < indices.Length; i++) indices[i] = (ushort)i;
        var far = _far != null && _far.triangleCount <= _coarse!.triangleCount * CoarseAtMost ? _far.Build($"{name} far", pieceRadius) : null;
        var coarse = _coarse == null ? farther
            : _coarse.triangleCount <= triangleCount * CoarseAtMost ? _coarse.Build($"{name} coarse", pieceRadius, far) : null;
        return new MeshData(name, _positions.ToArray(), _normals.ToArray(), _colors.ToArray(), indices, coarse, pieceRadius);
    }

    // Facets face away from the primitive's centre (or along a given direction), judged on the unjittered
    // shape so a jittered corner cannot turn a facet inside out. The facets from index unseen.from up to unseen.to are
    // left out, but still take their shade from the random stream, so every facet after them looks as it would with them.
    private MeshBuilder AddShape(IReadOnlyList<Vector3> basePts, IReadOnlyList<Vector3> moved, IReadOnlyList<int> tris, MeshPart part, float yMin, float yMax,
        Vector3? outward = null, (int from, int to) unseen = default)
    {
        var centre = Vector3.Zero;
        foreach (var p in basePts) centre += p;
        centre /= basePts.Count;
        var m = part.Matrix;
        for (var i = 0; i < tris.Count; i += 3)
        {
            int ia = tris[i], ib = tris[i + 1], ic = tris[i + 2];
            Vector3 a = basePts[ia], b = basePts[ib], c = basePts[ic];
            var facing = outward ?? (a + b + c) / 3f - centre;
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), facing) < 0) (ib, ic) = (ic, ib);
            var shade = 1f + Range(part.facetShade);
            if (i >= unseen.from && i < unseen.to) continue;
            Emit(Vector3.Transform(moved[ia], m), Vector3.Transform(moved[ib], m), Vector3.Transform(moved[ic], m),
                Tint(part, shade, moved[ia].Y, yMin, yMax), Tint(part, shade, moved[ib].Y, yMin, yMax), Tint(part, shade, moved[ic].Y, yMin, yMax));
        }
        return this;
    }

    private void Emit(Vector3 a, Vector3 b, Vector3 c, Color ca, Color cb, Color cc)
    {
        var n = Vector3.Cross(b - a, c - a);
        var len = n.Length();
        if (len < 1e-9f) return; // a collapsed facet shows nothing and has no normal
        n /= len;
        _positions.Add(a); _positions.Add(b); _positions.Add(c);
        _normals.Add(n); _normals.Add(n); _normals.Add(n);
        _colors.Add(ca); _colors.Add(cb); _colors.Add(cc);
    }

    private static Color Tint(MeshPart part, float shade, float y, float yMin, float yMax)
    {
        var t = yMax > yMin ? Math.Clamp((y - yMin) / (yMax - yMin), 0f, 1f) : 1f;
        var k = shade * (1f - part.darkenBelow * (1f - t));
        var c = part.color;
        return new Color(Math.Clamp(c.r * k, 0f, 1f), Math.Clamp(c.g * k, 0f, 1f), Math.Clamp(c.b * k, 0f, 1f), c.a);
    }

    private float Range(float amount) => amount == 0f ? 0f : (float)(random.NextDouble() * 2 - 1) * amount;

    private Vector3 Spread(float amount) => new(Range(amount), Range(amount), Range(amount));
}
