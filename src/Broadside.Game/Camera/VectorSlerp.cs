using System.Numerics;

namespace Broadside.Game.Camera;

/// <summary>Spherical interpolation of vectors: the direction turns on the arc between them while the length changes linearly.</summary>
public static class VectorSlerp
{
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        float fromLength = from.Length();
        float toLength = to.Length();
        if (fromLength < 1e-6f || toLength < 1e-6f) return Vector3.Lerp(from, to, t);

        var fromDir = from / fromLength;
        var toDir = to / toLength;
        float dot = Math.Clamp(Vector3.Dot(fromDir, toDir), -1f, 1f);
        float angle = MathF.Acos(dot);
        float length = fromLength + (toLength - fromLength) * t;
        if (angle < 1e-5f) return Vector3.Lerp(from, to, t);

        Vector3 direction;
        if (MathF.PI - angle < 1e-4f)
        {
            // Opposite directions: turn about the up axis (its part at right angles to them), so a level
            // heading turning about stays level instead of rearing over the vertical.
            var axis = Vector3.UnitY - fromDir * fromDir.Y;
            if (axis.LengthSquared() < 1e-4f) axis = Vector3.Cross(fromDir, Vector3.UnitX);
            direction = Vector3.Transform(fromDir, Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle * t));
        }
        else
        {
            float sin = MathF.Sin(angle);
            direction = fromDir * (MathF.Sin((1f - t) * angle) / sin) + toDir * (MathF.Sin(t * angle) / sin);
        }
        return Vector3.Normalize(direction) * length;
    }
}
