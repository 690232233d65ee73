namespace Broadside.Game;

/// <summary>An enemy cannonball as the player hull sees it: the damage it carries and whether it burns over time.</summary>
public interface IEnemyCannonball
{
    float Damage { get; }
    bool OverTimeType { get; }
}
