/*
 * Supplies the scenery, enemies and pickups of stage 4 as a single shared MapPlan, written out in
 * literals and not computed from its other fields. The Look block sets light, fog and water, and
 * the lists then place things by x and z. A dock or pier repeats its island's name, but boats
 * carry generic names and must be matched to an island by position. The short new(...) entries
 * depend on argument order, so two numbers swapped by mistake, such as radius and hill, still
 * compile. At 2420 the voyage is 140 longer than stage 3's, and it has one more route island.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 4, Grey Banks: an overcast noon on the banks north-east of the first sea.</summary>
public static class Map004Plan
{
    /// <summary>
    /// Fog is set here, from 150 to 500, in place of Look's defaults. Cod Harbour is the exception
    /// among the villages: it has a dock at (-57, 2089) and a rowing boat but no Moored entry,
    /// while Grey Holm, Slate Isle and Lighthouse Knoll each have one. Grey Holm's is at (-92,
    /// 379), 14 units nearer x = 0 and 16 lower in z than its dock at (-106, 395). The shore lists
    /// differ in length, 8 entries west and 9 east; the east one runs from z -134 to 2556, beyond
    /// both ends of the 2420 voyage. Rocks follow no z order.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 4,
        VoyageLength = 2420f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x7F93A8), SkyHorizon = Color.FromHex(0xC5CDD4), Fog = Color.FromHex(0xB8C2CA),
            FogStart = 150f, FogEnd = 500f,
            Ambient = new Color(0.62f, 0.66f, 0.70f),
            SunPitch = 60f, SunYaw = 20f, SunColor = Color.FromHex(0xE8ECF0), SunIntensity = 0.95f,
            Water = new(Color.FromHex(0x1B455A), Color.FromHex(0x598BA4)), Islands = IslandPalette.Northern, Sail = Color.FromHex(0x6A7F99),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Grey Holm", new(-138f, 394f), 35f, 24f, IslandKind.Village, 0.97f),
            new("Gannet Rock", new(82f, 715f), 36f, 27f, IslandKind.Rocky, 0.87f),
            new("Fisher's Rest", new(-80f, 976f), 34f, 13f, IslandKind.Palms, 1.03f),
            new("Slate Isle", new(108f, 1238f), 30f, 24f, IslandKind.Village, 1.16f),
            new("Mussel Bank", new(-136f, 1501f), 37f, 28f, IslandKind.Rocky, 0.95f),
            new("Lighthouse Knoll", new(109f, 1818f), 27f, 19f, IslandKind.Village, 1.13f),
            new("Cod Harbour", new(-84f, 2091f), 31f, 15f, IslandKind.Village, 0.91f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(41f, 81f, 43f), (412f, 65f, 34f), (737f, 90f, 48f), (1079f, 89f, 30f), (1422f, 79f, 43f), (1730f, 72f, 35f), (2079f, 72f, 38f), (2425f, 83f, 50f)],
            [(-134f, 93f, 42f), (234f, 78f, 42f), (554f, 88f, 43f), (891f, 83f, 40f), (1199f, 76f, 37f), (1570f, 80f, 32f), (1895f, 68f, 33f), (2245f, 79f, 41f), (2556f, 80f, 50f)]),
        Rocks =
        [
            new(new(22f, 1446f), 5f, 7f),
            new(new(151f, 2109f), 7f, 9f),
            new(new(190f, 1100f), 5f, 7f),
            new(new(-26f, 1750f), 7f, 10f),
            new(new(-156f, 467f), 4f, 7f),
            new(new(143f, 1730f), 8f, 13f),
            new(new(-55f, 2219f), 4f, 6f),
            new(new(-88f, 1285f), 5f, 8f),
            new(new(42f, 325f), 4f, 6f),
        ],
        Harbour =
        [
            new("Grey Holm Dock", ObjectNames.Dock, new(-106f, 395f), 90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(-93f, 404f), 36f, 7f),
            new("Gannet Rock Pier", ObjectNames.Rickety, new(52f, 711f), -90f, 18f),
            new("Fishing Boat", ObjectNames.Boat, new(-39f, 955f), 146f, 9f),
            new("Slate Isle Dock", ObjectNames.Dock, new(75f, 1239f), -90f, 23f),
            new("Rowing Boat", ObjectNames.Boat, new(64f, 1248f), 37f, 7f),
            new("Mussel Bank Pier", ObjectNames.Rickety, new(-103f, 1506f), 90f, 22f),
            new("Lighthouse Knoll Dock", ObjectNames.Dock, new(80f, 1816f), -90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(68f, 1828f), 22f, 7f),
            new("Cod Harbour Dock", ObjectNames.Dock, new(-57f, 2089f), 90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(-45f, 2101f), 34f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(92f, 530f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-93f, 696f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(74f, 999f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-51f, 1159f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(92f, 1442f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(4f, 1650f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-133f, 1958f)),
        ],
        Chests = [new(101f, 415f), new(-63f, 698f), new(-85f, 1083f), new(107f, 1414f), new(-135f, 1654f), new(26f, 1944f)],
        Relics = [new(-182f, 534f), new(177f, 1266f), new(190f, 1937f)],
        Moored = [new(302, new(-92f, 379f), 90f), new(303, new(63f, 1223f), -90f), new(304, new(67f, 1803f), -90f)],
    };
}
