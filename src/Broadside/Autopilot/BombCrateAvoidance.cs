using System.Numerics;
using Broadside.Engine;

namespace Broadside;

/// <summary>Moves the point the ship sails to aside when a bomb crate lies on the way there.</summary>
static class BombCrateAvoidance
{
    /// <summary>Crates further than this are ignored; the aim point is never further than about that.</summary>
    const float WatchRange = 90f;
    /// <summary>The ship's half-width plus the crate and some room.</summary>
    const float Clearance = 22f;

    public static Vector3 Adjust(Vector3 ship, Vector3 aim, List<Transform> crates)
    {
        var course = new Vector2(aim.X - ship.X, aim.Z - ship.Z);
        float length = course.Length();
        if (length < 1e-3f) return aim;
        var along = course / length;
        foreach (var crate in crates)
        {
            if (crate.GameObject.IsDestroyed) continue;
            var c = crate.Position;
            var toCrate = new Vector2(c.X - ship.X, c.Z - ship.Z);
            float ahead = Vector2.Dot(toCrate, along);
            if (ahead < 0f || ahead > MathF.Min(length, WatchRange) + Clearance) continue;
            // Signed distance of the crate from the course line; pass it on the other side.
            float aside = along.X * toCrate.Y - along.Y * toCrate.X;
            if (MathF.Abs(aside) >= Clearance) continue;
            float away = aside >= 0f ? -1f : 1f;
            var normal = new Vector2(-along.Y, along.X) * away;
            float push = Clearance - MathF.Abs(aside) + Clearance;
            aim += new Vector3(normal.X, 0, normal.Y) * push;
        }
        return aim;
    }
}
