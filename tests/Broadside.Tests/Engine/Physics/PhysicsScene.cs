/*
 * Builds small physics scenes for tests. Create starts a headless host with its systems in place
 * and runs the caller's builder, which uses the other helpers to place boxes, spheres, bodies and
 * triangle-mesh land. Those helpers return the object or body they made, so a caller can go on to
 * add components or change settings.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Physics;

/// <summary>A headless host with the physics world (and navigation) and helpers that place colliders.</summary>
public static class PhysicsScene
{
    /// <summary>
    /// The systems are added in Setup so that a builder can already fetch the PhysicsWorld and set
    /// layer rules. Tests that reload the scene do so by the name given here.
    /// </summary>
    public static HeadlessHost Create(Action<Scene> build) => Fixture.Scene(build, "Physics Fixture", new HeadlessOptions
    {
        Setup = engine =>
        {
            engine.AddSystem(new PhysicsWorld(engine));
            engine.AddSystem(new NavigationSystem(engine, LayerMask.Of(GameLayers.Land)));
            engine.AddSystem(new ColliderPointerRouter(engine));
        },
    });

    public static GameObject Box(Scene scene, string name, Vector3 position, Vector3 size, int layer = 0, bool trigger = false)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = position;
        var box = obj.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    public static GameObject Sphere(Scene scene, string name, Vector3 position, float radius, int layer = 0, bool trigger = false)
    {
        var obj = scene.CreateObject(name);
        obj.Layer = layer;
        obj.Transform.Position = position;
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = radius;
        sphere.IsTrigger = trigger;
        return obj;
    }

    /// <summary>
    /// Gravity is off unless asked for, so a dynamic body placed in a test is not pulled away from
    /// its spot.
    /// </summary>
    public static Rigidbody Body(GameObject obj, RigidbodyType type, bool gravity = false)
    {
        var body = obj.AddComponent<Rigidbody>();
        body.BodyType = type;
        body.UseGravity = gravity;
        return body;
    }

    /// <summary>A closed box mesh of the given size centred on the object: land as a triangle mesh.</summary>
    public static void BoxMesh(MeshCollider mesh, Vector3 size)
    {
        var h = size * 0.5f;
        var p = new Vector3[8];
        // The three low bits of the index choose the side on x, y and z: corner 5 (binary 101) is
        // at +x, -y, +z.
        for (int i = 0; i < 8; i++)
            p[i] = new Vector3((i & 1) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 4) == 0 ? -h.Z : h.Z);
        // Four corners per face, listed around its edge. The six faces share one winding, so a
        // reordered face would point the opposite way from the rest.
        int[] quads = { 0, 1, 3, 2, 4, 6, 7, 5, 0, 4, 5, 1, 2, 3, 7, 6, 0, 2, 6, 4, 1, 5, 7, 3 };
        var indices = new List<int>();
        // Each face a, b, c, d is split along a-c into a, b, c and a, c, d: the first gives 0, 1,
        // 3 and 0, 3, 2. Six faces make 12 triangles, or 36 indices.
        for (int q = 0; q < quads.Length; q += 4)
            indices.AddRange(new[] { quads[q], quads[q + 1], quads[q + 2], quads[q], quads[q + 2], quads[q + 3] });
        mesh.SetMesh(p, indices.ToArray());
    }
}
