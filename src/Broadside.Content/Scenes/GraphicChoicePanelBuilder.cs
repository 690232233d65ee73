/*
 * Builds the graphics choice as a hidden panel on the title's canvas and returns it for
 * TitleScreen to hold. Each quality button reports its tier to the GraphicSettingController on the
 * panel, while the continue button calls the TitleScreen passed in, which must therefore exist
 * before Build runs.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Scenes;

/// <summary>
/// The first start's graphics choice over the title: three qualities, each saying what it costs and
/// shows, the chosen one in gold, and the button that sets sail. It can be changed later in the settings.
/// </summary>
public static class GraphicChoicePanelBuilder
{
    public const string ContinueButton = MenuNames.GraphicSettingContinueButton;

    /// <summary>
    /// The order is the meaning: a row's index plus one is the tier sent to the controller, so
    /// moving a row changes what its button selects.
    /// </summary>
    static readonly (string Label, string Line)[] Choices =
    [
        ("PERFORMANCE", "smoothest: no shadows, fewer details"),
        ("BEAUTIFUL", "ship shadows and harbour details"),
        ("FANTASTIC", "everything, shadows reaching far"),
    ];

    public static GameObject Build(Transform canvas, TitleScreen title)
    {
        var panel = UIFactory.CreateStretched(canvas, MenuNames.GraphicSettingPanel).GameObject;
        AddGroup(panel, visible: false);
        panel.AddComponent<Fade>();
        MenuWidgets.Veil(panel.Transform, "Graphic Setting Veil", 0.5f);
        var card = MenuWidgets.Card(panel.Transform, "Graphic Setting Card", new Vector2(1320f, 600f), "CHOOSE YOUR GRAPHICS")
            .Pin(Centre, new Vector2(0f, -90f));
        MenuWidgets.Caption(card.Transform, "Graphic Setting Hint", "You can change this any time in the settings.", Theme.BodyFont, new Vector2(1200f, 44f), Theme.TextMuted)
            .Pin(Top, new Vector2(0f, -140f));

        var controller = panel.AddComponent<GraphicSettingController>();
        // The controller has three separate button fields, filled after the loop from indexes 0 to
        // 2, so the number of choices and those fields must change together.
        var buttons = new Button[Choices.Length];
        for (int i = 0; i < Choices.Length; i++)
        {
            // Declared inside the loop so that each click handler captures its own tier. Capturing
            // i would give every button the value it has after the loop, 3.
            int tier = i + 1;
            var (label, line) = Choices[i];
            var button = MenuWidgets.PillButton(card.Transform, SettingPanelBuilder.GraphicButton(tier), "", new Vector2(380f, 220f), Color.White);
            // The face is white so that the state colours show as they are. Gold is the disabled
            // colour, so the chosen quality is the button that cannot be pressed.
            button.GetComponent<Image>()!.Sprite = Theme.Rounded;
            button.NormalColor = MenuWidgets.ButtonBlue;
            button.PressedColor = new Color(0.09f, 0.22f, 0.36f);
            button.DisabledColor = MenuWidgets.ButtonGold;
            // Centres fall at -410, 0 and 410. With a width of 380 that leaves gaps of 30 and
            // outer edges at 600 either side, inside the card's 660.
            button.Pin(Centre, new Vector2((i - 1) * 410f, -25f));
            MenuWidgets.Caption(button.Transform, label + " Label", label, Theme.TitleFont, new Vector2(360f, 60f), Theme.TextPrimary, bold: true).Pin(Top, new Vector2(0f, -40f));
            var text = MenuWidgets.Caption(button.Transform, label + " Line", line, Theme.SmallFont + 2f, new Vector2(330f, 90f), Theme.TextPrimary);
            text.Wrap = true;
            text.Pin(Bottom, new Vector2(0f, 30f));
            button.OnClick.AddListener(controller, c => c.ChangeGraphicSetting(tier));
            buttons[i] = button;
        }
        (controller._GraphicButton1, controller._GraphicButton2, controller._GraphicButton3) = (buttons[0], buttons[1], buttons[2]);

        var go = MenuWidgets.PillButton(card.Transform, ContinueButton, "SET SAIL", new Vector2(420f, 100f), MenuWidgets.ButtonGold, MenuWidgets.ButtonGoldText);
        go.Pin(Bottom, new Vector2(0f, 44f));
        go.OnClick.AddListener(title, t => t.LoadMainmenuScene());
        go.GameObject.AddComponent<DefaultFocus>();
        panel.AddComponent<Modal>();
        return panel;
    }
}
