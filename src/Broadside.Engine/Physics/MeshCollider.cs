/*
 * Turns a triangle list into Jitter triangle shapes on the collider's body. SetMesh only stores
 * the arrays and marks the shapes dirty; PhysicsWorld builds them through AddShapes on
 * registration and rebuilds them through ResizeShapes at a later sync.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Broadside.Engine;

/// <summary>A triangle mesh (land, docks) in the object's local space. Use it for static scenery; it is never moved by the simulation.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>
    /// The caller's arrays are kept, not copied: editing them in place neither updates the bounds
    /// nor triggers a rebuild.
    /// </summary>
    Vector3[] _positions = Array.Empty<Vector3>();
    int[] _indices = Array.Empty<int>();
    Bounds _localBounds;

    public IReadOnlyList<Vector3> Positions => _positions;
    public IReadOnlyList<int> Indices => _indices;

    /// <summary>Sets the triangles: vertex positions and three indices per triangle.</summary>
    public void SetMesh(Vector3[] positions, int[] indices)
    {
        if (indices.Length % 3 != 0) throw new ArgumentException("Indices must come in threes.", nameof(indices));
        _positions = positions;
        _indices = indices;
        if (positions.Length == 0) _localBounds = default;
        else
        {
            // Starting from the first vertex keeps the origin out of the box unless the mesh
            // reaches it.
            Vector3 min = positions[0], max = positions[0];
            foreach (var p in positions)
            {
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
            _localBounds = Bounds.FromMinMax(min, max);
        }
        MarkShapeDirty();
    }

    public override Bounds Bounds => TransformBox(_localBounds.Center, _localBounds.Extents);

    /// <summary>
    /// Vertices are relative to the object's origin, so the body sits exactly at the object's
    /// position.
    /// </summary>
    internal override Vector3 LocalCenter => Vector3.Zero;

    internal override void AddShapes(JBody body, Vector3 scale, bool computeMass)
    {
        PrimaryShape = null;
        if (_indices.Length == 0) return;
        var vertices = new JVector[_positions.Length];
        // A body's pose has no scale, so it is baked into the vertices and a new scale needs new
        // shapes.
        for (int i = 0; i < vertices.Length; i++) vertices[i] = (_positions[i] * scale).ToJ();
        var mesh = new TriangleMesh(vertices, _indices, true);
        var shapes = TriangleShape.CreateAllShapes(mesh);
        body.AddShapes(shapes, Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        if (body.Shapes.Count > 0) PrimaryShape = body.Shapes[0];
    }

    internal override void ResizeShapes(Vector3 scale)
    {
        if (Body == null) return;
        // Without clearing first, the old triangles would stay beside the new ones.
        Body.ClearShapes(Jitter2.Dynamics.MassInertiaUpdateMode.Preserve);
        AddShapes(Body, scale, false);
    }
}
