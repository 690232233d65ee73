/*
 * Tests an enemy cannonball from the moment it takes its damage from a ship until it leaves play
 * on the player ship, an island or the sea. The first test checks damage alone, on a still ball.
 * The others start a battle with Battle, launch through FireAtPlayer, step the host and then read
 * hull health, the quest counter or the score. A ball has to learn its source ship before it is
 * launched, since its damage comes from that ship's attack.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.Enemy.Cannons;

public class EnemyCannonballTests
{
    /// <summary>
    /// At attack 40, special type 3 with type 1 gives 40 × 3 = 120, while special type 0 with type
    /// 2 gives 40 × 2 = 80, so a zero special type is passed over and not multiplied in. With
    /// neither above zero the ball keeps the plain attack of 40.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 120f)]
    [InlineData(0, 2, 80f)]
    [InlineData(0, 0, 40f)]
    [InlineData(-1, -1, 40f)]
    public void A_ball_carries_its_ships_attack_times_its_type(int specialType, int type, float damage)
    {
        using var host = CannonBattle.Start(new TestModel(Attack: 40f));
        var template = CannonBattle.StillBall("Probe Ball");
        var component = template.GetComponent<EnemyCannonball>()!;
        component._SpecialType = specialType;
        component._Type = type;
        // The types are set on the template, so the copy made here has to carry them over before
        // GetSourceShip works out the damage.
        var ball = host.Scene!.Engine.Instantiate(template).GetComponent<EnemyCannonball>()!;
        ball.GetSourceShip(host.Find("Enemy Test Ship")!);
        Assert.Equal(damage, ball._Damage);
    }

    /// <summary>Dodges counted by the daily quest in slot 1, which the fixture makes a dodge quest.</summary>
    static int Dodged(HeadlessHost host) => host.Engine.Store.GetInt("CurrentQuestProgress1");

    /// <summary>An enemy of attack 40 beside the player ship, firing the real ordinary ball from x = −20.</summary>
    static (EnemyCannonball Ball, GameObject Ship) FireAtPlayer(HeadlessHost host, bool right, Vector3 from, GameObject? template = null)
    {
        // The gunner stands at x = −45. From x = −20 a shot to the right travels toward the player
        // ship, and a shot to the left travels away from it.
        var ship = host.Scene!.CreateObject("Enemy Gunner");
        ship.Transform.Position = new Vector3(-45, 0, 0);
        ship.Layer = GameLayers.EnemyShipModel;
        ship.AddComponent<Broadside.Game.Enemy.Enemy>()._Attack = 40f;
        ship.AddComponent<EnemyCannonController>();
        host.Step();
        // The hull turns itself to a random heading when it is created; this one faces ahead.
        ship.Transform.Rotation = Quaternion.Identity;
        // Passing the same template in two calls lets the second shot receive the ball that the
        // first one retired. Leaving it null builds a new template for the call.
        var ball = host.Scene.Engine.Instantiate(template ?? EnemyCannonballTemplates.Ordinary(), from, Quaternion.Identity).GetComponent<EnemyCannonball>()!;
        ball.GetSourceShip(ship);
        // GetSourceShip comes before the launch so that the ball already holds its damage of 40
        // when it can first hit something.
        if (right) ball.MoveRight();
        else ball.MoveLeft();
        return (ball, ship);
    }

    /// <summary>
    /// Adds to the player's battle what a miss needs to be counted: a quest in slot 1 of the
    /// missed-cannonball kind and a QuestEvent on the campaign object. Without them Dodged would
    /// stay at 0 and the tests expecting no dodge would prove nothing. The extra callback runs
    /// while the scene is being built, so a test can place its own obstacles.
    /// </summary>
    static HeadlessHost Battle(Action<Scene>? extra = null)
    {
        var host = PlayerBattle.Start(store =>
        {
            store.SetInt("ShipLevel101", 160);
            store.SetInt("CurrentQuestType1", QuestTypes.EnemyCannonballMissed);
        }, extra: scene =>
        {
            scene.CreateObject(ObjectNames.Campaign).AddComponent<QuestEvent>();
            extra?.Invoke(scene);
        });
        var physics = host.Scene!.Engine.GetSystem<PhysicsWorld>()!;
        // The weapon layer rules are set first and the sea plane is then switched off against each
        // layer, so the loop has the last word on the plane.
        EnemyWeapons.SetLayerCollisions(physics);
        // As on the battle maps, balls sink through the sea's pointer plane.
        for (int layer = 0; layer < Layers.Count; layer++) physics.SetLayerCollision(GameLayers.Plane, layer, false);
        return host;
    }

    [Fact]
    public void A_ball_that_hits_the_player_ship_costs_its_damage_and_counts_no_dodge()
    {
        using var host = Battle();
        var hull = host.Hull();
        float before = hull._HealthPoint;
        // Fired to the right from x = −20, the ball heads for the player ship and has three
        // seconds to cost it health.
        var (ball, _) = FireAtPlayer(host, right: true, new Vector3(-20, 6, 0));
        Assert.True(host.StepUntil(() => hull._HealthPoint < before, 3f));

        Assert.Equal(before - 40f, hull._HealthPoint);
        // The wait ends as soon as health drops, so one more frame is given for the ball to go
        // inactive.
        host.Step();
        Assert.False(ball.GameObject.ActiveInHierarchy); // gone from play, kept for the next shot
        Assert.Equal(0, Dodged(host));
    }

    /// <summary>
    /// The island stands at x = −60 and the ball leaves x = −40 to the left, away from the player.
    /// Striking land has to count as a dodge just as falling into the sea does, with hull health
    /// unchanged.
    /// </summary>
    [Fact]
    public void A_ball_that_hits_an_island_bursts_and_counts_a_dodge()
    {
        using var host = Battle(scene =>
            PlayerBattle.Block(scene, "Test Island", Tags.MainEnvironment, GameLayers.Land, new Vector3(-60, 0, 0), new Vector3(10, 30, 40)));
        var hull = host.Hull();
        float before = hull._HealthPoint;
        var (ball, _) = FireAtPlayer(host, right: false, new Vector3(-40, 6, 0));
        Assert.True(host.StepUntil(() => !ball.GameObject.ActiveInHierarchy, 3f));

        Assert.Equal(1, Dodged(host));
        Assert.Equal(before, hull._HealthPoint);
    }

    [Fact]
    public void A_ball_in_the_sea_loses_its_way_and_splashes_once()
    {
        using var host = Battle();
        // Starting only 3 above the origin's height and over open water, the ball goes under soon
        // after launch. The second of stepping that follows gives it time to lose its sideways
        // speed.
        var (ball, _) = FireAtPlayer(host, right: false, new Vector3(-50, 3, 0));
        Assert.True(host.StepUntil(() => ball._UnderWater, 5f));
        host.StepSeconds(1f);

        var velocity = ball.GetComponent<Rigidbody>()!.Velocity;
        Assert.True(MathF.Abs(velocity.X) < 1f && MathF.Abs(velocity.Z) < 1f, $"still drifting at {velocity}");
        // Assert.Single fails on none as well as on two, so it catches a splash repeated while the
        // ball is sinking.
        Assert.Single(host.Scene!.Objects(), o => o.Name.StartsWith("FX_Enemy Water Splash", StringComparison.Ordinal));
    }

    /// <summary>
    /// The two rows differ only in direction: toward the player the ball hits and scores 0, away
    /// from it the ball misses and scores 50. Both start from the same point and get the same three
    /// seconds.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 50f)]
    public void A_ball_that_misses_into_the_sea_is_a_dodge_worth_fifty_points(bool atThePlayer, float points)
    {
        using var host = Battle();
        var battle = host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
        float before = battle._Score;
        // Fired from beside the player ship toward it, or away from it into open water.
        var template = EnemyCannonballTemplates.Ordinary();
        // The template is kept in a variable because the second shot must come from the same one
        // to get this ball back.
        var (ball, _) = FireAtPlayer(host, right: atThePlayer, new Vector3(-20, 6, 0), template);
        host.StepSeconds(3f);

        Assert.False(ball.GameObject.ActiveInHierarchy); // gone from play, kept for the next shot
        Assert.Equal(points, battle._Score - before);

        // The same ball handed out again pays its dodge again, on the same timer.
        var (again, _) = FireAtPlayer(host, right: atThePlayer, new Vector3(-20, 6, 0), template);
        // Being the same object, the ball could still carry marks of its first flight. Its
        // underwater flag must be down again, or the second miss might not be counted.
        Assert.Same(ball, again);
        Assert.False(again._UnderWater);
        host.StepSeconds(3f);
        Assert.False(again.GameObject.ActiveInHierarchy);
        // The score is measured from before the first shot, so two misses make 2 × 50 = 100 and
        // two hits still make 0.
        Assert.Equal(2 * points, battle._Score - before);
    }
}
