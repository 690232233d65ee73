using System.Numerics;
using Raylib_cs;

namespace Broadside.Engine.Raylib;

/// <summary>
/// Owns the native meshes of one engine <see cref="Engine.Mesh"/>, one per sub-mesh, uploaded to the GPU
/// once; <see cref="Version"/> tells the cache when the engine mesh has changed since.
/// </summary>
sealed class GpuMesh : IDisposable
{
    readonly Raylib_cs.Mesh[] _parts;
    bool _disposed;

    public GpuMesh(Engine.Mesh source)
    {
        Version = source.Version;
        _parts = new Raylib_cs.Mesh[source.SubMeshCount];
        for (int i = 0; i < _parts.Length; i++) Upload(source, source.GetSubMesh(i), ref _parts[i]);
    }

    public int Version { get; }

    /// <summary>The scene (as the cache counts them) that last drew this mesh.</summary>
    public int Scene { get; set; }
    public int PartCount => _parts.Length;

    /// <summary>The native mesh of sub-mesh <paramref name="index"/>, by reference so it is never copied out of its owner.</summary>
    public ref Raylib_cs.Mesh Part(int index) => ref _parts[index];

    static unsafe void Upload(Engine.Mesh source, SubMesh range, ref Raylib_cs.Mesh native)
    {
        var indices = source.Indices;
        int start = Math.Clamp(range.IndexStart, 0, indices.Length);
        int count = Math.Clamp(range.IndexCount, 0, indices.Length - start) / 3 * 3;
        if (count == 0) return;

        // Gather the vertices this range uses, renumbered from 0.
        int min = int.MaxValue, max = -1;
        for (int i = start; i < start + count; i++)
        {
            min = Math.Min(min, indices[i]);
            max = Math.Max(max, indices[i]);
        }
        int span = max - min + 1;
        bool indexed = span <= ushort.MaxValue;
        int vertexCount = indexed ? span : count; // beyond 16-bit indices, expand to a plain vertex list

        native = new Raylib_cs.Mesh(vertexCount, count / 3);
        native.AllocVertices();
        native.AllocNormals();
        native.AllocColors();
        native.AllocTexCoords();
        if (indexed) native.AllocIndices();
        var positions = native.VerticesAs<Vector3>();
        var normals = native.NormalsAs<Vector3>();
        var colors = native.ColorsAs<RColor>();
        var uvs = native.TexCoordsAs<Vector2>();
        for (int v = 0; v < vertexCount; v++)
        {
            int src = indexed ? min + v : indices[start + v];
            positions[v] = source.Positions[src];
            normals[v] = src < source.Normals.Length ? source.Normals[src] : Vector3.UnitY;
            colors[v] = src < source.Colors.Length ? ToNative(source.Colors[src]) : new RColor(255, 255, 255, 255);
            uvs[v] = src < source.Uvs.Length ? source.Uvs[src] : Vector2.Zero;
        }
        if (indexed)
        {
            var native16 = native.IndicesAs<ushort>();
            for (int i = 0; i < count; i++) native16[i] = (ushort)(indices[start + i] - min);
        }
        RL.UploadMesh(ref native, false);
        GpuUploads.Meshes++;
    }

    public static RColor ToNative(Color c) => new(
        (byte)Math.Clamp((int)(c.R * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.G * 255f + 0.5f), 0, 255),
        (byte)Math.Clamp((int)(c.B * 255f + 0.5f), 0, 255), (byte)Math.Clamp((int)(c.A * 255f + 0.5f), 0, 255));

    public bool HasPart(int index) => index < _parts.Length && _parts[index].VertexCount > 0;

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        for (int i = 0; i < _parts.Length; i++)
            if (_parts[i].VertexCount > 0) RL.UnloadMesh(_parts[i]);
    }
}
