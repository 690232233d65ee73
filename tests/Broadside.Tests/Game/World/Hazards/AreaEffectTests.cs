/*
 * Runs area effects in a headless battle: swelling bomb blasts, the ship's fire and freeze auras,
 * and volumes that remove sinking objects. A test gets its host from HazardBattle.Start, which
 * fits the player's rig before the optional scene callback runs, then spawns or moves objects and
 * steps time by hand. Blast size and contact are checked after a set number of fixed steps, so a
 * change of growth rate or step length shows up here.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Hazards;

public class AreaEffectTests
{
    [Fact]
    public void A_radial_bomb_swells_from_scale_1_and_is_gone_after_44_fixed_steps()
    {
        using var host = HazardBattle.Start();
        var bombBall = host.Cannons()._PlayerCannonbomb!.GetComponent<PlayerCannonball>()!;
        var blast = host.Spawn(bombBall._RadialBomb!, new Vector3(0, 0, 100));
        blast.GetComponent<RadialBomb>()!.SetDamage(400f);
        Assert.Equal(400f, blast.GetComponent<RadialBomb>()!._Damage);

        // Step 43 is the last one the blast survives, at a scale between 240 and 250; the single
        // step after it must destroy it, so the pair pins the lifetime exactly.
        host.StepFixed(43);
        Assert.False(blast.IsDestroyed);
        Assert.InRange(blast.Transform.LocalScale.X, 240f, 250f);

        host.StepFixed(1);
        Assert.True(blast.IsDestroyed);
    }

    [Fact]
    public void The_mega_bomb_starts_at_radius_1_and_swells_toward_165()
    {
        using var host = HazardBattle.Start();
        var blast = host.Spawn(host.Hull()._MegaBomb!, Vector3.Zero);
        var sphere = blast.GetComponent<SphereCollider>()!;
        Assert.Equal(1f, sphere.Radius);

        // The gap to 165 shrinks by 2% a step: 164 × 0.364 leaves about 59.7 after 50 steps, hence
        // 105.3.
        host.StepFixed(50);

        // 165 − 164 × 0.98^50
        Assert.Equal(105.3f, sphere.Radius, 0.5f);
        host.StepSeconds(1f);
        Assert.True(blast.IsDestroyed);
    }

    [Fact]
    public void The_fire_and_freeze_auras_of_the_ship_carry_their_behaviour()
    {
        using var host = HazardBattle.Start();

        Assert.NotNull(host.Hull()._FireAura!.GetComponent<FireAura>());
        Assert.NotNull(host.Hull()._FreezeAura!.GetComponent<FreezeAura>()!._SnowFlakeFX);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_ship_caught_by_the_freeze_aura_turns_to_ice_but_its_sails_and_shadow_and_stays_so(bool materialRegistered)
    {
        Material hull = new("Hull Paint"), sail = new("Sail Cloth");
        GameObject? enemy = null;
        using var host = HazardBattle.Start(scene => enemy = HazardBattle.Enemy(scene, new Vector3(0, 0, 200), hull, sail));
        if (materialRegistered) HazardResources.Register(host.Engine);
        var freeze = host.Engine.Resources.Load<Material>(FreezeAura.FreezeMaterialPath);
        host.Hull()._FreezeAura!.SetActive(true);
        // The aura is switched on while the enemy is still 200 units away, so the freeze below can
        // only come from the enemy entering it.
        host.StepFixed(2);

        enemy!.Transform.Position = new Vector3(0, 0, 10);
        host.StepFixed(3);
        // The enemy leaves the aura before its materials are read, which proves the ice outlasts
        // the contact.
        enemy.Transform.Position = new Vector3(0, 0, 200);
        host.StepFixed(3);

        var look = (string name) => enemy.Transform.FindDescendant(name)!.GameObject.GetComponent<MeshRenderer>()!.Materials;
        // The hull has two material slots and both must change; with no registered ice material
        // both keep their paint, though the snowflake effect still appears.
        Assert.Equal(materialRegistered ? new[] { freeze, freeze } : new[] { hull, hull }, look("Hull"));
        Assert.Equal(new[] { sail }, look("Main Sail"));
        Assert.Equal(new[] { sail }, look("Enemy Shadow Plane"));
        Assert.NotNull(host.Find("FX_Snow Flake(Clone)"));
    }

    /// <summary>
    /// The rows separate name from layer: "Enemy Ship Model" stays without the "(Clone)" suffix on
    /// the same layer, and the boss stays despite having the suffix and the loot layer.
    /// </summary>
    [Theory]
    [InlineData("Loot Item(Clone)", GameLayers.Loot, true)]
    [InlineData("Player Cannonball Tier 1(Clone)", 13, true)]
    [InlineData("Enemy Ship Model(Clone)", GameLayers.EnemyShipModel, true)]
    [InlineData("Enemy Ship Model", GameLayers.EnemyShipModel, false)]
    [InlineData("Pirate Boss(Clone)", GameLayers.Loot, false)]
    [InlineData("Buoy", GameLayers.Default, false)]
    public void A_clearing_volume_removes_what_sinks_into_it_but_never_a_boss(string name, int layer, bool removed)
    {
        GameObject? thing = null;
        using var host = HazardBattle.Start(scene =>
        {
            HazardVolumesBuilder.Build(scene, Map001Plan.Plan);
            thing = PlayerBattle.Block(scene, name, Tags.Untagged, layer, new Vector3(0, -45, 500), new Vector3(2, 2, 2));
        });

        host.StepFixed(3);

        Assert.Equal(removed, thing!.IsDestroyed);
    }
}
