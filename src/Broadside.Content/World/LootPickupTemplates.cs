using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// The pickups the obstacle generator floats ahead of the ship: health barrels S, M and L (a quarter,
/// a half and all of the ship's health) and the cannon power-up crate. Each is a trigger the ship sails through.
/// </summary>
static class LootPickupTemplates
{
    public static GameObject HealthBarrel(string size, int packType, float scale)
    {
        var root = new GameObject("Health Barrel " + size);
        AddTrigger(root, new Vector3(2.4f * scale, 3f, 2.4f * scale));
        var model = Child(root, "Barrel Model");
        MeshRenderer.AddTo(model, LootPickupMeshes.Barrel("Health Barrel " + size, scale), ItemMaterials.Painted.Value);
        var barrel = root.AddComponent<HealthBarrel>();
        barrel._PackType = packType;
        barrel._HPRestoreFX = LootEffects.HealthRestore();
        return root;
    }

    public static GameObject PowerUpCrate()
    {
        var root = new GameObject("Cannon Powerup Crate");
        AddTrigger(root, new Vector3(3f, 3f, 3f));
        var model = Child(root, "Crate Model");
        model.Transform.LocalPosition = new Vector3(0f, 0.5f, 0f);
        MeshRenderer.AddTo(model, LootPickupMeshes.PowderCrate.Value, ItemMaterials.Painted.Value);
        root.AddComponent<PowerUpCrate>()._CollectFX = LootEffects.CollectSparkle("FX_Powerup Collect", new Color(1f, 0.8f, 0.25f));
        return root;
    }

    static void AddTrigger(GameObject root, Vector3 size)
    {
        var box = root.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = true;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, worldPositionStays: false);
        return child;
    }
}
