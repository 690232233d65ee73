/*
 * Gives stage 14 its whole layout as literals in one MapPlan, built on first use and held in a
 * static readonly field. Readonly protects the reference only: it stops Plan from being replaced
 * but says nothing about the object's contents, so readers should treat the shared plan as fixed.
 * The lists share one coordinate plane and are otherwise independent, which leaves it to the
 * editor to keep ships, rocks and pickups clear of islands. Frostwind Isle, Wolf Rock and Rime Key
 * are each used for two islands, one early and one late in the voyage.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 14, Frostwind Bay: frosty twilight in the far north-west.</summary>
public static class Map014Plan
{
    /// <summary>
    /// With a VoyageLength of 3820, the shore lists run from z -99 and -33 to 4030 and 4016, so
    /// land continues before z = 0 and beyond the end of the voyage. Relics lie farther to the side
    /// than chests, at x -177, 172 and -171 against at most 147 either way, and one falls in each
    /// third of the length, at z 790, 2026 and 3152. Moored numbers 302 to 304 are also used by
    /// stage 9, so they are not unique across plans. They sit beside the first three docks, while
    /// the Wolf Rock dock at z 3168 has no Moored entry.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 14,
        VoyageLength = 3820f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x2A3A6A), SkyHorizon = Color.FromHex(0xA8B8D8), Fog = Color.FromHex(0x8A9AB8),
            FogStart = 150f, FogEnd = 500f,
            Ambient = new Color(0.52f, 0.56f, 0.70f),
            SunPitch = 5f, SunYaw = -50f, SunColor = Color.FromHex(0xC8B0E0), SunIntensity = 1.00f,
            Water = new(Color.FromHex(0x11263D), Color.FromHex(0x4C6581)), Islands = IslandPalette.Northern, Sail = Color.FromHex(0x4A3A6A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Frostwind Isle", new(-104f, 401f), 28f, 23f, IslandKind.Village, 1.07f),
            new("Wolf Rock", new(135f, 737f), 31f, 25f, IslandKind.Rocky, 1.01f),
            new("Rime Key", new(-82f, 1014f), 32f, 20f, IslandKind.Palms, 0.90f),
            new("Aurora Point", new(85f, 1316f), 32f, 16f, IslandKind.Village, 1.12f),
            new("Hearth Harbour", new(-77f, 1615f), 31f, 25f, IslandKind.Rocky, 1.16f),
            new("Storm Holm", new(88f, 1922f), 37f, 24f, IslandKind.Palms, 1.12f),
            new("Longnight Cay", new(-128f, 2200f), 36f, 28f, IslandKind.Village, 1.02f),
            new("Tundra Crag", new(-135f, 2491f), 31f, 22f, IslandKind.Rocky, 1.12f),
            new("Frostwind Isle", new(87f, 2825f), 35f, 22f, IslandKind.Palms, 1.16f),
            new("Wolf Rock", new(102f, 3164f), 38f, 14f, IslandKind.Village, 0.87f),
            new("Rime Key", new(-91f, 3486f), 24f, 28f, IslandKind.Rocky, 1.14f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-99f, 71f, 34f), (222f, 93f, 40f), (600f, 90f, 46f), (916f, 77f, 49f), (1225f, 75f, 31f), (1582f, 77f, 40f), (1951f, 72f, 36f), (2281f, 73f, 45f), (2615f, 80f, 39f), (2964f, 72f, 32f), (3293f, 67f, 38f), (3664f, 83f, 44f), (4030f, 76f, 41f)],
            [(-33f, 95f, 31f), (345f, 88f, 37f), (651f, 83f, 39f), (961f, 78f, 41f), (1265f, 68f, 40f), (1604f, 84f, 33f), (1951f, 89f, 32f), (2259f, 84f, 47f), (2637f, 77f, 40f), (2992f, 83f, 40f), (3363f, 76f, 48f), (3691f, 78f, 48f), (4016f, 72f, 45f)]),
        Rocks =
        [
            new(new(61f, 458f), 5f, 7f),
            new(new(-119f, 1420f), 5f, 7f),
            new(new(-184f, 2843f), 5f, 7f),
            new(new(-6f, 452f), 6f, 9f),
            new(new(-49f, 889f), 5f, 8f),
            new(new(-45f, 2627f), 5f, 7f),
            new(new(175f, 1352f), 5f, 7f),
        ],
        Harbour =
        [
            new("Frostwind Isle Dock", ObjectNames.Dock, new(-76f, 401f), 90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(-61f, 411f), -9f, 7f),
            new("Wolf Rock Pier", ObjectNames.Rickety, new(105f, 738f), -90f, 21f),
            new("Fishing Boat", ObjectNames.Boat, new(-47f, 995f), 90f, 8f),
            new("Aurora Point Dock", ObjectNames.Dock, new(51f, 1313f), -90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(39f, 1326f), 40f, 7f),
            new("Hearth Harbour Pier", ObjectNames.Rickety, new(-43f, 1607f), 90f, 20f),
            new("Fishing Boat", ObjectNames.Boat, new(41f, 1900f), 14f, 9f),
            new("Longnight Cay Dock", ObjectNames.Dock, new(-93f, 2200f), 90f, 28f),
            new("Rowing Boat", ObjectNames.Boat, new(-79f, 2210f), 19f, 7f),
            new("Tundra Crag Pier", ObjectNames.Rickety, new(-103f, 2484f), 90f, 24f),
            new("Fishing Boat", ObjectNames.Boat, new(41f, 2804f), 46f, 9f),
            new("Wolf Rock Dock", ObjectNames.Dock, new(71f, 3168f), -90f, 27f),
            new("Rowing Boat", ObjectNames.Boat, new(57f, 3174f), -18f, 7f),
            new("Rime Key Pier", ObjectNames.Rickety, new(-65f, 3479f), 90f, 23f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-26f, 517f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-68f, 819f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(97f, 1145f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(119f, 1479f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-119f, 1736f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-87f, 2069f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(4f, 2381f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(27f, 2635f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-108f, 3004f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-123f, 3278f)),
        ],
        Chests = [new(-115f, 489f), new(-37f, 952f), new(-61f, 1440f), new(-135f, 1949f), new(54f, 2422f), new(-147f, 2828f), new(-75f, 3287f)],
        Relics = [new(-177f, 790f), new(172f, 2026f), new(-171f, 3152f)],
        Moored = [new(302, new(-60f, 386f), 90f), new(303, new(38f, 1301f), -90f), new(304, new(-77f, 2185f), 90f)],
    };
}
