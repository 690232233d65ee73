using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.World;

/// <summary>The low-poly meshes and materials of the bomb crate and the blasts, built once and shared.</summary>
static class HazardMeshes
{
    static readonly Color Plank = Color.FromHex(0xA8743F);
    static readonly Color PlankDark = Color.FromHex(0x7A4E28);
    static readonly Color Band = Color.FromHex(0x3A3B3F);
    static readonly Color Powder = Color.FromHex(0xC8322A);
    static readonly Color Fuse = Color.FromHex(0xF2C94C);

    /// <summary>A powder crate: planked box, iron corners, a red lid and a black bomb with its fuse on top.</summary>
    public static readonly Lazy<Mesh> BombCrate = new(() =>
    {
        var b = new MeshBuilder();
        Crate(b, 3.2f);
        b.Color = Powder;
        b.Box(new Vector3(0, 3.3f, 0), new Vector3(3.3f, 0.2f, 3.3f));
        b.Color = Band;
        b.Sphere(new Vector3(0, 3.9f, 0), 0.7f, subdivisions: 1);
        b.Color = Fuse;
        b.Cylinder(new Vector3(0, 4.5f, 0), 0.12f, 0.08f, 0.6f, segments: 5);
        return b.Build(ObjectNames.BombCrate);
    });

    /// <summary>The shell of a blast wave, drawn round its trigger sphere.</summary>
    public static readonly Lazy<Mesh> BlastShell = new(() =>
    {
        var b = new MeshBuilder { Color = Color.White };
        b.Sphere(Vector3.Zero, 1f, subdivisions: 2);
        return b.Build("Blast Shell");
    });

    public static readonly Lazy<Material> Painted = new(() => new Material("Hazard Painted", Color.White));

    public static readonly Lazy<Material> BlastMaterial = new(() =>
        new Material("Blast Wave", new Color(1f, 0.6f, 0.2f, 0.35f)) { Transparent = true, Unlit = true, DoubleSided = true });

    public static readonly Lazy<Material> MegaBlastMaterial = new(() =>
        new Material("Mega Blast Wave", new Color(1f, 0.85f, 0.4f, 0.22f)) { Transparent = true, Unlit = true, DoubleSided = true });

    /// <summary>The ice that frozen ships are drawn with.</summary>
    public static Material Freeze() =>
        new("Freeze", Color.FromHex(0xBFE8FF)) { Emission = new Color(0.12f, 0.25f, 0.35f) };

    static void Crate(MeshBuilder b, float size)
    {
        float h = size;
        b.Color = Plank;
        b.Box(new Vector3(0, h / 2f, 0), new Vector3(size, h, size));
        b.Color = PlankDark;
        // Cross braces on the four sides.
        float o = size / 2f + 0.03f;
        b.Box(new Vector3(0, h / 2f, o), new Vector3(size * 0.95f, 0.3f, 0.06f));
        b.Box(new Vector3(0, h / 2f, -o), new Vector3(size * 0.95f, 0.3f, 0.06f));
        b.Box(new Vector3(o, h / 2f, 0), new Vector3(0.06f, 0.3f, size * 0.95f));
        b.Box(new Vector3(-o, h / 2f, 0), new Vector3(0.06f, 0.3f, size * 0.95f));
        b.Color = Band;
        float c = size / 2f;
        foreach (var (x, z) in new[] { (c, c), (c, -c), (-c, c), (-c, -c) })
            b.Box(new Vector3(x, h / 2f, z), new Vector3(0.3f, h + 0.05f, 0.3f));
    }
}
