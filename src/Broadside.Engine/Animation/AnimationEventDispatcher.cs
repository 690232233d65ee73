/*
 * Turns an animation event into reflective calls on the components of the owner's object. Fire
 * walks the component list, takes each live component's method from the Methods cache, which Find
 * fills on a miss, and invokes it on all that have one, not just the first. A method that throws
 * is reported and the walk goes on; a warning is logged when nothing matched.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Broadside.Engine;

/// <summary>Calls an animation event's method by name on the components of the animated object; the method lookup is cached per type and name.</summary>
internal static class AnimationEventDispatcher
{
    sealed record BoundMethod(MethodInfo Method, bool TakesArgument);

    /// <summary>
    /// A null value records that a type has no matching method, so failed lookups are cached too.
    /// </summary>
    static readonly ConcurrentDictionary<(Type, string, EventArgumentKind), BoundMethod?> Methods = new();

    internal static void Fire(Component owner, AnimationClip clip, AnimationEvent e)
    {
        var components = owner.GameObject.ComponentList;
        bool found = false;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c.IsDestroyed) continue;
            var key = (c.GetType(), e.MethodName, e.ArgumentKind);
            if (!Methods.TryGetValue(key, out var bound)) bound = Methods.GetOrAdd(key, Find(key.Item1, e.MethodName, e.ArgumentKind));
            if (bound == null) continue;
            // Set before the call, so a method that throws still counts as found.
            found = true;
            try
            {
                // DoNotWrapExceptions hands the catch the method's own exception, not a
                // TargetInvocationException.
                bound.Method.Invoke(c, BindingFlags.DoNotWrapExceptions, null, bound.TakesArgument ? e.Arguments : null, null);
            }
            catch (Exception ex)
            {
                Lifecycle.Report(c, $"{clip.Name} event {e.MethodName}", ex);
            }
        }
        if (!found) AnimationWarnings.Once(owner, clip.Name, e.MethodName, "no component of the object has this public method for the clip's event");
    }

    static BoundMethod? Find(Type type, string name, EventArgumentKind kind)
    {
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance;
        var argumentType = kind switch
        {
            EventArgumentKind.Int => typeof(int),
            EventArgumentKind.Float => typeof(float),
            EventArgumentKind.String => typeof(string),
            _ => null,
        };
        if (argumentType != null)
        {
            // The default binder also accepts widening: with no int overload, an Int event can
            // bind to a method taking a float.
            var exact = type.GetMethod(name, flags, new[] { argumentType });
            if (exact != null) return new BoundMethod(exact, true);
        }
        // An event with an argument may call a method that ignores it.
        var plain = type.GetMethod(name, flags, Type.EmptyTypes);
        return plain != null ? new BoundMethod(plain, false) : null;
    }
}
