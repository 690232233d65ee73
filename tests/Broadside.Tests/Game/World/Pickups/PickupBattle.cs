/*
 * Sets up a running battle for the pickup and relic tests and drops pickups into it. Start seeds
 * the profile store, then registers item models, loot and map data and adds a sun as the scene is
 * built. The other methods extend the host it returns, and Spawn finds its templates only because
 * Start registered them.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Game.Player;

namespace Broadside.Tests.Game.World.Pickups;

/// <summary>The player's battle rig with the loot, chest and relic templates registered, in a chosen mode and stage.</summary>
internal static class PickupBattle
{
    public const int Campaign = 1, Survival = 2;

    public static HeadlessHost Start(int mode = Campaign, int stage = 1, Action<IProfileStore>? profile = null,
        Action<Scene>? extra = null, TestShip? ship = null)
    {
        return PlayerBattle.Start(store =>
        {
            // A captain who has played before: a first start would reset the stage and the relic count.
            store.SetString(ProfileKeys.PlayerName, "Captain");
            store.SetInt(ProfileKeys.PlayerLevel, 1);
            store.SetInt(ProfileKeys.PlayingMode, mode);
            store.SetInt(ProfileKeys.PlayingStage, stage);
            store.SetInt("ShipLevel101", 160);
            // Runs after the defaults above, so a test can overwrite any of them or add keys such
            // as a relic already found.
            profile?.Invoke(store);
        }, extra: scene =>
        {
            ItemModels.Register(scene.Engine);
            LootResources.Register(scene.Engine);
            Map001Scene.BuildGameData(scene);
            var sun = scene.CreateObject(ObjectNames.Sun);
            // RelicTests compares the sun with this exact colour once a relic is gone, so change
            // both together.
            sun.AddComponent<Light>().Color = new Color(1f, 0.9f, 0.8f);
            extra?.Invoke(scene);
        }, ships: ship ?? new TestShip(101));
    }

    public static GameObject Spawn(this HeadlessHost host, string resource, Vector3 at) =>
        host.Engine.Instantiate(host.Engine.Resources.LoadTemplate(resource)!, at, Quaternion.Identity);

    public static Item SpawnItem(this HeadlessHost host, Vector3 at, int tier)
    {
        var item = host.Spawn(LootResources.Item, at).GetComponent<Item>()!;
        item.RandomItem(tier);
        return item;
    }

    public static int Count(this HeadlessHost host, string name) => host.Scene!.Objects().Count(o => o.Name == name && !o.IsDestroyed);
}
