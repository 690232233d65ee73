/*
 * Holds the meshes and materials that the projectile factories of this class draw with. Each is a
 * Lazy, so its factory runs on the first use of Value and later uses get the same instance. A
 * change to a mesh or material therefore reaches whatever shares it, and differences between
 * projectiles belong in separate entries. RotationUpTo serves the mine, turning its spikes
 * outward.
 */
using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Enemy;

// The low-poly looks of the enemy's balls and bombs, built once and shared.
public static partial class EnemyCannonballTemplates
{
    /// <summary>
    /// The ordinary, fire and skipping shots share this shape and differ in material. Its radius is
    /// the constant that also sizes their colliders, so look and hit volume stay equal.
    /// </summary>
    static readonly Lazy<Mesh> BallMesh = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Sphere(Vector3.Zero, BallRadius, subdivisions: 1);
        return builder.Build("Enemy Cannonball");
    });

    /// <summary>Two balls joined by a short bar.</summary>
    static readonly Lazy<Mesh> ChainShotMesh = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Sphere(new Vector3(-0.7f, 0, 0), 0.5f, subdivisions: 1);
        builder.Sphere(new Vector3(0.7f, 0, 0), 0.5f, subdivisions: 1);
        // The bar is 1.4 long and so reaches from one ball's centre to the other's, hiding its
        // ends inside them. Move the balls and its length must follow.
        builder.Box(Vector3.Zero, new Vector3(1.4f, 0.18f, 0.18f));
        return builder.Build("Enemy Chain Shot");
    });

    /// <summary>A ball studded with short spikes.</summary>
    static readonly Lazy<Mesh> MineMesh = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Sphere(Vector3.Zero, 0.8f, subdivisions: 1);
        Vector3[] axes = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var axis in axes)
        {
            // The spike's base sits at 0.7, inside the ball's radius of 0.8, so no gap shows; with
            // a height of 0.6 its tip reaches 1.3. Each push needs its pop, or the next spike
            // would be placed relative to this one.
            builder.PushTransform(axis * 0.7f, RotationUpTo(axis));
            builder.Cone(Vector3.Zero, 0.22f, 0.6f, segments: 5);
            builder.PopTransform();
        }
        return builder.Build("Enemy Spiked Mine");
    });

    /// <summary>A round bomb with a fuse cap on top.</summary>
    static readonly Lazy<Mesh> BombMesh = new(() =>
    {
        var builder = new MeshBuilder { Color = Color.White };
        builder.Sphere(Vector3.Zero, 1.1f, subdivisions: 1);
        // The colour applies to geometry added from here on, so the ball stays white and only the
        // cap is brown.
        builder.Color = Color.FromHex(0x8A6A3A);
        builder.Cylinder(new Vector3(0, 0.95f, 0), 0.3f, 0.25f, 0.45f, segments: 6);
        return builder.Build("Enemy Cannon Bomb");
    });

    /// <summary>
    /// Gives the rotation that turns up onto the axis, which must have length 1 because the dot
    /// product goes straight into Acos. For +X the cross product is -Z and the dot 0, giving a
    /// quarter turn about -Z.
    /// </summary>
    static Quaternion RotationUpTo(Vector3 axis)
    {
        var cross = Vector3.Cross(Vector3.UnitY, axis);
        float dot = Vector3.Dot(Vector3.UnitY, axis);
        // For an axis along up or down the cross product is zero and cannot be normalised. Up
        // needs no turn; down takes a half turn about X, which serves as well as any other
        // horizontal axis.
        if (cross.LengthSquared() < 1e-6f) return dot > 0 ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(cross), MathF.Acos(dot));
    }

    static readonly Lazy<Material> IronMaterial = new(() => new Material("Enemy Cannonball Iron", Color.FromHex(0x24262A)));
    static readonly Lazy<Material> ChainMaterial = new(() => new Material("Enemy Chain Shot", Color.FromHex(0x5A5E66)));
    /// <summary>
    /// The only one of these materials marked unlit, so the burning ball keeps its glow whatever
    /// the scene's light.
    /// </summary>
    static readonly Lazy<Material> FireShotMaterial = new(() => new Material("Enemy Fire Shot", Color.FromHex(0xFF5A1A)) { Emission = new Color(0.9f, 0.3f, 0.05f), Unlit = true });
    static readonly Lazy<Material> SkimMaterial = new(() => new Material("Enemy Skipping Shot", Color.FromHex(0x3A6E8C)) { Emission = new Color(0.05f, 0.2f, 0.3f) });
    static readonly Lazy<Material> MineMaterial = new(() => new Material("Enemy Spiked Mine", Color.FromHex(0x3B2A22)) { Emission = new Color(0.3f, 0.02f, 0f) });
    static readonly Lazy<Material> BombMaterial = new(() => new Material("Enemy Cannon Bomb", Color.FromHex(0x111111)) { Emission = new Color(0.25f, 0.02f, 0f) });
}
