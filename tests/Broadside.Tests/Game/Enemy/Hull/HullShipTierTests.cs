/*
 * Tests which ship model an enemy gets and how the holder loads it. Progress gives a tier, the
 * tier and the ship's family give a range of models to draw from, and a boss takes its model from
 * the stage. The first tests call these EnemyShipTiers rules directly. The later ones spawn ships
 * through HullBattle to see the rules applied in survival mode, including when no model is found.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Enemy;

public class HullShipTierTests
{
    /// <summary>
    /// The rows sit on both sides of each step: 3 is still tier 1 and 4 is tier 2, 12 is tier 3 and
    /// 13 is tier 4. From 19 upward the tier stays at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(6, 2)]
    [InlineData(7, 3)]
    [InlineData(12, 3)]
    [InlineData(13, 4)]
    [InlineData(18, 4)]
    [InlineData(19, 5)]
    [InlineData(40, 5)]
    public void Progress_sets_the_tier(int hardLevel, int tier) => Assert.Equal(tier, EnemyShipTiers.TierOf(hardLevel));

    /// <summary>
    /// The tutorial flag overrides the level: family 1 at level 5 normally draws 103 to 104 but
    /// then only 101. Family 0 moves to another series as it rises, from 201–204 at level 2 to
    /// 301–304 at level 4.
    /// </summary>
    [Theory]
    //          family level tutorial  first last   every model of the range, and no other
    [InlineData(1, 1, false, 101, 102)]
    [InlineData(1, 2, false, 101, 103)]
    [InlineData(1, 3, false, 101, 104)]
    [InlineData(1, 4, false, 102, 104)]
    [InlineData(1, 5, false, 103, 104)]
    [InlineData(1, 5, true, 101, 101)]
    [InlineData(2, 1, false, 201, 201)]
    [InlineData(2, 2, false, 201, 204)]
    [InlineData(2, 3, false, 201, 207)]
    [InlineData(2, 4, false, 201, 208)]
    [InlineData(2, 4, true, 201, 201)]
    [InlineData(0, 2, false, 201, 204)]
    [InlineData(0, 4, false, 301, 304)]
    [InlineData(0, 4, true, 101, 104)]
    public void Each_family_draws_its_models_by_level(int family, int level, bool tutorial, int first, int last)
    {
        var random = new GameRandom(3);
        var drawn = new SortedSet<string>();
        // Three hundred draws from a fixed seed are enough to bring up the whole range, and give
        // the same result on each run. The set drops repeats and sorts the paths, so it can be
        // compared with the ordered list below; a model missing or out of range fails the test.
        for (int i = 0; i < 300; i++) drawn.Add(EnemyShipTiers.ModelPath(family, level, tutorial, random)!);

        var expected = Enumerable.Range(first, last - first + 1).Select(id => ResourcePaths.ShipPrefix + id);
        Assert.Equal(expected, drawn);
    }

    [Fact]
    public void A_family_outside_the_four_has_no_model() => Assert.Null(EnemyShipTiers.ModelPath(4, 1, false, new GameRandom(1)));

    /// <summary>
    /// Several stages share a model, such as 0, 6 and 17 with Ship1101, so a path does not tell its
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(0, "Ships/Special/Ship1101")]
    [InlineData(1, "Ships/Ship201")]
    [InlineData(5, "Ships/Ship205")]
    [InlineData(6, "Ships/Special/Ship1101")]
    [InlineData(7, "Ships/Ship301")]
    [InlineData(8, "Ships/Ship302")]
    [InlineData(9, "Ships/Special/Ship1102")]
    [InlineData(11, "Ships/Special/Ship1104")]
    [InlineData(12, "Ships/Special/Ship1303")]
    [InlineData(13, "Ships/Special/Ship1301")]
    [InlineData(14, "Ships/Special/Ship1302")]
    [InlineData(15, "Ships/Special/Ship1301")]
    [InlineData(16, "Ships/Special/Ship1303")]
    [InlineData(17, "Ships/Special/Ship1101")]
    public void Each_stage_has_its_boss_model(int stage, string path) => Assert.Equal(path, EnemyShipTiers.BossPath(stage));

    [Fact]
    public void Survival_after_twelve_waves_loads_a_tier_four_model_under_the_holder()
    {
        using var host = HullBattle.Start(mode: 2, profile: store => store.SetInt(ProfileKeys.SurvivalWaveCleared, 12));
        // A null level makes Spawn start the holder's own tier rule instead of naming a level.
        var ship = host.Spawn(EnemyTemplates.Build().WaveType, new Vector3(0, 0, 400), level: null);
        var holder = ship.Holder();
        var model = holder._EnemyShip!;

        // Twelve waves cleared give a hard level of 13, which is the first value of tier 4, and
        // family 1 at that level draws from 102 to 104.
        Assert.Equal(13, holder._HardLevel);
        Assert.Equal(4, holder._ShipLevel);
        Assert.Contains(model.GetComponent<ShipData>()!._ShipNumber, new[] { 102, 103, 104 });
        Assert.Equal(ObjectNames.EnemyShip, model.Name);
        Assert.Equal(Tags.Enemy, model.Tag);
        Assert.Equal(GameLayers.EnemyShipModel, model.Layer);
        Assert.Same(holder.Transform, model.Transform.Parent);
        Assert.Equal(new Vector3(0, -1, 0), model.Transform.LocalPosition);
        Assert.Equal(26, model.GetComponent<ShipData>()!._ShipLevel); // waves cleared × 2 + 2
        Assert.Equal(model.GetComponent<ShipData>()!._ShipAttack, holder._ShipAttack);

        // A second load must leave the first model in place, even when it asks for another level.
        holder.StartLoadShip(1);
        Assert.Same(model, holder._EnemyShip);
    }

    [Fact]
    public void A_placed_idle_ship_takes_no_part_in_survival()
    {
        using var host = HullBattle.Start(mode: 2);
        var template = EnemyTemplates.Build().WaveType;
        // The copy is made without Spawn because the idle flag has to be set before the holder
        // starts its system, and Spawn would start it at once.
        var ship = host.Engine.Instantiate(template, new Vector3(0, 0, 400), Quaternion.Identity);
        ship.GetComponent<EnemyMoving>()!._IdleType = true;
        ship.Transform.FindDescendant(ObjectNames.EnemyShip)!.GameObject.GetComponent<EnemyShipManager>()!.StartEnemyShipSystem();
        host.Step();

        Assert.True(ship.IsDestroyed);
    }

    [Fact]
    public void A_survival_boss_loads_the_model_of_its_wave_and_a_missing_model_leaves_the_ship_quiet()
    {
        using var host = HullBattle.Start(mode: 2, profile: store => store.SetInt(ProfileKeys.SurvivalWaveCleared, 8));
        var boss = host.Spawn(EnemyTemplates.Build().BossType, new Vector3(0, 0, 400), level: 9);
        // Eight waves cleared make this wave 9, and the boss model for 9 is 1102.
        Assert.Equal(1102, boss.Holder()._ShipDataScript!._ShipNumber);
        Assert.Equal(9, boss.Holder()._PlayingStage);


        var strange = EnemyTemplates.Build().WaveType;
        // The type is changed on the template before the spawn, so the copy already has it when
        // its model is chosen. Type 7 belongs to no family, so no path is found.
        strange.Transform.FindDescendant(ObjectNames.EnemyShip)!.GameObject.GetComponent<EnemyShipManager>()!._ShipType = 7;
        var lost = host.Spawn(strange, new Vector3(0, 0, -400), level: 1);
        host.Step();
        Assert.Null(lost.Transform.FindDescendant(ObjectNames.EnemyShip)!.GameObject.GetComponent<EnemyShipManager>()!._EnemyShip);
        // The ship without a model must not count as dead. It stays in the scene, and the log line
        // is the sign of what happened.
        Assert.False(lost._EnemyDie);
        Assert.Contains(host.Engine.Log.RecentLines, line => line.Contains("found no model"));
    }
}
