using System.Globalization;
using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// The running game: clocks, input, services and the active scene. One call of <see cref="Frame"/> is one
/// frame: pending scene loads, systems' early update (pointer routing), the fixed steps due (each: fixed
/// updates, systems' fixed step, fixed-step task waits), starts, updates, frame task waits, late updates,
/// systems' late update, destroys, then an immediate scene load if one was asked for.
/// </summary>
public sealed class GameEngine
{
    readonly List<IEngineSystem> _systems = new();
    List<Component> _pendingStarts = new(), _startBatch = new();
    readonly List<Component> _updaters = new(), _fixedUpdaters = new(), _lateUpdaters = new();
    readonly List<GameObject> _pendingDestroys = new();
    readonly List<GameObject> _pendingRecycles = new();
    readonly RecycledCopies _recycled = new();
    // Lists the destroy pass works through; a destroy callback outside a frame runs a pass of its own, with its own list.
    readonly Stack<List<GameObject>> _objectBatches = new();
    readonly Stack<List<Component>> _componentBatches = new();
    readonly List<Component> _pendingComponentDestroys = new();
    readonly List<(GameObject Target, double At)> _delayedDestroys = new(256); // every ball in flight holds one
    bool _anyDestroyed;

    /// <summary>While above 0, destroys asked for outside a frame wait (creation callbacks are running).</summary>
    internal int DeferDestroyDepth;

    public GameEngine(IProfileStore? store = null, GameLog? log = null)
    {
        Log = log ?? new GameLog();
        Store = store ?? new MemoryProfileStore();
        Tasks = new TaskScheduler(this);
        Scenes = new SceneRegistry(this);
        Resources = new ResourceRegistry(Log);
        Audio = AddSystem(new AudioSystem(this));
        AddSystem(new ProfileKeeper(this));
    }

    public GameTime Time { get; } = new();
    public InputState Input { get; } = new();
    public Screen Screen { get; } = new();
    public GameRandom Random { get; set; } = new();
    public IClock Clock { get; set; } = new SystemClock();
    public CultureInfo Culture { get; set; } = CultureInfo.CurrentCulture;
    public GameLog Log { get; }
    public IProfileStore Store { get; set; }

    /// <summary>The line the window shows over every scene (a full disk, a recovered profile).</summary>
    public ScreenNotice Notice { get; } = new();
    public TaskScheduler Tasks { get; }
    public SceneRegistry Scenes { get; }
    public ResourceRegistry Resources { get; }

    /// <summary>Sounds: the output (silent until a backend has a device) and the listener volume.</summary>
    public AudioSystem Audio { get; }

    /// <summary>The scene's look (ambient, fog, sky) and the live cameras, lights and renderers the backend draws.</summary>
    public RenderSettings Render { get; } = new();
    public Scene? ActiveScene { get; private set; }
    public bool InFrame { get; private set; }
    public bool QuitRequested { get; private set; }
    public EngineStats Stats { get; } = new();
    public IReadOnlyList<IEngineSystem> Systems => _systems;

    /// <summary>Asks the host to end the application after this frame.</summary>
    public void Quit() => QuitRequested = true;

    public T AddSystem<T>(T system) where T : IEngineSystem
    {
        _systems.Add(system);
        return system;
    }

    public T? GetSystem<T>() where T : class
    {
        foreach (var s in _systems)
            if (s is T match) return match;
        return null;
    }

    /// <summary>When set, every <see cref="Frame"/> the host asks for goes through it (recording or replaying a scene).</summary>
    public IFrameDriver? FrameDriver { get; set; }

    public void Frame(float unscaledDelta)
    {
        if (FrameDriver == null) RunFrame(unscaledDelta);
        else FrameDriver.Drive(this, unscaledDelta, _runFrame ??= RunFrame);
    }

    Action<float>? _runFrame;

    void RunFrame(float unscaledDelta)
    {
        InFrame = true;
        try
        {
            Time.BeginFrame(unscaledDelta);
            Input.CommitFrame();
            Scenes.AdvanceBackgroundLoad();
            for (int i = 0; i < _systems.Count; i++) SafeSystem(_systems[i], static s => s.EarlyUpdate());

            while (Time.FixedStepDue)
            {
                long started = System.Diagnostics.Stopwatch.GetTimestamp();
                Time.BeginFixedStep();
                FlushStarts();
                RunFixedUpdates();
                for (int i = 0; i < _systems.Count; i++) SafeFixed(_systems[i]);
                Tasks.ResumeFixedWaits();
                Time.EndFixedStep();
                Stats.FixedSteps++;
                Stats.FixedStepTicks += System.Diagnostics.Stopwatch.GetTimestamp() - started;
            }

            FlushStarts();
            RunUpdates(_updaters, CallbackMask.Update);
            Tasks.ResumeFrameWaits();
            RunUpdates(_lateUpdaters, CallbackMask.LateUpdate);
            for (int i = 0; i < _systems.Count; i++) SafeSystem(_systems[i], static s => s.LateUpdate());

            ProcessDelayedDestroys();
            ProcessDestroys();
        }
        finally
        {
            InFrame = false;
            Input.EndFrame();
            Time.EndFrame();
            Stats.Frames++;
        }
        Scenes.ApplyPendingLoad();
    }

