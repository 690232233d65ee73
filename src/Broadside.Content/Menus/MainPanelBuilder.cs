/*
 * Lays out the harbour's first screen and connects its buttons to the menu. Build makes a row of
 * tiles from the Places table, then the campaign button and two round buttons on the left, and
 * gives each a listener that asks the menu to change to a named panel. Sign adds transparent
 * notice dots to some of them. WireSigns later finds those dots by name under the canvas and hands
 * them to the notice sign manager, so it has to run after Build.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>
/// The first screen ("Mainmenu Panel"): its buttons ("Main Panel") over the harbour. The big campaign
/// button sits bottom right; the other places of the harbour line the bottom; the daily calendar waits
/// on the left. Notice signs light on the buttons where something waits.
/// </summary>
public static class MainPanelBuilder
{
    public const string StoreButton = "Store Button";
    public const string ShipyardButton = "Shipyard Button";
    public const string TreasureSign = "Treasure Notice Sign";
    public const string MissionSign = "Mission Notice Sign";
    public const string CampaignSign = "Campaign Notice Sign";
    public const string DailyLoginSign = "Daily Login Notice Sign";
    public const string BlackmarketSign = "Store Notice Sign";

    /// <summary>
    /// One row per tile, in order from left to right. Name also starts the object names of the
    /// tile's two texts, Panel is what a click opens, and a null Sign means the tile gets no notice
    /// dot.
    /// </summary>
    static readonly (string Name, string Label, string Caption, string Panel, string? Sign)[] Places =
    [
        (ShipyardButton, "SHIPYARD", "ships & upgrades", ObjectNames.ShipyardPanel, null),
        (MenuNames.ScreenTreasureButton, "TREASURE", "open your chests", MenuNames.TreasurePanel, TreasureSign),
        (StoreButton, "STORE", "gold & diamonds", ObjectNames.StorePanel, BlackmarketSign),
        (MenuNames.MissionButton, "QUESTS", "daily missions", ObjectNames.QuestPanel, MissionSign),
        (MenuNames.SurvivalButton, "SURVIVAL", "endless waves", MenuNames.SurvivalPanel, null),
    ];

    public static void Build(MenuPanelBuild build)
    {
        var main = UIFactory.CreateStretched(build.Body, MenuNames.MainPanel).GameObject;
        AddGroup(main, visible: true);
        main.AddComponent<Fade>();
        var menu = build.Menu;

        // Used for the tiles, the row and its right margin alike, so that they agree on where the
        // campaign button begins.
        const float tileWidth = 236f, gap = 20f, campaignWidth = 520f;
        // The row of tiles narrows, rather than slide under the campaign button, when a large interface size leaves less width.
        var tiles = UIFactory.CreateRect(main.Transform, "Main Tiles", new Vector2(Places.Length * (tileWidth + gap) - gap, 150f)).Pin(BottomLeft, new Vector2(40f, 40f));
        // With five tiles the row is 5 * 256 - 20 = 1260 wide; with 40 on the left and 580 kept
        // free on the right it needs 1880 at full size. Another row in Places adds 256 to that.
        var fit = tiles.GameObject.AddComponent<ShrinkToFit>();
        fit.MarginLeft = fit.MarginBottom = 40f;
        // Keeps clear the campaign button's own 40 margin, its width and one gap: 40 + 520 + 20 =
        // 580.
        fit.MarginRight = 40f + campaignWidth + gap;
        for (int i = 0; i < Places.Length; i++)
        {
            var (name, label, caption, panel, sign) = Places[i];
            // The button's own label stays empty because the title and caption are added below as
            // separate texts.
            var tile = MenuWidgets.PillButton(tiles.Transform, name, "", new Vector2(tileWidth, 150f), MenuWidgets.ButtonBlue);
            tile.GetComponent<Image>()!.Sprite = Theme.Rounded;
            // Offsets are within the row, not the screen: the fifth tile starts at 4 * 256 = 1024
            // and ends at 1260, the row's right edge.
            tile.Pin(BottomLeft, new Vector2(i * (tileWidth + gap), 0f));
            MenuWidgets.Caption(tile.Transform, name + " Label", label, Theme.TitleFont - 2f, new Vector2(tileWidth - 20f, 56f), Theme.TextPrimary, bold: true)
                .Pin(Top, new Vector2(0f, -26f));
            MenuWidgets.Caption(tile.Transform, name + " Caption", caption, Theme.SmallFont, new Vector2(tileWidth - 20f, 36f), Theme.TextMuted)
                .Pin(Bottom, new Vector2(0f, 28f));
            // Declared inside the loop, so each listener keeps its own tile's panel name.
            string target = panel;
            tile.OnClick.AddListener(menu, m => m.ChangePanel(target));
            if (sign != null) Sign(tile.Transform, sign);
        }

        // Shares the tiles' bottom margin of 40 but stands 190 high against their 150.
        var campaign = MenuWidgets.PillButton(main.Transform, MenuNames.CampaignButton, "", new Vector2(campaignWidth, 190f), MenuWidgets.ButtonGold);
        campaign.GetComponent<Image>()!.Sprite = Theme.Rounded;
        campaign.Pin(BottomRight, new Vector2(-40f, 40f));
        MenuWidgets.Caption(campaign.Transform, "Campaign Button Label", "CAMPAIGN", Theme.ScoreFont, new Vector2(480f, 76f), MenuWidgets.ButtonGoldText, bold: true)
            .Pin(Top, new Vector2(0f, -30f));
        MenuWidgets.Caption(campaign.Transform, "Campaign Button Caption", "set sail for the next stage", Theme.BodyFont - 2f, new Vector2(480f, 40f), MenuWidgets.ButtonGoldText)
            .Pin(Bottom, new Vector2(0f, 34f));
        campaign.OnClick.AddListener(menu, m => m.ChangePanel(MenuNames.CampaignPanel));
        // The campaign button alone on this panel carries the default focus.
        campaign.GameObject.AddComponent<DefaultFocus>();
        Sign(campaign.Transform, CampaignSign);

        var daily = UIFactory.CreateButton(main.Transform, MenuNames.DailyLoginButton, "", new Vector2(170f, 170f), MenuWidgets.ButtonBlue, Theme.Circle);
        daily.Pin(Left, new Vector2(40f, 60f));
        // The ring is as large as the button, so it is taken out of raycasts to let presses reach
        // the button beneath.
        UIFactory.CreateImage(daily.Transform, "Daily Login Ring", new Vector2(170f, 170f), Theme.Accent, Theme.Ring).RaycastTarget = false;
        MenuWidgets.Caption(daily.Transform, "Daily Login Label", "DAILY", Theme.TitleFont - 6f, new Vector2(160f, 44f), Theme.TextPrimary, bold: true)
            .Pin(Centre, new Vector2(0f, 14f));
        MenuWidgets.Caption(daily.Transform, "Daily Login Caption", "reward", Theme.SmallFont, new Vector2(160f, 32f), Theme.TextMuted)
            .Pin(Centre, new Vector2(0f, -26f));
        daily.OnClick.AddListener(menu, m => m.ChangePanel(MenuNames.DailyLoginPanel));
        Sign(daily.Transform, DailyLoginSign);

        var log = UIFactory.CreateButton(main.Transform, MenuNames.CaptainsLogButton, "", new Vector2(170f, 170f), MenuWidgets.ButtonBlue, Theme.Circle);
        // Sits 210 below the daily button's offset of 60; both are 170 across, which leaves 40
        // between them. It gets no notice dot.
        log.Pin(Left, new Vector2(40f, -150f));
        UIFactory.CreateImage(log.Transform, "Captains Log Ring", new Vector2(170f, 170f), Theme.Accent, Theme.Ring).RaycastTarget = false;
        MenuWidgets.Caption(log.Transform, "Captains Log Label", "LOG", Theme.TitleFont - 6f, new Vector2(160f, 44f), Theme.TextPrimary, bold: true)
            .Pin(Centre, new Vector2(0f, 14f));
        MenuWidgets.Caption(log.Transform, "Captains Log Caption", "career", Theme.SmallFont, new Vector2(160f, 32f), Theme.TextMuted)
            .Pin(Centre, new Vector2(0f, -26f));
        log.OnClick.AddListener(menu, m => m.ChangePanel(MenuNames.CaptainsLogPanel));
    }

    /// <summary>The notice dot in a button's top-right corner; unlit until the notice signs say otherwise.</summary>
    static void Sign(Transform button, string name)
    {
        // White with zero alpha keeps the dot invisible until its colour is changed; the offset of
        // 8 pushes it slightly past the button's corner.
        var dot = UIFactory.CreateImage(button, name, new Vector2(40f, 40f), new Color(1f, 1f, 1f, 0f), Theme.Circle).Pin(TopRight, new Vector2(8f, 8f));
        // Without this the dot, even while invisible, could take presses meant for the button's
        // corner.
        dot.RaycastTarget = false;
    }

    /// <summary>Links the notice signs to the manager on "Canvas".</summary>
    public static void WireSigns(NoticeSignManager signs, Transform canvas)
    {
        // Each lookup uses the same constant that named the dot in Build. A dot that isn't found
        // leaves its field null rather than throwing.
        signs._NoticeSignTreasure = Find(canvas, TreasureSign);
        signs._NoticeSignMission = Find(canvas, MissionSign);
        signs._NoticeSignCampaign = Find(canvas, CampaignSign);
        signs._NoticeSignDailyLogin = Find(canvas, DailyLoginSign);
        // This is the dot on the STORE tile, whatever the field's name suggests.
        signs._NoticeSignBlackmarket = Find(canvas, BlackmarketSign);
    }

    /// <summary>
    /// Gives null both when no descendant has the name and when the one found has no Image.
    /// </summary>
    static Image? Find(Transform root, string name) => root.FindDescendant(name)?.GameObject.GetComponent<Image>();
}
