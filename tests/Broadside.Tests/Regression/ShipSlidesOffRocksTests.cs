using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Regression;

/// <summary>
/// A ship pressed against a sea rock could be pulled through the rock's wall (a triangle has no inside, so
/// past its middle the nearest way out is onward) and ended pinned in the shore or beached inside the rock.
/// </summary>
public class ShipSlidesOffRocksTests
{
    static readonly Vector3 RockCentre = new(0f, 0f, 60f);

    static HeadlessHost BattleWithRock(int seed, float radius) => PlayerBattle.Start(extra: scene =>
    {
        // A rock exactly as the battle map builds one.
        var outline = IslandOutline.Make(seed, radius);
        var rock = LandObject.Create(scene, scene.CreateObject("Rocks").Transform, "Sea Rock", RockCentre, seed * 37f,
            SeaRockMesh.Build("Sea Rock", seed, outline, 11f));
        LandObject.AddShoreCollider(rock, outline, top: 11f * 0.7f);
    });

    /// <summary>The first seed's run of legs is the one that once ended with the ship beached inside the rock.</summary>
    [Theory]
    [InlineData(1, 9f)]
    [InlineData(3, 30f)]
    public void A_ship_steered_round_a_rock_never_enters_it_and_always_sails_off_again(int seed, float radius)
    {
        using var host = BattleWithRock(seed, radius);
        host.StepSeconds(0.3f);
        var ship = host.Find(ObjectNames.Player)!.Transform;
        var hull = host.Hull();
        var random = new Random(seed);
        float nearest = float.MaxValue;
        for (int leg = 0; leg < 101; leg++)
        {
            // The marker dragged to open water near the shore, often across the rock from the ship.
            float angle = (float)random.NextDouble() * MathF.Tau;
            float distance = radius * 1.25f + 12f + (float)random.NextDouble() * 30f;
            host.Target().Position = RockCentre + new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle)) * distance;
            for (int frame = 0; frame < 240; frame++)
            {
                host.Step();
                nearest = MathF.Min(nearest, Horizontal(ship.Position - RockCentre));
            }
            Assert.False(hull._PlayerDie, $"the ship was beached inside the rock on leg {leg}");
            hull._HealthPoint = hull._MaxHealthPoint; // scraping the shore costs health; the test is about the hull's place
        }
        Assert.True(nearest > radius * 0.82f, $"the hull's middle came {nearest:0.0} from the rock's centre");

        // Last, steered off along the shore and away from it: it turns and sails off.
        var outward = Vector3.Normalize((ship.Position - RockCentre) with { Y = 0f });
        var alongShore = new Vector3(outward.Z, 0f, -outward.X);
        var off = ship.Position + (outward + alongShore) * 35f;
        host.Target().Position = off;
        host.StepSeconds(10f);
        Assert.True(Horizontal(ship.Position - off) < 5f, $"the ship stayed at {ship.Position}");
    }

    static float Horizontal(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
