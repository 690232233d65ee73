/*
 * Builds a small scene with one enemy ship whose guns can be tested without a real stage. Start
 * creates the host, lets Ship assemble the objects and link them, runs one frame and, if asked,
 * begins the automatic fire. Tests then use the host extensions to open sights and to find muzzles
 * and fired balls. These look objects up by name, so the names given in Ship and the ones searched
 * for must stay in step.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Enemy.Cannons;

/// <summary>The record of the test model an enemy ship carries.</summary>
internal sealed record TestModel(int Guns = 4, int Level = 0, int Tier = 0, int Rarity = 11, int ShipType = 1, float Attack = 40f);

/// <summary>
/// One enemy ship with its hull, holder "Enemy Ship" and a loaded test model with muzzles, and two sights
/// the test opens by hand. Its balls and bombs are still (kinematic), so they stay where they were fired.
/// </summary>
internal static class CannonBattle
{
    /// <summary>
    /// Fired matches by the start of the name, so neither name may begin with the other, or balls
    /// and bombs would be counted together.
    /// </summary>
    public const string BallName = "Test Ball", BombName = "Test Bomb";

    /// <summary>
    /// Pass start as false when a sight must be open before the first shot; the test then calls
    /// StartCannonAutoFire itself. Stage matters for bombs, and specials become the controller's
    /// table of special balls, indexed from 0.
    /// </summary>
    public static HeadlessHost Start(TestModel model, int stage = 1, bool start = true, params GameObject?[] specials)
    {
        var host = Fixture.Scene(scene => Ship(scene, model, specials), options: new HeadlessOptions
        {
            Setup = engine =>
            {
                engine.AddSystem(new PhysicsWorld(engine));
                engine.Battle()._CampaignMode = true;
                engine.Store.SetInt(ProfileKeys.PlayingStage, stage);
            },
        });
        host.Step();
        if (start) host.Cannons().StartCannonAutoFire();
        return host;
    }

    /// <summary>
    /// Nests root, holder, model and muzzles in that order, with the sights directly under the
    /// root. Holder and model share one name, so a search by that name alone cannot tell them
    /// apart.
    /// </summary>
    static void Ship(Scene scene, TestModel model, GameObject?[] specials)
    {
        scene.CreateObject(ObjectNames.Player).Tag = Tags.Player;
        var root = scene.CreateObject("Enemy Test Ship");
        root.Tag = Tags.Enemy;
        root.Layer = GameLayers.EnemyShipModel;
        var hull = root.AddComponent<Broadside.Game.Enemy.Enemy>();
        hull._Type = Broadside.Game.Enemy.Enemy.Fighting;
        hull._Attack = model.Attack;
        var cannons = root.AddComponent<EnemyCannonController>();
        cannons._EnemyCannonball = StillBall(BallName);
        cannons._EnemyCannonBomb = StillBall(BombName);
        // With no specials given, the controller keeps its own value.
        if (specials.Length > 0) cannons._SpecialCannonball = specials;

        var holder = scene.CreateObject(ObjectNames.EnemyShip, root.Transform);
        var manager = holder.AddComponent<EnemyShipManager>();
        manager._Enemy = root;
        manager._ShipType = model.ShipType;
        manager._ShipCannonLeft = manager._ShipCannonRight = model.Guns;
        // The model's data is filled in by hand here, so it is marked as loaded directly.
        manager._ShipDataLoaded = true;

        var ship = scene.CreateObject(ObjectNames.EnemyShip, holder.Transform);
        var data = ship.AddComponent<ShipData>();
        data._ShipLevel = model.Level;
        data._ShipTier = model.Tier;
        // The default rarity of 11 selects no special ball, so tests that leave it alone see only
        // ordinary balls and bombs.
        data._ShipRare = model.Rarity;
        for (int i = 1; i <= model.Guns; i++)
        {
            // Muzzles are numbered from 1 and run aft in steps of 5: four guns sit at z = 5, 0, -5
            // and -10, with port at x = -5 and starboard at x = 5.
            scene.CreateObject(ObjectNames.PortMuzzlePrefix + i, ship.Transform).Transform.LocalPosition = new Vector3(-5, 3, 10 - 5 * i);
            scene.CreateObject(ObjectNames.StarboardMuzzlePrefix + i, ship.Transform).Transform.LocalPosition = new Vector3(5, 3, 10 - 5 * i);
        }
        manager._EnemyShip = ship;

        scene.CreateObject(EnemyCannonController.SightRightName, root.Transform).AddComponent<CannonSight>();
        scene.CreateObject(EnemyCannonController.SightLeftName, root.Transform).AddComponent<CannonSight>();
    }

    public static GameObject StillBall(string name)
    {
        // The template is not part of the host's scene, so searches there find only fired balls.
        var ball = new GameObject(name) { Tag = Tags.EnemyCannonball };
        ball.AddComponent<Rigidbody>().BodyType = RigidbodyType.Kinematic;
        // Tests count balls more than fifteen seconds after they were fired, so a lifetime of 0
        // has to leave them in the scene.
        ball.AddComponent<EnemyCannonball>()._LifeTime = 0f;
        return ball;
    }

    public static EnemyCannonController Cannons(this HeadlessHost host) => host.Find("Enemy Test Ship")!.GetComponent<EnemyCannonController>()!;

    /// <summary>Opens or closes a sight as the player ship sailing in or out of it would.</summary>
    public static void Sight(this HeadlessHost host, bool right, bool playerInside)
    {
        var sight = host.Find(right ? EnemyCannonController.SightRightName : EnemyCannonController.SightLeftName)!.GetComponent<CannonSight>()!;
        // Flag and target are set together, so a closed sight never keeps an old target.
        sight._OnOverlap = playerInside;
        sight._CurrentTarget = playerInside ? host.Find(ObjectNames.Player) : null;
    }

    /// <summary>
    /// Returns a new list for the current moment; call it again after stepping to see later shots.
    /// </summary>
    public static List<EnemyCannonball> Fired(this HeadlessHost host, string name) =>
        host.Scene!.FindComponents<EnemyCannonball>().Where(b => b.Name.StartsWith(name, StringComparison.Ordinal)).ToList();

    public static Transform Muzzle(this HeadlessHost host, string name) => host.Find("Enemy Test Ship")!.Transform.FindDescendant(name)!;
}
