/*
 * Builds the hidden panel on which the player types a captain's name, and returns its NamePanel
 * component already wired. Build works from back to front: a veil and a card, then the input field
 * with its text, placeholder and caret, then the guide line and the confirm button. The NamePanel
 * component is added last because it takes references to the finished parts. Checking a name and
 * reacting to a confirm are left to that component; this code only creates and connects.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Story;

/// <summary>"Name Panel": the new captain's name, typed into a field over a veil, with the reason under it when a name is refused.</summary>
public static class NamePanelBuilder
{
    public const string Name = "Name Panel";
    public const string InputFieldName = "Captain Name Input Field";
    public const string GuideTextName = "Captain Name Guide Text";
    public const string ConfirmButton = "Captain Name Confirm Button";
    public const string CaretName = "Captain Name Input Field Caret";

    static readonly Color FieldFace = new(0.02f, 0.06f, 0.12f, 0.95f);
    static readonly Color Refusal = new(1f, 0.55f, 0.45f);

    public static NamePanel Build(Transform canvas)
    {
        var panel = UIFactory.CreateStretched(canvas, Name).GameObject;
        AddGroup(panel, visible: false);
        var fade = panel.AddComponent<Fade>();
        MenuWidgets.Veil(panel.Transform, "Name Veil", 0.82f);
        var card = MenuWidgets.Card(panel.Transform, "Name Card", new Vector2(980f, 560f), "NEW CAPTAIN");
        MenuWidgets.Caption(card.Transform, "Name Question Text", "What shall the crew call you, Captain?", Theme.BodyFont + 2f, new Vector2(900f, 50f), Theme.TextPrimary)
            .Pin(Top, new Vector2(0f, -150f));

        var field = UIFactory.CreateImage(card.Transform, InputFieldName, new Vector2(640f, 92f), FieldFace, Theme.Rounded).Pin(Top, new Vector2(0f, -222f));
        var input = field.GameObject.AddComponent<InputField>();
        input.TargetGraphic = field;
        // The length limit comes from the shared name rules, so the field stops at the same
        // maximum those rules declare.
        input.CharacterLimit = CaptainNameRules.MaxLength;
        input.TextComponent = MenuWidgets.Caption(field.Transform, InputFieldName + " Text", "", Theme.TitleFont, new Vector2(600f, 80f), Theme.TextPrimary, bold: true);
        input.Placeholder = MenuWidgets.Caption(field.Transform, InputFieldName + " Placeholder", "Type your name", Theme.TitleFont - 6f, new Vector2(600f, 80f), Theme.TextMuted);
        // The caret is a child of the typed text, not of the field, so its position is relative to
        // that text. It starts disabled and is handed to the input field, which holds the
        // reference from then on.
        var caret = UIFactory.CreateImage(input.TextComponent.Transform, CaretName, new Vector2(4f, 60f), Theme.Accent, Theme.Square);
        caret.RaycastTarget = false;
        caret.Enabled = false;
        input.Caret = caret;

        // The range in this text is written out by hand, while the field's limit comes from
        // CaptainNameRules.MaxLength; changing the rules means editing this sentence too.
        var guide = MenuWidgets.Caption(card.Transform, GuideTextName,
            "3 to 16 letters, digits, spaces or . ' -", Theme.BodyFont - 2f, new Vector2(900f, 48f), Refusal)
            .Pin(Top, new Vector2(0f, -334f));

        var confirm = MenuWidgets.PillButton(card.Transform, ConfirmButton, "CONFIRM", new Vector2(340f, 96f), MenuWidgets.ButtonGold, MenuWidgets.ButtonGoldText);
        confirm.Pin(Bottom, new Vector2(0f, 50f));
        confirm.GameObject.AddComponent<DefaultFocus>();
        panel.AddComponent<Modal>(); // nothing lies behind a captain without a name: the back key waits

        var namePanel = panel.AddComponent<NamePanel>();
        namePanel._CaptainNameInputText = input;
        // Submitting the field calls OnConfirm on the panel passed in as p. The second argument is
        // dropped, so OnConfirm has to get the name some other way, for which the panel holds the
        // field.
        input.OnSubmit.AddListener(namePanel, (p, _) => p.OnConfirm());
        namePanel._GuideText = guide;
        namePanel._ConfirmButton = confirm;
        namePanel._Fade = fade;
        return namePanel;
    }
}
