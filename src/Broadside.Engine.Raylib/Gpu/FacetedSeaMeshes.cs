using System.Numerics;
using System.Runtime.CompilerServices;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The sea's meshes as the sea program draws them: every triangle with corners of its own, each corner carrying
/// the way to the triangle's other two corners (in its texture coordinates and its normal). The program lifts
/// all three into waves and lights the corner with the facet's true normal, so the water keeps its facets while
/// a pixel of sea costs only a blended colour.
/// </summary>
sealed class FacetedSeaMeshes
{
    sealed record Known(int Version, Mesh Faceted);

    // Weak keys: a sheet of a scene gone is no longer held here.
    readonly ConditionalWeakTable<Mesh, Known> _meshes = new();

    public Mesh For(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var known) && known.Version == mesh.Version) return known.Faceted;
        var faceted = Expand(mesh);
        _meshes.AddOrUpdate(mesh, new Known(mesh.Version, faceted));
        return faceted;
    }

    static Mesh Expand(Mesh mesh)
    {
        var source = mesh.Indices;
        var positions = new Vector3[source.Length];
        var toNext = new Vector2[source.Length];
        var normals = new Vector3[source.Length];
        var colors = new Color[source.Length];
        var indices = new int[source.Length];
        bool coloured = mesh.Colors.Length == mesh.Positions.Length;
        for (int t = 0; t + 2 < source.Length; t += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                int i = t + k;
                var own = mesh.Positions[source[i]];
                var next = mesh.Positions[source[t + (k + 1) % 3]];
                var last = mesh.Positions[source[t + (k + 2) % 3]];
                positions[i] = own;
                toNext[i] = new Vector2(next.X - own.X, next.Z - own.Z);
                normals[i] = last - own;
                colors[i] = coloured ? mesh.Colors[source[i]] : Color.White;
                indices[i] = i;
            }
        }
        var faceted = new Mesh(mesh.Name + " (faceted)")
        {
            Positions = positions,
            Uvs = toNext,
            Normals = normals,
            Colors = colors,
            Indices = indices,
            SubMeshes = mesh.SubMeshes,
        };
        faceted.MarkChanged();
        return faceted;
    }
}
