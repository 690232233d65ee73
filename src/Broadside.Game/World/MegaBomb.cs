using Broadside.Engine;

namespace Broadside.Game.World;

/// <summary>
/// The mega bomb's blast: its trigger sphere starts at radius 1 and swells toward 165, so enemy ships and
/// cannonballs are caught as the wave reaches them. The effect's own lifetime removes it.
/// </summary>
public sealed class MegaBomb : Component
{
    public const float StartRadius = 1f;
    public const float FinalRadius = 165f;

    SphereCollider? _blast;

    protected override void OnCreate()
    {
        _blast = GetComponent<SphereCollider>();
        if (_blast != null) _blast.Radius = StartRadius;
    }

    protected override void OnFixedUpdate()
    {
        if (_blast == null) return;
        float t = Math.Clamp(Time.FixedDeltaTime, 0f, 1f);
        _blast.Radius += (FinalRadius - _blast.Radius) * t;
    }
}
