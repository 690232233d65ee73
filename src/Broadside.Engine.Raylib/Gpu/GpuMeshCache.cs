namespace Broadside.Engine.Raylib;

/// <summary>
/// The uploaded form of every engine mesh drawn in the current scene, by mesh instance; a changed mesh is
/// uploaded again. When a scene is replaced, the meshes the new scene does not draw are released.
/// </summary>
sealed class GpuMeshCache : IDisposable
{
    readonly Dictionary<Engine.Mesh, GpuMesh> _meshes = new(ReferenceEqualityComparer.Instance);
    readonly List<Engine.Mesh> _released = new();
    int _scene;

    public int Count => _meshes.Count;

    /// <summary>A new scene is drawn from now on: what it draws before <see cref="ReleaseEarlierScenes"/> is kept.</summary>
    public void BeginScene() => _scene++;

    /// <summary>Releases the meshes last drawn in an earlier scene (a mesh drawn again later is uploaded again).</summary>
    public void ReleaseEarlierScenes()
    {
        foreach (var (mesh, gpu) in _meshes)
            if (gpu.Scene != _scene) _released.Add(mesh);
        foreach (var mesh in _released)
        {
            _meshes[mesh].Dispose();
            _meshes.Remove(mesh);
        }
        _released.Clear();
    }

    public GpuMesh? Get(Engine.Mesh mesh) => Get(mesh, _scene);

    /// <summary>Uploads a mesh the next scene will draw, now, and keeps it through that scene's first frame.</summary>
    public void Prepare(Engine.Mesh mesh) => Get(mesh, _scene + 1);

    GpuMesh? Get(Engine.Mesh mesh, int scene)
    {
        if (mesh.Indices.Length < 3) return null;
        if (_meshes.TryGetValue(mesh, out var gpu))
        {
            if (gpu.Version == mesh.Version)
            {
                gpu.Scene = Math.Max(gpu.Scene, scene);
                return gpu;
            }
            gpu.Dispose();
        }
        gpu = new GpuMesh(mesh) { Scene = scene };
        _meshes[mesh] = gpu;
        return gpu;
    }

    public void Dispose()
    {
        foreach (var gpu in _meshes.Values) gpu.Dispose();
        _meshes.Clear();
    }
}
