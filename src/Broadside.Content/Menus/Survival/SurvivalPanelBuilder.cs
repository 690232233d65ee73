/*
 * Fills the survival menu panel with a run card on the left and a list of missions on the right,
 * then wires both to the components that run them. Build adds the MissionSystem first, because the
 * mission rows and the SurvivalManager both hold a reference to it. BuildMissionList creates one
 * row per slot and stores its widgets in the mission system's panel array. The SurvivalManager
 * comes last, once the texts and start button it needs exist, and BuildLock hangs a lock label on
 * the menu's own survival button if the scene has one.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.HudLayout;

namespace Broadside.Content;

/// <summary>
/// The "Survival Panel": on the left the run card (best score, the saved run or a new adventure, the
/// start button), on the right the day's five survival missions. The survival entry and the mission
/// list sit on the panel itself, so the menu's survival button shows its lock from the start.
/// </summary>
public static class SurvivalPanelBuilder
{
    /// <summary>
    /// These strings become the names of the created objects, so code that looks an object up by
    /// name should use the constant.
    /// </summary>
    public const string StartButtonName = "Survival Start Button";
    public const string HighScoreTextName = "Survival High Score Text";
    public const string LastSaveTextName = "Survival Last Save Text";
    public const string LockLabelName = "Survival Lock Label";

    static readonly Sprite LockIcon = Sprite.Icon("Survival Lock", "lock");
    static readonly Sprite PlayIcon = Sprite.Icon("Survival Play", "play");
    static readonly Color RowFace = new(0.09f, 0.19f, 0.31f, 0.95f);

    public static void Build(MenuPanelBuild b)
    {
        // Created before any widget: each row's receive button binds its listener to this
        // instance, and the survival entry below keeps it too.
        var missions = b.Panel.AddComponent<MissionSystem>();
        missions._MissionData = MissionTable.Build();
        // The component gets its own copy of the array, so a write to its exclusions can't change
        // the shared table.
        missions._MissionTypeExcluded = (int[])MissionTable.Excluded.Clone();
        BuildMissionList(b.Body, missions);

        // On a body 1920 wide, this card (90 + 760) and the missions card (900 + 90) leave 80
        // units between them.
        var card = MenuWidgets.Card(b.Body, "Survival Run Card", new Vector2(760f, 760f), "SURVIVAL").Pin(Left, new Vector2(90f, -40f));
        MenuWidgets.Caption(card.Transform, "Survival Line", "Endless waves of pirates, a new sea after every boss.", Theme.BodyFont - 2f,
            new Vector2(680f, 50f), Theme.TextMuted).Pin(Top, new Vector2(0f, -136f));

        MenuWidgets.Caption(card.Transform, "Survival High Score Caption", "BEST SCORE", Theme.BodyFont, new Vector2(400f, 44f), Theme.TextMuted, bold: true)
            .Pin(Top, new Vector2(0f, -220f));
        var highScore = MenuWidgets.Caption(card.Transform, HighScoreTextName, "0", Theme.ScoreFont, new Vector2(600f, 80f), Theme.Accent, bold: true)
            .Pin(Top, new Vector2(0f, -266f));

        var save = UIFactory.CreateImage(card.Transform, "Survival Last Save Box", new Vector2(600f, 150f), new Color(1f, 1f, 1f, 0.07f), Theme.Rounded)
            .Pin(Top, new Vector2(0f, -380f));
        // A plain backdrop, so it is kept from catching presses.
        save.RaycastTarget = false;
        var lastSave = MenuWidgets.Caption(save.Transform, LastSaveTextName, "", Theme.BodyFont + 2f, new Vector2(560f, 130f), Theme.TextPrimary, bold: true);

        var start = MenuWidgets.PillButton(card.Transform, StartButtonName, "CONTINUE", new Vector2(420f, 110f), MenuWidgets.ButtonGold,
            MenuWidgets.ButtonGoldText, Theme.TitleFont + 4f).Pin(Bottom, new Vector2(0f, 40f));
        // The icon lies on the button, so it must not be a raycast target or it would catch
        // presses meant for the button.
        UIFactory.CreateImage(start.Transform, "Survival Start Icon", new Vector2(40f, 40f), MenuWidgets.ButtonGoldText, PlayIcon)
            .Pin(Left, new Vector2(44f, 0f)).RaycastTarget = false;

        // The manager sits on the same panel as the mission system and gets its widgets by direct
        // reference, not by name.
        var entry = b.Panel.AddComponent<SurvivalManager>();
        entry._UI = b.Menu;
        entry._MissionSystem = missions;
        entry._SurvivalHighScoreText = highScore;
        entry._LastSaveText = lastSave;
        entry._StartText = MenuWidgets.LabelOf(start);
        start.OnClick.AddListener(entry, s => s.OnStartSurvival());
        // The search includes inactive objects, so a menu button that is hidden at this point is
        // still found. The button has to be in the scene before Build runs; if it is absent, the
        // block is skipped and no lock label is created.
        if (b.Scene.FindIncludingInactive(MenuNames.SurvivalButton)?.GetComponent<Button>() is { } menuButton)
        {
            entry._SurvivalModeButton = menuButton;
            entry._SurvivalLockLabel = BuildLock(menuButton.Transform);
        }
    }

    static GameObject BuildLock(Transform button)
    {
        // Pinned 30 units below the button's bottom edge, the 56 unit pill overlaps the button by
        // 26 units and hangs out below it.
        var label = UIFactory.CreateImage(button, LockLabelName, new Vector2(220f, 56f), new Color(0.05f, 0.08f, 0.12f, 0.88f), Theme.Pill)
            .Pin(Bottom, new Vector2(0f, -30f));
        label.RaycastTarget = false;
        UIFactory.CreateImage(label.Transform, "Survival Lock Icon", new Vector2(30f, 30f), Theme.TextPrimary, LockIcon).Pin(Left, new Vector2(20f, 0f)).RaycastTarget = false;
        // The stage number is read from SurvivalManager, so the label follows the rule when that
        // value changes.
        MenuWidgets.Caption(label.Transform, "Survival Lock Text", "AFTER STAGE " + SurvivalManager.OpensAfterStage, Theme.SmallFont - 2f,
            new Vector2(170f, 50f), Theme.TextPrimary, bold: true).Pin(Right, new Vector2(-14f, 0f));
        // Icon and text are children of the pill, so this one object stands for the whole label.
        return label.GameObject;
    }

    /// <summary>Five rows, one per mission slot: sign, name and description, progress bar, reward and receive button.</summary>
    static void BuildMissionList(Transform body, MissionSystem missions)
    {
        var card = MenuWidgets.Card(body, "Survival Missions Card", new Vector2(900f, 760f), "MISSIONS").Pin(Right, new Vector2(-90f, -40f));
        // Slots count from 1, and the same number goes into the object names, the reward call and
        // the panel array index.
        for (int slot = 1; slot <= MissionSystem.MissionSlots; slot++)
        {
            // Rows are 112 tall and placed every 122 units, leaving gaps of 10. With five slots
            // the last starts at 140 + 4 × 122 = 628 and ends at 740, just inside the 760 unit
            // card; a sixth would not fit.
            var row = UIFactory.CreateImage(card.Transform, "Mission Panel " + slot, new Vector2(840f, 112f), RowFace, Theme.Rounded)
                .Pin(Top, new Vector2(0f, -140f - (slot - 1) * 122f));
            row.RaycastTarget = false;
            var panel = new MissionPanel { _MissionPanel = row.GameObject };
            panel._MissionBackgroundSign = UIFactory.CreateImage(row.Transform, "Mission Sign BG " + slot, new Vector2(84f, 84f), Theme.Alert, Theme.Circle)
                .Pin(Left, new Vector2(18f, 0f));
            panel._MissionSign = UIFactory.CreateImage(panel._MissionBackgroundSign.Transform, "Mission Sign " + slot, new Vector2(48f, 48f), Theme.TextPrimary, Theme.Circle);
            // Name, description, progress and reward texts start empty; the row only hands their
            // references to the mission system through the panel object.
            panel._MissionNameText = MenuWidgets.Caption(row.Transform, "Mission Name " + slot, "", Theme.BodyFont, new Vector2(420f, 40f), Theme.Accent, bold: true)
                .Pin(TopLeft, new Vector2(120f, -8f));
            panel._MissionNameText.Alignment = TextAnchor.MiddleLeft;
            panel._MissionDescriptionText = MenuWidgets.Caption(row.Transform, "Mission Description " + slot, "", Theme.SmallFont, new Vector2(420f, 34f), Theme.TextMuted)
                .Pin(TopLeft, new Vector2(120f, -46f));
            panel._MissionDescriptionText.Alignment = TextAnchor.MiddleLeft;
            panel._MissionProgressBar = Bar(row.Transform, "Mission Progress Track " + slot, "Mission Progress Bar " + slot, new Vector2(420f, 18f), Theme.Gold);
            // Bar returns the fill, whose parent is the track. The track is what gets pinned, so
            // that the fill moves along with it.
            panel._MissionProgressBar.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.Pin(BottomLeft, new Vector2(120f, 12f));
            // The bar ends at 120 + 420 = 540, so the text starts 6 units after it. Both are
            // centred 21 units above the row's bottom edge: 12 + 9 for the bar, 6 + 15 for the
            // text.
            panel._MissionProgressText = MenuWidgets.Caption(row.Transform, "Mission Progress Text " + slot, "", Theme.SmallFont - 2f, new Vector2(120f, 30f), Theme.TextPrimary)
                .Pin(BottomLeft, new Vector2(546f, 6f));
            panel._RewardSign = UIFactory.CreateImage(row.Transform, "Mission Reward Sign " + slot, new Vector2(44f, 44f), Theme.Gold, Theme.Circle)
                .Pin(Right, new Vector2(-200f, 14f));
            // The receive button reaches 14 + 150 = 164 units in from the right edge, so the
            // amount's box ends 6 units short of it.
            panel._RewardAmountText = MenuWidgets.Caption(row.Transform, "Mission Reward Amount " + slot, "", Theme.SmallFont, new Vector2(120f, 30f), Theme.TextPrimary, bold: true)
                .Pin(Right, new Vector2(-170f, -26f));
            var receive = MenuWidgets.PillButton(row.Transform, "Mission Receive Button " + slot, "RECEIVE", new Vector2(150f, 60f), Theme.Success, Theme.TextPrimary, Theme.SmallFont)
                .Pin(Right, new Vector2(-14f, 0f));
            // A C# for loop has one variable for all its passes. Without this copy, every listener
            // would see the value left after the loop, and each button would claim the slot past
            // the last.
            int taken = slot;
            receive.OnClick.AddListener(missions, m => m.ReceiveReward(taken));
            panel._ReceiveButton = receive;
            panel._ReceiveText = MenuWidgets.LabelOf(receive);
            // Filled from index 1, so the array must reach index MissionSlots; entry 0 is not
            // touched here.
            missions._MissionPanel[slot] = panel;
        }
    }
}
