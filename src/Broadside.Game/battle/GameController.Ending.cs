using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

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
        _GameEnd = true;
        _IsWin = isWin;
    }

    void OnSurvivalEnd(bool isWin)
    {
        DisableController();
        _GameEnd = true;
        _IsWin = isWin;
    }

    void OnWantedEnd(bool isWin)
    {
        _FinalTimeLeft = TimeConvert((int)MathF.Ceiling(_TimeCountdown));
        DisableController();
        _GameEnd = true;
        _IsWin = isWin;
    }

    IEnumerator TutorialEnd(bool isWin)
    {
        yield return Wait.Seconds(TutorialEndSeconds);
    }

    /// <summary>Forwards a countable event to the daily quests, when the scene carries their counter.</summary>
    public void UpdateQuest(int questType, int amount)
    {
        if (_questEventObject == null) return;
        _questEventObject.GetComponent<IQuestCounter>()?.CheckQuestType(questType, amount);
    }
}
