/*
 * Builds the chest screen's canvas, puts its controlling components on that one object and lays
 * out the buttons, texts and panels beneath it. Clicks go to the TreasureScene component, which in
 * turn holds the widgets, sounds and menu controller it works with. Build returns that component
 * partly wired: the scene builder then gives it the camera animator, chest stand, shadow, chests
 * and reward manager.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// The chest scene's screen on "Canvas": the chest's name and count, arrows to page through the five
/// kinds, the open button, the "find more" hint, the alert when none is owned, and the way back.
/// </summary>
public static class TreasureScreenBuilder
{
    public const string BackButton = MenuNames.BackButton;
    public const string OpenButton = "Open Chest Button";
    public const string PreviousButton = "Change Treasure Back Button";
    public const string NextButton = "Change Treasure Next Button";
    public const string FindMoreButton = "Find More Chest Button";
    public const string FindMorePanel = "Find More Chest Panel";
    public const string GuidePanel = "Treasure Guide Panel";
    public const string ChestNameText = "Chest Name Text";
    public const string ChestOwnedText = "Chest Owned Text";

    /// <summary>
    /// Lazy puts off the synthesis until the first Build reads Value and then keeps the clip, so
    /// building the scene again does not make the sound again.
    /// </summary>
    static readonly Lazy<AudioClip> Changing = new(() => SoundSynth.Sweep("Chest Changing", 300f, 700f, 0.18f, Waveform.Triangle, volume: 0.3f));
    /// <summary>
    /// Mix joins the rattle and the click into one clip, so a single play gives both.
    /// </summary>
    static readonly Lazy<AudioClip> Unlocking = new(() => SoundSynth.Mix("Chest Unlocking",
        SoundSynth.Noise("Chest Unlocking Rattle", 0.35f, Envelope.Hit, brightness: 0.6f, volume: 0.35f),
        SoundSynth.Tone("Chest Unlocking Click", 520f, 0.12f, Waveform.Square, Envelope.Pluck, volume: 0.2f)));
    static readonly Lazy<AudioClip> Opening = new(() => SoundSynth.Melody("Chest Opening",
        [(SoundSynth.Note(3), 0.5f), (SoundSynth.Note(7), 0.5f), (SoundSynth.Note(10), 0.5f), (SoundSynth.Note(15), 1.5f)], 240f, Waveform.Triangle, volume: 0.45f));

    public static TreasureScene Build(Scene scene)
    {
        var canvas = UIFactory.CreateCanvas(scene, ObjectNames.Canvas);
        var root = canvas.Transform;
        canvas.GameObject.AddComponent<CanvasGroup>();
        canvas.GameObject.AddComponent<Fade>();
        var audio = canvas.GameObject.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;
        canvas.GameObject.AddComponent<QuestEvent>();
        // The menu controller leads back to the menu through its loading panel and shows the alerts.
        var menu = canvas.GameObject.AddComponent<UI>();
        menu._LoadingPanel = LoadingPanelBuilder.Template(scene.Engine);
        var screen = canvas.GameObject.AddComponent<TreasureScene>();
        // The screen needs the menu controller because the back button below calls the screen, not
        // the menu.
        screen._UIScript = menu;
        screen._ChestChanging = Changing.Value;
        screen._ChestUnlocking = Unlocking.Value;
        screen._ChestOpening = Opening.Value;

        var back = ProgressionUi.IconButton(root, BackButton, ProgressionIcons.Back, new Vector2(110f, 110f)).Pin(TopLeft, new Vector2(30f, -30f));
        // The target is passed beside the lambda, which uses its parameter and captures no local;
        // the other buttons here follow the same form.
        back.OnClick.AddListener(screen, s => s.BackButtonOnClick());
        UIFactory.CreateText(root, "Treasure Title", "TREASURE", Theme.BannerFont, new Vector2(800f, 90f))
            .Pin(Top, new Vector2(0f, -30f)).Styled(Theme.Accent, bold: true);

        var plate = UIFactory.CreateImage(root, "Chest Name Plate", new Vector2(620f, 150f), Theme.PanelBackground, Theme.Rounded).Pin(Top, new Vector2(0f, -130f));
        plate.RaycastTarget = false;
        // The wooden chest's name and the count of 0 are starting texts; both labels are kept on
        // the screen component so that it can rewrite them.
        screen._ChestNameText = UIFactory.CreateText(plate.Transform, ChestNameText, ItemNames.WoodenChest, Theme.ScoreFont, new Vector2(600f, 72f))
            .Pin(Top, new Vector2(0f, -8f)).Styled(Theme.TextPrimary, bold: true);
        UIFactory.CreateText(plate.Transform, "Chest Owned Label", "OWNED", Theme.BodyFont, new Vector2(200f, 50f), TextAnchor.MiddleRight)
            .Pin(Bottom, new Vector2(-90f, 12f)).Styled(Theme.TextMuted, bold: true);
        // Label and number meet near the middle: the right-aligned label ends at -90 + 100 = 10
        // and the left-aligned number starts at 110 - 80 = 30. A longer count grows to the right
        // and leaves the label alone.
        screen._ChestOwnedText = UIFactory.CreateText(plate.Transform, ChestOwnedText, "0", Theme.TitleFont, new Vector2(160f, 54f), TextAnchor.MiddleLeft)
            .Pin(Bottom, new Vector2(110f, 10f)).Styled(Theme.Gold, bold: true);

        // The two arrows are kept in fields, unlike the open and find-more buttons, which call the
        // screen but are not handed to it.
        screen._ChangeTreasureBackButton = ProgressionUi.IconButton(root, PreviousButton, ProgressionIcons.Back, new Vector2(130f, 130f)).Pin(Left, new Vector2(120f, 0f));
        screen._ChangeTreasureBackButton.OnClick.AddListener(screen, s => s.BackTreasureButtonOnClick());
        screen._ChangeTreasureNextButton = ProgressionUi.IconButton(root, NextButton, ProgressionIcons.Next, new Vector2(130f, 130f)).Pin(Right, new Vector2(-120f, 0f));
        screen._ChangeTreasureNextButton.OnClick.AddListener(screen, s => s.NextTreasureButtonOnClick());

        var open = ProgressionUi.TextButton(root, OpenButton, "OPEN", new Vector2(420f, 120f), Theme.Success, Theme.BannerFont - 8f).Pin(Bottom, new Vector2(0f, 70f));
        open.OnClick.AddListener(screen, s => s.OpenChestButtonOnClick());
        var findMore = ProgressionUi.TextButton(root, FindMoreButton, "FIND MORE", new Vector2(300f, 90f), Theme.ButtonFace, Theme.BodyFont).Pin(BottomRight, new Vector2(-40f, 80f));
        findMore.OnClick.AddListener(screen, s => s.FindMoreChestButtonOnClick());

        // Sits just above the open button, whose top is 70 + 120 = 190 from the bottom, so 20 is
        // left between them. Moving or enlarging that button means moving this panel too.
        var guide = UIFactory.CreateImage(root, GuidePanel, new Vector2(560f, 64f), Theme.PanelBackground, Theme.Pill).Pin(Bottom, new Vector2(0f, 210f));
        guide.RaycastTarget = false;
        // A CanvasGroup acts on the panel and its text together, and with BlocksRaycasts off the
        // hint takes no clicks.
        screen._GuidePanel = guide.GameObject.AddComponent<CanvasGroup>();
        screen._GuidePanel.BlocksRaycasts = false;
        UIFactory.CreateText(guide.Transform, "Treasure Guide Text", "Press OPEN to see what is inside", Theme.BodyFont - 4f, new Vector2(540f, 56f)).Styled(Theme.TextPrimary);

        // Kept on the screen component, so that the handler of the find-more button above can
        // reach it.
        screen._FindMoreChestPanel = ProgressionUi.InfoCard(root, FindMorePanel, "WHERE TO FIND CHESTS",
            "Chests wash up in CAMPAIGN battles, come with daily quests and the login calendar, and are sold in the STORE.",
            new Vector2(760f, 300f), new Vector2(0f, 60f));
        screen._AlertPanel = ProgressionUi.AlertCard(root);
        QuestAlertPanelBuilder.Build(root);
        return screen;
    }
}
