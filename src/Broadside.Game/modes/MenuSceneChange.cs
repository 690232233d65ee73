using Broadside.Engine;

namespace Broadside.Game;

/// <summary>Leaves the main menu for another scene through the one loading routine scene changes share.</summary>
public static class MenuSceneChange
{
    public static void ChangeScene(Component owner, Component? menu, string sceneName) =>
        BattleSceneChange.ChangeScene(owner, sceneName);
}
