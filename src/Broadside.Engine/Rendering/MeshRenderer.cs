namespace Broadside.Engine;

/// <summary>Draws a mesh at its object's world pose, sub-mesh i with material i.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>The mesh drawn; when empty, the mesh of the object's <see cref="MeshFilter"/>.</summary>
    public Mesh? Mesh;

    [NotCopied] MeshFilter? _filter;

    /// <summary>What the backend draws this frame.</summary>
    public Mesh? CurrentMesh
    {
        get
        {
            if (Mesh != null) return Mesh;
            if (_filter == null || _filter.IsDestroyed) _filter = GetComponent<MeshFilter>();
            return _filter?.Mesh;
        }
    }

    /// <summary>Adds a mesh filter and renderer drawing <paramref name="mesh"/> with <paramref name="materials"/> to an object.</summary>
    public static MeshRenderer AddTo(GameObject obj, Mesh mesh, params Material[] materials)
    {
        obj.AddComponent<MeshFilter>().Mesh = mesh;
        var renderer = obj.AddComponent<MeshRenderer>();
        renderer.Materials = materials;
        return renderer;
    }
}
