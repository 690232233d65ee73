/*
 * Builds the survival page in one pass and leaves its behaviour to SurvivalManager. Build lays out
 * the mission card and the run card first, because the entry component added afterwards takes
 * references to the mission list, the score and save texts and the start label made there. The
 * listeners come once those references are set. BuildLock then works outside the panel: it hangs a
 * veil on the menu's own survival button, and the entry keeps both the button and the veil.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using static Broadside.Content.Ui.HudLayout;

namespace Broadside.Content.Modes;

/// <summary>
/// The "Survival Panel": on the left the run card (best score, the saved run or a new adventure, the
/// start button), on the right the day's five survival missions. The survival entry and the mission
/// list sit on the panel itself, so the menu's survival button shows its lock from the start.
/// </summary>
public static class SurvivalPanelBuilder
{
    public const string StartButtonName = MenuNames.SurvivalStartButton;
    public const string HighScoreTextName = "Survival High Score Text";
    public const string LastSaveTextName = "Survival Last Save Text";
    public const string LockLabelName = "Survival Lock Label";

    static readonly Sprite LockIcon = Sprite.Icon("Survival Lock", IconNames.Lock);
    static readonly Sprite PlayIcon = Sprite.Icon("Survival Play", IconNames.Play);

    public static void Build(MenuPanelBuild b)
    {
        // The list builder gets the panel as well as the card's transform. What it returns is kept
        // for the entry, so this has to run before the entry is wired.
        var missionCard = MenuWidgets.Card(b.Body, "Survival Missions Card", new Vector2(960f, 760f), "MISSIONS").Pin(Right, new Vector2(-70f, -40f));
        var missions = SurvivalMissionListBuilder.Build(b.Panel, missionCard.Transform, Top, new Vector2(0f, -140f), 900f);

        // Rows on this card hang from its top edge with fixed offsets: -136, -196, -238, -326,
        // then -446 for the power-up list. Making one row taller means moving the rows below it by
        // hand.
        var card = MenuWidgets.Card(b.Body, "Survival Run Card", new Vector2(760f, 760f), "SURVIVAL").Pin(Left, new Vector2(90f, -40f));
        MenuWidgets.Caption(card.Transform, "Survival Line", "Endless waves of pirates, a new sea after every boss.", Theme.BodyFont - 2f,
            new Vector2(680f, 50f), Theme.TextMuted).Pin(Top, new Vector2(0f, -136f));

        MenuWidgets.Caption(card.Transform, "Survival High Score Caption", "BEST SCORE", Theme.BodyFont, new Vector2(400f, 44f), Theme.TextMuted, bold: true)
            .Pin(Top, new Vector2(0f, -196f));
        var highScore = MenuWidgets.Caption(card.Transform, HighScoreTextName, "0", Theme.ScoreFont, new Vector2(600f, 80f), Theme.Accent, bold: true)
            .Pin(Top, new Vector2(0f, -238f));

        var save = UIFactory.CreateImage(card.Transform, "Survival Last Save Box", new Vector2(600f, 104f), new Color(1f, 1f, 1f, 0.07f), Theme.Rounded)
            .Pin(Top, new Vector2(0f, -326f));
        // The box is only a backdrop for the save text, so it is no pointer target.
        save.RaycastTarget = false;
        var lastSave = MenuWidgets.Caption(save.Transform, LastSaveTextName, "", Theme.BodyFont + 2f, new Vector2(560f, 96f), Theme.TextPrimary, bold: true);

        PowerupListBuilder.Build(card.Transform, MenuNames.SurvivalPowerupList, new Vector2(0f, -446f), PowerupListBuilder.RoomyCard);

        // The label is only the starting text. The entry receives the label itself as _StartText
        // and can reword it.
        var start = MenuWidgets.PillButton(card.Transform, StartButtonName, "CONTINUE", new Vector2(420f, 100f), MenuWidgets.ButtonGold,
            MenuWidgets.ButtonGoldText, Theme.TitleFont + 4f).Pin(Bottom, new Vector2(0f, 20f));
        UIFactory.CreateImage(start.Transform, "Survival Start Icon", new Vector2(40f, 40f), MenuWidgets.ButtonGoldText, PlayIcon)
            .Pin(Left, new Vector2(44f, 0f)).RaycastTarget = false;

        // The component goes on the panel, not on a card, and every object assigned to it below
        // has been built by now.
        var entry = b.Panel.AddComponent<SurvivalManager>();
        entry._UI = b.Menu;
        entry._MissionSystem = missions;
        entry._SurvivalHighScoreText = highScore;
        entry._LastSaveText = lastSave;
        entry._StartText = MenuWidgets.LabelOf(start);
        // The entry is passed along as the listener's argument, so the lambda captures nothing.
        start.OnClick.AddListener(entry, s => s.OnStartSurvival());
        start.GameObject.AddComponent<DefaultFocus>();
        // The search covers inactive objects too. If the menu button is missing, or has no Button
        // component, the block is skipped: no veil is built and the two lock fields stay unset.
        if (b.Scene.FindIncludingInactive(MenuNames.SurvivalButton)?.GetComponent<Button>() is { } menuButton)
        {
            entry._SurvivalModeButton = menuButton;
            entry._SurvivalLockLabel = BuildLock(menuButton.Transform, b.Menu);
        }
    }

    public const string LockedHead = "SURVIVAL IS LOCKED";
    /// <summary>
    /// Composed from the same OpensAfterStage as the pill's caption, so the alert and the tile name
    /// the same stage.
    /// </summary>
    public static readonly string LockedHint = "Win stage " + SurvivalManager.OpensAfterStage + " of the campaign to open the endless waves.";

    // While locked, a dim veil lies over the whole tile, so it no longer looks like an open one, and a
    // press on it says what opens survival; the veil is the lock label the entry shows and hides.
    static GameObject BuildLock(Transform button, UI menu)
    {
        // Created with zero size because the Stretch that follows fits it to the menu button. It
        // is a button itself so that it can answer presses with the alert.
        var veil = UIFactory.CreateButton(button, LockLabelName, "", Vector2.Zero, new Color(0.03f, 0.06f, 0.1f, 0.55f), Theme.Rounded);
        veil.GetComponent<RectTransform>()!.Stretch();
        veil.OnClick.AddListener(menu, m => m.CallAlertPanel(LockedHead, LockedHint));
        var pill = UIFactory.CreateImage(veil.Transform, "Survival Lock Pill", new Vector2(240f, 56f), new Color(0.05f, 0.08f, 0.12f, 0.92f), Theme.Pill)
            .Pin(Bottom, new Vector2(0f, -30f));
        // Pill and icon are not pointer targets, so a press on them is left to the veil.
        pill.RaycastTarget = false;
        UIFactory.CreateImage(pill.Transform, "Survival Lock Icon", new Vector2(30f, 30f), Theme.TextPrimary, LockIcon).Pin(Left, new Vector2(18f, 0f)).RaycastTarget = false;
        MenuWidgets.Caption(pill.Transform, "Survival Lock Text", "AFTER STAGE " + SurvivalManager.OpensAfterStage, Theme.SmallFont - 2f,
            new Vector2(186f, 50f), Theme.TextPrimary, bold: true).Pin(Right, new Vector2(-8f, 0f));
        // Pill, icon and caption are all children of the veil, so switching this one object shows
        // or hides the whole lock.
        return veil.GameObject;
    }
}
