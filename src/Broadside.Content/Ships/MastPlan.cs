using System.Numerics;

namespace Broadside.Content.Ships;

/// <summary>One square sail: its yard at the top and its foot below, both as half widths.</summary>
public readonly record struct SquareSail(float TopY, float BottomY, float TopHalfWidth, float BottomHalfWidth);

/// <summary>Where one mast stands and what it carries, in model units.</summary>
public sealed record MastPlan(Vector3 Foot, float Height, SquareSail[] Sails, float FurledY, float FurledHalfWidth)
{
    public float TopY => Foot.Y + Height;
    public float Radius => 0.05f + Height * 0.012f;
}
