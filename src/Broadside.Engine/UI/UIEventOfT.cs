namespace Broadside.Engine.UI;

/// <summary>A <see cref="UIEvent"/> that passes a value (an input field's text, a toggle's state, a slider's value).</summary>
public sealed class UIEvent<TValue>
{
    readonly UIEventListeners<Action<TValue>> _listeners = new();

    public int ListenerCount => _listeners.Count;

    public void AddListener(Action<TValue> listener) => _listeners.Add(listener, null);

    /// <summary>Binds a call on a component; copies of the control call the copied component.</summary>
    public void AddListener<T>(T target, Action<T, TValue> call) where T : Component =>
        _listeners.Add(value => call(target, value), target, copy => value => call((T)copy, value));

    public void RemoveListener(Action<TValue> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(TValue value)
    {
        var snapshot = _listeners.Begin();
        try
        {
            for (int i = 0; i < snapshot.Count; i++) snapshot[i](value);
        }
        finally { _listeners.End(); }
    }

    internal UIEvent<TValue> CopyFor(GameObject templateRoot, GameObject copyRoot)
    {
        var copy = new UIEvent<TValue>();
        _listeners.CopyInto(copy._listeners, templateRoot, copyRoot);
        return copy;
    }
}
