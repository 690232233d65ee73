/*
 * Builds three harbour meshes by adding boxes, cylinders and a lofted hull to a fresh MeshBuilder,
 * whose current colour applies to the shapes added after it. The dock and the pier start at z = 0
 * and run towards +Z, while the boat is centred on its origin, which matters when placing them.
 * Unevenness comes from sines of plank index and post position, not random numbers, so equal
 * arguments give equal meshes.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Environment;

/// <summary>
/// Harbour pieces in their own space (+Z along their length): a plank dock on posts, a crooked
/// rickety pier with missing planks, and a small boat.
/// </summary>
public static class DockMesh
{
    static readonly Color Plank = Color.FromHex(0xA77B4F);
    static readonly Color PlankDark = Color.FromHex(0x7E5A38);
    static readonly Color Post = Color.FromHex(0x5E412A);

    public static Mesh Dock(float length, float width)
    {
        var b = new MeshBuilder();
        b.Color = Plank;
        b.Box(new Vector3(0, 1.3f, length * 0.5f), new Vector3(width, 0.35f, length));
        b.Color = Post;
        // Post pairs stand at z = 1, 6, 11 and so on, strictly short of the end: a dock 26 long
        // gets five pairs, the last at 21.
        for (float z = 1f; z < length; z += 5f)
        {
            b.Cylinder(new Vector3(-width * 0.45f, -2f, z), 0.3f, 0.3f, 4f, 5, caps: false);
            b.Cylinder(new Vector3(width * 0.45f, -2f, z), 0.3f, 0.3f, 4f, 5, caps: false);
        }
        b.Color = Color.FromHex(0x8A5A2E);
        b.Cylinder(new Vector3(width * 0.25f, 1.45f, length - 2f), 0.5f, 0.5f, 1.2f, 6);
        b.Color = Color.FromHex(0xB58A55);
        b.Box(new Vector3(-width * 0.2f, 2f, length - 3.5f), new Vector3(1.2f, 1.2f, 1.2f));
        return b.Build(ObjectNames.Dock);
    }

    public static Mesh RicketyPier(float length, float width)
    {
        var b = new MeshBuilder();
        // The cast drops a part plank: length 20 gives 12.5, so 12 slots, of which 3 and 8 stay
        // empty.
        int planks = (int)(length / 1.6f);
        for (int i = 0; i < planks; i++)
        {
            if (i % 5 == 3) continue; // a gap where a plank rotted away
            float z = i * 1.6f + 0.8f;
            b.Color = i % 2 == 0 ? Plank : PlankDark;
            b.PushTransform(new Vector3(0, 1.1f + 0.15f * MathF.Sin(i * 1.7f), z), Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.08f * MathF.Sin(i * 2.3f)));
            b.Box(Vector3.Zero, new Vector3(width, 0.22f, 1.3f));
            // Without this pop the next plank and the posts would inherit this plank's shift and
            // twist.
            b.PopTransform();
        }
        b.Color = Post;
        for (float z = 1f; z < length; z += 4.8f)
        {
            b.Cylinder(new Vector3(-width * 0.5f, -2f, z), 0.25f, 0.22f, 3.8f + 0.6f * MathF.Sin(z), 4, caps: false);
            b.Cylinder(new Vector3(width * 0.5f, -2f, z), 0.25f, 0.22f, 3.4f + 0.5f * MathF.Cos(z), 4, caps: false);
        }
        return b.Build("Rickety Pier");
    }

    public static Mesh Boat(Color paint, float length)
    {
        var b = new MeshBuilder();
        float w = length * 0.22f;
        float[] stations = [0f, 0.3f, 0.7f, 1f];
        float[] widths = [0.7f, 1f, 0.85f, 0.05f];
        var rings = new List<Vector3[]>();
        for (int i = 0; i < stations.Length; i++)
        {
            float z = (stations[i] - 0.5f) * length;
            float x = w * widths[i];
            // Five points run from the keel up the +X side and back down the other. Closing the
            // ring joins the two rails at y = 0.9, which decks the hull over, and the last
            // station's 0.05 share pinches the bow at +Z.
            rings.Add([new(0, -0.5f, z), new(x, 0.1f, z), new(x * 1.05f, 0.9f, z), new(-x * 1.05f, 0.9f, z), new(-x, 0.1f, z)]);
        }
        b.Color = paint;
        b.Loft(rings, closed: true, capStart: true, capEnd: true);
        b.Color = Plank;
        b.Box(new Vector3(0, 0.95f, 0), new Vector3(w * 1.7f, 0.12f, 0.4f));
        b.Color = Post;
        b.Box(new Vector3(w * 0.9f, 1f, -length * 0.15f), new Vector3(0.12f, 0.12f, length * 0.7f));
        return b.Build(ObjectNames.Boat);
    }
}
