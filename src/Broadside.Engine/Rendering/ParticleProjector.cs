using System.Numerics;

namespace Broadside.Engine;

/// <summary>
/// Where a particle lands on a perspective camera's picture: its centre in pixels, its radius in pixels
/// and its depth, from the camera's pose and field of view alone (no matrices per particle).
/// </summary>
public readonly struct ParticleProjector
{
    readonly Vector3 _eye, _right, _up, _forward;
    readonly float _focal, _halfWidth, _halfHeight;

    public ParticleProjector(Camera camera, int width, int height)
    {
        var t = camera.Transform;
        _eye = t.Position;
        _right = Vector3.Transform(Vector3.UnitX, t.Rotation);
        _up = Vector3.Transform(Vector3.UnitY, t.Rotation);
        _forward = Vector3.Transform(Vector3.UnitZ, t.Rotation);
        _halfWidth = width * 0.5f;
        _halfHeight = height * 0.5f;
        _focal = _halfHeight / MathF.Tan(camera.FieldOfView * Angles.Deg2Rad * 0.5f);
        Width = width;
        Height = height;
    }

    public Vector3 Eye => _eye;
    public int Width { get; }
    public int Height { get; }

    public float Depth(Vector3 world) => Vector3.Dot(world - _eye, _forward);

    /// <summary>False for a point too close to the camera's plane (or behind it) to have a picture.</summary>
    public bool Project(Vector3 world, float radius, out Vector2 centre, out float pixels)
    {
        var d = world - _eye;
        float z = Vector3.Dot(d, _forward);
        if (z < 0.05f)
        {
            centre = default;
            pixels = 0f;
            return false;
        }
        float perUnit = _focal / z;
        centre = new Vector2(_halfWidth + Vector3.Dot(d, _right) * perUnit, _halfHeight - Vector3.Dot(d, _up) * perUnit);
        pixels = radius * perUnit;
        return true;
    }
}
