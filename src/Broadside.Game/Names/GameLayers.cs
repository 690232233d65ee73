using Broadside.Engine;

namespace Broadside.Game.Names;

/// <summary>
/// The game's layers by number, as its physics queries, contacts and cameras use them, and the name
/// table the engine is given (<see cref="Register"/>).
/// </summary>
public static class GameLayers
{
    public const int Default = 0;
    /// <summary>The sea surface the steering ray lands on.</summary>
    public const int Plane = 4;
    public const int CameraDragLayer = 8;
    /// <summary>Islands, rocks, docks and piers: what ships are kept out of and navigation steers round.</summary>
    public const int Land = 9;
    /// <summary>Enemy cannonballs and the enemy cannons' sights.</summary>
    public const int EnemyCannonball = 10;
    public const int PlayerShipModel = 11;
    public const int EnemyShipModel = 12;
    public const int PlayerCannonball = 13;
    /// <summary>The item models the reward panels show.</summary>
    public const int RewardModel = 14;
    /// <summary>The mini-map's marks: only the mini-map camera draws them.</summary>
    public const int Minimap = 15;
    public const int Loot = 18;
    /// <summary>The points enemy ships steer by and spawn at.</summary>
    public const int EnemyPoints = 19;

    /// <summary>The name of each layer the game uses, by number.</summary>
    public static IReadOnlyDictionary<int, string> Names { get; } = new Dictionary<int, string>
    {
        [Default] = "Default",
        [Plane] = "Plane",
        [CameraDragLayer] = "CameraDragLayer",
        [Land] = "Land",
        [EnemyCannonball] = "EnemyCannonball",
        [PlayerShipModel] = "PlayerShipModel",
        [EnemyShipModel] = "EnemyShipModel",
        [PlayerCannonball] = "PlayerCannonball",
        [RewardModel] = "RewardModel",
        [Minimap] = "Minimap",
        [Loot] = "Loot",
        [EnemyPoints] = "EnemyPoints",
    };

    /// <summary>Gives the engine the game's layer names, so name-based masks resolve.</summary>
    public static void Register() => Layers.SetNames(Names);
}
