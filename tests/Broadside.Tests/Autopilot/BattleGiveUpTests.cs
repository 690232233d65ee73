using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Autopilot;

/// <summary>The bot's last resort: a campaign or wanted battle that has gone on far too long is left, and the run goes on from the menu.</summary>
public class BattleGiveUpTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_battle_still_going_after_fifteen_minutes_is_left_through_the_pause_panel_and_the_bot_sails_again(bool wanted)
    {
        using var host = GameFixture.Campaign(1, store =>
        {
            MenuHost.Captain(store);
            if (wanted) store.SetInt(ProfileKeys.PlayingMode, WantedInfoPanel.WantedModeNumber);
        });
        var bot = new Broadside.Autopilot(host.Engine);
        var battleStage = SceneNames.Map(1);

        // A few seconds of ordinary sailing: the bot is in the battle and has not thought of leaving.
        Drive(host, bot, 5f);
        Assert.Equal(battleStage, host.Scene?.Name);
        Assert.False(host.Engine.Battle()._GameEnd);
        Assert.Equal(wanted, host.Engine.Battle()._WantedMode);
        int warningsBefore = host.Engine.Log.WarningCount;

        // The battle clock jumps as if the ship had been held fast somewhere for a quarter of an hour.
        var clock = host.Engine.Time.CaptureState();
        host.Engine.Time.Restore(clock with { Time = clock.Time + 901.0 });

        bool left = host.StepUntil(() =>
        {
            bot.BeforeFrame();
            return host.Scene?.Name == SceneNames.Mainmenu;
        }, maxSeconds: 30f);
        Assert.True(left, $"still in {host.Scene?.Name}");
        Assert.Equal(warningsBefore + 1, host.Engine.Log.WarningCount);
        Assert.Contains(host.Engine.Log.RecentLines, line => line.Contains("leaving it to try again"));
        // Leaving is no win: the stage stays to be played.
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.ScoreStage(1)));

        // From the menu the bot goes back to sea on its own (stage 1 is still the one to play), and the new
        // battle gets a fresh clock.
        bool sailed = host.StepUntil(() =>
        {
            bot.BeforeFrame();
            return host.Scene?.Name == battleStage;
        }, maxSeconds: 120f);
        Assert.True(sailed, $"still in {host.Scene?.Name}");
        Drive(host, bot, 10f);
        Assert.Equal(battleStage, host.Scene?.Name);
        Assert.Equal(warningsBefore + 1, host.Engine.Log.WarningCount);
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }

    static void Drive(HeadlessHost host, Broadside.Autopilot bot, float seconds)
    {
        for (int frame = 0; frame < (int)(seconds / HeadlessHost.FrameSeconds); frame++)
        {
            bot.BeforeFrame();
            host.Step();
        }
    }
}
