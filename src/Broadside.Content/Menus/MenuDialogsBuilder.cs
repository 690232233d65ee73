using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Menus;

/// <summary>The menu's pop-ups over every panel: the exit question, the timed "Alert Panel", the save file's status line and the guide's focus marker.</summary>
public static class MenuDialogsBuilder
{
    public const string StayButton = "Exit Stay Button";
    public const string QuitButton = "Exit Quit Button";

    public static GameObject BuildExitPanel(Transform canvas, UI menu)
    {
        var panel = UIFactory.CreateStretched(canvas, MenuNames.ExitPanel).GameObject;
        AddGroup(panel, visible: false);
        panel.AddComponent<Fade>();
        MenuWidgets.Veil(panel.Transform, "Exit Veil", 0.6f);
        var card = MenuWidgets.Card(panel.Transform, "Exit Card", new Vector2(900f, 480f), "LEAVE THE HARBOUR?");
        MenuWidgets.Caption(card.Transform, "Exit Question Text", "Your voyage is saved. Close the game now?", Theme.BodyFont + 2f, new Vector2(800f, 50f), Theme.TextPrimary)
            .Pin(Top, new Vector2(0f, -170f));
        var stay = MenuWidgets.PillButton(card.Transform, StayButton, "STAY", new Vector2(320f, 96f), MenuWidgets.ButtonGold, MenuWidgets.ButtonGoldText);
        stay.Pin(Bottom, new Vector2(-180f, 60f));
        stay.OnClick.AddListener(menu, m => m.OnCancelExit());
        stay.GameObject.AddComponent<DefaultFocus>();
        var quit = MenuWidgets.PillButton(card.Transform, QuitButton, "QUIT GAME", new Vector2(320f, 96f), MenuWidgets.ButtonRed);
        quit.Pin(Bottom, new Vector2(180f, 60f));
        quit.OnClick.AddListener(menu, m => m.OnExitConfirm());
        panel.AddComponent<Modal>().BackButton = stay;
        return panel;
    }

    public const string SpendPanel = "Spend Question Panel";
    public const string SpendConfirmButton = "Spend Confirm Button";
    public const string SpendCancelButton = "Spend Cancel Button";

    /// <summary>The question before gold or diamonds are spent: the price in the title, what is bought below, BUY and CANCEL.</summary>
    public static SpendQuestion BuildSpendQuestion(Transform canvas)
    {
        var panel = UIFactory.CreateStretched(canvas, SpendPanel).GameObject;
        AddGroup(panel, visible: false);
        panel.AddComponent<Fade>();
        var question = panel.AddComponent<SpendQuestion>();
        MenuWidgets.Veil(panel.Transform, "Spend Veil", 0.6f);
        var card = MenuWidgets.Card(panel.Transform, "Spend Card", new Vector2(1100f, 480f), "");
        card.Color = Theme.PanelSolid;
        question._TitleText = card.Transform.Find("Spend Card Heading")!.GameObject.GetComponent<Text>()!;
        question._TitleText.BestFit = true;
        question._TitleText.MaxFontSize = Theme.BannerFont;
        question._TitleText.MinFontSize = Theme.TitleFont - 8f;
        question._DetailText = MenuWidgets.Caption(card.Transform, "Spend Detail Text", "", Theme.BodyFont + 2f, new Vector2(900f, 120f), Theme.TextPrimary)
            .Pin(Top, new Vector2(0f, -150f));
        question._DetailText.Wrap = true;
        var buy = MenuWidgets.PillButton(card.Transform, SpendConfirmButton, "BUY", new Vector2(320f, 96f), MenuWidgets.ButtonGold, MenuWidgets.ButtonGoldText);
        buy.Pin(Bottom, new Vector2(-180f, 60f));
        buy.OnClick.AddListener(question, q => q.OnConfirm());
        buy.GameObject.AddComponent<DefaultFocus>();
        var cancel = MenuWidgets.PillButton(card.Transform, SpendCancelButton, "CANCEL", new Vector2(320f, 96f), MenuWidgets.ButtonBlue);
        cancel.Pin(Bottom, new Vector2(180f, 60f));
        cancel.OnClick.AddListener(question, q => q.OnCancel());
        panel.AddComponent<Modal>().BackButton = cancel;
        return question;
    }

    public static GameObject BuildAlertPanel(Transform canvas)
    {
        var card = UIFactory.CreateImage(canvas, ObjectNames.AlertPanel, new Vector2(980f, 220f), new Color(0.45f, 0.10f, 0.08f, 0.94f), Theme.Rounded)
            .Pin(Top, new Vector2(0f, -190f));
        card.RaycastTarget = false;
        AddGroup(card.GameObject, visible: false);
        card.GameObject.AddComponent<Fade>();
        var head = MenuWidgets.Caption(card.Transform, ObjectNames.AlertHeadText, "", Theme.BannerFont - 8f, new Vector2(900f, 80f), Theme.Accent, bold: true)
            .Pin(Top, new Vector2(0f, -28f));
        var description = MenuWidgets.Caption(card.Transform, ObjectNames.AlertDescriptionText, "", Theme.BodyFont + 2f, new Vector2(900f, 56f), Theme.TextPrimary)
            .Pin(Bottom, new Vector2(0f, 34f));
        var alert = card.GameObject.AddComponent<AlertPanel>();
        alert._HeadText = head;
        alert._DescriptionText = description;
        return card.GameObject;
    }

