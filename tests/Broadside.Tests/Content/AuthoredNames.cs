using System.Collections;
using System.Reflection;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Tests.Support;

namespace Broadside.Tests.Content;

/// <summary>
/// Every name the content authors, gathered the way the game meets them: each registered scene built,
/// each registered resource loaded, and every template, sprite and animator its components hold (the
/// prefabs a component copies at run time are found through those fields).
/// </summary>
internal sealed class AuthoredNames
{
    public readonly HashSet<string> Scenes = new(StringComparer.Ordinal);
    public readonly HashSet<string> Objects = new(StringComparer.Ordinal);
    public readonly HashSet<string> Tags = new(StringComparer.Ordinal);
    public readonly HashSet<int> Layers = [];
    /// <summary>Animator parameters and states, animator and clip names.</summary>
    public readonly HashSet<string> Animation = new(StringComparer.Ordinal);
    public readonly HashSet<string> ResourcePaths = new(StringComparer.Ordinal);
    public readonly HashSet<string> Icons = new(StringComparer.Ordinal);

    readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);

    public static AuthoredNames Collect()
    {
        var names = new AuthoredNames();
        var scenes = GameScenes.Registered();
        foreach (var scene in scenes)
        {
            names.Scenes.Add(scene);
            using var host = GameFixture.Load(scene, store => GameScenes.Prepare(store, scene), log: new GameLog { Quiet = true });
            host.StepSeconds(0.5f);
            foreach (var obj in host.Scene!.Objects(includeInactive: true)) names.Visit(obj);
            // The resources are the same in every engine: one scene's look at them is enough.
            if (scene != scenes[0]) continue;
            foreach (var path in host.Engine.Resources.Paths.ToArray())
            {
                names.ResourcePaths.Add(path);
                names.Visit(host.Engine.Resources.Load<object>(path));
            }
        }
        return names;
    }

    void Visit(object? thing)
    {
        if (thing == null || thing is string || thing.GetType().IsPrimitive || !_seen.Add(thing)) return;
        switch (thing)
        {
            case GameObject obj:
                Objects.Add(obj.Name);
                Tags.Add(obj.Tag);
                Layers.Add(obj.Layer);
                foreach (var child in obj.Transform.Children) Visit(child.GameObject);
                foreach (var component in obj.Components) Visit(component);
                break;
            case Sprite sprite:
                if (sprite.IconName != null) Icons.Add(sprite.IconName);
                break;
            case AnimatorController controller:
                Animation.Add(controller.Name);
                foreach (var parameter in controller.Parameters) Animation.Add(parameter.Name);
                foreach (var state in controller.States)
                {
                    Animation.Add(state.Name);
                    if (state.Clip != null) Animation.Add(state.Clip.Name);
                }
                break;
            case AnimationClip clip:
                Animation.Add(clip.Name);
                break;
            case Component component:
                Visit(component.GameObject);
                if (component is Animator animator) Visit(animator.Controller);
                if (component is Broadside.Engine.Animation animation) foreach (var clip in animation.Clips) Visit(clip);
                VisitFields(component);
                break;
            case IList items when HoldsReferences(items.GetType()):
                foreach (var item in items) Visit(item);
                break;
        }
    }

    /// <summary>Lists of numbers (heights, scores) hold no names and are not walked.</summary>
    static bool HoldsReferences(Type list) =>
        !(list.IsArray ? list.GetElementType()! : list.GetGenericArguments().FirstOrDefault() ?? typeof(object)).IsValueType;

    /// <summary>The templates, sprites and animators a component holds in its fields (its own and its base classes').</summary>
    void VisitFields(Component component)
    {
        for (var type = component.GetType(); type != null && type != typeof(Component); type = type.BaseType)
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!field.FieldType.IsValueType && field.FieldType != typeof(string)) Visit(field.GetValue(component));
    }
}
