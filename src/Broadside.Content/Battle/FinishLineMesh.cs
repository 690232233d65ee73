/*
 * Builds one mesh around x = 0 and z = 0 from the half width alone, so a caller can cache it by
 * that number. Build places buoys from wall to wall, leaves the middle free and fills it with the
 * posts and banner. The helpers share one builder, whose Color has to be set before each shape.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Battle;

/// <summary>
/// The finish gate across the sea: a chain of red and white buoys from wall to wall and, at the route's
/// middle, two tall posts with pennants and a chequered banner between them.
/// </summary>
public static class FinishLineMesh
{
    const float BuoySpacing = 24f;
    const float GateHalfWidth = 36f;
    const float PostHeight = 34f;

    static readonly Color BuoyRed = Color.FromHex(0xC8302A);
    static readonly Color BuoyWhite = Color.FromHex(0xF2EEE4);
    static readonly Color Post = Color.FromHex(0x6E4A2E);
    static readonly Color Rope = Color.FromHex(0xD9C79A);
    static readonly Color Pennant = Color.FromHex(0xFFC23A);
    static readonly Color Chequer = Color.FromHex(0x1B1F24);

    public static Mesh Build(float halfWidth)
    {
        var b = new MeshBuilder();
        // Rounding down keeps the gaps at BuoySpacing or more and the last buoy on the far wall: a
        // half width of 250 gives 20 gaps of 25. The count is also a divisor below, so halfWidth
        // must be at least 12.
        int buoys = (int)(halfWidth * 2f / BuoySpacing);
        for (int i = 0; i <= buoys; i++)
        {
            float x = -halfWidth + i * (halfWidth * 2f / buoys);
            // Keeps the opening free: at a half width of 240 the buoys at -24, 0 and 24 are
            // dropped and 18 of 21 remain.
            if (MathF.Abs(x) < GateHalfWidth - 1f) continue;
            Buoy(b, new Vector3(x, 0f, 0f), i % 2 == 0);
        }
        Gate(b);
        return b.Build("Finish Line Gate");
    }

    static void Buoy(MeshBuilder b, Vector3 at, bool red)
    {
        b.Color = red ? BuoyRed : BuoyWhite;
        b.Cylinder(at + new Vector3(0f, -0.8f, 0f), 1.6f, 1.3f, 2.2f, segments: 8);
        b.Color = red ? BuoyWhite : BuoyRed;
        b.Cylinder(at + new Vector3(0f, 1.4f, 0f), 1.3f, 0.5f, 1.4f, segments: 8);
        b.Color = Rope;
        b.Box(at + new Vector3(BuoySpacing * 0.5f, 0.6f, 0f), new Vector3(BuoySpacing - 3f, 0.25f, 0.25f));
    }

    static void Gate(MeshBuilder b)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            var foot = new Vector3(side * GateHalfWidth, -1f, 0f);
            b.Color = BuoyRed;
            b.Cylinder(foot, 3.2f, 2.6f, 3f, segments: 10);
            b.Color = Post;
            b.Cylinder(foot + new Vector3(0f, 3f, 0f), 0.9f, 0.7f, PostHeight, segments: 8);
            b.Color = Pennant;
            var top = foot + new Vector3(0f, 3f + PostHeight, 0f);
            b.TriangleFacing(top, top + new Vector3(side * 7f, -2f, 0f), top + new Vector3(0f, -4f, 0f), -Vector3.UnitZ);
            // The same triangle with its last two corners swapped, so the pennant also shows from
            // the other side.
            b.TriangleFacing(top, top + new Vector3(0f, -4f, 0f), top + new Vector3(side * 7f, -2f, 0f), Vector3.UnitZ);
        }
        Banner(b, PostHeight - 6f);
    }

    // Two rows of squares, alternating colours, facing both ways.
    static void Banner(MeshBuilder b, float bottom)
    {
        const int columns = 12;
        const float height = 6f;
        float width = GateHalfWidth * 2f / columns;
        for (int row = 0; row < 2; row++)
            for (int column = 0; column < columns; column++)
            {
                b.Color = (row + column) % 2 == 0 ? BuoyWhite : Chequer;
                // Each cell is 72 / 12 = 6 wide and 3 high, and the banner spans y = 28 to 34,
                // just under the post tops at 36.
                float x0 = -GateHalfWidth + column * width, y0 = bottom + row * height / 2f;
                var a = new Vector3(x0, y0, 0f);
                var c = new Vector3(x0 + width, y0 + height / 2f, 0f);
                b.QuadFacing(a, new Vector3(c.X, a.Y, 0f), c, new Vector3(a.X, c.Y, 0f), -Vector3.UnitZ);
                b.QuadFacing(a, new Vector3(a.X, c.Y, 0f), c, new Vector3(c.X, a.Y, 0f), Vector3.UnitZ);
            }
    }
}
