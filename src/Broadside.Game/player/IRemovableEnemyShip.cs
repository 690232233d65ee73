namespace Broadside.Game;

/// <summary>An enemy ship whose sinking clip ends by removing it (it decides by its own type whether it goes).</summary>
public interface IRemovableEnemyShip
{
    void DestroyMe();
}
