using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>Turns its object, on every fixed step, to face a target (or the main camera) plus an offset.</summary>
public sealed class LookAt : Component
{
    public Transform? _Target;
    public bool _LookAtCamera;
    public System.Numerics.Vector3 _Offset;

    protected override void OnCreate()
    {
        if (_LookAtCamera) _Target = FindObject(ObjectNames.MainCamera)?.Transform ?? Camera.Main(Engine)?.Transform;
    }

    protected override void OnFixedUpdate()
    {
        if (_Target == null || _Target.GameObject.IsDestroyed) return;
        var point = _Target.Position + _Offset;
        // Facing a point it stands on has no direction: keep the last heading.
        if ((point - Transform.Position).LengthSquared() > 1e-8f) Transform.LookAt(point);
    }
}
