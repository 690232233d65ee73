using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.World;

/// <summary>A low-poly shark about 8 units long, nose along +Z: grey back, white belly, fins and a toothy mouth.</summary>
static class SharkModel
{
    static readonly Color Back = Color.FromHex(0x5E6F7D);
    static readonly Color Belly = Color.FromHex(0xE8ECEE);
    static readonly Color FinDark = Color.FromHex(0x4A5964);
    static readonly Color Mouth = Color.FromHex(0x7A1E22);
    static readonly Color Eye = Color.FromHex(0x111111);

    public const float Length = 8f;

    // Cross-sections from tail to nose: z, half width, half height, centre height.
    static readonly (float Z, float W, float H, float Y)[] Sections =
    [
        (-4f, 0.12f, 0.18f, 0.1f),
        (-3f, 0.45f, 0.55f, 0.05f),
        (-1.5f, 0.85f, 0.95f, 0f),
        (0f, 1.05f, 1.15f, 0f),
        (1.5f, 0.95f, 1f, 0f),
        (2.9f, 0.6f, 0.62f, -0.05f),
        (3.9f, 0.18f, 0.2f, -0.1f),
    ];

    // Ring points from the top round the right side; bands 2 and 3 are the belly.
    static readonly float[] RingAngles = [90f, 30f, -30f, -90f, -150f, 150f];

    public static readonly Lazy<Mesh> Mesh = new(() =>
    {
        var b = new MeshBuilder();
        var rings = new List<Vector3[]>();
        foreach (var s in Sections)
        {
            var ring = new Vector3[RingAngles.Length];
            for (int i = 0; i < ring.Length; i++)
            {
                float a = RingAngles[i] * MathF.PI / 180f;
                ring[i] = new Vector3(MathF.Cos(a) * s.W, s.Y + MathF.Sin(a) * s.H, s.Z);
            }
            rings.Add(ring);
        }
        b.Loft(rings, closed: true, band => band is 2 or 3 ? Belly : Back, capStart: true, capEnd: true);

        b.Color = FinDark;
        Fin(b, new Vector3(0, 1f, -1f), new Vector3(0, 1.05f, 1.1f), new Vector3(0, 2.9f, -1.5f));      // dorsal
        Fin(b, new Vector3(0, 0.1f, -3.7f), new Vector3(0, 0.2f, -3.2f), new Vector3(0, 2f, -4.9f));    // upper tail lobe
        Fin(b, new Vector3(0, 0f, -3.7f), new Vector3(0, -0.1f, -3.2f), new Vector3(0, -1.2f, -4.6f));  // lower tail lobe
        Fin(b, new Vector3(0.8f, -0.5f, 0.4f), new Vector3(0.9f, -0.5f, 1.4f), new Vector3(2.4f, -1.1f, -0.2f)); // pectorals
        Fin(b, new Vector3(-0.8f, -0.5f, 0.4f), new Vector3(-0.9f, -0.5f, 1.4f), new Vector3(-2.4f, -1.1f, -0.2f));

        b.Color = Mouth;
        b.Box(new Vector3(0, -0.45f, 3.1f), new Vector3(0.9f, 0.18f, 0.7f));
        b.Color = Belly;
        b.Box(new Vector3(0, -0.32f, 3.2f), new Vector3(0.8f, 0.08f, 0.5f));
        b.Color = Eye;
        b.Box(new Vector3(0.5f, 0.12f, 2.9f), new Vector3(0.12f, 0.16f, 0.16f));
        b.Box(new Vector3(-0.5f, 0.12f, 2.9f), new Vector3(0.12f, 0.16f, 0.16f));
        return b.Build("Shark");
    });

    /// <summary>A flat fin seen from both sides.</summary>
    static void Fin(MeshBuilder b, Vector3 a, Vector3 c, Vector3 tip)
    {
        var normal = Vector3.Normalize(Vector3.Cross(c - a, tip - a));
        b.TriangleFacing(a, c, tip, normal);
        b.TriangleFacing(a, c, tip, -normal);
    }
}
