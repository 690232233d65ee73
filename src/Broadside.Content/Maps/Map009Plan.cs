/*
 * Holds the fixed layout of stage 9 as one MapPlan and contains no logic of its own. The runtime
 * builds the object once, no later than the first read of Plan, and every reader then gets the
 * same instance. Look sets colours and light, while the lists place islands, shores, rocks,
 * harbour pieces, ships and pickups on one shared ground plane, with z running along the voyage.
 * Positions are plain literals, so nothing here ties a dock to its island or a moored boat to its
 * dock. The Enemy alias lets Enemy.Fighting name the type inside Broadside.Game.Enemy.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 9, Dawn Fjords: a pink dawn among the fjords of the north.</summary>
public static class Map009Plan
{
    /// <summary>
    /// Moving an island means moving its harbour by hand. Pine Holm is centred at x -89 with radius
    /// 35 and stretch 0.86, which gives 30.1, and its dock stands 28 nearer to x = 0, at -61. The
    /// rowing boat at (-48, 706) and Moored entry 302 at (-47, 681) sit just beyond that dock.
    /// Docks and piers use 90 on islands with negative x and -90 on those with positive x, so
    /// moving an island across the middle also flips that sign. Look sets no FogStart, FogEnd or
    /// ReflectionIntensity here, so those keep whatever values a new Look starts with.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 9,
        VoyageLength = 3120f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x6A88B8), SkyHorizon = Color.FromHex(0xF0C8B8), Fog = Color.FromHex(0xD8C4C0),
            Ambient = new Color(0.66f, 0.62f, 0.66f),
            SunPitch = 10f, SunYaw = -80f, SunColor = Color.FromHex(0xFFC0A0), SunIntensity = 1.05f,
            Water = new(Color.FromHex(0x1A3D58), Color.FromHex(0x5781A2)), Islands = IslandPalette.Northern, Sail = Color.FromHex(0x9A4A8A),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Fjord Head", new(129f, 374f), 38f, 26f, IslandKind.Rocky, 1.15f),
            new("Pine Holm", new(-89f, 696f), 35f, 16f, IslandKind.Village, 0.86f),
            new("Elk Island", new(111f, 962f), 31f, 14f, IslandKind.Palms, 0.97f),
            new("Frost Rock", new(-98f, 1301f), 36f, 27f, IslandKind.Rocky, 0.90f),
            new("Birch Key", new(71f, 1630f), 27f, 15f, IslandKind.Village, 1.01f),
            new("Troll's Seat", new(-97f, 1907f), 29f, 13f, IslandKind.Palms, 1.04f),
            new("Eagle Crag", new(132f, 2222f), 26f, 25f, IslandKind.Rocky, 1.16f),
            new("Herring Bay", new(75f, 2550f), 37f, 28f, IslandKind.Village, 1.16f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-55f, 67f, 32f), (251f, 91f, 46f), (570f, 82f, 49f), (879f, 84f, 30f), (1181f, 72f, 46f), (1543f, 85f, 30f), (1852f, 93f, 42f), (2157f, 71f, 39f), (2478f, 86f, 35f), (2791f, 66f, 39f), (3143f, 81f, 34f)],
            [(-20f, 72f, 40f), (352f, 80f, 46f), (710f, 73f, 31f), (1040f, 77f, 33f), (1400f, 79f, 39f), (1709f, 89f, 36f), (2039f, 93f, 36f), (2372f, 80f, 30f), (2694f, 81f, 38f), (3027f, 90f, 43f), (3380f, 75f, 39f)]),
        Rocks =
        [
            new(new(-121f, 1698f), 10f, 14f),
            new(new(-32f, 2430f), 9f, 14f),
            new(new(-110f, 859f), 6f, 9f),
            new(new(-148f, 2721f), 7f, 11f),
            new(new(-168f, 1463f), 7f, 11f),
            new(new(131f, 2013f), 10f, 15f),
            new(new(195f, 1731f), 7f, 10f),
        ],
        Harbour =
        [
            new("Fjord Head Pier", ObjectNames.Rickety, new(88f, 382f), -90f, 24f),
            new("Pine Holm Dock", ObjectNames.Dock, new(-61f, 697f), 90f, 25f),
            new("Rowing Boat", ObjectNames.Boat, new(-48f, 706f), 23f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(74f, 944f), 153f, 8f),
            new("Frost Rock Pier", ObjectNames.Rickety, new(-67f, 1306f), 90f, 22f),
            new("Birch Key Dock", ObjectNames.Dock, new(45f, 1625f), -90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(32f, 1640f), 20f, 7f),
            new("Fishing Boat", ObjectNames.Boat, new(-60f, 1890f), 103f, 9f),
            new("Eagle Crag Pier", ObjectNames.Rickety, new(104f, 2227f), -90f, 23f),
            new("Herring Bay Dock", ObjectNames.Dock, new(34f, 2555f), -90f, 27f),
            new("Rowing Boat", ObjectNames.Boat, new(21f, 2560f), 5f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-68f, 531f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(92f, 792f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-34f, 1085f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(31f, 1265f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-129f, 1521f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(85f, 1815f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-6f, 2131f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(61f, 2366f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(1f, 2666f)),
        ],
        Chests = [new(-11f, 497f), new(28f, 791f), new(135f, 1188f), new(77f, 1552f), new(90f, 1935f), new(16f, 2309f), new(71f, 2702f)],
        Relics = [new(195f, 686f), new(-167f, 1647f), new(166f, 2517f)],
        Moored = [new(302, new(-47f, 681f), 90f), new(303, new(31f, 1615f), -90f), new(304, new(19f, 2535f), -90f)],
    };
}
