/*
 * Tests the Fade component on a lone panel with a CanvasGroup: its speeds, when it lets input
 * through, and what happens when fades are requested together. Panel builds the scene and steps
 * once, and each test then starts a fade and steps the host to moments inside and after it. Normal
 * fades change alpha by 2 per second and fast ones by 10, so a full fade takes 0.5 or 0.1 seconds.
 * The checks use ranges in the middle of a fade and exact values at its ends.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Battle;

public class FadeTests
{
    /// <summary>
    /// The caller owns the returned host and must dispose it. The author action runs while the
    /// scene is being built, before the first step, so it can set fields that Fade reads on
    /// creation.
    /// </summary>
    static (HeadlessHost Host, Fade Fade, CanvasGroup Group) Panel(float alpha, Action<Fade>? author = null)
    {
        Fade? fade = null;
        CanvasGroup? group = null;
        var host = Fixture.Scene(scene =>
        {
            var panel = scene.CreateObject("Panel");
            group = panel.AddComponent<CanvasGroup>();
            group.Alpha = alpha;
            // A panel starts out accepting input only at full alpha, so a test beginning at 0.3 or
            // 0.5 begins locked.
            group.Interactable = group.BlocksRaycasts = alpha >= 1f;
            fade = panel.AddComponent<Fade>();
            author?.Invoke(fade);
        });
        host.Step();
        return (host, fade!, group!);
    }

    [Fact]
    public void FadeMeUp_rises_at_two_per_second_and_unlocks_only_at_the_top()
    {
        var (host, fade, group) = Panel(0.3f);
        using var _ = host;

        fade.FadeMeUp();
        // From 0.3, 0.3 seconds at 2 per second reach about 0.9, still short of the top. The next
        // 0.1 seconds would give 1.1, and alpha stops at 1.
        host.StepSeconds(0.3f);
        Assert.InRange(group.Alpha, 0.85f, 0.99f);
        Assert.False(group.Interactable);

        host.StepSeconds(0.1f);
        Assert.Equal(1f, group.Alpha);
        Assert.True(group.Interactable && group.BlocksRaycasts);
        Assert.False(fade._OnFade);
    }

    [Fact]
    public void FadeMeUpFast_unlocks_at_once_and_rises_at_ten_per_second()
    {
        var (host, fade, group) = Panel(0f);
        using var _ = host;

        fade.FadeMeUpFast();
        // Checked before any step: input is open while alpha is still 0. After 0.12 seconds the
        // rise of 1.2 has passed the top.
        Assert.True(group.Interactable && group.BlocksRaycasts);
        host.StepSeconds(0.12f);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void A_fast_fade_is_refused_while_another_fade_runs()
    {
        var (host, fade, group) = Panel(0f);
        using var _ = host;

        fade.FadeMeUp();
        // The step gets the slow fade running before the fast one is asked for. Had the fast fade
        // been accepted, alpha would not end at 1.
        host.Step();
        fade.FadeMeDownFast();
        host.StepSeconds(0.6f);

        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void A_manual_fade_during_another_fade_waits_three_seconds_then_fades_slowly()
    {
        var (idleHost, idleFade, idleGroup) = Panel(1f);
        using (idleHost)
        {
            idleFade.FadeMeDownManual(1000f);
            // With no fade running, the manual fade acts within the call itself, with no step
            // needed.
            Assert.Equal(0f, idleGroup.Alpha);
            Assert.False(idleGroup.BlocksRaycasts);
        }

        var (host, fade, group) = Panel(0.5f);
        using var _ = host;
        fade.FadeMeUp();
        fade.FadeMeDownManual(1000f);
        // The rise from 0.5 is complete after 0.25 seconds, yet the panel stays full until the
        // three-second wait ends. At 3.25 seconds alpha is near 0.5, and at 3.75 it is 0, which
        // shows the slow speed rather than the immediate drop seen above.
        host.StepSeconds(2.9f);
        Assert.Equal(1f, group.Alpha);

        host.StepSeconds(0.35f);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, group.Alpha);
    }

    [Fact]
    public void FadeMeUptoDown_holds_the_pop_up_then_fades_it_out()
    {
        var (host, fade, group) = Panel(0f);
        using var _ = host;

        fade.FadeMeUptoDown(5f);
        // The rise takes 0.5 seconds and the hold 5, so the fall begins near 5.5. The checks fall
        // at 5.45 (full), 5.75 (about half) and 6.15 (gone), and _OnFade stays set through the
        // hold.
        host.StepSeconds(5.45f);
        Assert.Equal(1f, group.Alpha);
        Assert.True(fade._OnFade);

        host.StepSeconds(0.3f);
        Assert.InRange(group.Alpha, 0.1f, 0.9f);
        host.StepSeconds(0.4f);
        Assert.Equal(0f, group.Alpha);
        Assert.False(group.Interactable);
        Assert.False(fade._OnFade);
    }

    [Fact]
    public void No_fade_advances_while_the_game_is_paused()
    {
        var (host, fade, group) = Panel(0f);
        using var _ = host;

        host.Engine.Time.TimeScale = 0f;
        host.Step();
        fade.FadeMeUp();
        // Two seconds would be four times enough for this fade if it did not follow the time
        // scale.
        host.StepSeconds(2f);
        Assert.Equal(0f, group.Alpha);

        host.Engine.Time.TimeScale = 1f;
        host.StepSeconds(0.6f);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void FadeMeDownThenDestroy_removes_the_panel_once_it_is_gone()
    {
        var (host, fade, group) = Panel(1f);
        using var _ = host;

        fade.FadeMeDownThenDestroy();
        Assert.False(group.Interactable);
        // The full fade lasts 0.5 seconds: at 0.3 the panel must still exist, and at 0.65 it must
        // have been removed from the scene.
        host.StepSeconds(0.3f);
        Assert.NotNull(host.Find("Panel"));
        host.StepSeconds(0.35f);
        Assert.Null(host.Find("Panel"));
    }

    [Fact]
    public void A_panel_authored_to_fade_on_creation_waits_then_fades_out()
    {
        var (host, _, group) = Panel(1f, fade =>
        {
            fade._AutoFadeDownOnAwake = true;
            fade._TimeToWaitBeforeFade = 2f;
        });
        using var __ = host;

        // The wait ends at 2 seconds and the fade at about 2.5, so the panel is full at 1.9 and
        // gone at 2.6.
        host.StepSeconds(1.9f);
        Assert.Equal(1f, group.Alpha);
        host.StepSeconds(0.7f);
        Assert.Equal(0f, group.Alpha);
    }
}
