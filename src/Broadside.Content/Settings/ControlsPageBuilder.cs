/*
 * Lays out the rebinding table from ControlBindings.Slots and connects it to a ControlsRebindPage
 * added to the build's panel. For each slot Build places a label, then a button or a plain text
 * for the key and for the pad, and stores them in that component's arrays at the slot's index.
 * Clicks send the same index back, so the arrays and Slots must keep one order. RowButton and Cell
 * both place their element from the page's top left corner, which keeps headings, texts and
 * buttons in line.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Settings;

/// <summary>
/// The rebinding part of the settings' CONTROLS page, under its camera and steering rows: every control in two columns
/// with a button for its key and one for its pad button (a fixed half, such as the stick, is plain text),
/// then a line that says what the last change did, beside RESET TO DEFAULTS.
/// </summary>
public static class ControlsPageBuilder
{
    public const string ResetButton = "Reset Controls Button";
    public const string StatusText = "Controls Status Text";
    /// <summary>
    /// Names are made from the action, so they stay unique only while an action has a single slot.
    /// A fixed half uses the same name with " Text" added.
    /// </summary>
    public static string KeyButton(ControlAction action) => "Rebind Key Button " + action;
    public static string PadButton(ControlAction action) => "Rebind Pad Button " + action;

    /// <summary>
    /// Heights are measured down from the page's top, hence the negative start.
    /// </summary>
    const float TableTop = -410f, HeadingHeight = 30f, RowHeight = 46f, ButtonHeight = 40f;
    /// <summary>
    /// The parts of a row fill its column exactly: 210 + 10 + 200 + 10 + 130 = 560. Widening one
    /// means changing ColumnWidth too.
    /// </summary>
    const float ColumnWidth = 560f, ColumnGap = 40f, LabelWidth = 210f, KeyWidth = 200f, PadWidth = 130f, Gap = 10f;
    static readonly Vector2 ResetSize = new(270f, 50f);
    /// <summary>
    /// Headings are made for two columns, so the table has room for 16 slots.
    /// </summary>
    const int RowsPerColumn = 8;

    /// <summary>Builds onto <paramref name="page"/>, whose first two rows are taken.</summary>
    public static void Build(MenuPanelBuild build, Transform page)
    {
        var rebind = build.Panel.AddComponent<ControlsRebindPage>();
        // Just below the last row: -410 - 30 - 8 * 46 - 6 = -814. It does not depend on how many
        // slots there are.
        float bottomRow = TableTop - HeadingHeight - RowsPerColumn * RowHeight - 6f;
        var reset = MenuWidgets.PillButton(page, ResetButton, "RESET TO DEFAULTS", ResetSize, MenuWidgets.ButtonRed, fontSize: Theme.SmallFont)
            .Pin(TopRight, new Vector2(-SettingPanelBuilder.LabelX, bottomRow + 4f));
        reset.OnClick.AddListener(rebind, r => r.ResetToDefaults());

        int count = ControlBindings.Slots.Length;
        // The button arrays keep null wherever a half is fixed, so their readers must check. The
        // text arrays are filled in both cases.
        rebind._KeyButtons = new Button?[count];
        rebind._PadButtons = new Button?[count];
        rebind._KeyTexts = new Text?[count];
        rebind._PadTexts = new Text?[count];
        for (int column = 0; column < 2; column++)
        {
            float x = SettingPanelBuilder.LabelX + column * (ColumnWidth + ColumnGap);
            Cell(page, "Controls Key Heading " + column, "KEY", x + LabelWidth + Gap, KeyWidth, TableTop, HeadingHeight, Theme.TextMuted, TextAnchor.MiddleCenter);
            Cell(page, "Controls Pad Heading " + column, "GAMEPAD", x + LabelWidth + KeyWidth + 2 * Gap, PadWidth, TableTop, HeadingHeight, Theme.TextMuted, TextAnchor.MiddleCenter);
        }
        for (int i = 0; i < count; i++)
        {
            var slot = ControlBindings.Slots[i];
            // A for loop has a single i shared by its lambdas, so the handlers capture this copy;
            // otherwise every click would send the final count.
            int index = i;
            // Whole-number division picks the column and the remainder picks the row. Slot 7 ends
            // the first column and slot 8 starts the second, 600 further right; slot 10 is its
            // third row, at y -532.
            float x = SettingPanelBuilder.LabelX + i / RowsPerColumn * (ColumnWidth + ColumnGap);
            float y = TableTop - HeadingHeight - i % RowsPerColumn * RowHeight;
            Cell(page, "Controls Action " + slot.Action, slot.Label, x, LabelWidth, y, RowHeight, Theme.Accent);

            float keyX = x + LabelWidth + Gap, padX = keyX + KeyWidth + Gap;
            if (slot.KeyBindable)
            {
                var key = RowButton(page, KeyButton(slot.Action), keyX, y, KeyWidth);
                key.OnClick.AddListener(rebind, r => r.BeginKeyRebind(index));
                rebind._KeyButtons[i] = key;
                // The button is made with an empty caption, so its label is handed over for the
                // key's name to be written into.
                rebind._KeyTexts[i] = MenuWidgets.LabelOf(key);
            }
            else rebind._KeyTexts[i] = Cell(page, KeyButton(slot.Action) + " Text", slot.FixedKeysText, keyX, KeyWidth, y, RowHeight, Theme.TextPrimary, TextAnchor.MiddleCenter);
            if (slot.PadBindable)
            {
                var pad = RowButton(page, PadButton(slot.Action), padX, y, PadWidth);
                pad.OnClick.AddListener(rebind, r => r.BeginPadRebind(index));
                rebind._PadButtons[i] = pad;
                rebind._PadTexts[i] = MenuWidgets.LabelOf(pad);
            }
            else rebind._PadTexts[i] = Cell(page, PadButton(slot.Action) + " Text", slot.FixedPadText, padX, PadWidth, y, RowHeight, Theme.TextMuted, TextAnchor.MiddleCenter);
        }

        // The width left after both margins, the reset button and a gap of 20, so a long message
        // cannot run under the button.
        var status = MenuWidgets.Caption(page, StatusText, "", Theme.SmallFont,
                new Vector2(SettingPanelBuilder.CardSize.X - 2 * SettingPanelBuilder.LabelX - ResetSize.X - 20f, 58f), Theme.TextPrimary)
            .Pin(TopLeft, new Vector2(SettingPanelBuilder.LabelX, bottomRow));
        status.Alignment = TextAnchor.MiddleLeft;
        rebind._StatusText = status;
        rebind._StatusColor = Theme.TextPrimary;
    }

    static Button RowButton(Transform page, string name, float x, float y, float width)
    {
        // A white face tinted by state, as the settings' other choices: blue, and gold while it waits for its key.
        var button = MenuWidgets.PillButton(page, name, "", new Vector2(width, ButtonHeight), Color.White, fontSize: Theme.SmallFont);
        button.NormalColor = MenuWidgets.ButtonBlue;
        button.PressedColor = new Color(0.09f, 0.22f, 0.36f);
        button.DisabledColor = MenuWidgets.ButtonGold; // the one waiting for its new key
        // Lowers the button by half the spare height, (46 - 40) / 2 = 3, which centres it in its
        // row and leaves 6 between neighbours.
        return button.Pin(TopLeft, new Vector2(x, y - (RowHeight - ButtonHeight) / 2f));
    }

    static Text Cell(Transform page, string name, string value, float x, float width, float y, float height, Color color,
        TextAnchor alignment = TextAnchor.MiddleLeft)
    {
        var text = MenuWidgets.Caption(page, name, value, Theme.SmallFont, new Vector2(width, height), color, bold: true)
            .Pin(TopLeft, new Vector2(x, y));
        // Cells take the full row height, so middle alignment puts their text level with the
        // buttons beside them.
        text.Alignment = alignment;
        return text;
    }
}
