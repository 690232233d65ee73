/*
 * Holds the one mesh and one material that relics share, each created on first use, so a change to
 * either shows on every relic.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>An ancient relic: a golden idol's mask on a stone plinth, with a glowing gem in its brow.</summary>
static class RelicMeshes
{
    public static readonly Lazy<Mesh> Idol = new(() =>
    {
        var b = new MeshBuilder { Color = Color.FromHex(0x7D776C) };
        b.Cylinder(Vector3.Zero, 1.1f, 0.9f, 0.5f, segments: 6);
        b.Color = ItemColors.GoldDark;
        b.Cylinder(new Vector3(0f, 0.5f, 0f), 0.55f, 0.7f, 1.3f, segments: 6);
        b.Color = ItemColors.Gold;
        // The head's centre lies 0.3 above the body's top at 1.8, so the two overlap without a
        // gap.
        b.Ellipsoid(new Vector3(0f, 2.1f, 0f), new Vector3(0.75f, 0.85f, 0.55f), subdivisions: 1);
        b.Box(new Vector3(0f, 2.9f, 0f), new Vector3(1.5f, 0.2f, 0.3f));
        b.Color = ItemColors.Diamond;
        b.Sphere(new Vector3(0f, 2.3f, 0.5f), 0.18f, subdivisions: 0);
        return b.Build("Relic Idol");
    });

    /// <summary>
    /// Emission belongs to the material, so it tints the whole idol, not just the gem.
    /// </summary>
    public static readonly Lazy<Material> Glow = new(() =>
        new Material("Relic Gold", Color.White) { Emission = new Color(0.35f, 0.25f, 0.05f) });
}
