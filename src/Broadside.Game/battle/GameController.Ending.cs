using System.Collections;
using Broadside.Engine;

namespace Broadside.Game;

public sealed partial class GameController
{
    const float TutorialEndSeconds = 8f;

    /// <summary>
    /// Ends the battle. Every call turns the camera to the boss view, records the result and hides the
    /// banners; only the first one runs the mode's ending.
    /// </summary>
    public void GameEnd(bool isWin)
    {
        _cameraPositionControl?.ChangeTargetToBoss(null);
        _IsWin = isWin;
        SetAlertCanvas(false);
        if (_GameEnd) return;

        if (_SurvivalMode) OnSurvivalEnd(isWin);
        else if (_CampaignMode || _TutorialMode) OnCampaignEnd(isWin);
        else if (_WantedMode) OnWantedEnd(isWin);
    }

    public void CallTutorialEnd(bool isWin) => StartTask(TutorialEnd(isWin));

    /// <summary>Hides the on-screen steering buttons: the first step of every ending.</summary>
    void DisableController() => _controllerObject?.GetComponent<Controller>()?.SetButtonActive(false);

    void OnCampaignEnd(bool isWin)
    {
        DisableController();
        LookUpResultObjects();
        if (InTutorialScene)
        {
            // The tutorial saves nothing: it only announces the result and returns to the menu.
            _GameEnd = true;
            ShowResultLabel(isWin);
            StartTask(TutorialEnd(isWin));
            return;
        }
        if (isWin)
        {
            _GameEnd = true;
            OnClearDangerStage();
            UpdateQuest(QuestTypes.CampaignStageWon, 1);
        }
        StartTask(ShowCampaignResultPanel(isWin));
        ShowResultLabel(isWin);
        CheckStageUnlock(isWin);
        UpdateCampaignResultPanelButton(isWin);
        SaveAndPostScoreToLeaderboard();
    }

    void OnSurvivalEnd(bool isWin)
    {
        DisableController();
        LookUpResultObjects();
        if (isWin)
        {
            // The wave's boss is sunk: the run is saved and goes on in another map, without a result screen.
            _GameEnd = true;
            SaveSurvivalPlayerStageInfo();
            _enemyDirector?.OnSurvivalBossDead();
            return;
        }
        Store.SetInt(ProfileKeys.SurvivalEnd, 1);
        _GameEnd = true;
        ShowResultLabel(false);
        StartTask(ShowSurvivalResultPanel(isWin));
    }

    void OnWantedEnd(bool isWin)
    {
        LookUpResultObjects();
        if (isWin) SaveWantedProgress();
        _FinalTimeLeft = TimeConvert((int)MathF.Ceiling(_TimeCountdown));
        DisableController();
        _GameEnd = true;
        ShowResultLabel(isWin);
        StartTask(ShowWantedResultPanel(isWin));
    }

    IEnumerator TutorialEnd(bool isWin)
    {
        if (!isWin) FindObject(ObjectNames.TutorialPanel)?.GetComponent<ITutorialPlayerDefeat>()?.TutorialPlayerDefeat();
        yield return Wait.Seconds(TutorialEndSeconds);
        BattleSceneChange.ChangeScene(this, BattleSceneChange.MainmenuScene);
    }

    /// <summary>Forwards a countable event to the quests, through the scene's quest events on "Campaign".</summary>
    public void UpdateQuest(int questType, int amount)
    {
        if (_questEventObject == null) return;
        _questEventObject.GetComponent<QuestEvent>()?.CheckQuestType(questType, amount);
    }
}
