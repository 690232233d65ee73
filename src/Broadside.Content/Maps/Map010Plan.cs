/*
 * Describes stage 10 as pure data: a single shared MapPlan, filled by nested object and collection
 * initialisers when the class is first used. Entries in the lists relate to each other only by
 * position, so a pier belongs to the island it stands beside and not to one it refers to. That
 * matters because the name Dusk Isle is used twice, at z 414 and z 2731, and a search by name
 * alone cannot tell the two apart. Route islands, fleet, chests and relics are listed by rising z,
 * which makes a stretch of the voyage easy to compare across lists, but rocks are unordered.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 10, Dusk Isles: dusk over the north-western isles.</summary>
public static class Map010Plan
{
    /// <summary>
    /// Harbour pieces follow the island's kind: a Village gets a Dock with a rowing boat, a Rocky
    /// island a Rickety pier, and a Palms island only a fishing boat. The two Dusk Isles show this,
    /// since the Village at z 414 has the dock at (-76, 415) and the Rocky one at z 2731 has the
    /// pier at (-94, 2730). Changing a kind therefore calls for a matching change in Harbour. Each
    /// of the three docks also has a Moored entry with the same turn, such as 104 at (70, 2153)
    /// beside the Evening Star dock at (86, 2165), both at -90.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 10,
        VoyageLength = 3260f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x34406E), SkyHorizon = Color.FromHex(0xE89A7A), Fog = Color.FromHex(0xB88A86),
            FogStart = 160f, FogEnd = 520f,
            ReflectionIntensity = 0.60f,
            Ambient = new Color(0.52f, 0.50f, 0.60f),
            SunPitch = 8f, SunYaw = 75f, SunColor = Color.FromHex(0xFF8A60), SunIntensity = 1.00f,
            Water = new(Color.FromHex(0x163A66), Color.FromHex(0x3F6690)), Islands = IslandPalette.Savanna, Sail = Color.FromHex(0x2E4E9A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Dusk Isle", new(-103f, 414f), 31f, 19f, IslandKind.Village, 0.90f),
            new("Owl Rock", new(-128f, 744f), 25f, 22f, IslandKind.Palms, 0.97f),
            new("Twilight Key", new(118f, 1060f), 29f, 28f, IslandKind.Rocky, 1.03f),
            new("Copper Cliff", new(-130f, 1361f), 34f, 28f, IslandKind.Village, 0.90f),
            new("Lantern Cay", new(-135f, 1635f), 38f, 26f, IslandKind.Palms, 0.86f),
            new("Bat Point", new(-138f, 1903f), 35f, 27f, IslandKind.Rocky, 1.10f),
            new("Evening Star", new(117f, 2168f), 35f, 17f, IslandKind.Village, 0.92f),
            new("Coyote Isle", new(94f, 2446f), 28f, 25f, IslandKind.Palms, 1.12f),
            new("Dusk Isle", new(-124f, 2731f), 33f, 26f, IslandKind.Rocky, 0.98f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(6f, 79f, 37f), (360f, 83f, 40f), (715f, 91f, 35f), (1041f, 95f, 37f), (1394f, 67f, 49f), (1753f, 76f, 33f), (2090f, 85f, 39f), (2428f, 85f, 45f), (2807f, 92f, 49f), (3146f, 85f, 39f), (3490f, 89f, 44f)],
            [(-65f, 77f, 49f), (243f, 81f, 47f), (569f, 87f, 44f), (875f, 93f, 38f), (1242f, 91f, 46f), (1617f, 84f, 45f), (1953f, 71f, 45f), (2264f, 94f, 40f), (2581f, 78f, 40f), (2912f, 86f, 47f), (3253f, 83f, 44f)]),
        Rocks =
        [
            new(new(92f, 2640f), 9f, 12f),
            new(new(-47f, 1715f), 10f, 14f),
            new(new(158f, 391f), 10f, 14f),
            new(new(154f, 1238f), 6f, 9f),
            new(new(-127f, 2374f), 8f, 11f),
            new(new(83f, 916f), 4f, 6f),
            new(new(49f, 853f), 6f, 8f),
            new(new(-22f, 2020f), 8f, 11f),
        ],
        Harbour =
        [
            new("Dusk Isle Dock", ObjectNames.Dock, new(-76f, 415f), 90f, 22f),
            new("Rowing Boat", ObjectNames.Boat, new(-65f, 424f), 10f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(-97f, 729f), 146f, 9f),
            new("Twilight Key Pier", ObjectNames.Rickety, new(89f, 1061f), -90f, 19f),
            new("Copper Cliff Dock", ObjectNames.Dock, new(-100f, 1356f), 90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(-87f, 1371f), 38f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(-96f, 1612f), 163f, 9f),
            new("Bat Point Pier", ObjectNames.Rickety, new(-102f, 1901f), 90f, 22f),
            new("Evening Star Dock", ObjectNames.Dock, new(86f, 2165f), -90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(72f, 2178f), 17f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(56f, 2429f), 80f, 9f),
            new("Dusk Isle Pier", ObjectNames.Rickety, new(-94f, 2730f), 90f, 21f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-103f, 563f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(120f, 814f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-78f, 1114f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(2f, 1349f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(26f, 1586f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(88f, 1957f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-27f, 2198f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-142f, 2433f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-21f, 2691f)),
        ],
        Chests = [new(114f, 477f), new(118f, 891f), new(-36f, 1248f), new(109f, 1635f), new(31f, 2021f), new(-75f, 2370f), new(37f, 2816f)],
        Relics = [new(176f, 749f), new(-195f, 1745f), new(189f, 2742f)],
        Moored = [new(102, new(-64f, 399f), 90f), new(103, new(-86f, 1346f), 90f), new(104, new(70f, 2153f), -90f)],
    };
}
