/*
 * Finds by reflection which of the three per-frame methods a component type overrides and caches
 * the answer per type; GameEngine.FlushStarts reads it to choose the update lists a starting
 * component joins.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Broadside.Engine;

/// <summary>Which per-frame callbacks a component type overrides, so the engine calls only those.</summary>
[Flags]
internal enum CallbackMask
{
    None = 0,
    Update = 1,
    FixedUpdate = 2,
    LateUpdate = 4,
}

internal static class CallbackMasks
{
    static readonly ConcurrentDictionary<Type, CallbackMask> Cache = new();

    internal static CallbackMask For(Type type) => Cache.GetOrAdd(type, Compute);

    static CallbackMask Compute(Type type)
    {
        var mask = CallbackMask.None;
        if (Overrides(type, nameof(Component.OnUpdate))) mask |= CallbackMask.Update;
        if (Overrides(type, nameof(Component.OnFixedUpdate))) mask |= CallbackMask.FixedUpdate;
        if (Overrides(type, nameof(Component.OnLateUpdate))) mask |= CallbackMask.LateUpdate;
        return mask;
    }

    static bool Overrides(Type type, string method)
    {
        var info = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public);
        // The lookup yields the most derived version, so an override inherited from an
        // intermediate base class counts too. Overriding OnUpdate and OnLateUpdate gives 1 | 4 =
        // 5.
        return info != null && info.DeclaringType != typeof(Component);
    }
}
