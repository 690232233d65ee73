namespace Broadside.Engine;

/// <summary>
/// Templates, materials and other assets by resource path ("Ships/Ship101", "Materials/Freeze").
/// Each is built by its registered builder on first load and cached; a missing path loads null and
/// logs once.
/// </summary>
public sealed class ResourceRegistry
{
    readonly GameLog _log;
    readonly object _gate = new();
    readonly Dictionary<string, Func<object>> _builders = new(StringComparer.Ordinal);
    readonly Dictionary<string, object> _cache = new(StringComparer.Ordinal);
    readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);

    internal ResourceRegistry(GameLog log) => _log = log;

    public void Register(string path, Func<object> build)
    {
        lock (_gate)
        {
            _builders[path] = build;
            _cache.Remove(path);
        }
    }

    public bool Contains(string path)
    {
        lock (_gate) return _builders.ContainsKey(path);
    }

    public IEnumerable<string> Paths
    {
        get { lock (_gate) return _builders.Keys.ToArray(); }
    }

    public T? Load<T>(string path) where T : class
    {
        object? built;
        lock (_gate)
        {
            if (!_cache.TryGetValue(path, out built))
            {
                if (!_builders.TryGetValue(path, out var build))
                {
                    if (_reportedMissing.Add(path)) _log.Warning($"No resource at '{path}'.");
                    return null;
                }
                built = build();
                _cache[path] = built;
            }
        }
        if (built is T match) return match;
        _log.Warning($"Resource '{path}' is a {built.GetType().Name}, not a {typeof(T).Name}.");
        return null;
    }

    /// <summary>A template by path (a detached object tree, never live itself).</summary>
    public GameObject? LoadTemplate(string path) => Load<GameObject>(path);
}
