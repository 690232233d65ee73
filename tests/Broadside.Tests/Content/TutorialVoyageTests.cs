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

        Assert.True(host.Find(ObjectNames.TutorialPanel)!.GetComponent<Tutorial>()!._DialoguePlayerDefeatShowed);
        Assert.True(host.ReachScene(SceneNames.Mainmenu, 14f));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }
}
