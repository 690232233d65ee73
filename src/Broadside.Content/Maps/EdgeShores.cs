using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

/// <summary>
/// The big islands along both edges of a mission area, partly beyond its walls: each reaches 10 to 20
/// units into the area. Every third one is bare rock, the rest grow palms.
/// </summary>
public static class EdgeShores
{
    public static IslandPlace[] Line(float halfWidth, (float Z, float Radius, float Hill)[] west, (float Z, float Radius, float Hill)[] east)
    {
        var islands = new List<IslandPlace>();
        for (int i = 0; i < west.Length; i++)
            islands.Add(new($"West Shore {i + 1}", new(-halfWidth - west[i].Radius * 0.8f, west[i].Z), west[i].Radius, west[i].Hill, i % 3 == 1 ? IslandKind.Rocky : IslandKind.Palms, 0.9f));
        for (int i = 0; i < east.Length; i++)
            islands.Add(new($"East Shore {i + 1}", new(halfWidth + east[i].Radius * 0.8f, east[i].Z), east[i].Radius, east[i].Hill, i % 3 == 2 ? IslandKind.Rocky : IslandKind.Palms, 0.9f));
        return islands.ToArray();
    }
}
