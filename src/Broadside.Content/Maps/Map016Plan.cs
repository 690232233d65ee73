/*
 * Describes a complete battle map as one read-only record that the shared map builders consume, so
 * changing the stage means editing values here rather than code. The plan sets no name, which
 * makes its scene name follow from the stage number through SceneNames.Map; MapCatalogue uses that
 * name both to register a plan's scene and to find the plan again. Lists are walked in order
 * during the build, and one running seed passes from route islands to edge islands, rocks and then
 * harbour pieces. Adding or removing an early entry therefore changes the shapes of later land and
 * rocks and can change the boats' paint.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 16, Dragon's Maw: a fire-lit night at the dragon's maw in the far north-east.</summary>
public static class Map016Plan
{
    /// <summary>
    /// Fog ends at 500, so land is culled beyond 500 + 90 + 20 = 610 plus the largest piece's
    /// reach; raising FogEnd keeps more of it active. Reflections are cut to 0.45, while ambient
    /// intensity keeps its default of 1. Kind has effects beyond the mesh: a Village route island
    /// gains hearth smoke, and a Dock gains cargo, both by graphics quality. Harbour kinds other
    /// than Dock and Rickety are built as boats, centred on their point, whereas docks and piers
    /// extend from theirs: Caldera Key Dock, yaw -90 and length 29, runs from x = 50 to 21. Relics
    /// are numbers 46 to 48.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 16,
        VoyageLength = 4100f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x1A0E18), SkyHorizon = Color.FromHex(0x8A3A30), Fog = Color.FromHex(0x4A2A2E),
            FogStart = 140f, FogEnd = 500f,
            ReflectionIntensity = 0.45f,
            Ambient = new Color(0.58f, 0.42f, 0.40f),
            SunPitch = 20f, SunYaw = 10f, SunColor = Color.FromHex(0xFF6A3A), SunIntensity = 1.10f,
            Water = new(Color.FromHex(0x141828), Color.FromHex(0x3A3A58)), Islands = IslandPalette.Volcanic, Sail = Color.FromHex(0x8A1A1A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Dragon's Maw", new(129f, 389f), 32f, 15f, IslandKind.Village, 1.08f),
            new("Hellgate Rock", new(-112f, 720f), 24f, 28f, IslandKind.Rocky, 1.06f),
            new("Caldera Key", new(78f, 994f), 31f, 16f, IslandKind.Village, 0.97f),
            new("Fang of Fire", new(-89f, 1321f), 29f, 25f, IslandKind.Rocky, 0.95f),
            new("Pirate King's Isle", new(91f, 1618f), 27f, 17f, IslandKind.Palms, 0.98f),
            new("Ashen Point", new(-125f, 1902f), 29f, 13f, IslandKind.Village, 0.92f),
            new("Sulphur Cay", new(85f, 2197f), 27f, 17f, IslandKind.Village, 0.95f),
            new("Doom Crag", new(99f, 2481f), 35f, 26f, IslandKind.Rocky, 0.93f),
            new("Dragon's Maw", new(102f, 2779f), 33f, 22f, IslandKind.Village, 1.10f),
            new("Hellgate Rock", new(-71f, 3056f), 33f, 29f, IslandKind.Rocky, 1.05f),
            new("Caldera Key", new(-123f, 3348f), 29f, 24f, IslandKind.Palms, 1.15f),
            new("Fang of Fire", new(128f, 3683f), 36f, 24f, IslandKind.Village, 0.94f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-14f, 66f, 36f), (324f, 77f, 40f), (668f, 88f, 40f), (971f, 88f, 42f), (1337f, 76f, 34f), (1683f, 67f, 30f), (2029f, 85f, 41f), (2383f, 82f, 31f), (2762f, 71f, 36f), (3080f, 71f, 32f), (3420f, 88f, 45f), (3720f, 89f, 44f), (4031f, 90f, 49f)],
            [(-17f, 72f, 31f), (292f, 88f, 39f), (617f, 67f, 33f), (919f, 68f, 35f), (1282f, 85f, 41f), (1646f, 81f, 43f), (1955f, 71f, 44f), (2260f, 85f, 47f), (2579f, 87f, 39f), (2884f, 79f, 47f), (3188f, 70f, 42f), (3545f, 88f, 45f), (3848f, 74f, 41f), (4215f, 94f, 39f)]),
        Rocks =
        [
            new(new(-108f, 421f), 8f, 13f),
            new(new(-130f, 2141f), 10f, 14f),
            new(new(126f, 2597f), 4f, 6f),
            new(new(130f, 2139f), 5f, 7f),
            new(new(-77f, 3496f), 7f, 10f),
            new(new(44f, 2963f), 9f, 12f),
            new(new(-162f, 1701f), 9f, 12f),
        ],
        Harbour =
        [
            new("Dragon's Maw Dock", ObjectNames.Dock, new(96f, 390f), -90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(84f, 399f), -25f, 7f),
            new("Hellgate Rock Pier", ObjectNames.Rickety, new(-87f, 719f), 90f, 23f),
            new("Caldera Key Dock", ObjectNames.Dock, new(50f, 988f), -90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(35f, 1004f), 22f, 7f),
            new("Fang of Fire Pier", ObjectNames.Rickety, new(-63f, 1326f), 90f, 18f),
            new("Fishing Boat", ObjectNames.Boat, new(58f, 1602f), 8f, 9f),
            new("Ashen Point Dock", ObjectNames.Dock, new(-100f, 1905f), 90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(-87f, 1912f), -6f, 7f),
            new("Sulphur Cay Dock", ObjectNames.Dock, new(60f, 2191f), -90f, 22f),
            new("Rowing Boat", ObjectNames.Boat, new(49f, 2207f), 37f, 7f),
            new("Doom Crag Pier", ObjectNames.Rickety, new(68f, 2476f), -90f, 20f),
            new("Dragon's Maw Dock", ObjectNames.Dock, new(67f, 2777f), -90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(54f, 2789f), 27f, 7f),
            new("Hellgate Rock Pier", ObjectNames.Rickety, new(-38f, 3049f), 90f, 22f),
            new("Fishing Boat", ObjectNames.Boat, new(-83f, 3331f), 41f, 9f),
            new("Fang of Fire Dock", ObjectNames.Dock, new(96f, 3681f), -90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(83f, 3693f), 25f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(109f, 585f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(2f, 885f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-61f, 1174f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-107f, 1600f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(72f, 1864f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-123f, 2221f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(70f, 2611f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-15f, 2881f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(117f, 3205f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-4f, 3507f)),
        ],
        Chests = [new(2f, 490f), new(-4f, 993f), new(138f, 1525f), new(-77f, 2031f), new(-72f, 2589f), new(47f, 3035f), new(88f, 3608f)],
        Relics = [new(-194f, 896f), new(174f, 2138f), new(-188f, 3388f)],
        Moored = [new(201, new(83f, 374f), -90f), new(202, new(34f, 979f), -90f), new(203, new(-85f, 1887f), 90f)],
    };
}
