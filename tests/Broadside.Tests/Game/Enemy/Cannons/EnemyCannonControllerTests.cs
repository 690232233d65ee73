/*
 * Tests when an enemy ship fires, how often and with what: ordinary broadsides, special balls and
 * boss bombs. Most tests open a sight, run a physics step, start the automatic fire and count
 * balls at chosen moments. The moments lie just before or just after an expected shot, so changing
 * a wait in the controller means working out these times again.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Enemy.Cannons;

public class EnemyCannonControllerTests
{
    // Level 0, tier 0: 0.5 to 1.0 s between shots, 1 s rest after a broadside; each row looks
    // after the first broadside's last shot and before the second's first.
    [Theory]
    [InlineData(1, 0, 10f)]
    [InlineData(2, 1, 1.2f)]
    [InlineData(3, 2, 1.2f)]
    [InlineData(4, 3, 2.2f)]
    public void A_broadside_fires_one_ball_fewer_than_the_side_has_guns(int guns, int shots, float after)
    {
        // Fire starts only after the sight is open, so time counts from the first shot. Three
        // shots have two gaps of at most 1.0 s, so the last is out by 2.0 s, before the look at
        // 2.2 s.
        using var host = CannonBattle.Start(new TestModel(Guns: guns), start: false);
        host.Sight(right: true, playerInside: true);
        host.StepFixed();
        host.Cannons().StartCannonAutoFire();
        host.StepSeconds(after);

        var balls = host.Fired(CannonBattle.BallName);
        Assert.Equal(shots, balls.Count);
        var muzzles = Enumerable.Range(1, shots).Select(i => host.Muzzle(ObjectNames.StarboardMuzzlePrefix + i).Position).ToList();
        // Each ball must lie at one of the first muzzles, so a shot from the last gun fails. Two
        // balls from the same muzzle would pass.
        Assert.All(balls, b => Assert.Contains(muzzles, m => (m - b.Transform.Position).Length() < 0.01f));
        // A single gun fires no balls, so there is no second broadside to wait for.
        if (shots == 0) return;
        host.StepSeconds(shots + 1.5f);
        Assert.True(host.Fired(CannonBattle.BallName).Count > shots, "the next broadside follows the rest");
    }

    [Theory]
    [InlineData(0, 0, 0.5f, 1.0f)]
    [InlineData(10, 2, 0.3468f, 0.8468f)]
    [InlineData(30, 5, 0.107f, 0.607f)]
    public void The_rates_quicken_with_level_and_tier(int level, int tier, float shot, float broadside)
    {
        using var host = CannonBattle.Start(new TestModel(Level: level, Tier: tier));
        // Both rates drop by the same amount: at level 10 and tier 2 it is 0.1532, taking 0.5 to
        // 0.3468 and 1.0 to 0.8468.
        Assert.Equal(shot, host.Cannons()._CannonFireRate, 4);
        Assert.Equal(broadside, host.Cannons()._AllCannonFireRate, 4);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(8, 3)]
    [InlineData(9, 4)]
    [InlineData(10, 5)]
    [InlineData(11, 0)]
    public void Rarer_models_carry_rarer_special_balls(int rarity, int entry)
    {
        // Six distinct templates let Assert.Same show which entry was chosen. Entry 0 is never
        // expected; in the rows 0 means no special at all.
        var specials = Enumerable.Range(0, 6).Select(i => (GameObject?)CannonBattle.StillBall("Special " + i)).ToArray();
        using var host = CannonBattle.Start(new TestModel(Rarity: rarity), specials: specials);
        Assert.Same(entry == 0 ? null : specials[entry], host.Cannons()._CurrentSpecialCannonball);
    }

    [Fact]
    public void A_rarity_with_an_empty_entry_fires_no_special()
    {
        // Rarity 9 picks entry 4, which exists but is null, so this covers an empty entry and not
        // an index beyond the table.
        using var host = CannonBattle.Start(new TestModel(Rarity: 9), start: false, specials: [null, null, null, null, null, null]);
        host.Sight(right: true, playerInside: true);
        host.StepFixed();
        host.Cannons().StartCannonAutoFire();
        Assert.Null(host.Cannons()._CurrentSpecialCannonball);
    }

    [Fact]
    public void Special_balls_go_out_in_pairs_three_seconds_apart_then_rest_ten()
    {
        // 4 guns a side: M = 2 pairs a salvo.
        var special = CannonBattle.StillBall("Special");
        // Rarity 1 picks entry 1, so a null fills entry 0.
        using var host = CannonBattle.Start(new TestModel(Rarity: 1), start: false, specials: [null, special]);
        host.Sight(right: true, playerInside: true);
        host.StepFixed();
        host.Cannons().StartCannonAutoFire();
        host.StepSeconds(0.1f);
        Assert.Equal(2, host.Fired("Special").Count);
        host.StepSeconds(3f);
        // At 3.1 s the second pair, due at 3 s, is out.
        Assert.Equal(4, host.Fired("Special").Count);
        // The salvo's last short wait ends at 6 s, the long wait at 16 s.
        host.StepSeconds(12.3f);
        // The clock stands at 0.1 + 3 + 12.3 = 15.4 s, still inside the long wait; one more second
        // passes the 16 s mark and brings the third pair.
        Assert.Equal(4, host.Fired("Special").Count);
        host.StepSeconds(1f);
        Assert.Equal(6, host.Fired("Special").Count);
    }

    [Theory]
    [InlineData(6, 14, 0)]
    [InlineData(7, 14, 6)]
    public void A_boss_model_throws_bombs_only_from_stage_seven(int stage, int level, int bombsPerSalvo)
    {
        // Level 14: 20 − 140 / 50 = 18 s between salvos; 2 s between pairs.
        using var host = CannonBattle.Start(new TestModel(Level: level, ShipType: 3), stage, start: false);
        // Opens the port sight, where the other tests that open one side use starboard.
        host.Sight(right: false, playerInside: true);
        host.StepFixed();
        host.Cannons().StartCannonAutoFire();
        host.StepSeconds(0.1f);
        Assert.Equal(Math.Min(2, bombsPerSalvo), host.Fired(CannonBattle.BombName).Count);
        host.StepSeconds(4.2f);
        // Three pairs leave at 0, 2 and 4 s, so all six bombs are out at 4.3 s.
        Assert.Equal(bombsPerSalvo, host.Fired(CannonBattle.BombName).Count);
        host.StepSeconds(19f);
        // The last short wait ends at 6 s and 18 s more gives 24 s, so nothing new is out at 23.3
        // s and a pair is at 24.3 s. The 18 needs integer division, 140 / 50 = 2; a wait of 17.2 s
        // would end at 23.2 s and fail here.
        Assert.Equal(bombsPerSalvo, host.Fired(CannonBattle.BombName).Count);
        host.StepSeconds(1f);
        Assert.Equal(bombsPerSalvo == 0 ? 0 : bombsPerSalvo + 2, host.Fired(CannonBattle.BombName).Count);
    }

    [Fact]
    public void Only_boss_models_throw_bombs()
    {
        // Stage 9 is past the first bomb stage, so only the ship type can hold the bombs back.
        using var host = CannonBattle.Start(new TestModel(ShipType: 2), stage: 9);
        host.Sight(right: true, playerInside: true);
        host.StepSeconds(25f);
        Assert.Empty(host.Fired(CannonBattle.BombName));
    }

    [Fact]
    public void A_beaten_ship_fires_nothing_and_resumes_waiting()
    {
        var special = CannonBattle.StillBall("Special");
        using var host = CannonBattle.Start(new TestModel(Level: 14, Rarity: 1, ShipType: 3), stage: 7, start: false, specials: [null, special]);
        // The ship is beaten before firing starts, while its type, stage, rarity and both open
        // sights would otherwise allow balls, specials and bombs. The 30 s run outlasts the 24 s
        // bomb cycle of level 14.
        host.Find("Enemy Test Ship")!.GetComponent<Broadside.Game.Enemy.Enemy>()!._EnemyDie = true;
        host.Sight(right: true, playerInside: true);
        host.Sight(right: false, playerInside: true);
        host.StepFixed();
        host.Cannons().StartCannonAutoFire();
        host.StepSeconds(30f);
        Assert.Empty(host.Scene!.FindComponents<EnemyCannonball>());
    }

    [Fact]
    public void With_the_player_in_neither_sight_nothing_is_fired()
    {
        var special = CannonBattle.StillBall("Special");
        // All three kinds of shot are available to this ship, so the sights, which are never
        // opened, are what keeps it silent.
        using var host = CannonBattle.Start(new TestModel(ShipType: 3, Rarity: 1), stage: 9, specials: [null, special]);
        host.StepSeconds(25f);
        Assert.Empty(host.Scene!.FindComponents<EnemyCannonball>());
    }
}
