using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Physics queries against the engine's <see cref="PhysicsWorld"/>, for code that holds only the engine.
/// Each call finds the world among the engine's systems; a component that queries every step should keep
/// the world from <c>engine.GetSystem&lt;PhysicsWorld&gt;()</c> instead. Without a world nothing is hit.
/// </summary>
public static class Physics
{
    public static bool Raycast(GameEngine engine, Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        hit = default;
        return engine.GetSystem<PhysicsWorld>()?.Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask) ?? false;
    }

    public static bool Raycast(GameEngine engine, Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = LayerMask.Everything)
    {
        hit = default;
        return engine.GetSystem<PhysicsWorld>()?.Raycast(origin, direction, out hit, maxDistance, layerMask) ?? false;
    }

    public static bool Linecast(GameEngine engine, Vector3 start, Vector3 end, out RaycastHit hit, int layerMask = LayerMask.Everything)
    {
        hit = default;
        return engine.GetSystem<PhysicsWorld>()?.Linecast(start, end, out hit, layerMask) ?? false;
    }

    /// <summary>The colliders overlapping a sphere (a new array: for occasional use).</summary>
    public static Collider[] OverlapSphere(GameEngine engine, Vector3 center, float radius, int layerMask = LayerMask.Everything)
    {
        var world = engine.GetSystem<PhysicsWorld>();
        if (world == null) return Array.Empty<Collider>();
        var results = new List<Collider>();
        world.OverlapSphere(center, radius, results, layerMask);
        return results.ToArray();
    }
}
