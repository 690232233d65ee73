/*
 * Lays out the SAVE FILE page and connects it to two components on the settings panel:
 * SaveFileExchange for export and import, ReplayList for the replays. The builder only creates
 * empty slots, labels and status lines and stores them on those components, which supply the
 * contents. A slot press passes its zero-based index to its component. A chosen save is meant to
 * go through the question card, whose buttons call the exchange's confirm or cancel. Build returns
 * the exchange so that the caller can refresh the list when the tab is pressed.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Settings.SettingPanelBuilder;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Settings;

/// <summary>
/// The settings' SAVE FILE page: export to the saves folder, the saves found there (newest first) to
/// import from, a note that a file can be dropped onto the window, the question card that shows what
/// a chosen save restores before anything is written, and the saved replays (newest first) to watch.
/// </summary>
public static class SaveFilePageBuilder
{
    public const string ExportButton = "Export Save Button";
    public const string StatusText = "Save Status Text";
    public const string ConfirmPanel = "Restore Question Panel";
    public const string ConfirmText = "Restore Question Text";
    public const string ConfirmButton = "Restore Confirm Button";
    public const string CancelButton = "Restore Cancel Button";
    public const string ReplayStatusText = "Replay Status Text";
    public const string NoReplaysText = "No Replays Text";
    /// <summary>
    /// Sets the number of buttons and also how far down the replays start, since ReplaysTop is
    /// worked out from it.
    /// </summary>
    public const int SlotCount = 3;
    public const int ReplaySlotCount = 3;
    /// <summary>
    /// Names count from 1 while slots count from 0: slot 0 is "Save Slot Button 1".
    /// </summary>
    public static string SaveSlotButton(int slot) => "Save Slot Button " + (slot + 1);
    public static string ReplaySlotButton(int slot) => "Replay Slot Button " + (slot + 1);

    /// <summary>
    /// A slot is 64 high, so a step of 72 leaves 8 between slots. With three saves the replays
    /// start at -416 - 216 - 14 = -646, and the third replay ends at -646 - 144 - 64 = -854, inside
    /// the 900 high card. One more slot in either list would run past the card's bottom edge.
    /// </summary>
    const float SlotStep = 72f;
    /// <summary>The replays' heading sits under the last save slot, a little apart.</summary>
    static readonly float ReplaysTop = RowY(2) - SlotCount * SlotStep - 14f;
    /// <summary>Captions in the label column, under a section's heading.</summary>
    static readonly Vector2 SideNoteSize = new(ControlsX - LabelX - 20f, 120f);
    static readonly Vector2 SlotSize = new(760f, 64f);

    public static SaveFileExchange Build(MenuPanelBuild build, GameObject page)
    {
        var p = page.Transform;
        var exchange = build.Panel.AddComponent<SaveFileExchange>();
        exchange._Page = page;

        Label(p, "EXPORT", 0);
        var export = Pill(p, ExportButton, "SAVE TO FILE", new Vector2(400f, OptionSize.Y)).Pin(TopLeft, new Vector2(ControlsX, RowY(0)));
        export.OnClick.AddListener(exchange, e => e.OnClickExport());
        // The folder line and the status line are both created at row 1, in the same place; the
        // status is moved down below.
        exchange._FolderText = Note(p, "Save Folder Text", "", 1);
        exchange._StatusText = Note(p, StatusText, "", 1);
        exchange._StatusText.Color = Theme.Accent;
        exchange._StatusText.Bold = true;
        exchange._StatusText.BestFit = true;
        exchange._StatusText.MinFontSize = Theme.SmallFont - 10f;
        exchange._StatusText.MaxFontSize = Theme.SmallFont;
        // Note puts the line at RowY(1) - 18 = -344. Lowering it by 38 gives -382, and its height
        // of 34 ends it at -416, exactly where the list begins at RowY(2). A larger shift would
        // overlap the first slot.
        var status = exchange._StatusText.GetComponent<RectTransform>()!;
        status.AnchoredPosition -= new Vector2(0f, 38f); // the line under the folder's, above the list

        Label(p, "IMPORT", 2);
        exchange._SaveSlotButtons = new Button[SlotCount];
        exchange._SaveSlotTexts = new Text[SlotCount];
        for (int i = 0; i < SlotCount; i++)
        {
            // Each listener needs its own copy. The loop variable is shared by the lambdas, so
            // capturing i would make every button report SlotCount once the loop has ended.
            int slot = i;
            var button = Pill(p, SaveSlotButton(i), "", SlotSize).Pin(TopLeft, new Vector2(ControlsX, RowY(2) - i * SlotStep));
            var label = MenuWidgets.LabelOf(button);
            label.FontSize = Theme.SmallFont;
            button.OnClick.AddListener(exchange, e => e.OnClickSaveSlot(slot));
            exchange._SaveSlotButtons[i] = button;
            exchange._SaveSlotTexts[i] = label;
        }
        // Takes the place and size of the first slot, so the two would overlap if both were shown.
        exchange._EmptyListText = MenuWidgets.Caption(p, "No Saves Text", "", Theme.BodyFont, SlotSize, Theme.TextMuted)
            .Pin(TopLeft, new Vector2(ControlsX, RowY(2)));
        exchange._EmptyListText.Alignment = TextAnchor.MiddleLeft;
        exchange._EmptyListText.Wrap = true;
        // Starts below the 70 high IMPORT heading, at -486, and with a height of 120 ends at -606,
        // clear of the REPLAYS heading at -646.
        SideNote(p, "Drop Note", "Or drop a save file onto this window to import it.", RowY(2) - OptionSize.Y);

        // The returned list is not kept; SettingPanelBuilder later fetches it from the panel. The
        // question is built after the rows because its veil has to cover them.
        BuildReplays(build, p);
        (exchange._ConfirmPanel, exchange._ConfirmText) = BuildQuestion(p, exchange);
        return exchange;
    }

    /// <summary>The REPLAYS rows, under the saves: one button per saved replay, what pressing one did under the heading.</summary>
    static ReplayList BuildReplays(MenuPanelBuild build, Transform p)
    {
        // Must sit on build.Panel, where SettingPanelBuilder looks for it with GetComponent after
        // this page is built.
        var list = build.Panel.AddComponent<ReplayList>();
        MenuWidgets.Caption(p, "REPLAYS Label", "REPLAYS", Theme.TitleFont - 4f, new Vector2(380f, OptionSize.Y), Theme.TextPrimary, bold: true)
            .Pin(TopLeft, new Vector2(LabelX, ReplaysTop)).Alignment = TextAnchor.MiddleLeft;
        list._ReplayButtons = new Button[ReplaySlotCount];
        list._ReplayTexts = new Text[ReplaySlotCount];
        for (int i = 0; i < ReplaySlotCount; i++)
        {
            // A copy per turn, for the same reason as in the save slots: the lambda must keep this
            // button's index.
            int slot = i;
            var button = Pill(p, ReplaySlotButton(i), "", SlotSize).Pin(TopLeft, new Vector2(ControlsX, ReplaysTop - i * SlotStep));
            var label = MenuWidgets.LabelOf(button);
            label.FontSize = Theme.SmallFont;
            // Replay captions may shrink by up to 8 points to stay within the 760 wide button; the
            // save slots keep a fixed size.
            label.BestFit = true;
            label.MinFontSize = Theme.SmallFont - 8f;
            label.MaxFontSize = Theme.SmallFont;
            button.OnClick.AddListener(list, l => l.OnClickReplay(slot));
            list._ReplayButtons[i] = button;
            list._ReplayTexts[i] = label;
        }
        list._EmptyText = MenuWidgets.Caption(p, NoReplaysText, "", Theme.BodyFont, SlotSize, Theme.TextMuted)
            .Pin(TopLeft, new Vector2(ControlsX, ReplaysTop));
        list._EmptyText.Alignment = TextAnchor.MiddleLeft;
        list._EmptyText.Wrap = true;
        list._StatusText = SideNote(p, ReplayStatusText, "", ReplaysTop - OptionSize.Y);
        list._StatusText.Color = Theme.Accent;
        list._StatusText.Bold = true;
        list._StatusText.BestFit = true; // a damaged file's reason can run long: it shrinks to stay in the column
        list._StatusText.MinFontSize = Theme.SmallFont - 12f;
        list._StatusText.MaxFontSize = Theme.SmallFont;
        return list;
    }

    /// <summary>
    /// Text starts at the upper left and wraps, so longer notes grow downwards from top within a
    /// box 380 by 120.
    /// </summary>
    static Text SideNote(Transform page, string name, string value, float top)
    {
        var note = MenuWidgets.Caption(page, name, value, Theme.SmallFont, SideNoteSize, Theme.TextMuted).Pin(TopLeft, new Vector2(LabelX, top));
        note.Alignment = TextAnchor.UpperLeft;
        note.Wrap = true;
        return note;
    }

    /// <summary>A veil over the card with the restore question; hidden until a sound file is chosen.</summary>
    static (GameObject Panel, Text Question) BuildQuestion(Transform page, SaveFileExchange exchange)
    {
        // Stretched over the whole page, so the veil covers the rows behind the question as well
        // as the space around the card.
        var panel = UIFactory.CreateStretched(page, ConfirmPanel).GameObject;
        var veil = UIFactory.CreateImage(panel.Transform, "Restore Veil", Vector2.Zero, new Color(0f, 0.02f, 0.06f, 0.8f), Theme.Rounded);
        veil.GetComponent<RectTransform>()!.Stretch();
        var card = MenuWidgets.Card(panel.Transform, "Restore Card", new Vector2(1060f, 560f), "RESTORE THIS SAVE?").Pin(Centre, Vector2.Zero);
        card.Color = Theme.PanelSolid;
        var question = MenuWidgets.Caption(card.Transform, ConfirmText, "", Theme.BodyFont + 2f, new Vector2(960f, 230f), Theme.TextPrimary)
            .Pin(Top, new Vector2(0f, -140f));
        question.Wrap = true;
        var restore = MenuWidgets.PillButton(card.Transform, ConfirmButton, "RESTORE", new Vector2(320f, 90f), MenuWidgets.ButtonGold, MenuWidgets.ButtonGoldText)
            .Pin(Bottom, new Vector2(-180f, 50f));
        restore.OnClick.AddListener(exchange, e => e.OnClickConfirmImport());
        var cancel = MenuWidgets.PillButton(card.Transform, CancelButton, "CANCEL", new Vector2(320f, 90f), MenuWidgets.ButtonBlue)
            .Pin(Bottom, new Vector2(180f, 50f));
        cancel.OnClick.AddListener(exchange, e => e.OnClickCancelImport());
        restore.GameObject.AddComponent<DefaultFocus>();
        // Naming CANCEL as the back button means that backing out goes through
        // OnClickCancelImport, the same path as pressing it.
        panel.AddComponent<Modal>().BackButton = cancel;
        return (panel, question);
    }
}
