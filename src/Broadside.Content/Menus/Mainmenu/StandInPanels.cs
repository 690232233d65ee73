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
    public static void Survival(MenuPanelBuild b) => Card(b, "SURVIVAL", "Endless waves of pirates: how long will you last?");

    static Image Card(MenuPanelBuild b, string title, string line)
    {
        var card = MenuWidgets.Card(b.Body, title + " Card", new Vector2(1100f, 520f), title).Pin(Centre, new Vector2(0f, -40f));
        MenuWidgets.Caption(card.Transform, title + " Line", line, Theme.BodyFont + 2f, new Vector2(1000f, 60f), Theme.TextMuted).Pin(Centre, new Vector2(0f, -10f));
        return card;
    }
}
