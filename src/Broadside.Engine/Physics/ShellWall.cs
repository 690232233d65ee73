using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// The walls of a mesh collider seen as the shell of a solid round its object's origin (islands, rocks).
/// A triangle has no inside: once a hull is more than halfway through one, the nearest way out is onward,
/// into the land. A wall therefore pushes only toward its side away from the origin.
/// </summary>
internal static class ShellWall
{
    /// <summary>Steeper than this (the face normal's height part) a triangle is a cap or a floor, not a wall.</summary>
    const float MaxWallNormalHeight = 0.7f;

    /// <summary>
    /// For a wall triangle: the level direction out of the shell and how far, across the water, the kept-out
    /// <paramref name="shape"/> reaches behind the wall's plane. False for caps, floors and degenerate triangles.
    /// </summary>
    public static bool Outward(TriangleShape wall, JBody obstacle, RigidBodyShape shape, JBody body, out Vector3 outward, out float depth)
    {
        outward = default;
        depth = 0f;
        wall.GetWorldVertices(out var ja, out var jb, out var jc);
        Vector3 a = ja.ToNumerics(), b = jb.ToNumerics(), c = jc.ToNumerics();
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        if (length < 1e-6f) return false;
        normal /= length;
        if (MathF.Abs(normal.Y) > MaxWallNormalHeight) return false;
        if (Vector3.Dot(normal, a - obstacle.Position.ToNumerics()) < 0f) normal = -normal;

        // The hull's point deepest behind the wall.
        var local = JVector.ConjugatedTransform((-normal).ToJ(), body.Orientation);
        shape.SupportMap(local, out var deepestLocal);
        var deepest = body.Position.ToNumerics() + Vector3.Transform(deepestLocal.ToNumerics(), body.Orientation.ToNumerics());
        float behind = Vector3.Dot(normal, a - deepest);

        outward = new Vector3(normal.X, 0f, normal.Z);
        float level = outward.Length();
        outward /= level;
        depth = MathF.Max(0f, behind) / level;
        return true;
    }
}
