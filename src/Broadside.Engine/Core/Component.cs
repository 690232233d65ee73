using System.Collections;
using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// A behaviour attached to a <see cref="GameObject"/>. The engine calls, on the game thread:
/// <list type="bullet">
/// <item><see cref="OnCreate"/> once, when the object is first live (active in a running scene), even if the component is disabled;</item>
/// <item><see cref="OnEnable"/> / <see cref="OnDisable"/> whenever the component starts or stops being live and enabled;</item>
/// <item><see cref="OnStart"/> once, at the start of the first frame phase after it became live and enabled;
/// that phase may be a fixed step, and then <see cref="GameTime.DeltaTime"/> reads the fixed step's length;</item>
/// <item><see cref="OnFixedUpdate"/> on every fixed step (0.02 s of scaled time), before the physics step;</item>
/// <item><see cref="OnUpdate"/> once a frame; <see cref="OnLateUpdate"/> after all updates and tasks;</item>
/// <item><see cref="OnDestroy"/> when it or its object is destroyed at the end of a frame, or its scene unloads.</item>
/// </list>
/// Disabled components and inactive objects get no updates. Exceptions are logged with the object's
/// name and never stop the frame.
/// </summary>
public abstract class Component
{
    bool _enabled = true;
    internal bool Created, Started, StartQueued, EnabledCalled, DestroyPending;
    // In the engine's update lists already (a start again in a recycled copy must not add it twice).
    internal bool Scheduled;
    internal List<TaskHandle>? Tasks;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    public bool IsDestroyed { get; internal set; }

    /// <summary>The engine running this component's scene (null for templates).</summary>
    public GameEngine Engine => GameObject.Scene?.Engine ?? throw new InvalidOperationException($"'{Name}' is not in a running scene.");

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            Lifecycle.RefreshComponent(this);
        }
    }

    /// <summary>Enabled, on a live object, not destroyed.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.IsLive;

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnFixedUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// True for a component whose <see cref="OnStart"/> runs again each time a recycled copy holding it is handed
    /// out, at the same moment as in a fresh copy (its other callbacks run as for any recycled copy).
    /// </summary>
    protected internal virtual bool StartsAgainWhenRecycled => false;

    /// <summary>Called on a fresh copy made by <see cref="GameEngine.Instantiate(GameObject)"/>, after its fields were copied and remapped, before any lifecycle call.</summary>
    protected internal virtual void OnCopied() { }

    // Physics callbacks: raised by the physics world after the physics step of a fixed step, never inside
    // it, to the components of a collider's object and of its rigid body's object. Stay comes on every
    // fixed step while the pair still touches; exit when they part or either side is disabled, deactivated
    // or destroyed. Time seen is the fixed step's.

    /// <summary>This object's solid collider started touching another (see <see cref="Collider"/>).</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>Once per fixed step while the contact lasts, after the step of its enter.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    /// <summary>A trigger of this object began overlapping <paramref name="other"/>, or this object's collider entered another's trigger.</summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Once per fixed step while the overlap lasts, after the step of its enter.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>The primary pointer was pressed and released on this object's collider (early in the frame of the release).</summary>
    protected internal virtual void OnPointerUpAsButton() { }

    // Conveniences so game components read like the behaviour they implement.
    protected GameTime Time => Engine.Time;
    protected InputState Input => Engine.Input;
    protected GameRandom Random => Engine.Random;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    /// <summary>Runs <paramref name="routine"/> at once up to its first yield, then resumes it as it asks (see <see cref="Wait"/>).</summary>
    public TaskHandle StartTask(IEnumerator routine) => Engine.Tasks.Start(this, routine);

    public void StopTask(TaskHandle? handle) => handle?.Stop();

    public void StopAllTasks()
    {
        if (Tasks == null) return;
        foreach (var task in Tasks.ToArray()) task.Stop();
        Tasks.Clear();
    }

    public GameObject? FindObject(string name) => Engine.ActiveScene?.Find(name);
    public GameObject? FindWithTag(string tag) => Engine.ActiveScene?.FindWithTag(tag);

    public GameObject Instantiate(GameObject template) => Engine.Instantiate(template);
    public GameObject Instantiate(GameObject template, Transform? parent) => Engine.Instantiate(template, parent);
    public GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Engine.Instantiate(template, position, rotation, parent);

    public void Destroy(GameObject? obj, float delaySeconds = 0f) => Engine.Destroy(obj, delaySeconds);
    public void Destroy(Component? component) => Engine.Destroy(component);

    internal Component ShallowCopy(GameObject owner)
    {
        var copy = (Component)MemberwiseClone();
        copy.GameObject = owner;
        copy.Created = copy.Started = copy.StartQueued = copy.EnabledCalled = copy.DestroyPending = copy.Scheduled = false;
        copy.IsDestroyed = false;
        copy.Tasks = null;
        return copy;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
