/*
 * Adds a tapered, open-ended cylinder between two points by building it along +Y and turning it
 * into place.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>Round timber between two points (masts, yards, the bowsprit, cannon barrels).</summary>
public static class Spars
{
    public static void Add(MeshBuilder b, Vector3 from, Vector3 to, float radius, float tipRadius, int segments = 5)
    {
        var along = to - from;
        float length = along.Length();
        // Coinciding points give no direction, and the division below would yield NaN, so nothing
        // is added.
        if (length < 1e-4f) return;
        b.PushTransform(from, TurnUpTo(along / length));
        b.Cylinder(Vector3.Zero, radius, tipRadius, length, segments, caps: false);
        b.PopTransform();
    }

    /// <summary>The rotation that takes +Y to <paramref name="direction"/>.</summary>
    public static Quaternion TurnUpTo(Vector3 direction)
    {
        // For a unit direction this is the cosine of the turn.
        float dot = Vector3.Dot(Vector3.UnitY, direction);
        if (dot > 0.9999f) return Quaternion.Identity;
        // Straight down, the cross product vanishes and gives no axis, so a half turn about X is
        // used.
        if (dot < -0.9999f) return Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }
}
