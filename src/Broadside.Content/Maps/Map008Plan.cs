/*
 * Provides the complete stage 8 description as a single static MapPlan, made once from literals
 * and shared after that. Control passes through here only while the initializer runs, calling
 * Color.FromHex for the colours and EdgeShores.Line for the two shores; later reads just return
 * the object. An exception in either helper would surface as a TypeInitializationException at the
 * point of use and not as an error about this map's data. The lists are matched by coordinates
 * alone, with route islands, fleet, chests and relics kept in rising z, while rocks are unordered
 * and need a full scan when checking for overlaps.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 8, Mist Hollows: a foggy morning in the hollows south-east of the first sea.</summary>
public static class Map008Plan
{
    /// <summary>
    /// Fog runs from 110 to 420, closer at both ends than the 150 to 500 of stage 4 or the 160 to
    /// 520 of stage 7. The fleet has four WaveTypeName fighters first, then a WildTypeName one, two
    /// capturables and a last WildTypeName at z 2488. Moss Harbour is Rocky, so it has a pier and
    /// no Moored entry. Wraith Point's dock at (-75, 1323) is 23 units in from its centre, and its
    /// Moored entry at (-58, 1304) is 17 further in. The west shore's last centre, z 2975, is 5
    /// short of the 2980 voyage, but its radius of 76 reaches 3051.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 8,
        VoyageLength = 2980f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x8A9AA0), SkyHorizon = Color.FromHex(0xC8D0C8), Fog = Color.FromHex(0xB8C4BC),
            FogStart = 110f, FogEnd = 420f,
            Ambient = new Color(0.60f, 0.66f, 0.62f),
            SunPitch = 35f, SunYaw = -40f, SunColor = Color.FromHex(0xDDE6D8), SunIntensity = 0.90f,
            Water = new(Color.FromHex(0x1E3D42), Color.FromHex(0x5C8188)), Islands = IslandPalette.Haunted, Sail = Color.FromHex(0x5A6A5A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Hollow Isle", new(127f, 402f), 29f, 27f, IslandKind.Village, 0.87f),
            new("Mourner's Rock", new(-117f, 728f), 36f, 23f, IslandKind.Rocky, 0.97f),
            new("Pale Key", new(88f, 1051f), 29f, 14f, IslandKind.Palms, 0.86f),
            new("Wraith Point", new(-98f, 1319f), 27f, 26f, IslandKind.Village, 0.90f),
            new("Moss Harbour", new(136f, 1599f), 27f, 26f, IslandKind.Rocky, 1.01f),
            new("Bone Cay", new(-107f, 1931f), 30f, 21f, IslandKind.Palms, 1.09f),
            new("Whisper Isle", new(103f, 2264f), 32f, 18f, IslandKind.Village, 1.04f),
            new("Lantern Rock", new(-110f, 2536f), 25f, 25f, IslandKind.Rocky, 1.12f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(55f, 83f, 42f), (391f, 75f, 46f), (694f, 77f, 50f), (1003f, 77f, 40f), (1327f, 66f, 33f), (1631f, 92f, 36f), (1971f, 88f, 34f), (2292f, 74f, 33f), (2660f, 69f, 46f), (2975f, 76f, 49f)],
            [(54f, 67f, 44f), (408f, 72f, 40f), (761f, 72f, 48f), (1063f, 71f, 35f), (1387f, 77f, 40f), (1701f, 69f, 34f), (2005f, 79f, 44f), (2342f, 91f, 42f), (2677f, 69f, 45f), (3030f, 66f, 39f)]),
        Rocks =
        [
            new(new(156f, 2096f), 5f, 7f),
            new(new(-184f, 615f), 7f, 10f),
            new(new(-134f, 2180f), 6f, 8f),
            new(new(-194f, 2083f), 5f, 8f),
            new(new(93f, 2104f), 7f, 10f),
            new(new(-100f, 2381f), 7f, 11f),
            new(new(126f, 1261f), 4f, 6f),
            new(new(5f, 496f), 6f, 9f),
            new(new(-9f, 646f), 4f, 7f),
        ],
        Harbour =
        [
            new("Hollow Isle Dock", ObjectNames.Dock, new(103f, 405f), -90f, 28f),
            new("Rowing Boat", ObjectNames.Boat, new(89f, 412f), 37f, 7f),
            new("Mourner's Rock Pier", ObjectNames.Rickety, new(-84f, 721f), 90f, 19f),
            new("Fishing Boat", ObjectNames.Boat, new(56f, 1034f), 130f, 9f),
            new("Wraith Point Dock", ObjectNames.Dock, new(-75f, 1323f), 90f, 30f),
            new("Rowing Boat", ObjectNames.Boat, new(-60f, 1329f), 25f, 7f),
            new("Moss Harbour Pier", ObjectNames.Rickety, new(110f, 1597f), -90f, 22f),
            new("Fishing Boat", ObjectNames.Boat, new(-67f, 1913f), 162f, 9f),
            new("Whisper Isle Dock", ObjectNames.Dock, new(72f, 2259f), -90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(59f, 2274f), 36f, 7f),
            new("Lantern Rock Pier", ObjectNames.Rickety, new(-84f, 2532f), 90f, 19f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-129f, 491f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(50f, 821f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-109f, 1038f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(127f, 1395f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-118f, 1603f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(43f, 1914f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(68f, 2156f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(125f, 2488f)),
        ],
        Chests = [new(-37f, 436f), new(-89f, 878f), new(-135f, 1251f), new(-54f, 1664f), new(-99f, 2119f), new(34f, 2513f)],
        Relics = [new(-180f, 649f), new(171f, 1507f), new(176f, 2503f)],
        Moored = [new(207, new(88f, 387f), -90f), new(208, new(-58f, 1304f), 90f), new(301, new(58f, 2249f), -90f)],
    };
}
