namespace Broadside.Game;

/// <summary>What the player ship needs to know of an enemy hull it rams or aims at (its sinking and its attack).</summary>
public interface IEnemyShipHull
{
    bool IsSunk { get; }
    float Attack { get; }
}
