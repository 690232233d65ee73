/*
 * Defines the night stage 12 as one read-only MapPlan reference, with no methods and no state that
 * changes in this class. Scenery, harbour, ships and pickups are separate lists over the same x
 * and z plane, and they agree only because their literals were chosen to match. An edit to one
 * list must be checked against the others near the same z. Ghostlight Isle and Tomb Rock each
 * occur twice with a different kind, radius and harbour, so their names do not identify one
 * island. An exception thrown while the initialiser runs would surface as a
 * TypeInitializationException at the first use of the class.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>Stage 12, Ghostlight Sea: moonlight over the haunted southern sea.</summary>
public static class Map012Plan
{
    /// <summary>
    /// Fog here runs from 130 to 470, nearer than the 160 to 520 of stages 10 and 11, so the two
    /// values should be changed as a pair with FogStart below FogEnd. Fleet entries pair a type
    /// name with a state and a number: Wave ships are Fighting with 1, Wild ships Fighting with 2,
    /// and capturable ones Capturable with 0. Keep the three together when adding a ship. The nine
    /// ships hold three of each sort, in rising z from 550 to 2999. That last one lies level with
    /// the second Tomb Rock at z 2996, but 140 across from its centre, at x 55.
    /// </summary>
    public static readonly MapPlan Plan = new()
    {
        Stage = 12,
        VoyageLength = 3540f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x0E1830), SkyHorizon = Color.FromHex(0x3A4A6A), Fog = Color.FromHex(0x2A3A55),
            FogStart = 130f, FogEnd = 470f,
            Ambient = new Color(0.40f, 0.46f, 0.62f),
            SunPitch = 45f, SunYaw = 30f, SunColor = Color.FromHex(0xA8C0FF), SunIntensity = 0.90f,
            Water = new(Color.FromHex(0x091E2F), Color.FromHex(0x435C70)), Islands = IslandPalette.Haunted, Sail = Color.FromHex(0x6A8AA8),
        },
        //  name                       centre (x, z)       radius  hill  kind   stretch
        RouteIslands =
        [
            new("Ghostlight Isle", new(-118f, 387f), 30f, 18f, IslandKind.Village, 1.08f),
            new("Tomb Rock", new(105f, 694f), 33f, 22f, IslandKind.Rocky, 1.01f),
            new("Shroud Key", new(-101f, 1003f), 27f, 24f, IslandKind.Palms, 1.14f),
            new("Banshee Point", new(137f, 1294f), 35f, 20f, IslandKind.Village, 1.14f),
            new("Crypt Harbour", new(-70f, 1563f), 26f, 29f, IslandKind.Rocky, 0.94f),
            new("Raven Isle", new(134f, 1829f), 25f, 15f, IslandKind.Palms, 1.12f),
            new("Moonwake Cay", new(-85f, 2149f), 25f, 22f, IslandKind.Village, 1.17f),
            new("Grave Tooth", new(-138f, 2428f), 31f, 30f, IslandKind.Rocky, 1.15f),
            new("Ghostlight Isle", new(99f, 2731f), 33f, 23f, IslandKind.Palms, 1.04f),
            new("Tomb Rock", new(-85f, 2996f), 27f, 16f, IslandKind.Village, 0.90f),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(240f,
            [(-135f, 88f, 40f), (199f, 85f, 33f), (500f, 68f, 34f), (845f, 76f, 42f), (1185f, 93f, 31f), (1503f, 81f, 41f), (1842f, 86f, 35f), (2176f, 95f, 39f), (2538f, 95f, 45f), (2882f, 84f, 43f), (3200f, 79f, 49f), (3502f, 86f, 44f)],
            [(42f, 93f, 42f), (382f, 71f, 46f), (731f, 74f, 43f), (1089f, 75f, 35f), (1422f, 67f, 37f), (1779f, 84f, 47f), (2145f, 89f, 36f), (2458f, 81f, 49f), (2837f, 84f, 37f), (3141f, 87f, 34f), (3515f, 80f, 38f)]),
        Rocks =
        [
            new(new(-96f, 1081f), 7f, 10f),
            new(new(57f, 2281f), 6f, 9f),
            new(new(-4f, 2791f), 5f, 7f),
            new(new(80f, 3267f), 5f, 8f),
            new(new(-178f, 744f), 10f, 14f),
            new(new(31f, 1581f), 7f, 10f),
            new(new(187f, 2463f), 10f, 15f),
            new(new(62f, 282f), 8f, 11f),
            new(new(90f, 2606f), 5f, 6f),
        ],
        Harbour =
        [
            new("Ghostlight Isle Dock", ObjectNames.Dock, new(-88f, 393f), 90f, 27f),
            new("Rowing Boat", ObjectNames.Boat, new(-75f, 397f), 0f, 7f),
            new("Tomb Rock Pier", ObjectNames.Rickety, new(74f, 695f), -90f, 22f),
            new("Fishing Boat", ObjectNames.Boat, new(-64f, 987f), 55f, 9f),
            new("Banshee Point Dock", ObjectNames.Dock, new(99f, 1291f), -90f, 24f),
            new("Rowing Boat", ObjectNames.Boat, new(87f, 1304f), -26f, 7f),
            new("Crypt Harbour Pier", ObjectNames.Rickety, new(-47f, 1569f), 90f, 20f),
            new("Fishing Boat", ObjectNames.Boat, new(100f, 1814f), 46f, 9f),
            new("Moonwake Cay Dock", ObjectNames.Dock, new(-57f, 2153f), 90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(-44f, 2159f), 38f, 7f),
            new("Grave Tooth Pier", ObjectNames.Rickety, new(-104f, 2421f), 90f, 19f),
            new("Fishing Boat", ObjectNames.Boat, new(58f, 2712f), 79f, 8f),
            new("Tomb Rock Dock", ObjectNames.Dock, new(-63f, 2997f), 90f, 26f),
            new("Rowing Boat", ObjectNames.Boat, new(-50f, 3006f), -12f, 7f),
        ],
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-41f, 550f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(85f, 811f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-78f, 1194f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(-120f, 1472f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-113f, 1758f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(94f, 2123f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(37f, 2407f)),
            new(MapFleetBuilder.CapturableName, Enemy.Capturable, 0, new(-68f, 2674f)),
            new(EnemyTemplates.WildTypeName, Enemy.Fighting, 2, new(55f, 2999f)),
        ],
        Chests = [new(130f, 524f), new(-147f, 944f), new(-121f, 1381f), new(59f, 1748f), new(29f, 2226f), new(72f, 2578f), new(-53f, 3063f)],
        Relics = [new(170f, 784f), new(-182f, 1889f), new(-174f, 2887f)],
        Moored = [new(204, new(-73f, 372f), 90f), new(205, new(86f, 1279f), -90f), new(206, new(-43f, 2134f), 90f)],
    };
}
