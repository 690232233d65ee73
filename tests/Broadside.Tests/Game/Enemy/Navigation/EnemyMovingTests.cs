/*
 * Checks how an enemy ship picks its place around the player, its speed, and when it retreats,
 * returns or waits. Each test has NavigationBattle place one ship, with the player at the origin,
 * so the ship's X tells its side and its Z how far ahead it is. Points are blocked with Occupy
 * where needed, the host is stepped, and the outcome is read from EnemyMoving and the ship's
 * agent.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Enemy.Navigation;

public class EnemyMovingTests
{
    /// <summary>
    /// The switch lies exactly at level: at -1 the ship already does 60, at 0 it keeps the
    /// template's 40.
    /// </summary>
    [Theory]
    [InlineData(-150f, 60f)]
    [InlineData(-1f, 60f)]
    [InlineData(0f, NavigationBattle.TemplateSpeed)]
    [InlineData(150f, NavigationBattle.TemplateSpeed)]
    public void A_ship_behind_the_player_hurries_at_the_follow_speed(float aheadOfPlayer, float expected)
    {
        using var host = NavigationBattle.Start(new Vector3(-120, 0, aheadOfPlayer));
        host.StepFixed();
        Assert.Equal(expected, host.Agent().Speed);
    }

    [Fact]
    public void A_ship_takes_the_first_free_point_on_its_own_side()
    {
        using var host = NavigationBattle.Start(new Vector3(-120, 0, 60));
        // Left points 1 and 2 are taken, so the search in number order ends at 3.
        host.Occupy(EnemyMoving.TargetPrefixLeft, 1, 2);
        host.StepFixed();
        Assert.Equal(EnemyMoving.TargetPrefixLeft + 3, host.Moving()._CurrentTarget!.Name);
        Assert.True(host.Moving()._TargetFounded);
    }

    /// <summary>
    /// X = 120 puts the ship on the right, where all three points are taken. Its Z then decides:
    /// -60 sends it to the back row, 60 to the front row.
    /// </summary>
    [Theory]
    [InlineData(-60f, "Enemy Target Position Back 1")]
    [InlineData(60f, "Enemy Target Position Front 1")]
    public void With_its_side_full_a_ship_goes_behind_or_ahead(float aheadOfPlayer, string expected)
    {
        using var host = NavigationBattle.Start(new Vector3(120, 0, aheadOfPlayer));
        host.Occupy(EnemyMoving.TargetPrefixRight, 1, 2, 3);
        host.StepFixed();
        Assert.Equal(expected, host.Moving()._CurrentTarget!.Name);
    }

    [Fact]
    public void With_every_point_taken_the_destination_stays()
    {
        using var host = NavigationBattle.Start(new Vector3(120, 0, 60));
        host.StepFixed();
        var before = host.Agent().Destination;
        // A ship at z = 60 turns from its own side to the front row, so filling right and front is
        // enough to leave it without a choice. The left and back points are not touched.
        host.Occupy(EnemyMoving.TargetPrefixRight, 1, 2, 3);
        host.Occupy(EnemyMoving.TargetPrefixFront, 1, 2, 3);
        // Without a current target the ship has to search again on the next step, and that search
        // must fail without changing the agent's destination.
        host.Moving()._CurrentTarget = null;
        host.StepFixed();
        Assert.False(host.Moving()._TargetFounded);
        Assert.Equal(before, host.Agent().Destination);
    }

    [Fact]
    public void A_ship_inside_its_point_holds_it()
    {
        using var host = NavigationBattle.Start(new Vector3(-45, 0, 0));
        host.StepSeconds(0.5f);
        Assert.Equal(EnemyMoving.TargetPrefixLeft + 1, host.Moving()._CurrentTarget!.Name);
        Assert.True(host.Moving()._StayInTarget);
    }

    /// <summary>
    /// Only the first case stops: the second is the same ship outside campaign mode, the third a
    /// boss, which keeps fighting in a campaign too.
    /// </summary>
    [Theory]
    [InlineData(true, Broadside.Game.Enemy.Enemy.Fighting, true)]
    [InlineData(false, Broadside.Game.Enemy.Enemy.Fighting, false)]
    [InlineData(true, Broadside.Game.Enemy.Enemy.Boss, false)]
    public void A_campaign_ship_gives_up_15_seconds_after_coming_close(bool campaign, int type, bool stops)
    {
        using var host = NavigationBattle.Start(new Vector3(-120, 0, 60), type, campaign: campaign);
        // Checks at 14.5 s and 15.5 s enclose the 15-second limit.
        host.StepSeconds(14.5f);
        Assert.False(host.Moving()._StopBeat);
        host.StepSeconds(1f);
        Assert.Equal(stops, host.Moving()._StopBeat);
        if (!stops) return;
        Assert.Equal(0f, host.Agent().Speed);
        Assert.Equal(EnemyMoving.RetreatPoint, host.Agent().Destination);
        // Two more seconds show that the regular speed update does not set the retreating ship
        // moving again.
        host.StepSeconds(2f);
        Assert.Equal(0f, host.Agent().Speed);
    }

    [Fact]
    public void A_ship_that_drifted_520_units_away_comes_in_again_at_a_free_spawn_point()
    {
        using var host = NavigationBattle.Start(new Vector3(0, 0, -520));
        host.StepFixed();

        var at = host.Ship().Transform.Position;
        // The spawn point is not known beforehand, so the ship may stand at any of the eight.
        // Height is left out of the comparison.
        var drawn = Enumerable.Range(1, 8).Select(n => host.Find(EnemyMoving.GeneratePointPrefix + n)!.Transform.Position);
        Assert.Contains(drawn, p => NavigationBattle.HorizontalDistance(p, at) < 1f);
        Assert.Equal(EnemyMoving.OnComingState, host.Ship().GetComponentInChildren<Animator>()!.CurrentStateName);
    }

    [Fact]
    public void A_far_ship_stays_put_when_every_drawn_spawn_point_is_taken()
    {
        using var host = NavigationBattle.Start(new Vector3(0, 0, -520));
        host.Occupy(EnemyMoving.GeneratePointPrefix, 1, 2, 3, 4, 5, 6, 7, 8);
        host.StepFixed();
        Assert.True(host.Ship().Transform.Position.Z < -500f);
    }

    /// <summary>
    /// Distances from the player are 310, about 212, about 289 and 290. The first fails on range,
    /// the second on being 150 ahead, and the last two pass both conditions.
    /// </summary>
    [Theory]
    [InlineData(0f, 310f, false)]
    [InlineData(150f, 150f, false)]
    [InlineData(50f, 285f, true)]
    [InlineData(-290f, 0f, true)]
    public void An_idle_ship_waits_until_the_player_is_in_sight(float ahead, float across, bool approaches)
    {
        // In sight means closer than 300 and at most 100 ahead of the player ship.
        using var host = NavigationBattle.Start(new Vector3(across, 0, ahead), idle: true);
        var start = host.Ship().Transform.Position;
        host.StepSeconds(1f);
        Assert.Equal(approaches, host.Moving()._CurrentTarget != null);
        Assert.Equal(approaches, NavigationBattle.HorizontalDistance(start, host.Ship().Transform.Position) > 1f);
    }

    [Fact]
    public void In_the_freeze_aura_a_ship_crawls_and_keeps_no_catch_up_speed()
    {
        // At z = -150 the ship would normally hurry at 60, so the frozen speed has to win over the
        // catch-up rule on each of the three steps.
        using var host = NavigationBattle.Start(new Vector3(-120, 0, -150));
        host.Moving().OnFreeze();
        host.StepFixed(3);
        Assert.Equal(EnemyMoving.FrozenSpeed, host.Agent().Speed);
        host.Moving().StopFreeze();
        // Ending the freeze restores the template's 40 at once. The catch-up speed of 60 returns
        // only with the next fixed step.
        Assert.Equal(NavigationBattle.TemplateSpeed, host.Agent().Speed);
        host.StepFixed();
        Assert.Equal(60f, host.Agent().Speed);
    }
}
