using System.Numerics;

namespace Broadside.Game.World;

/// <summary>The little vector steps every pickup shares: flying at the ship, growing and shrinking, sinking.</summary>
public static class PickupMotion
{
    /// <summary>Distance in the sea plane; heights never count for pickups.</summary>
    public static float HorizontalDistance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dz = a.Z - b.Z;
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    /// <summary>One step of at most <paramref name="maxDistance"/> from <paramref name="current"/> to <paramref name="target"/>.</summary>
    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
    {
        var toTarget = target - current;
        float distance = toTarget.Length();
        if (distance <= maxDistance || distance < 1e-6f) return target;
        return current + toTarget / distance * maxDistance;
    }

    public static Vector3 Lerp(Vector3 from, Vector3 to, float factor) => Vector3.Lerp(from, to, Math.Clamp(factor, 0f, 1f));
}
