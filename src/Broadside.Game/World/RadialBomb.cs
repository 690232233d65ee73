using System.Numerics;
using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The blast a bomb ball leaves where it lands: a sphere that swells toward its target scale and is gone
/// once it passes 250. Enemy ships it sweeps over take half of the ball's damage.
/// </summary>
public sealed class RadialBomb : Component
{
    public const float RemovedAboveScale = 250f;

    public float _Damage;
    public Vector3 _TargetScale = new(300f, 300f, 300f);

    public void SetDamage(float damage) => _Damage = damage;

    protected override void OnFixedUpdate()
    {
        Transform.LocalScale = Vector3.Lerp(Transform.LocalScale, _TargetScale, Math.Clamp(2f * Time.FixedDeltaTime, 0f, 1f));
        if (Transform.LocalScale.X > RemovedAboveScale) Destroy(GameObject);
    }
}
