using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// The broadside guns: <c>perSide</c> cannons spread along the middle of each side, their barrels run
/// out through gun ports. <see cref="Muzzles"/> gives the barrel tips, port side (−X) first, where
/// the game's muzzle markers go.
/// </summary>
public sealed class Battery
{
    public Battery(HullForm form, int perSide)
    {
        PerSide = Math.Max(0, perSide);
        Port = new Vector3[PerSide];
        Starboard = new Vector3[PerSide];
        var look = form.Look;
        Caliber = 0.1f + look.Beam * 0.018f;
        Reach = 0.35f + look.Beam * 0.05f;
        for (int i = 0; i < PerSide; i++)
        {
            // Muzzle 1 is the forward gun, as gunners count.
            float t = PerSide == 1 ? 0.52f : 0.7f - 0.4f * i / (PerSide - 1);
            bool lower = look.TwoGunDecks && i % 2 == 1;
            float y = form.DeckY(t) * (lower ? 0.42f : 0.7f);
            float x = form.HalfBeam(t) * 0.99f + Reach;
            float z = form.Z(t);
            Port[i] = new Vector3(-x, y, z);
            Starboard[i] = new Vector3(x, y, z);
        }
    }

    public int PerSide { get; }
    public Vector3[] Port { get; }
    public Vector3[] Starboard { get; }
    public float Caliber { get; }
    public float Reach { get; }

    public void AddMeshes(MeshBuilder b)
    {
        for (int i = 0; i < PerSide; i++)
        {
            AddCannon(b, Port[i], -1f);
            AddCannon(b, Starboard[i], 1f);
        }
    }

    void AddCannon(MeshBuilder b, Vector3 muzzle, float side)
    {
        var outward = new Vector3(side, 0f, 0f);
        var breech = muzzle - outward * (Reach + 0.35f);
        var hullSide = muzzle - outward * Reach;
        b.Color = ShipPalette.Opening;
        float port = Caliber * 2.6f;
        var p = hullSide + outward * 0.03f;
        b.QuadFacing(p + new Vector3(0, -port * 0.5f, -port * 0.5f), p + new Vector3(0, -port * 0.5f, port * 0.5f),
            p + new Vector3(0, port * 0.5f, port * 0.5f), p + new Vector3(0, port * 0.5f, -port * 0.5f), outward);
        b.Color = ShipPalette.Iron;
        Spars.Add(b, breech, muzzle, Caliber * 1.25f, Caliber, 5);
    }
}
