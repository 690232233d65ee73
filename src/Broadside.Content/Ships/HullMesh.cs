using System.Numerics;
using Broadside.Engine;

namespace Broadside.Content.Ships;

/// <summary>
/// The hull's skin: cross-sections at fixed stations joined band by band, each band in its own colour
/// (copper below the waterline, the hull colour, a stripe, the upper strakes, the rail and the deck),
/// closed by the transom and the stem, then the raised stern and fore decks.
/// </summary>
public static class HullMesh
{
    static readonly float[] Stations = [0f, 0.1f, 0.24f, 0.4f, 0.56f, 0.7f, 0.82f, 0.92f, 1f];

    public static void Add(MeshBuilder b, HullForm form)
    {
        var palette = form.Look.Palette;
        var rings = new Vector3[Stations.Length][];
        for (int i = 0; i < Stations.Length; i++) rings[i] = Ring(form, Stations[i]);

        // Band k joins ring point k to point k + 1 (the last band closes the ring under the keel).
        int n = rings[0].Length;
        var bands = BandColours(palette, n);
        for (int r = 0; r + 1 < rings.Length; r++)
        {
            var a = rings[r];
            var c = rings[r + 1];
            var axis = new Vector3(0f, form.Look.Freeboard * 0.3f, (a[0].Z + c[0].Z) * 0.5f);
            for (int k = 0; k < n; k++)
            {
                int j = (k + 1) % n;
                b.Color = bands[k];
                var centre = (a[k] + a[j] + c[k] + c[j]) * 0.25f;
                var outward = centre - axis;
                // The deck faces up and the inner bulwarks face the deck, whatever the axis says.
                if (IsDeck(k, n)) outward = Vector3.UnitY;
                else if (IsInnerBulwark(k, n)) outward = new Vector3(-MathF.Sign(centre.X), 0f, 0f);
                b.QuadFacing(a[k], a[j], c[j], c[k], outward);
            }
        }
        b.Color = palette.Upper;
        b.Polygon(rings[0], -Vector3.UnitZ);
        b.Polygon(rings[^1], Vector3.UnitZ);

        AddTransomDetail(b, form);
        AddCastles(b, form);
        AddRudder(b, form);
    }

    /// <summary>
    /// The cross-section at station t, starboard from the keel up over the rail to the deck, then port
    /// back down: keel, bilge, waterline, wale, stripe top, rail, inner rail, deck edge.
    /// </summary>
    static Vector3[] Ring(HullForm form, float t)
    {
        float w = form.HalfBeam(t);
        float deck = form.DeckY(t);
        float top = deck + form.Bulwark;
        float keel = form.KeelY(t);
        float z = form.Z(t);
        float stripeLow = deck * 0.5f, stripeHigh = deck * 0.5f + 0.09f * form.Look.Freeboard + 0.12f;
        Span<Vector2> side =
        [
            new(0.72f * w, keel * 0.5f),
            new(0.98f * w, 0f),
            new(w, stripeLow),
            new(0.99f * w, stripeHigh),
            new(0.92f * w, top),
            new(0.84f * w, top),
            new(0.84f * w, deck),
        ];
        var ring = new Vector3[1 + side.Length * 2];
        float span = top - keel;
        ring[0] = new Vector3(0f, keel, z + form.RakeShift(t, 0f));
        for (int i = 0; i < side.Length; i++)
        {
            var p = side[i];
            float shift = form.RakeShift(t, (p.Y - keel) / span);
            ring[1 + i] = new Vector3(p.X, p.Y, z + shift);
            ring[ring.Length - 1 - i] = new Vector3(-p.X, p.Y, z + shift);
        }
        return ring;
    }

    static Color[] BandColours(ShipPalette p, int n)
    {
        // Bands up the starboard side, the deck, then down the port side in mirror order.
        Color[] starboard = [p.Bottom, p.Bottom, p.Hull, p.Stripe, p.Upper, p.Trim, p.Upper];
        var bands = new Color[n];
        for (int i = 0; i < starboard.Length; i++)
        {
            bands[i] = starboard[i];
            bands[n - 1 - i] = starboard[i];
        }
        bands[starboard.Length] = p.Deck;
        return bands;
    }

    static bool IsDeck(int band, int n) => band == n / 2;
    static bool IsInnerBulwark(int band, int n) => band == n / 2 - 1 || band == n / 2 + 1;

    /// <summary>Stern windows and a gilded band across the transom.</summary>
    static void AddTransomDetail(MeshBuilder b, HullForm form)
    {
        var look = form.Look;
        float z = form.Z(0f) - 0.03f * look.Length * 0.75f - 0.04f;
        float deck = form.DeckY(0f);
        int windows = look.Length > 20f ? 4 : 2;
        float w = form.HalfBeam(0f) * 0.7f;
        float size = MathF.Min(0.55f, look.Freeboard * 0.22f) + 0.1f * look.Beam / 8f;
        b.Color = ShipPalette.Opening;
        for (int i = 0; i < windows; i++)
        {
            float x = -w + (2f * w) * (i + 0.5f) / windows;
            float y = deck * 0.72f;
            b.QuadFacing(new(x - size * 0.5f, y, z), new(x + size * 0.5f, y, z), new(x + size * 0.5f, y + size, z), new(x - size * 0.5f, y + size, z), -Vector3.UnitZ);
        }
        b.Color = look.Palette.Stripe;
        float band = deck * 0.72f - 0.12f;
        b.QuadFacing(new(-w * 1.2f, band - 0.14f, z), new(w * 1.2f, band - 0.14f, z), new(w * 1.2f, band, z), new(-w * 1.2f, band, z), -Vector3.UnitZ);
    }

