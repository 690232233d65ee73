/*
 * Holds stage 7 as one prebuilt MapPlan that its readers share, with the look first and the placed
 * objects after it. What an island is given follows its IslandKind and not its name: Soot Harbour
 * is Rocky, so it has a Rickety pier and no dock, rowing boat or Moored entry. Changing a kind
 * therefore means changing Harbour, and Moored as well if a village is involved, because nothing
 * here keeps those lists in step. The route has eight islands, in rising z from 428 to 2515, and
 * the voyage runs on to 2840, which leaves 325 units after the last centre.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 7, Ember Channel: an evening among the smoking isles south-west of the first sea.</summary>
public static class Map007Plan
{
    /// <summary>
    /// Look sets more than most of its neighbours: fog from 160 to 520 and a ReflectionIntensity of
    /// 0.55, which the other plans for stages 2 to 8 leave at its default. Deleting these lines
    /// would still compile and fall back to the defaults. All three villages lie on the negative x
    /// side, so their docks and Moored entries all use 90. Ash Cone shows the spacing: centre
    /// (-106, 739), dock 36 units in at (-70, 742), Moored entry 15 further in and 18 lower in z at
    /// (-55, 724). Both shore lists have 10 entries, ending at z 2996 and 3055.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 7,
        VoyageLength = 2840f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x5A4A7A), SkyHorizon = Color.FromHex(0xF08A50), Fog = Color.FromHex(0xB07A6A),
            FogStart = 160f, FogEnd = 520f,
            ReflectionIntensity = 0.55f,
            Ambient = new Color(0.62f, 0.52f, 0.52f),
            SunPitch = 12f, SunYaw = 60f, SunColor = Color.FromHex(0xFF9A5A), SunIntensity = 1.05f,
            Water = new(Color.FromHex(0x173A5E), Color.FromHex(0x3F6F94)), Islands = IslandPalette.Volcanic, Sail = Color.FromHex(0x7A2A2A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Cinder Isle", new(-129f, 428f), 36f, 28f, IslandKind.Rocky, 0.93f),
            new("Ash Cone", new(-106f, 739f), 32f, 17f, IslandKind.Village, 1.17f),
            new("Smoke Rock", new(144f, 1034f), 27f, 29f, IslandKind.Rocky, 0.89f),
            new("Charred Key", new(136f, 1345f), 36f, 22f, IslandKind.Palms, 0.95f),
            new("Obsidian Point", new(-77f, 1607f), 32f, 28f, IslandKind.Village, 0.87f),
            new("Lava Tongue", new(-131f, 1877f), 30f, 24f, IslandKind.Rocky, 0.86f),
            new("Soot Harbour", new(85f, 2206f), 36f, 24f, IslandKind.Rocky, 1.03f),
            new("Ember Tooth", new(-133f, 2515f), 37f, 20f, IslandKind.Village, 0.89f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(44f, 69f, 35f), (371f, 70f, 50f), (713f, 65f, 35f), (1022f, 71f, 34f), (1380f, 66f, 34f), (1685f, 93f, 37f), (1995f, 67f, 46f), (2361f, 88f, 48f), (2687f, 71f, 36f), (2996f, 70f, 39f)],
            [(-50f, 93f, 36f), (277f, 73f, 48f), (619f, 88f, 33f), (997f, 90f, 45f), (1350f, 93f, 34f), (1709f, 80f, 32f), (2011f, 75f, 44f), (2360f, 71f, 31f), (2724f, 77f, 48f), (3055f, 83f, 44f)]),
        Rocks =
        [
            new(new(-131f, 595f), 10f, 15f),
            new(new(186f, 2367f), 7f, 12f),
            new(new(-180f, 677f), 8f, 11f),
            new(new(117f, 1531f), 7f, 10f),
            new(new(-14f, 760f), 8f, 11f),
            new(new(136f, 297f), 7f, 10f),
            new(new(143f, 2575f), 8f, 12f),
            new(new(-150f, 304f), 8f, 11f),
            new(new(-161f, 2307f), 9f, 14f),
        ],
        Harbour =
        [
            new("Cinder Isle Pier", ObjectNames.Rickety, new(-97f, 427f), 90f, 18f),
            new("Ash Cone Dock", ObjectNames.Dock, new(-70f, 742f), 90f, 27f),
            new("Rowing Boat", ObjectNames.Boat, new(-57f, 749f), -17f, 7f),
            new("Smoke Rock Pier", ObjectNames.Rickety, new(121f, 1028f), -90f, 22f),
            new("Fishing Boat", ObjectNames.Boat, new(95f, 1323f), 15f, 9f),
            new("Obsidian Point Dock", ObjectNames.Dock, new(-51f, 1608f), 90f, 29f),
            new("Rowing Boat", ObjectNames.Boat, new(-36f, 1617f), -29f, 7f),
            new("Lava Tongue Pier", ObjectNames.Rickety, new(-107f, 1878f), 90f, 22f),
            new("Soot Harbour Pier", ObjectNames.Rickety, new(49f, 2212f), -90f, 21f),
            new("Ember Tooth Dock", ObjectNames.Dock, new(-102f, 2515f), 90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(-90f, 2525f), -3f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-4f, 480f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(45f, 819f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-39f, 1057f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-93f, 1344f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(47f, 1535f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-41f, 1804f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-86f, 2118f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-96f, 2282f)),
        ],
        Chests = [new(-50f, 473f), new(-22f, 879f), new(-24f, 1265f), new(100f, 1645f), new(147f, 1989f), new(-100f, 2343f)],
        Relics = [new(167f, 573f), new(-175f, 1476f), new(175f, 2340f)],
        Moored = [new(204, new(-55f, 724f), 90f), new(205, new(-35f, 1592f), 90f), new(206, new(-89f, 2500f), 90f)],
    };
}
