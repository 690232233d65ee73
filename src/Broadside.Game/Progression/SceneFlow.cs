using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>
/// How the menu-side progression screens change scene: through the menu's loading routine when the
/// scene has the menu controller, else at once with the time scale back to 1; a scene this build does
/// not have leads to the main menu (the missing-scene rule).
/// </summary>
public static class SceneFlow
{
    public static void ChangeScene(Component owner, string sceneName)
    {
        var menu = owner.FindObject(ObjectNames.Canvas)?.GetComponent<UI>();
        if (menu != null)
        {
            menu.ChangeScene(sceneName);
            return;
        }
        owner.Engine.Time.TimeScale = 1f;
        owner.Engine.Scenes.Load(SceneLoading.Resolve(owner.Engine, sceneName));
    }
}
