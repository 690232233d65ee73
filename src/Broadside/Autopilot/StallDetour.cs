using System.Numerics;
using Broadside.Engine;

namespace Broadside;

/// <summary>
/// After the ship has made no way for a while, the bot steers off to one side for a few seconds, as a
/// player would, before it takes up its course again. Aiming straight on cannot free a ship held
/// bow-on against an idle ship that keeps it off (a merchant waiting to be captured lies still for the
/// whole battle), since the course to the finish runs on through that ship. Each new stall tries the
/// other side first.
/// </summary>
sealed class StallDetour
{
    const float Seconds = 4f;
    const float Aside = 90f, Ahead = 25f;

    double _until = double.NegativeInfinity;
    Vector3 _aim;
    float _side = 1f;

    /// <summary>True while the ship is steering aside; <paramref name="aim"/> is where to.</summary>
    public bool Active(double now, out Vector3 aim)
    {
        aim = _aim;
        return now < _until;
    }

    public void Start(Transform ship, SeaLimits limits, double now)
    {
        _side = -_side;
        var forward = Vector3.Transform(Vector3.UnitZ, ship.Rotation) with { Y = 0 };
        forward = forward.LengthSquared() < 1e-4f ? Vector3.UnitZ : Vector3.Normalize(forward);
        var right = new Vector3(forward.Z, 0, -forward.X);
        var from = ship.Position with { Y = 0 };
        var first = from + right * (_side * Aside) + forward * Ahead;
        var other = from - right * (_side * Aside) + forward * Ahead;
        _aim = limits.IsOpenWater(first) ? first : limits.IsOpenWater(other) ? other : limits.Clamp(first);
        _until = now + Seconds;
    }
}
