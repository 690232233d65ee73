/*
 * Pins down what the end of a battle changes and what it leaves alone. Each test starts a battle
 * through BattleFixture, seeds the playing mode in the profile before the scene is built, and
 * calls GameEnd directly instead of playing to a finish. The results are read from two places: the
 * controller, which holds the final time and the result, and the engine's battle flags, which
 * outlive a scene.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Battle;

public class GameEndTests
{
    [Fact]
    public void Only_the_first_end_of_a_battle_runs_its_ending()
    {
        using var host = BattleFixture.Start("Map004", store => store.SetInt(ProfileKeys.PlayingMode, 3));
        host.Step();
        var controller = host.Controller();

        controller._TimeCountdown = 95f;
        controller.GameEnd(true);
        // A different time and the opposite result make a second run visible: if the ending ran
        // again, the final time would read 00:10 instead of 95 s = 1 min 35 s.
        controller._TimeCountdown = 10f;
        controller.GameEnd(false);

        Assert.True(host.Engine.Battle()._GameEnd);
        Assert.Equal("01:35", controller._FinalTimeLeft);
        Assert.False(controller._IsWin); // the last call's result is kept
        Assert.Equal(0f, host.GroupOf("Alert Canvas").Alpha);
        Assert.False(host.GroupOf("Alert Canvas").BlocksRaycasts);
    }

    [Fact]
    public void The_end_of_a_battle_hides_the_steering_buttons()
    {
        GameObject? left = null, right = null;
        // The locals keep hold of both buttons from scene building, so they can be checked after
        // they are switched off without a lookup by name.
        using var host = BattleFixture.Start(profile: store => store.SetInt(ProfileKeys.ControlsType, 2), extra: scene =>
        {
            var holder = scene.CreateObject(ObjectNames.Controller);
            var controller = holder.AddComponent<Controller>();
            controller._MovingLeftButton = left = scene.CreateObject("Moving Left Button", holder.Transform);
            controller._MovingRightButton = right = scene.CreateObject("Moving Right Button", holder.Transform);
        });
        host.Step();

        host.Controller().GameEnd(true);

        Assert.False(left!.ActiveSelf);
        Assert.False(right!.ActiveSelf);
    }

    [Fact]
    public void The_mode_flags_stay_after_the_battle_until_the_next_one_starts()
    {
        using var host = BattleFixture.Start("Map004", store => store.SetInt(ProfileKeys.PlayingMode, 3));
        host.Controller().GameEnd(false);
        // An empty menu scene is enough here: the flags asserted next can only have come from the
        // battle before it.
        host.Engine.Scenes.Register(SceneNames.Mainmenu, _ => { });
        host.LoadScene(SceneNames.Mainmenu); // the battle's flags stay with the engine through the scene change
        Assert.True(host.Engine.Battle()._WantedMode);
        Assert.True(host.Engine.Battle()._GameEnd);

        // Mode 1 replaces mode 3 in the same store, so the second battle has to clear the wanted
        // flag and set the campaign flag, not just add to what was left.
        host.Engine.Store.SetInt(ProfileKeys.PlayingMode, 1);
        host.LoadScene("Map004");
        host.Step();
        Assert.False(host.Engine.Battle()._WantedMode);
        Assert.True(host.Engine.Battle()._CampaignMode);
        Assert.False(host.Engine.Battle()._GameEnd);
    }
}
