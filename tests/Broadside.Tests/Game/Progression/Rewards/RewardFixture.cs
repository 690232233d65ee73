/*
 * Sets up a headless scene for the reward tests and gives them extension methods to drive it.
 * Start seeds a profile, builds the scene and steps it once; Pack then loads the manager and sets
 * the pack going. Panels reads which rewards are open, and Collect closes one and waits for it to
 * finish.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Progression.Rewards;

/// <summary>A scene with the catalogue, a main camera and the reward screen, the game's ship and item models registered.</summary>
internal static class RewardFixture
{
    public static HeadlessHost Start(Action<IProfileStore>? profile = null, bool withCanvas = true)
    {
        var store = new MemoryProfileStore();
        // The profile is filled before the scene is built, so components find the seeded values
        // from their first frame.
        profile?.Invoke(store);
        var host = Fixture.Scene(scene =>
        {
            Map001Scene.BuildGameData(scene);
            scene.CreateObject(ObjectNames.MainCamera).AddComponent<Broadside.Engine.Camera>();
            RewardPanelBuilder.BuildRewardManager(scene);
            if (!withCanvas) scene.Engine.Destroy(scene.FindIncludingInactive(RewardPanelBuilder.CanvasName));
        }, "Map001", new HeadlessOptions
        {
            Store = store,
            Setup = engine =>
            {
                engine.AddSystem(new UIEventSystem(engine));
                ShipModels.Register(engine);
                ItemModels.Register(engine);
            },
        });
        host.Step();
        return host;
    }

    public static RewardManager Manager(this HeadlessHost host) => host.Find(RewardPanelBuilder.ManagerName)!.GetComponent<RewardManager>()!;

    /// <summary>
    /// Entries go into slots from 1 upwards and slot 0 is left alone: two entries fill slots 1 and
    /// 2 and the call passes 2. Slots past the last entry keep what they held.
    /// </summary>
    public static void Pack(this RewardManager manager, params (int Item, int Amount)[] entries)
    {
        for (int i = 0; i < entries.Length; i++)
        {
            manager._ItemType[i + 1] = entries[i].Item;
            manager._ItemAmount[i + 1] = entries[i].Amount;
        }
        manager.CallItemPackReceive(entries.Length);
    }

    /// <summary>The reward panels now in the scene, in the order they were spawned.</summary>
    public static List<GameObject> Panels(this HeadlessHost host)
    {
        var canvas = host.Find(RewardPanelBuilder.CanvasName);
        var panels = new List<GameObject>();
        if (canvas == null) return panels;
        // A panel that is closing may still be in the scene, so it is left out along with the
        // destroyed ones; otherwise a collected reward would be counted beside the next.
        foreach (var child in canvas.Transform.Children)
            if (!child.GameObject.IsDestroyed && child.GameObject.GetComponent<RewardPanel>() is { _Closing: false }) panels.Add(child.GameObject);
        return panels;
    }

    public static string TextIn(this GameObject panel, string name) => panel.Transform.FindDescendant(name)!.GameObject.GetComponent<Text>()!.Value;

    /// <summary>Presses the panel's collect button and waits until it has handed over.</summary>
    public static void Collect(this HeadlessHost host, GameObject panel)
    {
        panel.GetComponent<RewardPanel>()!.ClosePanelAndChangeChest();
        host.StepSeconds(1.1f);
    }
}
