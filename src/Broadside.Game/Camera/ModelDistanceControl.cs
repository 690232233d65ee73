using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>
/// Hides models far from the camera: on every fixed step, by the distance across the sea (height
/// ignored) to <see cref="_Target"/>, its object's mesh renderers are switched on within
/// <see cref="_ActiveDistance"/> and off beyond it; with <see cref="_CheckFromChild"/> each direct child
/// is judged by its own distance, so one holder culls a whole field of islands.
/// </summary>
public sealed class ModelDistanceControl : Component
{
    public Transform? _Target;
    public float _ActiveDistance = 100f;
    public bool _CheckFromChild;

    // Each model's renderers, gathered once: a fixed step then walks no hierarchy and allocates nothing.
    [NotCopied] readonly Dictionary<Transform, MeshRenderer[]> _renderers = new();

    protected override void OnCreate()
    {
        _Target ??= FindObject(ObjectNames.MainCameraParent)?.Transform ?? Camera.Main(Engine)?.Transform;
    }

    protected override void OnFixedUpdate()
    {
        if (_Target == null || _Target.GameObject.IsDestroyed) return;
        var from = _Target.Position;
        if (!_CheckFromChild)
        {
            SetChildMeshRenderer(Transform, Near(Transform, from));
            return;
        }
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            SetChildMeshRenderer(child, Near(child, from));
        }
    }

    bool Near(Transform model, Vector3 from)
    {
        var at = model.Position;
        float dx = at.X - from.X, dz = at.Z - from.Z;
        return dx * dx + dz * dz < _ActiveDistance * _ActiveDistance;
    }

    /// <summary>
    /// Shows or hides the model's renderers in order, stopping at the first one already as wanted: the
    /// renderers of one model always switch together, so the rest are as wanted too.
    /// </summary>
    public void SetChildMeshRenderer(Transform model, bool show)
    {
        if (!_renderers.TryGetValue(model, out var renderers))
        {
            renderers = model.GameObject.GetComponentsInChildren<MeshRenderer>(includeInactive: true);
            _renderers[model] = renderers;
        }
        foreach (var renderer in renderers)
        {
            if (renderer.IsDestroyed) continue;
            if (renderer.Enabled == show) break;
            renderer.Enabled = show;
        }
    }
}
