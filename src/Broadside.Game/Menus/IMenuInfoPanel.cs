namespace Broadside.Game.Menus;

/// <summary>An info pop-up over the campaign map ("Stage Info Panel", "Wanted Info Panel") that the back action closes before it leaves the map.</summary>
public interface IMenuInfoPanel
{
    void CloseButtonOnClick();
}
