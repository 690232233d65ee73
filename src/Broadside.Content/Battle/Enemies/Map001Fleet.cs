using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// The pirate ships waiting along the first map's voyage: idle ships in open water between the islands
/// that wake as the player sails up, and two capturable merchantmen. None lies within 200 units of the
/// start. Build before "Enemy Manager", which wakes them.
/// </summary>
public static class Map001Fleet
{
    public const string CapturableName = "Enemy Capture Type (Nav)";

    public readonly record struct PlacedShip(string Name, int Type, int ShipType, Vector2 At);

    //                  template                          kind                  family  x, z (along the voyage)
    public static readonly PlacedShip[] Ships =
    [
        new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-60f, 330f)),
        new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(60f, 600f)),
        new(CapturableName, Enemy.Capturable, 0, new(-150f, 950f)),
        new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(40f, 1150f)),
        new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(120f, 1350f)),
        new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(10f, 1600f)),
        new(CapturableName, Enemy.Capturable, 0, new(60f, 1700f)),
    ];

    public static void Build(Scene scene, GameObject? item = null, GameObject? goldDrop = null)
    {
        var effects = EnemyEffects.Shared(item, goldDrop);
        foreach (var placed in Ships)
        {
            var ship = EnemyHullBuilder.Build(placed.Name, placed.Type, placed.ShipType, effects);
            ship.Transform.Position = new Vector3(placed.At.X, 0f, placed.At.Y);
            var moving = ship.GetComponent<EnemyMoving>();
            if (moving != null) moving._IdleType = true;
            scene.Add(ship);
        }
    }
}
