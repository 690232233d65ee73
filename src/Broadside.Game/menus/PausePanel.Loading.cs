using System.Collections;
using Broadside.Engine;

namespace Broadside.Game;

public sealed partial class PausePanel
{
    public const string MainmenuScene = SceneNames.Mainmenu;
    const float SecondsBeforeLoading = 3f;
    const float NearlyLoaded = 0.8f;
    const string LoadingFinishedParameter = "LoadingFinished";

    /// <summary>Leaves the battle for <paramref name="sceneName"/> through the loading panel.</summary>
    public void ChangeScene(string sceneName)
    {
        _Loading = true;
        PanelOff();
        var loadingPanel = SpawnLoadingPanel();
        StartTask(LoadNewScene(SceneToLoad(sceneName), loadingPanel));
    }

    /// <summary>Plays the battle again from its beginning.</summary>
    public void RestartScene()
    {
        _Loading = true;
        var loadingPanel = SpawnLoadingPanel();
        StartTask(LoadNewScene(Engine.Scenes.ActiveName ?? "", loadingPanel));
    }

    /// <summary>The same loading task for a scene given by its asset name; nothing in the battle starts it.</summary>
    public IEnumerator LoadGameScene(string sceneAssetName) => LoadNewScene(SceneToLoad(sceneAssetName), null);

    // A scene this build does not have (the main menu before it is installed) must not leave the player
    // stuck under the loading panel: the battle is loaded again instead.
    string SceneToLoad(string sceneName)
    {
        if (Engine.Scenes.Contains(sceneName)) return sceneName;
        string current = Engine.Scenes.ActiveName ?? "";
        Engine.Log.Warning($"There is no scene '{sceneName}'; loading '{current}' again instead.");
        return current;
    }

    Animator? SpawnLoadingPanel() => _LoadingPanel == null ? null : Instantiate(_LoadingPanel).GetComponent<Animator>();

    /// <summary>
    /// Time back to normal, a short wait, then the background load, polled once a frame; the loading
    /// panel is told when the load is nearly done so it can play its ending. The task ends with this scene.
    /// </summary>
    IEnumerator LoadNewScene(string sceneName, Animator? loadingPanel)
    {
        Time.TimeScale = 1f;
        yield return Wait.Seconds(SecondsBeforeLoading);
        var load = Engine.Scenes.LoadAsync(sceneName);
        while (!load.IsDone)
        {
            if (load.Progress >= NearlyLoaded) loadingPanel?.SetBool(LoadingFinishedParameter, true);
            yield return null;
        }
    }
}
