/*
 * Checks how an enemy's attack, speed and health are worked out from the stats of its ship model.
 * The first test feeds the formula directly for each kind, and the second loads a real template
 * and compares the ship with its holder's stats. For a boss the chosen row decides whether the
 * stage matters.
 */
using Broadside.Game;
using static Broadside.Game.Enemy.EnemyFightingValues;

namespace Broadside.Tests.Game.Enemy;

public class HullFightingValuesTests
{
    /// <summary>
    /// Type 1 has attack 100 × 0.1 + 3 = 13 and keeps the model's speed and health, while type 2
    /// gets 40 × 1.5 = 60 speed and 800 × 3 = 2400 health. Type 0 has 9600 health at stage 3 but
    /// none at stage 0. For type 3 the Tutorial row wins over the stage: at stage 13 it gives 35
    /// attack, where the Stage row gives 130.
    /// </summary>
    [Theory]
    //          type  A    H     S   stage row             wanted  attack speed  health
    [InlineData(1, 100, 800, 40, 3, BossRow.Stage, 0, 13f, 40f, 800f)]
    [InlineData(2, 100, 800, 40, 3, BossRow.Stage, 0, 19f, 60f, 2400f)]
    [InlineData(0, 100, 800, 40, 3, BossRow.Stage, 0, 7.5f, 60f, 9600f)]
    [InlineData(0, 100, 800, 40, 0, BossRow.Stage, 0, 7.5f, 60f, 0f)]
    [InlineData(3, 100, 1000, 40, 4, BossRow.Stage, 0, 20f, 80f, 7000f)]
    [InlineData(3, 100, 1000, 40, 8, BossRow.Stage, 0, 40f, 80f, 12000f)]
    [InlineData(3, 100, 1000, 40, 9, BossRow.Stage, 0, 75f, 80f, 14000f)]
    [InlineData(3, 100, 1000, 40, 13, BossRow.Stage, 0, 130f, 80f, 19000f)]
    [InlineData(3, 100, 1000, 40, 2, BossRow.Wanted, 40, 30f, 80f, 16000f)]
    [InlineData(3, 100, 1000, 40, 13, BossRow.Tutorial, 0, 35f, 80f, 10000f)]
    public void Each_kind_takes_its_share_of_the_model_stats(int type, float a, float h, float s, int stage, BossRow row, int wanted,
        float attack, float speed, float health)
    {
        var values = For(type, a, h, s, stage, row, wanted);

        Assert.Equal(attack, values.Attack, 3);
        Assert.Equal(speed, values.Speed, 3);
        Assert.Equal(health, values.MaxHealthPoint, 1);
    }

    [Fact]
    public void A_loaded_ship_takes_its_values_from_its_model_and_its_box_from_its_tier()
    {
        using var host = HullBattle.Start(stage: 3);
        var ship = host.Spawn(Broadside.Content.Enemy.EnemyTemplates.Build().WildType, new(0, 0, 400), level: 2);
        var holder = ship.Holder();

        // The wild ship follows the type 1 formula, with the loaded model's own attack in place of
        // the 100 used above.
        Assert.Equal(holder._ShipAttack * 0.1f + 3, ship._Attack, 3);
        Assert.Equal(holder._ShipHealthPoint, ship._MaxHealthPoint);
        Assert.Equal(ship._MaxHealthPoint, ship._HealthPoint);
        Assert.Equal(holder._ShipSpeed, ship.GetComponent<Broadside.Engine.NavAgent>()!.Speed);
        Assert.Equal(2, ship._Shiptier);
        // The level 2 asked for in Spawn becomes the ship's tier, and the tier picks this box
        // size.
        Assert.Equal(new System.Numerics.Vector3(30, 30, 80), ship.GetComponent<Broadside.Engine.BoxCollider>()!.Size);
        Assert.Equal("HP " + (int)ship._MaxHealthPoint + "/" + (int)ship._MaxHealthPoint, ship._HealthPointText!.Value);
    }
}
