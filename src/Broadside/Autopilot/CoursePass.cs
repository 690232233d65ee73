using System.Numerics;

namespace Broadside;

/// <summary>The geometry of passing one thing that lies on the ship's course: where to aim instead to pass it on its far side.</summary>
public static class CoursePass
{
    /// <summary>
    /// <paramref name="aim"/> moved aside when <paramref name="obstacle"/> lies ahead within
    /// <paramref name="watchRange"/> (and the course's length) and nearer the course line than <paramref name="clearance"/>.
    /// </summary>
    public static Vector3 Aside(Vector3 ship, Vector3 aim, Vector3 obstacle, float clearance, float watchRange)
    {
        var course = new Vector2(aim.X - ship.X, aim.Z - ship.Z);
        float length = course.Length();
        if (length < 1e-3f) return aim;
        var along = course / length;
        var toObstacle = new Vector2(obstacle.X - ship.X, obstacle.Z - ship.Z);
        float ahead = Vector2.Dot(toObstacle, along);
        if (ahead < 0f || ahead > MathF.Min(length, watchRange) + clearance) return aim;
        // Signed distance of the obstacle from the course line; pass it on the other side.
        float aside = along.X * toObstacle.Y - along.Y * toObstacle.X;
        if (MathF.Abs(aside) >= clearance) return aim;
        float away = aside >= 0f ? -1f : 1f;
        var normal = new Vector2(-along.Y, along.X) * away;
        float push = clearance - MathF.Abs(aside) + clearance;
        return aim + new Vector3(normal.X, 0, normal.Y) * push;
    }
}
