/*
 * Sinks enemy ships in a headless battle and checks what follows from it: score, gold, sailors,
 * the state of the wreck and the win. Each test starts a host, spawns a ship from the enemy
 * templates at z = 400 and brings it down by passing at least its full health to
 * DecreaseHealthPoint. The results are read from the ship, the battle and the player's hull. Game
 * time passes only while the test steps the host, so delays are checked by stepping to either side
 * of them.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.Enemy;

public class HullSinkingTests
{
    static readonly Vector3 FarAway = new(0, 0, 400);

    static GameObject GoldPiece() => new("Test Gold");

    [Theory]
    [InlineData("wave", 500f)]
    [InlineData("outsource", 1000f)]
    public void A_sunk_ship_pays_its_score_once_and_scatters_nine_gold_pieces(string kind, float score)
    {
        using var host = HullBattle.Start();
        var templates = EnemyTemplates.Build(goldDrop: GoldPiece());
        var ship = host.Spawn(kind == "wave" ? templates.WaveType : templates.OutSource, FarAway);
        var battle = host.Battle();
        float sailors = host.Hull()._Sailor;

        // The first hit overshoots by 5, so health has to stop at 0 instead of going to -5. The
        // second strikes a ship that is already sunk and must not pay the score or drop the gold
        // again.
        ship.DecreaseHealthPoint(ship._MaxHealthPoint + 5);
        ship.DecreaseHealthPoint(ship._MaxHealthPoint);
        host.Step();

        Assert.True(ship._EnemyDie);
        Assert.Equal(0f, ship._HealthPoint);
        Assert.Equal(score, battle._Score);
        Assert.Equal(9, host.Count("Test Gold(Clone)"));
        Assert.Equal(sailors + 30, host.Hull()._Sailor);
        Assert.Null(ship.Transform.FindDescendant(ObjectNames.MinimapSignCanvas));
        Assert.Equal(1, ship._EnemyShipParent!.GetComponent<Animator>()!.GetInteger(AnimationNames.ShipWreck));
        Assert.All(host.Scene!.Objects().Where(o => o.Name == "Test Gold(Clone)"), gold =>
        {
            Assert.Equal(1f, gold.Transform.Position.Y);
            Assert.InRange(gold.Transform.Position.Z, 390f, 410f);
        });
    }

    [Fact]
    public void A_ship_sunk_after_the_player_ship_went_down_pays_nothing()
    {
        using var host = HullBattle.Start();
        var ship = host.Spawn(EnemyTemplates.Build().OutSource, FarAway);
        host.Hull()._PlayerDie = true;

        ship.DecreaseHealthPoint(ship._MaxHealthPoint);

        Assert.True(ship._EnemyDie);
        Assert.Equal(0f, host.Battle()._Score);
    }

    [Fact]
    public void A_wreck_turns_into_a_trigger_after_five_seconds_and_its_clip_removes_it()
    {
        using var host = HullBattle.Start();
        var ship = host.Spawn(EnemyTemplates.Build().WaveType, FarAway);
        var box = ship.GetComponent<BoxCollider>()!;

        ship.DecreaseHealthPoint(ship._MaxHealthPoint);
        // 4.9 s and then 5.1 s after sinking enclose the five-second change from solid to trigger.
        host.StepSeconds(4.9f);
        Assert.False(box.IsTrigger);
        host.StepSeconds(0.2f);
        Assert.True(box.IsTrigger);

        Assert.True(host.StepUntil(() => ship.GameObject.IsDestroyed, 5f));
    }

    [Fact]
    public void The_sunk_boss_pays_its_score_and_wins_the_battle()
    {
        using var host = HullBattle.Start(stage: 5);
        var boss = host.Spawn(EnemyTemplates.Build().BossType, FarAway, level: 5);
        host.StepSeconds(5.1f);

        boss.DecreaseHealthPoint(boss._MaxHealthPoint);

        // The score and the win are read with no step after the hit, so they must be settled
        // inside DecreaseHealthPoint.
        Assert.Equal(3000f, host.Battle()._Score);
        Assert.True(host.Engine.Battle()._GameEnd);
        Assert.True(host.Battle()._IsWin);
        host.StepSeconds(10f);
        Assert.False(boss.GameObject.IsDestroyed);
        host.Engine.Battle()._GameEnd = false;
    }
}
