using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>The campaign stand-in's stage choice: open stages up to "CurrentStage", the current one chosen first, and the start that writes the battle's mode and stage.</summary>
public sealed class StandInStageSelect : Component
{
    public UI? _Menu;
    public Button?[] _StageButtons = [];
    public Text? _StageText;
    public int _SelectedStage = 1;

    protected override void OnCreate()
    {
        var store = Engine.Store;
        if (!store.HasKey(ProfileKeys.CurrentStage)) store.SetInt(ProfileKeys.CurrentStage, 1);
        int current = Math.Clamp(store.GetInt(ProfileKeys.CurrentStage), 1, StageRewards.LastStage);
        for (int stage = 1; stage < _StageButtons.Length; stage++)
            if (_StageButtons[stage] is { } button) button.Interactable = stage <= current;
        Choose(current);
    }

    public void Choose(int stage)
    {
        _SelectedStage = stage;
        if (_StageText != null) _StageText.Value = "STAGE " + stage;
    }

    public void StartButtonOnClick()
    {
        var store = Engine.Store;
        store.SetInt(ProfileKeys.PlayingStage, _SelectedStage);
        store.SetInt(ProfileKeys.PlayingMode, 1);
        _Menu?.ChangeScene(SceneNames.Map(_SelectedStage));
    }
}
