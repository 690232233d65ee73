namespace Broadside.Engine.UI;

/// <summary>
/// A list of callbacks raised by a UI control (a button's click). A spawned copy of a control gets its own
/// list: plain listeners are kept as they are (they call what they captured), and listeners added with a
/// component target (<see cref="AddListener{T}(T, Action{T})"/>) call the copy's own component when the
/// target lies inside the copied tree, as authored bindings of a template should.
/// </summary>
public sealed class UIEvent
{
    readonly UIEventListeners<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action listener) => _listeners.Add(listener, null);

    /// <summary>Binds a call on a component; copies of the control call the copied component.</summary>
    public void AddListener<T>(T target, Action<T> call) where T : Component =>
        _listeners.Add(() => call(target), target, copy => () => call((T)copy));

    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        var snapshot = _listeners.Begin();
        try
        {
            for (int i = 0; i < snapshot.Count; i++) snapshot[i]();
        }
        finally { _listeners.End(); }
    }

    internal UIEvent CopyFor(GameObject templateRoot, GameObject copyRoot)
    {
        var copy = new UIEvent();
        _listeners.CopyInto(copy._listeners, templateRoot, copyRoot);
        return copy;
    }
}
