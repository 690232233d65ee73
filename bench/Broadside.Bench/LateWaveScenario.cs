using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Bench;

/// <summary>
/// A late survival wave among the first map's real scenery (triangle shores, rocks, docks, walls): 60
/// kinematic ships moved by their transforms and kept out of land, 400 dynamic cannonballs under gravity,
/// sent off again at their first contact or when they sink, and 30 trigger volumes. Warms up for a minute of
/// game time so the measured steps run optimised code, then reports the whole fixed step against its budget.
/// </summary>
public static class LateWaveScenario
{
    const int Ships = 60, Cannonballs = 400, Triggers = 30;
    const int WarmupSteps = 3000, MeasuredSteps = 3000, BlockSteps = 100;
    const double BudgetMilliseconds = 0.4;
    static readonly Vector3 Centre = new(0f, 0f, 700f);

    sealed class Circling : Component
    {
        public float Radius, Angle, Speed;

        protected override void OnFixedUpdate()
        {
            Angle += Speed * Time.DeltaTime;
            Transform.Position = Centre + new Vector3(MathF.Cos(Angle) * Radius, 0f, MathF.Sin(Angle) * Radius);
            Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -Angle);
        }
    }

    /// <summary>
    /// A ball in flight. Like the game's cannonballs, which end at their first contact, it is sent off again when it
    /// touches anything or sinks, so the wave always has 400 balls flying and none resting on the land.
    /// </summary>
    sealed class Cannonball : Component
    {
        public Rigidbody Body = null!;
        bool _touched;

        protected override void OnCreate() => Body = GetComponent<Rigidbody>()!;

        protected override void OnCollisionEnter(Collision collision) => _touched = true;

        protected override void OnFixedUpdate()
        {
            if (!_touched && Transform.Position.Y > -5f) return;
            _touched = false;
            Transform.Position = Centre + new Vector3(Random.Range(-200f, 200f), 5f, Random.Range(-200f, 200f));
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
        world.ResetStats();
        var stages = PhysicsWorld.SimulationStageNames;
        world.SimulationBreakdown = new double[stages.Length];
        host.Engine.Stats.Reset();

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int collections = GC.CollectionCount(0);
        // Measured in blocks: on a shared machine the fastest block is the nearest to what the step costs alone.
        double fastestBlock = double.MaxValue;
        for (int block = 0; block < MeasuredSteps / BlockSteps; block++)
        {
            long started = System.Diagnostics.Stopwatch.GetTimestamp();
            host.StepFixed(BlockSteps);
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds / BlockSteps;
            fastestBlock = Math.Min(fastestBlock, ms);
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

        double step = host.Engine.Stats.MillisecondsPerFixedStep;
        Console.WriteLine($"battle-late-wave: {Ships} ships, {Cannonballs} cannonballs, {Triggers} triggers, the first map's land ({world.ColliderCount} colliders): " +
                          $"{step:0.000} ms per fixed step ({step / BudgetMilliseconds:0.00}× the {BudgetMilliseconds} ms budget), " +
                          $"fastest {BlockSteps}-step block {fastestBlock:0.000} ms, {world.MillisecondsPerStep:0.000} ms of it physics, {allocated / (double)MeasuredSteps:0.0} bytes allocated per step, " +
                          $"{GC.CollectionCount(0) - collections} gen-0 collections, {world.ContactCount} pairs touching");
        Console.WriteLine("  physics by part (ms per step): " + string.Join(", ",
            Enum.GetValues<PhysicsPhase>().Where(p => p != PhysicsPhase.Count).Select(p => $"{p} {world.MillisecondsPerStepIn(p):0.000}")));
        Console.WriteLine($"  broadphase: {world.BroadphaseState}");
        Console.WriteLine("  simulation by stage (ms per step): " + string.Join(", ",
            stages.Select((name, i) => (name, ms: world.SimulationBreakdown[i] / MeasuredSteps)).Where(s => s.ms >= 0.0005).Select(s => $"{s.name} {s.ms:0.000}")));
    }

    static void Build(Scene scene)
    {
        var random = new Random(7);
        MapEnvironmentBuilder.Build(scene, Map001Plan.Plan);

        for (int i = 0; i < Ships; i++)
        {
            var ship = scene.CreateObject("Enemy " + i);
            ship.Layer = GameLayers.EnemyShipModel;
            ship.AddComponent<BoxCollider>().Size = new Vector3(6, 10, 17);
            var body = ship.AddComponent<Rigidbody>();
            body.BodyType = RigidbodyType.Kinematic;
            body.KeepOutOfLayers = 1 << GameLayers.Land;
            var mover = ship.AddComponent<Circling>();
            mover.Radius = 20f + i * 3f;
            mover.Angle = i;
            mover.Speed = 0.2f + (i % 5) * 0.05f;
        }

        for (int i = 0; i < Triggers; i++)
        {
            var sight = scene.CreateObject("Cannon Sight " + i);
            sight.Transform.Position = Centre + new Vector3(random.Next(-200, 200), 0, random.Next(-200, 200));
            var box = sight.AddComponent<BoxCollider>();
            box.Size = new Vector3(20, 10, 40);
            box.IsTrigger = true;
        }

        for (int i = 0; i < Cannonballs; i++)
        {
            var ball = scene.CreateObject("PlayerCannonball");
            ball.Transform.Position = Centre + new Vector3(random.Next(-200, 200), 5 + random.Next(0, 20), random.Next(-200, 200));
            ball.AddComponent<SphereCollider>().Radius = 0.5f;
            var body = ball.AddComponent<Rigidbody>();
            body.Velocity = new Vector3(random.Next(-20, 20), random.Next(5, 15), random.Next(-20, 20));
            ball.AddComponent<Cannonball>();
        }
    }
}
