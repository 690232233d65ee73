/*
 * Starts a headless battle from the real HUD, camera rig and sea builders, and offers short ways
 * to read its controller, texts and canvas groups. The profile callback fills an in-memory store
 * before the scene is built, so whatever reads the profile at start-up sees those values.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Battle;

/// <summary>A small battle scene: the battle HUD, the camera rig and the sea, with a profile set up first.</summary>
public static class BattleFixture
{
    /// <summary>
    /// The extra callback runs after the builders, so it can use the objects they made. The player
    /// here is a bare object without a ship's components.
    /// </summary>
    public static HeadlessHost Start(string sceneName = "Map001", Action<IProfileStore>? profile = null, Action<Scene>? extra = null)
    {
        var store = new MemoryProfileStore();
        profile?.Invoke(store);
        return Fixture.Scene(scene =>
        {
            BattleHudBuilder.Build(scene);
            scene.CreateObject(ObjectNames.Player);
            BattleCameraRigBuilder.Build(scene);
            SeaBuilder.Build(scene);
            extra?.Invoke(scene);
        }, sceneName, new HeadlessOptions { Store = store, Setup = engine => engine.AddSystem(new UIEventSystem(engine)) });
    }

    public static GameController Controller(this HeadlessHost host) => host.Find(ObjectNames.UI)!.GetComponent<GameController>()!;

    /// <summary>
    /// Looks among inactive objects too, so a text on a hidden panel can be read. An unknown name
    /// ends in a null reference exception.
    /// </summary>
    public static string TextOf(this HeadlessHost host, string name) =>
        host.Scene!.FindIncludingInactive(name)!.GetComponent<Text>()!.Value;

    public static CanvasGroup GroupOf(this HeadlessHost host, string name) =>
        host.Scene!.FindIncludingInactive(name)!.GetComponent<CanvasGroup>()!;
}
