using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Moves the point the ship sails to aside when a beaten merchantman lies on the way there. A beaten
/// merchant stays afloat and solid for the rest of the battle, captured or not, and the sea's paths do
/// not know it: a course run straight on through one holds the ship against its hull, and two of them
/// with a shore beside can box the ship in.
/// </summary>
static class HullAvoidance
{
    const float WatchRange = 120f;
    /// <summary>The ship's half-width and some room, beyond the merchant's own half-length.</summary>
    const float Room = 22f;
    const float DefaultHalfLength = 15f;

    public static Vector3 Adjust(Vector3 ship, Vector3 aim, List<Enemy> enemies, Enemy? target)
    {
        var adjusted = aim;
        foreach (var enemy in enemies)
        {
            if (enemy == target || !IsIdleHull(enemy)) continue;
            adjusted += CoursePass.Aside(ship, aim, enemy.Transform.Position, HalfLength(enemy) + Room, WatchRange) - aim;
        }
        return adjusted;
    }

    static bool IsIdleHull(Enemy enemy) =>
        enemy.Exists() && enemy.GameObject.ActiveInHierarchy && enemy._Type == Enemy.Capturable && enemy._EnemyDie;

    // The hull turns any way it likes: its longer half is the radius it is given a berth by.
    static float HalfLength(Enemy enemy)
    {
        if (enemy.GetComponent<BoxCollider>() is not { } box) return DefaultHalfLength;
        var scale = enemy.Transform.LossyScale;
        return MathF.Max(box.Size.X * scale.X, box.Size.Z * scale.Z) * 0.5f;
    }
}
