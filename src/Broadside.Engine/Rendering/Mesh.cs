using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Triangle geometry: per-vertex positions, normals, colours and texture coordinates, and triangle
/// indices split into sub-meshes (one material each). After changing the arrays call
/// <see cref="MarkChanged"/> so the bounds are recomputed and the backend uploads it again.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }
    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Color[] Colors { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];
    public int[] Indices { get; set; } = [];

    /// <summary>Ranges of <see cref="Indices"/>, one per material; a mesh without ranges is one sub-mesh.</summary>
    public SubMesh[] SubMeshes { get; set; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>Grows on every <see cref="MarkChanged"/>; the backend re-uploads when it differs from what it holds.</summary>
    public int Version { get; private set; }

    public int VertexCount => Positions.Length;
    public int TriangleCount => Indices.Length / 3;
    public int SubMeshCount => SubMeshes.Length == 0 ? 1 : SubMeshes.Length;

    public SubMesh GetSubMesh(int index) => SubMeshes.Length == 0 ? new SubMesh(0, Indices.Length) : SubMeshes[index];

    public void MarkChanged()
    {
        RecalculateBounds();
        Version++;
    }

    public void RecalculateBounds()
    {
        if (Positions.Length == 0)
        {
            Bounds = default;
            return;
        }
        var min = Positions[0];
        var max = min;
        foreach (var p in Positions)
        {
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
        }
        Bounds = Bounds.FromMinMax(min, max);
    }

    public override string ToString() => Name;
}
