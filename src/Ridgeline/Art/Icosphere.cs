/*
 * Builds a unit sphere mesh from an icosahedron's 12 corners and 20 facets, each pass splitting
 * every facet into four around edge midpoints that neighbours share, so 0, 1 and 2 passes give 12,
 * 42 and 162 points.
 */
using System.Numerics;

namespace Ridgeline.Art;

/// <summary>The unit icosahedron and its subdivisions: corners on the unit sphere and facets as index triples.</summary>
public static class Icosphere
{
    public static (List<Vector3> points, List<int> triangles) Make(int subdivisions)
    {
        var t = (1f + MathF.Sqrt(5f)) / 2f;
        var pts = new List<Vector3>
        {
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        };
        for (var i = 0; i < pts.Count; i++) pts[i] = Vector3.Normalize(pts[i]);
        var tris = new List<int>
        {
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11,
            1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9,
            4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        };
        for (var s = 0; s < subdivisions; s++)
        {
            var midpoints = new Dictionary<(int, int), int>();
            var next = new List<int>(tris.Count * 4);
            for (var i = 0; i < tris.Count; i += 3)
            {
                int a = tris[i], b = tris[i + 1], c = tris[i + 2];
                int ab = Mid(a, b), bc = Mid(b, c), ca = Mid(c, a);
                // Three corner facets and the middle one, each turning the same way as a, b, c, so
                // the new facets face as the old one did.
                next.AddRange(new[] { a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca });
            }
            tris = next;

            int Mid(int a, int b)
            {
                // Neighbouring facets walk their shared edge in opposite directions, so the pair
                // is sorted: (5, 0) and (0, 5) find one midpoint and no seam opens.
                var key = a < b ? (a, b) : (b, a);
                if (midpoints.TryGetValue(key, out var m)) return m;
                pts.Add(Vector3.Normalize((pts[a] + pts[b]) / 2f));
                return midpoints[key] = pts.Count - 1;
            }
        }
        return (pts, tris);
    }
}
