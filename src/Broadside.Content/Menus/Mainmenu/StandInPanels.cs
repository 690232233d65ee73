using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.HudLayout;

namespace Broadside.Content;

/// <summary>
/// What the menu's other panels show until their own builders replace these lines of
/// <see cref="MainmenuPanels"/>: a card with the place's name and a word on what it will offer. The
/// campaign's stand-in already lets the player pick an open stage and sail.
/// </summary>
public static class StandInPanels
{
    public const string StandInStageText = "Campaign Selected Stage Text";

    public static void Survival(MenuPanelBuild b) => Card(b, "SURVIVAL", "Endless waves of pirates: how long will you last?");

    static Image Card(MenuPanelBuild b, string title, string line)
    {
        var card = MenuWidgets.Card(b.Body, title + " Card", new Vector2(1100f, 520f), title).Pin(Centre, new Vector2(0f, -40f));
        MenuWidgets.Caption(card.Transform, title + " Line", line, Theme.BodyFont + 2f, new Vector2(1000f, 60f), Theme.TextMuted).Pin(Centre, new Vector2(0f, -10f));
        return card;
    }

    /// <summary>Sixteen stage buttons (open ones up to the current stage) and a start button for the chosen one.</summary>
    public static void Campaign(MenuPanelBuild b)
    {
        var card = Card(b, "CAMPAIGN", "");
        card.GetComponent<RectTransform>()!.SizeDelta = new Vector2(1500f, 640f);
        var select = b.Panel.AddComponent<StandInStageSelect>();
        select._Menu = b.Menu;
        select._StageButtons = new Button[StageRewards.LastStage + 1];
        for (int stage = 1; stage <= StageRewards.LastStage; stage++)
        {
            int row = (stage - 1) / 8, column = (stage - 1) % 8;
            var button = MenuWidgets.PillButton(card.Transform, MenuNames.StageButtonPrefix + stage, stage.ToString(System.Globalization.CultureInfo.InvariantCulture),
                new Vector2(140f, 100f), MenuWidgets.ButtonBlue, fontSize: Theme.TitleFont);
            button.GetComponent<Image>()!.Sprite = Theme.Rounded;
            button.Pin(Top, new Vector2(-(7 * 80f) + column * 160f, -160f - row * 120f));
            int chosen = stage;
            button.OnClick.AddListener(select, s => s.Choose(chosen));
            select._StageButtons[stage] = button;
        }
        select._StageText = MenuWidgets.Caption(card.Transform, StandInStageText, "", Theme.TitleFont, new Vector2(600f, 60f), Theme.TextPrimary, bold: true)
            .Pin(Bottom, new Vector2(-300f, 70f));
        var start = MenuWidgets.PillButton(card.Transform, MenuNames.CampaignStartButton, "SET SAIL", new Vector2(380f, 100f), MenuWidgets.ButtonGold, MenuWidgets.ButtonGoldText);
        start.Pin(Bottom, new Vector2(320f, 50f));
        start.OnClick.AddListener(select, s => s.StartButtonOnClick());
    }
}
