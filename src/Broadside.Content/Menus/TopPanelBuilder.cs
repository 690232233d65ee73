/*
 * Builds the bar across the top edge of the menu canvas and returns the TopPanel component that
 * holds its live texts and level bar. Build lays out the widgets from left to right, using
 * RoundButton for the back and settings buttons and Currency for the two counters. The TopPanel
 * component is added last, when all the widgets it refers to exist. Back presses go to the menu
 * passed in, settings presses to the new TopPanel.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>
/// The menu's top bar ("Top Panel"): back button, the captain's level badge, name and experience bar on
/// the left; gold and diamonds and the settings button on the right.
/// </summary>
public static class TopPanelBuilder
{
    /// <summary>
    /// Object names for the widgets whose content changes; each is given to the object on creation,
    /// so lookups by name should use these constants.
    /// </summary>
    public const string LevelText = "Player Level Text";
    public const string NameText = "Player Name Text";
    public const string LevelBar = "Player Level Bar";
    public const string GoldText = "Player Gold Text";
    public const string DiamondText = "Player Diamond Text";

    public const float BarHeight = 150f;
    /// <summary>
    /// The gold pill's offset and width also set where the captain's name must end, so changing
    /// them here moves both together.
    /// </summary>
    const float NameLeft = 276f, NameGap = 24f, GoldPillRight = 430f, GoldPillWidth = 260f;

    public static TopPanel Build(Transform canvas, UI menu)
    {
        var bar = UIFactory.CreateRect(canvas, ObjectNames.TopPanel, new Vector2(0f, BarHeight));
        bar.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.AnchoredPosition = Vector2.Zero;
        // The bar is anchored to both ends of the top edge, so a width of 0 here means exactly as
        // wide as the canvas, while the height is taken as it stands.
        bar.SizeDelta = new Vector2(0f, BarHeight);
        AddGroup(bar.GameObject, visible: true);
        bar.GameObject.AddComponent<Fade>();
        UIFactory.CreateImage(bar.Transform, "Top Panel Shade", Vector2.Zero, new Color(0.02f, 0.06f, 0.12f, 0.55f), Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();

        var back = RoundButton(bar.Transform, MenuNames.BackButton, IconNames.Back, TopLeft, new Vector2(28f, -24f));
        back.OnClick.AddListener(menu, m => m.BackButtonOnClick());
        // The back button has a group of its own and starts hidden, while the bar and the settings
        // button start visible.
        AddGroup(back.GameObject, visible: false);
        back.GameObject.AddComponent<Fade>();

        // Centred in the bar's height: 23 + 52 = 75, half of 150. The badge ends at 150 + 104 =
        // 254, which leaves 22 units before the name.
        var badge = UIFactory.CreateImage(bar.Transform, "Player Level Badge", new Vector2(104f, 104f), Theme.Accent, Theme.Circle).Pin(TopLeft, new Vector2(150f, -23f));
        badge.RaycastTarget = false;
        var level = UIFactory.CreateText(badge.Transform, LevelText, "1", Theme.TitleFont + 4f, new Vector2(104f, 104f)).Styled(MenuWidgets.ButtonGoldText, bold: true);
        var name = UIFactory.CreateText(bar.Transform, NameText, "CAPTAIN", Theme.TitleFont, new Vector2(420f, 52f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(NameLeft, -26f)).Styled(Theme.TextPrimary, bold: true);
        // The name's box reaches from the badge to just short of the gold counter, however wide the canvas;
        // a long name shrinks inside it rather than run under the counters.
        var nameRect = name.GetComponent<RectTransform>()!;
        nameRect.AnchorMax = new Vector2(1f, 1f);
        // With the anchors at both edges, this is the width relative to the bar: -(276 + 430 + 260
        // + 24) = -990. On a 1920 wide canvas the name gets 930 units and ends at 1206, 24 short
        // of the gold pill's left edge at 1230.
        nameRect.SizeDelta = new Vector2(-(NameLeft + GoldPillRight + GoldPillWidth + NameGap), 52f);
        name.BestFit = true;
        name.MinFontSize = Theme.SmallFont - 8f;
        name.MaxFontSize = Theme.TitleFont;
        // Narrow enough that at the largest interface size the bar and the two counters share a 16:9 window.
        var fill = Bar(bar.Transform, "Player Level Bar Track", LevelBar, new Vector2(240f, 28f), Theme.Crew);
        // This places the fill inside its track, 4 units from the left; the next statement places
        // the track itself.
        fill.GetComponent<RectTransform>()!.Pin(Left, new Vector2(4f, 0f));
        // The track is found by the name given to Bar above. The two strings must match, or Find
        // has nothing to return and the build fails here.
        bar.Transform.Find("Player Level Bar Track")!.GameObject.GetComponent<Image>()!.Pin(TopLeft, new Vector2(278f, -88f));

        var gold = Currency(bar.Transform, "Player Gold", IconNames.Gold, Theme.Gold, new Vector2(-GoldPillRight, -34f), GoldText);
        // The diamond pill covers 150 to 410 units from the right edge, so it sits 20 units from
        // the gold pill and 22 from the settings button.
        var diamonds = Currency(bar.Transform, "Player Diamond", IconNames.Diamond, Theme.Diamond, new Vector2(-150f, -34f), DiamondText);

        var setting = RoundButton(bar.Transform, MenuNames.SettingButton, IconNames.Gear, TopRight, new Vector2(-28f, -24f));
        AddGroup(setting.GameObject, visible: true);
        setting.GameObject.AddComponent<Fade>();

        // Added only now because the settings listener and the returned value both need it, and
        // its fields need the finished widgets.
        var top = bar.GameObject.AddComponent<TopPanel>();
        top._PlayerLevel = level;
        top._PlayerName = name;
        top._PlayerLevelBar = fill;
        top._PlayerGold = gold;
        top._PlayerDiamond = diamonds;
        setting.OnClick.AddListener(top, t => t.SettingButtonOnClick());
        return top;
    }

    /// <summary>
    /// The label is left empty because the icon takes its place. Ring and icon cover the button's
    /// face, so both are kept from catching presses.
    /// </summary>
    static Button RoundButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 at)
    {
        var button = UIFactory.CreateButton(parent, name, "", new Vector2(100f, 100f), Theme.PanelBackground, Theme.Circle);
        button.Pin(anchor, at);
        UIFactory.CreateImage(button.Transform, name + " Ring", new Vector2(100f, 100f), Theme.Accent, Theme.Ring).RaycastTarget = false;
        UIFactory.CreateImage(button.Transform, name + " Icon", new Vector2(52f, 52f), Theme.TextPrimary, Sprite.Icon(name + " Icon", icon)).RaycastTarget = false;
        return button;
    }

    /// <summary>
    /// Returns only the amount text, the part that changes; the pill and icon need no further
    /// reference.
    /// </summary>
    static Text Currency(Transform parent, string name, string icon, Color tint, Vector2 at, string textName)
    {
        var pill = UIFactory.CreateImage(parent, name + " Pill", new Vector2(GoldPillWidth, 80f), Theme.BarBack, Theme.Pill).Pin(TopRight, at);
        pill.RaycastTarget = false;
        UIFactory.CreateImage(pill.Transform, name + " Icon", new Vector2(62f, 62f), tint, Sprite.Icon(name + " Icon", icon))
            .Pin(Left, new Vector2(10f, 0f)).RaycastTarget = false;
        var amount = UIFactory.CreateText(pill.Transform, textName, "0", Theme.TitleFont, new Vector2(170f, 70f), TextAnchor.MiddleRight)
            .Pin(Right, new Vector2(-20f, 0f)).Styled(Theme.TextPrimary, bold: true);
        // A long amount shrinks from the title size down to the small size, so that it stays
        // inside its 170 unit box.
        amount.BestFit = true;
        amount.MinFontSize = Theme.SmallFont;
        amount.MaxFontSize = Theme.TitleFont;
        return amount;
    }
}
