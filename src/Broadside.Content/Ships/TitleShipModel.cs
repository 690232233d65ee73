using System.Numerics;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Ships;

/// <summary>
/// The galleon of the title screen: a lofted hull with painted topsides and a red bottom, deck, stern
/// castle, six cannons, three masts with billowing sails, a jib and a flag (about 600 triangles).
/// Its bow points along +Z; the waterline is at y = 0.
/// </summary>
public static class TitleShipModel
{
    static readonly ShipPalette Paint = ShipPalettes.Galleon;
    // Beyond the scheme: the spars' paler wood, the guns, the band on the lower sails and the lit stern windows.
    static readonly Color Mast = Color.FromHex(0x6E4A2E);
    static readonly Color Iron = Color.FromHex(0x2B2D30);
    static readonly Color SailStripe = Color.FromHex(0xB8322A);
    static readonly Color Window = Color.FromHex(0xFFD27A);

    /// <summary>Stations along the hull from stern to bow: z, half beam, gunwale height, depth of keel.</summary>
    static readonly (float Z, float HalfBeam, float Deck, float Keel)[] Stations =
    [
        (-5.0f, 1.25f, 2.1f, 0.7f), (-4.0f, 1.5f, 1.85f, 0.95f), (-2.5f, 1.68f, 1.45f, 1.1f), (0f, 1.75f, 1.3f, 1.15f),
        (2.0f, 1.65f, 1.35f, 1.1f), (3.5f, 1.3f, 1.5f, 0.95f), (4.6f, 0.75f, 1.7f, 0.7f), (5.4f, 0.08f, 1.95f, 0.35f),
    ];

    public static Mesh BuildHull()
    {
        var b = new MeshBuilder();
        var rings = new List<Vector3[]>();
        foreach (var (z, w, deck, keel) in Stations)
        {
            rings.Add(
            [
                new(-w, deck, z), new(-w * 1.02f, deck * 0.55f, z), new(-w * 0.97f, 0.05f, z), new(-w * 0.75f, -keel * 0.55f, z),
                new(0, -keel, z),
                new(w * 0.75f, -keel * 0.55f, z), new(w * 0.97f, 0.05f, z), new(w * 1.02f, deck * 0.55f, z), new(w, deck, z),
            ]);
        }
        // Bands from port gunwale round the keel to starboard: paint, trim, wood, bottom, bottom, wood, trim, paint.
        b.Loft(rings, closed: false, band => band switch
        {
            0 or 7 => Paint.Upper,
            1 or 6 => Paint.Hull,
            2 or 5 => Paint.Bottom,
            _ => Paint.Bottom,
        }, capStart: true);

        b.Color = Paint.Deck;
        for (int i = 0; i + 1 < Stations.Length; i++)
        {
            var (z0, w0, d0, _) = Stations[i];
            var (z1, w1, d1, _) = Stations[i + 1];
            float y0 = d0 - 0.3f, y1 = d1 - 0.3f;
            b.QuadFacing(new(-w0 * 0.98f, y0, z0), new(w0 * 0.98f, y0, z0), new(w1 * 0.98f, y1, z1), new(-w1 * 0.98f, y1, z1), Vector3.UnitY);
        }

        // Gold rail along both gunwales.
        b.Color = Paint.Stripe;
        for (int i = 0; i + 1 < Stations.Length; i++)
        {
            var (z0, w0, d0, _) = Stations[i];
            var (z1, w1, d1, _) = Stations[i + 1];
            foreach (float side in new[] { -1f, 1f })
                b.QuadFacing(new(side * w0, d0, z0), new(side * w1, d1, z1), new(side * w1, d1 + 0.12f, z1), new(side * w0, d0 + 0.12f, z0), new Vector3(side, 0, 0));
        }

        // Stern castle with lit windows.
        b.Color = Paint.Trim;
        b.Box(new Vector3(0, 2.35f, -4.3f), new Vector3(2.5f, 0.9f, 1.5f));
        b.Color = Paint.Stripe;
        b.Box(new Vector3(0, 2.85f, -4.3f), new Vector3(2.6f, 0.1f, 1.6f));
        b.Color = Window;
        for (int i = -1; i <= 1; i++) b.Box(new Vector3(i * 0.7f, 2.35f, -5.06f), new Vector3(0.35f, 0.35f, 0.05f));

        // Cannons out of both sides.
        b.Color = Iron;
        foreach (float z in new[] { -2.2f, -0.3f, 1.6f })
            foreach (float side in new[] { -1f, 1f })
            {
                b.PushTransform(new Vector3(side * 1.55f, 0.95f, z), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -side * MathF.PI / 2));
                b.Cylinder(Vector3.Zero, 0.16f, 0.12f, 0.75f, segments: 6, caps: false);
                b.PopTransform();
            }

