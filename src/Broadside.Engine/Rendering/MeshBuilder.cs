using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Builds low-poly, flat-shaded meshes in code: every face gets its own vertices and the face's normal.
/// Shapes are added in the current <see cref="Transform"/> and <see cref="Color"/>. A face's front side
/// is the one its normal points to: for a triangle (a, b, c), the direction of (b − a) × (c − a).
/// Closed shapes orient their faces outward by themselves.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vector3> _positions = new();
    readonly List<Vector3> _normals = new();
    readonly List<Color> _colors = new();
    readonly List<Vector2> _uvs = new();
    readonly List<int> _indices = new();
    readonly List<SubMesh> _subMeshes = new();
    readonly Stack<Matrix4x4> _transforms = new();
    int _subMeshStart;

    /// <summary>Colour of the faces added next.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Applied to everything added next (row-vector convention, as System.Numerics).</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    public int VertexCount => _positions.Count;
    public int TriangleCount => _indices.Count / 3;

    /// <summary>Adds <paramref name="local"/> in front of the current transform until <see cref="PopTransform"/>.</summary>
    public void PushTransform(Matrix4x4 local)
    {
        _transforms.Push(Transform);
        Transform = local * Transform;
    }

    public void PushTransform(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        PushTransform(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public void PopTransform() => Transform = _transforms.Pop();

    /// <summary>Closes the current sub-mesh; faces added after it go to the next one (the next material).</summary>
    public void BeginSubMesh()
    {
        if (_indices.Count == _subMeshStart && _subMeshes.Count == 0 && _subMeshStart == 0) return;
        _subMeshes.Add(new SubMesh(_subMeshStart, _indices.Count - _subMeshStart));
        _subMeshStart = _indices.Count;
    }

    // ---- faces ----

    public void Triangle(Vector3 a, Vector3 b, Vector3 c) => Triangle(a, b, c, new Vector2(0, 0), new Vector2(1, 0), new Vector2(0, 1));

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector2 uvA, Vector2 uvB, Vector2 uvC)
    {
        a = Vector3.Transform(a, Transform);
        b = Vector3.Transform(b, Transform);
        c = Vector3.Transform(c, Transform);
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        if (length < 1e-12f) return; // degenerate: nothing to see
        normal /= length;
        int start = _positions.Count;
        _positions.Add(a); _positions.Add(b); _positions.Add(c);
        _normals.Add(normal); _normals.Add(normal); _normals.Add(normal);
        _colors.Add(Color); _colors.Add(Color); _colors.Add(Color);
        _uvs.Add(uvA); _uvs.Add(uvB); _uvs.Add(uvC);
        _indices.Add(start); _indices.Add(start + 1); _indices.Add(start + 2);
    }

    /// <summary>A triangle turned so that its front faces along <paramref name="outward"/>.</summary>
    public void TriangleFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 outward)
    {
        if (Vector3.Dot(Vector3.Cross(b - a, c - a), outward) < 0) Triangle(a, c, b);
        else Triangle(a, b, c);
    }

    /// <summary>A four-cornered face (a, b, c, d in order round its edge) as two triangles.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c, new Vector2(0, 0), new Vector2(0, 1), new Vector2(1, 1));
        Triangle(a, c, d, new Vector2(0, 0), new Vector2(1, 1), new Vector2(1, 0));
    }

    /// <summary>A quad turned so that its front faces along <paramref name="outward"/>.</summary>
    public void QuadFacing(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 outward)
    {
        var normal = Vector3.Cross(b - a, c - a) + Vector3.Cross(c - a, d - a);
        if (Vector3.Dot(normal, outward) < 0) Quad(a, d, c, b);
        else Quad(a, b, c, d);
    }

    /// <summary>A flat polygon, as a fan from its centre (fine for convex and star-shaped outlines).</summary>
    public void Polygon(ReadOnlySpan<Vector3> points, Vector3 outward)
    {
        if (points.Length < 3) return;
        var centre = Vector3.Zero;
        foreach (var p in points) centre += p;
        centre /= points.Length;
        for (int i = 0; i < points.Length; i++)
            TriangleFacing(centre, points[i], points[(i + 1) % points.Length], outward);
    }

    /// <summary>A horizontal rectangle facing up, centred on <paramref name="centre"/>.</summary>
    public void Plane(Vector3 centre, float width, float depth)
    {
        float x = width * 0.5f, z = depth * 0.5f;
        QuadFacing(centre + new Vector3(-x, 0, -z), centre + new Vector3(-x, 0, z), centre + new Vector3(x, 0, z), centre + new Vector3(x, 0, -z), Vector3.UnitY);
    }

    // ---- solids ----

    public void Box(Vector3 centre, Vector3 size)
    {
        var h = size * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            c[i] = centre + new Vector3((i & 1) != 0 ? h.X : -h.X, (i & 2) != 0 ? h.Y : -h.Y, (i & 4) != 0 ? h.Z : -h.Z);
        QuadFacing(c[0], c[2], c[6], c[4], -Vector3.UnitX);
        QuadFacing(c[1], c[3], c[7], c[5], Vector3.UnitX);
        QuadFacing(c[0], c[1], c[5], c[4], -Vector3.UnitY);
        QuadFacing(c[2], c[3], c[7], c[6], Vector3.UnitY);
        QuadFacing(c[0], c[1], c[3], c[2], -Vector3.UnitZ);
        QuadFacing(c[4], c[5], c[7], c[6], Vector3.UnitZ);
    }

    /// <summary>An upright cylinder (or frustum) from <paramref name="baseCentre"/> upward; a top radius of 0 makes a cone.</summary>
    public void Cylinder(Vector3 baseCentre, float bottomRadius, float topRadius, float height, int segments = 8, bool caps = true)
    {
        segments = Math.Max(3, segments);
        var top = baseCentre + new Vector3(0, height, 0);
        for (int i = 0; i < segments; i++)
        {
            var d0 = Ring(i, segments);
            var d1 = Ring(i + 1, segments);
            var outward = (d0 + d1) * 0.5f;
            if (topRadius <= 0f)
                TriangleFacing(baseCentre + d0 * bottomRadius, baseCentre + d1 * bottomRadius, top, outward + new Vector3(0, bottomRadius / Math.Max(height, 1e-3f), 0));
            else
                QuadFacing(baseCentre + d0 * bottomRadius, baseCentre + d1 * bottomRadius, top + d1 * topRadius, top + d0 * topRadius, outward);
        }
        if (!caps) return;
        Span<Vector3> ring = stackalloc Vector3[segments];
        if (bottomRadius > 0f)
        {
            for (int i = 0; i < segments; i++) ring[i] = baseCentre + Ring(i, segments) * bottomRadius;
            Polygon(ring, -Vector3.UnitY);
        }
        if (topRadius > 0f)
        {
            for (int i = 0; i < segments; i++) ring[i] = top + Ring(i, segments) * topRadius;
            Polygon(ring, Vector3.UnitY);
        }
    }

    public void Cone(Vector3 baseCentre, float radius, float height, int segments = 8) => Cylinder(baseCentre, radius, 0f, height, segments);

    /// <summary>A low-poly sphere: an icosahedron, split <paramref name="subdivisions"/> times (0 gives 20 faces, 1 gives 80).</summary>
    public void Sphere(Vector3 centre, float radius, int subdivisions = 1) => Ellipsoid(centre, new Vector3(radius), subdivisions);

    public void Ellipsoid(Vector3 centre, Vector3 radii, int subdivisions = 1)
    {
        foreach (var (a, b, c) in Icosphere.Faces(Math.Clamp(subdivisions, 0, 3)))
        {
            var pa = centre + a * radii;
            var pb = centre + b * radii;
            var pc = centre + c * radii;
            TriangleFacing(pa, pb, pc, (a + b + c) / 3f);
        }
    }

    /// <summary>An outline in the X-Z plane raised from <paramref name="bottom"/> to <paramref name="top"/> (island rocks, decks).</summary>
    public void Prism(ReadOnlySpan<Vector2> outline, float bottom, float top, bool bottomCap = true)
    {
        int n = outline.Length;
        if (n < 3) return;
        var centre = Vector2.Zero;
        foreach (var p in outline) centre += p;
        centre /= n;
        for (int i = 0; i < n; i++)
        {
            var p0 = outline[i];
            var p1 = outline[(i + 1) % n];
            var mid = (p0 + p1) * 0.5f - centre;
            QuadFacing(new Vector3(p0.X, bottom, p0.Y), new Vector3(p1.X, bottom, p1.Y), new Vector3(p1.X, top, p1.Y), new Vector3(p0.X, top, p0.Y), new Vector3(mid.X, 0, mid.Y));
        }
        Span<Vector3> ring = stackalloc Vector3[n];
        for (int i = 0; i < n; i++) ring[i] = new Vector3(outline[i].X, top, outline[i].Y);
        Polygon(ring, Vector3.UnitY);
        if (!bottomCap) return;
        for (int i = 0; i < n; i++) ring[i] = new Vector3(outline[i].X, bottom, outline[i].Y);
        Polygon(ring, -Vector3.UnitY);
    }

    /// <summary>
    /// A skin through cross-sections (hulls, rocks): ring i is joined to ring i + 1 by quads turned away
    /// from the rings' centre line. Rings must have the same number of points; <paramref name="closed"/>
    /// also joins each ring's last point to its first. Caps close the first and last ring.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, bool closed, bool capStart = false, bool capEnd = false) =>
        Loft(rings, closed, null, capStart, capEnd);

    /// <summary>As <see cref="Loft(IReadOnlyList{Vector3[]}, bool, bool, bool)"/>, with the colour of each band (between ring points i and i + 1) chosen by <paramref name="bandColor"/>.</summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, bool closed, Func<int, Color>? bandColor, bool capStart = false, bool capEnd = false)
    {
        var baseColor = Color;
        if (rings.Count < 2) return;
        int n = rings[0].Length;
        int edges = closed ? n : n - 1;
        for (int r = 0; r + 1 < rings.Count; r++)
        {
            var a = rings[r];
            var b = rings[r + 1];
            var axis = (Centre(a) + Centre(b)) * 0.5f;
            for (int i = 0; i < edges; i++)
            {
                int j = (i + 1) % n;
                var faceCentre = (a[i] + a[j] + b[i] + b[j]) * 0.25f;
                if (bandColor != null) Color = bandColor(i);
                QuadFacing(a[i], a[j], b[j], b[i], faceCentre - axis);
            }
        }
        Color = baseColor;
        if (capStart) Polygon(rings[0], Centre(rings[0]) - Centre(rings[1]));
        if (capEnd) Polygon(rings[^1], Centre(rings[^1]) - Centre(rings[^2]));
    }

    /// <summary>
    /// A smooth grid in the X-Z plane facing up, with shared vertices (a surface the sea shader moves);
    /// <paramref name="cellsX"/> × <paramref name="cellsZ"/> cells centred on the origin.
    /// </summary>
    public void Grid(float width, float depth, int cellsX, int cellsZ)
    {
        int start = _positions.Count;
        var up = Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, Transform));
        for (int z = 0; z <= cellsZ; z++)
            for (int x = 0; x <= cellsX; x++)
            {
                var local = new Vector3(width * (x / (float)cellsX - 0.5f), 0, depth * (z / (float)cellsZ - 0.5f));
                _positions.Add(Vector3.Transform(local, Transform));
                _normals.Add(up);
                _colors.Add(Color);
                _uvs.Add(new Vector2(x / (float)cellsX, z / (float)cellsZ));
            }
        int row = cellsX + 1;
        for (int z = 0; z < cellsZ; z++)
            for (int x = 0; x < cellsX; x++)
            {
                int i0 = start + z * row + x, i1 = i0 + 1, i2 = i0 + row, i3 = i2 + 1;
                // (i0, i2, i3): (+z) × (+x) points up.
                _indices.Add(i0); _indices.Add(i2); _indices.Add(i3);
                _indices.Add(i0); _indices.Add(i3); _indices.Add(i1);
            }
    }

    public Mesh Build(string name = "Mesh")
    {
        var mesh = new Mesh(name)
        {
            Positions = _positions.ToArray(),
            Normals = _normals.ToArray(),
            Colors = _colors.ToArray(),
            Uvs = _uvs.ToArray(),
            Indices = _indices.ToArray(),
        };
        if (_subMeshes.Count > 0)
        {
            var ranges = new List<SubMesh>(_subMeshes);
            if (_indices.Count > _subMeshStart) ranges.Add(new SubMesh(_subMeshStart, _indices.Count - _subMeshStart));
            mesh.SubMeshes = ranges.ToArray();
        }
        mesh.MarkChanged();
        return mesh;
    }

    static Vector3 Ring(int i, int segments)
    {
        float angle = MathF.Tau * i / segments;
        return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
    }

    static Vector3 Centre(Vector3[] points)
    {
        var sum = Vector3.Zero;
        foreach (var p in points) sum += p;
        return sum / points.Length;
    }
}
