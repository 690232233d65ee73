using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Support;

/// <summary>
/// A scene as the game builds it: the engine systems, scenes and resources registered by the content,
/// then the scene loaded by name. A test can leave root objects out (they stay inactive, so none of
/// their components ever starts) or add its own objects once the content has built the scene.
/// </summary>
public static class GameFixture
{
    public static HeadlessHost Load(string sceneName, Action<IProfileStore>? profile = null,
        IReadOnlyCollection<string>? leaveOut = null, Action<Scene>? extra = null, int seed = 1, GameLog? log = null)
    {
        var store = new MemoryProfileStore();
        profile?.Invoke(store);
        var host = new HeadlessHost(new HeadlessOptions
        {
            Seed = seed,
            Store = store,
            Log = log,
            Setup = engine =>
            {
                GameContent.Register(engine);
                if (leaveOut == null && extra == null) return;
                var build = engine.Scenes.BuilderOf(sceneName)
                    ?? throw new ArgumentException($"No scene named '{sceneName}' is registered.", nameof(sceneName));
                engine.Scenes.Register(sceneName, scene =>
                {
                    build(scene);
                    foreach (var name in leaveOut ?? []) scene.FindIncludingInactive(name)?.SetActive(false);
                    extra?.Invoke(scene);
                });
            },
        });
        host.LoadScene(sceneName);
        return host;
    }

    /// <summary>A campaign stage as the menu starts it: the mode and stage written to the profile first.</summary>
    public static HeadlessHost Campaign(int stage, Action<IProfileStore>? profile = null,
        IReadOnlyCollection<string>? leaveOut = null, Action<Scene>? extra = null, int seed = 1) =>
        Load(SceneNames.Map(stage), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, stage);
            store.SetInt(ProfileKeys.CurrentStage, stage);
            profile?.Invoke(store);
        }, leaveOut, extra, seed);
}
