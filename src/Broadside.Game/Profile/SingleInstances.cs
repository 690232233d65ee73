using Broadside.Engine;

namespace Broadside.Game.Profile;

/// <summary>
/// The game's single instances (the profile, the item database, the reward panel, the map camera…) of one
/// engine, by type. Each engine holds its own, so a thrown-away engine's leftovers never answer for another.
/// </summary>
public sealed class SingleInstances : IEngineSystem
{
    readonly Dictionary<Type, Component> _held = new();

    public T? Get<T>() where T : Component => _held.TryGetValue(typeof(T), out var held) ? (T)held : null;

    public void Set<T>(T instance) where T : Component => _held[typeof(T)] = instance;

    /// <summary>Frees the slot, if <paramref name="instance"/> still holds it.</summary>
    public void Release<T>(T instance) where T : Component
    {
        if (_held.TryGetValue(typeof(T), out var held) && held == instance) _held.Remove(typeof(T));
    }
}
