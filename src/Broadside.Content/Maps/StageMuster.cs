using System.Numerics;
using Broadside.Game;
using static Broadside.Content.Maps.MapPlan;

namespace Broadside.Content.Maps;

using Enemy = Broadside.Game.Enemy.Enemy;

/// <summary>
/// What each stage adds to its hand-placed sea so that a full clear pays about two thirds of the stage's
/// reference score (two stars) and a clean, quick run three: heavy pirates (1,000 points, three times the
/// hull), more fighting pirates (500) and more chests (100). The numbers grow with the stage, a little
/// slower where the reference score stands still (each stage's row of <see cref="StageTable"/> holds them);
/// they are spread along the voyage on open water.
/// </summary>
public static class StageMuster
{
    public readonly record struct Muster(int Heavy, int Fighting, int Chests);

    /// <summary>Extra ships start this far past the start line and stop this far short of the finish.</summary>
    const float FirstAt = 360f, LastShort = 260f;
    static readonly float[] Across = [0f, 70f, -70f, 140f, -140f, 35f, -35f, 105f, -105f, 175f, -175f];
    static readonly float[] Along = [0f, 30f, -30f, 60f, -60f];
    const float ChestClearance = 25f;
    const int SecondTierFrom = 9, LightMerchantsFrom = 7;
    static readonly int[] LightSeas = [1, 2, 3, 13];

    /// <summary>The stage's muster, from its row of the stage table; nothing outside the campaign.</summary>
    public static Muster Of(int stage) => StageTable.Row(stage)?.Muster ?? default;

    /// <summary>The plan's fleet with its escorts and the stage's extra ships.</summary>
    public static IReadOnlyList<PlacedShip> Fleet(MapPlan plan)
    {
        // Light seas sail light fighting hulls only: on a newcomer's first seas a second-tier pirate outguns
        // the captain's sloop, and stage 13 brings fourth-tier pirates a stage before the captain's own
        // third tier. From stage 7 on a merchantman would sail a third-tier hull whose bomb shot sinks a
        // captain in two hits while the captain lies alongside to capture it: merchantmen sail light hulls.
        bool light = LightSeas.Contains(plan.Stage), lightMerchants = plan.Stage >= LightMerchantsFrom;
        var fleet = FleetEscorts.Fleet(plan).Select(ship => ship.Type switch
        {
            Enemy.Fighting when light => ship with { Name = EnemyTemplates.WaveTypeName, ShipType = 1 },
            Enemy.Capturable when lightMerchants => ship with { ShipType = 1 },
            _ => ship,
        }).ToList();
        var muster = Of(plan.Stage);
        int count = muster.Heavy + muster.Fighting;
        for (int i = 0; i < count; i++)
        {
            // Heavies spread evenly among the fighting ships, the last one nearest the finish.
            bool heavy = muster.Heavy > 0 && (i + 1) * muster.Heavy / count > i * muster.Heavy / count;
            // The extra ships sail the light first-tier hulls; from the stage where the captain's own ship
            // reaches the second tier, every other fighting pirate sails a second-tier hull.
            bool lightHull = heavy || light || plan.Stage < SecondTierFrom || i % 2 == 0;
            var ship = heavy
                ? new PlacedShip(EnemyTemplates.OutSourceName, Enemy.HeavyFighting, 1, default)
                : new PlacedShip(lightHull ? EnemyTemplates.WaveTypeName : EnemyTemplates.WildTypeName, Enemy.Fighting, lightHull ? 1 : 2, default);
            if (Berth(plan, Station(plan, i, count), at => FleetEscorts.IsOpenWater(plan, at, fleet)) is { } berth)
                fleet.Add(ship with { At = berth });
        }
        return fleet;
    }

    /// <summary>The plan's chests and the stage's extra ones.</summary>
    public static IReadOnlyList<Vector2> Chests(MapPlan plan)
    {
        var chests = new List<Vector2>(plan.Chests);
        int count = Of(plan.Stage).Chests;
        for (int i = 0; i < count; i++)
        {
            var berth = Berth(plan, Station(plan, i, count) + new Vector2(0f, 80f),
                at => FleetEscorts.IsOpenWater(plan, at, []) && chests.All(c => Vector2.Distance(c, at) > ChestClearance));
            if (berth is { } at) chests.Add(at);
        }
        return chests;
    }

    static Vector2 Station(MapPlan plan, int i, int count)
    {
        float span = plan.VoyageLength - LastShort - FirstAt;
        return new Vector2(0f, FirstAt + span * (i + 0.5f) / count);
    }

    static Vector2? Berth(MapPlan plan, Vector2 station, Func<Vector2, bool> open)
    {
        foreach (float dz in Along)
            foreach (float dx in Across)
            {
                var at = station + new Vector2(dx, dz);
                if (MathF.Abs(at.X) <= plan.HalfWidth && open(at)) return at;
            }
        return null;
    }
}
