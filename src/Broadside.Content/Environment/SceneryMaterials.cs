using Broadside.Engine;

namespace Broadside.Content.Environment;

/// <summary>One material for all painted scenery (its colours are in the meshes), made once.</summary>
public static class SceneryMaterials
{
    static readonly Lazy<Material> Painted = new(() => new Material("Scenery", Color.White));

    public static Material Land => Painted.Value;
}
