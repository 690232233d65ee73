/*
 * Plays the animations of spawned ship models in a headless host and checks how the model moves
 * and which state it ends in. SpawnModel builds the enemy, the holder beneath it and the model
 * beneath that. Each test then drives the model's Animator by parameter or state name, steps the
 * time forward and reads the model's local position or rotation.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

public class ShipAnimationTests
{
    /// <summary>
    /// Hands the running host to the caller, who has to dispose it. The tests take the tuple apart
    /// first, so they bind the host to a second variable, _host, for the using declaration.
    /// </summary>
    static (HeadlessHost Host, GameObject Model, GameObject Enemy) SpawnModel(string path)
    {
        var host = Fixture.Scene(scene =>
        {
            var enemy = scene.CreateObject("Enemy Wave Type");
            enemy.Tag = Tags.Enemy;
            // A fighting ship: the end of its sinking removes it.
            enemy.AddComponent<Enemy>()._Type = Enemy.Fighting;
            // The holder sits between enemy and model, so the animation can move the model locally
            // while the end of a wreck acts on the enemy above it.
            scene.CreateObject(ObjectNames.EnemyShip, enemy.Transform);
        }, options: new HeadlessOptions { Setup = ShipModels.Register });
        var holder = host.Find(ObjectNames.EnemyShip)!.Transform;
        var model = host.Engine.Instantiate(host.Engine.Resources.LoadTemplate(path)!, holder);
        host.Step(1);
        return (host, model, holder.Parent!.GameObject);
    }

    [Theory]
    [InlineData("Ships/Ship101")]
    [InlineData("Ships/Ship305")]
    [InlineData("Ships/Special/Ship1303")]
    public void A_model_animator_offers_the_parameters_and_states_the_ship_parts_use(string path)
    {
        var (host, model, _) = SpawnModel(path);
        using var _host = host;
        var animator = model.GetComponent<Animator>()!;

        Assert.True(animator.HasParameter(AnimationNames.ShipSailing));
        Assert.True(animator.HasParameter(AnimationNames.ShipWreck));
        // Play reports through its result whether it could start the state; the state's name
        // serves as the failure message.
        foreach (var state in new[] { AnimationNames.ShipTiltedLeft, AnimationNames.ShipTiltedRight, AnimationNames.OnComing })
            Assert.True(animator.Play(state), state);
        // The models share one controller instance, so a change to it reaches each of these ships.
        Assert.Same(ShipAnimations.Controller, animator.Controller);
    }

    [Fact]
    public void Sailing_rocks_the_ship_and_stopping_settles_it_back_to_idle()
    {
        var (host, model, _) = SpawnModel("Ships/Ship201");
        using var _host = host;
        var animator = model.GetComponent<Animator>()!;

        animator.SetBool(AnimationNames.ShipSailing, true);
        host.StepSeconds(1f);
        Assert.Equal("Ship-Sailing", animator.CurrentStateName);
        Assert.NotEqual(Quaternion.Identity, model.Transform.LocalRotation);

        animator.SetBool(AnimationNames.ShipSailing, false);
        host.StepSeconds(1f);
        Assert.Equal("Ship-Idle", animator.CurrentStateName);
    }

    [Theory]
    [InlineData(AnimationNames.ShipTiltedLeft, 1f)]
    [InlineData(AnimationNames.ShipTiltedRight, -1f)]
    public void A_tilt_lists_the_ship_to_its_side_and_rights_it_again(string state, float rollSign)
    {
        var (host, model, _) = SpawnModel("Ships/Ship105");
        using var _host = host;
        var animator = model.GetComponent<Animator>()!;

        animator.Play(state);
        host.StepSeconds(0.3f);
        // DeltaAngle gives a signed angle, so a roll stored as 350 degrees counts as -10.
        // Multiplied by the right tilt's sign of -1 it becomes 10 and passes the same test as a
        // left tilt.
        float roll = Angles.DeltaAngle(0f, model.Transform.LocalEulerAngles.Z);
        Assert.True(roll * rollSign > 5f, $"roll {roll}");

        // Nothing else is called: the tilt must find its own way back to idle within 2.3 seconds
        // of its start.
        host.StepSeconds(2f);
        Assert.Equal("Ship-Idle", animator.CurrentStateName);
    }

    [Fact]
    public void Arriving_ships_rise_from_below_the_water()
    {
        var (host, model, _) = SpawnModel("Ships/Ship203");
        using var _host = host;

        model.GetComponent<Animator>()!.Play(AnimationNames.OnComing);
        // A single step must already put the ship under water, or it would be seen at its place
        // before rising.
        host.Step(1);
        Assert.True(model.Transform.LocalPosition.Y < -5f);

        host.StepSeconds(2f);
        Assert.Equal(0f, model.Transform.LocalPosition.Y, 2);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Each_wreck_sinks_the_ship_and_ends_by_removing_the_enemy_once(int wreck)
    {
        var (host, model, enemy) = SpawnModel("Ships/Ship301");
        using var _host = host;

        model.GetComponent<Animator>()!.SetInteger(AnimationNames.ShipWreck, wreck);
        // Stops half a second before the wreck ends: the model is deep under by now, but the enemy
        // must still exist.
        host.StepSeconds(ShipAnimations.WreckSeconds - 0.5f);
        Assert.False(enemy.IsDestroyed);
        Assert.True(model.Transform.LocalPosition.Y < -10f);

        // Now 1.5 seconds past the end of the wreck, when the enemy object must be gone.
        host.StepSeconds(2f);
        Assert.True(enemy.IsDestroyed);
    }
}
