namespace Broadside.Game.Progression;

public sealed partial class TreasureScene
{
    /// <summary>Opens the chest scene (from the menu).</summary>
    public void LoadTreasureScene()
    {
        if (_UIScript != null) _UIScript.ChangeScene(SceneNames.Treasure);
        else SceneFlow.ChangeScene(this, SceneNames.Treasure);
    }

    /// <summary>Back to the main menu, through the menu controller's loading routine; not while a chest is opening.</summary>
    public void BackButtonOnClick()
    {
        if (_ChestOnOpening) return;
        if (_UIScript != null) _UIScript.BackButtonOnClick();
        else SceneFlow.ChangeScene(this, SceneNames.Mainmenu);
    }

    void ShowAlert(string head, string description)
    {
        if (_UIScript != null) _UIScript.CallAlertPanel(head, description);
        else MenuAlert.Show(this, head, description);
    }
}
