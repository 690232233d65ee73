/*
 * Builds the bounty poster and returns its WantedInfoPanel component, which holds the parts that
 * change: heading, sign, progress bar and text, reward amounts and start button. Build creates the
 * card with that component first, then works down the poster, filling the component's fields as
 * the parts appear. Reward makes the icon and amount pair used for both gold and diamonds. The
 * close and start buttons call back into the component, and the close button also serves the
 * card's Modal.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// The "Wanted Info Panel": a poster on the right of the map with the pirate's number, the bounty
/// progress bar, the reward in gold and diamonds, a close button and the start button.
/// </summary>
public static class WantedInfoPanelBuilder
{
    public const string CloseButtonName = "Wanted Info Close Button";
    public const string StartButtonName = MenuNames.WantedStartButton;
    public const string ProgressBarName = "Wanted Gold BG";

    /// <summary>
    /// The icons and colours are static, so repeated calls of Build share them.
    /// </summary>
    static readonly Sprite StarIcon = Sprite.Icon("Wanted Star", IconNames.Star);
    static readonly Sprite GoldIcon = Sprite.Icon("Wanted Gold", IconNames.Coin);
    static readonly Sprite DiamondIcon = Sprite.Icon("Wanted Diamond", IconNames.Diamond);
    static readonly Sprite CrossIcon = Sprite.Icon("Wanted Close", IconNames.Cross);
    static readonly Color Parchment = Color.FromHex(0xE9D3A2);
    static readonly Color Ink = Color.FromHex(0x3A2412);
    static readonly Color BloodRed = Color.FromHex(0xA3261E);

    public static WantedInfoPanel Build(Transform panel)
    {
        var card = UIFactory.CreateImage(panel, MenuNames.WantedInfoPanel, new Vector2(640f, 800f), Theme.PanelEdge, Theme.Rounded)
            .Pin(Right, new Vector2(-70f, 40f));
        // Keeps the height of the menu's top bar free above the card when it is fitted to the
        // screen.
        card.GameObject.AddComponent<ShrinkToFit>().MarginTop = MenuWidgets.TopBarRoom;
        // The card starts hidden; building it does not open it.
        AddGroup(card.GameObject, visible: false);
        card.GameObject.AddComponent<Fade>();
        var info = card.GameObject.AddComponent<WantedInfoPanel>();
        // Zero size is fine here because Stretch fits the parchment to the card. The margin of 6
        // leaves the card's PanelEdge colour showing as a border.
        var poster = UIFactory.CreateImage(card.Transform, "Wanted Poster", Vector2.Zero, Parchment, Theme.Rounded);
        poster.GetComponent<RectTransform>()!.Stretch(6f);
        poster.RaycastTarget = false;

        UIFactory.CreateText(card.Transform, "Wanted Caption", "DEAD OR ALIVE", Theme.BodyFont, new Vector2(520f, 44f))
            .Pin(Top, new Vector2(0f, -30f)).Styled(BloodRed, bold: true);
        info._WantedHeadText = UIFactory.CreateText(card.Transform, "Wanted Head Text", "WANTED 1", Theme.BannerFont, new Vector2(560f, 90f))
            .Pin(Top, new Vector2(0f, -72f)).Styled(Ink, bold: true);
        info._WantedSign = UIFactory.CreateImage(card.Transform, "Wanted Sign", new Vector2(190f, 190f), Ink, StarIcon).Pin(Top, new Vector2(0f, -176f));
        info._WantedSign.RaycastTarget = false;

        UIFactory.CreateText(card.Transform, "Wanted Progress Caption", "BOUNTY PROGRESS", Theme.BodyFont - 2f, new Vector2(480f, 40f))
            .Pin(Top, new Vector2(0f, -390f)).Styled(Ink, bold: true);
        // Bar hands back the inner fill image, not the track around it. The track is the fill's
        // parent, so the position is set there and the fill stays in place within it.
        var bar = Bar(card.Transform, "Wanted Progress Track", ProgressBarName, new Vector2(480f, 46f), Theme.Gold);
        bar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.Pin(Top, new Vector2(0f, -440f));
        // Starts empty, in step with the "0%" text below.
        bar.FillAmount = 0f;
        info._WantedGoldBG = bar;
        // Attached to the track rather than the fill, which makes it a sibling of the part that
        // grows and shrinks.
        info._WantedProgressText = UIFactory.CreateText(bar.Transform.Parent!, "Wanted Progress Text", "0%", Theme.BodyFont, new Vector2(300f, 46f))
            .Styled(Theme.TextPrimary, bold: true);

        UIFactory.CreateText(card.Transform, "Wanted Reward Caption", "REWARD", Theme.BodyFont - 2f, new Vector2(480f, 40f))
            .Pin(Top, new Vector2(0f, -516f)).Styled(Ink, bold: true);
        info._RewardImage = UIFactory.CreateImage(card.Transform, "Reward Image", new Vector2(460f, 84f), new Color(0.23f, 0.14f, 0.07f, 0.85f), Theme.Pill)
            .Pin(Top, new Vector2(0f, -560f));
        info._RewardImage.RaycastTarget = false;
        // Gold belongs at index 1 and diamonds at index 2; index 0 is not filled here. Code that
        // writes the amounts has to use the same indices.
        info._WantedRewardQuantity[1] = Reward(info._RewardImage.Transform, "Wanted Reward Gold", GoldIcon, Theme.Gold, -110f);
        info._WantedRewardQuantity[2] = Reward(info._RewardImage.Transform, "Wanted Reward Diamond", DiamondIcon, Color.FromHex(0x7FE3FF), 110f);

        var close = UIFactory.CreateButton(card.Transform, CloseButtonName, "", new Vector2(76f, 76f), Theme.Alert, Theme.Circle);
        // The positive offsets push the button 22 units right and up, so it overhangs the card's
        // corner.
        close.Pin(TopRight, new Vector2(22f, 22f));
        UIFactory.CreateImage(close.Transform, "Wanted Info Close Icon", new Vector2(36f, 36f), Theme.TextPrimary, CrossIcon).RaycastTarget = false;
        close.OnClick.AddListener(info, p => p.CloseButtonOnClick());

        var start = MenuWidgets.PillButton(card.Transform, StartButtonName, "HUNT", new Vector2(400f, 104f), BloodRed, Theme.TextPrimary, Theme.TitleFont + 4f);
        start.Pin(Bottom, new Vector2(0f, 30f));
        start.OnClick.AddListener(info, p => p.StartButtonOnClick());
        start.GameObject.AddComponent<DefaultFocus>();
        // Needs the finished close button, so that going back takes the same path as pressing the
        // cross.
        card.GameObject.AddComponent<Modal>().BackButton = close;
        info._WantedStartButton = start;
        return info;
    }

    /// <summary>
    /// Places one reward around x: the icon 60 to its left, the amount 35 to its right. Gold at
    /// -110 gives -170 and -75; diamonds at 110 give 50 and 145. The amount is left-aligned, so
    /// longer numbers grow away from their icon. Only the text is returned, since the icon does not
    /// change.
    /// </summary>
    static Text Reward(Transform row, string name, Sprite icon, Color tint, float x)
    {
        UIFactory.CreateImage(row, name + " Icon", new Vector2(54f, 54f), tint, icon).Pin(Centre, new Vector2(x - 60f, 0f)).RaycastTarget = false;
        return UIFactory.CreateText(row, name, "x0", Theme.BodyFont + 2f, new Vector2(150f, 60f), TextAnchor.MiddleLeft)
            .Pin(Centre, new Vector2(x + 35f, 0f)).Styled(Theme.TextPrimary, bold: true);
    }
}
