using Broadside.Engine;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// The tutorial voyage: a short run down a wide, sheltered channel in the morning light. Everything the
/// crew has a word about lies straight ahead of the bow in the order they talk about it (a tool crate,
/// a bomb crate, a treasure chest, a cannonball crate, shark waters, a relic) between a few red pirates,
/// and the pirate chief waits at the finish line.
/// </summary>
public static class MapTutorialPlan
{
    public static readonly MapPlan Plan = new()
    {
        Name = SceneNames.MapTutorial,
        // The first sea's builders (relic numbering, stage marker); the tutorial saves nothing either way.
        Stage = 1,
        VoyageLength = 1400f,
        HalfWidth = 200f,
        Look = new()
        {
            SkyTop = Color.FromHex(0x5A9BE0), SkyHorizon = Color.FromHex(0xF2DCC0), Fog = Color.FromHex(0xE8D8C8),
            Ambient = new Color(0.66f, 0.66f, 0.74f),
            SunPitch = 30f, SunYaw = -50f, SunColor = new Color(1f, 0.9f, 0.78f), SunIntensity = 1.1f,
            Water = new(Color.FromHex(0x106A92), Color.FromHex(0x3BB5CF)), Islands = IslandPalette.Tropical, Sail = Color.FromHex(0xC8302A),
        },
        //  name                  centre (x, z)       radius  hill  kind
        RouteIslands =
        [
            new("First Light Key", new(-130f, 420f), 30f, 18f, IslandKind.Palms),
            new("Red Flag Rock", new(135f, 880f), 34f, 26f, IslandKind.Rocky),
            new("Chief's Lookout", new(-120f, 1200f), 28f, 20f, IslandKind.Village),
        ],
        //                        (z, radius, hill) along the west shore, then the east
        EdgeIslands = EdgeShores.Line(200f,
            [(-100f, 70f, 32f), (260f, 80f, 38f), (620f, 70f, 30f), (980f, 85f, 44f), (1340f, 80f, 40f), (1640f, 90f, 46f)],
            [(80f, 75f, 34f), (440f, 70f, 30f), (800f, 85f, 42f), (1160f, 75f, 36f), (1520f, 85f, 44f)]),
        Rocks =
        [
            new(new(150f, 560f), 7f, 11f),
            new(new(-160f, 1020f), 6f, 9f),
        ],
        Harbour =
        [
            new("Lookout Jetty", ObjectNames.Rickety, new(-92f, 1196f), 90f, 20f),
            new("Drifting Boat", ObjectNames.Boat, new(-70f, 1240f), 140f, 7f),
        ],
        // Red pirates: one to meet early, two later, none within 200 units of the start.
        Fleet =
        [
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-40f, 480f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(50f, 900f)),
            new(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, new(-30f, 1150f)),
        ],
        //         kind                            at (x, z)
        Pickups =
        [
            new(PickupKind.HealthBarrelSmall, new(0f, 230f)),
            new(PickupKind.BombCrate, new(25f, 330f)),
            new(PickupKind.CannonPowerupCrate, new(-20f, 640f)),
            new(PickupKind.SharkWaters, new(30f, 760f)),
            new(PickupKind.HealthBarrelSmall, new(-10f, 1020f)),
        ],
        Chests = [new(-15f, 540f)],
        Relics = [new(20f, 1060f)],
    };
}
