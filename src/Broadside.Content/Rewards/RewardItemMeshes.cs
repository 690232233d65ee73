/*
 * Builds reward models from boxes, cylinders, cones and single triangles. Each method starts its
 * own MeshBuilder, sets a colour before the shapes that use it and returns a new named mesh, so
 * callers that need a model repeatedly should hold on to it. Shapes that lie on their side or lean
 * are wrapped in PushTransform and PopTransform; the pairs must stay balanced, or the turn carries
 * over to the shapes that follow. Cylinders are placed by the centre of their base and boxes by
 * their middle, which explains most of the offsets.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content;

/// <summary>Low-poly models of the catalogue's items as the reward panels show them, each about 3 units across, standing on y = 0.</summary>
public static class RewardItemMeshes
{
    static readonly Color CoinDark = Color.FromHex(0xB7851C);
    static readonly Color Iron = Color.FromHex(0x3A3D42);
    static readonly Color Wood = Color.FromHex(0x7A4A2A);
    static readonly Color WoodDark = Color.FromHex(0x4E2E1A);
    static readonly Color Brass = Color.FromHex(0xD8A838);
    static readonly Color Steel = Color.FromHex(0xC9D2DA);

    public static Mesh Gold()
    {
        var b = new MeshBuilder();
        (float X, float Z, int Coins)[] stacks = [(-0.8f, 0.2f, 5), (0.7f, -0.1f, 3), (0f, 0.9f, 2)];
        // Coins are 0.3 thick at a spacing of 0.32, so a thin gap and alternating colours keep
        // them apart to the eye. The stack of five reaches 4 * 0.32 + 0.3 = 1.58.
        foreach (var (x, z, coins) in stacks)
            for (int i = 0; i < coins; i++)
            {
                b.Color = i % 2 == 0 ? Theme.Gold : CoinDark;
                b.Cylinder(new Vector3(x, i * 0.32f, z), 0.8f, 0.8f, 0.3f, segments: 12);
            }
        b.Color = Theme.Gold;
        // One loose coin, tipped by 1.2 radians, about 69 degrees, so that it shows its face.
        b.PushTransform(new Vector3(0.2f, 1.3f, -0.8f), Quaternion.CreateFromYawPitchRoll(0.4f, 1.2f, 0f));
        b.Cylinder(Vector3.Zero, 0.8f, 0.8f, 0.3f, segments: 12);
        b.PopTransform();
        return b.Build("3DUI Gold");
    }

    public static Mesh Diamond()
    {
        var b = new MeshBuilder { Color = Theme.Diamond };
        b.Cylinder(new Vector3(0f, 1.3f, 0f), 1.3f, 0.8f, 0.5f, segments: 8);
        b.Color = Theme.DiamondDark;
        // Half a turn about x points the cone downwards. It shares height, radius 1.3 and eight
        // segments with the upper part, so the two rims meet without a step.
        b.PushTransform(new Vector3(0f, 1.3f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI));
        b.Cone(Vector3.Zero, 1.3f, 1.5f, segments: 8);
        b.PopTransform();
        return b.Build("3DUI Diamond");
    }

    /// <summary>A cog with a wooden plank: brighter metal for the higher tiers.</summary>
    public static Mesh ShipPart(int tier)
    {
        // Tier 1 is iron and 2 is steel; any other number, 0 included, falls through to brass.
        var metal = tier switch { 1 => Iron, 2 => Steel, _ => Brass };
        var b = new MeshBuilder { Color = Wood };
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(3f, 0.6f, 1f));
        b.Color = metal;
        // The quarter turn about x stands the cog upright with its axle along z. Until the pop, x
        // and z span the wheel's face and y is its thickness.
        b.PushTransform(new Vector3(0f, 1.6f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f));
        b.Cylinder(new Vector3(0f, -0.25f, 0f), 1.0f, 1.0f, 0.5f, segments: 12);
        for (int tooth = 0; tooth < 8; tooth++)
        {
            float angle = tooth * MathF.PI / 4f;
            // Eight teeth at 45 degrees each close the circle. Centred at 1.15 with a size of 0.4,
            // they reach into the rim at 1.0 and leave no gap; the lowest dips into the plank,
            // which holds the cog visually.
            b.Box(new Vector3(MathF.Cos(angle) * 1.15f, 0f, MathF.Sin(angle) * 1.15f), new Vector3(0.4f, 0.5f, 0.4f));
        }
        b.Color = WoodDark;
        // 0.6 long against the wheel's 0.5, so the hub sticks out by 0.05 on both faces.
        b.Cylinder(new Vector3(0f, -0.3f, 0f), 0.3f, 0.3f, 0.6f, segments: 6);
        b.PopTransform();
        return b.Build("3DUI Ship Part " + tier);
    }

    /// <summary>A chest in the kind's colours: body, domed lid, metal bands and a lock.</summary>
    public static Mesh Chest(Color body, Color band, string name)
    {
        var b = new MeshBuilder { Color = body };
        b.Box(new Vector3(0f, 0.7f, 0f), new Vector3(2.8f, 1.4f, 1.8f));
        // The lid is a cylinder laid along x at the body's top edge. Its radius of 0.9 is half the
        // body's depth of 1.8, so the visible upper half meets the front and back edges, and the
        // lower half is hidden inside.
        b.PushTransform(new Vector3(0f, 1.4f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
        b.Cylinder(new Vector3(0f, -1.4f, 0f), 0.9f, 0.9f, 2.8f, segments: 8);
        b.PopTransform();
        b.Color = band;
        foreach (float x in new[] { -1.0f, 1.0f })
        {
            b.Box(new Vector3(x, 0.7f, 0f), new Vector3(0.25f, 1.45f, 1.85f));
            b.PushTransform(new Vector3(x, 1.4f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f));
            // Radius 0.95 over the lid's 0.9 keeps the bands visible, and -0.13 centres their
            // width of 0.26.
            b.Cylinder(new Vector3(0f, -0.13f, 0f), 0.95f, 0.95f, 0.26f, segments: 8);
            b.PopTransform();
        }
        // The lock is on -z, so this chest faces the opposite way from those in
        // TreasureChestModels.
        b.Box(new Vector3(0f, 1.3f, -0.95f), new Vector3(0.5f, 0.6f, 0.15f));
        return b.Build(name);
    }

    public static Mesh Compass()
    {
        var b = new MeshBuilder { Color = Brass };
        b.Cylinder(Vector3.Zero, 1.4f, 1.4f, 0.4f, segments: 14);
        b.Color = Theme.TextPrimary;
        // The dial lies on the case's top at 0.4 and ends at 0.45; the needle at 0.5 floats just
        // above it, so the two do not flicker.
        b.Cylinder(new Vector3(0f, 0.4f, 0f), 1.15f, 1.15f, 0.05f, segments: 14);
        b.Color = Color.FromHex(0xC8302A);
        b.TriangleFacing(new Vector3(-0.2f, 0.5f, 0f), new Vector3(0.2f, 0.5f, 0f), new Vector3(0f, 0.5f, 1f), Vector3.UnitY);
        b.Color = Iron;
        // The other half of the needle points to -z. The last argument is the side the triangle
        // faces, here upwards like the dial.
        b.TriangleFacing(new Vector3(0.2f, 0.5f, 0f), new Vector3(-0.2f, 0.5f, 0f), new Vector3(0f, 0.5f, -1f), Vector3.UnitY);
        return b.Build("3DUI Compass of Fate");
    }

    public static Mesh Pistol()
    {
        var b = new MeshBuilder { Color = Iron };
        // A quarter turn about z sends the cylinder's upward axis along +x, so the barrel runs
        // from x = 0.2 to 2.4.
        b.PushTransform(new Vector3(0.2f, 1.2f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f));
        b.Cylinder(Vector3.Zero, 0.22f, 0.26f, 2.2f, segments: 8);
        b.PopTransform();
        b.Color = Wood;
        b.PushTransform(new Vector3(-0.3f, 0.9f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f));
        // The box hangs below the pivot by 0.4, so changing the angle swings the grip about its
        // upper part.
        b.Box(new Vector3(0f, -0.4f, 0f), new Vector3(0.5f, 1.4f, 0.4f));
        b.PopTransform();
        b.Color = Brass;
        b.Box(new Vector3(-0.1f, 0.9f, 0f), new Vector3(0.5f, 0.15f, 0.45f));
        return b.Build("3DUI Pistrol of Destroyer");
    }

    public static Mesh Cutlass()
    {
        var b = new MeshBuilder { Color = Steel };
        // The blade has no thickness: the same three corners are drawn twice, facing -z and +z, so
        // it can be seen from both sides.
        b.TriangleFacing(new Vector3(-0.15f, 1.1f, 0f), new Vector3(0.2f, 1.1f, 0f), new Vector3(0.1f, 3.6f, 0f), -Vector3.UnitZ);
        b.TriangleFacing(new Vector3(0.2f, 1.1f, 0f), new Vector3(-0.15f, 1.1f, 0f), new Vector3(0.1f, 3.6f, 0f), Vector3.UnitZ);
        b.Color = Brass;
        // Spans 0.9 to 1.1, joining the blade's base at 1.1 to the top of the grip at 0.9.
        b.Box(new Vector3(0f, 1.0f, 0f), new Vector3(1.2f, 0.2f, 0.3f));
        b.Color = WoodDark;
        b.Cylinder(new Vector3(0f, 0.1f, 0f), 0.16f, 0.16f, 0.8f, segments: 6);
        return b.Build("3DUI Cutlass of Venge");
    }
}
