/*
 * Covers a chest's life from first hit to sinking wreck, along with its gold, its item and the
 * stage tiers. StartWithChest builds the map's chests, moves the first to a known spot and hands
 * the host to the caller, which must dispose it. Tests then wreck the chest with dropped
 * cannonballs or by calling ChestWreck directly; two hits are needed either way.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Pickups;

public class ChestTests
{
    static readonly Vector3 ChestAt = new(0, 0, 150);

    static (HeadlessHost Host, Chest Chest) StartWithChest(int stage)
    {
        var host = PickupBattle.Start(stage: stage, extra: scene => ChestsBuilder.Build(scene, Map001Plan.Plan.Chests));
        var chest = host.Scene!.FindComponents<Chest>()[0];
        chest.Transform.Position = ChestAt;
        return (host, chest);
    }

    /// <summary>Drops a ball tagged "PlayerCannonball" onto the chest and waits until it has hit.</summary>
    static void HitWithCannonball(HeadlessHost host)
    {
        var ball = new GameObject("Test Cannonball") { Tag = Tags.PlayerCannonball };
        ball.Transform.Position = ChestAt + new Vector3(0, 8, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        // No velocity is set, so gravity alone must bring the ball down the 8 units within the 1.5
        // seconds stepped below.
        ball.AddComponent<Rigidbody>();
        host.Scene!.Add(ball);
        host.StepSeconds(1.5f);
        // Removing the ball keeps it from touching the chest again, so each call counts as one
        // hit.
        host.Engine.Destroy(ball);
        host.Step();
    }

    [Fact]
    public void A_chest_breaks_on_the_second_hit_and_leaves_its_loot()
    {
        var (host, chest) = StartWithChest(stage: 11);
        using var _ = host;
        float scoreBefore = host.Battle()._Score;

        HitWithCannonball(host);
        Assert.False(chest._Collected);
        Assert.Equal(0, host.Count("Gold Drop(Clone)"));

        HitWithCannonball(host);
        Assert.True(chest._Collected);
        Assert.Equal(Chest.WreckScore, host.Battle()._Score - scoreBefore);
        Assert.Equal("Chest Burnt", chest.GetComponentInChildren<MeshRenderer>()!.Material!.Name);
        Assert.True(chest.Transform.Position.Y < ChestAt.Y, "a wrecked chest sinks");

        var item = host.Scene!.FindComponents<Item>().Single();
        // The amount depends on which item was drawn, so either value passes.
        Assert.Contains(item._ItemRecievedAmount, new[] { 30, 3 });
        host.StepSeconds(5f);
        Assert.True(chest.IsDestroyed);
    }

    [Fact]
    public void A_wrecked_chest_scatters_fourteen_gold_pieces_worth_seventy()
    {
        var (host, chest) = StartWithChest(stage: 1);
        using var _ = host;

        chest.ChestWreck();
        chest.ChestWreck();
        Assert.Equal(14, host.Count("Gold Drop(Clone)"));
        var item = Assert.Single(host.Scene!.FindComponents<Item>());
        // The random item may itself be gold; its amount is subtracted below so that only the
        // scattered pieces count, 14 × 5 = 70.
        int fromItem = item._ItemType == Item.GoldType ? item._ItemRecievedAmount : 0;

        host.StepSeconds(3.2f);
        Assert.Equal(70, host.Battle()._GoldCollected - fromItem);
    }

    /// <summary>
    /// Stage 0 still gives tier 1, while stage 21, just past the last tier 4 row, drops to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(15, 3)]
    [InlineData(20, 4)]
    [InlineData(21, 0)]
    public void The_stage_sets_the_tier_of_a_chest_s_item(int stage, int tier) => Assert.Equal(tier, Chest.StageTier(stage));
}
