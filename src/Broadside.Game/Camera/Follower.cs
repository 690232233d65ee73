/*
 * Copies the chosen axes of a target's position, and optionally its yaw, onto its own object on
 * each fixed step, without smoothing. OnCreate has to settle the target before it can measure the
 * offset.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.Camera;

using Camera = Broadside.Engine.Camera;

/// <summary>Follows a target on chosen axes, optionally keeping the starting offset and copying its heading.</summary>
public sealed class Follower : Component
{
    public string _TargetName = "";
    public Transform? _Target;
    public bool _FollowAxisX;
    public bool _FollowAxisY;
    public bool _FollowAxisZ;
    public bool _EnableOffset;
    public bool _FollowRotationY;
    public Vector3 _Offset;

    protected override void OnCreate()
    {
        SetTarget();
        // Replaces an authored _Offset whenever a target is found; a later change of _Target does
        // not measure it again.
        if (_Target != null) _Offset = Transform.Position - _Target.Position;
    }

    public void SetTarget()
    {
        if (_Target != null) return;
        var named = _TargetName.Length > 0 ? FindObject(_TargetName) : null;
        // An empty name or a failed search falls back to the main camera.
        _Target = named?.Transform ?? Camera.Main(Engine)?.Transform;
    }

    protected override void OnFixedUpdate() => FollowTarget();

    void FollowTarget()
    {
        if (_Target == null || _Target.GameObject.IsDestroyed) return;
        var target = _Target.Position;
        var own = Transform.Position;
        var offset = _EnableOffset ? _Offset : Vector3.Zero;
        if (_FollowAxisX) own.X = target.X + offset.X;
        if (_FollowAxisY) own.Y = target.Y + offset.Y;
        if (_FollowAxisZ) own.Z = target.Z + offset.Z;
        Transform.Position = own;

        if (_FollowRotationY)
        {
            var euler = Transform.EulerAngles;
            // Only yaw is taken over; pitch and roll stay the object's own.
            euler.Y = _Target.EulerAngles.Y;
            Transform.EulerAngles = euler;
        }
    }
}
