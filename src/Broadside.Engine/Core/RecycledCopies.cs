namespace Broadside.Engine;

/// <summary>The destroyed copies of recyclable templates, waiting inactive for the next spawn of their template.</summary>
internal sealed class RecycledCopies
{
    readonly Dictionary<GameObject, Stack<GameObject>> _free = new(ReferenceEqualityComparer.Instance);

    /// <summary>A kept copy of <paramref name="template"/> in <paramref name="scene"/>, or null.</summary>
    public GameObject? Take(GameObject template, Scene scene)
    {
        if (!_free.TryGetValue(template, out var stack)) return null;
        while (stack.Count > 0)
        {
            var copy = stack.Pop();
            if (!copy.IsDestroyed && copy.Scene == scene) return copy;
        }
        return null;
    }

    public void Keep(GameObject template, GameObject copy)
    {
        if (!_free.TryGetValue(template, out var stack)) _free[template] = stack = new Stack<GameObject>();
        stack.Push(copy);
    }

    public void Clear() => _free.Clear();
}
