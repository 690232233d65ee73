/*
 * Adds masts, yards, bowsprit and flag to the builder that is passed in, placing them from the
 * same RigPlan that SailMesh reads, so spars and canvas line up. Add goes mast by mast, then draws
 * the bowsprit and finally the flag on the main mast. The builder's current colour is shared
 * state: Yard sets none of its own, so Add must have the spar colour active whenever it calls it.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>The standing rig that belongs to the hull's mesh: masts, yards, tops, the bowsprit and the flag.</summary>
public static class RiggingMesh
{
    public static void Add(MeshBuilder b, HullForm form, RigPlan rig)
    {
        var look = form.Look;
        b.Color = ShipPalette.Spar;
        foreach (var mast in rig.Masts)
        {
            // Starts 0.3 below the deck point so that the mast's base is buried in the deck.
            var foot = mast.Foot - new Vector3(0f, 0.3f, 0f);
            Spars.Add(b, foot, new Vector3(foot.X, mast.TopY, foot.Z), mast.Radius, mast.Radius * 0.55f, 6);
            foreach (var sail in mast.Sails)
                Yard(b, mast, sail.TopY, sail.TopHalfWidth * 1.08f);
            // Drawn even on a mast without square sails; RigPlan keeps this half width at least a
            // fifth of the beam.
            Yard(b, mast, mast.FurledY, mast.FurledHalfWidth * 1.1f);
            if (mast == rig.Main && mast.Sails.Length >= 2)
            {
                b.Color = look.Palette.Trim;
                // Sails are stored bottom to top, so the last one is the highest and the platform
                // sits just under its foot.
                float y = mast.Sails[^1].BottomY - 0.1f;
                b.Cylinder(new Vector3(mast.Foot.X, y, mast.Foot.Z), mast.Radius * 4.5f, mast.Radius * 5f, mast.Radius * 2.6f, 6, caps: false);
                b.Color = ShipPalette.Spar;
            }
        }
        Spars.Add(b, rig.BowspritFoot, rig.BowspritTip, 0.07f + look.Beam * 0.012f, 0.04f + look.Beam * 0.006f, 5);
        AddFlag(b, rig.Main, look);
    }

    static void Yard(MeshBuilder b, MastPlan mast, float y, float halfWidth)
    {
        // One mast radius forward, the yard reaches to about 1.5 radii, just behind the square
        // sails, which start at 1.6.
        var centre = new Vector3(mast.Foot.X, y, mast.Foot.Z + mast.Radius);
        float r = mast.Radius * 0.5f;
        Spars.Add(b, centre - new Vector3(halfWidth, 0f, 0f), centre + new Vector3(halfWidth, 0f, 0f), r, r * 0.7f, 4);
    }

    /// <summary>A swallow-tailed flag streaming aft from the main top, drawn on both faces.</summary>
    static void AddFlag(MeshBuilder b, MastPlan mast, ShipLook look)
    {
        float height = 0.9f + look.MastHeight * 0.045f;
        float length = height * 1.7f;
        // The flag's lower corner ends 0.1 of its height below the masthead.
        float top = mast.TopY + height * 0.9f;
        float z = mast.Foot.Z;
        b.Color = ShipPalette.Spar;
        Spars.Add(b, new Vector3(0f, mast.TopY, z), new Vector3(0f, top + 0.1f, z), mast.Radius * 0.5f, mast.Radius * 0.3f, 4);

        // A slight sideways wave: the flag's middle stands off the pole's plane.
        float wave = height * 0.18f;
        Vector3 head = new(0f, top, z), foot = new(0f, top - height, z);
        Vector3 midTop = new(wave, top - height * 0.05f, z - length * 0.5f), midFoot = new(wave, top - height * 0.95f, z - length * 0.5f);
        Vector3 tailTop = new(0f, top - height * 0.1f, z - length), tailFoot = new(0f, top - height * 0.9f, z - length);
        Vector3 notch = new(wave * 0.5f, top - height * 0.5f, z - length * 0.72f);
        b.Color = look.Palette.Flag;
        TwoSided(b, head, midTop, midFoot);
        TwoSided(b, head, midFoot, foot);
        TwoSided(b, midTop, tailTop, notch);
        TwoSided(b, midFoot, notch, tailFoot);
        TwoSided(b, midTop, notch, midFoot);

        // The mark: a pale diamond on each face.
        b.Color = look.Palette.FlagMark;
        float s = height * 0.22f;
        // The wave is full at half the length, so at 0.3 the cloth stands off by 0.3 / 0.5 = 0.6
        // of it.
        var c = new Vector3(wave * 0.6f, top - height * 0.5f, z - length * 0.3f);
        Vector3 up = new(0f, s, 0f), aft = new(0f, 0f, -s);
        b.QuadFacing(c - up + new Vector3(0.02f, 0, 0), c + aft + new Vector3(0.02f, 0, 0), c + up + new Vector3(0.02f, 0, 0), c - aft + new Vector3(0.02f, 0, 0), Vector3.UnitX);
        b.QuadFacing(c - up - new Vector3(0.02f, 0, 0), c + aft - new Vector3(0.02f, 0, 0), c + up - new Vector3(0.02f, 0, 0), c - aft - new Vector3(0.02f, 0, 0), -Vector3.UnitX);
    }

    /// <summary>
    /// Emits both windings, so back-face culling hides neither side.
    /// </summary>
    static void TwoSided(MeshBuilder b, Vector3 a, Vector3 c, Vector3 d)
    {
        b.Triangle(a, c, d);
        b.Triangle(a, d, c);
    }
}
