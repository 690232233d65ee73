/*
 * Builds the card that opens for a stage on the campaign map and wires it to its StageInfoPanel
 * component. Build creates the pieces from top to bottom and stores those that change with the
 * stage in the component's fields; the texts and colours set here are only starting values. The
 * card starts hidden through its group, and the danger notice starts inactive. The close and start
 * buttons call back into the component. The caller must still set _CampaignScript and _UIScript on
 * the returned component.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// The "Stage Info Panel": a card on the right of the map with the stage's name, its three stars, best
/// score and relics, the danger notice on a danger stage, the power-ups to take along, a close button
/// and the start button.
/// </summary>
public static class StageInfoPanelBuilder
{
    public const string CloseButtonName = "Stage Info Close Button";
    public const string DangerPanelName = "Danger Stage Panel";

    static readonly Sprite StarIcon = Sprite.Icon("Info Star", IconNames.Star);
    static readonly Sprite RelicIcon = Sprite.Icon("Info Relic", IconNames.Diamond);
    static readonly Sprite CrossIcon = Sprite.Icon("Info Close", IconNames.Cross);
    static readonly Sprite PlayIcon = Sprite.Icon("Info Play", IconNames.Play);

    /// <summary>
    /// Pieces pinned to Top have fixed offsets down the 880-unit card, while START is pinned to the
    /// bottom. Nothing reflows, so making one piece taller means moving those below it by hand.
    /// </summary>
    public static StageInfoPanel Build(Transform panel)
    {
        // The card is the gold edge; its body lies just inside it.
        var card = UIFactory.CreateImage(panel, MenuNames.StageInfoPanel, new Vector2(640f, 880f), Theme.PanelEdge, Theme.Rounded)
            .Pin(Right, new Vector2(-70f, -60f));
        // A large interface size would push START off the bottom and the heading under the top bar.
        card.GameObject.AddComponent<ShrinkToFit>().MarginTop = MenuWidgets.TopBarRoom;
        AddGroup(card.GameObject, visible: false);
        card.GameObject.AddComponent<Fade>();
        // Added before the stars and relics are made, because the loops below read its inactive
        // colours and fill its arrays.
        var info = card.GameObject.AddComponent<StageInfoPanel>();
        var body = UIFactory.CreateImage(card.Transform, "Stage Info Body", Vector2.Zero, new Color(0.05f, 0.10f, 0.18f, 0.96f), Theme.Rounded);
        // The inset of 5 on each side is what leaves the card's gold edge showing; the size of
        // zero given above is replaced by the stretch.
        body.GetComponent<RectTransform>()!.Stretch(5f);
        // The body and the decorations ignore the pointer, so a press on them falls through to the
        // card or button behind.
        body.RaycastTarget = false;

        info._StageName = UIFactory.CreateText(card.Transform, "Stage Info Name", "STAGE 1", Theme.BannerFont, new Vector2(560f, 90f))
            .Pin(Top, new Vector2(0f, -24f)).Styled(Theme.Accent, bold: true);
        UIFactory.CreateImage(card.Transform, "Stage Info Rule", new Vector2(480f, 5f), Theme.PanelEdge, Theme.Pill).Pin(Top, new Vector2(0f, -118f)).RaycastTarget = false;

        // The sign arrays are filled from index 1, matching star numbers. The offsets come out at
        // -140, 0 and 140, and the middle star is larger and sits 22 units higher.
        for (int k = 1; k <= 3; k++)
        {
            float size = k == 2 ? 130f : 104f;
            var star = UIFactory.CreateImage(card.Transform, "Stage Info Star " + k, new Vector2(size, size), info._StarInactiveColor, StarIcon)
                .Pin(Top, new Vector2((k - 2) * 140f, k == 2 ? -132f : -154f));
            star.RaycastTarget = false;
            info._StarSign[k] = star;
        }

        // This caption is kept in _WantedHintText although it starts as the heading of the score,
        // so a change to that field replaces the words BEST SCORE.
        info._WantedHintText = UIFactory.CreateText(card.Transform, "Stage Info Score Caption", "BEST SCORE", Theme.BodyFont, new Vector2(580f, 44f))
            .Pin(Top, new Vector2(0f, -272f)).Styled(Theme.TextMuted, bold: true);
        info._HighscoreText = UIFactory.CreateText(card.Transform, "Stage Info Score", "0", Theme.ScoreFont, new Vector2(460f, 70f))
            .Pin(Top, new Vector2(0f, -312f)).Styled(Theme.TextPrimary, bold: true);

        UIFactory.CreateText(card.Transform, "Stage Info Relic Caption", "RELICS", Theme.BodyFont, new Vector2(300f, 44f))
            .Pin(Top, new Vector2(0f, -392f)).Styled(Theme.TextMuted, bold: true);
        // Relics also count from 1, with slots at -110, 0 and 110. Each slot holds the relic icon
        // and, added after it, a found badge towards the lower right.
        for (int i = 1; i <= 3; i++)
        {
            var slot = UIFactory.CreateImage(card.Transform, "Stage Info Relic Slot " + i, new Vector2(84f, 84f), new Color(1f, 1f, 1f, 0.08f), Theme.Circle)
                .Pin(Top, new Vector2((i - 2) * 110f, -440f));
            slot.RaycastTarget = false;
            var relic = UIFactory.CreateImage(slot.Transform, "Stage Info Relic " + i, new Vector2(60f, 60f), info._RelicInactiveColor, RelicIcon);
            relic.RaycastTarget = false;
            info._RelicSign[i] = relic;
            info._RelicFoundMark[i] = FoundBadge.Build(slot.Transform, "Stage Info Relic Found " + i, 34f, new Vector2(30f, -30f));
        }

        // The notice keeps its own band above the power-up list, so hiding it leaves a gap and
        // does not move the list.
        info._DangerStagePanel = BuildDangerNotice(card.Transform);
        PowerupListBuilder.Build(card.Transform, MenuNames.StagePowerupList, new Vector2(0f, -612f), PowerupListBuilder.CompactCard);

        var close = UIFactory.CreateButton(card.Transform, CloseButtonName, "", new Vector2(76f, 76f), Theme.Alert, Theme.Circle);
        // The positive offsets push the button past the card's top right corner, so it overlaps
        // the edge.
        close.Pin(TopRight, new Vector2(22f, 22f));
        UIFactory.CreateImage(close.Transform, "Stage Info Close Icon", new Vector2(36f, 36f), Theme.TextPrimary, CrossIcon).RaycastTarget = false;
        // The component is passed to the listener and comes back as p, so the lambda captures
        // nothing.
        close.OnClick.AddListener(info, p => p.CloseButtonOnClick());

        var start = UIFactory.CreateButton(card.Transform, MenuNames.CampaignStartButton, "START", new Vector2(400f, 100f), Color.FromHex(0xE8A93A), Theme.Pill, Theme.TitleFont + 4f);
        start.Pin(Bottom, new Vector2(0f, 16f));
        // The power-ups sit just above START: the guide's tag goes beside it rather than over their prices.
        MenuDialogsBuilder.FocusTagAtLeft(start.GameObject);
        // The label is found by the button's name plus " Text"; if that naming changes, the lookup
        // gives null and building the panel throws here.
        start.Transform.Find(MenuNames.CampaignStartButton + " Text")!.GameObject.GetComponent<Text>()!.Styled(Color.FromHex(0x4A2A10), bold: true);
        UIFactory.CreateImage(start.Transform, "Campaign Start Icon", new Vector2(40f, 40f), Color.FromHex(0x4A2A10), PlayIcon).Pin(Left, new Vector2(44f, 0f)).RaycastTarget = false;
        start.OnClick.AddListener(info, p => p.StartButtonOnClick());
        // START takes the focus when the card opens, so a keyboard or gamepad player can begin at
        // once.
        start.GameObject.AddComponent<DefaultFocus>();
        // Going back acts through the close button, so both ways out run CloseButtonOnClick; this
        // line must follow the creation of that button.
        card.GameObject.AddComponent<Modal>().BackButton = close;
        return info;
    }

    /// <summary>
    /// Returns the object itself so that the component can switch the whole notice, badge and text
    /// together, on or off.
    /// </summary>
    static GameObject BuildDangerNotice(Transform card)
    {
        var danger = UIFactory.CreateImage(card, DangerPanelName, new Vector2(560f, 64f), Theme.Alert, Theme.Pill).Pin(Top, new Vector2(0f, -540f)).Paint(PaletteRole.DangerBadge);
        danger.RaycastTarget = false;
        UIFactory.CreateText(danger.Transform, "Danger Stage Text", "DANGER STAGE  ·  DOUBLE LOOT", Theme.BodyFont - 2f, new Vector2(540f, 60f))
            .Styled(Theme.TextPrimary, bold: true).RaycastTarget = false;
        // Inactive from the start, so a stage without danger shows no notice unless the component
        // turns it on.
        danger.GameObject.SetActive(false);
        return danger.GameObject;
    }
}
