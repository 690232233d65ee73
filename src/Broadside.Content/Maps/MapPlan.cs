using System.Numerics;
using Broadside.Game;

namespace Broadside.Content.Maps;

/// <summary>
/// One battle map as a table: its stage, the voyage along +Z from the start at the origin to the
/// "Destination Line" at <see cref="VoyageLength"/>, the mission area between walls at
/// x = ±<see cref="HalfWidth"/>, its look, and where every island, rock, harbour piece, idle ship,
/// chest and relic lies. The shared builders turn it into a scene.
/// </summary>
public sealed record MapPlan
{
    public required int Stage { get; init; }
    /// <summary>The scene's name: by the map-name rule ("Map003" for stage 3, "Map012" for 12) unless the plan names its own scene.</summary>
    public string Name { get => _sceneName ?? SceneNames.Map(Stage); init => _sceneName = value; }
    readonly string? _sceneName;
    public required float VoyageLength { get; init; }
    public float HalfWidth { get; init; } = 240f;
    public required MapLook Look { get; init; }

    public required IslandPlace[] RouteIslands { get; init; }
    public required IslandPlace[] EdgeIslands { get; init; }
    public required RockPlace[] Rocks { get; init; }
    public required HarbourPlace[] Harbour { get; init; }
    public required PlacedShip[] Fleet { get; init; }
    public required Vector2[] Chests { get; init; }
    /// <summary>The stage's three relics, numbered 3n−2, 3n−1 and 3n for stage n.</summary>
    public required Vector2[] Relics { get; init; }
    /// <summary>Decorative ships at anchor: they wear the stage's sail colour and are left out on the lowest graphics setting.</summary>
    public MooredShip[] Moored { get; init; } = [];
    /// <summary>Crates, barrels and shark waters laid out by hand (the tutorial's); other maps leave them to the obstacle generator.</summary>
    public PickupPlace[] Pickups { get; init; } = [];

    /// <summary>The walls reach this far behind the start and beyond the finish.</summary>
    public float BackLimit => -160f;
    public float FrontLimit => VoyageLength + 220f;

    /// <summary>Open water kept round the start and the finish line.</summary>
    public const float ClearRadius = 140f;

    public static readonly Vector3 PlayerStart = Vector3.Zero;
    public Vector3 FinishLine => new(0f, 0f, VoyageLength);

    public readonly record struct IslandPlace(string Name, Vector2 Centre, float Radius, float Hill, IslandKind Kind, float Stretch = 1f);

    public readonly record struct RockPlace(Vector2 Centre, float Radius, float Height);

    /// <summary>Harbour pieces: <c>Kind</c> is "Dock", "Rickety" or "Boat"; <c>Yaw</c> turns their length (+Z) in degrees.</summary>
    public readonly record struct HarbourPlace(string Name, string Kind, Vector2 At, float Yaw, float Length);

    /// <summary>An idle pirate: the enemy template, its kind (fighting or capturable) and its model family.</summary>
    public readonly record struct PlacedShip(string Name, int Type, int ShipType, Vector2 At);

    /// <summary>A ship model at anchor, by ship id, turned <c>Yaw</c> degrees.</summary>
    public readonly record struct MooredShip(int ShipId, Vector2 At, float Yaw);

    public readonly record struct PickupPlace(PickupKind Kind, Vector2 At);
}
