namespace Broadside.Game;

/// <summary>A floating treasure chest as the player ship sees it: rammed chests break, collected ones are no target.</summary>
public interface IEnemyChest
{
    bool IsCollected { get; }
    void ChestWreck();
}
