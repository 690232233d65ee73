namespace Broadside.Game;

/// <summary>
/// The menu's top bar (the component on "Top Panel"): the player profile asks it to show the captain's
/// currencies and level again after every change.
/// </summary>
public interface IPlayerInfoPanel
{
    void UpdatePlayerInfoUI();
}
