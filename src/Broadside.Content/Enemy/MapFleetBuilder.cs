using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Enemy;

/// <summary>
/// The pirate ships waiting along a map's voyage: idle ships in open water between the islands that
/// wake as the player sails up, and capturable merchantmen. Build before "Enemy Manager", which wakes them.
/// </summary>
public static class MapFleetBuilder
{
    public const string CapturableName = "Enemy Capture Type (Nav)";
    public const string PoolsName = "Enemy Effect Pools";

    public static void Build(Scene scene, IEnumerable<MapPlan.PlacedShip> ships, GameObject? item = null, GameObject? goldDrop = null)
    {
        var effects = EnemyEffects.Shared(item, goldDrop);
        foreach (var placed in ships)
        {
            var ship = EnemyHullBuilder.Build(placed.Name, placed.Type, placed.ShipType, effects);
            ship.Transform.Position = new Vector3(placed.At.X, 0f, placed.At.Y);
            var moving = ship.GetComponent<EnemyMoving>();
            if (moving != null) moving._IdleType = true;
            scene.Add(ship);
        }
        // About as many as a battle has out at once, so its first hits and sinkings build nothing.
        var pools = scene.CreateObject(PoolsName).AddComponent<RecyclePrewarm>();
        pools.Add(effects.DamageText, 6);
        pools.Add(effects.CannonSmoke, 12);
        pools.Add(goldDrop, 24);
        pools.Add(goldDrop?.GetComponent<GoldDrop>()?._CollectFX, 12);
        EnemyWeapons.FillPools(pools, effects.Ball);
    }
}
