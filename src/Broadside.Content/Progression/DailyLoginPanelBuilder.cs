/*
 * Lays out the calendar cards and the claim button, then attaches the DailyLogin component that
 * answers their clicks. The reward for each day is read from DailyLogin itself, so the cards show
 * the same table the component exposes. The component is added only after the cards exist, and the
 * card handlers reach it through a captured variable. Cards are not assigned to it one by one;
 * their names come from shared constants, so rename a part at its constant and not here.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// The daily login panel: the 30-day calendar in five rows of six, each day with its reward's icon and
/// amount and a mark once claimed, and the claim button for the day that is open.
/// </summary>
public static class DailyLoginPanelBuilder
{
    public const string Name = MenuNames.DailyLoginPanel;
    public const string ClaimButton = "Daily Login Claim Button";
    const int Columns = 6;
    static readonly Vector2 DaySize = new(190f, 120f);

    static readonly Color ClaimedMark = new(0.32f, 0.86f, 0.42f, 1f);
    // A day not yet claimed shows no tick at all: a faint one reads as "claimed".
    static readonly Color UnclaimedMark = new(1f, 1f, 1f, 0f);

    /// <summary>
    /// Menu entry point: the component goes on the panel object, while the widgets go under its
    /// body.
    /// </summary>
    public static void Build(MenuPanelBuild b) => Build(b.Panel, b.Body);

    /// <summary>Puts the <see cref="DailyLogin"/> on <paramref name="panelObject"/> and the calendar under <paramref name="panel"/>.</summary>
    public static DailyLogin Build(GameObject panelObject, Transform panel)
    {
        ProgressionUi.Label(panel, "Daily Login Title", "DAILY LOGIN", Theme.BannerFont, new Vector2(900f, 90f), Top, new Vector2(0f, -150f), Theme.Accent);
        var status = ProgressionUi.Label(panel, "Daily Login Hint", "Come back every day: each day opens the next reward.", Theme.BodyFont - 4f, new Vector2(1100f, 40f), Top,
            new Vector2(0f, -232f), Theme.TextPrimary, bold: false);

        // The height allows for five rows, which is 30 days at six columns; a larger
        // DailyLogin.Days would run past the bottom of this rectangle.
        var grid = UIFactory.CreateRect(panel, "Daily Login Calendar", new Vector2(Columns * (DaySize.X + 12f), 5 * (DaySize.Y + 12f))).Pin(Top, new Vector2(0f, -280f));
        // Declared before the loop because the card handlers capture the variable, not its present
        // value. They see the component once it is assigned below; while it is null, a click does
        // nothing.
        DailyLogin? login = null;
        for (int day = 1; day <= DailyLogin.Days; day++)
        {
            // Days count from 1 and cells from 0: day 6 is column 5 of row 0, and day 8 is column
            // 1 of row 1, placed at (202, -132).
            int column = (day - 1) % Columns, row = (day - 1) / Columns;
            var position = new Vector2(column * (DaySize.X + 12f), -row * (DaySize.Y + 12f));
            var (item, amount) = DailyLogin.RewardOf(day);
            // A range test on item numbers: whatever lies between the wooden and the black chest
            // gets the brown card, so a non-chest item numbered in between would get it too.
            bool chest = item is >= ItemCatalogue.WoodenChest and <= ItemCatalogue.BlackChest;
            var button = UIFactory.CreateButton(grid.Transform, ObjectNames.DailyLoginButton(day), "", DaySize, chest ? new Color(0.20f, 0.14f, 0.08f, 0.92f) : Theme.PanelBackground, Theme.Rounded);
            button.Pin(TopLeft, position);
            button.DisabledColor = new Color(0.5f, 0.5f, 0.56f, 1f);
            var b = button.Transform;
            // Today's day wears a "TODAY" tag where a claimed day shows its tick.
            var today = UIFactory.CreateImage(b, DailyLogin.OpenFrameName, new Vector2(96f, 30f), Theme.Accent, Theme.Pill).Pin(TopRight, new Vector2(-8f, -8f));
            // Pictures lying on the card are kept out of hit testing, so that a press reaches the
            // button beneath them.
            today.RaycastTarget = false;
            ProgressionUi.Label(today.Transform, "Daily Open Frame Text", "TODAY", Theme.SmallFont - 6f, new Vector2(90f, 28f), Centre, Vector2.Zero, Theme.PanelBackground);
            today.GameObject.SetActive(false);
            var mark = UIFactory.CreateImage(b, PartNames.DailyReceivedSign, new Vector2(34f, 34f), UnclaimedMark, ProgressionIcons.Check).Pin(TopRight, new Vector2(-8f, -8f));
            mark.RaycastTarget = false;
            ProgressionUi.Label(b, PartNames.DailyDayText, "DAY " + day, Theme.SmallFont - 2f, new Vector2(120f, 30f), TopLeft, new Vector2(12f, -8f), Theme.TextMuted, alignment: TextAnchor.MiddleLeft);
            var icon = UIFactory.CreateImage(b, PartNames.DailyRewardImage, new Vector2(56f, 56f), Color.White, ProgressionIcons.ItemIcon(item)).Pin(Centre, new Vector2(-46f, -12f));
            icon.RaycastTarget = false;
            ProgressionUi.Label(b, PartNames.DailyRewardQuantityText, "x" + amount, Theme.BodyFont - 4f, new Vector2(110f, 40f), Centre, new Vector2(40f, -12f), Theme.TextPrimary,
                alignment: TextAnchor.MiddleLeft);
            // A for loop shares one variable among its passes. Without this copy, each handler
            // would read the value left after the loop, one past the last day.
            int claimed = day;
            button.OnClick.AddListener(() => login?.OnRecieveReward(claimed));
        }

        var claim = ProgressionUi.TextButton(panel, ClaimButton, "CLAIM", new Vector2(360f, 96f), Theme.Success, Theme.TitleFont).Pin(Bottom, new Vector2(0f, 22f));
        login = panelObject.AddComponent<DailyLogin>();
        login._ItemSprite = ProgressionIcons.Items.Take(10).Select(s => (Sprite?)s).ToArray();
        // The cards were created with the unclaimed colour, so both places must keep using the
        // same one.
        login._ReceivedSignActiveColor = ClaimedMark;
        login._ReceivedSignInactiveColor = UnclaimedMark;
        // Unlike the cards, this button names no day; ClaimOpenDay has to find the open one.
        claim.OnClick.AddListener(login, l => l.ClaimOpenDay());
        login._ClaimButton = claim;
        claim.GameObject.AddComponent<DefaultFocus>();
        login._StatusText = status;
        return login;
    }
}