    // ---- spawning and destroying ----

    /// <summary>Spawns a copy of <paramref name="template"/> at the active scene's roots, named as the template followed by "(Clone)".</summary>
    public GameObject Instantiate(GameObject template) => Spawn(template, null, null, null);

    /// <summary>Spawns a copy under <paramref name="parent"/>, keeping the template's local pose.</summary>
    public GameObject Instantiate(GameObject template, Transform? parent) => Spawn(template, parent, null, null);

    /// <summary>Spawns a copy at a world position and rotation, optionally under a parent.</summary>
    public GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Spawn(template, parent, position, rotation);

    GameObject Spawn(GameObject template, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var scene = parent?.GameObject.Scene ?? ActiveScene;
        bool recyclable = template.GetComponent<Recyclable>() != null;
        if (recyclable && scene != null && _recycled.Take(template, scene) is { } kept) return Reuse(kept, template, parent, position, rotation);
        var copy = Cloner.Copy(template);
        if (recyclable) copy.GetComponent<Recyclable>()!.Template = template;
        if (parent != null) parent.AttachChildDirect(copy.Transform);
        if (position.HasValue) copy.Transform.Position = position.Value;
        if (rotation.HasValue) copy.Transform.Rotation = rotation.Value;
        if (scene == null) return copy;
        if (parent == null) scene.RootList.Add(copy.Transform);
        Lifecycle.MoveToScene(copy, scene);
        Lifecycle.RefreshActivity(copy);
        return copy;
    }

    /// <summary>
    /// Makes <paramref name="count"/> copies of a recyclable template ahead and keeps them, switched off, for the
    /// active scene's next spawns of it. They get no callback until one is handed out, so they draw nothing and
    /// then start exactly as a copy made at that moment would.
    /// </summary>
    public void Prepare(GameObject template, int count)
    {
        var scene = ActiveScene;
        if (scene == null || template.GetComponent<Recyclable>() == null) return;
        for (int i = 0; i < count; i++)
        {
            var copy = Cloner.Copy(template);
            copy.GetComponent<Recyclable>()!.Template = template;
            copy.SetActive(false);
            scene.RootList.Add(copy.Transform);
            Lifecycle.MoveToScene(copy, scene);
            Lifecycle.RefreshActivity(copy);
            _recycled.Keep(template, copy);
        }
    }

    /// <summary>A kept copy back in play: in the template's pose under its new parent, enabled afresh.</summary>
    static GameObject Reuse(GameObject copy, GameObject template, Transform? parent, Vector3? position, Quaternion? rotation)
    {
        var t = copy.Transform;
        if (parent != null)
        {
            copy.Scene!.RootList.Remove(t);
            parent.AttachChildDirect(t);
        }
        t.CopyLocalPoseFrom(template.Transform);
        if (position.HasValue) t.Position = position.Value;
        if (rotation.HasValue) t.Rotation = rotation.Value;
        RenewBodies(copy);
        Renew(copy, template);
        copy.DestroyPending = false;
        copy.SetActive(template.ActiveSelf);
        return copy;
    }

