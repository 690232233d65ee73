/*
 * Checks when, where and whether the obstacle generator places bomb crates, powerups, sharks and
 * health barrels. Most tests run it in the bare scene of GeneratorFixture, where templates are
 * plain named objects and placements are counted by their "(Clone)" names; the sinking test uses a
 * full battle because it needs a real hull. The stage is written to the store during engine setup,
 * before the generator runs. Timing tests read PlacementTimes, which samples once a frame, so
 * their ranges are widened by one frame.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Obstacles;

public class ObstacleGeneratorTests
{
    // Frames are 1/60 s, so a placement is seen up to a frame after its whole-second moment.
    const double Frame = 1.0 / 60.0 + 1e-6;

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(4, false, false)]
    [InlineData(5, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(16, true, true)]
    public void Bomb_crates_come_from_stage_5_and_sharks_from_stage_10_while_pickups_always_come(int stage, bool bombs, bool sharks)
    {
        using var host = GeneratorFixture.Start(stage);

        // Stopping at 29.9 and then at 30.1 seconds brackets the first placement at 30.
        host.StepSeconds(29.9f);
        Assert.Empty(host.Placed(GeneratorFixture.Bomb));
        Assert.Empty(host.Placed(GeneratorFixture.Powerup));
        host.StepSeconds(0.2f);

        Assert.Equal(bombs ? 1 : 0, host.Placed(GeneratorFixture.Bomb).Count);
        Assert.Equal(sharks ? 1 : 0, host.Placed(GeneratorFixture.Shark).Count);
        Assert.Single(host.Placed(GeneratorFixture.Powerup));
        host.StepSeconds(40f);
        // The barrel's size is drawn at random, so a barrel of any size will do.
        Assert.NotEmpty(host.Placed(GeneratorFixture.BarrelS).Concat(host.Placed(GeneratorFixture.BarrelM)).Concat(host.Placed(GeneratorFixture.BarrelL)));
    }

    [Fact]
    public void Bomb_crates_come_in_fours_3_or_4_seconds_apart_then_rest_5_to_14_seconds()
    {
        using var host = GeneratorFixture.Start(5);

        var times = host.PlacementTimes(GeneratorFixture.Bomb, 150f);

        // The gaps allowed below could fit more than 16 crates into 150 seconds, so this exact
        // count also depends on the random draws coming out the same on each run.
        Assert.Equal(16, times.Count);
        Assert.InRange(times[0], 30, 30 + Frame);
        for (int i = 1; i < times.Count; i++)
        {
            double gap = times[i] - times[i - 1];
            // Every fourth gap, such as times[4] - times[3], holds the usual 3 to 4 second wait
            // plus the rest of 5 to 14, giving 8 to 18 seconds.
            if (i % 4 == 0) Assert.InRange(gap, 3 + 5 - Frame, 4 + 14 + Frame);
            else Assert.InRange(gap, 3 - Frame, 4 + Frame);
        }
    }

    [Fact]
    public void Placements_land_ahead_of_where_the_player_ship_is_then()
    {
        // A start away from the origin shows that offsets are taken from the ship: bombs must land
        // at X -150 to 249 and Z 1300 to 1399.
        var start = new Vector3(50f, 0f, 1000f);
        using var host = GeneratorFixture.Start(12, start);

        host.StepSeconds(30.1f);

        var bomb = host.Placed(GeneratorFixture.Bomb).Single().Transform;
        Assert.InRange(bomb.Position.X, start.X - 200, start.X + 199);
        Assert.InRange(bomb.Position.Z, start.Z + 300, start.Z + 399);
        Assert.Equal(0f, bomb.Position.Y);
        Assert.Equal(Quaternion.Identity, bomb.Rotation);
        var shark = host.Placed(GeneratorFixture.Shark).Single().Transform;
        Assert.InRange(shark.Position.X, start.X - 30, start.X + 29);
        Assert.InRange(shark.Position.Z, start.Z + 75, start.Z + 119);
    }

    [Fact]
    public void Shark_spawns_follow_each_other_by_30_to_49_seconds_less_the_stage()
    {
        using var host = GeneratorFixture.Start(12);

        var times = host.PlacementTimes(GeneratorFixture.Shark, 140f);

        // Even with the longest gaps, sharks come at about 30, 67 and 104 seconds, so 140 seconds
        // hold at least three.
        Assert.True(times.Count >= 3);
        Assert.InRange(times[0], 30, 30 + Frame);
        // Stage 12 turns 30 to 49 seconds into 18 to 37.
        for (int i = 1; i < times.Count; i++) Assert.InRange(times[i] - times[i - 1], 18 - Frame, 37 + Frame);
    }

    [Fact]
    public void After_the_battle_ends_nothing_more_is_placed()
    {
        using var host = GeneratorFixture.Start(12);
        try
        {
            // By 35 seconds placement has begun, so the test compares counts from before and after
            // the end rather than expecting none.
            host.StepSeconds(35f);
            int bombs = host.Placed(GeneratorFixture.Bomb).Count, sharks = host.Placed(GeneratorFixture.Shark).Count;
            int powerups = host.Placed(GeneratorFixture.Powerup).Count;
            host.Engine.Battle()._GameEnd = true;

            host.StepSeconds(120f);

            Assert.Equal(bombs, host.Placed(GeneratorFixture.Bomb).Count);
            Assert.Equal(sharks, host.Placed(GeneratorFixture.Shark).Count);
            Assert.Equal(powerups, host.Placed(GeneratorFixture.Powerup).Count);
        }
        finally { host.Engine.Battle()._GameEnd = false; }
    }

    [Fact]
    public void A_sunk_player_ship_stops_every_kind_at_its_next_cycle()
    {
        ObstacleGenerator? generator = null;
        using var host = PlayerBattle.Start(store => store.SetInt(ProfileKeys.PlayingStage, 12),
            extra: scene =>
            {
                generator = scene.CreateObject(ObjectNames.ObstacleGenerator).AddComponent<ObstacleGenerator>();
                GeneratorFixture.Fit(generator);
            });
        // The ship sinks before the first placements are due at 30 seconds, so none of the kinds
        // checked may appear at all.
        host.Hull().DecreaseHealthPoint(1e9f, 1);
        Assert.True(host.Hull()._PlayerDie);

        host.StepSeconds(90f);

        foreach (var kind in new[] { GeneratorFixture.Bomb, GeneratorFixture.Powerup, GeneratorFixture.Shark, GeneratorFixture.BarrelS })
            Assert.Empty(host.Placed(kind));
    }

    [Fact]
    public void With_no_player_ship_the_generator_places_nothing_and_keeps_running()
    {
        using var host = Support.Fixture.Scene(scene => GeneratorFixture.Fit(scene.CreateObject(ObjectNames.ObstacleGenerator).AddComponent<ObstacleGenerator>()),
            options: new HeadlessOptions { Setup = engine => engine.Store.SetInt(ProfileKeys.PlayingStage, 12) });

        // Running past the 30-second mark makes the generator reach its first placement with no
        // player to place around; an exception there would fail the test.
        host.StepSeconds(45f);

        Assert.Empty(host.Placed(GeneratorFixture.Bomb));
        Assert.Empty(host.Placed(GeneratorFixture.Powerup));
    }

    /// <summary>
    /// The rows sit on both edges of each band: 1 to 80 is small, 81 to 90 medium and 91 to 99
    /// large.
    /// </summary>
    [Theory]
    [InlineData(1, GeneratorFixture.BarrelS)]
    [InlineData(80, GeneratorFixture.BarrelS)]
    [InlineData(81, GeneratorFixture.BarrelM)]
    [InlineData(90, GeneratorFixture.BarrelM)]
    [InlineData(91, GeneratorFixture.BarrelL)]
    [InlineData(99, GeneratorFixture.BarrelL)]
    public void A_barrel_draw_picks_its_size(int draw, string size)
    {
        var generator = new ObstacleGenerator();
        GeneratorFixture.Fit(generator);

        Assert.Equal(size, generator.HealthBarrelFor(draw)!.Name);
    }
}
