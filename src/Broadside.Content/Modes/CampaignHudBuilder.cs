/*
 * Creates the widgets that stay on screen over the campaign chart, plus the veil that covers
 * chapter 2. Each public Build method stands alone and adds its widgets under the transform it is
 * given. BuildRelicPanel writes its references straight into the Campaign and sends button presses
 * back to it, BuildChapterTitle sets up its own component, and BuildStarTotal and BuildChapterLock
 * return what they made for the caller to keep. The relic milestones, their buttons and the
 * Campaign arrays share the index 1 to 3.
 */
using System.Globalization;
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// What the campaign map keeps on screen over the chart: the relic counter with its bar and the three
/// golden-ship milestones (bottom left), the captain's stars (bottom right), and the lock over chapter 2.
/// </summary>
public static class CampaignHudBuilder
{
    public const string RelicPanelName = "Relic Panel";
    public const string RelicCountTextName = "Relic Count Text";
    public const string StarTotalTextName = "Star Total Text";
    public const string ChapterTitleName = "Chapter Title";
    public const string ChapterLockNoticeName = "Chapter Lock Notice";
    // The notice's column on the veil (2100 wide): close to its left edge, in the veil's units.
    static readonly Vector2 NoticeSize = new(440f, 480f), NoticeCentre = new(-1050f + 40f + 220f, 130f);
    public const string ChapterTitleTextName = "Chapter Title Text";
    public static string RelicRewardButton(int k) => "Relic Reward Button " + k;
    public static string RelicRewardHint(int k) => "Relic Reward Hint " + k;

    /// <summary>
    /// Entry k belongs to reward k, and entry 0 only fills the unused index. The table sets each
    /// button's number and its place on the bar; the claim itself is decided in
    /// Campaign.ReceiveRelicReward.
    /// </summary>
    static readonly int[] MilestoneRelics = [0, 12, 24, 48];
    static readonly Sprite RelicIcon = Sprite.Icon("Relic", IconNames.Diamond);
    static readonly Sprite StarIcon = Sprite.Icon("Star", IconNames.Star);
    static readonly Sprite LockIcon = Sprite.Icon("Lock", IconNames.Lock);
    static readonly Sprite CheckIcon = Sprite.Icon("Check", IconNames.Check);
    static readonly Color RelicAmber = new(1f, 0.64f, 0.22f);
    /// <summary>
    /// Used for both the bar and the milestone positions, so the buttons stay in line with the fill
    /// when it changes.
    /// </summary>
    const float BarWidth = 580f;

