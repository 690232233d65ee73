using System.Numerics;

namespace Broadside.Content.Environment;

/// <summary>The shore line of an island: points round a centre at a jittered radius, the same for the same seed.</summary>
public static class IslandOutline
{
    public const int Points = 12;

    public static Vector2[] Make(int seed, float radius, float stretch = 1f)
    {
        var random = new Random(seed);
        var outline = new Vector2[Points];
        for (int i = 0; i < Points; i++)
        {
            float angle = MathF.Tau * i / Points;
            float r = radius * (0.82f + 0.3f * (float)random.NextDouble());
            outline[i] = new Vector2(MathF.Sin(angle) * r * stretch, MathF.Cos(angle) * r / stretch);
        }
        return outline;
    }
}
