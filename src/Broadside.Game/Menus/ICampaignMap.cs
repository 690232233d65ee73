namespace Broadside.Game.Menus;

/// <summary>The campaign map on "Campaign Panel", which the menu asks to rebuild itself from the profile when it opens.</summary>
public interface ICampaignMap
{
    void StartLoadPlayerData();
}
