namespace Broadside.Game.Names;

/// <summary>The tags the game's contacts and lookups read and the content puts on its objects.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string PlayerCannonball = "PlayerCannonball";
    public const string EnemyCannonball = "EnemyCannonball";
    /// <summary>The timer riding on an enemy ball: when it runs out with the ball still about, the ball was dodged.</summary>
    public const string EnemyBullet = "EnemyBullet";
    public const string MainEnvironment = "MainEnvironment";
    public const string EnemyChest = "EnemyChest";
    public const string Wall = "Wall";
    public const string Plane = "Plane";
    public const string MainCamera = "MainCamera";
}
