/*
 * Checks the question asked when a player leaves a paused battle: staying returns to the pause,
 * confirming loads the main menu, and a survival run's saved progress survives. Each test loads a
 * battle, has PausedBattle bring it to an open pause panel, then clicks through the question and
 * reads its wording with QuestionText.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Pause;

public class LeaveQuestionTests
{
    [Fact]
    public void Leave_asks_first_and_stay_or_the_back_key_return_to_the_paused_battle()
    {
        using var host = GameFixture.Campaign(1);
        var pause = PausedBattle(host);
        var battle = host.Scene;

        Assert.True(host.Click(PausePanelBuilder.LeaveButton));
        Assert.True(pause.IsAskingToLeave);
        Assert.False(pause._Loading);
        Assert.Equal(PausePanel.LeaveLosesBattle, QuestionText(host));
        Assert.True(host.Click(PausePanelBuilder.LeaveStayButton));
        Assert.False(pause.IsAskingToLeave);
        Assert.True(pause.IsPanelOn);

        Assert.True(host.Click(PausePanelBuilder.LeaveButton));
        host.PressKey(Key.Escape);
        Assert.False(pause.IsAskingToLeave);
        // Escape closes only the question; a time scale of 0 shows that the battle is still
        // paused.
        Assert.Equal(0f, host.Engine.Time.TimeScale);

        // Longer than a confirmed leave takes to change scene, so a load wrongly started by the
        // question would show.
        host.StepSeconds(4f);
        Assert.Same(battle, host.Scene);
    }

    [Fact]
    public void Leaving_a_survival_wave_keeps_the_saved_run_and_says_where_it_goes_on()
    {
        using var host = GameFixture.Load(SceneNames.Map(3), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 2);
            store.SetInt(ProfileKeys.CurrentStage, 7);
            store.SetInt(ProfileKeys.SurvivalEnd, 0);
            // Three waves cleared means the run goes on at wave 4, which is the number the
            // question must end with.
            store.SetInt(ProfileKeys.SurvivalWaveCleared, 3);
            store.SetInt(ProfileKeys.SurvivalScore, 4200);
        });
        PausedBattle(host);

        Assert.True(host.Click(PausePanelBuilder.LeaveButton));
        Assert.Equal(PausePanel.LeaveKeepsSurvivalSave + "4.", QuestionText(host));
        Assert.True(host.Click(PausePanelBuilder.LeaveConfirmButton));

        Assert.True(host.ReachScene(SceneNames.Mainmenu, 5f));
        var store = host.Engine.Store;
        Assert.Equal(0, store.GetInt(ProfileKeys.SurvivalEnd));
        Assert.Equal(3, store.GetInt(ProfileKeys.SurvivalWaveCleared));
        Assert.Equal(4200, store.GetInt(ProfileKeys.SurvivalScore));
    }

    static PausePanel PausedBattle(HeadlessHost host)
    {
        var pause = host.Scene!.FindIncludingInactive(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!;
        // Pausing opens only once the battle counts as started, so this must come before the
        // button handler is called.
        Assert.True(host.StepUntil(() => pause._GameStarted, 8f));
        pause.PauseButtonOnClick();
        // The panel opens on unscaled time, so it gets ready although the game is stopped.
        host.StepSeconds(0.5f);
        return pause;
    }

    static string QuestionText(HeadlessHost host) =>
        host.Scene!.FindIncludingInactive("Leave Question Text")!.GetComponent<Text>()!.Value;
}
