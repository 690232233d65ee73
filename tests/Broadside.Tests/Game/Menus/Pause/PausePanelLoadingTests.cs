/*
 * Leaving or restarting a battle from the pause panel goes through a loading panel and a timed
 * wait before the scene changes, and these tests check that sequence. They build the battle with
 * PauseFixture, trigger the change, and watch the current scene object until it is replaced. The
 * fixture can leave the main menu unregistered, which exercises the fallback to the same battle.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Pause;

public class PausePanelLoadingTests
{
    [Fact]
    public void Leaving_a_paused_battle_shows_the_loading_panel_waits_then_loads_the_menu()
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();
        var pause = host.Pause();
        pause.PauseButtonOnClick();
        // Kept as a reference so that a change of scene is detected by identity, not by name.
        var battle = host.Scene;

        pause.ChangeScene(PausePanel.MainmenuScene);

        Assert.True(pause._Loading);
        Assert.False(pause.IsPanelOn);
        // Pausing had set the time scale to 0; leaving must set it back to 1 at once.
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        var loadingPanel = host.Find(LoadingPanelBuilder.Name + "(Clone)");
        Assert.NotNull(loadingPanel);
        var loadingAnimator = loadingPanel.GetComponent<Animator>()!;

        // At 2.9 seconds the battle must still be current, and the next wait allows one more
        // second, so the change has to come between about 2.9 and 3.9 seconds.
        host.StepSeconds(2.9f);
        Assert.Same(battle, host.Scene);

        bool finishedSeenInBattle = false;
        Assert.True(host.StepUntil(() =>
        {
            // The finished flag counts only while the battle is still current, which proves that
            // the loading animation is told to finish before the scene is swapped.
            if (host.Scene == battle && loadingAnimator.GetBool(AnimationNames.LoadingFinished)) finishedSeenInBattle = true;
            return host.Scene != battle;
        }, maxSeconds: 1f));
        Assert.True(finishedSeenInBattle);
        Assert.Equal(PausePanel.MainmenuScene, host.Scene!.Name);
        Assert.NotNull(host.Find(PauseFixture.MenuMarker));
    }

    [Fact]
    public void The_back_key_while_loading_cannot_stop_the_load()
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();
        host.Pause().ChangeScene(PausePanel.MainmenuScene);

        host.StepSeconds(1f);
        // Outside loading this key would pause the battle and set the time scale to 0, which the
        // next check rules out.
        host.PressKey(Key.Escape);

        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.True(host.StepUntil(() => host.Scene!.Name == PausePanel.MainmenuScene, maxSeconds: 3f));
    }

    [Fact]
    public void Leaving_for_a_menu_this_build_lacks_plays_the_battle_again()
    {
        using var host = PauseFixture.Start(withMainmenu: false);
        var battle = host.Scene;

        host.Pause().ChangeScene(PausePanel.MainmenuScene);

        // The reloaded battle is also called "Map001", so only comparing scene objects can tell
        // that a load took place.
        Assert.True(host.StepUntil(() => host.Scene != battle, maxSeconds: 4f));
        Assert.Equal("Map001", host.Scene!.Name);
        Assert.False(host.Pause()._Loading);
    }

    [Fact]
    public void Restart_loads_the_same_battle_from_its_beginning()
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();
        var battle = host.Scene;

        Assert.True(host.Click(PausePanelBuilder.PauseButton));
        host.StepSeconds(0.5f);
        Assert.True(host.Click(PausePanelBuilder.RestartButton));

        // Pause() looks the panel up in the current scene: here it is the old battle's panel, and
        // after the wait the new one's, whose _GameStarted is false again.
        Assert.True(host.Pause()._Loading);
        Assert.True(host.StepUntil(() => host.Scene != battle, maxSeconds: 4f));
        Assert.Equal("Map001", host.Scene!.Name);
        Assert.False(host.Pause()._GameStarted);
    }
}
