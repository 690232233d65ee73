/*
 * Builds pickup models by stacking coloured primitives in one MeshBuilder, whose Color applies to
 * the shapes added after it. Barrel makes a new mesh per call because its size varies; PowderCrate
 * is built on first use and then shared.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>Floating barrels with a red cross band, and the iron-bound powder crate of the cannon power-up.</summary>
static class LootPickupMeshes
{
    public static Mesh Barrel(string name, float size)
    {
        var b = new MeshBuilder { Color = ItemColors.Wood };
        // Two tapered halves meet at y = 0, where the radius is widest, so the barrel is centred
        // on its origin: at size 1 it spans -0.5 to 0.5.
        b.Cylinder(new Vector3(0f, -0.5f * size, 0f), 0.8f * size, 1f * size, 0.5f * size, segments: 10);
        b.Cylinder(Vector3.Zero, 1f * size, 0.8f * size, 0.5f * size, segments: 10);
        b.Color = ItemColors.Iron;
        b.Cylinder(new Vector3(0f, -0.32f * size, 0f), 0.95f * size, 0.95f * size, 0.08f * size, segments: 10, caps: false);
        b.Color = new Color(0.95f, 0.95f, 0.95f);
        b.Cylinder(new Vector3(0f, 0.05f * size, 0f), 1.01f * size, 0.99f * size, 0.18f * size, segments: 10, caps: false);
        b.Color = ItemColors.Crimson;
        b.Box(new Vector3(0f, 0.52f * size, 0f), new Vector3(0.9f * size, 0.04f * size, 0.28f * size));
        b.Box(new Vector3(0f, 0.52f * size, 0f), new Vector3(0.28f * size, 0.04f * size, 0.9f * size));
        return b.Build(name);
    }

    public static readonly Lazy<Mesh> PowderCrate = new(() =>
    {
        var b = new MeshBuilder { Color = ItemColors.Wood };
        b.Box(Vector3.Zero, new Vector3(2.4f, 2f, 2.4f));
        b.Color = ItemColors.Iron;
        // The iron bands are 2.5 wide against the crate's 2.4, so they stand 0.05 proud of each
        // side instead of sharing its faces.
        foreach (float y in new[] { -0.7f, 0.7f })
            b.Box(new Vector3(0f, y, 0f), new Vector3(2.5f, 0.2f, 2.5f));
        b.Color = ItemColors.Gold;
        b.Box(new Vector3(0f, 1.05f, 0f), new Vector3(1.2f, 0.1f, 0.4f));
        b.Box(new Vector3(0f, 1.05f, 0f), new Vector3(0.4f, 0.1f, 1.2f));
        return b.Build("Powder Crate");
    });
}
