/*
 * Checks when the ship's cannons fire, which ball they load and how a power-up changes their pace.
 * The first test watches muzzle smoke over many frames to time the broadside, while the ball tests
 * fire by hand and read the spawned ball. All run on the small battle from PlayerBattle, whose
 * fixed seed makes the random pauses repeat.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

public class CannonTests
{
    /// <summary>A stand-in enemy ship that sits still where it is put.</summary>
    static GameObject Enemy(Scene scene, Vector3 position)
    {
        // The kinematic body keeps the ship where it is put: neither gravity nor a hit can move
        // it.
        var enemy = scene.CreateObject(ObjectNames.EnemyShip);
        enemy.Tag = Tags.Enemy;
        enemy.Transform.Position = position;
        enemy.AddComponent<BoxCollider>().Size = new Vector3(6, 10, 16);
        enemy.AddComponent<Rigidbody>().BodyType = RigidbodyType.Kinematic;
        return enemy;
    }

    /// <summary>
    /// Muzzle smoke puffs under "Player" on one side (by the sign of their x) that were not there at the last look
    /// (<paramref name="present"/>, updated): a puff is recycled once it has played, so the same object comes back.
    /// </summary>
    static int NewSmokes(HeadlessHost host, float sign, HashSet<Transform> present)
    {
        int fresh = 0;
        var now = new HashSet<Transform>();
        foreach (var child in host.Find(ObjectNames.Player)!.Transform.Children)
            if (child.Name == "FX_Cannon Smoke(Clone)" && child.GameObject.ActiveSelf && MathF.Sign(child.LocalPosition.X) == sign)
            {
                now.Add(child);
                if (!present.Contains(child)) fresh++;
            }
        // The last look is replaced, not added to. A puff that has gone inactive drops out of the
        // set and counts as fresh when it is played again; a union alone would miss each reuse.
        present.Clear();
        present.UnionWith(now);
        return fresh;
    }

    [Fact]
    public void An_enemy_on_the_left_draws_four_balls_from_the_left_side_only()
    {
        using var host = PlayerBattle.Start(extra: scene => Enemy(scene, new Vector3(-60, 0, 0)), ships: new TestShip(101, Cannons: 4));
        // The target sits almost on the ship and steering is stopped, so the enemy stays on the
        // left side throughout.
        host.Find(ObjectNames.PlayerTarget)!.Transform.Position = new Vector3(0, 0, 0.001f);
        host.Steering()._MovingStop = true;
        var cannons = host.Cannons();
        // Level 0 tier 1: 0.2 s added to the 0.7 to 1.0 s pause between cannons.
        Assert.Equal(0.2f, cannons._CannonFireRate, 4);
        host.Find(ObjectNames.EnemyShip)!.Transform.Position = new Vector3(-27, 0, 0);

        var shots = new List<double>();
        var left = new HashSet<Transform>();
        var right = new HashSet<Transform>();
        int rightShots = 0;
        host.StepUntil(() =>
        {
            // Several fresh puffs in one look are noted as a single shot time. Both sides are
            // looked at on each check, so their sets never go stale.
            if (NewSmokes(host, -1, left) > 0) shots.Add(host.Engine.Time.Time);
            rightShots += NewSmokes(host, 1, right);
            return shots.Count == 5;
        }, 10);

        Assert.Equal(5, shots.Count);
        // The pause is 0.2 + 0.7 = 0.9 to 0.2 + 1.0 = 1.2 seconds, with a little room for frame
        // steps. Only the three gaps between the first four cannons are held to it.
        for (int i = 1; i < 4; i++) Assert.InRange(shots[i] - shots[i - 1], 0.88, 1.23);
        // After the fourth cannon the side rests before it starts again with the first.
        Assert.True(shots[4] - shots[3] > 0.88 + 0.4);
        Assert.Equal(0, rightShots);
    }

    /// <summary>
    /// With abilities 6 and 7 both aboard, 6 decides: a type 1 ball at the plain attack of 400.
    /// Ability 7 alone gives type 2 at double, 800.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 7 }, "Player Cannonbomb(Clone)", 1, 400f)]
    [InlineData(new[] { 7 }, "Player Cannon Fire Bomb(Clone)", 2, 800f)]
    public void The_ships_cannon_abilities_choose_the_ball_and_its_damage(int[] slots, string ball, int type, float damage)
    {
        // Level 160: attack 0.78125 × 320 + 150 = 400, every slot open.
        using var host = PlayerBattle.Start(store => store.SetInt("ShipLevel101", 160), ships: new TestShip(101, Attack: 0.78125f, Slots: slots));
        Assert.Equal(400f, host.Hull()._Attack);

        host.Cannons().FireRightManual();

        var fired = host.Find(ball)!.GetComponent<PlayerCannonball>()!;
        Assert.Equal(type, fired._Type);
        Assert.Equal(damage, fired._Damage);
    }

    [Fact]
    public void A_plain_ball_follows_the_crew_and_carries_its_tier_times_the_attack()
    {
        using var host = PlayerBattle.Start(store => store.SetInt("ShipLevel101", 160), ships: new TestShip(101, Attack: 0.78125f));
        var hull = host.Hull();
        var cannons = host.Cannons();
        // The crew starts at 100, so this makes 150 and the second ball; 60 more make 210 and the
        // third, which carries 3 × 400 = 1200 damage.
        hull.IncreaseSailor(50);
        Assert.Same(cannons._CannonballType2, cannons._CurrentCannonball);
        hull.IncreaseSailor(60);
        Assert.Same(cannons._CannonballType3, cannons._CurrentCannonball);

        cannons.FireLeftManual();

        var ball = host.Find("Player Cannonball Tier 3(Clone)")!.GetComponent<PlayerCannonball>()!;
        Assert.Equal(1200f, ball._Damage);
        // Port lies 90 degrees left of the bow: a heading of 0 gives -90, which wraps to 270.
        Assert.Equal(Angles.Wrap360(host.Find(ObjectNames.Player)!.Transform.EulerAngles.Y - 90f), ball.Transform.EulerAngles.Y, 1);
    }

    [Fact]
    public void A_second_crate_restarts_the_power_up_and_the_rates_come_back_after_it()
    {
        using var host = PlayerBattle.Start();
        var cannons = host.Cannons();
        float rest = cannons._AllCannonFireRate;

        host.Hull().GetPowerUp();
        host.StepSeconds(6);
        host.Hull().GetPowerUp();
        Assert.Equal(10f, cannons._PowerUpTimer, 1);
        // Twelve seconds after the first crate its own ten would be over. The power-up still runs
        // because the second crate set the timer back to 10, leaving about 4 seconds.
        host.StepSeconds(6);
        Assert.True(cannons._OnPowerUp);
        Assert.Equal(0.01f, cannons._AllCannonFireRate);

        host.StepSeconds(4.2f);
        Assert.False(cannons._OnPowerUp);
        Assert.Equal(rest, cannons._AllCannonFireRate);
    }
}
