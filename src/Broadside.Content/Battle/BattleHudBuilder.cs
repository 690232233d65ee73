/*
 * Assembles the battle's main canvas and hands its widgets to one GameController. Build first
 * creates the canvas and its components, then passes the controller to the card and loot builders,
 * which store the texts and icons they make straight into its fields. The status, arrow, enemy and
 * banner builders get only the canvas transform, so they are not given the controller here. The
 * last step finds finished panels by name, so it has to follow the builders that create them.
 * Panels are pinned by the same corner or edge as their anchor, which is why right and top offsets
 * are negative.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Battle;

/// <summary>
/// The battle's main canvas "UI" with the battle controller: captain card top-left, score top-centre,
/// loot top-right, the player's bars at the bottom, banners in the middle and the start countdown.
/// Build it before the other battle objects: its controller publishes the mode they read when created.
/// </summary>
public static class BattleHudBuilder
{
    /// <summary>
    /// The controller has to exist before the card builders run, since they write into it. The
    /// returned object is the canvas root, with the whole HUD beneath it.
    /// </summary>
    public static GameObject Build(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas(scene, BattleHudNames.Root);
        canvas.KeepsWorldLabelsOff = true; // health bars and numbers over ships stay off its panels
        var ui = canvas.GameObject;
        ui.AddComponent<CanvasGroup>();
        var fade = ui.AddComponent<Fade>();
        var controller = ui.AddComponent<GameController>();
        ui.AddComponent<BattleResult>();
        ui.AddComponent<BattleKeys>();
        controller._UI = fade;

        BuildCaptainCard(ui.Transform, controller);
        BuildScoreCard(ui.Transform, controller);
        BuildLoot(ui.Transform, controller);
        BattleHudStatusBuilder.Build(ui.Transform);
        AttackerArrowsBuilder.Build(ui.Transform);
        EnemyCanvasReceivePanel.Build(ui.Transform);
        BattleHudBannerBuilder.Build(ui.Transform);
        controller._ControlsSeletionPanel = ControlsSelectionPanelBuilder.Build(ui.Transform, controller);
        // Runs after the builders because the lookup sees only panels that already exist under the
        // canvas.
        KeepNoticeClear(scene.Engine, ui.Transform);
        return ui;
    }

    /// <summary>The window's notice line (a full disk...) goes below the top panels rather than over the score.</summary>
    static void KeepNoticeClear(GameEngine engine, Transform ui)
    {
        // These strings must match the names given to the panels below; "Gold Panel" and "Diamond
        // Panel" come from LootPill's kind plus " Panel". A name that is not found is skipped
        // without an error, so a renamed panel would quietly stop keeping the notice away.
        foreach (var name in (string[])["Captain Card", "Score Card", "Destination Sign", "Gold Panel", "Diamond Panel"])
            if (ui.Find(name)?.GameObject.GetComponent<RectTransform>() is { } panel) engine.Notice.KeepClearOf(panel);
    }

    /// <summary>
    /// Across the card, the badge covers 12 to 120 and both texts run from 138 to 374, which leaves
    /// 16 units to the right edge of the 390-wide card. Widening the badge or the texts means
    /// redoing these sums.
    /// </summary>
    static void BuildCaptainCard(Transform ui, GameController controller)
    {
        // Narrow enough to stay clear of the score card at the largest interface size in a 16:9 window.
        var card = UIFactory.CreateImage(ui, "Captain Card", new Vector2(390f, 132f), Theme.HudPanel, Theme.Rounded)
            .Pin(TopLeft, new Vector2(30f, -30f));
        // Pointer hits pass through the card, as it is only a readout; its decorative children are
        // set the same way.
        card.RaycastTarget = false;

        var badge = UIFactory.CreateImage(card.Transform, "Player Level Badge", new Vector2(108f, 108f), Theme.ButtonFace, Theme.Circle)
            .Pin(Left, new Vector2(12f, 0f));
        badge.RaycastTarget = false;
        UIFactory.CreateImage(badge.Transform, "Player Level Ring", new Vector2(108f, 108f), Theme.Accent, Theme.Ring).RaycastTarget = false;
        UIFactory.CreateText(badge.Transform, "Player Level Caption", "LV", Theme.SmallFont - 4f, new Vector2(80f, 24f))
            .Pin(Top, new Vector2(0f, -16f)).Styled(Theme.TextMuted, bold: true);
        controller._PlayerLevelText = UIFactory.CreateText(badge.Transform, "Player Level Text", "1", Theme.TitleFont + 4f, new Vector2(96f, 52f))
            .Pin(Centre, new Vector2(0f, -10f)).Styled(Theme.TextPrimary, bold: true);

        controller._PlayerNameText = Fitting(UIFactory.CreateText(card.Transform, "Player Name Text", "Captain", Theme.TitleFont, new Vector2(236f, 52f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(138f, -14f)).Styled(Theme.TextPrimary, bold: true));
        controller._StageInfo = Fitting(UIFactory.CreateText(card.Transform, "Stage Info Text", "STAGE 1", Theme.BodyFont - 2f, new Vector2(236f, 40f), TextAnchor.MiddleLeft)
            .Pin(TopLeft, new Vector2(138f, -74f)).Styled(Theme.Accent, bold: true));
    }

    /// <summary>A long name or stage line shrinks to its box rather than run out of the card.</summary>
    static Text Fitting(Text text)
    {
        // The size the text was created with becomes the upper limit, so fitting can only shrink
        // it. Set the font size before calling this, as a later change would not move the limit.
        text.MaxFontSize = text.FontSize;
        text.MinFontSize = Theme.SmallFont - 4f;
        text.BestFit = true;
        return text;
    }

    /// <summary>
    /// The head text takes 8 to 42 from the card's top and the score takes the 72 units above an 8
    /// unit bottom margin, also starting at 42, so the two boxes meet without overlapping. The card
    /// ends 146 below the top of the canvas and the destination sign starts at 156.
    /// </summary>
    static void BuildScoreCard(Transform ui, GameController controller)
    {
        var card = UIFactory.CreateImage(ui, "Score Card", new Vector2(420f, 122f), Theme.HudPanel, Theme.Rounded)
            .Pin(Top, new Vector2(0f, -24f));
        card.RaycastTarget = false;
        controller._ScoreHeadText = UIFactory.CreateText(card.Transform, "Score Head Text", "SCORE", Theme.SmallFont, new Vector2(400f, 34f))
            .Pin(Top, new Vector2(0f, -8f)).Styled(Theme.TextMuted, bold: true);
        controller._ScoreText = UIFactory.CreateText(card.Transform, "Score Text", "0", Theme.ScoreFont, new Vector2(400f, 72f))
            .Pin(Bottom, new Vector2(0f, 8f)).Styled(Theme.TextPrimary, bold: true);

        var sign = UIFactory.CreateImage(ui, "Destination Sign", new Vector2(440f, 50f), Theme.HudPanel, Theme.Pill)
            .Pin(Top, new Vector2(0f, -156f));
        sign.RaycastTarget = false;
        UIFactory.CreateImage(sign.Transform, "Destination Flag", new Vector2(22f, 22f), Theme.Accent, Theme.Circle)
            .Pin(Left, new Vector2(18f, 0f)).RaycastTarget = false;
        UIFactory.CreateText(sign.Transform, "Destination Sign Text", "SAIL TO THE FINISH LINE", Theme.SmallFont, new Vector2(380f, 40f))
            .Pin(Centre, new Vector2(14f, 0f)).Styled(Theme.TextPrimary, bold: true);
        // The sign is a child of the canvas, not of the score card, so the controller can switch
        // it without touching the score.
        controller._DestinationSign = sign.GameObject;
    }

    // Room is left in the top-right corner for the pause button.
    static void BuildLoot(Transform ui, GameController controller)
    {
        var gold = LootPill(ui, "Gold", new Vector2(-140f, -30f), Theme.Gold, Theme.Circle, out var goldText);
        // The ring is a child of the coin, so it scales with the coin when the pickup clip plays.
        UIFactory.CreateImage(gold.Transform, "Gold Sign Ring", new Vector2(52f, 52f), Theme.GoldDark, Theme.Ring).RaycastTarget = false;
        controller._GoldSignImage = gold;
        controller._GoldCollectedText = goldText;

        var diamond = LootPill(ui, "Diamond", new Vector2(-140f, -104f), Theme.Diamond, Theme.Square, out var diamondText);
        // Turned 45 degrees, a square becomes a diamond whose width is its diagonal. The side is
        // cut to 38 for that reason: 38 × 1.414 is about 54, which still fits the 56 unit slot,
        // while the 52 set by LootPill would reach about 74.
        diamond.Transform.LocalEulerAngles = new Vector3(0f, 0f, 45f);
        diamond.GetComponent<RectTransform>()!.SizeDelta = new Vector2(38f, 38f);
        controller._DiamondSignImage = diamond;
        controller._DiamondCollectedText = diamondText;
    }

    /// <summary>
    /// Makes one loot counter and returns its icon, with the amount text as the out value. The pill
    /// is 64 high, so the two rows at 30 and 104 below the top leave a gap of 10.
    /// </summary>
    static Image LootPill(Transform ui, string kind, Vector2 position, Color iconColor, Sprite iconSprite, out Text amount)
    {
        var pill = UIFactory.CreateImage(ui, kind + " Panel", new Vector2(280f, 64f), Theme.HudPanel, Theme.Pill)
            .Pin(TopRight, position);
        pill.RaycastTarget = false;
        var slot = UIFactory.CreateRect(pill.Transform, kind + " Sign Slot", new Vector2(56f, 56f)).Pin(Left, new Vector2(6f, 0f));
        var icon = UIFactory.CreateImage(slot.Transform, kind + " Sign Image", new Vector2(52f, 52f), iconColor, iconSprite);
        icon.RaycastTarget = false;
        // The clip animates the object that holds the Animation, so it sits on the icon and the
        // pop leaves the pill and its number at their normal size.
        icon.GameObject.AddComponent<Animation>().AddClip(BattleHudClips.CurrencySign);
        amount = UIFactory.CreateText(pill.Transform, kind + " Collected Text", "0", Theme.TitleFont - 4f, new Vector2(190f, 56f), TextAnchor.MiddleRight)
            .Pin(Right, new Vector2(-22f, 0f)).Styled(Theme.TextPrimary, bold: true);
        return icon;
    }
}
