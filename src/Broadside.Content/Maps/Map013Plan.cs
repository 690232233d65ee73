/*
 * Sets out stage 13 as a data-only MapPlan that is created once and then shared by all who read
 * the field. The voyage is 3680 long and its eleven route islands run from z 432 to z 3233, with
 * the remaining lists filling the water around and between them. Glacier Holm, Seal Rock and
 * Walrus Key each appear twice, and every second use has another kind, so its harbour differs too.
 * Seal Rock has a dock at z 694 and a pier at z 2956. When editing, match a harbour entry to its
 * island by position as well as by name.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 13, Ice Reach: a cold, bright day in the ice reach of the north.</summary>
public static class Map013Plan
{
    /// <summary>
    /// Dock and pier positions follow from the island's size. Icefang has radius 37 and stretch
    /// 1.11, which gives 41.07, and its pier stands 39 from the centre, at x -57 against -96.
    /// Frozen Crag gives 28 times 0.87, or 24.36, and its dock is 23 away, at 87 against 110.
    /// Changing a radius or stretch alone would leave the pier adrift or buried in the island. The
    /// fleet has ten ships, and its four Wild entries follow one another from z 2043 to z 2888, so
    /// the higher number 2 falls in the later part of the voyage. FogStart and FogEnd are left at
    /// their defaults.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 13,
        VoyageLength = 3680f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x7AA8E8), SkyHorizon = Color.FromHex(0xE8F2FA), Fog = Color.FromHex(0xDCE8F2),
            Ambient = new Color(0.66f, 0.72f, 0.80f),
            SunPitch = 25f, SunYaw = -30f, SunColor = Color.FromHex(0xE8F0FF), SunIntensity = 1.10f,
            Water = new(Color.FromHex(0x1B3A53), Color.FromHex(0x597E9C)), Islands = IslandPalette.Northern, Sail = Color.FromHex(0xB8C8D8),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Glacier Holm", new(128f, 432f), 34f, 29f, IslandKind.Rocky, 1.09f),
            new("Seal Rock", new(-74f, 695f), 36f, 16f, IslandKind.Village, 0.94f),
            new("Walrus Key", new(96f, 961f), 30f, 15f, IslandKind.Palms, 0.95f),
            new("Icefang", new(-96f, 1234f), 37f, 30f, IslandKind.Rocky, 1.11f),
            new("Snowcap Isle", new(103f, 1547f), 29f, 27f, IslandKind.Village, 1.02f),
            new("Narwhal Point", new(-125f, 1813f), 34f, 25f, IslandKind.Rocky, 1.06f),
            new("Whaler's Bay", new(-110f, 2095f), 33f, 26f, IslandKind.Rocky, 1.01f),
            new("Frozen Crag", new(110f, 2381f), 28f, 20f, IslandKind.Village, 0.87f),
            new("Glacier Holm", new(-129f, 2655f), 28f, 12f, IslandKind.Palms, 1.04f),
            new("Seal Rock", new(84f, 2949f), 25f, 29f, IslandKind.Rocky, 0.97f),
            new("Walrus Key", new(130f, 3233f), 27f, 18f, IslandKind.Village, 1.09f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(13f, 87f, 33f), (355f, 85f, 40f), (704f, 66f, 41f), (1078f, 74f, 38f), (1403f, 66f, 42f), (1761f, 68f, 30f), (2098f, 73f, 40f), (2468f, 92f, 41f), (2789f, 80f, 30f), (3141f, 74f, 35f), (3461f, 82f, 41f), (3767f, 94f, 43f)],
            [(-59f, 91f, 42f), (292f, 90f, 38f), (609f, 88f, 38f), (938f, 76f, 44f), (1257f, 66f, 39f), (1562f, 74f, 41f), (1899f, 81f, 33f), (2238f, 83f, 32f), (2553f, 70f, 39f), (2870f, 82f, 37f), (3181f, 81f, 40f), (3529f, 73f, 35f), (3893f, 82f, 48f)]),
        Rocks =
        [
            new(new(-112f, 1652f), 5f, 7f),
            new(new(173f, 3362f), 10f, 15f),
            new(new(55f, 2781f), 7f, 12f),
            new(new(-160f, 3086f), 6f, 8f),
            new(new(-187f, 2453f), 7f, 10f),
            new(new(-111f, 372f), 6f, 10f),
            new(new(143f, 1992f), 8f, 12f),
            new(new(88f, 1700f), 5f, 7f),
            new(new(-65f, 1018f), 9f, 13f),
        ],
        Harbour =
        [
            new("Glacier Holm Pier", ObjectNames.Rickety, new(93f, 435f), -90f, 22f),
            new("Seal Rock Dock", ObjectNames.Dock, new(-42f, 694f), 90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(-30f, 705f), -1f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(61f, 942f), 92f, 9f),
            new("Icefang Pier", ObjectNames.Rickety, new(-57f, 1230f), 90f, 18f),
            new("Snowcap Isle Dock", ObjectNames.Dock, new(75f, 1547f), -90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(60f, 1557f), 34f, 7f),
            new("Narwhal Point Pier", ObjectNames.Rickety, new(-91f, 1806f), 90f, 21f),
            new("Whaler's Bay Pier", ObjectNames.Rickety, new(-78f, 2101f), 90f, 24f),
            new("Frozen Crag Dock", ObjectNames.Dock, new(87f, 2381f), -90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(72f, 2391f), -19f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(-94f, 2638f), 47f, 8f),
            new("Seal Rock Pier", ObjectNames.Rickety, new(61f, 2956f), -90f, 19f),
            new("Walrus Key Dock", ObjectNames.Dock, new(102f, 3233f), -90f, 23f),
            new("Rowing Boat", ObjectNames.Boat, new(91f, 3243f), 14f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-26f, 488f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-61f, 858f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-19f, 1053f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-107f, 1359f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(118f, 1736f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(67f, 2043f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-93f, 2283f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-45f, 2584f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-103f, 2888f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(34f, 3133f)),
        ],
        Chests = [new(98f, 510f), new(-95f, 903f), new(-35f, 1354f), new(-54f, 1856f), new(49f, 2332f), new(145f, 2691f), new(56f, 3132f)],
        Relics = [new(-186f, 828f), new(195f, 1877f), new(-177f, 2953f)],
        Moored = [new(207, new(-29f, 680f), 90f), new(208, new(58f, 1532f), -90f), new(301, new(71f, 2366f), -90f)],
    };
}
