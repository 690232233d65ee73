using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>
/// What a battle earned, on "UI" beside the battle controller: when the controller ends the battle it
/// hands over here, and the mode's ending saves the loot, grades the stage, pays and shows the rewards,
/// unlocks the next stage, keeps the best scores, and brings up the result screen.
/// </summary>
public sealed partial class BattleResult : Component
{
    // The result sequence's running state.
    public int _StarUnlocked;
    public float _RelicCollectedAmount;
    public bool _EliminatorComplete;
    public bool _Untouchable;
    public float _ResultScore;
    public bool _StartLerpResultScore;

    /// <summary>The gold and diamonds this battle's loot has added to the profile: what the result screen shows.</summary>
    public int _GoldSaved;
    public int _DiamondSaved;

    public GameController? _GameControllerScript;

    GameController Battle => _GameControllerScript ??= GetComponent<GameController>()!;
    IProfileStore Store => Engine.Store;
    bool InTutorialScene => TutorialScene.IsLoaded(Engine);
    int PlayingStage => Battle._PlayingStage;
    float Score => Battle._Score;

    [NotCopied] double _battleStarted;
    [NotCopied] bool _logged;

    protected override void OnCreate()
    {
        _GameControllerScript ??= GetComponent<GameController>();
        _battleStarted = Time.Time;
    }

    /// <summary>Enters the battle in the captain's log, once per end of battle (not for the tutorial, which keeps nothing).</summary>
    void LogBattle(int mode, bool isWin)
    {
        if (InTutorialScene || _logged) return;
        _logged = true;
        int wave = ProfileRange.Read(Engine, ProfileKeys.SurvivalWaveCleared, 0, int.MaxValue);
        CaptainsLog.BattleEnded(Store, mode, isWin, PlayingStage, (int)MathF.Ceiling(Battle._Score), Time.Time - _battleStarted, wave);
    }

    protected override void OnFixedUpdate()
    {
        if (_StartLerpResultScore) UpdateResultScore();
    }

    /// <summary>The end of a campaign stage (or of the tutorial, which saves nothing and only goes back to the menu).</summary>
    public void OnCampaignEnd(bool isWin)
    {
        LookUpResultObjects();
        LogBattle(1, isWin);
        if (InTutorialScene)
        {
            Engine.Battle()._GameEnd = true;
            ShowResultLabel(isWin);
            Battle.CallTutorialEnd(isWin);
            return;
        }
        if (isWin)
        {
            Engine.Battle()._GameEnd = true;
            OnClearDangerStage();
            Battle.UpdateQuest(QuestTypes.CampaignStageWon, 1);
        }
        StartTask(ShowCampaignResultPanel(isWin));
        ShowResultLabel(isWin);
        CheckStageUnlock(isWin);
        UpdateCampaignResultPanelButton(isWin);
        SaveAndPostScoreToLeaderboard();
    }

    public void OnSurvivalEnd(bool isWin)
    {
        LookUpResultObjects();
        if (isWin)
        {
            // The wave's boss is sunk: the run is saved and goes on in another map, without a result screen.
            Engine.Battle()._GameEnd = true;
            SaveSurvivalPlayerStageInfo();
            LogBattle(2, isWin);
            _enemyDirector?.OnSurvivalBossDead();
            return;
        }
        Store.SetInt(ProfileKeys.SurvivalEnd, 1);
        LogBattle(2, isWin);
        Engine.Battle()._GameEnd = true;
        ShowResultLabel(false);
        StartTask(ShowSurvivalResultPanel(isWin));
    }

    public void OnWantedEnd(bool isWin)
    {
        LookUpResultObjects();
        if (isWin) SaveWantedProgress();
        LogBattle(3, isWin);
        Battle._FinalTimeLeft = GameController.TimeConvert((int)MathF.Ceiling(Battle._TimeCountdown));
        Engine.Battle()._GameEnd = true;
        ShowResultLabel(isWin);
        StartTask(ShowWantedResultPanel(isWin));
    }

    /// <summary>Announces the result: victory, or defeat ("mission failed" in a wanted fight).</summary>
    public void ShowResultLabel(bool isWin)
    {
        var label = isWin ? _VictoryLabel : Engine.Battle()._WantedMode ? _MissionFailedLabel : _DefeatLabel;
        if (label != null) Instantiate(label);
    }

    /// <summary>A won stage cannot be retried from here, and a lost one has no next stage.</summary>
    public void UpdateCampaignResultPanelButton(bool isWin)
    {
        Engine.Battle()._GameEnd = true;
        Destroy(isWin ? _CampaignRetryButton : _CampaignNextButton);
    }
}
