using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The rule for the game's static single instances: the first one created serves, and a later one takes
/// over only when the holder can no longer serve — it was destroyed with its scene, or it belongs to a
/// scene that is no longer running in <paramref name="engine"/> (an engine that was thrown away, as
/// tests do, never destroys its scene).
/// </summary>
public static class SingleInstance
{
    public static bool IsVacant(Component? holder, GameEngine engine)
    {
        if (holder == null || holder.IsDestroyed) return true;
        var scene = holder.GameObject.Scene;
        return scene == null || !scene.IsRunning || scene.Engine != engine || engine.ActiveScene != scene;
    }
}
