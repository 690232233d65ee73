/*
 * Builds the item models from boxes and cylinders with a MeshBuilder, whose current colour applies
 * to the shapes added after it is set. A box is placed by its centre, a cylinder by the centre of
 * its lower end, which is why their heights are given differently. The Lazy fields build once and
 * share one mesh, while ShipPart and Chest build a new mesh on each call.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>Low-poly item meshes, about a unit across, standing on their base at the origin.</summary>
static class ItemMeshes
{
    public static readonly Lazy<Mesh> GoldPile = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.GoldDark };
        b.Cylinder(Vector3.Zero, 0.75f, 0.2f, 0.55f, segments: 8);
        b.Color = ItemColors.Gold;
        // The tuples run x, z, y, with height last: three coins lie low around the heap and the
        // fourth sits at 0.55, exactly on top of the cone.
        foreach (var (x, z, y) in new[] { (0.45f, 0.1f, 0.05f), (-0.35f, 0.35f, 0.1f), (0.05f, -0.5f, 0.02f), (0.1f, 0.05f, 0.55f) })
            b.Cylinder(new Vector3(x, y, z), 0.28f, 0.28f, 0.08f, segments: 10);
        return b.Build("Gold Pile");
    });

    public static readonly Lazy<Mesh> Coin = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.Gold };
        // Starting at -0.05 with height 0.1 centres the coin on the origin, so it turns about its
        // middle instead of standing on its base.
        b.Cylinder(new Vector3(0f, -0.05f, 0f), 0.5f, 0.5f, 0.1f, segments: 10);
        return b.Build("Gold Coin");
    });

    public static readonly Lazy<Mesh> Diamond = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.DiamondDeep };
        // The lower cone widens from almost a point to 0.5 at height 0.55, where the crown starts
        // with the same radius, so the two join without a step.
        b.Cylinder(Vector3.Zero, 0.01f, 0.5f, 0.55f, segments: 8);
        b.Color = ItemColors.Diamond;
        b.Cylinder(new Vector3(0f, 0.55f, 0f), 0.5f, 0.3f, 0.25f, segments: 8);
        return b.Build("Diamond");
    });

    /// <summary>A cog with a bolt: the ship part of a tier, in iron, bronze or gold.</summary>
    public static Mesh ShipPart(int tier)
    {
        // Any tier other than 1 or 2, including 0 or a negative one, falls through to gold.
        var metal = tier switch { 1 => ItemColors.Steel, 2 => ItemColors.Bronze, _ => ItemColors.Gold };
        var b = new MeshBuilder { Color = metal };
        b.Cylinder(new Vector3(0f, 0.35f, 0f), 0.5f, 0.5f, 0.3f, segments: 8);
        for (int i = 0; i < 8; i++)
        {
            // Eight teeth at 45 degree steps: i = 2 gives 90 degrees, so a tooth at x 0, z 0.58.
            // They span heights 0.35 to 0.65, the same as the disc.
            float angle = i * MathF.PI / 4f;
            b.Box(new Vector3(MathF.Cos(angle) * 0.58f, 0.5f, MathF.Sin(angle) * 0.58f), new Vector3(0.2f, 0.3f, 0.2f));
        }
        b.Color = ItemColors.Iron;
        b.Cylinder(new Vector3(0f, 0.2f, 0f), 0.16f, 0.16f, 0.7f, segments: 6);
        return b.Build($"Ship Part Tier {tier}");
    }

    /// <summary>A chest with a domed lid, bands and a lock; <paramref name="body"/> is its wood or metal.</summary>
    public static Mesh Chest(string name, Color body, Color bands)
    {
        var b = new MeshBuilder { Color = body };
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(1.2f, 0.6f, 0.8f));
        // The quarter turn lays the cylinder along x, and starting it at -0.6 centres its 1.2
        // length over the box. Its axis is at the box's top, so only the upper half shows as the
        // dome. The pop must come before the bands, or they would be turned too.
        b.PushTransform(new Vector3(0f, 0.6f, 0f), Angles.FromEuler(0f, 0f, 90f));
        b.Cylinder(new Vector3(0f, -0.6f, 0f), 0.4f, 0.4f, 1.2f, segments: 8);
        b.PopTransform();
        b.Color = bands;
        // Bands are 0.84 deep against the body's 0.8, so they stand 0.02 proud at front and back
        // and do not share a surface with it.
        foreach (float x in new[] { -0.42f, 0.42f })
            b.Box(new Vector3(x, 0.5f, 0f), new Vector3(0.12f, 1f, 0.84f));
        b.Color = ItemColors.Gold;
        b.Box(new Vector3(0f, 0.55f, 0.42f), new Vector3(0.2f, 0.25f, 0.06f));
        return b.Build(name);
    }

    /// <summary>A brass compass with its needle.</summary>
    public static readonly Lazy<Mesh> Compass = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.GoldDark };
        b.Cylinder(Vector3.Zero, 0.6f, 0.6f, 0.18f, segments: 12);
        b.Color = Color.FromHex(0xF4ECD8);
        b.Cylinder(new Vector3(0f, 0.18f, 0f), 0.5f, 0.5f, 0.02f, segments: 12);
        b.Color = ItemColors.Crimson;
        // The needle's halves rest on the dial, whose top is at 0.2, and overlap slightly at the
        // centre.
        b.Box(new Vector3(0f, 0.22f, 0.18f), new Vector3(0.08f, 0.04f, 0.4f));
        b.Color = ItemColors.Iron;
        b.Box(new Vector3(0f, 0.22f, -0.18f), new Vector3(0.08f, 0.04f, 0.4f));
        b.Color = ItemColors.Gold;
        b.Cylinder(new Vector3(0f, 0.1f, 0.62f), 0.1f, 0.1f, 0.12f, segments: 6);
        return b.Build(ItemNames.CompassOfFate);
    });

    /// <summary>A flintlock pistol lying on its side.</summary>
    public static readonly Lazy<Mesh> Pistol = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.Iron };
        // Turned 90 degrees about x, the barrel runs along z at height 0.5 instead of upright.
        b.PushTransform(new Vector3(0f, 0.5f, 0f), Angles.FromEuler(90f, 0f, 0f));
        b.Cylinder(new Vector3(0f, -0.1f, 0f), 0.09f, 0.08f, 0.9f, segments: 6);
        b.PopTransform();
        b.Color = ItemColors.Wood;
        b.PushTransform(new Vector3(0f, 0.35f, -0.2f), Angles.FromEuler(-35f, 0f, 0f));
        b.Box(Vector3.Zero, new Vector3(0.16f, 0.5f, 0.22f));
        b.PopTransform();
        b.Color = ItemColors.Gold;
        b.Box(new Vector3(0f, 0.58f, -0.1f), new Vector3(0.06f, 0.12f, 0.1f));
        return b.Build(ItemNames.PistolOfDestroyer);
    });

    /// <summary>A curved cutlass, point up, with a gold guard.</summary>
    public static readonly Lazy<Mesh> Cutlass = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.Steel };
        // The blade leans 8 degrees about a point at height 0.45, close to the guard, so its foot
        // stays hidden there while the tip moves aside.
        b.PushTransform(new Vector3(0f, 0.45f, 0f), Angles.FromEuler(0f, 0f, -8f));
        b.Box(new Vector3(0f, 0.35f, 0f), new Vector3(0.14f, 0.9f, 0.03f));
        b.PopTransform();
        b.Color = ItemColors.Gold;
        b.Box(new Vector3(0f, 0.38f, 0f), new Vector3(0.4f, 0.06f, 0.1f));
        b.Color = ItemColors.WoodDark;
        b.Cylinder(new Vector3(0f, 0.05f, 0f), 0.05f, 0.05f, 0.32f, segments: 6);
        return b.Build(ItemNames.CutlassOfVenge);
    });
}
