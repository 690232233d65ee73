/*
 * Checks enemy guns at two levels: the ship models on their own, and a battle scene that runs. The
 * first two tests read gun counts and muzzle objects from the registered models and the roster
 * without stepping a frame. The third puts a scene together from the game's own builders, lays the
 * enemy abeam of the player, starts its ship and counts the cannonballs of twenty simulated
 * seconds. Its order matters: the scene is loaded and stepped before the enemy is moved, and the
 * ship is started only once it is in place.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Content.Ships;

/// <summary>
/// Pirates fire every gun of a broadside but one, so a model with one gun a side never shoots. Every
/// model an enemy can sail carries at least two; the battle test shows each enemy family firing at the
/// player abeam with the real models and templates.
/// </summary>
public class EnemyGunsTests
{
    /// <summary>The models the enemy families load: 101–104 (family 1), 201–208 (families 0 and 2), 301–304 (family 0) and the bosses.</summary>
    static IEnumerable<string> EnemyModelPaths() =>
        new[] { 101, 102, 103, 104, 201, 202, 203, 204, 205, 206, 207, 208, 301, 302, 303, 304 }
            .Select(ShipIds.ResourcePath).Concat(ShipRoster.BossPaths);

    [Fact]
    public void Every_model_a_pirate_sails_has_two_guns_a_side_or_more_with_a_muzzle_each()
    {
        var engine = new GameEngine(new MemoryProfileStore());
        ShipModels.Register(engine);
        foreach (var path in EnemyModelPaths())
        {
            var model = engine.Resources.LoadTemplate(path)!;
            var data = model.GetComponent<ShipData>()!;
            Assert.True(data._CannonLeft >= 2 && data._CannonRight >= 2, $"{path}: {data._CannonLeft}/{data._CannonRight} guns");
            // Muzzle names are numbered from 1, and the port count bounds the search on both
            // sides: with 3 port guns it looks for port and starboard muzzles 1, 2 and 3.
            for (int i = 1; i <= data._CannonLeft; i++)
            {
                Assert.NotNull(model.Transform.FindDescendant(ObjectNames.PortMuzzlePrefix + i));
                Assert.NotNull(model.Transform.FindDescendant(ObjectNames.StarboardMuzzlePrefix + i));
            }
        }
    }

    [Fact]
    public void The_captains_own_ships_beyond_the_pirate_models_keep_their_guns()
    {
        // Matched by position with the ids below: 105–109 carry 2 guns a side, 209–212 carry 3 and
        // 305–308 carry 4.
        int[] expected = [2, 2, 2, 2, 2, 3, 3, 3, 3, 4, 4, 4, 4];
        int[] ids = [105, 106, 107, 108, 109, 209, 210, 211, 212, 305, 306, 307, 308];
        Assert.Equal(expected, ids.Select(id => ShipRoster.Find(id)!.CannonsPerSide));
    }

    /// <summary>
    /// Pairs a template with the _ShipType its manager must report. The literal "Capturable"
    /// selects a separate builder in the test; the other names are looked up among the templates'
    /// own names.
    /// </summary>
    public static TheoryData<string, int> Families => new()
    {
        { EnemyTemplates.WaveTypeName, 1 },
        { EnemyTemplates.WildTypeName, 2 },
        { EnemyTemplates.OutSourceName, 2 },
        { "Capturable", 0 },
        { EnemyTemplates.BossTypeName, 3 },
    };

    [Theory]
    [MemberData(nameof(Families))]
    public void Every_enemy_family_fires_at_the_player_abeam(string template, int family)
    {
        // Mode and stage go into the store before the host exists, so they are already there when
        // the scene is built.
        var store = new MemoryProfileStore();
        store.SetInt(ProfileKeys.PlayingMode, 1);
        store.SetInt(ProfileKeys.PlayingStage, 5);
        GameObject? enemy = null;
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Store = store,
            Setup = engine =>
            {
                GameContent.Register(engine);
                engine.Scenes.Register("Guns", scene =>
                {
                    Map001Scene.BuildGameData(scene);
                    StageMarkerBuilder.Build(scene, 5);
                    BattleHudBuilder.Build(scene);
                    PlayerRigBuilder.Build(scene);
                    ControllerBuilder.Build(scene);
                    EnemyPointsBuilder.Build(scene);
                    var set = EnemyTemplates.Build();
                    // The capturable enemy is not one of the four templates searched here, so it
                    // is built apart. First throws if a name matches none of them.
                    var chosen = template == "Capturable" ? EnemyTemplates.BuildCapturable()
                        : new[] { set.WaveType, set.WildType, set.BossType, set.OutSource }.First(t => t.Name == template);
                    scene.Add(chosen);
                    enemy = chosen;
                });
            },
        });
        host.LoadScene("Guns");
        host.Step();
        // Switched off so that this component's updates cannot carry the ship away from where it
        // is placed next.
        enemy!.GetComponent<EnemyMoving>()!.Enabled = false;
        // Move the ship so that its port sight is centred on the player's ship, whichever way it heads.
        var sight = enemy.Transform.FindDescendant(ObjectNames.CannonSightLeft)!.Position;
        var player = host.Find(ObjectNames.Player)!.Transform.Position;
        // Shifts the whole ship by the gap between sight and player, keeping its height: a sight
        // at X 10 and a player at X 50 move it 40 along X.
        enemy.Transform.Position += new Vector3(player.X - sight.X, 0f, player.Z - sight.Z);
        var manager = enemy.Transform.FindDescendant(ObjectNames.EnemyShip)!.GameObject.GetComponent<EnemyShipManager>()!;
        Assert.Equal(family, manager._ShipType);
        if (family == 3) manager.StartLoadShip(5);
        else manager.StartEnemyShipSystem();

        // A set, because the same ball is found again in each frame it flies; balls that have
        // since vanished stay counted.
        var balls = new HashSet<GameObject>();
        for (int frame = 0; frame < 20 * 60; frame++)
        {
            host.Step();
            foreach (var ball in host.Scene!.FindAllWithTag(Tags.EnemyCannonball)) balls.Add(ball);
        }
        Assert.True(manager._ShipCannonLeft >= 2, $"{manager._EnemyShip?.Name}: {manager._ShipCannonLeft} guns a side");
        Assert.True(balls.Count >= 2, $"{template} on {manager._EnemyShip?.Name} fired {balls.Count} balls in 20 s");
    }
}
