/*
 * Lays out stage 6 as literal data in one MapPlan, built before the field is first read and then
 * shared. Since no list points at another, a stretch of the voyage is read by comparing z across
 * them. Around z 1200, for example, Red Mesa stands at (93, 1243) with its dock at (63, 1245), a
 * chest lies at (150, 1180), and a WildTypeName fighter waits on the other side at (-85, 1176). An
 * edit to one of these therefore calls for a look at the entries with similar z in the other
 * lists, because the compiler cannot notice a mismatch.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 6, Golden Coast: a golden afternoon off the dry islands west of the first sea.</summary>
public static class Map006Plan
{
    /// <summary>
    /// The last two route islands, Sunbaked Cay at x 115 and Baobab Isle at x 104, are on the same
    /// side, and the final capturable is across from them at (-44, 2260). The east shore's last
    /// centre is z 2692, just short of the 2700 VoyageLength; its radius of 74 brings it to 2766,
    /// so shrinking or moving that entry can open a gap at the end. The west list has one entry
    /// more and ends at 2807. Amber Isle's pier at (99, 712) is 37 units in from the centre at x
    /// 136, equal to the radius, so resizing the island means moving the pier.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 6,
        VoyageLength = 2700f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x5A8ED0), SkyHorizon = Color.FromHex(0xF5D9A8), Fog = Color.FromHex(0xEAD3A8),
            Ambient = new Color(0.72f, 0.68f, 0.62f),
            SunPitch = 28f, SunYaw = 40f, SunColor = Color.FromHex(0xFFD9A0), SunIntensity = 1.15f,
            Water = new(Color.FromHex(0x144E68), Color.FromHex(0x5096B5)), Islands = IslandPalette.Savanna, Sail = Color.FromHex(0xE07A30),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Lion Rock", new(-86f, 388f), 30f, 21f, IslandKind.Village, 1.08f),
            new("Amber Isle", new(136f, 720f), 37f, 27f, IslandKind.Rocky, 1.06f),
            new("Dry Palm Key", new(-74f, 982f), 24f, 17f, IslandKind.Palms, 1.20f),
            new("Red Mesa", new(93f, 1243f), 28f, 27f, IslandKind.Village, 1.15f),
            new("Hyena Point", new(-106f, 1534f), 24f, 26f, IslandKind.Rocky, 0.96f),
            new("Sunbaked Cay", new(115f, 1856f), 36f, 15f, IslandKind.Palms, 1.09f),
            new("Baobab Isle", new(104f, 2136f), 32f, 14f, IslandKind.Village, 0.92f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-59f, 66f, 36f), (271f, 78f, 35f), (571f, 94f, 30f), (923f, 85f, 36f), (1228f, 79f, 38f), (1549f, 72f, 36f), (1853f, 86f, 32f), (2168f, 90f, 33f), (2504f, 93f, 47f), (2807f, 82f, 37f)],
            [(-78f, 82f, 34f), (248f, 74f, 39f), (578f, 81f, 44f), (921f, 87f, 47f), (1273f, 75f, 33f), (1650f, 91f, 41f), (1989f, 67f, 38f), (2341f, 78f, 49f), (2692f, 74f, 50f)]),
        Rocks =
        [
            new(new(-119f, 541f), 10f, 15f),
            new(new(-166f, 390f), 7f, 11f),
            new(new(-143f, 2281f), 6f, 8f),
            new(new(158f, 2082f), 6f, 8f),
            new(new(194f, 1299f), 4f, 6f),
            new(new(167f, 1651f), 8f, 10f),
            new(new(-15f, 727f), 10f, 14f),
            new(new(-148f, 835f), 5f, 7f),
        ],
        Harbour =
        [
            new("Lion Rock Dock", ObjectNames.Dock, new(-55f, 391f), 90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(-43f, 398f), -25f, 7f),
            new("Amber Isle Pier", ObjectNames.Rickety, new(99f, 712f), -90f, 24f),
            new("Fishing Boat", ObjectNames.Boat, new(-39f, 968f), 177f, 9f),
            new("Red Mesa Dock", ObjectNames.Dock, new(63f, 1245f), -90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(50f, 1253f), -17f, 7f),
            new("Hyena Point Pier", ObjectNames.Rickety, new(-84f, 1531f), 90f, 21f),
            new("Fishing Boat", ObjectNames.Boat, new(70f, 1834f), 14f, 9f),
            new("Baobab Isle Dock", ObjectNames.Dock, new(76f, 2137f), -90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(63f, 2146f), -28f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(22f, 548f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-142f, 764f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(45f, 949f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-85f, 1176f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(68f, 1482f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(67f, 1739f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(136f, 1976f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-44f, 2260f)),
        ],
        Chests = [new(53f, 474f), new(-37f, 808f), new(150f, 1180f), new(141f, 1516f), new(-36f, 1867f), new(38f, 2250f)],
        Relics = [new(-180f, 604f), new(182f, 1470f), new(-165f, 2246f)],
        Moored = [new(201, new(-42f, 373f), 90f), new(202, new(49f, 1228f), -90f), new(203, new(62f, 2121f), -90f)],
    };
}
