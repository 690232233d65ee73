using Broadside.Game;

namespace Broadside.Content.Menus;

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
        new(ObjectNames.ShipyardPanel, ShipyardPanelBuilder.Build),
        new(MenuNames.TreasurePanel, TreasureMenuPanelBuilder.Build),
        new(ObjectNames.StorePanel, StorePanelBuilder.BuildStore),
        new(MenuNames.TreasureMarketPanel, StorePanelBuilder.BuildTreasureMarket, ObjectNames.StorePanel),
        new(MenuNames.GoldMarketPanel, StorePanelBuilder.BuildGoldMarket, ObjectNames.StorePanel),
        new(MenuNames.DiamondMarketPanel, StorePanelBuilder.BuildDiamondMarket, ObjectNames.StorePanel),
        new(MenuNames.SurvivalPanel, SurvivalPanelBuilder.Build),
        new(ObjectNames.QuestPanel, QuestPanelBuilder.Build),
        new(MenuNames.DailyLoginPanel, DailyLoginPanelBuilder.Build),
        new(MenuNames.SettingPanel, SettingPanelBuilder.Build),
        new(MenuNames.CaptainsLogPanel, CaptainsLogPanelBuilder.Build),
    ];
}
