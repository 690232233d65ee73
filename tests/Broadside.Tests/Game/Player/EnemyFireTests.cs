/*
 * Shoots hand-made enemy balls at the player's hull and reads the health and crew afterwards. Fire
 * places a ball 12 units to port with its speed already set, so no enemy ship or aiming is
 * involved.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

public class EnemyFireTests
{
    static void Fire(HeadlessHost host)
    {
        var ball = host.Scene!.CreateObject("Enemy Cannonball");
        ball.Tag = Tags.EnemyCannonball;
        ball.Transform.Position = new Vector3(-12, 8, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        // Added before its body, so the ball skips its launch push and flies straight at the hull.
        var enemyBall = ball.AddComponent<EnemyCannonball>();
        enemyBall._Damage = 120f;
        enemyBall._LifeTime = 0f;
        var body = ball.AddComponent<Rigidbody>();
        // Without gravity the ball keeps its height and covers the 12 units in about 0.3 seconds.
        body.UseGravity = false;
        body.Velocity = new Vector3(40, 0, 0);
    }

    [Fact]
    public void An_enemy_ball_takes_its_damage_and_three_sailors()
    {
        using var host = PlayerBattle.Start(store => store.SetInt("ShipLevel101", 160));
        var hull = host.Hull();

        Fire(host);
        Assert.True(host.StepUntil(() => hull._HealthPoint < hull._MaxHealthPoint, 2));

        // 1000 - 120 = 880 health, and the crew drops from 100 to 97.
        Assert.Equal(880f, hull._HealthPoint);
        Assert.Equal(97f, hull._Sailor);
    }

    [Fact]
    public void A_barrier_stops_about_one_ball_in_five()
    {
        // Ability 15 in slot 1; twenty balls, each blocked on a draw above 80.
        using var host = PlayerBattle.Start(store => store.SetInt("ShipLevel101", 160), ships: new TestShip(101, Health: 100f, Slots: [15]));
        var hull = host.Hull();
        int blocked = 0;
        for (int i = 0; i < 20; i++)
        {
            float before = hull._HealthPoint;
            Fire(host);
            // Half a second is longer than the flight, so each ball has landed before the next is
            // fired.
            host.StepSeconds(0.5f);
            if (hull._HealthPoint >= before) blocked++;
        }
        // A draw above 80 in 100 blocks 4 balls of 20 on average; the wide range allows for
        // chance.
        Assert.InRange(blocked, 1, 9);
    }
}
