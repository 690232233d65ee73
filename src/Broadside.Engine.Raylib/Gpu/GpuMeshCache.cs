namespace Broadside.Engine.Raylib;

/// <summary>The uploaded form of every engine mesh drawn so far, by mesh instance; a changed mesh is uploaded again.</summary>
sealed class GpuMeshCache : IDisposable
{
    readonly Dictionary<Engine.Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);

    public int Count => _meshes.Count;

    public GpuMesh? Get(Engine.Mesh mesh)
    {
        if (mesh.Indices.Length < 3) return null;
        if (_meshes.TryGetValue(mesh, out var gpu))
        {
            if (gpu.Version == mesh.Version) return gpu;
            gpu.Dispose();
        }
        gpu = new GpuMesh(mesh);
        _meshes[mesh] = gpu;
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
