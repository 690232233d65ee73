using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>What stands on the deck: a hatch, the helm, barrels and crates; bosses add spikes on the rail and a skull on the bow.</summary>
public static class DeckFittings
{
    public static void Add(MeshBuilder b, HullForm form, RigPlan rig)
    {
        var look = form.Look;
        var p = look.Palette;
        float scale = look.Beam / 6f;

        // Hatch between the foremost mast and the one behind it (or ahead of a single mast).
        float hatchT = rig.Masts.Length > 1 ? (form.StationAt(rig.Masts[0].Foot.Z) + form.StationAt(rig.Masts[1].Foot.Z)) * 0.5f : 0.4f;
        var hatch = form.DeckPoint(hatchT);
        b.Color = p.Trim;
        b.Box(hatch + new Vector3(0, 0.12f * scale, 0), new Vector3(1.4f * scale, 0.24f * scale, 1.2f * scale));
        b.Color = ShipPalette.Opening;
        b.Box(hatch + new Vector3(0, 0.2f * scale, 0), new Vector3(1.1f * scale, 0.1f * scale, 0.9f * scale));

        // Helm: a wheel on its post near the stern.
        float helmT = look.SternCastle > 0 ? (look.Length > 30f ? 0.29f : 0.23f) : 0.12f;
        var helm = form.DeckPoint(helmT);
        b.Color = p.Trim;
        b.Box(helm + new Vector3(0, 0.45f * scale, 0), new Vector3(0.18f * scale, 0.9f * scale, 0.18f * scale));
        b.PushTransform(helm + new Vector3(0, 0.95f * scale, 0.12f * scale), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        b.Color = ShipPalette.Spar;
        b.Cylinder(Vector3.Zero, 0.42f * scale, 0.42f * scale, 0.08f * scale, 6);
        b.PopTransform();

        // Barrels and crates along the rails amidships.
        float[] stations = look.Length > 20f ? [0.36f, 0.6f, 0.66f] : [0.34f, 0.7f, 0.76f];
        for (int i = 0; i < stations.Length; i++)
        {
            float t = stations[i];
            float side = i % 2 == 0 ? 1f : -1f;
            var at = form.DeckPoint(t) + new Vector3(side * form.HalfBeam(t) * 0.55f, 0, 0);
            if (i % 2 == 0)
            {
                b.Color = Color.FromHex(0x8A5A2E);
                b.Cylinder(at, 0.28f * scale, 0.28f * scale, 0.62f * scale, 5);
            }
            else
            {
                b.Color = Color.FromHex(0xB58A55);
                b.Box(at + new Vector3(0, 0.3f * scale, 0), new Vector3(0.6f * scale, 0.6f * scale, 0.6f * scale));
            }
        }

        if (look.Boss) AddBossDress(b, form);
    }

    /// <summary>Iron spikes along both rails and a bleached skull on the stem.</summary>
    static void AddBossDress(MeshBuilder b, HullForm form)
    {
        var look = form.Look;
        b.Color = ShipPalette.Iron;
        for (int i = 0; i < 5; i++)
        {
            float t = 0.22f + 0.12f * i;
            float y = form.DeckY(t) + form.Bulwark;
            float x = form.HalfBeam(t) * 0.9f;
            float size = 0.18f + look.Beam * 0.012f;
            var up = new Vector3(0f, size * 4f, 0f);
            Spars.Add(b, new Vector3(x, y, form.Z(t)), new Vector3(x, y, form.Z(t)) + up, size, 0f, 4);
            Spars.Add(b, new Vector3(-x, y, form.Z(t)), new Vector3(-x, y, form.Z(t)) + up, size, 0f, 4);
        }
        var stem = new Vector3(0f, form.DeckY(1f) * 0.85f, form.Z(1f) + look.BowRake * look.Length * 0.85f);
        float r = 0.35f + look.Beam * 0.04f;
        b.Color = Color.FromHex(0xE8E0CC);
        b.Sphere(stem, r, 0);
        b.Color = look.Palette.FlagMark;
        // Glowing eye sockets on the skull's face.
        float eye = r * 0.3f, front = stem.Z + r * 0.92f, eyeY = stem.Y + r * 0.15f;
        foreach (float x in new[] { -r * 0.38f, r * 0.38f })
            b.QuadFacing(new(x - eye * 0.5f, eyeY - eye * 0.5f, front), new(x + eye * 0.5f, eyeY - eye * 0.5f, front), new(x + eye * 0.5f, eyeY + eye * 0.5f, front), new(x - eye * 0.5f, eyeY + eye * 0.5f, front), Vector3.UnitZ);
    }
}
