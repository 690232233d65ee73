/*
 * Plays out blows, power-ups, a sinking and a level-up in headless battles and checks the names of
 * the clips that sound. Each test starts a battle, installs a ClipLog before causing the event so
 * that the sound is caught, then steps the host or calls the game directly and reads the log. The
 * checks also cover sounds that must not be heard or must not repeat.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;
using Broadside.Tests.Game.World.Hazards;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content.Audio;

/// <summary>Every blow a player deals or takes, and every power-up, sounds at its moment with a sound of its own.</summary>
public class BattleSoundTests
{
    /// <summary>
    /// The ball flies level because gravity is off. From x = -12 at 40 units a second it crosses x
    /// = 0 in 0.3 s, well inside the three seconds the test waits.
    /// </summary>
    static void EnemyBall(HeadlessHost host)
    {
        var ball = host.Scene!.CreateObject("Enemy Cannonball");
        ball.Tag = Tags.EnemyCannonball;
        ball.Transform.Position = new Vector3(-12, 8, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        var enemyBall = ball.AddComponent<EnemyCannonball>();
        enemyBall._Damage = 50f;
        enemyBall._LifeTime = 0f;
        var body = ball.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Velocity = new Vector3(40, 0, 0);
    }

    /// <summary>
    /// The first string selects a case in the test's switch and the second is the clip expected. A
    /// new row needs a case with the same text, or nothing is set off and the wait runs out.
    /// </summary>
    public static TheoryData<string, string> PlayerBlows() => new()
    {
        { "enemy ball", "Hit Taken" },
        { "bomb crate", "Bomb Crate Blast" },
        { "shark", "Shark Bite" },
        { "ghost", "Ghost" },
        { "bomb", "Mega Bomb" },
        { "immortal", "Immortal" },
        { "sinking", "Sinking" },
    };

    [Theory]
    [MemberData(nameof(PlayerBlows))]
    public void A_blow_on_the_player_ship_or_a_power_up_plays_its_sound(string blow, string sound)
    {
        using var host = HazardBattle.Start();
        var clips = ClipLog.Install(host);
        var obstacles = ObstacleGeneratorBuilder.Build(host.Scene!);
        switch (blow)
        {
            case "enemy ball": EnemyBall(host); break;
            case "bomb crate": host.Spawn(obstacles._BombCrate!, new Vector3(0, 0, 6)); break;
            case "shark":
                var spawn = host.Spawn(obstacles._SharkSpawn!, Vector3.Zero);
                spawn.Transform.FindDescendant("Shark")!.GameObject.GetComponent<Shark>()!._AttackType = 1;
                break;
            case "ghost": host.Hull().ActivateAbility(1); break;
            case "bomb": host.Hull().ActivateAbility(2); break;
            case "immortal": host.Hull().ActivateAbility(3); break;
            case "sinking": host.Hull().DecreaseHealthPoint(5000f, 1); break;
        }

        Assert.True(host.StepUntil(() => clips.Played.Contains(sound), 3f), $"played: {string.Join(", ", clips.Played)}");
        // The wait stops at the first step in which the clip is logged, so this fails if that step
        // played it twice.
        Assert.Single(clips.Played, sound);
    }

    [Fact]
    public void A_shot_landing_on_an_enemy_cracks_and_a_sunk_enemy_goes_down_with_its_own_sound()
    {
        using var host = GameFixture.Campaign(1);
        var clips = ClipLog.Install(host);
        Enemy? enemy = null;
        Assert.True(host.StepUntil(() => (enemy = host.Scene!.FindComponent<Enemy>()) != null, 30f));
        var at = enemy!.Transform.Position;
        var ball = host.Scene!.CreateObject("Ball");
        ball.Tag = Tags.PlayerCannonball;
        // Dropped from 40 units above at 60 units a second, the ball arrives in about 0.7 s,
        // within the two-second wait.
        ball.Transform.Position = at + new Vector3(0, 40, 0);
        ball.AddComponent<SphereCollider>().Radius = 0.6f;
        // One point of damage lets the enemy survive the hit, so the sinking sound must still be
        // absent below.
        ball.AddComponent<PlayerCannonball>()._Damage = 1f;
        ball.AddComponent<Rigidbody>().Velocity = new Vector3(0, -60, 0);

        Assert.True(host.StepUntil(() => clips.Played.Contains("Hit Dealt"), 2f), $"played: {string.Join(", ", clips.Played)}");
        Assert.DoesNotContain("Sinking", clips.Played);
        // No step follows this call, so the sinking sound has to be played within it.
        enemy.DecreaseHealthPoint(1e9f);
        Assert.Contains("Sinking", clips.Played);
        Assert.DoesNotContain("Explosion", clips.Played); // the sinking carries its own blast
    }

    [Fact]
    public void A_captain_level_up_plays_its_fanfare_once_with_its_panel()
    {
        // With 29,000 experience already saved, even a lost battle scoring 2,000 is enough for a
        // level-up.
        using var host = Broadside.Tests.Game.Results.ResultBattle.Start(Broadside.Tests.Game.Results.ResultBattle.Campaign, profile: store => store.SetInt(ProfileKeys.PlayerExperience, 29000));
        var clips = ClipLog.Install(host);
        host.Step();

        Broadside.Tests.Game.Results.ResultBattle.End(host, isWin: false, score: 2000f);
        // The extra second gives a repeated fanfare time to show up in the log.
        host.StepSeconds(1f);

        Assert.NotNull(host.Find(ResultNames.LevelUpPanel + "(Clone)"));
        Assert.Single(clips.Played, "Level Up");
    }
}
