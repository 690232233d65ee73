/*
 * Holds each mesh and material in a Lazy, so it is built at the first read of Value and the same
 * instance is returned from then on. Changing a returned object therefore changes it for
 * everything that uses it. The meshes are built in white and leave the colour to the material they
 * are paired with.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Player;

/// <summary>The low-poly meshes and materials of the player's rig, built once and shared.</summary>
static class PlayerMeshes
{
    /// <summary>
    /// The radius of 0.6 equals that of the SphereCollider in PlayerCannonballs.Ball; change both
    /// together or hits will not match what is seen.
    /// </summary>
    public static readonly Lazy<Mesh> Ball = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Sphere(Vector3.Zero, 0.6f, subdivisions: 1);
        return builder.Build("Cannonball");
    });

    /// <summary>
    /// An ellipsoid only 0.05 in its vertical radius, so it lies as a flat oval, longer along z (6)
    /// than x (4).
    /// </summary>
    public static readonly Lazy<Mesh> Shadow = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Ellipsoid(Vector3.Zero, new Vector3(4f, 0.05f, 6f), subdivisions: 1);
        return builder.Build("Ship Shadow");
    });

    /// <summary>
    /// A flat disc of radius 3 with a cone on top. The cone starts at the disc's height of 0.2 and
    /// narrows from 1.2 to 0 over 2.5, which puts its tip at 2.7.
    /// </summary>
    public static readonly Lazy<Mesh> TargetRing = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Cylinder(Vector3.Zero, 3f, 3f, 0.2f, segments: 16);
        builder.Cylinder(new Vector3(0, 0.2f, 0), 1.2f, 0f, 2.5f, segments: 8);
        return builder.Build("Player Target Marker");
    });

    /// <summary>
    /// Radius 1 on purpose: PlayerEffects.Shield uses its radii directly as the scale, so (12, 17,
    /// 17) gives a bubble reaching 12 along x and 17 along y and z.
    /// </summary>
    public static readonly Lazy<Mesh> Bubble = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        // Fine enough that the flat shading reads as a smooth, softly lit surface.
        builder.Sphere(Vector3.Zero, 1f, subdivisions: 3);
        return builder.Build("Shield Bubble");
    });

    public static readonly Lazy<Material> IronBall = new(() => new Material("Cannonball Iron", Color.FromHex(0x2B2D30)));
    public static readonly Lazy<Material> BrassBall = new(() => new Material("Cannonball Brass", Color.FromHex(0x9C7A3C)));
    public static readonly Lazy<Material> SilverBall = new(() => new Material("Cannonball Silver", Color.FromHex(0xC9CED6)));
    public static readonly Lazy<Material> BombBall = new(() => new Material("Cannonbomb", Color.FromHex(0x141414)) { Emission = new Color(0.35f, 0.05f, 0f) });
    /// <summary>
    /// Unlit, unlike the bomb's material, so the ball looks equally bright on its shaded side.
    /// </summary>
    public static readonly Lazy<Material> FireBall = new(() => new Material("Fire Cannonball", Color.FromHex(0xFF7A1A)) { Emission = new Color(0.9f, 0.35f, 0.05f), Unlit = true });
    /// <summary>
    /// Alpha 0.35 goes together with Transparent, so the water shows through the shadow.
    /// </summary>
    public static readonly Lazy<Material> ShadowMaterial = new(() => new Material("Ship Shadow", new Color(0f, 0.05f, 0.1f, 0.35f)) { Transparent = true, Unlit = true });
    public static readonly Lazy<Material> Marker = new(() => new Material("Player Target Marker", new Color(1f, 0.85f, 0.3f, 0.85f)) { Transparent = true, Unlit = true });
    /// <summary>
    /// Double-sided, so the far inner faces show through the near ones.
    /// </summary>
    public static readonly Lazy<Material> Ghost = new(() => new Material("Ghost", new Color(0.6f, 0.9f, 1f, 0.35f)) { Transparent = true, Unlit = true, DoubleSided = true });
    // Lit and one-sided: a faint sheen on the side facing the sun, and only one layer of tint over the ship.
    public static readonly Lazy<Material> Shield = new(() =>
        new Material("Shield", new Color(1f, 0.93f, 0.70f, 0.16f)) { Transparent = true, Emission = new Color(0.22f, 0.17f, 0.05f) });
}
