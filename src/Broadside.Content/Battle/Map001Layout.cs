using System.Numerics;
using Broadside.Game;

namespace Broadside.Content;

/// <summary>
/// Where things are on the first battle map. The voyage runs along +Z from the start near z = 0 to
/// the finish line at <see cref="VoyageLength"/>, between walls at x = ±<see cref="MissionHalfWidth"/>.
/// Large islands line both edges; a few smaller ones and rocks sit in the route with channels of
/// at least 60 units beside them. The start and the finish are open water.
/// </summary>
public static class Map001Layout
{
    public const float VoyageLength = 2000f;
    public const float MissionHalfWidth = 240f;

    /// <summary>The walls reach this far behind the start and beyond the finish.</summary>
    public const float BackLimit = -160f;
    public const float FrontLimit = VoyageLength + 220f;

    /// <summary>Open water kept round the start and the finish line.</summary>
    public const float ClearRadius = 140f;

    public static readonly Vector3 PlayerStart = Vector3.Zero;
    public static readonly Vector3 FinishLine = new(0f, 0f, VoyageLength);

    public readonly record struct IslandPlace(string Name, Vector2 Centre, float Radius, float Hill, IslandKind Kind, float Stretch = 1f);

    public readonly record struct RockPlace(Vector2 Centre, float Radius, float Height);

    /// <summary>Harbour pieces: <c>Kind</c> is "Dock", "Rickety" or "Boat"; <c>Yaw</c> turns their length (+Z) in degrees.</summary>
    public readonly record struct HarbourPlace(string Name, string Kind, Vector2 At, float Yaw, float Length);

    /// <summary>The islands in the route.</summary>
    public static readonly IslandPlace[] RouteIslands =
    [
        new("Gull Key", new(95f, 390f), 34f, 20f, IslandKind.Village),
        new("Anvil Rock", new(-120f, 720f), 38f, 28f, IslandKind.Rocky, 1.2f),
        new("Turtle Cay", new(135f, 1010f), 30f, 16f, IslandKind.Palms),
        new("Lonely Palm", new(-45f, 1340f), 24f, 12f, IslandKind.Palms),
        new("Smuggler's Isle", new(-110f, 1640f), 36f, 22f, IslandKind.Village, 0.85f),
        new("Crow's Nest", new(120f, 1790f), 28f, 26f, IslandKind.Rocky),
    ];

    /// <summary>The big islands along both edges of the mission area, partly beyond its walls.</summary>
    public static readonly IslandPlace[] EdgeIslands = BuildEdgeIslands();

    public static readonly RockPlace[] Rocks =
    [
        new(new(-40f, 520f), 7f, 11f),
        new(new(-20f, 545f), 4f, 6f),
        new(new(175f, 640f), 9f, 14f),
        new(new(30f, 880f), 6f, 9f),
        new(new(-170f, 1130f), 8f, 12f),
        new(new(70f, 1480f), 6f, 10f),
        new(new(185f, 1560f), 10f, 15f),
        new(new(-120f, 1880f), 5f, 8f),
    ];

    public static readonly HarbourPlace[] Harbour =
    [
        new("Wooden Dock", ObjectNames.Dock, new(62f, 392f), -90f, 26f),
        new("Rowing Boat", ObjectNames.Boat, new(48f, 402f), 10f, 7f),
        new("Rickety Pier", ObjectNames.Rickety, new(-84f, 716f), 90f, 24f),
        new("Fishing Boat", ObjectNames.Boat, new(110f, 968f), 35f, 9f),
        new("Fishing Boat", ObjectNames.Boat, new(96f, 1040f), -60f, 8f),
        new("Harbour Dock", ObjectNames.Dock, new(-236f, 1260f), 90f, 30f),
        new("Moored Boat", ObjectNames.Boat, new(-212f, 1271f), 80f, 9f),
        new("Rickety Jetty", ObjectNames.Rickety, new(-80f, 1660f), 95f, 20f),
        new("Drifting Boat", ObjectNames.Boat, new(-60f, 1588f), 140f, 7f),
    ];

    static IslandPlace[] BuildEdgeIslands()
    {
        // Alternating sizes; each reaches 10 to 20 units into the mission area.
        (float Z, float Radius, float Hill)[] left = [(-120f, 70f, 34f), (220f, 80f, 40f), (560f, 70f, 30f), (900f, 90f, 48f), (1260f, 75f, 36f), (1600f, 85f, 44f), (1950f, 80f, 38f), (2280f, 95f, 50f)];
        (float Z, float Radius, float Hill)[] right = [(60f, 75f, 36f), (400f, 70f, 32f), (760f, 88f, 46f), (1120f, 72f, 34f), (1460f, 90f, 50f), (1800f, 70f, 32f), (2130f, 85f, 42f)];
        var islands = new List<IslandPlace>();
        for (int i = 0; i < left.Length; i++)
            islands.Add(new($"West Shore {i + 1}", new(-MissionHalfWidth - left[i].Radius * 0.8f, left[i].Z), left[i].Radius, left[i].Hill, i % 3 == 1 ? IslandKind.Rocky : IslandKind.Palms, 0.9f));
        for (int i = 0; i < right.Length; i++)
            islands.Add(new($"East Shore {i + 1}", new(MissionHalfWidth + right[i].Radius * 0.8f, right[i].Z), right[i].Radius, right[i].Hill, i % 3 == 2 ? IslandKind.Rocky : IslandKind.Palms, 0.9f));
        return islands.ToArray();
    }
}
