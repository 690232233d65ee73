using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>
/// Registers the battle's loot templates: the dropped item and gold piece that enemies, chests and bomb
/// crates spawn, and the barrels and power-up crate of the obstacle generator.
/// </summary>
public static class LootResources
{
    public const string Item = "Loot/Item";
    public const string GoldDrop = "Loot/Gold Drop";
    public const string HealthBarrelS = "Loot/Health Barrel S";
    public const string HealthBarrelM = "Loot/Health Barrel M";
    public const string HealthBarrelL = "Loot/Health Barrel L";
    public const string CannonPowerupCrate = "Loot/Cannon Powerup Crate";

    public static void Register(GameEngine engine)
    {
        var resources = engine.Resources;
        resources.Register(Item, () => LootTemplates.Item(resources));
        resources.Register(GoldDrop, LootTemplates.GoldDrop);
        resources.Register(HealthBarrelS, () => LootPickupTemplates.HealthBarrel("S", 1, 0.8f));
        resources.Register(HealthBarrelM, () => LootPickupTemplates.HealthBarrel("M", 2, 1f));
        resources.Register(HealthBarrelL, () => LootPickupTemplates.HealthBarrel("L", 3, 1.3f));
        resources.Register(CannonPowerupCrate, LootPickupTemplates.PowerUpCrate);
    }
}
