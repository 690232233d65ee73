using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>
/// Cheap tests that settle a pair of shapes before Jitter's general (and far dearer) collision routines run.
/// Most pairs whose boxes overlap are a hull beside a slanted shore triangle or a ball near a sight's box, and one
/// separating axis or one distance settles them. Each test answers only when the answer is clear by <see cref="Gap"/>,
/// so it agrees with the general routine; a pair closer to touching than that goes on to the routine.
/// </summary>
internal static class QuickSeparation
{
    /// <summary>The least gap taken as clearly apart, far above the general routines' own tolerance.</summary>
    const float Gap = 1e-3f;

    /// <summary>
    /// True when a separating axis among the box's three faces and the triangle's plane shows a clear gap.
    /// (The nine edge-against-edge axes are left to the general routine: they rarely decide a hull and a shore.)
    /// </summary>
    public static bool BoxApartFromTriangle(BoxShape box, JBody boxBody, TriangleShape triangle) =>
        BoxApartFromTriangle(box, boxBody.Position.ToNumerics(), boxBody.Orientation.ToNumerics(), triangle);

    /// <summary>The same test for a box placed by hand, as a query places its box.</summary>
    public static bool BoxApartFromTriangle(BoxShape box, Vector3 centre, Quaternion orientation, TriangleShape triangle)
    {
        triangle.GetWorldVertices(out var ja, out var jb, out var jc);
        var toLocal = Quaternion.Conjugate(orientation);
        var a = Vector3.Transform(ja.ToNumerics() - centre, toLocal);
        var b = Vector3.Transform(jb.ToNumerics() - centre, toLocal);
        var c = Vector3.Transform(jc.ToNumerics() - centre, toLocal);
        var half = box.Size.ToNumerics() * 0.5f;

        // The box's own faces: the triangle lies wholly beyond one of them.
        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        if (min.X > half.X + Gap || max.X < -half.X - Gap) return true;
        if (min.Y > half.Y + Gap || max.Y < -half.Y - Gap) return true;
        if (min.Z > half.Z + Gap || max.Z < -half.Z - Gap) return true;

        // The triangle's plane: the whole box lies on one side of it.
        var normal = Vector3.Cross(b - a, c - a);
        float length = normal.Length();
        if (length < 1e-6f) return false;
        normal /= length;
        float distance = MathF.Abs(Vector3.Dot(normal, a));
        float reach = half.X * MathF.Abs(normal.X) + half.Y * MathF.Abs(normal.Y) + half.Z * MathF.Abs(normal.Z);
        return distance > reach + Gap;
    }

    /// <summary>
    /// Whether a sphere meets a box when that is clear either way: true with its centre well inside the radius of the
    /// box, false well outside it, null when the surface is within <see cref="Gap"/> of the box (the general test decides).
    /// </summary>
    public static bool? SphereMeetsBox(SphereShape sphere, JBody sphereBody, BoxShape box, JBody boxBody)
    {
        var local = Vector3.Transform(sphereBody.Position.ToNumerics() - boxBody.Position.ToNumerics(),
            Quaternion.Conjugate(boxBody.Orientation.ToNumerics()));
        var half = box.Size.ToNumerics() * 0.5f;
        float distanceSquared = Vector3.Max(Vector3.Abs(local) - half, Vector3.Zero).LengthSquared();
        float outer = sphere.Radius + Gap;
        if (distanceSquared > outer * outer) return false;
        float inner = sphere.Radius - Gap;
        if (inner > 0f && distanceSquared < inner * inner) return true;
        return null;
    }
}
