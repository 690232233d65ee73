using Broadside.Content;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class ResultButtonTests
{
    [Theory]
    [InlineData(ResultNames.NextButton, true, "Map003", 3)]
    [InlineData(ResultNames.NextButton, false, "Map002", 3)]  // no such map in this build: the battle again
    [InlineData(ResultNames.MainmenuButton, true, SceneNames.Mainmenu, 2)]
    [InlineData(ResultNames.MainmenuButton, false, "Map002", 2)]
    public void The_result_buttons_leave_for_the_right_scene(string button, bool registered, string expectedScene, int playingStage)
    {
        using var host = ResultBattle.Start(ResultBattle.Campaign, stage: 2, sceneName: "Map002",
            profile: s => s.SetInt(ProfileKeys.CurrentStage, 2),
            setup: engine =>
            {
                if (!registered) return;
                engine.Scenes.Register("Map003", scene => scene.CreateObject("Map 3"));
                engine.Scenes.Register(SceneNames.Mainmenu, scene => scene.CreateObject("Menu"));
            });
        host.Step();
        host.End(isWin: true, score: 0f);

        Assert.True(host.Click(button));
        host.Click(button); // a second press changes nothing more
        host.StepSeconds(1f);

        Assert.Equal(expectedScene, host.Scene!.Name);
        Assert.Equal(playingStage, host.Engine.Store.GetInt(ProfileKeys.PlayingStage));
        // The stage the win opened is announced in the menu, unless the captain sailed straight into it.
        Assert.Equal(button == ResultNames.NextButton ? 0 : 3, host.Engine.Battle()._StageUnlock);
    }
}
