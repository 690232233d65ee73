/*
 * Lays out stage 11 as constant data in one static MapPlan, from sky and water colours down to
 * single chests. Most entries use target-typed new, so the property being filled decides the type,
 * and the meaning of each number depends on its place in the argument list. Swapping two floats,
 * such as an island's radius and hill, still compiles and only shows in the result. Firefall and
 * Basalt Isle each name two route islands, and their harbour names repeat as well, so position is
 * what tells these entries apart.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 11, Firefall Sound: a burning sunset in the volcanic sound of the west.</summary>
public static class Map011Plan
{
    /// <summary>
    /// EdgeShores.Line takes tuples that start with z and hold no x, unlike the (x, z) pairs
    /// elsewhere, so a point copied from another list would put its x where z belongs. The shore
    /// lists start at z -65 and -81 and end at 3643 and 3482, past the VoyageLength of 3400, so a
    /// longer voyage needs more shore entries to keep land beside its end. Four islands are
    /// Villages with docks, but Moored covers only the first three; the Basalt Isle dock at z 3055
    /// has none. Fog and reflection are set explicitly here and so replace the defaults of Look.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 11,
        VoyageLength = 3400f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x6A3A4A), SkyHorizon = Color.FromHex(0xFF7A3A), Fog = Color.FromHex(0xD06A4A),
            FogStart = 160f, FogEnd = 520f,
            ReflectionIntensity = 0.50f,
            Ambient = new Color(0.64f, 0.50f, 0.48f),
            SunPitch = 6f, SunYaw = -75f, SunColor = Color.FromHex(0xFF7040), SunIntensity = 1.05f,
            Water = new(Color.FromHex(0x123450), Color.FromHex(0x3A6A88)), Islands = IslandPalette.Volcanic, Sail = Color.FromHex(0x1E1E22),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Firefall", new(-123f, 389f), 30f, 25f, IslandKind.Rocky, 1.09f),
            new("Basalt Isle", new(-123f, 670f), 26f, 25f, IslandKind.Village, 1.11f),
            new("Brimstone Key", new(-76f, 1010f), 29f, 29f, IslandKind.Rocky, 0.97f),
            new("Magma Rock", new(-83f, 1308f), 36f, 12f, IslandKind.Village, 0.94f),
            new("Scorch Point", new(91f, 1642f), 34f, 19f, IslandKind.Palms, 0.94f),
            new("Pumice Cay", new(-128f, 1963f), 31f, 23f, IslandKind.Rocky, 0.92f),
            new("Forge Isle", new(123f, 2231f), 35f, 25f, IslandKind.Rocky, 0.91f),
            new("Slag Tooth", new(-74f, 2501f), 29f, 16f, IslandKind.Village, 1.16f),
            new("Firefall", new(91f, 2782f), 34f, 29f, IslandKind.Rocky, 0.93f),
            new("Basalt Isle", new(-142f, 3056f), 26f, 24f, IslandKind.Village, 1.01f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-65f, 80f, 45f), (304f, 65f, 32f), (634f, 72f, 31f), (995f, 80f, 49f), (1372f, 73f, 49f), (1679f, 73f, 36f), (2044f, 78f, 46f), (2352f, 78f, 47f), (2695f, 87f, 47f), (3000f, 73f, 44f), (3312f, 87f, 31f), (3643f, 83f, 48f)],
            [(-81f, 79f, 32f), (220f, 91f, 50f), (546f, 72f, 30f), (860f, 71f, 31f), (1187f, 77f, 41f), (1500f, 70f, 37f), (1825f, 84f, 40f), (2166f, 74f, 39f), (2474f, 70f, 48f), (2845f, 74f, 47f), (3177f, 65f, 45f), (3482f, 79f, 44f)]),
        Rocks =
        [
            new(new(106f, 552f), 10f, 15f),
            new(new(49f, 1054f), 8f, 12f),
            new(new(-74f, 1890f), 5f, 7f),
            new(new(174f, 2165f), 9f, 13f),
            new(new(-74f, 576f), 7f, 11f),
            new(new(133f, 448f), 5f, 7f),
            new(new(58f, 315f), 8f, 11f),
            new(new(95f, 386f), 9f, 14f),
            new(new(-77f, 1740f), 5f, 7f),
        ],
        Harbour =
        [
            new("Firefall Pier", ObjectNames.Rickety, new(-92f, 385f), 90f, 23f),
            new("Basalt Isle Dock", ObjectNames.Dock, new(-96f, 671f), 90f, 23f),
            new("Rowing Boat", ObjectNames.Boat, new(-85f, 680f), 27f, 7f),
            new("Brimstone Key Pier", ObjectNames.Rickety, new(-50f, 1003f), 90f, 22f),
            new("Magma Rock Dock", ObjectNames.Dock, new(-51f, 1312f), 90f, 28f),
            new("Rowing Boat", ObjectNames.Boat, new(-36f, 1318f), 24f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(52f, 1621f), 90f, 9f),
            new("Pumice Cay Pier", ObjectNames.Rickety, new(-101f, 1965f), 90f, 23f),
            new("Forge Isle Pier", ObjectNames.Rickety, new(93f, 2229f), -90f, 22f),
            new("Slag Tooth Dock", ObjectNames.Dock, new(-41f, 2499f), 90f, 22f),
            new("Rowing Boat", ObjectNames.Boat, new(-30f, 2511f), 28f, 7f),
            new("Firefall Pier", ObjectNames.Rickety, new(61f, 2789f), -90f, 22f),
            new("Basalt Isle Dock", ObjectNames.Dock, new(-117f, 3055f), 90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(-105f, 3066f), 30f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(73f, 493f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-67f, 863f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-111f, 1123f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(93f, 1387f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-126f, 1654f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(91f, 1989f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-120f, 2238f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(114f, 2621f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(147f, 2897f)),
        ],
        Chests = [new(-81f, 437f), new(60f, 843f), new(145f, 1276f), new(-18f, 1701f), new(83f, 2107f), new(112f, 2488f), new(-81f, 2943f)],
        Relics = [new(183f, 827f), new(-189f, 1805f), new(188f, 2726f)],
        Moored = [new(201, new(-83f, 655f), 90f), new(202, new(-35f, 1293f), 90f), new(203, new(-29f, 2486f), 90f)],
    };
}
