/*
 * Steps a made-up battle at sea in a headless host and prints averages per fixed step. Run adds
 * the physics world as a system and registers Build, so loading the scene creates the sea,
 * islands, ships, triggers and balls. While it steps, Circling writes the ships' transforms and
 * Cannonball recycles sunken balls, which keeps the load steady. The counters are reset between
 * the warm-up and the measured steps.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Bench;

/// <summary>
/// A late survival wave's physics: 60 kinematic ships moved by their transforms (kept out of land), 400
/// dynamic cannonballs under gravity, respawned when they sink below the sea, and 30 trigger volumes.
/// Reports the physics step's cost and its allocation.
/// </summary>
public static class PhysicsScenario
{
    const int Ships = 60, Cannonballs = 400, Triggers = 30;
    const int WarmupSteps = 200, MeasuredSteps = 2000;

    sealed class Circling : Component
    {
        public float Radius, Angle, Speed;

        protected override void OnFixedUpdate()
        {
            // Angle is in radians and Speed in radians a second: at 0.4 a lap takes 2π / 0.4,
            // about 15.7 seconds of game time.
            Angle += Speed * Time.DeltaTime;
            Transform.Position = new Vector3(MathF.Cos(Angle) * Radius, 0f, MathF.Sin(Angle) * Radius);
            // The negated angle turns local +X outwards and local +Z along the circle in the
            // direction of travel, so the long side of the ship's box follows its course.
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -Angle);
        }
    }

    sealed class Cannonball : Component
    {
        public Rigidbody Body = null!;

        /// <summary>
        /// Build adds the Rigidbody before this component, so the lookup has one to find. Keep that
        /// order.
        /// </summary>
        protected override void OnCreate() => Body = GetComponent<Rigidbody>()!;

        protected override void OnFixedUpdate()
        {
            // Sunken balls are moved back up, not destroyed and replaced, so the ball count holds
            // and the measured steps create no new objects.
            if (Transform.Position.Y > -5f) return;
            Transform.Position = new Vector3(Random.Range(-150f, 150f), 5f, Random.Range(-150f, 150f));
            // The velocity has to be replaced along with the position, or the ball would start
            // again with the speed it gained while falling.
            Body.Velocity = new Vector3(Random.Range(-20f, 20f), Random.Range(5f, 15f), Random.Range(-20f, 20f));
        }
    }

    public static void Run()
    {
        using var host = new HeadlessHost(new HeadlessOptions
        {
            Setup = engine =>
            {
                engine.AddSystem(new PhysicsWorld(engine));
                engine.Scenes.Register("Bench", Build);
            },
        });
        host.LoadScene("Bench");
        var world = host.Engine.GetSystem<PhysicsWorld>()!;
        host.StepFixed(WarmupSteps);
        // Both sets of statistics are cleared here so that the averages cover the measured steps
        // and not the warm-up.
        world.ResetStats();
        host.Engine.Stats.Reset();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        host.StepFixed(MeasuredSteps);
        // Taken before the report is formatted, so its strings do not count as step allocations.
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        Console.WriteLine($"physics: {Ships} ships, {Cannonballs} cannonballs, {Triggers} triggers ({world.ColliderCount} colliders): " +
                          $"{world.MillisecondsPerStep:0.000} ms per physics step, {host.Engine.Stats.MillisecondsPerFixedStep:0.000} ms per whole fixed step, " +
                          $"{allocated / (double)MeasuredSteps:0.0} bytes allocated per step (whole frame), " +
                          $"{GC.CollectionCount(0) - collections} gen-0 collections, {world.ContactCount} pairs touching");
    }

    static void Build(Scene scene)
    {
        // The fixed seed gives the same starting positions and velocities on each run. Respawned
        // balls draw from Random.Range instead.
        var random = new Random(7);
        var sea = scene.CreateObject("Sea");
        sea.Layer = GameLayers.Plane;
        sea.AddComponent<PlaneCollider>().IsTrigger = true;

        for (int i = 0; i < 4; i++)
        {
            var island = scene.CreateObject("Island " + i);
            island.Layer = GameLayers.Land;
            // One island in each quadrant: 0 at (-60, -60), 1 at (60, -60), 2 at (-60, 60) and 3
            // at (60, 60) in X and Z. Their centres lie about 85 from the origin, within the range
            // of ship circles, so some ships are driven at land.
            island.Transform.Position = new Vector3(i % 2 == 0 ? -60 : 60, 0, i < 2 ? -60 : 60);
            island.AddComponent<BoxCollider>().Size = new Vector3(30, 10, 30);
        }

        for (int i = 0; i < Ships; i++)
        {
            var ship = scene.CreateObject("Enemy " + i);
            ship.Layer = GameLayers.EnemyShipModel;
            ship.AddComponent<BoxCollider>().Size = new Vector3(6, 10, 17);
            var body = ship.AddComponent<Rigidbody>();
            body.BodyType = RigidbodyType.Kinematic;
            // A bit mask with one bit per layer, not a layer number.
            body.KeepOutOfLayers = 1 << GameLayers.Land;
            var mover = ship.AddComponent<Circling>();
            // Radii run from 20 to 138. Ship 32 circles at 84, almost through the island centres,
            // which gives the land check real work.
            mover.Radius = 20f + i * 2f;
            mover.Angle = i;
            mover.Speed = 0.2f + (i % 5) * 0.05f;
        }

        for (int i = 0; i < Triggers; i++)
        {
            var sight = scene.CreateObject("Cannon Sight " + i);
            sight.Transform.Position = new Vector3(random.Next(-150, 150), 0, random.Next(-150, 150));
            var box = sight.AddComponent<BoxCollider>();
            box.Size = new Vector3(20, 10, 40);
            box.IsTrigger = true;
        }

        for (int i = 0; i < Cannonballs; i++)
        {
            var ball = scene.CreateObject("PlayerCannonball");
            // The upper bound of Next is exclusive, so balls start at whole heights from 5 to 24.
            ball.Transform.Position = new Vector3(random.Next(-150, 150), 5 + random.Next(0, 20), random.Next(-150, 150));
            ball.AddComponent<SphereCollider>().Radius = 0.5f;
            var body = ball.AddComponent<Rigidbody>();
            body.Velocity = new Vector3(random.Next(-20, 20), random.Next(5, 15), random.Next(-20, 20));
            ball.AddComponent<Cannonball>();
        }
    }
}
