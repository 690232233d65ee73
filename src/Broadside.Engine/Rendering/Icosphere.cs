/*
 * Supplies sphere triangles at four levels of detail, which MeshBuilder scales into ellipsoids. A
 * request recurses down to the nearest cached level, or to the 20-face base, then splits upward
 * and caches each level on the way. Callers share the cached lists, so they must not alter them.
 */
using System.Numerics;

namespace Broadside.Engine;

/// <summary>The unit icosahedron and its subdivisions, as triangles of unit vectors.</summary>
static class Icosphere
{
    /// <summary>
    /// Indexed by subdivisions, 0 to 3; other values throw, so callers clamp first.
    /// </summary>
    static readonly List<(Vector3, Vector3, Vector3)>[] Cache = new List<(Vector3, Vector3, Vector3)>[4];

    public static IReadOnlyList<(Vector3 A, Vector3 B, Vector3 C)> Faces(int subdivisions)
    {
        // The recursive call takes this lock again, which works because C# locks are re-entrant.
        lock (Cache)
        {
            if (Cache[subdivisions] != null) return Cache[subdivisions];
            var faces = subdivisions == 0 ? Base() : Split(Faces(subdivisions - 1));
            return Cache[subdivisions] = faces;
        }
    }

    static List<(Vector3, Vector3, Vector3)> Base()
    {
        // The golden ratio, about 1.618, makes all edges equal.
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        Vector3[] v =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        for (int i = 0; i < v.Length; i++) v[i] = Vector3.Normalize(v[i]);
        int[] f =
        [
            0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
            3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
        ];
        var faces = new List<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < f.Length; i += 3) faces.Add((v[f[i]], v[f[i + 1]], v[f[i + 2]]));
        return faces;
    }

    static List<(Vector3, Vector3, Vector3)> Split(IReadOnlyList<(Vector3 A, Vector3 B, Vector3 C)> faces)
    {
        var result = new List<(Vector3, Vector3, Vector3)>(faces.Count * 4);
        foreach (var (a, b, c) in faces)
        {
            // An edge's midpoint lies inside the sphere; normalizing pushes it back onto the
            // surface.
            var ab = Vector3.Normalize(a + b);
            var bc = Vector3.Normalize(b + c);
            var ca = Vector3.Normalize(c + a);
            // Corners keep the parent's winding; level 2 has 20 × 4 × 4 = 320 faces.
            result.Add((a, ab, ca));
            result.Add((b, bc, ab));
            result.Add((c, ca, bc));
            result.Add((ab, bc, ca));
        }
        return result;
    }
}
