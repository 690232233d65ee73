using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>"Tutorial Panel": the tutorial with its scripts. Built in the battle maps and the main menu; it keeps itself only where it has something to say.</summary>
public static class TutorialPanelBuilder
{
    public static GameObject Build(Scene scene)
    {
        var panel = scene.CreateObject(ObjectNames.TutorialPanel);
        var tutorial = panel.AddComponent<Tutorial>();
        tutorial._BattleScript = TutorialLines.Battle;
        tutorial._MenuScript = TutorialLines.Menu;
        return panel;
    }
}
