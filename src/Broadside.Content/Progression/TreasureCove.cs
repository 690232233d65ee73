/*
 * Builds the fixed scenery as four meshes, one scene object apiece. Shapes are placed within the
 * meshes themselves, and the builder's current Color applies to what is added next, which lets the
 * four objects share one material. The floor's surface is at height 0 and the rest is built up
 * from there. The caller's pedestalTop is the one measure that comes from outside.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Progression;

/// <summary>The chest scene's set: a plank floor, a round stone pedestal, a rock wall behind and scattered gold and crates.</summary>
static class TreasureCove
{
    static readonly Color Planks = new(0.40f, 0.26f, 0.16f);
    static readonly Color PlanksDark = new(0.30f, 0.19f, 0.12f);
    static readonly Color Stone = new(0.50f, 0.50f, 0.56f);
    static readonly Color StoneDark = new(0.34f, 0.34f, 0.40f);
    static readonly Color Rock = new(0.24f, 0.22f, 0.26f);

    public static void Build(Scene scene, float pedestalTop)
    {
        var material = new Material("Treasure Cove");
        Add(scene, "Cove Floor", Floor(), material);
        Add(scene, "Pedestal", Pedestal(pedestalTop), material);
        Add(scene, "Cove Wall", Wall(), material);
        Add(scene, "Cove Clutter", Clutter(), material);
    }

    static void Add(Scene scene, string name, Mesh mesh, Material material) => MeshRenderer.AddTo(scene.CreateObject(name), mesh, material);

    static Mesh Floor()
    {
        var b = new MeshBuilder();
        for (int i = -10; i <= 10; i++)
        {
            b.Color = i % 2 == 0 ? Planks : PlanksDark;
            // Planks are 1.15 wide at steps of 1.2, leaving gaps of 0.05, and a centre at -0.1
            // with height 0.2 puts their top at 0.
            b.Box(new Vector3(i * 1.2f, -0.1f, 6f), new Vector3(1.15f, 0.2f, 40f));
        }
        return b.Build("Cove Floor");
    }

    static Mesh Pedestal(float top)
    {
        var b = new MeshBuilder { Color = StoneDark };
        b.Cylinder(Vector3.Zero, 3.4f, 3.2f, 0.5f, segments: 20);
        b.Color = Stone;
        // The shaft fills what the 0.5 base and the 0.4 cap leave: for a top of 2.2 it is 1.3
        // high, from 0.5 to 1.8. The top must therefore be above 0.9.
        b.Cylinder(new Vector3(0f, 0.5f, 0f), 2.6f, 2.4f, top - 0.9f, segments: 20);
        b.Color = StoneDark;
        b.Cylinder(new Vector3(0f, top - 0.4f, 0f), 3.0f, 3.0f, 0.4f, segments: 20);
        return b.Build("Pedestal");
    }

    static Mesh Wall()
    {
        var b = new MeshBuilder { Color = Rock };
        for (int i = 0; i < 14; i++)
        {
            // The 14 rocks divide the sweep into 13 steps, from 27 to 153 degrees, which leaves
            // the -z side open.
            float angle = MathF.PI * (0.15f + 0.7f * i / 13f);
            var at = new Vector3(MathF.Cos(angle) * 16f, 0f, MathF.Sin(angle) * 12f + 4f);
            float height = 7f + 4f * MathF.Abs(MathF.Sin(i * 1.7f));
            b.Color = i % 3 == 0 ? StoneDark : Rock;
            b.Cylinder(at, 2.6f, 1.4f, height, segments: 6);
        }
        return b.Build("Cove Wall");
    }

    static Mesh Clutter()
    {
        var b = new MeshBuilder();
        (Vector3 At, float Size)[] crates = [(new(-6.5f, 0f, 3f), 1.6f), (new(-5.2f, 0f, 5.4f), 1.2f), (new(6.8f, 0f, 4f), 1.5f), (new(-6.2f, 1.6f, 3.2f), 1f)];
        // A crate's position is the middle of its underside. The fourth stands on the first, so
        // its height of 1.6 must follow that crate's size.
        foreach (var (at, size) in crates)
        {
            b.Color = ItemColors.Wood;
            b.Box(at + new Vector3(0f, size / 2f, 0f), new Vector3(size));
            b.Color = ItemColors.WoodDark;
            b.Box(at + new Vector3(0f, size / 2f, 0f), new Vector3(size * 1.02f, size * 0.14f, size * 1.02f));
        }
        b.Color = ItemColors.Gold;
        for (int i = 0; i < 18; i++)
        {
            // The pieces lie 3.8 to 5.8 from the middle, which with their radius of 0.32 keeps
            // them just clear of the pedestal's 3.4 base.
            float a = i * 2.4f, r = 3.8f + (i % 5) * 0.5f;
            b.Cylinder(new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r), 0.32f, 0.32f, 0.08f + (i % 3) * 0.08f, segments: 8);
        }
        b.Color = ItemColors.WoodDark;
        b.Cylinder(new Vector3(5.6f, 0f, 7f), 0.9f, 0.8f, 2f, segments: 10);
        return b.Build("Cove Clutter");
    }
}
