/*
 * Tests how enemy hulls lose health: by direct damage, by burning and by ramming, and when they
 * must lose none. Most tests spawn a ship through HullBattle, harm it with a direct call or by
 * stepping the host, and compare its health with the value read beforehand. Two small tests check
 * the distance rules as plain functions, without a scene.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.Enemy;

public class HullDamageTests
{
    /// <summary>
    /// Far enough from the player at the origin that ramming cannot disturb the health sums.
    /// </summary>
    static readonly Vector3 FarAway = new(0, 0, 400);

    /// <summary>
    /// Walks the canvas children in order and keeps the latest match, so after several hits it
    /// gives the newest number. Null means that no damage number is on the canvas.
    /// </summary>
    static string? LastNumber(Broadside.Game.Enemy.Enemy ship)
    {
        var canvas = ship._EnemyCanvas!.Transform;
        string? shown = null;
        for (int i = 0; i < canvas.ChildCount; i++)
            if (canvas.GetChild(i).Name == "Enemy Damage Text(Clone)") shown = canvas.GetChild(i).GameObject.GetComponent<Text>()!.Value;
        return shown;
    }

    /// <summary>
    /// The rows pin the edges: just above 25 the share is a half, at exactly 25 it is already three
    /// quarters, and at 15 or less the damage is whole.
    /// </summary>
    [Theory]
    [InlineData(30f, 0.5f)]
    [InlineData(25.01f, 0.5f)]
    [InlineData(25f, 0.75f)]
    [InlineData(20f, 0.75f)]
    [InlineData(15f, 1f)]
    [InlineData(10f, 1f)]
    public void A_ball_striking_far_from_the_centre_hurts_less(float distance, float share) =>
        Assert.Equal(share, Broadside.Game.Enemy.Enemy.DistanceFactor(distance));

    /// <summary>
    /// Only x and z count: √(3² + 4²) = 5, whatever the height of 50.
    /// </summary>
    [Fact]
    public void Distance_to_a_hit_ignores_height() =>
        Assert.Equal(5f, Broadside.Game.Enemy.Enemy.HorizontalDistance(new Vector3(3, 50, 4), Vector3.Zero), 4);

    [Fact]
    public void A_hit_shows_its_damage_rounded_up_and_reveals_the_canvas()
    {
        using var host = HullBattle.Start();
        var ship = host.Spawn(EnemyTemplates.Build().WaveType, FarAway);
        float before = ship._HealthPoint;

        // The fraction matters: the text shows 13 while health drops by the exact 12.2, so
        // rounding must touch the display alone.
        ship.DecreaseHealthPoint(12.2f);

        Assert.Equal(before - 12.2f, ship._HealthPoint, 3);
        Assert.Equal("13", LastNumber(ship));
        Assert.Equal(1f, ship._EnemyCanvas!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.Equal(ship._HealthPoint / ship._MaxHealthPoint, ship._HealthPointBar!.FillAmount, 4);
    }

    [Fact]
    public void A_boss_hit_during_its_first_five_seconds_loses_nothing()
    {
        using var host = HullBattle.Start(stage: 8);
        var boss = host.Spawn(EnemyTemplates.Build().BossType, FarAway, level: 8);
        float full = boss._MaxHealthPoint;

        // At 4.8 s the boss is still protected and shows no number either. The further 0.3 s
        // brings it to 5.1 s, where the same hit costs the full 100.
        host.StepSeconds(4.8f);
        boss.DecreaseHealthPoint(100);
        Assert.Equal(full, boss._HealthPoint);
        Assert.Null(LastNumber(boss));

        host.StepSeconds(0.3f);
        boss.DecreaseHealthPoint(100);
        Assert.Equal(full - 100, boss._HealthPoint);
        Assert.Same(host.Find(ObjectNames.BossHealthPointProgressBar)!.GetComponent<Image>(), boss._HealthPointBar);
        // Both figures are cut to whole numbers by the cast, unlike the damage number, which
        // rounds up.
        Assert.Equal($"HP {(int)(full - 100)}/{(int)full}", host.Find(ObjectNames.BossHpText)!.GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// The first tick falls at once, so 1.2 s holds ticks at 0, 0.5 and 1.0 s, or 3 × 50 = 150, and
    /// 0.3 s holds just the first. The two seconds after StopBurning show that no later tick comes.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 150f)]
    [InlineData(0.3f, 50f)]
    public void Burning_ticks_fifty_every_half_second_while_the_ship_stays_in_the_aura(float seconds, float burnt)
    {
        using var host = HullBattle.Start();
        var ship = host.Spawn(EnemyTemplates.Build().WaveType, FarAway);
        float full = ship._HealthPoint;

        ship.OnBurning();
        host.StepSeconds(seconds);
        ship.StopBurning();
        host.StepSeconds(2f);

        Assert.Equal(full - burnt, ship._HealthPoint);
    }

    /// <summary>
    /// Stopping and starting again within the same frame does not end the first burn. Both then
    /// tick at 0 and 0.5 s, so 0.55 s costs 2 × 2 × 50 = 200 and not 100.
    /// </summary>
    [Fact]
    public void Leaving_and_reentering_the_aura_at_once_leaves_two_burns_ticking()
    {
        using var host = HullBattle.Start();
        var ship = host.Spawn(EnemyTemplates.Build().WaveType, FarAway);
        float full = ship._HealthPoint;

        ship.OnBurning();
        ship.StopBurning();
        ship.OnBurning();
        host.StepSeconds(0.55f);

        Assert.Equal(full - 200, ship._HealthPoint);
    }

    [Fact]
    public void Nothing_harms_a_ship_after_the_battle_has_ended()
    {
        using var host = HullBattle.Start();
        var ship = host.Spawn(EnemyTemplates.Build().WaveType, FarAway);
        host.Engine.Battle()._GameEnd = true;

        ship.DecreaseHealthPoint(50);

        Assert.Equal(ship._MaxHealthPoint, ship._HealthPoint);
        host.Engine.Battle()._GameEnd = false;
    }

    /// <summary>
    /// The ships lie 30 ahead of and behind the origin, and the player is put within 16 of each in
    /// turn, so it touches one at a time. The fighter loses a fifth of its full health and the
    /// merchant none.
    /// </summary>
    [Fact]
    public void A_ship_rammed_by_the_player_takes_a_share_by_its_kind_and_a_capturable_one_nothing()
    {
        using var host = HullBattle.Start();
        var templates = EnemyTemplates.Build();
        var fighter = host.Spawn(templates.WaveType, new Vector3(0, 0, 30));
        var merchant = host.Capturable(new Vector3(0, 0, -30), level: 1);
        host.Find(ObjectNames.Player)!.Transform.Position = new Vector3(0, 0, 14);
        // Contacts come from the physics step, so fixed steps are run here instead of frames.
        host.StepFixed(3);

        Assert.Equal(fighter._MaxHealthPoint * 0.8f, fighter._HealthPoint, 2);
        host.Find(ObjectNames.Player)!.Transform.Position = new Vector3(0, 0, -14);
        host.StepFixed(3);
        Assert.Equal(merchant._MaxHealthPoint, merchant._HealthPoint);
    }
}
