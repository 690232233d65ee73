using System.Numerics;

namespace Broadside.Content.Ships;

/// <summary>
/// The hull's lines as functions of the station t along the keel (0 at the stern, 1 at the bow):
/// half beam, deck height, keel depth and the stem's rake. The hull mesh, the masts and the cannons
/// are all placed from these, so they always sit on the hull.
/// </summary>
public sealed class HullForm
{
    readonly ShipLook _look;

    public HullForm(ShipLook look) => _look = look;

    public ShipLook Look => _look;
    public float Length => _look.Length;
    public float Beam => _look.Beam;

    /// <summary>Height of the bulwark above the deck.</summary>
    public float Bulwark => 0.18f * _look.Freeboard + 0.15f;

    public float Z(float t) => (t - 0.5f) * _look.Length;

    public float StationAt(float z) => Math.Clamp(z / _look.Length + 0.5f, 0f, 1f);

    public float HalfBeam(float t)
    {
        float half = _look.Beam * 0.5f;
        const float widest = 0.42f;
        if (t <= widest)
        {
            float s = t / widest;
            s = s * s * (3f - 2f * s);
            return half * (_look.SternWidth + (1f - _look.SternWidth) * s);
        }
        float u = (t - widest) / (1f - widest);
        return half * MathF.Max(0.05f, MathF.Sqrt(MathF.Max(0f, 1f - u * u * u)) * (1f - 0.1f * u));
    }

    public float DeckY(float t)
    {
        float ends = 2f * t - 1f;
        float bowRise = t > 0.8f ? (t - 0.8f) * 5f * 0.25f * _look.Freeboard : 0f;
        return _look.Freeboard + _look.Sheer * ends * ends + bowRise;
    }

    public float KeelY(float t)
    {
        float ends = 2f * t - 1f;
        float e4 = ends * ends * ends * ends;
        return -_look.Draft * (1f - 0.55f * e4);
    }

    /// <summary>How far a point at <paramref name="height"/> above the keel moves along z: the stem leans forward, the transom back.</summary>
    public float RakeShift(float t, float heightShare)
    {
        if (t > 0.72f)
        {
            float s = (t - 0.72f) / 0.28f;
            return _look.BowRake * _look.Length * s * s * heightShare;
        }
        if (t < 0.02f) return -0.03f * _look.Length * heightShare;
        return 0f;
    }

    /// <summary>A point on the deck at station t, on the centre line.</summary>
    public Vector3 DeckPoint(float t) => new(0f, DeckY(t), Z(t));
}
