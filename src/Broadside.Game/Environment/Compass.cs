using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// The arrow by the player ship that points where to sail: straight ahead to the stage's destination
/// line, or at a boss once one appears. Without a target the arrow is hidden.
/// </summary>
public sealed class Compass : Component
{
    public GameObject? _PlayerCompassArrow;
    public Transform? _Target;

    public void SetTarget(Transform target) => _Target = target;

    protected override void OnFixedUpdate()
    {
        bool hasTarget = _Target != null && !_Target.GameObject.IsDestroyed;
        if (_PlayerCompassArrow != null && _PlayerCompassArrow.ActiveSelf != hasTarget) _PlayerCompassArrow.SetActive(hasTarget);
        if (!hasTarget) return;

        var own = Transform.Position;
        var target = _Target!.Position;
        // A destination is a line across the sea: the way there is straight along it, whatever its x.
        float x = _Target.Name.Contains(ObjectNames.Destination, StringComparison.Ordinal) ? own.X : target.X;
        var lookPoint = new System.Numerics.Vector3(x, own.Y, target.Z);
        if ((lookPoint - own).LengthSquared() > 1e-6f) Transform.LookAt(lookPoint);
    }
}