    /// <summary>
    /// Writes entries 1 to 3 of three Campaign arrays, so these must exist and reach index 3 before
    /// the call.
    /// </summary>
    public static void BuildRelicPanel(Transform panel, Campaign campaign)
    {
        var card = UIFactory.CreateImage(panel, RelicPanelName, new Vector2(720f, 170f), Theme.PanelSolid, Theme.Rounded).Pin(BottomLeft, new Vector2(36f, 36f));
        UIFactory.CreateImage(card.Transform, "Relic Icon", new Vector2(56f, 56f), RelicAmber, RelicIcon).Pin(TopLeft, new Vector2(26f, -20f)).RaycastTarget = false;
        UIFactory.CreateText(card.Transform, "Relic Caption", "RELICS", Theme.BodyFont, new Vector2(200f, 50f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(96f, -22f)).Styled(Theme.TextMuted, bold: true);
        var count = UIFactory.CreateText(card.Transform, RelicCountTextName, "0", Theme.TitleFont, new Vector2(120f, 56f), TextAnchor.MiddleRight)
            .Pin(TopLeft, new Vector2(210f, -18f)).Styled(Theme.TextPrimary, bold: true);
        UIFactory.CreateText(card.Transform, "Relic Total", "/ " + Campaign.RelicsInAll, Theme.BodyFont, new Vector2(100f, 56f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(338f, -20f)).Styled(Theme.TextMuted, bold: true);
        UIFactory.CreateText(card.Transform, "Relic Hint", "GOLDEN SHIPS", Theme.SmallFont - 2f, new Vector2(200f, 40f), TextAnchor.MiddleRight)
            .Pin(TopRight, new Vector2(-24f, -26f)).Styled(Theme.TextMuted);
        campaign._RelicCollectedText = count;

        var bar = Bar(card.Transform, "Relic Bar", "Relic Bar Fill", new Vector2(BarWidth, 26f), RelicAmber);
        // Bar returns the fill, so the track is reached through its parent. Its left offset of 36
        // is repeated in the milestone formula below and must change with it.
        bar.Transform.Parent!.GameObject.GetComponent<Image>()!.Pin(BottomLeft, new Vector2(36f, 42f));
        campaign._RelicCollectedMileStoneBar = bar;

        for (int k = 1; k <= 3; k++)
        {
            // Places the milestone at its share of the bar. The width is a float, so the division
            // keeps its fraction. A milestone at half of all relics lands at 36 + 290 = 326, one
            // equal to the total at the bar's right end, 616.
            float x = 36f + BarWidth * MilestoneRelics[k] / Campaign.RelicsInAll;
            var button = UIFactory.CreateButton(card.Transform, RelicRewardButton(k), MilestoneRelics[k].ToString(CultureInfo.InvariantCulture), new Vector2(70f, 70f), Theme.Gold, Theme.Circle, Theme.SmallFont);
            // Taking off 35, half the button's width, centres it on x. Its middle is 20 + 35 = 55
            // units up, the same as the bar's, 42 + 13.
            button.Pin(BottomLeft, new Vector2(x - 35f, 20f));
            // The label is reached by the child name that ends in " Text", so this line depends on
            // how CreateButton names its label.
            button.Transform.Find(RelicRewardButton(k) + " Text")!.GameObject.GetComponent<Text>()!.Styled(Color.FromHex(0x4A2A10), bold: true);
            button.DisabledColor = new Color(0.55f, 0.55f, 0.6f, 0.95f);
            UIFactory.CreateImage(button.Transform, "Relic Reward Rim " + k, new Vector2(78f, 78f), Theme.PanelEdge, Theme.Ring).RaycastTarget = false;
            // Copied for each pass because the two listeners below run after the loop, when k has
            // already moved on to 4.
            int reward = k;
            button.OnClick.AddListener(campaign, c => c.ReceiveRelicReward(reward));
            campaign._RelicRewardButton[k] = button;

            // As large as the button, so it covers the number once it is switched on. It starts
            // inactive and catches no presses.
            var taken = UIFactory.CreateImage(button.Transform, "Relic Reward Taken " + k, new Vector2(70f, 70f), Theme.Success, Theme.Circle);
            taken.RaycastTarget = false;
            UIFactory.CreateImage(taken.Transform, "Relic Reward Check " + k, new Vector2(44f, 44f), Theme.TextPrimary, CheckIcon).RaycastTarget = false;
            taken.GameObject.SetActive(false);
            campaign._RelicRewardCollectedSign[k] = taken.GameObject;

            // An invisible button, 78 units against the 70 of the reward button beneath it. While
            // active it takes the press and shows the hint in place of claiming the reward; it
            // starts inactive.
            var hint = UIFactory.CreateButton(button.Transform, RelicRewardHint(k), "", new Vector2(78f, 78f), new Color(1f, 1f, 1f, 0f), Theme.Circle);
            hint.OnClick.AddListener(campaign, c => c.ShowRelicRewardHint(reward));
            hint.GameObject.SetActive(false);
            campaign._RelicRewardLockedHint[k] = hint.GameObject;
        }
    }

    /// <summary>Under the top bar on the left, clear of the stage card on the right and the relics below.</summary>
    public static void BuildChapterTitle(Transform panel)
    {
        // The chart's cards are solid, so its labels passing under them do not show through.
        var card = UIFactory.CreateImage(panel, ChapterTitleName, new Vector2(820f, 76f), Theme.PanelSolid, Theme.Pill).Pin(TopLeft, new Vector2(36f, -150f));
        card.RaycastTarget = false;
        // Chapter numbers index the titles directly, as entry 0 is an empty string; the card
        // starts with chapter 1.
        var text = UIFactory.CreateText(card.Transform, ChapterTitleTextName, CampaignChart.ChapterTitles[1], Theme.TitleFont - 6f, new Vector2(760f, 60f))
            .Styled(Theme.TextPrimary, bold: true);
        text.RaycastTarget = false;
        var title = card.GameObject.AddComponent<CampaignChapterTitle>();
        title._TitleText = text;
        title._Titles = CampaignChart.ChapterTitles;
        // The threshold is converted from chart to world units: 8000 + 3160 × 0.1 = 8316. It has
        // to be in the same units as the position it is compared with.
        title._ChapterTwoFromX = CampaignChart.ToWorld(CampaignChart.ChapterTwoFrom).X;
    }

    /// <summary>
    /// Returns the text so that the caller can keep it up to date. The total is part of the string,
    /// so an update has to write both numbers.
    /// </summary>
    public static Text BuildStarTotal(Transform panel)
    {
        var card = UIFactory.CreateImage(panel, "Star Total Panel", new Vector2(250f, 96f), Theme.PanelSolid, Theme.Pill).Pin(BottomRight, new Vector2(-36f, 36f));
        UIFactory.CreateImage(card.Transform, "Star Total Icon", new Vector2(60f, 60f), Theme.Gold, StarIcon).Pin(Left, new Vector2(24f, 2f)).RaycastTarget = false;
        return UIFactory.CreateText(card.Transform, StarTotalTextName, "0 / 48", Theme.TitleFont - 4f, new Vector2(150f, 60f), TextAnchor.MiddleLeft)
            .Pin(Left, new Vector2(92f, 0f)).Styled(Theme.TextPrimary, bold: true);
    }

    /// <summary>The veil over chapter 2 while the captain has fewer than 20 stars.</summary>
    public static GameObject BuildChapterLock(Transform chapterPanel)
    {
        var veil = UIFactory.CreateImage(chapterPanel, "Chapter Lock Sign 2", new Vector2(2100f, 650f), new Color(0.02f, 0.06f, 0.12f, 0.62f), Sprite.Rounded("Chapter Lock", 0.12f));
        // Moves the veil 35 units down from the middle of the chapter panel.
        veil.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -35f);
        AddGroup(veil.GameObject, visible: true);
        // The veil keeps chapter 2's stages from being pressed, not the chart from being dragged or zoomed.
        veil.GameObject.AddComponent<MapPassThrough>();
        // Badge, title and hint stand in one narrow column at the veil's near edge, the part of chapter 2 the
        // chart lets the captain pan to while it is locked; the column keeps itself on screen.
        var notice = UIFactory.CreateRect(veil.Transform, ChapterLockNoticeName, NoticeSize);
        // The centre's x is -1050 + 40 + 220 = -790, so the column's left edge lies at -1010, 40
        // units inside the veil's left edge.
        notice.AnchoredPosition = NoticeCentre;
        notice.GameObject.AddComponent<CanvasGroup>();
        notice.GameObject.AddComponent<StayInView>();
        var badge = UIFactory.CreateImage(notice.Transform, "Chapter Lock Badge", new Vector2(150f, 150f), Theme.PanelBackground, Theme.Circle);
        badge.RaycastTarget = false;
        // Offsets in the column count from its middle, with the top at 240. The badge's centre at
        // 165 puts its upper edge exactly there and its lower edge at 90.
        badge.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, NoticeSize.Y * 0.5f - 75f);
        UIFactory.CreateImage(badge.Transform, "Chapter Lock Ring", new Vector2(150f, 150f), Theme.PanelEdge, Theme.Ring).RaycastTarget = false;
        UIFactory.CreateImage(badge.Transform, "Chapter Lock Icon", new Vector2(80f, 80f), Theme.Accent, LockIcon).RaycastTarget = false;
        var title = UIFactory.CreateText(notice.Transform, "Chapter Lock Title", "CHAPTER 2 IS LOCKED", Theme.BannerFont - 8f, new Vector2(NoticeSize.X, 140f)).Styled(Theme.Accent, bold: true);
        title.Wrap = true;
        // 240 - 150 - 80 = 10, so the 140 tall title runs from 80 down to -60 and starts 10 units
        // below the badge.
        title.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, NoticeSize.Y * 0.5f - 150f - 80f);
        title.RaycastTarget = false;
        // The star count is fixed in this text, so a change to the unlock rule must be repeated
        // here.
        var hint = UIFactory.CreateText(notice.Transform, "Chapter Lock Hint", "Earn 20 stars in chapter 1 to sail into the Storm Reaches", Theme.BodyFont, new Vector2(NoticeSize.X, 110f)).Styled(Theme.TextPrimary);
        hint.Wrap = true;
        // 240 - 150 - 160 - 60 = -130, so the hint runs from -75 to -185. That is 15 units below
        // the title and still inside the column, which ends at -240.
        hint.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, NoticeSize.Y * 0.5f - 150f - 160f - 60f);
        hint.RaycastTarget = false;
        // The whole notice is a child of the veil, so the caller can show or hide the lock through
        // this one object.
        return veil.GameObject;
    }
}
