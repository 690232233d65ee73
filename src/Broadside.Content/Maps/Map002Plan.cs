/*
 * Builds the fixed layout of stage 2 as one static object. The initializer runs once, before the
 * first read of Plan, and all readers then share that MapPlan. Positions are literal pairs of x
 * across the route and z along it, so islands, docks, ships and pickups agree only because their
 * numbers do; nothing here derives one from another. Route islands, fleet, chests and relics are
 * listed by rising z. The Enemy alias is needed because Broadside.Game.Enemy is a namespace, and
 * Enemy.Fighting and Enemy.Capturable must resolve to the type inside it.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 2, Coral Shallows: a clear morning over the reefs east of the first sea.</summary>
public static class Map002Plan
{
    /// <summary>
    /// Moving an island means moving what belongs to it by the same amount. Coral Key is centred at
    /// (82, 402); its dock at (51, 403) lies 31 units nearer x = 0, and its Moored entry at (38,
    /// 387) is 13 further in and 16 lower in z, with the same -90 angle. Village islands here have
    /// a dock, a rowing boat and a Moored entry, the rocky one a Rickety pier, and the palm ones a
    /// fishing boat. The shore lists end at z 2328 and 2378, past the VoyageLength of 2140; a much
    /// longer voyage needs more shore entries.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 2,
        VoyageLength = 2140f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x5AA0E0), SkyHorizon = Color.FromHex(0xF2E2C8), Fog = Color.FromHex(0xE8E0D0),
            Ambient = new Color(0.66f, 0.70f, 0.76f),
            SunPitch = 30f, SunYaw = -60f, SunColor = Color.FromHex(0xFFE8C8), SunIntensity = 1.10f,
            Water = new(Color.FromHex(0x116478), Color.FromHex(0x4CB0C8)), Islands = IslandPalette.Reef, Sail = Color.FromHex(0x3FA0D0),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Coral Key", new(82f, 402f), 37f, 16f, IslandKind.Village, 0.89f),
            new("Pink Sand Cay", new(-111f, 669f), 38f, 16f, IslandKind.Palms, 1.20f),
            new("Parrot Isle", new(80f, 931f), 32f, 21f, IslandKind.Village, 0.96f),
            new("Lagoon Rock", new(-76f, 1254f), 33f, 29f, IslandKind.Rocky, 1.14f),
            new("Starfish Atoll", new(-120f, 1566f), 34f, 23f, IslandKind.Palms, 0.88f),
            new("Conch Island", new(95f, 1833f), 25f, 25f, IslandKind.Village, 1.19f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(41f, 68f, 44f), (392f, 74f, 41f), (722f, 88f, 42f), (1075f, 90f, 35f), (1382f, 92f, 47f), (1700f, 70f, 46f), (2014f, 77f, 35f), (2328f, 83f, 45f)],
            [(-6f, 74f, 34f), (336f, 68f, 49f), (655f, 90f, 38f), (1000f, 73f, 35f), (1335f, 79f, 30f), (1689f, 74f, 43f), (2051f, 93f, 40f), (2378f, 69f, 42f)]),
        Rocks =
        [
            new(new(169f, 392f), 7f, 9f),
            new(new(-92f, 294f), 5f, 8f),
            new(new(-196f, 1588f), 5f, 8f),
            new(new(-11f, 515f), 9f, 13f),
            new(new(-34f, 1185f), 6f, 10f),
            new(new(-153f, 1115f), 7f, 9f),
            new(new(58f, 1720f), 8f, 12f),
        ],
        Harbour =
        [
            new("Coral Key Dock", ObjectNames.Dock, new(51f, 403f), -90f, 22f),
            new("Rowing Boat", ObjectNames.Boat, new(39f, 412f), 37f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(-60f, 646f), 174f, 9f),
            new("Parrot Isle Dock", ObjectNames.Dock, new(51f, 934f), -90f, 30f),
            new("Rowing Boat", ObjectNames.Boat, new(37f, 941f), -9f, 7f),
            new("Lagoon Rock Pier", ObjectNames.Rickety, new(-41f, 1258f), 90f, 23f),
            new("Fishing Boat", ObjectNames.Boat, new(-84f, 1546f), 120f, 9f),
            new("Conch Island Dock", ObjectNames.Dock, new(67f, 1838f), -90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(52f, 1843f), -2f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(70f, 535f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(138f, 669f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-76f, 840f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(80f, 1094f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(80f, 1278f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(65f, 1442f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-131f, 1727f)),
        ],
        Chests = [new(-23f, 370f), new(68f, 680f), new(-112f, 942f), new(127f, 1170f), new(-126f, 1452f), new(-141f, 1744f)],
        Relics = [new(-170f, 476f), new(185f, 1062f), new(190f, 1766f)],
        Moored = [new(204, new(38f, 387f), -90f), new(205, new(35f, 916f), -90f), new(206, new(51f, 1818f), -90f)],
    };
}
