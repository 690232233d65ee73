using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// Registers the ship model templates at their resource paths: the 29 ships ("Ships/Ship101" …
/// "Ships/Ship308") and the boss models ("Ships/Special/Ship1101" …). Each is built on first load
/// and cached, so every spawned copy shares its meshes and materials.
/// </summary>
public static class ShipModels
{
    public static void Register(GameEngine engine)
    {
        foreach (var entry in ShipRoster.All)
        {
            var row = entry;
            engine.Resources.Register(row.ResourcePath, () => ShipModelBuilder.BuildTemplate(row));
        }
    }
}
