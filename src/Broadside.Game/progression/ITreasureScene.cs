namespace Broadside.Game;

/// <summary>
/// The chest screen on "Canvas" of the scene "Treasure", as the reward panels see it: after the last
/// reward of a chest they refresh the chest on show and bring the screen back.
/// </summary>
public interface ITreasureScene
{
    int CurrentChestType { get; }
    void ChangeChest(int chestType);
    void ShowCanvas();
}
