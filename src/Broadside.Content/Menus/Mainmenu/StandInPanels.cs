using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.HudLayout;

namespace Broadside.Content;

/// <summary>
/// What the menu's other panels show until their own builders replace these lines of
/// <see cref="MainmenuPanels"/>: a card with the place's name and a word on what it will offer.
/// </summary>
public static class StandInPanels
{
    public static void Shipyard(MenuPanelBuild b) => Card(b, "SHIPYARD", "Your ships wait at the dock for new sails and guns.");
    public static void Treasure(MenuPanelBuild b) => Card(b, "TREASURE", "Chests won at sea are opened here.");
    public static void Store(MenuPanelBuild b) => Card(b, "STORE", "Trade gold and diamonds with the harbour merchants.");
    public static void TreasureMarket(MenuPanelBuild b) { }
    public static void GoldMarket(MenuPanelBuild b) { }
    public static void DiamondMarket(MenuPanelBuild b) { }
    public static void Quest(MenuPanelBuild b) => Card(b, "QUESTS", "Daily orders from the harbour master.");
    public static void DailyLogin(MenuPanelBuild b) => Card(b, "DAILY REWARD", "Come back every day for a gift from the crew.");

    static Image Card(MenuPanelBuild b, string title, string line)
    {
        var card = MenuWidgets.Card(b.Body, title + " Card", new Vector2(1100f, 520f), title).Pin(Centre, new Vector2(0f, -40f));
        MenuWidgets.Caption(card.Transform, title + " Line", line, Theme.BodyFont + 2f, new Vector2(1000f, 60f), Theme.TextMuted).Pin(Centre, new Vector2(0f, -10f));
        return card;
    }
}
