using System.Numerics;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// From the sixth stage on, every fighting pirate waiting on the voyage keeps a light escort beside it:
/// the later seas are busier, and their reference scores count on the extra ships to sink. The escort
/// takes the first berth round its leader that lies on open water, clear of shores, rocks, harbours and
/// the other ships.
/// </summary>
public static class FleetEscorts
{
    public const int FromStage = 6;
    const float Gap = 45f;
    const float ShoreClearance = 25f;
    const float ShipClearance = 40f;
    const float WallClearance = 40f;

    static readonly Vector2[] Berths =
    [
        new(0f, Gap), new(0f, -Gap), new(Gap, 0f), new(-Gap, 0f),
        new(Gap, Gap), new(-Gap, Gap), new(Gap, -Gap), new(-Gap, -Gap),
    ];

    /// <summary>The plan's fleet with the escorts its stage calls for.</summary>
    public static IReadOnlyList<PlacedShip> Fleet(MapPlan plan)
    {
        if (plan.Stage < FromStage) return plan.Fleet;
        var fleet = new List<PlacedShip>(plan.Fleet);
        foreach (var leader in plan.Fleet)
        {
            if (leader.Type == Enemy.Capturable) continue;
            foreach (var berth in Berths)
            {
                var at = leader.At + berth;
                if (!IsOpenWater(plan, at, fleet)) continue;
                fleet.Add(new PlacedShip(EnemyTemplates.WaveTypeName, Enemy.Fighting, 1, at));
                break;
            }
        }
        return fleet;
    }

    internal static bool IsOpenWater(MapPlan plan, Vector2 at, IReadOnlyList<PlacedShip> fleet)
    {
        if (MathF.Abs(at.X) > plan.HalfWidth - WallClearance) return false;
        foreach (var island in plan.RouteIslands.Concat(plan.EdgeIslands))
            if (Vector2.Distance(at, island.Centre) < island.Radius * MathF.Max(island.Stretch, 1f) + ShoreClearance) return false;
        foreach (var rock in plan.Rocks)
            if (Vector2.Distance(at, rock.Centre) < rock.Radius + ShoreClearance) return false;
        foreach (var piece in plan.Harbour)
            if (Vector2.Distance(at, piece.At) < piece.Length + ShoreClearance) return false;
        foreach (var ship in fleet)
            if (Vector2.Distance(at, ship.At) < ShipClearance) return false;
        return true;
    }
}
