using Broadside.Engine;

namespace Broadside.Game.Camera;

/// <summary>Grows its object: on every fixed step its local scale gains <see cref="_ScaleOvertime"/>.</summary>
public sealed class TransformOvertime : Component
{
    public System.Numerics.Vector3 _ScaleOvertime;

    protected override void OnFixedUpdate() => Transform.LocalScale += _ScaleOvertime;
}
