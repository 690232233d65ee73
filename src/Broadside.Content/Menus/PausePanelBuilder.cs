/*
 * Assembles the battle's pause overlay once: widgets are created, placed and wired here, while
 * PausePanel holds what a press does. Build makes that component first, then hands it to the
 * helpers, so their listeners and fields have something to point at. The panel object stays active
 * but transparent, and what it shows hangs under a body that is switched off as the last step. The
 * control scheme buttons go another way: they call the player's PlayerMoving, which is looked up
 * in the scene during the build. Offsets run from the pinned edge with y upwards, so those from a
 * top edge are negative.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>
/// The battle's "Pause Panel" on "UI" and the pause button in the top-right corner of the HUD. The panel
/// opens by the animator bool "PanelOn" on unscaled time (the game is stopped while it shows) and holds
/// resume, restart and leave, and the choice of control scheme. Build it after the battle UI and the
/// player's ship, whose steering it binds.
/// </summary>
public static class PausePanelBuilder
{
    public const string Name = ObjectNames.PausePanel;
    public const string PauseButton = "Pause Button";
    public const string ResumeButton = "Resume Button";
    public const string RestartButton = "Restart Button";
    public const string LeaveButton = "Leave Button";
    public const string ControlsOptionButton1 = "Controls Option Button 1";
    public const string ControlsOptionButton2 = "Controls Option Button 2";
    public const string KeysByShipButton = "Pause Keys By Ship Button";
    public const string KeysByScreenButton = "Pause Keys By Screen Button";
    public const string ControlsCard = "Pause Controls Card";
    public const string LeaveQuestion = "Leave Question";
    public const string LeaveConfirmButton = "Leave Confirm Button";
    public const string LeaveStayButton = "Leave Stay Button";

    public static PausePanel Build(Scene scene)
    {
        // Reuses the battle canvas even when it is inactive, and creates one under the same name
        // only when the scene has none.
        var ui = scene.FindIncludingInactive(BattleHudNames.Root)?.Transform ?? UIFactory.CreateCanvas(scene, BattleHudNames.Root).Transform;
        // Parented to the canvas rather than the panel, so the panel's zero alpha does not hide
        // it; the panel comes later and so draws over it.
        var pauseButton = BuildPauseButton(ui);

        var panel = UIFactory.CreateStretched(ui, Name).GameObject;
        panel.AddComponent<CanvasGroup>().Alpha = 0f;
        var animator = panel.AddComponent<Animator>();
        animator.Controller = BattleHudClips.PanelOnController;
        animator.UnscaledTime = true;
        // Must exist before the buttons below, since their listeners and the leave question take
        // it as their target.
        var pause = panel.AddComponent<PausePanel>();
        panel.AddComponent<PauseOnFocusLoss>();
        // Its buttons click like the menus'; the battle's own buttons (fire, power-ups) have their own sounds.
        panel.AddComponent<ButtonClickSound>()._ClickSFX = MenuSounds.Click.Value;
        pause._LoadingPanel = LoadingPanelBuilder.Template(scene.Engine);
        pauseButton.OnClick.AddListener(pause, p => p.PauseButtonOnClick());

        var body = UIFactory.CreateStretched(panel.Transform, "Panel Body");
        // First child of the body, so it lies behind the cards. Stretch replaces the zero size,
        // and unlike the decorations it stays a raycast target, which keeps presses from reaching
        // the HUD beneath.
        UIFactory.CreateImage(body.Transform, "Pause Shade", Vector2.Zero, Theme.Shade, Theme.Square).GetComponent<RectTransform>()!.Stretch();
        // The pause card and the key card beside it, centred together between the objective sign and the
        // ship's bars; the pair shrinks as one when a large interface leaves the window too small for it.
        var cards = UIFactory.CreateRect(body.Transform, "Pause Cards", new Vector2(CardsWidth, 800f)).Pin(Centre, new Vector2(0f, -45f));
        cards.GameObject.AddComponent<ShrinkToFit>();
        // Pinned right in the 1250-wide holder while the 500-wide key card is pinned left, which
        // leaves the 30 units between them.
        var card = UIFactory.CreateImage(cards.Transform, "Pause Card", new Vector2(720f, 800f), Theme.PanelSolid.WithAlpha(0.94f), Theme.Rounded)
            .Pin(Right, Vector2.Zero);
        UIFactory.CreateImage(card.Transform, "Pause Card Edge", new Vector2(560f, 6f), Theme.PanelEdge, Theme.Pill)
            .Pin(Top, new Vector2(0f, -130f)).RaycastTarget = false;
        UIFactory.CreateText(card.Transform, "Pause Title", "PAUSED", Theme.BannerFont, new Vector2(660f, 90f))
            .Pin(Top, new Vector2(0f, -30f)).Styled(Theme.Accent, bold: true);

        // The three buttons step down by 110 and are 88 tall, so 22 units part them. The last one
        // ends 458 below the card's top, and the controls caption starts at 486 (800 - 280 - 34),
        // so a fourth would not fit.
        var resume = MenuButton(card.Transform, ResumeButton, "RESUME", -150f, Theme.Success);
        resume.OnClick.AddListener(pause, p => p.ResumeButtonOnClick());
        resume.GameObject.AddComponent<DefaultFocus>();
        var restart = MenuButton(card.Transform, RestartButton, "RESTART", -260f, Theme.ButtonFace);
        restart.OnClick.AddListener(pause, p => p.RestartScene());
        var leave = MenuButton(card.Transform, LeaveButton, "LEAVE BATTLE", -370f, Theme.Alert);
        leave.OnClick.AddListener(pause, p => p.LeaveButtonOnClick());
        pause._RestartButton = restart.GameObject;
        pause._LeaveButton = leave.GameObject;

        BuildControlsChoice(scene, card.Transform);
        // Beside the card, level with it: the keys and the pad, for a player who has not looked them up.
        ControlsListBuilder.Card(cards.Transform, ControlsCard, new Vector2(500f, 800f)).Pin(Left, Vector2.Zero).RaycastTarget = false;
        BuildLeaveQuestion(body.Transform, pause);
        // Only the body is switched off; the panel object stays active so that its animator and
        // components can still run and open it.
        body.GameObject.SetActive(false);
        return pause;
    }

    /// <summary>
    /// Pause card, gap and key card: 1250 in total. The 720 and 500 are written again where Build
    /// sizes the cards, so change them together.
    /// </summary>
    const float CardsWidth = 720f + 30f + 500f;

    // Top-right corner, above the camera button.
    static Button BuildPauseButton(Transform ui)
    {
        var button = UIFactory.CreateButton(ui, PauseButton, "", new Vector2(96f, 96f), Theme.PanelBackground, Theme.Circle);
        button.Pin(TopRight, new Vector2(-30f, -30f));
        UIFactory.CreateImage(button.Transform, "Pause Button Ring", new Vector2(96f, 96f), Theme.Accent, Theme.Ring).RaycastTarget = false;
        // Two bars 14 wide centred at -12 and 12 cover -19 to -5 and 5 to 19, a gap of 10. They
        // and the ring ignore raycasts, so a press lands on the button itself.
        foreach (float x in new[] { -12f, 12f })
            UIFactory.CreateImage(button.Transform, "Pause Button Bar", new Vector2(14f, 40f), Theme.TextPrimary, Theme.Pill)
                .Pin(Centre, new Vector2(x, 0f)).RaycastTarget = false;
        return button;
    }

    // Over the whole pause card, so its buttons cannot be pressed behind the question.
    static void BuildLeaveQuestion(Transform body, PausePanel pause)
    {
        var question = UIFactory.CreateStretched(body, LeaveQuestion).GameObject;
        UIFactory.CreateImage(question.Transform, "Leave Question Shade", Vector2.Zero, Theme.Shade, Theme.Square).GetComponent<RectTransform>()!.Stretch();
        var card = UIFactory.CreateImage(question.Transform, "Leave Question Card", new Vector2(900f, 460f), Theme.PanelSolid, Theme.Rounded)
            .Pin(Centre, new Vector2(0f, -45f));
        UIFactory.CreateText(card.Transform, "Leave Question Title", "LEAVE THE BATTLE?", Theme.BannerFont - 8f, new Vector2(840f, 80f))
            .Pin(Top, new Vector2(0f, -36f)).Styled(Theme.Accent, bold: true);
        var text = UIFactory.CreateText(card.Transform, "Leave Question Text", "", Theme.BodyFont + 2f, new Vector2(800f, 130f))
            .Pin(Top, new Vector2(0f, -140f)).Styled(Theme.TextPrimary);
        text.Wrap = true;
        // The size and the -300 offset given by MenuButton are both replaced by the next two
        // lines. At 340 wide and 190 either side of the middle, STAY and LEAVE stand 40 units
        // apart.
        var stay = MenuButton(card.Transform, LeaveStayButton, "STAY", -300f, Theme.Success);
        stay.GetComponent<RectTransform>()!.SizeDelta = new Vector2(340f, 88f);
        stay.Pin(Bottom, new Vector2(-190f, 50f));
        stay.OnClick.AddListener(pause, p => p.CancelLeaveOnClick());
        stay.GameObject.AddComponent<DefaultFocus>();
        var confirm = MenuButton(card.Transform, LeaveConfirmButton, "LEAVE", -300f, Theme.Alert);
        confirm.GetComponent<RectTransform>()!.SizeDelta = new Vector2(340f, 88f);
        confirm.Pin(Bottom, new Vector2(190f, 50f));
        confirm.OnClick.AddListener(pause, p => p.ConfirmLeaveOnClick());
        // PausePanel needs both references: the question to show or hide, and its text, which is
        // left empty here.
        pause._LeaveQuestion = question;
        pause._LeaveQuestionText = text;
        question.SetActive(false);
    }

    /// <summary>
    /// Here y is the offset of the button's top from the card's top, so a larger negative value
    /// sits lower.
    /// </summary>
    static Button MenuButton(Transform card, string name, string label, float y, Color face)
    {
        var button = UIFactory.CreateButton(card, name, label, new Vector2(460f, 88f), face, Theme.Pill, Theme.TitleFont - 4f);
        button.Pin(Top, new Vector2(0f, y));
        // The label is found by the child name the factory derives from the button's name. The
        // lookup has no fallback: if that naming changed, this would throw during the build.
        button.Transform.Find(name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        return button;
    }

    /// <summary>
    /// Laid out upwards from the card's bottom edge, in two rows of a caption above a pair: the
    /// keys at 50 to 130 with their caption at 140, the schemes at 190 to 270 with theirs at 280.
    /// </summary>
    static void BuildControlsChoice(Scene scene, Transform card)
    {
        UIFactory.CreateText(card, "Controls Caption", "CONTROLS", Theme.SmallFont, new Vector2(460f, 34f))
            .Pin(Bottom, new Vector2(0f, 280f)).Styled(Theme.TextMuted, bold: true);
        var touch = OptionButton(card, ControlsOptionButton1, "DRAG", -125f, 190f);
        var buttons = OptionButton(card, ControlsOptionButton2, "BUTTONS", 125f, 190f);

        UIFactory.CreateText(card, "Steering Keys Caption", "STEERING KEYS", Theme.SmallFont, new Vector2(460f, 34f))
            .Pin(Bottom, new Vector2(0f, 140f)).Styled(Theme.TextMuted, bold: true);
        var keys = card.GameObject.AddComponent<KeySteeringChoice>();
        keys._ByShipButton = OptionButton(card, KeysByShipButton, "BY SHIP", -125f, 50f);
        keys._ByScreenButton = OptionButton(card, KeysByScreenButton, "BY SCREEN", 125f, 50f);

        // Null when the ship has not been built yet or carries no PlayerMoving. The scheme buttons
        // then still show but get no listeners, which is why the ship must come first; the
        // steering key choice above is already set up by then.
        var steering = scene.FindIncludingInactive(PlayerRigBuilder.PlayerName)?.GetComponent<PlayerMoving>();
        if (steering == null) return;
        steering._ControlsOptionButton1 = touch;
        steering._ControlsOptionButton2 = buttons;
        touch.OnClick.AddListener(steering, s => s.SetControlType(PlayerMoving.TouchScheme));
        buttons.OnClick.AddListener(steering, s => s.SetControlType(PlayerMoving.ButtonScheme));
    }

    /// <summary>
    /// Here y is measured up from the card's bottom, unlike in MenuButton. With x at -125 and 125,
    /// the 230-wide buttons leave 20 units between them.
    /// </summary>
    static Button OptionButton(Transform card, string name, string label, float x, float y)
    {
        var button = UIFactory.CreateButton(card, name, label, new Vector2(230f, 80f), Color.White, Theme.Rounded, Theme.BodyFont);
        button.Pin(Bottom, new Vector2(x, y));
        button.Transform.Find(name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
        ControlsOptionLook.Apply(button);
        return button;
    }
}
