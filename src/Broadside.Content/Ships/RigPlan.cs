using System.Numerics;

namespace Broadside.Content.Ships;

/// <summary>
/// The rig of a ship worked out from its look and hull: the masts' places and heights, the yards and
/// sails on each, and the bowsprit. Masts stand fore to aft; the main mast is the tallest.
/// </summary>
public sealed class RigPlan
{
    public RigPlan(HullForm form)
    {
        var look = form.Look;
        var stations = MastStations(look.Masts);
        Masts = new MastPlan[look.Masts];
        for (int i = 0; i < Masts.Length; i++)
        {
            float t = stations[i];
            float height = look.MastHeight * HeightShare(i, look.Masts);
            var foot = form.DeckPoint(t);
            Masts[i] = Plan(foot, height, look.SquareSails[i], look.Beam);
        }
        float bowT = 1f;
        var stem = new Vector3(0f, form.DeckY(bowT) + form.Bulwark * 0.5f, form.Z(bowT) + look.BowRake * look.Length * 0.8f);
        BowspritFoot = stem - new Vector3(0f, 0.1f, 0.06f * look.Length);
        var direction = Vector3.Normalize(new Vector3(0f, 0.28f, 1f));
        BowspritTip = BowspritFoot + direction * (0.3f * look.Length + 1f);
    }

    public MastPlan[] Masts { get; }
    public Vector3 BowspritFoot { get; }
    public Vector3 BowspritTip { get; }

    public MastPlan Fore => Masts[0];
    public MastPlan Aft => Masts[^1];

    public MastPlan Main => Masts[Masts.Length == 1 ? 0 : 1];

    static float[] MastStations(int masts) => masts switch
    {
        1 => [0.6f],
        2 => [0.66f, 0.36f],
        3 => [0.72f, 0.5f, 0.26f],
        _ => [0.76f, 0.58f, 0.41f, 0.23f],
    };

    static float HeightShare(int index, int masts) => masts switch
    {
        1 => 1f,
        2 => index == 0 ? 0.9f : 1f,
        _ => index == 0 ? 0.9f : index == 1 ? 1f : index == masts - 1 ? 0.74f : 0.86f,
    };

    /// <summary>Square sails stack from 20 % of the mast's height to 86 %, narrowing upward; a furled sail rides on the top yard.</summary>
    static MastPlan Plan(Vector3 foot, float height, int squareSails, float beam)
    {
        var sails = new SquareSail[squareSails];
        float low = foot.Y + height * 0.24f, high = foot.Y + height * 0.82f;
        float span = (high - low) / Math.Max(1, squareSails);
        float baseWidth = beam * 0.78f + height * 0.08f;
        for (int k = 0; k < squareSails; k++)
        {
            float bottom = low + span * k, top = low + span * (k + 1) - span * 0.06f;
            float narrowing = 1f - 0.16f * k;
            sails[k] = new SquareSail(top, bottom, baseWidth * narrowing * 0.86f * 0.5f, baseWidth * narrowing * 0.5f);
        }
        float furledY = foot.Y + height * 0.9f;
        float furledHalf = baseWidth * (1f - 0.16f * squareSails) * 0.4f;
        return new MastPlan(foot, height, sails, furledY, MathF.Max(furledHalf, beam * 0.2f));
    }
}
