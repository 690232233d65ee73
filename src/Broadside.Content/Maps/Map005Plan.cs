/*
 * Defines stage 5 through one static field, so there is no call order to observe: reading Plan is
 * enough, and the runtime builds it once. Its values fall into three groups: the look, the land
 * (route islands, shores and rocks), and what is placed around it (docks, boats, fleet, chests,
 * relics and moored entries). Nothing here checks one group against another, so a ship or chest
 * typed inside an island's radius would not be caught at this point. The static import of MapPlan
 * lets its nested types and static members be used without the MapPlan prefix.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 5, Breezy Straits: a windy late morning in the straits north of the first sea.</summary>
public static class Map005Plan
{
    /// <summary>
    /// Clearance has to be worked out by hand when an entry moves. The ship at (-120, 1445) is 18
    /// across and 149 along from Twin Palms at (-138, 1594), so about 150 from its centre against a
    /// radius of 29. Relics sit further out than the route islands: their x values are 169, -186
    /// and -165, while no island centre here passes 140 either way. Kite Rock's Moored entry at
    /// (-68, 697) is 15 nearer x = 0 and 10 lower in z than its dock at (-83, 707). The two
    /// capturables follow one another, at z 959 and 1190, with no fighter listed between them.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 5,
        VoyageLength = 2560f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x3A7FE0), SkyHorizon = Color.FromHex(0xDDEBFA), Fog = Color.FromHex(0xD0E2F2),
            Ambient = new Color(0.62f, 0.70f, 0.82f),
            SunPitch = 48f, SunYaw = -70f, SunColor = Color.FromHex(0xFFF2DC), SunIntensity = 1.15f,
            Water = new(Color.FromHex(0x11496D), Color.FromHex(0x4C8FBB)), Islands = IslandPalette.Tropical, Sail = Color.FromHex(0xE0C040),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Windward Isle", new(140f, 399f), 32f, 21f, IslandKind.Palms, 1.20f),
            new("Kite Rock", new(-116f, 712f), 31f, 17f, IslandKind.Village, 1.13f),
            new("Breaker Cay", new(-74f, 1024f), 32f, 28f, IslandKind.Rocky, 0.97f),
            new("Sailor's Grave", new(80f, 1303f), 28f, 20f, IslandKind.Palms, 1.16f),
            new("Twin Palms", new(-138f, 1594f), 29f, 23f, IslandKind.Palms, 1.04f),
            new("Gust Point", new(138f, 1929f), 33f, 16f, IslandKind.Village, 1.06f),
            new("Salt Isle", new(-118f, 2215f), 35f, 28f, IslandKind.Palms, 1.14f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(58f, 80f, 46f), (372f, 88f, 45f), (737f, 88f, 34f), (1043f, 73f, 49f), (1346f, 94f, 39f), (1702f, 72f, 33f), (2039f, 77f, 37f), (2357f, 77f, 40f), (2683f, 72f, 34f)],
            [(-84f, 88f, 30f), (271f, 76f, 46f), (630f, 76f, 45f), (983f, 74f, 40f), (1334f, 74f, 36f), (1689f, 68f, 40f), (1994f, 78f, 48f), (2365f, 93f, 49f), (2695f, 73f, 40f)]),
        Rocks =
        [
            new(new(21f, 1010f), 7f, 11f),
            new(new(15f, 2015f), 8f, 10f),
            new(new(-17f, 339f), 5f, 6f),
            new(new(-11f, 651f), 6f, 8f),
            new(new(57f, 1588f), 6f, 9f),
            new(new(-31f, 1379f), 4f, 6f),
            new(new(-110f, 2080f), 5f, 8f),
            new(new(166f, 489f), 9f, 11f),
        ],
        Harbour =
        [
            new("Fishing Boat", ObjectNames.Boat, new(96f, 380f), 17f, 9f),
            new("Kite Rock Dock", ObjectNames.Dock, new(-83f, 707f), 90f, 27f),
            new("Rowing Boat", ObjectNames.Boat, new(-69f, 722f), 1f, 7f),
            new("Breaker Cay Pier", ObjectNames.Rickety, new(-44f, 1032f), 90f, 18f),
            new("Fishing Boat", ObjectNames.Boat, new(41f, 1286f), 39f, 9f),
            new("Fishing Boat", ObjectNames.Boat, new(-101f, 1577f), 103f, 9f),
            new("Gust Point Dock", ObjectNames.Dock, new(104f, 1928f), -90f, 30f),
            new("Rowing Boat", ObjectNames.Boat, new(90f, 1939f), 33f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(-71f, 2194f), 138f, 9f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-49f, 490f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(10f, 723f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(96f, 959f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(28f, 1190f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-120f, 1445f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-13f, 1579f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-61f, 1808f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(117f, 2111f)),
        ],
        Chests = [new(-76f, 470f), new(37f, 748f), new(-38f, 1111f), new(133f, 1483f), new(-49f, 1798f), new(146f, 2094f)],
        Relics = [new(169f, 576f), new(-186f, 1348f), new(-165f, 2106f)],
        Moored = [new(102, new(-68f, 697f), 90f), new(103, new(88f, 1914f), -90f)],
    };
}
