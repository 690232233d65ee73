using Broadside.Engine;

namespace Broadside.Content.Maps;

/// <summary>The sail material of every campaign stage (index = stage; 0 is no stage), from the maps' looks.</summary>
public static class StageSails
{
    static readonly Lazy<Material?[]> All = new(() =>
    {
        var materials = new Material?[MapCatalogue.Plans.Count + 1];
        foreach (var plan in MapCatalogue.Plans)
            materials[plan.Stage] = ShipMaterials.Sail(plan.Look.Sail);
        return materials;
    });

    /// <summary>A fresh array each time: the sail manager's list is its own.</summary>
    public static Material?[] Materials => (Material?[])All.Value.Clone();
}
