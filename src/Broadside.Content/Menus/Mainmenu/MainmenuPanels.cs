using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// Every panel of the main menu and the builder that fills it, in drawing order. A sub-panel names the
/// panel whose body holds it (the store's market pages). Each panel's owner replaces its own line.
/// </summary>
public static class MainmenuPanels
{
    public sealed record Entry(string Name, Action<MenuPanelBuild> Build, string? Parent = null);

    public static readonly IReadOnlyList<Entry> All =
    [
        new(MenuNames.MainmenuPanel, MainPanelBuilder.Build),
        new(MenuNames.CampaignPanel, StandInPanels.Campaign),
        new(MenuNames.ShipyardPanel, StandInPanels.Shipyard),
        new(MenuNames.TreasurePanel, StandInPanels.Treasure),
        new(MenuNames.StorePanel, StandInPanels.Store),
        new(MenuNames.TreasureMarketPanel, StandInPanels.TreasureMarket, MenuNames.StorePanel),
        new(MenuNames.GoldMarketPanel, StandInPanels.GoldMarket, MenuNames.StorePanel),
        new(MenuNames.DiamondMarketPanel, StandInPanels.DiamondMarket, MenuNames.StorePanel),
        new(MenuNames.SurvivalPanel, StandInPanels.Survival),
        new(MenuNames.QuestPanel, StandInPanels.Quest),
        new(MenuNames.DailyLoginPanel, StandInPanels.DailyLogin),
        new(MenuNames.SettingPanel, SettingPanelBuilder.Build),
    ];
}
