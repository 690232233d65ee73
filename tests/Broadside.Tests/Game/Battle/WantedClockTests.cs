/*
 * Tests the countdown of a wanted battle, which is playing mode 3, and the formatting of its time.
 * StartWanted seeds mode and stage before the scene is built; the tests then move the host's time
 * on, or set the controller's remaining seconds by hand, and read the clock text, the battle flags
 * and the final time.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Battle;

public class WantedClockTests
{
    static Broadside.Engine.HeadlessHost StartWanted() =>
        BattleFixture.Start("Map004", store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 3);
            store.SetInt(ProfileKeys.PlayingStage, 4);
        });

    [Fact]
    public void The_clock_starts_at_three_minutes_and_counts_down()
    {
        using var host = StartWanted();
        host.Step(2);
        Assert.Equal("03:00", host.TextOf("Score Text"));

        host.StepSeconds(1.5f);
        Assert.Equal("02:59", host.TextOf("Score Text"));
        Assert.Equal(host.Controller()._TimeCountdown, host.Controller()._TimeTemp);
    }

    [Fact]
    public void Running_out_of_time_ends_the_battle_as_a_loss()
    {
        using var host = StartWanted();
        var controller = host.Controller();
        // Set before the first step, so the 1.1 s below runs past zero without playing three
        // minutes.
        controller._TimeCountdown = 1f;

        host.StepSeconds(1.1f);

        Assert.True(host.Engine.Battle()._GameEnd);
        Assert.False(controller._IsWin);
        Assert.Equal("00:00", controller._FinalTimeLeft);
        // Time goes on after the end, and the text must stay at zero instead of going negative.
        host.StepSeconds(0.5f);
        Assert.Equal("00:00", host.TextOf("Score Text"));
    }

    [Fact]
    public void The_clock_stands_still_while_the_game_is_paused()
    {
        using var host = StartWanted();
        host.Step();
        float before = host.Controller()._TimeCountdown;

        host.Engine.Time.TimeScale = 0f;
        host.StepSeconds(3f);

        Assert.Equal(before, host.Controller()._TimeCountdown);
    }

    /// <summary>
    /// Negative input is shown as zero, and minutes are never turned into hours: 75 = 1 × 60 + 15
    /// gives 01:15, while 6001 = 100 × 60 + 1 widens the minutes to three digits.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(-5, "00:00")]
    [InlineData(59, "00:59")]
    [InlineData(75, "01:15")]
    [InlineData(600, "10:00")]
    [InlineData(6001, "100:01")]
    public void TimeConvert_shows_minutes_and_seconds(int seconds, string shown) =>
        Assert.Equal(shown, GameController.TimeConvert(seconds));
}