        // Bowsprit.
        b.Color = Mast;
        b.PushTransform(new Vector3(0, 1.8f, 5.0f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * 0.36f));
        b.Cylinder(Vector3.Zero, 0.1f, 0.06f, 3.2f, segments: 5, caps: false);
        b.PopTransform();
        return b.Build("Title Ship Hull");
    }

    /// <summary>Masts, yards and the crow's nest.</summary>
    public static Mesh BuildRigging()
    {
        var b = new MeshBuilder { Color = Mast };
        foreach (var (z, height) in Masts)
        {
            b.Cylinder(new Vector3(0, 1.0f, z), 0.16f, 0.1f, height, segments: 6, caps: false);
            foreach (var (y, halfWidth, _) in Yards(height))
            {
                b.PushTransform(new Vector3(-halfWidth, 1.0f + y, z + 0.15f), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2));
                b.Cylinder(Vector3.Zero, 0.07f, 0.07f, halfWidth * 2f, segments: 5, caps: false);
                b.PopTransform();
            }
        }
        b.Color = Paint.Trim;
        b.Cylinder(new Vector3(0, 1.0f + 7.0f, 0.5f), 0.45f, 0.55f, 0.4f, segments: 8);
        return b.Build("Title Ship Rigging");
    }

    /// <summary>The sails as sheets bellied forward by the wind, with a red band across the middle ones.</summary>
    public static Mesh BuildSails()
    {
        var b = new MeshBuilder();
        foreach (var (z, height) in Masts)
        {
            var yards = Yards(height);
            for (int i = 0; i + 1 < yards.Length; i++)
            {
                var (top, topHalf, _) = yards[i + 1];
                var (bottom, bottomHalf, striped) = yards[i];
                Sheet(b, z + 0.3f, 1.0f + bottom + 0.1f, 1.0f + top - 0.05f, bottomHalf * 0.95f, topHalf * 0.95f, belly: 0.55f, striped);
            }
        }
        // Jib from the bowsprit to the fore mast.
        b.Color = Paint.Sail;
        var tip = new Vector3(0, 1.8f, 5.0f) + Vector3.Transform(new Vector3(0, 3.0f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI * 0.36f));
        var head = new Vector3(0, 7.2f, 3.0f);
        var foot = new Vector3(0, 2.2f, 3.4f);
        var belly = new Vector3(0.35f, 0, 0);
        b.TriangleFacing(tip, head, foot + belly, Vector3.UnitX);
        b.TriangleFacing(tip, head, foot - belly, -Vector3.UnitX);
        return b.Build("Title Ship Sails");
    }

    public static Mesh BuildFlag()
    {
        var b = new MeshBuilder { Color = Paint.Flag };
        // Three strips with a wave in them, hoisted at the origin, flying toward −Z.
        for (int i = 0; i < 3; i++)
        {
            float z0 = -i * 0.45f, z1 = -(i + 1) * 0.45f;
            float x0 = MathF.Sin(i * 1.3f) * 0.12f, x1 = MathF.Sin((i + 1) * 1.3f) * 0.12f;
            b.Quad(new Vector3(x0, 0, z0), new Vector3(x1, 0, z1), new Vector3(x1, 0.8f, z1), new Vector3(x0, 0.8f, z0));
        }
        return b.Build("Title Ship Flag");
    }

    /// <summary>Builds the whole ship as an object tree: hull, rigging, sails and a flag that can flutter.</summary>
    public static GameObject Build(Scene scene, string name, Transform? parent = null)
    {
        var ship = scene.CreateObject(name, parent);
        var hull = scene.CreateObject("Hull", ship.Transform);
        MeshRenderer.AddTo(hull, BuildHull(), new Material("Ship Wood") { DoubleSided = true });
        var rigging = scene.CreateObject(ObjectNames.Mast, ship.Transform);
        MeshRenderer.AddTo(rigging, BuildRigging(), new Material("Ship Rigging"));
        var sails = scene.CreateObject(ObjectNames.Sails, ship.Transform);
        MeshRenderer.AddTo(sails, BuildSails(), new Material("Ship Sails") { DoubleSided = true });
        var flag = scene.CreateObject("Flag", ship.Transform);
        flag.Transform.LocalPosition = new Vector3(0, 1.0f + 8.6f, 0.5f);
        MeshRenderer.AddTo(flag, BuildFlag(), new Material("Ship Flag") { DoubleSided = true });
        return ship;
    }

    static readonly (float Z, float Height)[] Masts = [(-2.6f, 6.2f), (0.5f, 8.6f), (3.0f, 7.2f)];

    /// <summary>Heights of the yards on a mast, their half widths, and whether the sail above carries the band.</summary>
    static (float Y, float HalfWidth, bool Striped)[] Yards(float height) =>
        [(height * 0.22f, 1.9f, true), (height * 0.58f, 1.6f, false), (height * 0.88f, 1.1f, false)];

    static void Sheet(MeshBuilder b, float z, float bottom, float top, float bottomHalf, float topHalf, float belly, bool striped)
    {
        const int columns = 3, rows = 3;
        var points = new Vector3[(columns + 1) * (rows + 1)];
        for (int r = 0; r <= rows; r++)
            for (int c = 0; c <= columns; c++)
            {
                float v = r / (float)rows, u = c / (float)columns * 2f - 1f;
                float half = bottomHalf + (topHalf - bottomHalf) * v;
                float bulge = belly * (1f - u * u) * MathF.Sin(MathF.PI * (0.15f + 0.7f * v));
                points[r * (columns + 1) + c] = new Vector3(u * half, bottom + (top - bottom) * v, z + bulge);
            }
        for (int r = 0; r < rows; r++)
        {
            b.Color = striped && r == 1 ? SailStripe : Paint.Sail;
            for (int c = 0; c < columns; c++)
            {
                int i = r * (columns + 1) + c;
                b.QuadFacing(points[i], points[i + 1], points[i + columns + 2], points[i + columns + 1], Vector3.UnitZ);
            }
        }
    }
}
