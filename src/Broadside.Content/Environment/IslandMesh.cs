/*
 * Turns a seed and a few sizes into one painted mesh through two Build overloads: one scales a
 * given shore outline, the other makes its own ring of 11 jittered points. Both stack rings of
 * points, loft neighbouring pairs into coloured bands, then add boulders and palms; the outline
 * version also adds huts for a village. A single Random is drawn on in sequence and handed down to
 * the palm helpers, so adding, removing or reordering a draw changes the random shapes that follow
 * it.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Environment;

/// <summary>
/// The low-poly islands of every scene. A battle island stands on its shore line; a menu island is round,
/// given by its radius, and smaller in detail. The same seed always gives the same island.
/// </summary>
public static class IslandMesh
{
    /// <summary>
    /// A battle island on its shore line: pale shallows round it, a sand beach, then a grassy or rocky
    /// hill, with palms, boulders and, on a village island, thatched huts.
    /// </summary>
    public static Mesh Build(string name, int seed, Vector2[] outline, float hillHeight, IslandKind kind, IslandPalette? palette = null)
    {
        var paint = palette ?? IslandPalette.Tropical;
        var random = new Random(seed * 7919 + 13);
        // Gives a factor around 1, so Jitter(0.15f) lies between 0.85 and 1.15. Each call uses up
        // one draw from the shared sequence.
        float Jitter(float amount) => 1f + ((float)random.NextDouble() * 2f - 1f) * amount;
        var b = new MeshBuilder();

        // The beach slope built below crosses y = 0.1 at about 1.01 times the outline, so an inner
        // edge at 1.02 begins just outside the sand.
        var shallowOuter = Ring(outline, 1.3f, 0.1f);
        var shallowInner = Ring(outline, 1.02f, 0.1f);
        b.Color = paint.Shallows;
        for (int i = 0; i < outline.Length; i++)
        {
            int j = (i + 1) % outline.Length;
            b.QuadFacing(shallowInner[i], shallowInner[j], shallowOuter[j], shallowOuter[i], Vector3.UnitY);
        }

        // The middle ring belongs to both bands, so wet and dry sand meet without a gap. They are
        // lofted separately because the colour has to change between them, and the first ring lies
        // well below the waterline to hide the lower edge.
        var beach = new List<Vector3[]> { Ring(outline, 1.1f, -2.5f), Ring(outline, 1f, 0.45f), Ring(outline, 0.86f, 0.95f) };
        b.Color = paint.WetSand;
        b.Loft(beach.GetRange(0, 2), closed: true);
        b.Color = paint.Sand;
        b.Loft(beach.GetRange(1, 2), closed: true);

        // The hill: rings shrinking upward; grass under a rocky crown, or bare cliffs.
        bool rocky = kind == IslandKind.Rocky;
        (float Share, float Scale, Color Colour)[] levels = rocky
            ? [(0f, 0.86f, paint.Cliff), (0.55f, 0.62f, paint.CliffDark), (0.85f, 0.34f, paint.Cliff), (1f, 0.12f, paint.CliffDark)]
            : [(0f, 0.86f, paint.Grass), (0.35f, 0.6f, paint.GrassDark), (0.8f, 0.32f, paint.Rock), (1f, 0.12f, paint.Rock)];
        var rings = new List<Vector3[]>();
        for (int level = 0; level < levels.Length; level++)
        {
            var (share, scale, _) = levels[level];
            var ring = new Vector3[outline.Length];
            for (int i = 0; i < outline.Length; i++)
            {
                // Level 0 repeats the beach's top ring exactly, at scale 0.86 and height 0.95 with
                // no jitter, so hill and sand join without a crack. Higher points vary: with a
                // hill height of 20, a share of 0.35 gives 0.95 + 7 × 0.85 to 1.15, about 6.9 to
                // 9.
                float height = level == 0 ? 0.95f : 0.95f + hillHeight * share * Jitter(0.15f);
                var p = outline[i] * scale * (level == 0 ? 1f : Jitter(0.18f));
                ring[i] = new Vector3(p.X, height, p.Y);
            }
            rings.Add(ring);
        }
        for (int level = 0; level + 1 < rings.Count; level++)
        {
            // Each band takes the colour of its lower level, so four levels make three bands, and
            // only the last pair closes the summit with a cap.
            b.Color = levels[level].Colour;
            b.Loft(rings.GetRange(level, 2), closed: true, capEnd: level + 2 == rings.Count);
        }

        b.Color = paint.Rock;
        for (int i = 0; i < 3; i++)
        {
            // The seed picks which shore points get boulders: seed 1 on a 12-point outline gives
            // 1, 6 and 11. It must not be negative, because a negative remainder would index
            // outside the array.
            var at = outline[(i * 5 + seed) % outline.Length] * 0.95f;
            float size = outline[0].Length() * 0.07f * Jitter(0.3f) + 0.8f;
            b.Ellipsoid(new Vector3(at.X, 0.3f, at.Y), new Vector3(1.3f, 0.8f, 1f) * size, subdivisions: 0);
        }

        int palms = rocky ? 1 : kind == IslandKind.Village ? 3 : 4;
        for (int i = 0; i < palms; i++)
        {
            // On a 12-point outline the palms take points 1, 4, 7 and 10, as far as their count
            // goes, and a village's huts take 2, 6 and 10. A village has three palms, so the two
            // never share a direction; changing either step or count can break that.
            var dir = outline[(i * 3 + 1) % outline.Length];
            var foot = dir * (0.62f + 0.1f * (float)random.NextDouble());
            float height = 6f + dir.Length() * 0.12f * Jitter(0.2f);
            // The foot at 0.9 is just under the hill's lowest ring at 0.95, so the trunk starts
            // inside the slope instead of floating above it.
            Palm(b, paint, new Vector3(foot.X, 0.9f, foot.Y), height, Vector3.Normalize(new Vector3(dir.X, 0, dir.Y)) * 0.35f, random);
        }
        if (kind == IslandKind.Village)
            for (int i = 0; i < 3; i++)
            {
                var dir = outline[(i * 4 + 2) % outline.Length];
                Hut(b, paint, new Vector3(dir.X * 0.66f, 0.9f, dir.Y * 0.66f), 3.2f * Jitter(0.15f));
            }
        return b.Build(name);
    }

    /// <summary>
    /// A round menu island in the tropical colours: a sand ring, a green hill with a rocky top, boulders and
    /// palm trees, with no shallows (the scenes that want them lay their own). Its base sits at y = 0 and it is
    /// about 2 × radius wide.
    /// </summary>
    public static Mesh Build(int seed, float radius, float hillHeight, int palms = 3)
    {
        var paint = IslandPalette.Tropical;
        var random = new Random(seed);
        float Jitter(float amount) => 1f + ((float)random.NextDouble() * 2f - 1f) * amount;
        var b = new MeshBuilder();

        const int points = 11;
        var sand = new Vector2[points];
        for (int i = 0; i < points; i++)
        {
            float angle = MathF.Tau * i / points;
            sand[i] = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius * Jitter(0.18f);
        }
        b.Color = paint.Sand;
        b.Prism(sand, -1.5f, 0.5f, bottomCap: false);

        // The hill: rings shrinking upward, grass below, rock at the top.
        var rings = new List<Vector3[]>();
        (float Height, float Scale)[] levels = [(0.4f, 0.78f), (hillHeight * 0.45f, 0.55f), (hillHeight * 0.8f, 0.3f), (hillHeight, 0.12f)];
        // The lowest ring lies between about 0.35 and 0.45 after jitter, below the sand's top at
        // 0.5, so the foot of the hill is sunk into the beach.
        foreach (var (height, scale) in levels)
        {
            var ring = new Vector3[points];
            for (int i = 0; i < points; i++)
            {
                // The 0.3 turns the hill's corners a third of a step away from those of the sand,
                // so the edges do not line up.
                float angle = MathF.Tau * (i + 0.3f) / points;
                float r = radius * scale * Jitter(0.22f);
                ring[i] = new Vector3(MathF.Sin(angle) * r, height * Jitter(0.12f), MathF.Cos(angle) * r);
            }
            rings.Add(ring);
        }
        b.Color = paint.Grass;
        b.Loft(rings.GetRange(0, 2), closed: true);
        b.Color = paint.GrassDark;
        b.Loft(rings.GetRange(1, 2), closed: true);
        b.Color = paint.Rock;
        b.Loft(rings.GetRange(2, 2), closed: true, capEnd: true);

        for (int i = 0; i < 3; i++)
        {
            float angle = (float)random.NextDouble() * MathF.Tau;
            var at = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * radius * 0.95f;
            b.Ellipsoid(at, new Vector3(1.2f, 0.8f, 1.0f) * radius * 0.09f * Jitter(0.3f), subdivisions: 0);
        }

        for (int i = 0; i < palms; i++)
        {
            // Each palm falls in the first half of its own sector: with three palms the sectors
            // are 120 degrees wide and the offset is below 60, so neighbours stay more than 60
            // degrees apart.
            float angle = MathF.Tau * (i + (float)random.NextDouble() * 0.5f) / Math.Max(1, palms);
            var outward = new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle));
            var foot = outward * radius * 0.72f + new Vector3(0, 0.4f, 0);
            CurvedPalm(b, paint, foot, height: radius * 0.45f * Jitter(0.2f), lean: outward * 0.35f, random);
        }
        return b.Build("Island " + seed);
    }

    static Vector3[] Ring(Vector2[] outline, float scale, float y)
    {
        var ring = new Vector3[outline.Length];
        for (int i = 0; i < outline.Length; i++) ring[i] = new Vector3(outline[i].X * scale, y, outline[i].Y * scale);
        return ring;
    }

    static void Palm(MeshBuilder b, IslandPalette paint, Vector3 foot, float height, Vector3 lean, Random random)
    {
        b.Color = paint.Trunk;
        // The lean is sideways travel per unit of height. At height 10 and lean 0.35 the top is
        // 3.5 out, while the bend is 5.5 up but only 1.05 out, so the upper piece tilts more than
        // the lower.
        var top = foot + new Vector3(0, height, 0) + lean * height;
        var bend = foot + new Vector3(0, height * 0.55f, 0) + lean * height * 0.3f;
        Spars.Add(b, foot, bend, 0.32f, 0.26f, 5);
        Spars.Add(b, bend, top, 0.26f, 0.2f, 5);
        b.Color = paint.Leaf;
        PalmMesh.Crown(b, top, height, leaves: 5, width: 0.8f, lift: 0.4f, midReach: 0.3f, tipReach: 0.55f, droop: 0.22f, random);
    }

    /// <summary>A menu island's palm: a trunk of three pieces bending further out as it rises.</summary>
    static void CurvedPalm(MeshBuilder b, IslandPalette paint, Vector3 foot, float height, Vector3 lean, Random random)
    {
        b.Color = paint.Trunk;
        var at = foot;
        const int pieces = 3;
        for (int s = 0; s < pieces; s++)
        {
            float t = (s + 1) / (float)pieces;
            // Squaring t makes the curve: at height 9 and lean 0.35 the joints are 3, 6 and 9 up
            // but 0.35, 1.4 and 3.15 out. Each piece also starts at the radius where the last one
            // ended, 0.22, 0.18, then 0.14.
            var next = foot + new Vector3(0, height * t, 0) + lean * height * t * t;
            Spars.Add(b, at, next, 0.22f - s * 0.04f, 0.18f - s * 0.04f, 5);
            at = next;
        }
        b.Color = paint.Leaf;
        PalmMesh.Crown(b, at, height, leaves: 6, width: 0.45f, lift: 0.25f, midReach: 0.35f, tipReach: 0.7f, droop: 0.25f, random);
    }

    static void Hut(MeshBuilder b, IslandPalette paint, Vector3 foot, float size)
    {
        b.Color = paint.HutWall;
        b.Box(foot + new Vector3(0, size * 0.4f, 0), new Vector3(size, size * 0.8f, size * 0.9f));
        b.Color = ShipPalette.Opening;
        // The front wall is at 0.45 of the size, so the doorway at 0.46 sits just in front of it
        // and does not flicker against the wall.
        b.QuadFacing(foot + new Vector3(-size * 0.15f, 0.01f, size * 0.46f), foot + new Vector3(size * 0.15f, 0.01f, size * 0.46f),
            foot + new Vector3(size * 0.15f, size * 0.55f, size * 0.46f), foot + new Vector3(-size * 0.15f, size * 0.55f, size * 0.46f), Vector3.UnitZ);
        b.Color = paint.Thatch;
        b.Cone(foot + new Vector3(0, size * 0.8f, 0), size * 0.85f, size * 0.75f, 4);
    }
}
