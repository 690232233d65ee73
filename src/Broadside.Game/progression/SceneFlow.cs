using Broadside.Engine;

namespace Broadside.Game;

/// <summary>
/// How the menu-side progression screens change scene: at once, with the time scale back to 1, and
/// never into a scene this build does not have (the current one stays).
/// </summary>
public static class SceneFlow
{
    public static void ChangeScene(Component owner, string sceneName)
    {
        var scenes = owner.Engine.Scenes;
        if (!scenes.Contains(sceneName))
        {
            owner.Engine.Log.Warning($"No scene named {sceneName}.");
            return;
        }
        owner.Engine.Time.TimeScale = 1f;
        scenes.Load(sceneName);
    }
}
