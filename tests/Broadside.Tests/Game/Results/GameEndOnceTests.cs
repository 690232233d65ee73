/*
 * Checks that a battle's ending runs once however often it is asked for, and that the tutorial's
 * ending saves nothing. The tests call GameEnd on the controller, let time pass, and then look at
 * the result label, the stored gold and the current scene.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Results;

public class GameEndOnceTests
{
    [Theory]
    [InlineData(ResultBattle.Campaign, true)]
    [InlineData(ResultBattle.Campaign, false)]
    [InlineData(ResultBattle.Wanted, true)]
    [InlineData(ResultBattle.Survival, false)]
    public void Two_ends_in_one_frame_run_the_ending_once(int mode, bool isWin)
    {
        using var host = ResultBattle.Start(mode, stage: 2, profile: s => s.SetInt(ProfileKeys.CurrentStage, 2));
        host.Step();
        var controller = host.Controller();
        controller.CollectItemData(ProfileKeys.PlayerGold, 40);
        controller._Score = 100f;

        controller.GameEnd(isWin);
        // No frame runs between the calls, so the first must already block the second.
        controller.GameEnd(isWin);
        host.StepSeconds(0.5f);
        // Labels are counted early, while they are still on show; the longer wait after this lets
        // the saving finish.
        int labels = host.Scene!.Objects().Count(o => o.Name.EndsWith(" Label(Clone)", StringComparison.Ordinal));
        host.StepSeconds(9f);

        Assert.Equal(1, labels);
        // Running the ending twice could save the loot as 80. Gold from a won wanted fight, 1600
        // at stage 2 plus the bonus, is taken off first.
        Assert.Equal(40, host.Stored(ProfileKeys.PlayerGold) - RewardGold(host, mode, isWin));
    }

    // A won wanted fight pays the bounty (800 × stage) and the report's time bonus.
    static int RewardGold(HeadlessHost host, int mode, bool isWin) => mode == ResultBattle.Wanted && isWin
        ? 1600 + host.Scene!.FindComponents<WantedResultPanel>(includeInactive: true).Single()._PaidBonus
        : 0;

    [Fact]
    public void The_tutorial_ends_with_its_label_saves_nothing_and_returns_to_the_menu()
    {
        // A one-object scene is registered under the menu's name, so the tutorial has somewhere to
        // return to.
        using var host = ResultBattle.Start(ResultBattle.Campaign, sceneName: TutorialScene.Name,
            setup: engine => engine.Scenes.Register(SceneNames.Mainmenu, scene => scene.CreateObject("Menu")));
        host.StepSeconds(5.5f);
        host.Controller().HideControlsSelectionPanel(); // the tutorial's control choice pauses the battle
        host.Controller().CollectItemData(ProfileKeys.PlayerGold, 40);

        host.Controller().GameEnd(true);
        host.Step();
        Assert.NotNull(host.Find(ResultNames.VictoryLabel + "(Clone)"));
        host.StepSeconds(8.5f);

        Assert.Equal(SceneNames.Mainmenu, host.Scene!.Name);
        Assert.Equal(0, host.Stored(ProfileKeys.PlayerGold));
    }
}
