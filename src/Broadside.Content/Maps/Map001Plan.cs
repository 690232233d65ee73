/*
 * Holds the first stage as plain data, built once when the type is initialised and shared by its
 * readers through one static field. Only the edge islands are computed: EdgeShores.Line turns each
 * (z, radius, hill) row into a named island outside the given half width. Other positions are
 * typed in as absolute (x, z) pairs, with z growing along the voyage. FleetEscorts returns this
 * fleet unchanged, because stage 1 is below its first escorted stage.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// Stage 1, the first sea: a bright tropical midday. Large islands line both edges; a few smaller ones
/// and rocks sit in the route with channels of at least 60 units beside them.
/// </summary>
public static class Map001Plan
{
    /// <summary>
    /// Positions do not follow one another, so moving an island means moving its neighbours by
    /// hand: Gull Key's nominal edge is at x = 95 - 34 = 61, and the Wooden Dock stands at 62. For
    /// the edge islands, row order matters, since it sets the number in the name and which islands
    /// are bare rock: west rows 2, 5 and 8, east rows 3 and 6. Their centres lie 0.8 of a radius
    /// beyond the 240 passed in, so a radius of 70 puts the first west one at x = -296, reaching
    /// about 14 units inside.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 1,
        VoyageLength = 2000f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x4A8FD8), SkyHorizon = Color.FromHex(0xCDE6F5), Fog = Color.FromHex(0xBFDDF0),
            Ambient = new Color(0.62f, 0.7f, 0.8f),
            // High and behind the sailing ships' left shoulder, so hulls and sails face the light.
            SunPitch = 52f, SunYaw = -35f, SunColor = new Color(1f, 0.96f, 0.88f), SunIntensity = 1.15f,
            Water = new(Color.FromHex(0x0E5C8A), Color.FromHex(0x2FA7C9)), Islands = IslandPalette.Tropical, Sail = Color.FromHex(0xF4ECD8),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Gull Key", new(95f, 390f), 34f, 20f, IslandKind.Village),
            new("Anvil Rock", new(-120f, 720f), 38f, 28f, IslandKind.Rocky, 1.2f),
            new("Turtle Cay", new(135f, 1010f), 30f, 16f, IslandKind.Palms),
            new("Lonely Palm", new(-45f, 1340f), 24f, 12f, IslandKind.Palms),
            new("Smuggler's Isle", new(-110f, 1640f), 36f, 22f, IslandKind.Village, 0.85f),
            new("Crow's Nest", new(120f, 1790f), 28f, 26f, IslandKind.Rocky),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-120f, 70f, 34f), (220f, 80f, 40f), (560f, 70f, 30f), (900f, 90f, 48f), (1260f, 75f, 36f), (1600f, 85f, 44f), (1950f, 80f, 38f), (2280f, 95f, 50f)],
            [(60f, 75f, 36f), (400f, 70f, 32f), (760f, 88f, 46f), (1120f, 72f, 34f), (1460f, 90f, 50f), (1800f, 70f, 32f), (2130f, 85f, 42f)]),
        Rocks =
        [
            new(new(-40f, 520f), 7f, 11f),
            new(new(-20f, 545f), 4f, 6f),
            new(new(175f, 640f), 9f, 14f),
            new(new(30f, 880f), 6f, 9f),
            new(new(-170f, 1130f), 8f, 12f),
            new(new(70f, 1480f), 6f, 10f),
            new(new(185f, 1560f), 10f, 15f),
            new(new(-120f, 1880f), 5f, 8f),
        ],
        Harbour =
        [
            new("Wooden Dock", ObjectNames.Dock, new(62f, 392f), -90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(48f, 402f), 10f, 7f),
            new("Rickety Pier", ObjectNames.Rickety, new(-84f, 716f), 90f, 24f),
            new("Fishing Boat", ObjectNames.Boat, new(110f, 968f), 35f, 9f),
            new("Fishing Boat", ObjectNames.Boat, new(96f, 1040f), -60f, 8f),
            new("Harbour Dock", ObjectNames.Dock, new(-236f, 1260f), 90f, 30f),
            new("Moored Boat", ObjectNames.Boat, new(-212f, 1271f), 80f, 9f),
            new("Rickety Jetty", ObjectNames.Rickety, new(-80f, 1660f), 95f, 20f),
            new("Drifting Boat", ObjectNames.Boat, new(-60f, 1588f), 140f, 7f),
        ],
        // None lies within 200 units of the start.
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-60f, 330f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(60f, 600f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-150f, 950f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(40f, 1150f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(120f, 1350f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(10f, 1600f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(60f, 1700f)),
        ],
        Chests = [new(-30f, 300f), new(60f, 620f), new(-80f, 950f), new(20f, 1200f), new(150f, 1400f), new(-20f, 1750f)],
        Relics = [new(-170f, 480f), new(170f, 1180f), new(-180f, 1750f)],
        Moored = [new(102, new(48f, 376f), -90f), new(201, new(-218f, 1243f), 90f)],
    };
}