    /// <summary>The save file's status line: a dark strip under the top bar that shows a message for a few seconds and never takes a press.</summary>
    public static GameObject BuildServerConnectionPanel(Transform canvas)
    {
        var strip = UIFactory.CreateImage(canvas, ObjectNames.ServerConnectionPanel, new Vector2(1500f, 120f), new Color(0.03f, 0.07f, 0.13f, 0.96f), Theme.Rounded)
            .Pin(Top, new Vector2(0f, -128f));
        strip.RaycastTarget = false;
        var group = AddGroup(strip.GameObject, visible: false);
        group.BlocksRaycasts = false;
        strip.GameObject.AddComponent<Fade>();
        var text = MenuWidgets.Caption(strip.Transform, ObjectNames.ServerConnectionText, "", Theme.BodyFont, new Vector2(1420f, 104f), Theme.Accent, bold: true);
        text.Wrap = true;
        return strip.GameObject;
    }

    public static readonly Vector2 FocusTagSize = new(150f, 56f);
    public const float FocusTagRise = 70f;

    /// <summary>
    /// Puts the guide's tag at the left of <paramref name="button"/>, level with its middle and clear of the
    /// ring, for a button with other controls close above it.
    /// </summary>
    public static void FocusTagAtLeft(GameObject button)
    {
        var placement = button.AddComponent<FocusTagPlacement>();
        placement._Anchor = new Vector2(0f, 0.5f);
        placement._Pivot = new Vector2(1f, 0.5f);
        // The tag hangs from the holder's top by its rise less half its height: lift the holder by that.
        placement._Position = new Vector2(-24f, -(FocusTagRise - FocusTagSize.Y * 0.5f));
        placement._Size = new Vector2(FocusTagSize.X, 0f);
    }

    /// <summary>A gold ring around the guided button and a "CLICK" tag bobbing over it; it never takes a press.</summary>
    public static GameObject BuildFocusMarker(Transform canvas)
    {
        var marker = UIFactory.CreateStretched(canvas, MenuNames.FocusPanel).GameObject;
        AddGroup(marker, visible: false);
        marker.GetComponent<CanvasGroup>()!.BlocksRaycasts = false;
        marker.AddComponent<Fade>();
        // Close round the button and a small pulse: at its widest the ring still stays inside half the
        // narrowest gap between the first screen's buttons (a large interface size leaves 20 units).
        var ring = UIFactory.CreateStretched(marker.Transform, "Focus Ring", -6f);
        // A frame of four gold edges fits a button of any shape.
        (Vector2 Min, Vector2 Max, Vector2 Size)[] edges =
        [
            (new(0f, 1f), new(1f, 1f), new(0f, 8f)), (new(0f, 0f), new(1f, 0f), new(0f, 8f)),
            (new(0f, 0f), new(0f, 1f), new(8f, 0f)), (new(1f, 0f), new(1f, 1f), new(8f, 0f)),
        ];
        foreach (var (min, max, size) in edges)
        {
            var edge = UIFactory.CreateImage(ring.Transform, "Focus Edge", size, Theme.Accent, Theme.Pill);
            var rect = edge.GetComponent<RectTransform>()!;
            rect.SetAnchors(min, max);
            rect.Pivot = new Vector2(0.5f, 0.5f);
            rect.AnchoredPosition = Vector2.Zero;
            rect.SizeDelta = size;
            edge.RaycastTarget = false;
        }
        // The tag rides in a holder that covers the button; a button with no room above it moves the holder aside.
        var holder = UIFactory.CreateStretched(marker.Transform, MenuNames.FocusTagHolder);
        var tag = UIFactory.CreateImage(holder.Transform, "Focus Tag", FocusTagSize, Theme.Accent, Theme.Pill).Pin(Top, new Vector2(0f, FocusTagRise));
        tag.RaycastTarget = false;
        MenuWidgets.Caption(tag.Transform, "Focus Tag Text", "CLICK", Theme.BodyFont, FocusTagSize, MenuWidgets.ButtonGoldText, bold: true);
        var animator = marker.AddComponent<Animator>();
        animator.Controller = FocusPulse.Value;
        animator.UnscaledTime = true;
        animator.Enabled = false;
        return marker;
    }

    static readonly Lazy<AnimatorController> FocusPulse = new(() => AnimatorController.Create("Focus Marker")
        .State("Pulse", AnimationClip.Create("Focus Pulse", 1.1f, ClipWrapMode.Loop)
            .Scale("Focus Ring", (0f, 1f), (0.55f, 1.02f), (1.1f, 1f))
            .Position(MenuNames.FocusTagHolder + "/Focus Tag", (0f, new Vector3(0f, FocusTagRise, 0f)), (0.55f, new Vector3(0f, FocusTagRise - 14f, 0f)), (1.1f, new Vector3(0f, FocusTagRise, 0f)))
            .EaseInOut())
        .Build());
}
