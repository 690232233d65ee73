using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.Enemy;

/// <summary>
/// A small battle for enemy hulls: the battle UI, the profile, the player's rig held still at the origin,
/// and test models at every enemy model path (tier from the id, two guns a side).
/// Enemy ships are copies of the real templates, spawned with their navigation switched off.
/// </summary>
internal static class HullBattle
{
    static readonly int[] ModelIds = [101, 102, 103, 104, 201, 202, 203, 204, 205, 206, 207, 208, 211, 301, 302, 303, 304];
    static readonly int[] SpecialIds = [1101, 1102, 1103, 1104, 1301, 1302, 1303];

    public static HeadlessHost Start(int mode = 1, int stage = 3, Action<IProfileStore>? profile = null, string sceneName = "Fixture")
    {
        var ships = ModelIds.Select(id => new TestShip(id, Tier: id / 100, Cannons: 2)).ToArray();
        var host = PlayerBattle.Start(store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, mode);
            store.SetInt(ProfileKeys.PlayingStage, stage);
            profile?.Invoke(store);
        }, sceneName, scene =>
        {
            Map001Scene.BuildGameData(scene);
        }, ships);
        foreach (int id in SpecialIds)
            host.Engine.Resources.Register(ResourcePaths.SpecialShipPrefix + id, () => SpecialModel(id));
        host.Steering().Enabled = false;
        return host;
    }

    /// <summary>A copy of <paramref name="template"/> at <paramref name="at"/>, its model loaded at <paramref name="level"/> (or by the tier rule when null).</summary>
    public static Broadside.Game.Enemy.Enemy Spawn(this HeadlessHost host, GameObject template, Vector3 at, int? level = 1)
    {
        var ship = host.Engine.Instantiate(template, at, Quaternion.Identity);
        ship.GetComponent<EnemyMoving>()!.Enabled = false;
        var manager = ship.Transform.FindDescendant(ObjectNames.EnemyShip)!.GameObject.GetComponent<EnemyShipManager>()!;
        if (level is int l) manager.StartLoadShip(l);
        else manager.StartEnemyShipSystem();
        return ship.GetComponent<Broadside.Game.Enemy.Enemy>()!;
    }

    public static Broadside.Game.Enemy.Enemy Capturable(this HeadlessHost host, Vector3 at, int level) =>
        host.Spawn(EnemyTemplates.BuildCapturable(), at, level);

    public static EnemyShipManager Holder(this Broadside.Game.Enemy.Enemy ship) => ship._EnemyShipParent!.GetComponent<EnemyShipManager>()!;

    public static int Count(this HeadlessHost host, string name) => host.Scene!.Objects().Count(o => o.Name == name && !o.IsDestroyed);

    static GameObject SpecialModel(int id)
    {
        var model = new GameObject("Ship" + id);
        var data = model.AddComponent<ShipData>();
        data._ShipNumber = id;
        data._ShipTier = 3;
        return model;
    }
}
