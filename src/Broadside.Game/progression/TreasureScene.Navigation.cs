/*
 * Handles scene changes and alerts for the chest screen: one method loads the Treasure scene, the
 * back button loads the main menu, and both go through SceneFlow.
 */
using Broadside.Engine.UI;

namespace Broadside.Game;

public sealed partial class TreasureScene
{
    const string AlertHeadTextName = ObjectNames.AlertHeadText;
    const string AlertDescriptionTextName = ObjectNames.AlertDescriptionText;
    const float AlertHoldSeconds = 2f;

    /// <summary>Leaves the chest scene for the main menu.</summary>
    public void LoadTreasureScene() => SceneFlow.ChangeScene(this, SceneNames.Treasure);

    public void BackButtonOnClick()
    {
        // Leaving is ignored while a chest is opening.
        if (_ChestOnOpening) return;
        SceneFlow.ChangeScene(this, SceneNames.Mainmenu);
    }

    void ShowAlert(string head, string description)
    {
        if (_AlertPanel == null) return;
        // Both texts are filled in before the panel starts to fade, so it never appears with the
        // previous alert's words.
        SetText(_AlertPanel.Transform.FindDescendant(AlertHeadTextName)?.GameObject.GetComponent<Text>(), head);
        SetText(_AlertPanel.Transform.FindDescendant(AlertDescriptionTextName)?.GameObject.GetComponent<Text>(), description);
        _AlertPanel.FadeMeUptoDown(AlertHoldSeconds);
    }
}
