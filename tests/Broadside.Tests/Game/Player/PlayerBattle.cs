/*
 * Builds the battle shared by the player tests and gives them short ways to reach its parts. Start
 * registers systems, ship models and the scene, lets the caller adjust the profile, then loads the
 * scene and runs one frame, so callers get a ship that is already set up. The extension methods
 * look their component up on each call, and fail at once if it is missing. Block adds obstacles,
 * and Model makes ships from plain numbers so that tests can compute what to expect.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Player;

/// <summary>A test ship model: a record with the given constants and muzzles "CannonL1…", "CannonR1…".</summary>
internal sealed record TestShip(int Id, int Tier = 1, int Cannons = 4, float Attack = 1f, float Health = 1f, int[]? Slots = null);

/// <summary>
/// A small battle on the headless host: the battle UI, the player's rig, the controller, a camera looking
/// straight down at the sea and test ship models at "Ships/Ship…", with physics and the UI system.
/// </summary>
internal static class PlayerBattle
{
    /// <summary>
    /// The profile callback runs before the scene is loaded, so stored levels and ships are seen at
    /// start-up; extra runs after the standard parts are built and may add to them. The caller owns
    /// the host and must dispose it.
    /// </summary>
    public static HeadlessHost Start(
        Action<IProfileStore>? profile = null, string sceneName = "Fixture", Action<Scene>? extra = null, params TestShip[] ships)
    {
        var host = new HeadlessHost(new HeadlessOptions
        {
            Seed = 7,
            Setup = engine =>
            {
                engine.AddSystem(new PhysicsWorld(engine));
                engine.AddSystem(new UIEventSystem(engine));
                engine.Battle()._CampaignMode = true; // a campaign battle under way
                // Ship 101 is supplied only when the caller names no ships. A test that lists its
                // own must include 101 if it relies on it.
                foreach (var ship in ships.Length > 0 ? ships : [new TestShip(101)])
                    engine.Resources.Register(ShipIds.ResourcePath(ship.Id), () => Model(ship));
                profile?.Invoke(engine.Store);
                engine.Scenes.Register(sceneName, scene =>
                {
                    BattleHudBuilder.Build(scene);
                    PlayerRigBuilder.Build(scene);
                    ControllerBuilder.Build(scene);
                    TopDownCamera(scene);
                    extra?.Invoke(scene);
                });
            },
        });
        host.LoadScene(sceneName);
        // The first frame lets the components start; without it, tests would read stats not yet
        // handed over.
        host.Step();
        return host;
    }

    public static Broadside.Game.Player.Player Hull(this HeadlessHost host) => host.Find(ObjectNames.Player)!.GetComponent<Broadside.Game.Player.Player>()!;
    public static PlayerMoving Steering(this HeadlessHost host) => host.Find(ObjectNames.Player)!.GetComponent<PlayerMoving>()!;
    public static PlayerCannonController Cannons(this HeadlessHost host) => host.Find(ObjectNames.Player)!.GetComponent<PlayerCannonController>()!;
    public static PlayerShipManager Holder(this HeadlessHost host) => host.Find(ObjectNames.PlayerShip)!.GetComponent<PlayerShipManager>()!;
    public static GameController Battle(this HeadlessHost host) => host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;
    /// <summary>
    /// Gives the transform, because tests steer the ship by moving this target.
    /// </summary>
    public static Transform Target(this HeadlessHost host) => host.Find(ObjectNames.PlayerTarget)!.Transform;

    /// <summary>A static box on the given layer and tag, for walls, islands and docks.</summary>
    public static GameObject Block(Scene scene, string name, string tag, int layer, Vector3 position, Vector3 size)
    {
        var block = scene.CreateObject(name);
        block.Tag = tag;
        block.Layer = layer;
        block.Transform.Position = position;
        // A collider without a body stays put, so ships run against it and cannot push it.
        block.AddComponent<BoxCollider>().Size = size;
        return block;
    }

    static void TopDownCamera(Scene scene)
    {
        var camera = scene.CreateObject(ObjectNames.MainCamera);
        camera.Tag = Tags.MainCamera;
        camera.Transform.Position = new Vector3(0, 200, 0);
        // A pitch of 90 degrees turns the view from the horizon straight down at the sea.
        camera.Transform.Rotation = Angles.FromEuler(90, 0, 0);
        camera.AddComponent<Broadside.Engine.Camera>();
    }

    /// <summary>
    /// Called by the resource factory registered in Start. Its ship's figures go straight into
    /// ShipData, the record the loading tests compare against.
    /// </summary>
    static GameObject Model(TestShip ship)
    {
        var model = new GameObject("Ship" + ship.Id);
        var data = model.AddComponent<ShipData>();
        data._ShipNumber = ship.Id;
        data._ShipTier = ship.Tier;
        data._CannonLeft = data._CannonRight = ship.Cannons;
        data._ShipAttackMultiplier = ship.Attack;
        data._ShipHealthPointMultiplier = ship.Health;
        // Slots count from 1, so index 0 is left alone: [6, 7] puts ability 6 in slot 1 and 7 in
        // slot 2. More than ten entries are cut off.
        if (ship.Slots != null) Array.Copy(ship.Slots, 0, data._AbilitySlot, 1, Math.Min(ship.Slots.Length, 10));
        // Muzzles are numbered from 1 and spaced 2 units from bow to stern: four cannons stand at
        // z = 2, 0, -2 and -4, mirrored on both sides.
        for (int i = 1; i <= ship.Cannons; i++)
        {
            Muzzle(model, ObjectNames.PortMuzzlePrefix + i, new Vector3(-2.5f, 3f, 4f - 2f * i));
            Muzzle(model, ObjectNames.StarboardMuzzlePrefix + i, new Vector3(2.5f, 3f, 4f - 2f * i));
        }
        var hull = new GameObject("Hull");
        hull.Transform.SetParent(model.Transform, worldPositionStays: false);
        // Two materials, so that a test can tell whether a changed look is restored for the whole
        // list.
        hull.AddComponent<MeshRenderer>().Materials = [new Material("Hull Wood"), new Material("Hull Paint")];
        return model;
    }

    /// <summary>
    /// Parented first and placed afterwards, so the position is measured from the ship and not from
    /// the world.
    /// </summary>
    static void Muzzle(GameObject model, string name, Vector3 position)
    {
        var muzzle = new GameObject(name);
        muzzle.Transform.SetParent(model.Transform, worldPositionStays: false);
        muzzle.Transform.LocalPosition = position;
    }
}
