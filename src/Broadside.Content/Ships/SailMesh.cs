using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// Canvas: the sails of one mast (square sails filled by the wind toward the bow, a fore-and-aft sail
/// behind the mast, the jibs on the foremast) and the furled sails on the top yards. Sail cloth is
/// white in the mesh so that the sail material alone gives its colour (the stage's sail colour
/// replaces it in battle).
/// </summary>
public static class SailMesh
{
    /// <summary>The sails of mast <paramref name="index"/>, in the mast's own space (its foot at the origin).</summary>
    public static Mesh ForMast(HullForm form, RigPlan rig, int index, string name)
    {
        var look = form.Look;
        var mast = rig.Masts[index];
        var b = new MeshBuilder { Color = Color.White };
        b.PushTransform(Matrix4x4.CreateTranslation(-mast.Foot));
        float fill = 0.1f + look.Beam * 0.03f;
        foreach (var sail in mast.Sails) Square(b, mast, sail, fill);
        if (look.ForeAndAft && (index == rig.Masts.Length - 1 || mast.Sails.Length == 0)) ForeAndAft(b, form, mast);
        if (index == 0)
            for (int j = 0; j < look.Jibs; j++) Jib(b, form, rig, j);
        b.PopTransform();
        return b.Build(name);
    }

    /// <summary>The furled sails lying on every mast's top yard, in model space.</summary>
    public static Mesh Furled(RigPlan rig, string name)
    {
        var b = new MeshBuilder { Color = Color.White };
        foreach (var mast in rig.Masts)
        {
            var centre = new Vector3(mast.Foot.X, mast.FurledY - mast.Radius * 0.9f, mast.Foot.Z + mast.Radius * 1.6f);
            var half = new Vector3(mast.FurledHalfWidth, 0f, 0f);
            float r = mast.Radius * 1.3f;
            Spars.Add(b, centre - half, centre + half, r, r, 4);
        }
        return b.Build(name);
    }

    /// <summary>A 2 × 2 patch from the yard down to the foot, its middle pushed forward by <paramref name="fill"/>.</summary>
    static void Square(MeshBuilder b, MastPlan mast, SquareSail sail, float fill)
    {
        float z = mast.Foot.Z + mast.Radius * 1.6f;
        float mid = (sail.TopY + sail.BottomY) * 0.5f;
        float midHalf = (sail.TopHalfWidth + sail.BottomHalfWidth) * 0.5f;
        var grid = new Vector3[3, 3];
        float[] ys = [sail.TopY, mid, sail.BottomY];
        float[] halves = [sail.TopHalfWidth, midHalf, sail.BottomHalfWidth];
        float[] bellies = [0.15f, 1f, 0.55f];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                float x = (col - 1) * halves[row];
                float belly = fill * bellies[row] * (col == 1 ? 1f : 0.35f);
                grid[row, col] = new Vector3(mast.Foot.X + x, ys[row], z + belly);
            }
        Patch(b, grid, Vector3.UnitZ);
    }

    /// <summary>A gaff sail: its luff on the mast, its foot on a boom reaching aft, bellied to starboard.</summary>
    static void ForeAndAft(MeshBuilder b, HullForm form, MastPlan mast)
    {
        var look = form.Look;
        float reach = MathF.Min(mast.Sails.Length > 0 ? 0.22f * look.Length : 0.36f * look.Length, mast.Foot.Z - form.Z(0f) + 0.4f);
        float low = mast.Foot.Y + mast.Height * 0.14f;
        float high = mast.Foot.Y + mast.Height * (mast.Sails.Length > 0 ? 0.56f : 0.8f);
        float z = mast.Foot.Z - mast.Radius * 1.5f;
        float fill = 0.12f + look.Beam * 0.035f;
        var grid = new Vector3[3, 3];
        for (int row = 0; row < 3; row++)
        {
            float s = row / 2f;
            float yLuff = high + (low - high) * s;
            float yLeech = high + mast.Height * 0.08f + (low - high - mast.Height * 0.08f) * s;
            float aft = reach * (0.82f + 0.18f * s);
            for (int col = 0; col < 3; col++)
            {
                float u = col / 2f;
                float y = yLuff + (yLeech - yLuff) * u;
                float belly = fill * (col == 1 ? 1f : 0.2f) * (row == 1 ? 1f : 0.5f);
                grid[row, col] = new Vector3(mast.Foot.X + belly, y, z - aft * u);
            }
        }
        Patch(b, grid, Vector3.UnitX);
        b.Color = ShipPalette.Spar;
        Spars.Add(b, new Vector3(mast.Foot.X, low - 0.1f, z), new Vector3(mast.Foot.X, low - 0.1f, z - reach), mast.Radius * 0.5f, mast.Radius * 0.4f, 4);
        b.Color = Color.White;
    }

    /// <summary>A triangle from the foremast to the bowsprit, split at a bellied middle point.</summary>
    static void Jib(MeshBuilder b, HullForm form, RigPlan rig, int j)
    {
        var mast = rig.Fore;
        float headShare = j == 0 ? 0.62f : 0.48f;
        var head = new Vector3(0f, mast.Foot.Y + mast.Height * headShare, mast.Foot.Z + mast.Radius * 2f);
        var tack = Vector3.Lerp(rig.BowspritFoot, rig.BowspritTip, j == 0 ? 1f : 0.62f);
        var clew = new Vector3(0f, form.DeckY(0.9f) + form.Bulwark * 2f, Vector3.Lerp(head, tack, 0.3f).Z);
        var belly = (head + tack + clew) / 3f + new Vector3(0.18f + form.Beam * 0.04f, 0f, 0f);
        b.TriangleFacing(head, tack, belly, Vector3.UnitX);
        b.TriangleFacing(tack, clew, belly, Vector3.UnitX);
        b.TriangleFacing(clew, head, belly, Vector3.UnitX);
    }

    static void Patch(MeshBuilder b, Vector3[,] grid, Vector3 front)
    {
        for (int row = 0; row < 2; row++)
            for (int col = 0; col < 2; col++)
                b.QuadFacing(grid[row, col], grid[row, col + 1], grid[row + 1, col + 1], grid[row + 1, col], front);
    }
}
