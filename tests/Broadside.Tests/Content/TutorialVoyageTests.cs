/*
 * Plays the tutorial scene from loading to defeat in one headless run. It checks the props and the
 * stage label, closes the controls choice that holds time at zero, then reports a lost battle and
 * skips the dialogue until the main menu loads. The order matters, since the battle clock only
 * runs again after the close button is clicked.
 */
using Broadside.Content;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

public class TutorialVoyageTests
{
    [Fact]
    public void The_tutorial_voyage_lays_out_what_the_crew_talks_about_and_a_lost_battle_leads_to_the_main_menu()
    {
        using var host = GameFixture.Load(SceneNames.MapTutorial);
        host.StepSeconds(1f);

        foreach (var name in new[] { "Health Barrel S", ObjectNames.BombCrate, "Cannon Powerup Crate", "Treasure Chest", ObjectNames.TutorialPanel })
            Assert.NotNull(host.Find(name));
        Assert.Equal("TUTORIAL STAGE", host.Find(ObjectNames.UI)!.GetComponent<GameController>()!._StageInfo!.Value);

        // The battle stops on the controls choice until the player sets sail.
        host.StepSeconds(5f);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.True(host.Click(ObjectNames.ControlsSelectionCloseButton));
        Assert.Equal(1f, host.Engine.Time.TimeScale);

        host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.CallTutorialEnd(false);
        host.Step(1);

        var panel = host.Find(ObjectNames.TutorialPanel)!;
        Assert.True(panel.GetComponent<Tutorial>()!._DialoguePlayerDefeatShowed);
        var box = panel.GetComponent<DialogueManager>()!;
        Assert.True(box._DialogueShowing);   // the chief's parting words
        Assert.Equal(DialogueManager.DialogueTimeScale, host.Engine.Time.TimeScale);
        // The crew may still speak while the battle winds down; a player skips along.
        for (int k = 0; k < 100 && host.Scene!.Name != SceneNames.Mainmenu; k++)
        {
            // The panel is looked up again on each pass and may be null once the scene changes. A
            // hundred passes of 0.2 s cap the wait at 20 game seconds.
            if (host.Find(ObjectNames.TutorialPanel)?.GetComponent<DialogueManager>() is { _DialogueShowing: true } talking) talking.SkipButtonOnClick();
            host.StepSeconds(0.2f);
        }
        Assert.True(host.ReachScene(SceneNames.Mainmenu, 2f));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }
}
