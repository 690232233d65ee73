/*
 * Lofts five scaled copies of an outline into a single rock mesh, painting each band in the colour
 * of its lower ring and capping the top. The draws do not depend on the height, so the same seed
 * and outline keep their footprint when only the height changes.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Environment;

/// <summary>A jagged sea stack on its outline: grey rock narrowing upward with a pale splash line at its foot.</summary>
public static class SeaRockMesh
{
    static readonly Color Foam = Color.FromHex(0xE6F4F2);

    public static Mesh Build(string name, int seed, Vector2[] outline, float height, IslandPalette? palette = null)
    {
        var paint = palette ?? IslandPalette.Tropical;
        var random = new Random(seed);
        float Jitter(float amount) => 1f + ((float)random.NextDouble() * 2f - 1f) * amount;
        (float Share, float Scale, Color Colour)[] levels =
            [(-0.2f, 1.15f, Foam), (0.02f, 1f, paint.Rock), (0.45f, 0.8f, paint.RockShade), (0.8f, 0.5f, paint.Rock), (1f, 0.2f, paint.Rock)];
        var rings = new List<Vector3[]>();
        foreach (var (share, scale, _) in levels)
        {
            var ring = new Vector3[outline.Length];
            for (int i = 0; i < outline.Length; i++)
            {
                var p = outline[i] * scale * (share > 0.3f ? Jitter(0.2f) : 1f);
                // The two lowest rings stay unjittered, which keeps the foam band even. At height
                // 10 it runs from the fixed -1.5 up to 0.2, while the ring at share 0.45 varies
                // between about 3.8 and 5.2.
                ring[i] = new Vector3(p.X, share < 0 ? -1.5f : height * share * (share > 0.3f ? Jitter(0.15f) : 1f), p.Y);
            }
            rings.Add(ring);
        }
        var b = new MeshBuilder();
        for (int level = 0; level + 1 < rings.Count; level++)
        {
            b.Color = levels[level].Colour;
            b.Loft(rings.GetRange(level, 2), closed: true, capEnd: level + 2 == rings.Count);
        }
        return b.Build(name);
    }
}
