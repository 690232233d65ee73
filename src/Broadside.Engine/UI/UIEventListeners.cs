namespace Broadside.Engine.UI;

/// <summary>
/// Storage behind <see cref="UIEvent"/>: the callbacks, and for component-bound ones the target and a way to
/// rebind to a copy. Invoking walks the list as it was when the event was raised, so a listener may add or
/// remove listeners (or destroy the control) without upsetting the walk.
/// </summary>
internal sealed class UIEventListeners<TDelegate> where TDelegate : Delegate
{
    readonly record struct Entry(TDelegate Call, Component? Target, Func<Component, TDelegate>? Rebind);

    List<Entry> _entries = new();
    readonly List<TDelegate> _snapshot = new();
    int _depth;

    public int Count => _entries.Count;

    public void Add(TDelegate call, Component? target, Func<Component, TDelegate>? rebind = null) =>
        _entries.Add(new Entry(call, target, rebind));

    public void Remove(TDelegate call)
    {
        for (int i = _entries.Count - 1; i >= 0; i--)
            if (_entries[i].Call.Equals(call)) { _entries.RemoveAt(i); return; }
    }

    public void Clear() => _entries.Clear();

    public List<TDelegate> Begin()
    {
        // Nested raises (a listener raising the same event) get a fresh list rather than the shared one.
        var list = _depth++ == 0 ? _snapshot : new List<TDelegate>();
        list.Clear();
        foreach (var entry in _entries) list.Add(entry.Call);
        return list;
    }

    public void End() => _depth--;

    public void CopyInto(UIEventListeners<TDelegate> copy, GameObject templateRoot, GameObject copyRoot)
    {
        foreach (var entry in _entries)
        {
            var mapped = entry.Target != null && entry.Rebind != null ? CopiedComponent(entry.Target, templateRoot, copyRoot) : null;
            copy._entries.Add(mapped != null ? new Entry(entry.Rebind!(mapped), mapped, entry.Rebind) : entry);
        }
    }

    /// <summary>The component at the same place in the copy as <paramref name="target"/> has in the template, or null if it lies outside it.</summary>
    static Component? CopiedComponent(Component target, GameObject templateRoot, GameObject copyRoot)
    {
        if (!target.Transform.IsChildOf(templateRoot.Transform)) return null;
        Span<int> path = stackalloc int[64];
        int depth = 0;
        for (var t = target.Transform; t != templateRoot.Transform; t = t.Parent!)
        {
            if (depth == path.Length) return null;
            path[depth++] = t.Parent!.ChildList.IndexOf(t);
        }
        var copy = copyRoot.Transform;
        for (int i = depth - 1; i >= 0; i--)
        {
            if (path[i] < 0 || path[i] >= copy.ChildCount) return null;
            copy = copy.GetChild(path[i]);
        }
        int index = target.GameObject.ComponentList.IndexOf(target);
        var components = copy.GameObject.ComponentList;
        return index >= 0 && index < components.Count ? components[index] : null;
    }
}
