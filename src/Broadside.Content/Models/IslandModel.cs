/*
 * Generates an island mesh from a seed, a radius and a hill height. Build sends one seeded Random
 * through sand, hill, boulders and palms in turn, adding each to a single MeshBuilder whose Color
 * is set before the shapes it should tint. Palm adds one tree, using RotationFromUp to tilt its
 * trunk pieces. As all parts draw from the same Random, adding, removing or reordering a draw
 * changes what every existing seed produces.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content;

/// <summary>
/// A low-poly tropical island: a sand ring, a green hill with a rocky top, boulders and palm trees.
/// The same seed always gives the same island; its base sits at y = 0 and it is about 2 × radius wide.
/// </summary>
public static class IslandModel
{
    public static Mesh Build(int seed, float radius, float hillHeight, int palms = 3)
    {
        var random = new Random(seed);
        // Gives a factor around 1: Jitter(0.18f) lies between 0.82 and 1.18. Each call uses up one
        // random number.
        float Jitter(float amount) => 1f + ((float)random.NextDouble() * 2f - 1f) * amount;
        var b = new MeshBuilder();

        const int points = 11;
        var sand = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float angle = MathF.Tau * i / points;
            sand[i] = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * Jitter(0.18f);
        }
        b.Color = Palette.Sand;
        // The sand reaches down to -1.5, below the base, so its open underside stays out of sight.
        b.Prism(sand, -1.5f, 0.5f, bottomCap: false);

        // The hill: rings shrinking upward, grass below, rock at the top.
        var rings = new List<Vector3[]>();
        (float Height, float Scale)[] levels = [(0.4f, 0.78f), (hillHeight * 0.45f, 0.55f), (hillHeight * 0.8f, 0.3f), (hillHeight, 0.12f)];
        // With radius 10 and hillHeight 6 the rings have heights 0.4, 2.7, 4.8 and 6 and radii
        // 7.8, 5.5, 3 and 1.2 before jitter. The first stays under the sand's top at 0.5 even when
        // jittered up to 0.448. A hillHeight below about 0.9 would put the second ring under the
        // first.
        foreach (var (height, scale) in levels)
        {
            var ring = new Vector3[points];
            for (int i = 0; i < points; i++)
            {
                float angle = MathF.Tau * (i + 0.3f) / points;
                float r = radius * scale * Jitter(0.22f);
                ring[i] = new Vector3(MathF.Sin(angle) * r, height * Jitter(0.12f), MathF.Cos(angle) * r);
            }
            rings.Add(ring);
        }
        b.Color = Palette.Grass;
        // GetRange takes a start and a count, so neighbouring bands share a ring and meet without
        // a gap.
        b.Loft(rings.GetRange(0, 2), closed: true);
        b.Color = Palette.GrassDark;
        b.Loft(rings.GetRange(1, 2), closed: true);
        b.Color = Palette.Rock;
        b.Loft(rings.GetRange(2, 2), closed: true, capEnd: true);

        b.Color = Palette.Rock;
        for (int i = 0; i < 3; i++)
        {
            float angle = (float)random.NextDouble() * MathF.Tau;
            var at = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * 0.95f;
            b.Ellipsoid(at, new Vector3(1.2f, 0.8f, 1.0f) * radius * 0.09f * Jitter(0.3f), subdivisions: 0);
        }

        for (int i = 0; i < palms; i++)
        {
            // The random part is under half a step, which keeps palms apart: three of them fall
            // within 0-60, 120-180 and 240-300 degrees.
            float angle = MathF.Tau * (i + (float)random.NextDouble() * 0.5f) / Math.Max(1, palms);
            var foot = new Vector3(MathF.Sin(angle), 0.4f, MathF.Cos(angle)) * new Vector3(radius * 0.72f, 1f, radius * 0.72f);
            Palm(b, foot, height: radius * 0.45f * Jitter(0.2f), lean: new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * 0.35f, random);
        }
        return b.Build("Island " + seed);
    }

    static void Palm(MeshBuilder b, Vector3 foot, float height, Vector3 lean, Random random)
    {
        b.Color = Palette.Trunk;
        var at = foot;
        const int segments = 3;
        for (int s = 0; s < segments; s++)
        {
            float t = (s + 1) / (float)segments;
            // Height grows with t but lean with t squared, so the trunk bends more towards its
            // top. The height must be above zero, or the axis has no length to normalise.
            var next = foot + new Vector3(0, height * t, 0) + lean * height * t * t;
            var axis = next - at;
            var rotation = RotationFromUp(Vector3.Normalize(axis));
            b.PushTransform(at, rotation);
            // Radii run 0.22 to 0.18, 0.18 to 0.14 and 0.14 to 0.10, so each piece starts as wide
            // as the last one ended.
            b.Cylinder(Vector3.Zero, 0.22f - s * 0.04f, 0.18f - s * 0.04f, axis.Length(), segments: 5, caps: false);
            b.PopTransform();
            at = next;
        }
        b.Color = Palette.Leaf;
        const int leaves = 6;
        float spin = (float)random.NextDouble() * MathF.Tau;
        for (int l = 0; l < leaves; l++)
        {
            float angle = spin + MathF.Tau * l / leaves;
            var out1 = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var side = Vector3.Cross(Vector3.UnitY, out1) * 0.45f;
            var mid = at + out1 * height * 0.35f + new Vector3(0, 0.25f, 0);
            var tip = at + out1 * height * 0.7f - new Vector3(0, height * 0.25f, 0);
            // Both faces, so a leaf is seen from above and below.
            b.TriangleFacing(at, mid + side, tip, Vector3.UnitY);
            b.TriangleFacing(at, mid - side, tip, Vector3.UnitY);
            b.TriangleFacing(at, mid + side, tip, -Vector3.UnitY);
            b.TriangleFacing(at, mid - side, tip, -Vector3.UnitY);
        }
    }

    static Quaternion RotationFromUp(Vector3 direction)
    {
        var axis = Vector3.Cross(Vector3.UnitY, direction);
        float length = axis.Length();
        // A direction along the vertical gives no usable turning axis, so it is left unrotated;
        // trunk pieces only ever point upward. The clamp below keeps rounding from pushing Acos
        // outside its range.
        if (length < 1e-5f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(axis / length, MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.UnitY, direction), -1f, 1f)));
    }
}