    /// <summary>The raised decks: a stern castle with its windows and rail, and a forecastle.</summary>
    static void AddCastles(MeshBuilder b, HullForm form)
    {
        var look = form.Look;
        var p = look.Palette;
        if (look.SternCastle > 0f)
        {
            float t1 = look.Length > 30f ? 0.26f : 0.2f;
            float w = form.HalfBeam(0.08f) * 0.86f;
            float z0 = form.Z(0f) - 0.02f * look.Length, z1 = form.Z(t1);
            float y0 = form.DeckY(0.05f) - 0.05f, y1 = y0 + look.SternCastle;
            b.Color = p.Upper;
            Block(b, new(-w, y0, z0), new(w, y0, z1), 0.9f, y1);
            b.Color = p.Trim;
            Block(b, new(-w * 0.92f, y1, z0 + 0.1f), new(w * 0.92f, y1, z1 - 0.1f), 1f, y1 + form.Bulwark * 0.8f);
            b.Color = p.Deck;
            Block(b, new(-w * 0.82f, y1, z0 + 0.35f), new(w * 0.82f, y1, z1 - 0.35f), 1f, y1 + form.Bulwark * 0.82f);
            b.Color = ShipPalette.Opening;
            float size = look.SternCastle * 0.38f;
            for (int i = 0; i < 3; i++)
            {
                float x = -w * 0.6f + w * 0.6f * i;
                float y = y0 + look.SternCastle * 0.35f;
                b.QuadFacing(new(x - size * 0.5f, y, z0 - 0.03f), new(x + size * 0.5f, y, z0 - 0.03f), new(x + size * 0.5f, y + size, z0 - 0.03f), new(x - size * 0.5f, y + size, z0 - 0.03f), -Vector3.UnitZ);
            }
            b.Color = ShipPalette.Lantern;
            float lantern = 0.16f + look.Beam * 0.025f;
            b.Box(new(-w * 0.95f, y1 + form.Bulwark + lantern, z0 + 0.1f), new(lantern, lantern * 1.5f, lantern));
            b.Box(new(w * 0.95f, y1 + form.Bulwark + lantern, z0 + 0.1f), new(lantern, lantern * 1.5f, lantern));
        }
        if (look.Forecastle > 0f)
        {
            float w = form.HalfBeam(0.86f) * 0.84f;
            float z0 = form.Z(0.78f), z1 = form.Z(0.93f);
            float y0 = form.DeckY(0.8f) - 0.05f, y1 = form.DeckY(0.9f) + look.Forecastle;
            b.Color = p.Upper;
            Block(b, new(-w, y0, z0), new(w, y0, z1), 0.7f, y1);
            b.Color = p.Deck;
            Block(b, new(-w * 0.8f, y1, z0 + 0.2f), new(w * 0.8f, y1, z1 - 0.4f), 0.7f, y1 + 0.05f);
        }
    }

    static void AddRudder(MeshBuilder b, HullForm form)
    {
        var look = form.Look;
        b.Color = look.Palette.Trim;
        float z = form.Z(0f) - 0.04f * look.Length;
        float top = form.DeckY(0f) * 0.6f;
        float bottom = form.KeelY(0f);
        b.Box(new(0f, (top + bottom) * 0.5f, z), new(0.12f + look.Beam * 0.02f, top - bottom, 0.05f * look.Length + 0.3f));
    }

    /// <summary>
    /// A block from the floor rectangle (<paramref name="min"/>, <paramref name="max"/>) at min.Y up to
    /// <paramref name="top"/>, its top rectangle scaled about the centre by <paramref name="topScale"/> in x
    /// (sloping walls, as on a castle that leans in).
    /// </summary>
    public static void Block(MeshBuilder b, Vector3 min, Vector3 max, float topScale, float top)
    {
        float cx = (min.X + max.X) * 0.5f, hx = (max.X - min.X) * 0.5f, tx = hx * topScale;
        float y = min.Y;
        Vector3 b0 = new(cx - hx, y, min.Z), b1 = new(cx + hx, y, min.Z), b2 = new(cx + hx, y, max.Z), b3 = new(cx - hx, y, max.Z);
        Vector3 t0 = new(cx - tx, top, min.Z), t1 = new(cx + tx, top, min.Z), t2 = new(cx + tx, top, max.Z), t3 = new(cx - tx, top, max.Z);
        b.QuadFacing(b0, b1, t1, t0, -Vector3.UnitZ);
        b.QuadFacing(b1, b2, t2, t1, Vector3.UnitX);
        b.QuadFacing(b2, b3, t3, t2, Vector3.UnitZ);
        b.QuadFacing(b3, b0, t0, t3, -Vector3.UnitX);
        b.QuadFacing(t0, t1, t2, t3, Vector3.UnitY);
    }
}
