using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Broadside.Engine;

/// <summary>
/// Deep copy of an object tree for spawning: every object, its local pose and every component with its
/// field values. Fields that refer to objects, transforms or components inside the tree are pointed at
/// their copies (in arrays and lists too, which are copied); references outside the tree are kept;
/// delegates start empty, and <see cref="NotCopiedAttribute"/> fields start as in a new component.
/// </summary>
internal static class Cloner
{
    enum FieldKind { Reference, Array, List, Collection, Reset, Fresh }

    sealed record FieldPlan(FieldInfo Field, FieldKind Kind);

    static readonly ConcurrentDictionary<Type, FieldPlan[]> Plans = new();
    static readonly ConcurrentDictionary<string, string> CloneNames = new(StringComparer.Ordinal);

    // The map and list a copy works with, kept for the next copy; a copy made from inside OnCopied gets its own.
    [ThreadStatic] static Dictionary<object, object>? _spareMap;
    [ThreadStatic] static List<Component>? _spareCopies;

    internal static GameObject Copy(GameObject template)
    {
        var map = _spareMap ?? new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = _spareCopies ?? new List<Component>();
        _spareMap = null;
        _spareCopies = null;
        var root = CopyTree(template, map, copies);
        root.Name = CloneNames.GetOrAdd(template.Name, static name => name + GameObject.CopySuffix);
        foreach (var c in copies) Remap(c, map);
        foreach (var c in copies)
        {
            try { c.OnCopied(); }
            catch (Exception e) { Lifecycle.Report(c, nameof(Component.OnCopied), e); }
        }
        map.Clear();
        copies.Clear();
        _spareMap = map;
        _spareCopies = copies;
        return root;
    }

    static GameObject CopyTree(GameObject source, Dictionary<object, object> map, List<Component> copies)
    {
        var copy = new GameObject(source.Name) { Tag = source.Tag, Layer = source.Layer };
        if (!source.ActiveSelf) copy.SetActive(false);
        copy.Transform.CopyLocalPoseFrom(source.Transform);
        map[source] = copy;
        map[source.Transform] = copy.Transform;

        foreach (var component in source.ComponentList)
        {
            // Skipped components stay out of the map too, so a field that refers to one keeps
            // pointing at the original.
            if (component.IsDestroyed) continue;
            var c = component.ShallowCopy(copy);
            copy.ComponentList.Add(c);
            map[component] = c;
            copies.Add(c);
        }
        foreach (var child in source.Transform.ChildList)
        {
            var childCopy = CopyTree(child.GameObject, map, copies);
            copy.Transform.AttachChildDirect(childCopy.Transform);
        }
        Lifecycle.RefreshActivity(copy);
        return copy;
    }

    static void Remap(Component c, Dictionary<object, object> map)
    {
        // What a new component of this type holds: the values its [NotCopied] fields start from.
        Component? fresh = null;
        foreach (var plan in PlanFor(c.GetType()))
        {
            var value = plan.Field.GetValue(c);
            switch (plan.Kind)
            {
                case FieldKind.Reset:
                    plan.Field.SetValue(c, null);
                    break;
                case FieldKind.Fresh:
                    // Built at most once per component copy and not cached per type, so a list
                    // made by a field initializer is not shared between copies.
                    fresh ??= (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
                    plan.Field.SetValue(c, plan.Field.GetValue(fresh));
                    break;
                case FieldKind.Reference:
                    if (value != null && map.TryGetValue(value, out var mapped)) plan.Field.SetValue(c, mapped);
                    break;
                // A null array matches no case and stays null; the same holds for null lists and
                // collections.
                case FieldKind.Array when value is Array array:
                    var arrayCopy = (Array)array.Clone();
                    for (int i = 0; i < arrayCopy.Length; i++)
                    {
                        var item = arrayCopy.GetValue(i);
                        if (item != null && map.TryGetValue(item, out var m)) arrayCopy.SetValue(m, i);
                    }
                    plan.Field.SetValue(c, arrayCopy);
                    break;
                case FieldKind.Collection when value != null:
                    plan.Field.SetValue(c, Activator.CreateInstance(value.GetType(), value));
                    break;
                case FieldKind.List when value is IList list:
                    // The count is only a capacity: for three items the new list starts empty, and
                    // three Adds keep their order, nulls included.
                    var listCopy = (IList)Activator.CreateInstance(value.GetType(), list.Count)!;
                    foreach (var item in list)
                        listCopy.Add(item != null && map.TryGetValue(item, out var m) ? m : item);
                    plan.Field.SetValue(c, listCopy);
                    break;
            }
        }
    }

    // Mutable collections a copy must not share with its template, copied through their copy constructors.
    static readonly HashSet<Type> CopyableCollections = new() { typeof(Dictionary<,>), typeof(HashSet<>), typeof(Queue<>) };

    static FieldPlan[] PlanFor(Type type) => Plans.GetOrAdd(type, BuildPlan);

    static FieldPlan[] BuildPlan(Type type)
    {
        var plans = new List<FieldPlan>();
        // GetFields omits private fields of base classes, so each level is read by itself: for B :
        // A : Component, first B, then A. Stopping before Component leaves alone the engine state
        // that ShallowCopy has already set.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                var kind = Classify(f);
                if (kind != null) plans.Add(new FieldPlan(f, kind.Value));
            }
        }
        return plans.ToArray();
    }

    static FieldKind? Classify(FieldInfo f)
    {
        var ft = f.FieldType;
        // Order matters: the attribute is tested first, so it wins whatever the field's type.
        // Otherwise the declared type decides: List<int> gives List, while int and string give
        // null, which keeps the field out of the plan with its shallow-copied value.
        if (f.GetCustomAttribute<NotCopiedAttribute>() != null) return FieldKind.Fresh;
        if (typeof(Delegate).IsAssignableFrom(ft)) return FieldKind.Reset;
        if (ft.IsValueType || ft == typeof(string)) return null;
        if (ft.IsArray) return FieldKind.Array;
        if (ft.IsGenericType && ft.GetGenericTypeDefinition() == typeof(List<>)) return FieldKind.List;
        if (ft.IsGenericType && CopyableCollections.Contains(ft.GetGenericTypeDefinition())) return FieldKind.Collection;
        return FieldKind.Reference;
    }
}
