/*
 * Builds the daily quest list and connects it to a QuestController. One loop creates the cards and
 * stores each card's parts in parallel arrays, where index n means slot n in all of them; the
 * controller then receives the arrays and the filled QuestDatabase. Texts and bars start empty,
 * since only the layout is decided here. Slot 0 is the clear-all quest, whose target of 5 in
 * QuestTable equals Slots - 1, so the two must change together.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Progression;

/// <summary>
/// "Quest Panel": the day's quests as a column of cards, the clear-all quest first. Each card shows the
/// quest's sign, name, description with progress, a bar, its reward and the receive button.
/// </summary>
public static class QuestPanelBuilder
{
    /// <summary>Slot 0 (clear all) and five drawn quests.</summary>
    public const int Slots = 6;
    public const string ReceiveButtonPrefix = "Quest Receive Button ";
    /// <summary>
    /// The distance from one card's top to the next; the card itself is 14 lower, so 104 high with
    /// a gap of 14.
    /// </summary>
    const float RowHeight = 118f;

    /// <summary>
    /// Synthesised when the first panel is built, then reused.
    /// </summary>
    static readonly Lazy<AudioClip> Success = new(() => SoundSynth.Melody("Quest Success",
        [(SoundSynth.Note(0), 0.5f), (SoundSynth.Note(4), 0.5f), (SoundSynth.Note(7), 0.5f), (SoundSynth.Note(12), 1f)], 260f, Waveform.Triangle, volume: 0.4f));

    /// <summary>
    /// Slot 3 gives "Quest Receive Button 3"; the space comes from the prefix.
    /// </summary>
    public static string ReceiveButton(int slot) => ReceiveButtonPrefix + slot;

    /// <summary>
    /// Fits the builder to callers that hold a MenuPanelBuild; the controller is not handed back
    /// here.
    /// </summary>
    public static void Build(MenuPanelBuild b) => Build(b.Panel, b.Body);

    /// <summary>Puts the controller on <paramref name="panelObject"/> (the object named "Quest Panel") and the list under <paramref name="panel"/>.</summary>
    public static QuestController Build(GameObject panelObject, Transform panel)
    {
        var database = QuestTable.Fill(panelObject.AddComponent<QuestDatabase>());
        var audio = panelObject.AddComponent<AudioSource>();
        audio.PlayOnAwake = false;

        ProgressionUi.Label(panel, "Quest Panel Title", "DAILY QUESTS", Theme.BannerFont, new Vector2(900f, 90f), Top, new Vector2(0f, -150f), Theme.Accent);
        ProgressionUi.Label(panel, "Quest Panel Hint", "New quests every day. Finish them in any stage.", Theme.BodyFont - 4f, new Vector2(1000f, 40f), Top, new Vector2(0f, -232f),
            Theme.TextMuted, bold: false);
        // Six rows of 118 make the list 708 high; slot 5 starts 590 below its top.
        var list = UIFactory.CreateRect(panel, "Quest List", new Vector2(1240f, Slots * RowHeight)).Pin(Top, new Vector2(0f, -280f));
        list.GameObject.AddComponent<ShrinkToFit>(); // a large interface leaves less height than the list needs

        var names = new Text?[Slots];
        var descriptions = new Text?[Slots];
        var buttons = new Button?[Slots];
        var rewards = new Text?[Slots];
        var signs = new Image?[Slots];
        var bars = new Image?[Slots];
        var completed = new Text?[Slots];
        var panels = new GameObject?[Slots];

        // The controller is added last, so that it finds every slot when it is created.
        QuestController? controller = null;
        for (int n = 0; n < Slots; n++)
        {
            // Slot 0 gets a warm brown card, and below a gold bar, to set the clear-all quest
            // apart from the drawn ones.
            var card = UIFactory.CreateImage(list.Transform, "Quest Slot " + n, new Vector2(1240f, RowHeight - 14f), n == 0 ? new Color(0.16f, 0.12f, 0.05f, 0.9f) : Theme.PanelBackground, Theme.Rounded)
                .Pin(Top, new Vector2(0f, -n * RowHeight));
            card.RaycastTarget = false;
            var c = card.Transform;
            panels[n] = card.GameObject;
            var signPlate = UIFactory.CreateImage(c, "Quest Sign Plate " + n, new Vector2(80f, 80f), Theme.ButtonFace, Theme.Circle).Pin(Left, new Vector2(16f, 0f));
            signPlate.RaycastTarget = false;
            signs[n] = UIFactory.CreateImage(signPlate.Transform, "Quest Sign " + n, new Vector2(50f, 50f), Color.White, ProgressionIcons.Quests);
            signs[n]!.RaycastTarget = false;
            names[n] = ProgressionUi.Label(c, "Quest Name Text " + n, "", Theme.BodyFont, new Vector2(520f, 40f), TopLeft, new Vector2(116f, -6f), Theme.TextPrimary, alignment: TextAnchor.MiddleLeft);
            descriptions[n] = ProgressionUi.Label(c, "Quest Description Text " + n, "", Theme.SmallFont, new Vector2(540f, 28f), TopLeft, new Vector2(116f, -44f), Theme.TextMuted, bold: false,
                alignment: TextAnchor.MiddleLeft);
            var bar = Bar(c, "Quest Progress Track " + n, "Quest Progress Bar " + n, new Vector2(380f, 16f), n == 0 ? Theme.Gold : Theme.Crew);
            // Bar returns the filling image, whose parent is the track. The track is what gets
            // pinned, so that the filling moves with it; it ends at 116 + 380 = 496, just before
            // the progress text at 508.
            bar.Transform.Parent!.GameObject.GetComponent<Image>()!.Pin(BottomLeft, new Vector2(116f, 10f));
            bar.FillAmount = 0f;
            bars[n] = bar;
            completed[n] = ProgressionUi.Label(c, "Quest Completed Text " + n, "", Theme.SmallFont, new Vector2(150f, 30f), BottomLeft, new Vector2(508f, 3f), Theme.TextPrimary,
                alignment: TextAnchor.MiddleLeft);

            ProgressionUi.Label(c, "Quest Reward Head " + n, "REWARD", Theme.SmallFont - 6f, new Vector2(260f, 26f), Right, new Vector2(-290f, 22f), Theme.TextMuted);
            // Head and reward differ in width but share a centre: 290 + 130 and 270 + 150 are both
            // 420 from the right edge. The nearer edge, at 270, clears the button, which reaches
            // 240.
            rewards[n] = ProgressionUi.Label(c, "Quest Reward Text " + n, "", Theme.BodyFont - 4f, new Vector2(300f, 40f), Right, new Vector2(-270f, -12f), Theme.Gold);

            // The button's own label stays empty because CreateButton would name it after the
            // slot; the label added below has the same name, PartNames.QuestReceiveText, on each
            // card.
            var receive = UIFactory.CreateButton(c, ReceiveButton(n), "", new Vector2(220f, 74f), Theme.Success, Theme.Pill);
            receive.Pin(Right, new Vector2(-20f, 0f));
            // An unfinished quest's button must read as off at a glance, not as a paler green.
            receive.DisabledColor = new Color(0.32f, 0.34f, 0.38f, 0.85f);
            ProgressionUi.Label(receive.Transform, PartNames.QuestReceiveText, "RECEIVE", Theme.BodyFont - 2f, new Vector2(210f, 60f), Centre, Vector2.Zero, Theme.TextPrimary);
            // A for loop has a single n for all its closures, so without this copy each button
            // would pass 6, the value after the loop.
            int slot = n;
            // The lambda captures the variable, not its present null, so it sees the controller
            // assigned after the loop; a click before that does nothing.
            receive.OnClick.AddListener(() => controller?.ReceiveReward(slot));
            buttons[n] = receive;
        }

        controller = panelObject.AddComponent<QuestController>();
        controller._QuestDatabaseScript = database;
        controller._QuestPanel = panels;
        controller._QuestNameText = names;
        controller._QuestDescriptionText = descriptions;
        controller._QuestRewardButton = buttons;
        controller._QuestRewardText = rewards;
        controller._QuestSign = signs;
        controller._QuestProgressBar = bars;
        controller._QuestCompletedText = completed;
        controller._QuestSuccessAudio = Success.Value;
        return controller;
    }
}
