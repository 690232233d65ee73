using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

public sealed partial class PausePanel
{
    // Loot and score are written to the profile only when a battle ends, so leaving loses them: ask first.
    public const string LeaveLosesBattle = "The gold, chests and score of this battle will be lost.";
    public const string LeaveKeepsSurvivalSave = "This wave will be lost. Your run stays saved: you continue from wave ";

    /// <summary>The question asked before leaving; hidden while the panel shows its buttons.</summary>
    public GameObject? _LeaveQuestion;
    public Text? _LeaveQuestionText;

    public bool IsAskingToLeave => _LeaveQuestion != null && _LeaveQuestion.ActiveSelf;

    /// <summary>The leave button: asks what leaving costs in this mode; without a question it leaves at once.</summary>
    public void LeaveButtonOnClick()
    {
        if (_Loading) return;
        if (_LeaveQuestion == null)
        {
            ChangeScene(MainmenuScene);
            return;
        }
        if (_LeaveQuestionText != null) _LeaveQuestionText.Value = LeaveQuestionFor();
        _LeaveQuestion.SetActive(true);
    }

    public void ConfirmLeaveOnClick()
    {
        if (_Loading) return;
        HideLeaveQuestion();
        ChangeScene(MainmenuScene);
    }

    public void CancelLeaveOnClick() => HideLeaveQuestion();

    void HideLeaveQuestion() => _LeaveQuestion?.SetActive(false);

    // A survival run is saved after every cleared wave; leaving goes back to that save, it never ends the run.
    string LeaveQuestionFor() => Engine.Battle()._SurvivalMode
        ? LeaveKeepsSurvivalSave + (Engine.Store.GetInt(ProfileKeys.SurvivalWaveCleared) + 1) + "."
        : LeaveLosesBattle;
}
