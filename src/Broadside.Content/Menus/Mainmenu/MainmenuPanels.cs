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
        new(MenuNames.CampaignPanel, CampaignPanelBuilder.Build),
        new(ObjectNames.ShipyardPanel, StandInPanels.Shipyard),
        new(MenuNames.TreasurePanel, StandInPanels.Treasure),
        new(ObjectNames.StorePanel, StandInPanels.Store),
        new(MenuNames.TreasureMarketPanel, StandInPanels.TreasureMarket, ObjectNames.StorePanel),
        new(MenuNames.GoldMarketPanel, StandInPanels.GoldMarket, ObjectNames.StorePanel),
        new(MenuNames.DiamondMarketPanel, StandInPanels.DiamondMarket, ObjectNames.StorePanel),
        new(MenuNames.SurvivalPanel, SurvivalPanelBuilder.Build),
        new(ObjectNames.QuestPanel, StandInPanels.Quest),
        new(MenuNames.DailyLoginPanel, StandInPanels.DailyLogin),
        new(MenuNames.SettingPanel, SettingPanelBuilder.Build),
    ];
}
