using System.Runtime.CompilerServices;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The patches of each sea sheet drawn (null for a mesh that is no plain grid). Sheets of one shape share
/// their patches, so a scene that builds its sea again reuses the patches and their uploaded meshes.
/// </summary>
sealed class SeaPatchCache
{
    sealed record Known(int Version, SeaPatches? Patches);

    readonly ConditionalWeakTable<Mesh, Known> _sheets = new();
    readonly Dictionary<SeaSheetShape, SeaPatches> _byShape = new();

    public SeaPatches? For(Mesh mesh)
    {
        if (_sheets.TryGetValue(mesh, out var known) && known.Version == mesh.Version) return known.Patches;
        SeaPatches? patches = null;
        if (SeaPatches.ShapeOf(mesh) is { } shape && !_byShape.TryGetValue(shape, out patches))
        {
            patches = SeaPatches.Of(shape);
            _byShape[shape] = patches;
        }
        _sheets.AddOrUpdate(mesh, new Known(mesh.Version, patches));
        return patches;
    }
}
