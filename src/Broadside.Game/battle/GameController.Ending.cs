using System.Collections;
using Broadside.Engine;

namespace Broadside.Game;

public sealed partial class GameController
{
    const float TutorialEndSeconds = 8f;

    /// <summary>
    /// Ends the battle. Every call turns the camera to the boss view, records the result and hides the
    /// banners; only the first one hides the steering buttons and hands over to the mode's ending.
    /// </summary>
    public void GameEnd(bool isWin)
    {
        _cameraPositionControl?.ChangeTargetToBoss(null);
        _IsWin = isWin;
        SetAlertCanvas(false);
        if (_GameEnd) return;

        if (!_SurvivalMode && !_CampaignMode && !_TutorialMode && !_WantedMode) return;
        DisableController();
        if (_SurvivalMode) _battleResult?.OnSurvivalEnd(isWin);
        else if (_CampaignMode || _TutorialMode) _battleResult?.OnCampaignEnd(isWin);
        else _battleResult?.OnWantedEnd(isWin);
    }

    public void CallTutorialEnd(bool isWin) => StartTask(TutorialEnd(isWin));

    /// <summary>Hides the on-screen steering buttons: the first step of every ending.</summary>
    void DisableController() => _controllerObject?.GetComponent<Controller>()?.SetButtonActive(false);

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
