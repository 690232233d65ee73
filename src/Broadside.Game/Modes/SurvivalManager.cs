/*
 * Drives the survival entry of the menu through the profile store, which carries its state to the
 * battle. On creation it settles the saved run, fills in the labels, loads the missions and locks
 * or unlocks the button by campaign progress. A press of start stores the survival mode, waits
 * briefly, then has the menu change to a randomly numbered map scene. Those scenes also serve
 * campaign and wanted fights, so the stored mode is what sets a survival start apart.
 */
using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Modes;

/// <summary>
/// The survival entry on the menu's "Survival Panel": it opens once the campaign is past stage 6, shows
/// the high score and whether the next start continues the saved run or begins a new adventure, lists
/// the day's survival missions, and starts the run on a map drawn at random.
/// </summary>
public sealed class SurvivalManager : Component
{
    public const int SurvivalModeNumber = 2;
    public const int OpensAfterStage = 6;
    const float StartDelaySeconds = 0.3f;

    /// <summary>The eleven keys of the saved run.</summary>
    public static readonly string[] SavedRunKeys =
    [
        ProfileKeys.SurvivalWoodenChest, ProfileKeys.SurvivalBronzeChest, ProfileKeys.SurvivalSilverChest,
        ProfileKeys.SurvivalGoldenChest, ProfileKeys.SurvivalBlackChest,
        ProfileKeys.SurvivalGoldCollected, ProfileKeys.SurvivalDiamondCollected, ProfileKeys.SurvivalScore,
        ProfileKeys.SurvivalHealthPoint, ProfileKeys.SurvivalSailor, ProfileKeys.SurvivalWaveCleared,
    ];

    public UI? _UI;
    public MissionSystem? _MissionSystem;
    public Button? _SurvivalModeButton;
    public GameObject? _SurvivalLockLabel;
    public Text? _SurvivalHighScoreText;
    public Text? _LastSaveText;
    public Text? _StartText;
    public int _SurvivalHighScore;

    /// <summary>
    /// Set by the first press, so that another press during the start delay cannot launch a second
    /// task and scene change.
    /// </summary>
    [NotCopied] bool _starting;

    protected override void OnCreate()
    {
        LoadSurvivalSystem();
        UpdateSurvivalModeButton();
    }

    public void LoadSurvivalSystem()
    {
        CheckToContinue();
        LoadSurvivalHighScore();
        _MissionSystem?.LoadMissionSystem();
    }

    public void UpdateSurvivalModeButton()
    {
        // The comparison is strict: a stored stage of 6 keeps the mode locked, 7 opens it.
        bool open = Engine.Store.GetInt(ProfileKeys.CurrentStage) > OpensAfterStage;
        if (_SurvivalModeButton != null) _SurvivalModeButton.Interactable = open;
        _SurvivalLockLabel?.SetActive(!open);
    }

    /// <summary>
    /// Does more than choose labels: an end flag of 1 is used up here, set back to 0 with the saved
    /// run zeroed, before start is pressed. A later call then reads 0 and offers to continue. Any
    /// value other than 0 or 1 leaves the labels and the store untouched.
    /// </summary>
    public void CheckToContinue()
    {
        var store = Engine.Store;
        int ended = store.GetInt(ProfileKeys.SurvivalEnd);
        if (ended == 1)
        {
            _StartText.SetText("START");
            _LastSaveText.SetText("NEW ADVENTURE");
            store.SetInt(ProfileKeys.SurvivalEnd, 0);
            ResetSurvivalPlayerStageInfo();
        }
        else if (ended == 0)
        {
            _StartText.SetText("CONTINUE");
            _LastSaveText.SetText("LAST SAVE\nWAVE: " + store.GetInt(ProfileKeys.SurvivalWaveCleared) + " SCORE: " + store.GetInt(ProfileKeys.SurvivalScore));
        }
    }

    public void LoadSurvivalHighScore()
    {
        _SurvivalHighScore = Engine.Store.GetInt(ProfileKeys.SurvivalHighscore);
        _SurvivalHighScoreText.SetText(_SurvivalHighScore.ToString(Engine.Culture));
    }

    /// <summary>Bound to the survival start button.</summary>
    public void OnStartSurvival()
    {
        if (_starting) return;
        _starting = true;
        // Written before the delay and the scene change, so the mode is in the store by the time
        // the map loads.
        Engine.Store.SetInt(ProfileKeys.PlayingMode, SurvivalModeNumber);
        StartTask(StartSurvival());
    }

    IEnumerator StartSurvival()
    {
        if (GetComponent<CanvasGroup>() is { } group) group.Interactable = false;
        yield return Wait.Seconds(StartDelaySeconds);
        LoadSurvivalScene(Random.Range(1, SceneNames.MapCount + 1));
    }

    public void LoadSurvivalScene(int mapNumber)
    {
        var menu = _UI ?? FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        if (menu != null) menu.ChangeScene(SceneNames.Map(mapNumber));
        else Engine.Log.Error("SurvivalManager: no menu to change scene with.");
    }

    public void ResetSurvivalPlayerStageInfo()
    {
        // Keys are set to 0, not removed. The high score is not in the list, so it outlives the
        // run.
        foreach (var key in SavedRunKeys) Engine.Store.SetInt(key, 0);
    }
}
