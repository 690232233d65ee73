using Broadside.Engine;

namespace Broadside.Game.Battle;

/// <summary>
/// Leaves a battle (its end screens, the survival run's next map). The change goes through the pause
/// panel's loading routine; a battle built without a pause panel loads directly instead, so the player
/// is never stuck. A scene this build does not have loads the main menu instead.
/// </summary>
public static class BattleSceneChange
{
    public const string MainmenuScene = SceneNames.Mainmenu;
    public const string PausePanelName = ObjectNames.PausePanel;

    public static PausePanel? FindPausePanel(Component owner) => owner.FindObject(PausePanelName)?.GetComponent<PausePanel>();

    /// <summary>True once a scene change has begun, so a second press does not start another.</summary>
    public static bool IsLoading(PausePanel? pausePanel) => pausePanel != null && pausePanel._Loading;

    public static void ChangeScene(Component owner, PausePanel? pausePanel, string sceneName)
    {
        if (pausePanel != null)
        {
            if (!pausePanel._Loading) pausePanel.ChangeScene(sceneName);
            return;
        }
        LoadWithoutPausePanel(owner, SceneLoading.Resolve(owner.Engine, sceneName));
    }

    public static void RestartScene(Component owner, PausePanel? pausePanel)
    {
        if (pausePanel != null)
        {
            if (!pausePanel._Loading) pausePanel.RestartScene();
            return;
        }
        LoadWithoutPausePanel(owner, owner.Engine.Scenes.ActiveName);
    }

    public static void ChangeScene(Component owner, string sceneName) => ChangeScene(owner, FindPausePanel(owner), sceneName);

    static void LoadWithoutPausePanel(Component owner, string? sceneName)
    {
        if (sceneName == null) return;
        owner.Engine.Time.TimeScale = 1f;
        owner.Engine.Scenes.Load(sceneName);
    }
}
