/*
 * Checks the enter, stay and exit callbacks of triggers as objects move, grow, are destroyed or
 * turn solid. Each test builds a scene with PhysicsScene, advances it by fixed steps and compares
 * the text entries in ContactLog. Changes to a collider or transform show up in the logs once
 * further steps have run.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Physics;

public class TriggerTests
{
    sealed class Mover : Component
    {
        public Vector3 Step;
        /// <summary>
        /// Step is a distance per fixed step, not a speed, so positions follow directly from the
        /// number of steps.
        /// </summary>
        protected override void OnFixedUpdate() => Transform.Position += Step;
    }

    [Theory]
    [InlineData(true)]  // a ship: kinematic body moved by its transform
    [InlineData(false)] // a collider without a body
    public void A_box_moved_through_a_trigger_gets_enter_a_stay_on_every_step_inside_and_exit(bool withBody)
    {
        ContactLog zone = null!, boat = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            zone = PhysicsScene.Box(scene, "Finish Line", Vector3.Zero, new Vector3(10, 10, 2), trigger: true).AddComponent<ContactLog>();
            var boatObject = PhysicsScene.Box(scene, "Boat", new Vector3(0, 0, -5), Vector3.One);
            if (withBody) PhysicsScene.Body(boatObject, RigidbodyType.Kinematic);
            boat = boatObject.AddComponent<ContactLog>();
            // From z = -5, 100 steps of 0.1 end at z = 5, so the boat passes right through and out
            // the far side.
            boatObject.AddComponent<Mover>().Step = new Vector3(0, 0, 0.1f);
        });

        host.StepFixed(100);

        // The boat's box (1 deep) overlaps the 2-deep trigger while its centre is within 1.5 of it: 30 steps.
        Assert.Equal(new[] { "trigger enter Boat" }, zone.Events.Where(e => e.Contains("enter")).ToArray());
        Assert.Equal(1, zone.Count("trigger exit Boat"));
        int stays = zone.Count("trigger stay Boat");
        // Centres from -1.4 to 1.4 give 29 overlapping steps, or 31 if the exact touches at -1.5
        // and 1.5 count. Less the step that gives enter, that leaves 28 to 30 stays, so rounding
        // at the edges does not matter.
        Assert.InRange(stays, 28, 30);
        int enter = zone.Events.IndexOf("trigger enter Boat"), exit = zone.Events.IndexOf("trigger exit Boat");
        // Takes the entries strictly between enter and exit; a repeated enter or an early exit
        // among them would fail.
        Assert.True(zone.Events.Skip(enter + 1).Take(exit - enter - 1).All(e => e == "trigger stay Boat"));
        // Each log names the other object, so the boat's entries are renamed before comparing.
        // Both sides must have the same events in the same order.
        Assert.Equal(zone.Events, boat.Events.Select(e => e.Replace("Finish Line", "Boat")).ToList());
    }

    [Fact]
    public void A_growing_sphere_trigger_reaches_an_object_it_did_not_touch_before()
    {
        SphereCollider blast = null!;
        ContactLog ship = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            blast = PhysicsScene.Sphere(scene, "FX_Mega Bomb", Vector3.Zero, 1f, trigger: true).GetComponent<SphereCollider>()!;
            ship = PhysicsScene.Box(scene, "Enemy", new Vector3(20, 0, 0), new Vector3(2, 2, 2)).AddComponent<ContactLog>();
            PhysicsScene.Body(ship.GameObject, RigidbodyType.Kinematic);
        });
        host.StepFixed(5);
        // The ship's near face is at x = 19 and the sphere's radius is still 1, so nothing may
        // have been reported yet.
        Assert.Empty(ship.Events);

        for (int i = 0; i < 40; i++)
        {
            // The radius reaches 19 after 18 of the 40 increments and ends at 41. The ship is then
            // wholly inside the sphere, which must still count as contact, so no exit is expected.
            blast.Radius += 1f;
            host.StepFixed();
        }

        Assert.Equal(1, ship.Count("trigger enter FX_Mega Bomb"));
        Assert.Equal(0, ship.Count("trigger exit FX_Mega Bomb"));
    }

    [Fact]
    public void Destroying_an_object_inside_a_trigger_raises_exit_and_a_trigger_switched_solid_stops_reporting()
    {
        ContactLog sight = null!;
        GameObject ball = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            sight = PhysicsScene.Box(scene, "Sight", Vector3.Zero, new Vector3(10, 10, 10), trigger: true).AddComponent<ContactLog>();
            ball = PhysicsScene.Sphere(scene, "Cannonball", Vector3.Zero, 0.5f);
            // The barrel never moves and is not destroyed, so its exit below can come only from
            // the trigger being switched solid.
            PhysicsScene.Sphere(scene, "Barrel", new Vector3(2, 0, 0), 0.5f);
        });
        host.StepFixed(3);
        Assert.Equal(1, sight.Count("trigger enter Cannonball"));

        host.Engine.Destroy(ball);
        host.StepFixed(2);
        Assert.Equal(1, sight.Count("trigger exit Cannonball"));

        // Turning the trigger solid while the barrel is still inside must close the open trigger
        // contact with an exit.
        sight.GetComponent<BoxCollider>()!.IsTrigger = false;
        host.StepFixed(2);
        Assert.Equal(1, sight.Count("trigger exit Barrel"));
        Assert.DoesNotContain("enter Barrel", sight.Events); // two static solids never touch
    }
}
