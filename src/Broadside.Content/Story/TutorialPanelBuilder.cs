using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Story;

/// <summary>
/// "Tutorial Panel": the tutorial with its scripts beside a dialogue box of its own. Built in the battle
/// maps and the main menu; it keeps itself only where it has something to say.
/// </summary>
public static class TutorialPanelBuilder
{
    public static GameObject Build(Scene scene)
    {
        var (panel, _) = StoryPanelBuilder.BuildBox(scene, ObjectNames.TutorialPanel);
        panel.AddComponent<TutorialDialogueBox>();
        var tutorial = panel.AddComponent<Tutorial>();
        tutorial._BattleScript = TutorialLines.Battle;
        tutorial._MenuScript = TutorialLines.Menu;
        tutorial._AlertScript = TutorialLines.Alert;
        tutorial._GuidePanel = TutorialGuideBuilder.Pointer();
        tutorial._FocusImage = TutorialGuideBuilder.FocusImage();
        return panel;
    }
}
