using Broadside.Engine;

namespace Broadside.Game.Enemy;

/// <summary>
/// Which ship model a pirate sails: the difficulty tier of the battle's progress and the resource path
/// of a model of that tier for each family (0 capturable, 1 fighting, 2 heavy, 3 boss).
/// </summary>
public static class EnemyShipTiers
{
    public const string TutorialBossPath = "Ships/Ship211";
    public const string DefaultBossPath = "Ships/Special/Ship1101";

    /// <summary>Campaign stage or survival wave to tier: up to 3 → 1, 4–6 → 2, 7–12 → 3, 13–18 → 4, 19 on → 5.</summary>
    public static int TierOf(int hardLevel) => hardLevel switch
    {
        <= 3 => 1,
        <= 6 => 2,
        <= 12 => 3,
        <= 18 => 4,
        _ => 5,
    };

    /// <summary>The path of a model for an ordinary family, or null for a family that has none.</summary>
    public static string? ModelPath(int family, int level, bool tutorial, GameRandom random)
    {
        switch (family)
        {
            case 0:
                int n = random.Range(1, 5);
                string prefix = tutorial ? "Ships/Ship10" : level is 1 or 2 ? "Ships/Ship20" : "Ships/Ship30";
                return prefix + n;
            case 1:
            {
                var (min, max) = tutorial ? (1, 2) : level switch
                {
                    < 2 => (1, 3),
                    2 => (1, 4),
                    3 => (1, 5),
                    4 => (2, 5),
                    _ => (3, 5),
                };
                return "Ships/Ship10" + random.Range(min, max);
            }
            case 2:
            {
                var (min, max) = tutorial || level < 2 ? (1, 2) : level switch
                {
                    2 => (1, 5),
                    3 => (1, 8),
                    _ => (1, 9),
                };
                return "Ships/Ship20" + random.Range(min, max);
            }
            default:
                return null;
        }
    }

    /// <summary>The boss model of stage (or survival wave) <paramref name="stage"/>.</summary>
    public static string BossPath(int stage) => stage switch
    {
        >= 1 and <= 5 => "Ships/Ship20" + stage,
        7 => "Ships/Ship301",
        8 => "Ships/Ship302",
        9 => "Ships/Special/Ship1102",
        10 => "Ships/Special/Ship1103",
        11 => "Ships/Special/Ship1104",
        12 or 16 => "Ships/Special/Ship1303",
        13 or 15 => "Ships/Special/Ship1301",
        14 => "Ships/Special/Ship1302",
        _ => DefaultBossPath,
    };
}