    /// <summary>
    /// Parts of a kept copy switched off in its last life come back on as in the template, and components that
    /// start each life are queued to start again, so the copy wakes exactly as a fresh one would.
    /// </summary>
    static void Renew(GameObject copy, GameObject template)
    {
        var components = copy.ComponentList;
        for (int i = 0; i < components.Count; i++)
            if (components[i].StartsAgainWhenRecycled) components[i].Started = false;
        var children = copy.Transform.ChildList;
        var originals = template.Transform.ChildList;
        if (children.Count != originals.Count) return;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            var original = originals[i].GameObject;
            if (child.ActiveSelf != original.ActiveSelf) child.SetActive(original.ActiveSelf);
            Renew(child, original);
        }
    }

    /// <summary>
    /// A body handed out again starts as a new copy would: at rest, and with a collider identity of its own,
    /// so contacts are paired and ordered exactly as for a copy made afresh.
    /// </summary>
    static void RenewBodies(GameObject obj)
    {
        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider collider) collider.OnCopied();
            else if (components[i] is Rigidbody body) body.ForgetMotion();
        }
        var children = obj.Transform.ChildList;
        for (int i = 0; i < children.Count; i++) RenewBodies(children[i].GameObject);
    }

    /// <summary>Destroys <paramref name="obj"/> and its subtree at the end of this frame (or after <paramref name="delaySeconds"/> of scaled time).</summary>
    public void Destroy(GameObject? obj, float delaySeconds = 0f)
    {
        if (obj == null || obj.IsDestroyed || obj.DestroyPending) return;
        if (delaySeconds > 0f)
        {
            _delayedDestroys.Add((obj, Time.Time + delaySeconds));
            return;
        }
        obj.DestroyPending = true;
        if (obj.GetComponent<Recyclable>() is { Template: not null }) _pendingRecycles.Add(obj);
        else _pendingDestroys.Add(obj);
        ProcessDeferredDestroys();
    }

    /// <summary>A destroyed copy of a recyclable template: switched off and kept at its scene's roots for the next spawn.</summary>
    void Recycle(GameObject obj)
    {
        var scene = obj.Scene;
        var template = obj.GetComponent<Recyclable>()?.Template;
        if (obj.IsDestroyed || !obj.DestroyPending) return; // destroyed with its parent, or handed out again meanwhile
        if (scene is not { IsRunning: true } || template == null)
        {
            DestroyNow(obj);
            return;
        }
        obj.SetActive(false);
        // A timed destroy of this life must not end the next one.
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
            if (_delayedDestroys[i].Target == obj) _delayedDestroys.RemoveAt(i);
        var t = obj.Transform;
        if (t.Parent != null)
        {
            t.Parent.ChildList.Remove(t);
            t.DetachFromParentDirect();
            scene.RootList.Add(t);
        }
        _recycled.Keep(template, obj);
    }

    public void Destroy(Component? component)
    {
        if (component == null || component.IsDestroyed || component.DestroyPending) return;
        component.DestroyPending = true;
        _pendingComponentDestroys.Add(component);
        ProcessDeferredDestroys();
    }

    /// <summary>Outside a frame, and unless creation callbacks are running, destroys take effect at once.</summary>
    internal void ProcessDeferredDestroys()
    {
        if (!InFrame && DeferDestroyDepth == 0) ProcessDestroys();
    }

    void ProcessDelayedDestroys()
    {
        for (int i = _delayedDestroys.Count - 1; i >= 0; i--)
        {
            var (target, at) = _delayedDestroys[i];
            if (target.IsDestroyed) { _delayedDestroys.RemoveAt(i); continue; }
            if (Time.Time < at) continue;
            _delayedDestroys.RemoveAt(i);
            Destroy(target);
        }
    }

    void ProcessDestroys()
    {
        // A destroy callback may destroy more; keep going until nothing is left.
        while (_pendingDestroys.Count > 0 || _pendingComponentDestroys.Count > 0 || _pendingRecycles.Count > 0)
        {
            if (_pendingComponentDestroys.Count > 0)
            {
                var components = _componentBatches.Count > 0 ? _componentBatches.Pop() : new List<Component>();
                components.AddRange(_pendingComponentDestroys);
                _pendingComponentDestroys.Clear();
                foreach (var c in components) DestroyComponentNow(c);
                components.Clear();
                _componentBatches.Push(components);
            }
            if (_pendingDestroys.Count > 0)
            {
                var objects = TakeBatch(_pendingDestroys);
                foreach (var obj in objects) DestroyNow(obj);
                GiveBack(objects);
            }
            if (_pendingRecycles.Count > 0)
            {
                var objects = TakeBatch(_pendingRecycles);
                foreach (var obj in objects) Recycle(obj);
                GiveBack(objects);
            }
        }
        if (_anyDestroyed)
        {
            _anyDestroyed = false;
            _updaters.RemoveAll(static c => c.IsDestroyed);
            _fixedUpdaters.RemoveAll(static c => c.IsDestroyed);
            _lateUpdaters.RemoveAll(static c => c.IsDestroyed);
        }
    }

    List<GameObject> TakeBatch(List<GameObject> pending)
    {
        var batch = _objectBatches.Count > 0 ? _objectBatches.Pop() : new List<GameObject>();
        batch.AddRange(pending);
        pending.Clear();
        return batch;
    }

    void GiveBack(List<GameObject> batch)
    {
        batch.Clear();
        _objectBatches.Push(batch);
    }

    void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        var t = obj.Transform;
        if (t.Parent != null) t.Parent.ChildList.Remove(t);
        else obj.Scene?.RootList.Remove(t);
        TearDown(obj);
        t.DetachFromParentDirect();
    }

    /// <summary>Disables, destroys and marks a subtree, children after their parent.</summary>
    void TearDown(GameObject obj)
    {
        foreach (var c in obj.ComponentList) EndComponent(c);
        obj.IsDestroyed = true;
        obj.LiveNotified = false;
        foreach (var child in obj.Transform.ChildList) TearDown(child.GameObject);
        obj.Scene = null;
        _anyDestroyed = true;
    }

    void DestroyComponentNow(Component c)
    {
        if (c.IsDestroyed) return;
        EndComponent(c);
        c.GameObject.ComponentList.Remove(c);
    }

    void EndComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnabledCalled)
        {
            c.EnabledCalled = false;
            Lifecycle.Call(c, Lifecycle.Callback.Disable);
        }
        c.StopAllTasks();
        if (c.Created) Lifecycle.Call(c, Lifecycle.Callback.Destroy);
        c.StopAllTasks();
        c.IsDestroyed = true;
        _anyDestroyed = true;
    }

    // ---- scenes ----

    /// <summary>Replaces the active scene with <paramref name="scene"/>: the old one's objects are destroyed, the new one's created.</summary>
    internal void ActivateScene(Scene scene)
    {
        var old = ActiveScene;
        if (old != null)
        {
            foreach (var root in old.RootList.ToArray()) DestroyNow(root.GameObject);
            old.IsRunning = false;
            ProcessDestroys();
            _pendingStarts.Clear();
            _delayedDestroys.Clear();
            _pendingRecycles.Clear();
            _recycled.Clear();
            _updaters.Clear();
            _fixedUpdaters.Clear();
            _lateUpdaters.Clear();
            Tasks.Clear();
            foreach (var s in _systems) SafeSystem(s, x => x.SceneUnloaded(old));
        }
        ActiveScene = scene;
        scene.IsRunning = true;
        DeferDestroyDepth++;
        try
        {
            foreach (var root in scene.RootList.ToArray()) Lifecycle.SyncLive(root.GameObject);
        }
        finally { DeferDestroyDepth--; }
        ProcessDeferredDestroys();
        foreach (var s in _systems) SafeSystem(s, x => x.SceneActivated(scene));
    }

    internal Scene NewScene(string name) => new(name, this);

    // ---- per-frame calls ----

    internal void QueueStart(Component c) => _pendingStarts.Add(c);

    void FlushStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            (_pendingStarts, _startBatch) = (_startBatch, _pendingStarts);
            for (int i = 0; i < _startBatch.Count; i++)
            {
                var c = _startBatch[i];
                c.StartQueued = false;
                if (c.Started || !c.IsActiveAndEnabled) continue;
                c.Started = true;
                if (!c.Scheduled)
                {
                    c.Scheduled = true;
                    var mask = CallbackMasks.For(c.GetType());
                    if ((mask & CallbackMask.Update) != 0) _updaters.Add(c);
                    if ((mask & CallbackMask.FixedUpdate) != 0) _fixedUpdaters.Add(c);
                    if ((mask & CallbackMask.LateUpdate) != 0) _lateUpdaters.Add(c);
                }
                Lifecycle.Call(c, Lifecycle.Callback.Start);
            }
            _startBatch.Clear();
        }
    }

    void RunFixedUpdates()
    {
        var list = _fixedUpdaters;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled) continue;
            try { c.OnFixedUpdate(); }
            catch (Exception e) { Lifecycle.Report(c, nameof(Component.OnFixedUpdate), e); }
        }
    }

    void RunUpdates(List<Component> list, CallbackMask which)
    {
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            var c = list[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (which == CallbackMask.Update) c.OnUpdate();
                else c.OnLateUpdate();
            }
            catch (Exception e) { Lifecycle.Report(c, which == CallbackMask.Update ? nameof(Component.OnUpdate) : nameof(Component.OnLateUpdate), e); }
        }
    }

    void SafeSystem(IEngineSystem system, Action<IEngineSystem> call)
    {
        try { call(system); }
        catch (Exception e) { Log.Exception(e, system.GetType().Name); }
    }

    void SafeFixed(IEngineSystem system)
    {
        try { system.FixedStep(GameTime.FixedStep); }
        catch (Exception e) { Log.Exception(e, system.GetType().Name); }
    }
}
