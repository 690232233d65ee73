/*
 * Drives a kinematic ship into an island by writing its transform and checks that the body's
 * KeepOutOfLayers setting holds it at the shore. The same run covers a box collider and a triangle
 * mesh, and uses a ContactLog to follow the contact from enter through stay to exit.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Engine.Physics;

public class KeepOutOfLandTests
{
    sealed class Sail : Component
    {
        public float Speed = 10f;
        /// <summary>
        /// Writes the position directly and sets no velocity on the body, so the ship is pushed at
        /// the island again on each fixed step.
        /// </summary>
        protected override void OnFixedUpdate() => Transform.Position += new Vector3(Speed * Time.DeltaTime, 0, 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ship_moved_by_its_transform_into_an_island_is_kept_out(bool meshIsland)
    {
        GameObject ship = null!;
        ContactLog log = null!;
        using var host = PhysicsScene.Create(scene =>
        {
            var island = scene.CreateObject("Island");
            island.Layer = GameLayers.Land;
            island.Tag = "MainEnvironment";
            island.Transform.Position = new Vector3(30, 0, 0);
            if (meshIsland) PhysicsScene.BoxMesh(island.AddComponent<MeshCollider>(), new Vector3(20, 10, 40));
            else island.AddComponent<BoxCollider>().Size = new Vector3(20, 10, 40);

            ship = PhysicsScene.Box(scene, "Player", new Vector3(0, 0, 0), new Vector3(6, 4, 12));
            var body = PhysicsScene.Body(ship, RigidbodyType.Kinematic);
            body.KeepOutOfLayers = LayerMask.Of(GameLayers.Land);
            ship.AddComponent<Sail>();
            log = ship.AddComponent<ContactLog>();
        });

        float deepest = float.MinValue;
        for (int i = 0; i < 250; i++) // 5 s at 10 units/s: the ship would end 30 units into the island
        {
            host.StepFixed();
            // Keeps the furthest x seen after any step, so a single step that ended inside the
            // island would fail the test even if the ship were pushed out later.
            deepest = MathF.Max(deepest, ship.Transform.Position.X);
        }

        // The island's west face is at x = 20 and the ship's half width 3.
        Assert.InRange(deepest, 16.9f, 17.05f);
        // The push out must be straight back along x; any sideways slide along the shore would
        // show here.
        Assert.Equal(0f, ship.Transform.Position.Z, 3);
        Assert.Equal(1, log.Count("enter Island"));
        // The ship needs about 17 units, or 85 steps, to reach the shore, which leaves some 165
        // steps of contact.
        Assert.True(log.Count("stay Island") > 100, "a ship pressing against land stays in contact");

        ship.GetComponent<Sail>()!.Speed = -10f;
        // Ten steps at 10 units/s take the ship about 2 units off the shore, enough to end the
        // contact.
        host.StepFixed(10);
        Assert.Equal(1, log.Count("exit Island"));
    }
}
