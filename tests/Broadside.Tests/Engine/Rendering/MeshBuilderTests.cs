/*
 * Checks the geometry MeshBuilder produces: winding, normals, bounds, sub-mesh ranges and vertex
 * sharing. Each test adds shapes to a builder, calls Build and examines the arrays of the
 * resulting Mesh. Closed shapes go through the shared Build helper, which places them under a
 * transform, and are expected to have separate vertices for each face, whereas a grid shares them.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Rendering;

public class MeshBuilderTests
{
    /// <summary>
    /// Each name must have a case in Build. An unknown one would add no geometry and fail the
    /// triangle count check.
    /// </summary>
    public static TheoryData<string> ClosedShapes => new() { "box", "cylinder", "cone", "sphere", "prism" };

    static Mesh Build(string shape)
    {
        var b = new MeshBuilder();
        // Built away from the origin and under a transform, so orientation is not right by accident.
        b.PushTransform(new Vector3(3, -2, 5), Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, -0.2f));
        switch (shape)
        {
            case "box": b.Box(Vector3.Zero, new Vector3(2, 1, 4)); break;
            case "cylinder": b.Cylinder(new Vector3(0, -1, 0), 1f, 0.6f, 2f, segments: 7); break;
            case "cone": b.Cone(new Vector3(0, -1, 0), 1f, 2f, segments: 5); break;
            case "sphere": b.Sphere(Vector3.Zero, 1.5f, subdivisions: 1); break;
            case "prism": b.Prism([new(-1, -1), new(1.5f, -0.5f), new(1, 1), new(-0.5f, 1.5f)], -1f, 1f); break;
        }
        // The transform is popped before Build, so it must already have been applied as the shape
        // was added.
        b.PopTransform();
        return b.Build(shape);
    }

    [Theory]
    [MemberData(nameof(ClosedShapes))]
    public void Closed_shapes_are_flat_shaded_and_every_face_points_outward(string shape)
    {
        var mesh = Build(shape);
        var centre = mesh.Bounds.Center;
        Assert.True(mesh.TriangleCount >= 4);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            int a = mesh.Indices[t], b = mesh.Indices[t + 1], c = mesh.Indices[t + 2];
            Assert.Equal(3, new HashSet<int> { a, b, c }.Count); // own vertices per face
            // The cross product of two edges takes its direction from the index order, so this
            // checks the winding as well as the stored normals.
            var faceNormal = Vector3.Normalize(Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]));
            foreach (int v in new[] { a, b, c })
                Assert.True(Vector3.Distance(faceNormal, mesh.Normals[v]) < 1e-4f, $"{shape}: vertex normal differs from its face");
            var faceCentre = (mesh.Positions[a] + mesh.Positions[b] + mesh.Positions[c]) / 3f;
            // A positive dot product means the face looks away from the centre. This works because
            // the shapes are convex with the centre of their bounds inside; a hollow or bent shape
            // would need another test.
            Assert.True(Vector3.Dot(faceNormal, faceCentre - centre) > 0f, $"{shape}: face {t / 3} points inward");
        }
        // One position per index means no vertex is shared between triangles, which flat shading
        // needs at edges where normals differ.
        Assert.Equal(mesh.Indices.Length, mesh.Positions.Length);
    }

    [Fact]
    public void Bounds_enclose_exactly_the_built_geometry()
    {
        var b = new MeshBuilder();
        // Centre (1, 2, 3) and size (2, 4, 6) span (0, 0, 0) to (2, 4, 6). The cylinder then
        // extends X alone, to 11.
        b.Box(new Vector3(1, 2, 3), new Vector3(2, 4, 6));
        b.Cylinder(new Vector3(10, 1, 3), 1f, 1f, 2f, segments: 4); // corners at ±1 on X and Z
        var mesh = b.Build();
        Assert.Equal(new Vector3(0, 0, 0), mesh.Bounds.Min);
        Assert.Equal(new Vector3(11, 4, 6), mesh.Bounds.Max);

        int version = mesh.Version;
        mesh.Positions[0] = new Vector3(-5, 0, 0);
        // Positions is edited in place, so MarkChanged is what makes the mesh refresh its bounds
        // and raise its version.
        mesh.MarkChanged();
        Assert.Equal(-5f, mesh.Bounds.Min.X);
        Assert.True(mesh.Version > version);
    }

    [Fact]
    public void Sub_meshes_split_the_indices_in_order_and_cover_them_all()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One);
        b.BeginSubMesh();
        b.Plane(Vector3.Zero, 1, 1);
        var mesh = b.Build();
        Assert.Equal(2, mesh.SubMeshCount);
        // A box has 6 faces of 2 triangles, or 36 indices, so the plane's 6 indices start at 36
        // with no gap or overlap.
        Assert.Equal(new SubMesh(0, 36), mesh.GetSubMesh(0));
        Assert.Equal(new SubMesh(36, 6), mesh.GetSubMesh(1));
    }

    [Fact]
    public void A_grid_shares_its_vertices_and_faces_up()
    {
        var b = new MeshBuilder();
        b.Grid(10, 20, 5, 4);
        var mesh = b.Build();
        // A grid of 5 by 4 cells has 6 by 5 corners: 30 vertices, where separate ones for its 40
        // triangles would take 120.
        Assert.Equal(6 * 5, mesh.VertexCount);
        Assert.Equal(5 * 4 * 2, mesh.TriangleCount);
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            var p = mesh.Positions;
            // Left unnormalised, since only the sign of Y is tested.
            var n = Vector3.Cross(p[mesh.Indices[t + 1]] - p[mesh.Indices[t]], p[mesh.Indices[t + 2]] - p[mesh.Indices[t]]);
            Assert.True(n.Y > 0);
        }
        Assert.Equal(new Vector3(-5, 0, -10), mesh.Bounds.Min);
    }
}
