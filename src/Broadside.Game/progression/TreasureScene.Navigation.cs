using Broadside.Engine.UI;

namespace Broadside.Game;

public sealed partial class TreasureScene
{
    const string AlertHeadTextName = "Alert Head Text";
    const string AlertDescriptionTextName = "Alert Description Text";
    const float AlertHoldSeconds = 2f;

    /// <summary>Leaves the chest scene for the main menu.</summary>
    public void LoadTreasureScene() => SceneFlow.ChangeScene(this, ProgressionNames.TreasureScene);

    public void BackButtonOnClick()
    {
        if (_ChestOnOpening) return;
        SceneFlow.ChangeScene(this, ProgressionNames.MainmenuScene);
    }

    void ShowAlert(string head, string description)
    {
        if (_AlertPanel == null) return;
        SetText(_AlertPanel.Transform.FindDescendant(AlertHeadTextName)?.GameObject.GetComponent<Text>(), head);
        SetText(_AlertPanel.Transform.FindDescendant(AlertDescriptionTextName)?.GameObject.GetComponent<Text>(), description);
        _AlertPanel.FadeMeUptoDown(AlertHoldSeconds);
    }
}
