/*
 * Describes stage 3 purely as data: an object initializer fills one MapPlan when the type is
 * initialised, and the static field hands that same instance to its readers. The lists share one x
 * and z space but hold no references to each other, so a dock is tied to its island only by name
 * and nearby coordinates. The shores go through a helper, EdgeShores.Line, which takes the two
 * sides as separate lists. The readonly keyword protects the reference and not the contents, so a
 * change made to the object would be seen by later readers.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 3, Turtle Reef: a bright afternoon on the far eastern reefs.</summary>
public static class Map003Plan
{
    /// <summary>
    /// Angles follow the side the island lies on: Green Lagoon at x -110 has its dock and Moored
    /// entry at 90, while Pearl Cay at x 75 has both at -90. Flip the sign along with x when an
    /// island changes sides. The number after the fleet state goes with the type: 1 for
    /// WaveTypeName, 2 for WildTypeName and 0 for a capturable. The west shore's last entry is
    /// centred at z 2210, short of the 2280 VoyageLength, but its radius of 91 carries it to 2301.
    /// FogStart and FogEnd are left unset, so they keep Look's own defaults.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 3,
        VoyageLength = 2280f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x3F86D0), SkyHorizon = Color.FromHex(0xD8F0F0), Fog = Color.FromHex(0xC8ECEC),
            Ambient = new Color(0.60f, 0.72f, 0.78f),
            SunPitch = 40f, SunYaw = -20f, SunColor = Color.FromHex(0xFFF4E0), SunIntensity = 1.15f,
            Water = new(Color.FromHex(0x0C6872), Color.FromHex(0x46B5C1)), Islands = IslandPalette.Reef, Sail = Color.FromHex(0x2EB39A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Turtle Back", new(107f, 400f), 27f, 21f, IslandKind.Palms, 0.99f),
            new("Green Lagoon", new(-110f, 665f), 31f, 26f, IslandKind.Village, 1.16f),
            new("Anemone Key", new(125f, 966f), 33f, 27f, IslandKind.Rocky, 1.09f),
            new("Kelp Rock", new(-114f, 1251f), 34f, 14f, IslandKind.Palms, 0.97f),
            new("Pearl Cay", new(75f, 1567f), 35f, 18f, IslandKind.Village, 0.90f),
            new("Manta Isle", new(86f, 1857f), 37f, 16f, IslandKind.Palms, 1.14f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-132f, 68f, 50f), (190f, 75f, 46f), (507f, 77f, 32f), (885f, 93f, 40f), (1216f, 94f, 36f), (1534f, 67f, 46f), (1854f, 92f, 37f), (2210f, 91f, 33f)],
            [(26f, 68f, 46f), (345f, 76f, 41f), (683f, 71f, 31f), (989f, 78f, 31f), (1295f, 77f, 35f), (1610f, 75f, 38f), (1962f, 70f, 33f), (2311f, 81f, 31f)]),
        Rocks =
        [
            new(new(33f, 1387f), 6f, 7f),
            new(new(-119f, 874f), 8f, 11f),
            new(new(-45f, 614f), 8f, 11f),
            new(new(3f, 367f), 7f, 10f),
            new(new(-181f, 2079f), 8f, 11f),
            new(new(122f, 1127f), 8f, 11f),
            new(new(29f, 900f), 6f, 10f),
            new(new(-79f, 1766f), 6f, 9f),
        ],
        Harbour =
        [
            new("Fishing Boat", ObjectNames.Boat, new(74f, 384f), 6f, 8f),
            new("Green Lagoon Dock", ObjectNames.Dock, new(-76f, 660f), 90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(-62f, 675f), 29f, 7f),
            new("Anemone Key Pier", ObjectNames.Rickety, new(91f, 972f), -90f, 23f),
            new("Fishing Boat", ObjectNames.Boat, new(-75f, 1231f), 143f, 8f),
            new("Pearl Cay Dock", ObjectNames.Dock, new(45f, 1565f), -90f, 27f),
            new("Rowing Boat", ObjectNames.Boat, new(32f, 1577f), -23f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(38f, 1835f), 59f, 8f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-109f, 507f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(73f, 737f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-11f, 982f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-138f, 1096f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(77f, 1366f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-66f, 1621f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-66f, 1857f)),
        ],
        Chests = [new(-15f, 392f), new(8f, 720f), new(19f, 978f), new(75f, 1319f), new(-57f, 1592f), new(-117f, 1891f)],
        Relics = [new(-194f, 564f), new(176f, 1168f), new(179f, 1801f)],
        Moored = [new(207, new(-60f, 650f), 90f), new(208, new(30f, 1552f), -90f)],
    };
}
