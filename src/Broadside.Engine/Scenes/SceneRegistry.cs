using System.Diagnostics;

namespace Broadside.Engine;

/// <summary>
/// Scene builders by name. <see cref="Load"/> replaces the active scene at the end of the current frame
/// (at once outside a frame); <see cref="LoadAsync"/> builds the scene in the next frame, reports progress
/// 0.9, and activates it in the frame after. A scene whose builder throws is never activated: the error
/// is logged and the active scene stays.
/// </summary>
public sealed class SceneRegistry
{
    readonly GameEngine _engine;
    readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    string? _pendingLoad;
    SceneLoad? _background;

    internal SceneRegistry(GameEngine engine) => _engine = engine;

    public IEnumerable<string> Names => _builders.Keys;
    public bool Contains(string name) => _builders.ContainsKey(name);
    public string? ActiveName => _engine.ActiveScene?.Name;

    /// <summary>Seconds the last scene took to build and activate.</summary>
    public double LastLoadSeconds { get; private set; }

    /// <summary>
    /// Raised once a scene is built, before it becomes active: a backend prepares what the scene will draw (in a
    /// background load, a frame before the scene shows).
    /// </summary>
    public event Action<Scene>? Built;

    /// <summary>Raised with the scene's name just before its builder runs.</summary>
    public event Action<string>? Building;

    /// <summary>Raised just before a built scene replaces the active one (inside a frame for a background load).</summary>
    public event Action<Scene>? Activating;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>The builder registered under <paramref name="name"/>, or null.</summary>
    public Action<Scene>? BuilderOf(string name) => _builders.GetValueOrDefault(name);

    public void Load(string name)
    {
        if (!Check(name)) return;
        if (_engine.InFrame) _pendingLoad = name;
        else BuildAndActivate(name);
    }

    public void ReloadActive()
    {
        if (ActiveName != null) Load(ActiveName);
    }

    public SceneLoad LoadAsync(string name)
    {
        var load = new SceneLoad(name);
        if (!Check(name))
        {
            load.Succeeded = false;
            load.IsDone = true;
            return load;
        }
        _background = load;
        return load;
    }

    bool Check(string name)
    {
        if (_builders.ContainsKey(name)) return true;
        _engine.Log.Error($"No scene named '{name}'.");
        return false;
    }

    internal void AdvanceBackgroundLoad()
    {
        var load = _background;
        if (load == null) return;
        if (load.Built == null)
        {
            load.Built = Build(load.SceneName);
            if (load.Built == null)
            {
                _background = null;
                load.Succeeded = false;
                load.IsDone = true;
                return;
            }
            load.Progress = 0.9f;
            return;
        }
        _background = null;
        Activate(load.Built);
        load.Progress = 1f;
        load.IsDone = true;
    }

    internal void ApplyPendingLoad()
    {
        if (_pendingLoad == null) return;
        var name = _pendingLoad;
        _pendingLoad = null;
        BuildAndActivate(name);
    }

    void BuildAndActivate(string name)
    {
        var scene = Build(name);
        if (scene != null) Activate(scene);
    }

    /// <summary>The built scene, or null (logged) when its builder threw: a half-built scene is never shown.</summary>
    Scene? Build(string name)
    {
        var watch = Stopwatch.StartNew();
        _engine.Stats.SceneBuilds++;
        Building?.Invoke(name);
        var scene = _engine.NewScene(name);
        try { _builders[name](scene); }
        catch (Exception e)
        {
            _engine.Log.Exception(e, $"building scene '{name}' (it is not loaded)");
            return null;
        }
        try { Built?.Invoke(scene); }
        catch (Exception e) { _engine.Log.Exception(e, $"preparing scene '{name}' to be drawn"); }
        LastLoadSeconds = watch.Elapsed.TotalSeconds;
        return scene;
    }

    void Activate(Scene scene)
    {
        var watch = Stopwatch.StartNew();
        Activating?.Invoke(scene);
        _engine.ActivateScene(scene);
        LastLoadSeconds += watch.Elapsed.TotalSeconds;
        _engine.Log.Info($"Scene '{scene.Name}' loaded in {LastLoadSeconds * 1000:0} ms.");
    }
}
