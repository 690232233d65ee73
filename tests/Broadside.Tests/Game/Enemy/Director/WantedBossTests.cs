/*
 * Follows a wanted fight, play mode 3, through its fixed timetable: the placed ships go, the boss
 * is called at about 5 s and its ship appears at about 10 s. No stream ships come at any point.
 */
using Broadside.Game;
using Broadside.Tests.Game.Battle;
using static Broadside.Tests.Game.Enemy.Director.DirectorFixture;

namespace Broadside.Tests.Game.Enemy.Director;

public class WantedBossTests
{
    [Fact]
    public void The_wanted_pirate_is_called_after_five_seconds_and_sails_in_five_seconds_later()
    {
        using var host = Start(store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 3);
            store.SetInt(ProfileKeys.PlayingStage, 2);
        });
        var director = host.Director();
        host.Step();
        Assert.Equal(0, host.Count(PlacedName));

        host.Advance(4.9f);
        Assert.False(director._BossCalled);
        host.Advance(0.2f);
        Assert.True(director._BossCalled);
        Assert.Equal("BOSS APPEARED", host.TextOf("Boss Alert Text"));
        Assert.False(host.Controller()._DestinationSign!.ActiveSelf);

        // The checks fall at about 9.9 s and 10.1 s, either side of the boss ship's arrival.
        host.Advance(4.8f);
        Assert.Null(director._Boss);
        host.Advance(0.2f);
        Assert.NotNull(director._Boss);
        Assert.Equal(1, host.Count(BossName));
        // Only the boss: no streams in a wanted fight.
        host.Advance(60f);
        Assert.Equal(0, host.Count(WaveName) + host.Count(WildName) + host.Count(OutSourceName));
    }
}
