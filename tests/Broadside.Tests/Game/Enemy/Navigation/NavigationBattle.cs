/*
 * Builds the small sea battle used by the navigation tests and gives them short ways to reach into
 * it. Start creates the scene, adds physics and navigation, chooses the game mode and runs one
 * step before handing over the host, which the caller must dispose. The extension methods then
 * find the ship and the points by name on each call, so they hold no state of their own.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Enemy.Navigation;

/// <summary>
/// Open sea with a bare "Player" at the origin, the enemy target and spawn points round it, and one
/// enemy ship (hull, navigation, agent at 40) placed where the test asks.
/// </summary>
internal static class NavigationBattle
{
    public const float TemplateSpeed = 40f;
    public const string ShipName = "Enemy Test Ship";

    public static HeadlessHost Start(Vector3 shipAt, int type = Broadside.Game.Enemy.Enemy.Fighting, bool idle = false, bool campaign = false)
    {
        var host = Fixture.Scene(scene =>
        {
            scene.CreateObject(ObjectNames.Player).Tag = Tags.Player;
            EnemyPointsBuilder.Build(scene);
            Ship(scene, shipAt, type, idle);
        }, options: new HeadlessOptions
        {
            Setup = engine =>
            {
                engine.AddSystem(new PhysicsWorld(engine));
                engine.AddSystem(new NavigationSystem(engine, LayerMask.Of(GameLayers.Land)));
                // The two mode flags are set as opposites, so a battle here is either campaign or
                // survival.
                engine.Battle()._CampaignMode = campaign;
                engine.Battle()._SurvivalMode = !campaign;
            },
        });
        host.Step();
        return host;
    }

    static void Ship(Scene scene, Vector3 at, int type, bool idle)
    {
        var root = scene.CreateObject(ShipName);
        root.Tag = Tags.Enemy;
        root.Layer = GameLayers.EnemyShipModel;
        root.Transform.Position = at;
        root.AddComponent<BoxCollider>().Size = new Vector3(25, 25, 50);
        var body = root.AddComponent<Rigidbody>();
        // A kinematic body without gravity is not pushed by forces, so changes of position come
        // from the navigation code under test.
        body.BodyType = RigidbodyType.Kinematic;
        body.UseGravity = false;
        // This is the speed that the ship is expected to return to after a freeze.
        root.AddComponent<NavAgent>().Speed = TemplateSpeed;
        root.AddComponent<Broadside.Game.Enemy.Enemy>()._Type = type;
        root.AddComponent<EnemyMoving>()._IdleType = idle;
        // The animator sits on a child, so tests have to read it with GetComponentInChildren.
        var holder = scene.CreateObject(ObjectNames.EnemyShip, root.Transform);
        holder.AddComponent<Animator>().Controller = ShipAnimations.Controller;
    }

    public static GameObject Ship(this HeadlessHost host) => host.Find(ShipName)!;
    public static EnemyMoving Moving(this HeadlessHost host) => host.Ship().GetComponent<EnemyMoving>()!;
    public static NavAgent Agent(this HeadlessHost host) => host.Ship().GetComponent<NavAgent>()!;

    public static T Probe<T>(this HeadlessHost host, string name) where T : Component => host.Find(name)!.GetComponent<T>()!;

    /// <summary>Marks a point taken; with nothing inside it, no exit ever frees it again.</summary>
    public static void Occupy(this HeadlessHost host, string prefix, params int[] numbers)
    {
        // Points are named by prefix and number, and a number without an object fails the test
        // here. Target points and spawn points carry different components, so whichever is present
        // gets marked.
        foreach (int n in numbers)
        {
            var obj = host.Find(prefix + n)!;
            if (obj.GetComponent<EnemyTargetPoint>() is { } target) target._OnOverlap = true;
            if (obj.GetComponent<GeneratePoint>() is { } spawn) spawn._OnOverlap = true;
        }
    }

    /// <summary>
    /// Leaves out Y, so a difference in height does not count: (0, 5, 0) and (3, 0, 4) are 5 apart.
    /// </summary>
    public static float HorizontalDistance(Vector3 a, Vector3 b) => MathF.Sqrt((a.X - b.X) * (a.X - b.X) + (a.Z - b.Z) * (a.Z - b.Z));
}
