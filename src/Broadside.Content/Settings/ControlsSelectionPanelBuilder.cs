/*
 * Builds the control-scheme card once and hands back its Animator, through which the caller can
 * open it. The outer panel carries the fade group and the animator and stays active; the shade and
 * card hang under a body that ends up switched off. Option makes the two choices without
 * listeners, so they do nothing until code elsewhere binds them by name.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Settings;

/// <summary>
/// The tutorial's control-scheme choice, opened by the animator bool "PanelOn" while the game is paused.
/// The two option buttons are bound by the steering's builder; the start button closes the panel.
/// </summary>
public static class ControlsSelectionPanelBuilder
{
    public static Animator Build(Transform ui, GameController controller)
    {
        var panel = UIFactory.CreateStretched(ui, BattleHudNames.ControlsSelectionPanel);
        panel.GameObject.AddComponent<CanvasGroup>().Alpha = 0f;
        var animator = panel.GameObject.AddComponent<Animator>();
        animator.Controller = BattleHudClips.PanelOnController;
        // Unscaled time lets the opening play while the game's clock is stopped by the pause.
        animator.UnscaledTime = true;

        var body = UIFactory.CreateStretched(panel.Transform, "Panel Body");
        UIFactory.CreateImage(body.Transform, "Controls Selection Shade", Vector2.Zero, Theme.Shade, Theme.Square)
            .GetComponent<RectTransform>()!.Stretch();

        var card = UIFactory.CreateImage(body.Transform, "Controls Selection Card", new Vector2(940f, 560f), Theme.PanelBackground, Theme.Rounded);
        UIFactory.CreateText(card.Transform, "Controls Selection Title", "CHOOSE YOUR CONTROLS", Theme.TitleFont + 4f, new Vector2(880f, 70f))
            .Pin(Top, new Vector2(0f, -24f)).Styled(Theme.Accent, bold: true);
        // Options are 380 wide with centres 420 apart, which leaves a gap of 40 between them.
        Option(card.Transform, BattleHudNames.ControlsSelectionOptionButton1, "DRAG\n\nDrag the target\nover the sea", new Vector2(-210f, 10f));
        Option(card.Transform, BattleHudNames.ControlsSelectionOptionButton2, "BUTTONS\n\nSteer with the\nleft and right buttons", new Vector2(210f, 10f));

        var close = UIFactory.CreateButton(card.Transform, BattleHudNames.ControlsSelectionCloseButton, "SET SAIL", new Vector2(340f, 84f),
            Theme.Success, Theme.Pill, Theme.TitleFont - 4f);
        close.Pin(Bottom, new Vector2(0f, 28f));
        close.OnClick.AddListener(controller, c => c.HideControlsSelectionPanel());
        close.GameObject.AddComponent<DefaultFocus>();

        // Only the body goes inactive, and last, once it is filled. Switching off the panel would
        // also take its animator out of action.
        body.GameObject.SetActive(false);
        return animator;
    }

    static void Option(Transform card, string name, string label, Vector2 position)
    {
        var button = UIFactory.CreateButton(card, name, label, new Vector2(380f, 260f), Color.White, Theme.Rounded, Theme.BodyFont - 2f);
        ControlsOptionLook.Apply(button);
        button.Pin(Centre, position);
        // The label is found by the button's name plus " Text", the child name
        // UIFactory.CreateButton has to give it; if that naming changes, this lookup fails while
        // building.
        button.Transform.Find(name + " Text")!.GameObject.GetComponent<Text>()!.Styled(Theme.TextPrimary, bold: true);
    }
}
