using Broadside.Engine;

namespace Broadside.Game.Camera;

/// <summary>Keeps its object level with a target along the voyage: on every fixed step its z becomes the target's (x and y stay).</summary>
public sealed class FollowTargetAxis : Component
{
    public Transform? _TargetAxisZ;

    protected override void OnFixedUpdate()
    {
        if (_TargetAxisZ == null || _TargetAxisZ.GameObject.IsDestroyed) return;
        var own = Transform.Position;
        Transform.Position = own with { Z = _TargetAxisZ.Position.Z };
    }
}
