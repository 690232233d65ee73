using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Menus;

public sealed partial class PausePanel
{
    public const string MainmenuScene = SceneNames.Mainmenu;
    const float SecondsBeforeLoading = 3f;

    /// <summary>Leaves the battle for <paramref name="sceneName"/> through the loading panel.</summary>
    public void ChangeScene(string sceneName)
    {
        _Loading = true;
        PanelOff();
        var loadingPanel = SpawnLoadingPanel();
        StartTask(LoadNewScene(SceneLoading.Resolve(Engine, sceneName), loadingPanel));
    }

    /// <summary>Plays the battle again from its beginning.</summary>
    public void RestartScene()
    {
        _Loading = true;
        var loadingPanel = SpawnLoadingPanel();
        StartTask(LoadNewScene(Engine.Scenes.ActiveName ?? "", loadingPanel));
    }

    /// <summary>The same loading task for a scene given by its asset name; nothing in the battle starts it.</summary>
    public IEnumerator LoadGameScene(string sceneAssetName) => LoadNewScene(SceneLoading.Resolve(Engine, sceneAssetName), null);

    Animator? SpawnLoadingPanel() => _LoadingPanel == null ? null : Instantiate(_LoadingPanel).GetComponent<Animator>();

    // The battle's panel is told too, so its bar ends full like the menu's.
    IEnumerator LoadNewScene(string sceneName, Animator? loadingPanel) =>
        SceneLoading.LoadNewScene(Engine, sceneName, SecondsBeforeLoading, loadingPanel);
}
