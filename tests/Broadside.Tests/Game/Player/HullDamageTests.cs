/*
 * Checks how the player's ship takes damage, mends, gains crew, runs aground and sinks. The Ship
 * helper builds a battle with a 1000-health hull, so expected values can be worked out by hand.
 * Most tests call the hull's methods directly and read its fields or the display at once; those
 * about spells, regeneration and collisions step the clock, because their effects come with time.
 * Scenes with walls or land add them through the extra callback before the battle starts.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

public class HullDamageTests
{
    // Level 160 with rarity 1: 1000 health, every ability slot open.
    static HeadlessHost Ship(int[]? slots = null, Action<Scene>? extra = null, string scene = "Fixture") =>
        PlayerBattle.Start(store => store.SetInt("ShipLevel101", 160), scene, extra, new TestShip(101, Slots: slots));

    [Fact]
    public void A_hit_takes_its_full_damage_and_shows_the_health()
    {
        using var host = Ship();
        var hull = host.Hull();
        Assert.Equal(1000f, hull._MaxHealthPoint);

        hull.DecreaseHealthPoint(150.4f, 0);

        Assert.Equal(849.6f, hull._HealthPoint, 3);
        // The display rounds against the captain: 849.6 health is cut down to 849, while the 150.4
        // damage number is rounded up to 151.
        Assert.Equal("HP 849/1000", hull._HealthPointText!.Value);
        Assert.Equal(0.8496f, hull._HealthPointBar!.FillAmount, 3);
        var number = host.Find("Player Ship Canvas")!.Transform.FindDescendant("Damage Text(Clone)");
        Assert.Equal("151", number!.GameObject.GetComponent<Broadside.Engine.UI.Text>()!.Value);
    }

    /// <summary>
    /// Ghost is tried with both damage types, since the spell has to stop either one.
    /// </summary>
    [Theory]
    [InlineData("ghost", 0)]
    [InlineData("ghost", 1)]
    [InlineData("immortal", 1)]
    [InlineData("ended", 1)]
    public void Nothing_harms_the_ship_under_a_spell_or_after_the_battle(string state, int damageType)
    {
        using var host = Ship();
        var hull = host.Hull();
        // Ability 1 is the ghost spell and 3 the immortal one; the remaining state ends the battle
        // instead.
        if (state == "ghost") hull.ActivateAbility(1);
        else if (state == "immortal") hull.ActivateAbility(3);
        else host.Engine.Battle()._GameEnd = true;

        hull.DecreaseHealthPoint(500, damageType);
        hull.TakeHealthBarrel(0);

        // The health is still full, so neither the 500 damage nor the barrel taken with 0 has
        // changed it.
        Assert.Equal(1000f, hull._HealthPoint);
        host.Engine.Battle()._GameEnd = false;
    }

    [Fact]
    public void A_ghost_spell_passes_through_ground_for_five_seconds_and_gives_back_the_look()
    {
        using var host = Ship();
        var hull = host.Hull();
        var renderer = host.Find(ObjectNames.PlayerShipModel)!.Transform.FindDescendant("Hull")!.GameObject.GetComponent<MeshRenderer>()!;
        // Kept before the spell replaces the materials. The test hull has two, and both have to
        // come back in order.
        var look = renderer.Materials;

        hull.ActivateAbility(1);
        hull.ActivateAbility(1); // pressed again: the spell starts afresh, the look is still remembered
        Assert.True(host.Find(ObjectNames.Player)!.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.Same(hull._GhostMaterial, renderer.Materials[0]);

        // Just over the spell's five seconds, counted from the second press.
        host.StepSeconds(5.2f);

        Assert.False(hull._IsGhost);
        Assert.False(host.Find(ObjectNames.Player)!.GetComponent<BoxCollider>()!.IsTrigger);
        Assert.Equal(look, renderer.Materials);
    }

    /// <summary>
    /// One percent of 1000 is 10 a tick; ability 5 raises it by half, to 15.
    /// </summary>
    [Theory]
    [InlineData(null, 10f)]
    [InlineData(5, 15f)]
    public void Regeneration_mends_one_percent_every_three_seconds(int? ability, float perTick)
    {
        using var host = Ship(ability is int a ? [a] : null);
        var hull = host.Hull();
        // The hull must be damaged first, or there would be no room for the tick to show.
        hull.DecreaseHealthPoint(500, 1);
        float after = hull._HealthPoint;

        // Long enough for one tick at three seconds and too short for a second.
        host.StepSeconds(3.05f);

        Assert.Equal(after + perTick, hull._HealthPoint);
    }

    [Fact]
    public void A_repair_barrel_never_mends_above_the_maximum()
    {
        using var host = Ship();
        var hull = host.Hull();
        hull.DecreaseHealthPoint(100, 1);

        hull.TakeHealthBarrel(1);

        Assert.Equal(1000f, hull._HealthPoint);
        // The barrel is worth 250, a quarter of the maximum. 900 + 250 would be 1150, so health
        // stops at 1000 while the text still shows the whole 250.
        Assert.Equal("+250", hull._RestorePointText!.Value);
    }

    [Fact]
    public void Crew_joining_past_100_powers_the_cannons_and_speeds_the_ship()
    {
        using var host = Ship();
        var hull = host.Hull();
        var steering = host.Steering();
        // Takes the crew from 100 to 80, so that the 30 who join next carry it across 100 to 110.
        hull.DecreaseSailor(20);

        hull.IncreaseSailor(30);

        Assert.Equal(110f, hull._Sailor);
        Assert.NotNull(host.Find("Cannon Buff(Clone)"));
        // White is a lit power sign and black an unlit one: 110 sailors light the first only.
        Assert.Equal(Color.White, hull._CannonPowerSign1!.Color);
        Assert.Equal(Color.Black, hull._CannonPowerSign2!.Color);
        // With 110 of 400 sailors the factor is 0.7 + 0.0825 = 0.7825 of the original speed.
        Assert.Equal(steering._OriginalSpeed * (0.7f + 0.3f * 110f / 400f), steering._Speed, 3);
        Assert.Same(host.Cannons()._CannonballType2, host.Cannons()._CurrentCannonball);
    }

    [Fact]
    public void A_sunk_ship_ends_the_battle_as_a_loss()
    {
        using var host = Ship();
        var hull = host.Hull();

        hull.DecreaseHealthPoint(5000, 1);

        Assert.True(hull._PlayerDie);
        // Damage far beyond the health left stops at zero instead of going negative.
        Assert.Equal(0f, hull._HealthPoint);
        Assert.True(host.Engine.Battle()._GameEnd);
        Assert.False(host.Battle()._IsWin);
        // The sunk ship has been taken out of its parent and stands at the root of the scene.
        Assert.Null(host.Find(ObjectNames.Player)!.Transform.Parent);
        host.Step();
        // Read one frame after the sinking; either wreck animation, 1 or 2, will do.
        Assert.InRange(host.Find(ObjectNames.PlayerShip)!.GetComponent<Animator>()!.GetInteger(AnimationNames.ShipWreck), 1, 2);
    }

    [Fact]
    public void A_ship_sunk_in_the_tutorial_calls_the_tutorial_end_instead()
    {
        // The tutorial map is the only difference from the loss above: the ship still dies, but
        // the battle is not marked as ended.
        using var host = Ship(scene: SceneNames.MapTutorial);

        host.Hull().DecreaseHealthPoint(5000, 1);

        Assert.True(host.Hull()._PlayerDie);
        Assert.False(host.Engine.Battle()._GameEnd);
    }

    [Fact]
    public void Sailing_into_a_wall_warns_the_captain_back_to_the_mission_area()
    {
        using var host = Ship(extra: scene => PlayerBattle.Block(scene, "Border", Tags.Wall, GameLayers.Default, new Vector3(0, 5, 30), new Vector3(60, 20, 4)));
        // The target lies behind the wall, whose near face is at z = 28, so the ship has to run
        // into it on the way.
        host.Target().Position = new Vector3(0, 0, 60);

        Assert.True(host.StepUntil(() => host.Battle().GetComponent<BattleBanners>()!._AlertText!.Value == Broadside.Game.Player.Player.BackToMissionArea, 10));
        Assert.True(host.Find(ObjectNames.Player)!.Transform.Position.Z < 30);
    }

    [Fact]
    public void Grounding_scrapes_the_hull_and_a_dock_breaks()
    {
        using var host = Ship(extra: scene =>
        {
            PlayerBattle.Block(scene, "Island", Tags.MainEnvironment, GameLayers.Land, new Vector3(0, 5, 30), new Vector3(60, 20, 4));
            PlayerBattle.Block(scene, "Rickety Dock", Tags.MainEnvironment, GameLayers.Default, new Vector3(40, 5, 0), new Vector3(4, 20, 40));
        });
        var hull = host.Hull();
        host.Target().Position = new Vector3(0, 0, 60);

        Assert.True(host.StepUntil(() => host.Battle().GetComponent<BattleBanners>()!._AlertText!.Value == Broadside.Game.Player.Player.BewareTheGround, 10));
        // Taken when the warning shows, so the comparison after one more second measures the
        // scraping and not just the first touch.
        float touched = hull._HealthPoint;
        host.StepSeconds(1);
        Assert.True(hull._HealthPoint < touched, "the hull scrapes while it stays on the ground");

        // Turns the ship to starboard, through the dock standing at x = 40; the dock counts as
        // broken once it can no longer be found.
        host.Target().Position = new Vector3(60, 0, 0);
        Assert.True(host.StepUntil(() => host.Find("Rickety Dock") == null, 15));
    }

    [Fact]
    public void Three_probes_on_land_at_once_beach_and_sink_the_ship()
    {
        using var host = Ship(extra: scene => PlayerBattle.Block(scene, "Island", Tags.MainEnvironment, GameLayers.Land, new Vector3(0, 5, 30), new Vector3(60, 20, 4)));
        var hull = host.Hull();
        // The checkers are switched off before their flags are set by hand, so that their own
        // updates cannot clear the flags again.
        foreach (var probe in new[] { hull._GroundCheckerFront, hull._GroundCheckerMiddle, hull._GroundCheckerBack })
            probe!.GetComponent<GroundChecker>()!.Enabled = false; // held on land for the test
        foreach (var probe in new[] { hull._GroundCheckerFront, hull._GroundCheckerMiddle, hull._GroundCheckerBack })
            probe!.GetComponent<GroundChecker>()!._OnOverlap = true;
        host.Target().Position = new Vector3(0, 0, 60);

        Assert.True(host.StepUntil(() => hull._PlayerDie, 10));
    }
}
