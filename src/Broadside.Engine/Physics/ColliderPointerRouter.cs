using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Presses on world objects. In the frame's early update, when the primary pointer is released over the
/// same collider it was pressed on (a ray from the main camera), the components of that collider's object
/// get <see cref="Component.OnPointerUpAsButton"/> — unless an <see cref="IPointerBlocker"/> (the UI) took
/// the press or the release. It also tells the headless host where a world object appears on screen
/// (the centre of its collider's bounds), so tests press objects by name.
/// </summary>
public sealed class ColliderPointerRouter : IEngineSystem, IScreenPointLocator
{
    readonly GameEngine _engine;
    Collider? _pressed;

    public ColliderPointerRouter(GameEngine engine) => _engine = engine;

    /// <summary>Layers the pointer ray can hit.</summary>
    public int LayerMask { get; set; } = Engine.LayerMask.Everything;

    void IEngineSystem.EarlyUpdate()
    {
        var input = _engine.Input;
        var point = input.PointerPosition;
        if (input.GetPointerButtonDown(0)) _pressed = Blocked(point) ? null : ColliderAt(point);
        if (!input.GetPointerButtonUp(0)) return;

        var pressed = _pressed;
        _pressed = null;
        if (pressed == null || !pressed.IsActiveAndEnabled || Blocked(point) || ColliderAt(point) != pressed) return;
        var target = pressed.GameObject;
        var components = target.ComponentList;
        for (int i = 0; i < components.Count && target.IsLive; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try { c.OnPointerUpAsButton(); }
            catch (Exception e) { Lifecycle.Report(c, nameof(Component.OnPointerUpAsButton), e); }
        }
    }

    void IEngineSystem.SceneUnloaded(Scene scene) => _pressed = null;

    bool Blocked(Vector2 point)
    {
        var systems = _engine.Systems;
        for (int i = 0; i < systems.Count; i++)
            if (systems[i] is IPointerBlocker blocker && (blocker.PointerCapturedByUI || blocker.IsPointerOverUI(point))) return true;
        return false;
    }

    Collider? ColliderAt(Vector2 point)
    {
        var camera = Camera.Main(_engine);
        var world = _engine.GetSystem<PhysicsWorld>();
        if (camera == null || world == null) return null;
        var ray = camera.ScreenPointToRay(point);
        return world.Raycast(ray, out var hit, camera.FarClip, LayerMask & camera.CullingMask) ? hit.Collider : null;
    }

    public bool TryLocate(GameObject target, out Vector2 screenPoint)
    {
        screenPoint = default;
        var collider = target.GetComponent<Collider>() ?? target.GetComponentInChildren<Collider>();
        var camera = Camera.Main(_engine);
        if (collider == null || !collider.IsActiveAndEnabled || camera == null) return false;
        var p = camera.WorldToScreenPoint(collider.Bounds.Center);
        var size = new Vector2(_engine.Screen.Width, _engine.Screen.Height);
        if (p.Z <= camera.NearClip || p.X < 0 || p.Y < 0 || p.X > size.X || p.Y > size.Y) return false;
        screenPoint = new Vector2(p.X, p.Y);
        return true;
    }
}
