using System.Numerics;

namespace Broadside.Engine.Raylib;

/// <summary>
/// The camera's view and projection as OpenGL wants them. The world's numbers have +X to the right when
/// looking along +Z, while OpenGL looks along −Z with +X right: the view therefore flips Z, which mirrors
/// triangle winding, so outward faces reach OpenGL as its back faces (the renderer culls GL front faces).
/// Matrices here are in raylib's column-vector form (the transpose of System.Numerics' row-vector form).
/// </summary>
static class ViewMath
{
    public static Matrix4x4 View(Camera camera)
    {
        var t = camera.Transform;
        var rowView = Matrix4x4.CreateTranslation(-t.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(t.Rotation))
            * Matrix4x4.CreateScale(1f, 1f, -1f);
        return Matrix4x4.Transpose(rowView);
    }

    public static Matrix4x4 Projection(Camera camera, float aspect)
    {
        float near = Math.Max(0.01f, camera.NearClip), far = Math.Max(near + 0.01f, camera.FarClip);
        if (camera.Orthographic)
        {
            float h = camera.OrthographicSize, w = h * aspect;
            return Raylib_cs.Raymath.MatrixOrtho(-w, w, -h, h, near, far);
        }
        return Raylib_cs.Raymath.MatrixPerspective(camera.FieldOfView * Angles.Deg2Rad, aspect, near, far);
    }

    /// <summary>A world matrix (System.Numerics form) in raylib's form.</summary>
    public static Matrix4x4 Model(Transform transform) => Matrix4x4.Transpose(transform.LocalToWorld);
}
