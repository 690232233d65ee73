using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Menus;

public sealed partial class UI
{
    const float SecondsBeforeLoading = 1f;

    /// <summary>
    /// Leaves the menu for <paramref name="sceneName"/> through the loading panel. Only the first call
    /// counts, and the whole menu stops taking input at once.
    /// </summary>
    public void ChangeScene(string sceneName)
    {
        if (_OnSceneChanging) return;
        _OnSceneChanging = true;
        var group = GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.Interactable = false;
        _LoadingPanelTemp = _LoadingPanel == null ? null : Instantiate(_LoadingPanel);
        StartTask(SceneLoading.LoadNewScene(Engine, SceneLoading.Resolve(Engine, sceneName), SecondsBeforeLoading,
            _LoadingPanelTemp?.GetComponent<Animator>()));
    }
}
