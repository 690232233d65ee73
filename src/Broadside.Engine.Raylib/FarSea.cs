using System.Numerics;

namespace Broadside.Engine.Raylib;

/// <summary>
/// A flat ring of open water centred under the camera, from inside the reach of a scene's own sea tiles out
/// past the far plane, drawn just below the lowest wave so the tiles cover it where they lie. With the fog it
/// carries the sea to the horizon in every view: high cameras and the wide start of a battle see no edge.
/// </summary>
static class FarSea
{
    const float InnerRadius = 150f;
    const int Segments = 64;
    static readonly float[] Radii = [InnerRadius, 190f, 240f, 300f, 380f, 480f, 620f, 800f, 1100f, 1600f, 3000f];

    public static readonly Lazy<Mesh> Ring = new(Build);

    static Mesh Build()
    {
        var builder = new MeshBuilder();
        for (int r = 0; r + 1 < Radii.Length; r++)
            for (int s = 0; s < Segments; s++)
            {
                var inner0 = Point(Radii[r], s);
                var inner1 = Point(Radii[r], s + 1);
                var outer0 = Point(Radii[r + 1], s);
                var outer1 = Point(Radii[r + 1], s + 1);
                builder.TriangleFacing(inner0, outer0, outer1, Vector3.UnitY);
                builder.TriangleFacing(inner0, outer1, inner1, Vector3.UnitY);
            }
        return builder.Build("Far Sea");
    }

    static Vector3 Point(float radius, int segment)
    {
        float angle = MathF.Tau * segment / Segments;
        return new Vector3(MathF.Sin(angle) * radius, 0f, MathF.Cos(angle) * radius);
    }

    /// <summary>Where the ring lies for a camera over a sea whose surface rests at <paramref name="seaLevel"/>.</summary>
    public static Matrix4x4 PlaceUnder(Camera camera, float seaLevel, float waveHeight)
    {
        var at = camera.Transform.Position;
        return Matrix4x4.CreateTranslation(at.X, seaLevel - waveHeight - 0.5f, at.Z);
    }
}
