using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Menus;

/// <summary>
/// The one loading routine every scene change goes through (the title screen, the menu and the battle's
/// pause panel differ only in how long they wait and whether they tell the loading panel), and the rule
/// for a scene this build does not have.
/// </summary>
public static class SceneLoading
{
    const float NearlyLoaded = 0.8f;

    /// <summary>
    /// The scene to load for <paramref name="sceneName"/>: itself when it exists; otherwise one error is
    /// logged and the main menu loads instead, so a missing map never leaves the player stuck under the
    /// loading panel (the battle itself again in a build without the menu).
    /// </summary>
    public static string Resolve(GameEngine engine, string sceneName)
    {
        if (engine.Scenes.Contains(sceneName)) return sceneName;
        string fallback = Fallback(engine);
        engine.Log.Error($"No scene named '{sceneName}'; loading '{fallback}' instead.");
        return fallback;
    }

    static string Fallback(GameEngine engine) =>
        engine.Scenes.Contains(SceneNames.Mainmenu) ? SceneNames.Mainmenu : engine.Scenes.ActiveName ?? "";

    /// <summary>
    /// Time back to normal, a wait of <paramref name="waitSeconds"/> of game time, then the background
    /// load, polled once a frame. When the load is nearly done the kept loading panel (if any) is told
    /// to play its ending. The task ends with the old scene. A scene that fails to build (the engine logs
    /// why) is replaced by the fallback of <see cref="Resolve"/>, once.
    /// </summary>
    public static IEnumerator LoadNewScene(GameEngine engine, string sceneName, float waitSeconds, Animator? loadingPanel)
    {
        engine.Time.TimeScale = 1f;
        yield return Wait.Seconds(waitSeconds);
        var load = engine.Scenes.LoadAsync(sceneName);
        yield return Poll(load, loadingPanel);
        string fallback = Fallback(engine);
        if (load.Succeeded || fallback == sceneName || fallback.Length == 0) yield break;
        yield return Poll(engine.Scenes.LoadAsync(fallback), loadingPanel);
    }

    static IEnumerator Poll(SceneLoad load, Animator? loadingPanel)
    {
        while (!load.IsDone)
        {
            if (load.Progress >= NearlyLoaded) loadingPanel?.SetBool(AnimationNames.LoadingFinished, true);
            yield return null;
        }
    }
}
