/*
 * Culls spheres and gives sorting depths for one camera. Setup must run first and again whenever
 * the camera or aspect changes, because Visible and Depth read only the values it stored.
 */
using System.Numerics;

namespace Broadside.Engine.Raylib;

/// <summary>Rejects bounding spheres that lie wholly outside a camera's view, in the camera's own view space.</summary>
struct FrustumTest
{
    Vector3 _position;
    Quaternion _inverseRotation;
    float _near, _far, _tanX, _tanY, _normX, _normY, _halfWidth, _halfHeight;
    bool _orthographic;

    public void Setup(Camera camera, float aspect)
    {
        _position = camera.Transform.Position;
        _inverseRotation = Quaternion.Inverse(camera.Transform.Rotation);
        _near = camera.NearClip;
        _far = camera.FarClip;
        _orthographic = camera.Orthographic;
        _tanY = MathF.Tan(camera.FieldOfView * 0.5f * Angles.Deg2Rad);
        _tanX = _tanY * aspect;
        // Cosine of the half angle; it turns a sideways overshoot into the perpendicular distance
        // to the slanted side plane.
        _normX = 1f / MathF.Sqrt(1f + _tanX * _tanX);
        _normY = 1f / MathF.Sqrt(1f + _tanY * _tanY);
        _halfHeight = camera.OrthographicSize;
        _halfWidth = _halfHeight * aspect;
    }

    /// <summary>Distance along the view axis of a world point (for sorting).</summary>
    public readonly float Depth(Vector3 world) => Vector3.Transform(world - _position, _inverseRotation).Z;

    public readonly bool Visible(Vector3 centre, float radius)
    {
        var v = Vector3.Transform(centre - _position, _inverseRotation);
        if (v.Z + radius < _near || v.Z - radius > _far) return false;
        if (_orthographic)
            return MathF.Abs(v.X) - radius <= _halfWidth && MathF.Abs(v.Y) - radius <= _halfHeight;
        // With a 90 degree view and aspect 1, a centre at X 12, Z 10 lies (12 - 10) * 0.707 = 1.41
        // outside: radius 1 is rejected, radius 2 kept.
        if ((MathF.Abs(v.X) - _tanX * v.Z) * _normX > radius) return false;
        if ((MathF.Abs(v.Y) - _tanY * v.Z) * _normY > radius) return false;
        return true;
    }
}
