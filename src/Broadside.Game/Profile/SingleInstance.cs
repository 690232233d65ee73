using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The rule for the game's single instances: the first one created serves, and a later one takes over only
/// when the holder can no longer serve — it was destroyed with its scene, or it belongs to a scene that is
/// no longer running in <paramref name="engine"/>. Each engine keeps its own in <see cref="SingleInstances"/>.
/// </summary>
public static class SingleInstance
{
    public static bool IsVacant(Component? holder, GameEngine engine)
    {
        if (holder == null || holder.IsDestroyed) return true;
        var scene = holder.GameObject.Scene;
        return scene == null || !scene.IsRunning || scene.Engine != engine || engine.ActiveScene != scene;
    }

    /// <summary>The instance of <typeparamref name="T"/> serving in this engine, if any.</summary>
    public static T? Single<T>(this GameEngine engine) where T : Component => engine.Singles().Get<T>();

    /// <summary>This engine's single instances, made on first use.</summary>
    public static SingleInstances Singles(this GameEngine engine) =>
        engine.GetSystem<SingleInstances>() ?? engine.AddSystem(new SingleInstances());
}
