using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// The clearing volumes of a battle map. One lies deep under the whole mission area, below every keel and
/// shore, and clears away the balls, loot and wrecks that sink that far.
/// </summary>
public static class HazardVolumesBuilder
{
    public const string SeaFloorName = "Environment Destroyer Sea Floor";
    const float FloorDepth = -45f;

    public static GameObject Build(Scene scene, MapPlan plan)
    {
        float length = plan.FrontLimit - plan.BackLimit;
        var centre = new Vector3(0f, FloorDepth, plan.BackLimit + length / 2f);
        return ClearingVolume(scene, SeaFloorName, centre, new Vector3(plan.HalfWidth * 2f + 200f, 10f, length));
    }

    public static GameObject ClearingVolume(Scene scene, string name, Vector3 centre, Vector3 size)
    {
        var volume = scene.CreateObject(name);
        volume.Transform.Position = centre;
        var box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
        HazardTemplates.Kinematic(volume);
        volume.AddComponent<EnvironmentDestroyer>();
        return volume;
    }
}
