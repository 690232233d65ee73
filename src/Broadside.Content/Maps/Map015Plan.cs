/*
 * Supplies the data for one campaign battle map as a single static table, with no logic of its
 * own. MapCatalogue registers each plan in its list under the plan's name, and MapSceneBuilder
 * turns that plan into a scene when the scene is built. Within that work, MapEnvironmentBuilder
 * reads the look, land, rocks and harbour, MapDressingBuilder reads the moored ships, and
 * MapQualityDetailsBuilder goes over the route islands and docks again to add boulders, cargo and
 * smoke. Rebuilding the scene reads the same shared instance, so its arrays must be treated as
 * read-only even though C# would allow writes to their elements.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 15, Tempest Deep: a storm-dark day over the deep of the far south-east.</summary>
public static class Map015Plan
{
    /// <summary>
    /// Positions are (x, z): the second number becomes world z. Walls stand at x = ±240 and run
    /// from z = -160 to 3960 + 220 = 4180. A route island's outline is seeded by its place in the
    /// list, so the two Tempest Isles differ, and inserting one reshapes those after it. Harbour
    /// entries don't follow their island: move Thunder Rock at z 651 and its dock, rowing boat and
    /// the moored ship at z 636 must move too. Yaw 90 runs that dock from x = -100 out to -76. The
    /// three relics count as 43, 44 and 45, so their order matters.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 15,
        VoyageLength = 3960f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x3A4450), SkyHorizon = Color.FromHex(0x7A848A), Fog = Color.FromHex(0x6A747A),
            FogStart = 120f, FogEnd = 450f,
            Ambient = new Color(0.52f, 0.56f, 0.58f),
            SunPitch = 55f, SunYaw = 0f, SunColor = Color.FromHex(0xC8D0D8), SunIntensity = 0.85f,
            Water = new(Color.FromHex(0x172A30), Color.FromHex(0x536A72)), Islands = IslandPalette.Haunted, Sail = Color.FromHex(0x2A3A2A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Tempest Isle", new(136f, 368f), 36f, 26f, IslandKind.Rocky, 1.13f),
            new("Thunder Rock", new(-136f, 651f), 32f, 20f, IslandKind.Village, 1.16f),
            new("Squall Key", new(139f, 958f), 34f, 25f, IslandKind.Palms, 1.16f),
            new("Drowned Point", new(-127f, 1268f), 34f, 24f, IslandKind.Rocky, 0.93f),
            new("Wreckers' Harbour", new(-90f, 1558f), 26f, 17f, IslandKind.Village, 1.01f),
            new("Gale Isle", new(103f, 1839f), 32f, 23f, IslandKind.Rocky, 0.85f),
            new("Kraken Cay", new(102f, 2169f), 24f, 23f, IslandKind.Rocky, 0.93f),
            new("Sorrow Tooth", new(-81f, 2505f), 31f, 20f, IslandKind.Village, 0.98f),
            new("Tempest Isle", new(115f, 2829f), 29f, 19f, IslandKind.Palms, 1.07f),
            new("Thunder Rock", new(-74f, 3133f), 27f, 22f, IslandKind.Rocky, 1.05f),
            new("Squall Key", new(-130f, 3435f), 30f, 13f, IslandKind.Village, 0.90f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(52f, 75f, 42f), (366f, 80f, 49f), (739f, 91f, 37f), (1117f, 92f, 41f), (1467f, 84f, 31f), (1821f, 87f, 42f), (2150f, 72f, 36f), (2463f, 86f, 45f), (2778f, 69f, 49f), (3125f, 74f, 35f), (3492f, 72f, 40f), (3853f, 94f, 30f), (4178f, 66f, 37f)],
            [(-38f, 68f, 37f), (327f, 75f, 49f), (675f, 93f, 35f), (981f, 93f, 47f), (1334f, 79f, 36f), (1708f, 84f, 45f), (2021f, 90f, 48f), (2358f, 83f, 40f), (2685f, 67f, 35f), (3013f, 85f, 43f), (3373f, 82f, 43f), (3743f, 89f, 31f), (4107f, 83f, 46f)]),
        Rocks =
        [
            new(new(-195f, 1419f), 8f, 11f),
            new(new(98f, 2462f), 9f, 14f),
            new(new(125f, 3324f), 4f, 7f),
            new(new(34f, 1273f), 7f, 11f),
            new(new(40f, 2601f), 10f, 14f),
            new(new(-9f, 1138f), 5f, 6f),
            new(new(176f, 3589f), 5f, 6f),
            new(new(98f, 3760f), 8f, 11f),
        ],
        Harbour =
        [
            new("Tempest Isle Pier", ObjectNames.Rickety, new(98f, 374f), -90f, 22f),
            new("Thunder Rock Dock", ObjectNames.Dock, new(-100f, 652f), 90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(-89f, 661f), 12f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(93f, 937f), 138f, 9f),
            new("Drowned Point Pier", ObjectNames.Rickety, new(-97f, 1270f), 90f, 22f),
            new("Wreckers' Harbour Dock", ObjectNames.Dock, new(-66f, 1559f), 90f, 23f),
            new("Rowing Boat", ObjectNames.Boat, new(-54f, 1568f), -10f, 7f),
            new("Gale Isle Pier", ObjectNames.Rickety, new(77f, 1835f), -90f, 20f),
            new("Kraken Cay Pier", ObjectNames.Rickety, new(81f, 2172f), -90f, 20f),
            new("Sorrow Tooth Dock", ObjectNames.Dock, new(-52f, 2500f), 90f, 23f),
            new("Rowing Boat", ObjectNames.Boat, new(-40f, 2515f), -28f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(78f, 2812f), 30f, 9f),
            new("Thunder Rock Pier", ObjectNames.Rickety, new(-47f, 3139f), 90f, 20f),
            new("Squall Key Dock", ObjectNames.Dock, new(-104f, 3434f), 90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(-92f, 3445f), 21f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(113f, 541f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-143f, 921f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(86f, 1178f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(25f, 1452f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-9f, 1769f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-25f, 2103f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(133f, 2422f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-22f, 2780f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(104f, 3091f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(93f, 3419f)),
        ],
        Chests = [new(-68f, 495f), new(-59f, 1005f), new(78f, 1501f), new(-20f, 2025f), new(-34f, 2458f), new(61f, 2945f), new(-42f, 3474f)],
        Relics = [new(182f, 818f), new(-190f, 2116f), new(-182f, 3327f)],
        Moored = [new(102, new(-87f, 636f), 90f), new(103, new(-53f, 1543f), 90f), new(104, new(-39f, 2490f), 90f)],
    };
}
