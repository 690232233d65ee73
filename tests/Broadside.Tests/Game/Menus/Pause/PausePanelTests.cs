/*
 * Pausing is tested through its visible effects: the time scale, whether the panel is on, and
 * which buttons are offered. Most of the tests start a battle with PauseFixture, play past the
 * opening seconds in which the back key is ignored, and then press Escape or click the panel's
 * buttons. A time scale of 0 means paused and 1 means running; other values stand for a game that
 * something else has slowed or stopped.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Pause;

public class PausePanelTests
{
    [Fact]
    public void The_back_key_does_nothing_in_the_first_five_seconds_then_pauses_and_resumes()
    {
        using var host = PauseFixture.Start();
        var pause = host.Pause();

        host.StepSeconds(4.5f);
        host.PressKey(Key.Escape);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.False(pause.IsPanelOn);

        // Brings the played time to 4.5 + 0.6 = 5.1 seconds, just past the five second limit; the
        // press at 4.5 had to be ignored.
        host.StepSeconds(0.6f);
        host.PressKey(Key.Escape);
        Assert.Equal(0f, host.Engine.Time.TimeScale);
        Assert.True(pause.IsPanelOn);
        host.StepSeconds(0.5f); // the panel opens on unscaled time while the game stands still
        Assert.True(pause.Transform.FindDescendant("Panel Body")!.GameObject.ActiveInHierarchy);

        host.PressKey(Key.Escape);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.False(pause.IsPanelOn);
    }

    [Fact]
    public void The_pause_and_resume_buttons_stop_and_restart_the_game()
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();

        Assert.True(host.Click(PausePanelBuilder.PauseButton));
        // The panel opens over time, so the resume button is given half a second before it is
        // clicked.
        host.StepSeconds(0.5f);
        Assert.Equal(0f, host.Engine.Time.TimeScale);

        Assert.True(host.Click(PausePanelBuilder.ResumeButton));
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.False(host.Pause().IsPanelOn);
    }

    [Fact]
    public void Pausing_while_the_battle_interface_fades_back_in_leaves_the_panel_working()
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();
        var ui = host.Find(ObjectNames.UI)!;
        var fade = ui.GetComponent<Fade>()!;
        // Fades the interface fully out first, so that the pause below lands in the middle of the
        // fade back in.
        fade.FadeMeDown();
        host.StepSeconds(1f);
        fade.FadeMeUp();
        host.StepSeconds(0.1f); // part way in, not yet taking presses

        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        // Click has to find the button pressable, so this fails if the interrupted fade leaves the
        // interface blocked.
        Assert.True(host.Click(PausePanelBuilder.ResumeButton));

        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.False(host.Pause().IsPanelOn);
        // The fade in must also have run to its end, not stay at the partial alpha it had when the
        // game was paused.
        Assert.Equal(1f, ui.GetComponent<Broadside.Engine.UI.CanvasGroup>()!.Alpha);
    }

    [Theory]
    [InlineData(0.01f)] // a dialogue slows the game
    [InlineData(0f)]    // a guide marker stopped it
    public void The_back_key_at_another_time_scale_resumes_without_showing_the_panel(float timeScale)
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();
        // Set directly to imitate another feature changing the speed. Escape then acts as resume:
        // the scale goes to 1 and no panel opens.
        host.Engine.Time.TimeScale = timeScale;

        host.PressKey(Key.Escape);

        Assert.Equal(1f, host.Engine.Time.TimeScale);
        Assert.False(host.Pause().IsPanelOn);
    }

    [Fact]
    public void After_the_battle_ended_the_back_key_neither_pauses_nor_resumes()
    {
        using var host = PauseFixture.Start();
        host.PlayPastStart();
        host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.GameEnd(true);

        host.PressKey(Key.Escape);
        Assert.Equal(1f, host.Engine.Time.TimeScale);

        // A scale of 1 alone could not show that resuming is disabled, since resuming also gives
        // 1. With 0.3, a resume would be visible as a change.
        host.Engine.Time.TimeScale = 0.3f;
        host.PressKey(Key.Escape);
        Assert.Equal(0.3f, host.Engine.Time.TimeScale);
    }

    /// <summary>
    /// The mode number is stored in the profile before the battle is built, and the panel picks its
    /// buttons from it.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void The_restart_button_is_offered_in_campaign_and_wanted_battles_only(int mode, bool shown)
    {
        using var host = PauseFixture.Start(mode);
        Assert.Equal(shown, host.Pause()._RestartButton!.ActiveSelf);
        // Without restart, leave takes its place rather than leaving a gap under resume.
        float Y(GameObject button) => button.GetComponent<Broadside.Engine.UI.RectTransform>()!.AnchoredPosition.Y;
        // Compares two truths: with restart hidden the two buttons must share the same Y, and with
        // restart shown their Y values must differ.
        Assert.Equal(!shown, Y(host.Pause()._LeaveButton!) == Y(host.Pause()._RestartButton!));
    }

    [Fact]
    public void The_control_scheme_buttons_switch_the_steering_and_grey_the_scheme_in_use()
    {
        // This test needs a player with a PlayerMoving component, so it starts from PlayerBattle
        // and adds the pause panel to that scene.
        using var host = Broadside.Tests.Game.Player.PlayerBattle.Start(extra: scene => PausePanelBuilder.Build(scene));
        var steering = host.Find(ObjectNames.Player)!.GetComponent<PlayerMoving>()!;
        Assert.False(steering._ControlsOptionButton1!.Interactable); // touch is the default scheme

        // Invokes the handler directly, so the pause panel need not be open for the button to
        // work.
        steering._ControlsOptionButton2!.OnClick.Invoke();

        Assert.Equal(PlayerMoving.ButtonScheme, host.Engine.Store.GetInt(ProfileKeys.ControlsType));
        Assert.True(steering._ControlsOptionButton1.Interactable);
        Assert.False(steering._ControlsOptionButton2.Interactable);
    }
}
