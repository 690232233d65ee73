/*
 * Checks both ways to set off a bomb crate: contact with the player ship, which costs health, and
 * a cannonball hit, which yields gold instead. The crate template comes from
 * ObstacleGeneratorBuilder and is spawned into a HazardBattle host, whose ship starts with 1000
 * health. Stepping the host lets physics report the touch.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Hazards;

public class BombCrateTests
{
    [Fact]
    public void The_player_ship_that_touches_a_bomb_crate_loses_a_quarter_of_its_health_and_the_crate_blows_up()
    {
        using var host = HazardBattle.Start();
        var crate = host.Spawn(ObstacleGeneratorBuilder.Build(host.Scene!)._BombCrate!, new Vector3(0, 0, 6));

        host.StepFixed(3);

        // A quarter of 1000 is 250, leaving 750.
        Assert.Equal(750f, host.Hull()._HealthPoint);
        Assert.True(crate.IsDestroyed);
        Assert.NotNull(host.Find("FX_Bomb Crate Explosion(Clone)"));
    }

    [Fact]
    public void A_cannonball_that_hits_a_bomb_crate_scatters_four_gold_pieces_round_it()
    {
        var gold = new GameObject("Gold Piece");
        using var host = HazardBattle.Start();
        var at = new Vector3(60, 0, 80);
        // Registering a plain object under the gold drop's path lets the pieces be counted below
        // by the name "Gold Piece(Clone)".
        host.Engine.Resources.Register(LootResources.GoldDrop, () => gold);
        var crate = host.Spawn(ObstacleGeneratorBuilder.Build(host.Scene!)._BombCrate!, at);
        var ball = host.Scene!.CreateObject("Ball");
        ball.Tag = Tags.PlayerCannonball;
        ball.Transform.Position = at + new Vector3(0, 6, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        // At 20 units a second the 6-unit drop takes at most 0.3 seconds, inside the half second
        // stepped below.
        ball.AddComponent<Rigidbody>().Velocity = new Vector3(0, -20, 0);

        host.StepSeconds(0.5f);

        Assert.True(crate.IsDestroyed);
        Assert.Equal(1000f, host.Hull()._HealthPoint);
        var pieces = host.Scene!.Objects().Where(o => o.Name == "Gold Piece(Clone)").ToList();
        Assert.Equal(4, pieces.Count);
        Assert.All(pieces, p =>
        {
            Assert.Equal(1f, p.Transform.Position.Y);
            Assert.InRange(p.Transform.Position.X, at.X - 10, at.X + 10);
            Assert.InRange(p.Transform.Position.Z, at.Z - 10, at.Z + 10);
        });
    }
}
