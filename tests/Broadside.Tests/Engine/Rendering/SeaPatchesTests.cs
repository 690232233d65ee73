/*
 * Checks how SeaPatches cuts a flat grid mesh into patches, each with several levels of detail.
 * The main test picks a level for each patch, pools the triangles and proves by area and edge
 * counts that they tile the sheet without gaps, overlaps or cracks. The other tests pin the patch
 * count, the saving per level, the distances at which levels change, and the null result for
 * meshes that are not flat grids.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Tests.Engine.Rendering;

public class SeaPatchesTests
{
    static Mesh Sheet(float width, float depth, int cellsX, int cellsZ)
    {
        var b = new MeshBuilder();
        b.Grid(width, depth, cellsX, cellsZ);
        return b.Build("Sheet");
    }

    // The menu's sheet (whole patches), a battle tile (22 cells: patches of 12 and 10) and an odd, narrow one.
    public static TheoryData<float, float, int, int> Sheets => new()
    {
        { 480f, 480f, 120, 120 },
        { 110f, 110f, 22, 22 },
        { 70f, 20f, 13, 3 },
    };

    [Theory]
    [MemberData(nameof(Sheets))]
    public void Patches_at_any_mix_of_levels_cover_the_sheet_once_and_meet_without_cracks(float width, float depth, int cellsX, int cellsZ)
    {
        var patches = SeaPatches.Of(Sheet(width, depth, cellsX, cellsZ))!;
        Assert.NotNull(patches);
        // The fixed seed repeats the same mixes of levels on every run, so a failure can be
        // reproduced.
        var random = new Random(7);
        for (int trial = 0; trial < 4; trial++)
        {
            // Trial 0 all fine, then random neighbours of every level side by side.
            var meshes = patches.Patches.Select(p => p.Levels[trial == 0 ? 0 : random.Next(SeaPatches.LevelSteps.Length)]).ToList();
            float area = 0f;
            var edges = new Dictionary<(Vector2, Vector2), int>();
            foreach (var mesh in meshes)
                for (int t = 0; t < mesh.Indices.Length; t += 3)
                {
                    var a = Flat(mesh.Positions[mesh.Indices[t]]);
                    var b = Flat(mesh.Positions[mesh.Indices[t + 1]]);
                    var c = Flat(mesh.Positions[mesh.Indices[t + 2]]);
                    // Twice the triangle's signed area in the XZ plane, positive when it faces up.
                    // For a (0,0), b (0,1), c (1,0) it is 1 * 1 - 0 * 0 = 1, which adds 0.5 to the
                    // area.
                    float up = (b.Y - a.Y) * (c.X - a.X) - (b.X - a.X) * (c.Y - a.Y);
                    Assert.True(up > 0f, "every triangle faces up, wound as the sheet's own");
                    area += up * 0.5f;
                    foreach (var (p, q) in new[] { (a, b), (b, c), (c, a) })
                    {
                        // Neighbouring triangles walk a shared edge in opposite directions, so the
                        // endpoints are sorted to give one key. The key compares floats exactly,
                        // so patches must place their common vertices at identical coordinates.
                        var key = p.X < q.X || (p.X == q.X && p.Y < q.Y) ? (p, q) : (q, p);
                        edges[key] = edges.GetValueOrDefault(key) + 1;
                    }
                }
            // The tolerance scales with the sheet: 480 x 480 is 230400, which allows about 23.
            Assert.Equal(width * depth, area, width * depth * 1e-4f);
            // No T-junction anywhere: an edge inside the sheet belongs to exactly two triangles, one on its rim to one.
            foreach (var ((p, q), count) in edges)
            {
                bool rim = OnRim(p, q, width / 2f, depth / 2f);
                Assert.True(count == (rim ? 1 : 2), $"edge {p}–{q} is used {count} times");
            }
        }
    }

    [Fact]
    public void Far_patches_are_coarser_and_the_nearest_keep_the_sheets_own_triangles()
    {
        var sheet = Sheet(480f, 480f, 120, 120);
        var patches = SeaPatches.Of(sheet)!;
        // 120 cells a side in patches of 12 gives 10 x 10 patches.
        Assert.Equal(100, patches.Patches.Count);
        Assert.Equal(sheet.TriangleCount, patches.Patches.Sum(p => p.Levels[0].TriangleCount));
        int[] triangles = [.. SeaPatches.LevelSteps.Select((_, l) => patches.Patches.Sum(p => p.Levels[l].TriangleCount))];
        Assert.True(triangles[1] < triangles[0] * 0.6f && triangles[2] < triangles[1] * 0.75f, string.Join(", ", triangles));
        // Distances 10 and 95 still use level 0, 100 uses level 1 and 200 uses level 2.
        Assert.Equal([0, 0, 1, 2], new[] { 10f, 95f, 100f, 200f }.Select(patches.LevelFor));
    }

    [Fact]
    public void A_mesh_that_is_no_flat_grid_is_left_whole()
    {
        var b = new MeshBuilder();
        b.Box(Vector3.Zero, Vector3.One);
        Assert.Null(SeaPatches.Of(b.Build("Box")));

        var wavy = Sheet(40f, 40f, 8, 8);
        // Lifting a single vertex by half a unit is enough to make the sheet unfit for patching.
        wavy.Positions[5] += new Vector3(0f, 0.5f, 0f);
        Assert.Null(SeaPatches.Of(wavy));
    }

    static Vector2 Flat(Vector3 p) => new(p.X, p.Z);

    /// <summary>
    /// Both endpoints must lie on the same side of the sheet. On a 70 wide sheet, (35,0) to (35,5)
    /// is rim, while (35,0) to (30,0) only touches it and runs inwards.
    /// </summary>
    static bool OnRim(Vector2 p, Vector2 q, float halfWidth, float halfDepth)
    {
        const float e = 1e-3f;
        return (MathF.Abs(MathF.Abs(p.X) - halfWidth) < e && MathF.Abs(p.X - q.X) < e)
            || (MathF.Abs(MathF.Abs(p.Y) - halfDepth) < e && MathF.Abs(p.Y - q.Y) < e);
    }
}
