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
        var adjusted = aim;
        foreach (var crate in crates)
        {
            if (crate.GameObject.IsDestroyed) continue;
            // Each crate is judged against the course as first chosen, as before.
            adjusted += CoursePass.Aside(ship, aim, crate.Position, Clearance, WatchRange) - aim;
        }
        return adjusted;
    }
}
