using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>
/// The battle's "Obstacle Generator" with its templates: bomb crates and shark spawn points, and the
/// repair barrels, power-up crate and gold piece of the loot resources. Build it after the player's rig
/// (it finds "Player" when created) and once the loot resources are registered.
/// </summary>
public static class ObstacleGeneratorBuilder
{
    public const string Name = ObjectNames.ObstacleGenerator;

    /// <summary>The bomb crates scatter <paramref name="goldDrop"/>, or the loot resources' gold piece when none is given.</summary>
    public static ObstacleGenerator Build(Scene scene, GameObject? goldDrop = null)
    {
        var resources = scene.Engine.Resources;
        goldDrop ??= Template(resources, LootResources.GoldDrop);
        var generator = scene.CreateObject(Name).AddComponent<ObstacleGenerator>();
        generator._BombCrate = HazardTemplates.BombCrate(goldDrop);
        generator._SharkSpawn = HazardTemplates.SharkSpawn();
        generator._CannonPowerupCrate = Template(resources, LootResources.CannonPowerupCrate);
        generator._HealthBarrelSizeS = Template(resources, LootResources.HealthBarrelS);
        generator._HealthBarrelSizeM = Template(resources, LootResources.HealthBarrelM);
        generator._HealthBarrelSizeL = Template(resources, LootResources.HealthBarrelL);
        return generator;
    }

    static GameObject? Template(ResourceRegistry resources, string path) =>
        resources.Contains(path) ? resources.LoadTemplate(path) : null;
}
