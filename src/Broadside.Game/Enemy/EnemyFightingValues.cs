namespace Broadside.Game.Enemy;

/// <summary>The attack, speed and maximum health an enemy ship of a kind takes from its model's stats.</summary>
public readonly record struct EnemyFightingValues(float Attack, float Speed, float MaxHealthPoint)
{
    /// <summary>How a boss is tuned: the tutorial and wanted rows come before the stage rows.</summary>
    public enum BossRow { Stage, Tutorial, Wanted }

    /// <param name="a">the model's attack</param>
    /// <param name="h">the model's health</param>
    /// <param name="s">the model's speed</param>
    /// <param name="stage">the profile's playing stage</param>
    /// <param name="wantedProgress">a wanted boss's progress, 0 to 100</param>
    public static EnemyFightingValues For(int type, float a, float h, float s, int stage, BossRow bossRow = BossRow.Stage, int wantedProgress = 0) => type switch
    {
        Enemy.Capturable => new(a * 0.075f, s * 1.5f, h * (4 * stage)),
        Enemy.Fighting => new(a * 0.1f + 3, s, h),
        Enemy.HeavyFighting => new(a * 0.15f + 4, s * 1.5f, h * 3),
        Enemy.Boss => ForBoss(a, h, s, stage, bossRow, wantedProgress),
        _ => new(0, s, h),
    };

    static EnemyFightingValues ForBoss(float a, float h, float s, int stage, BossRow row, int wantedProgress)
    {
        float speed = s * 2;
        if (row == BossRow.Tutorial) return new(a * 0.2f + 15, speed, h * 10);
        if (row == BossRow.Wanted)
        {
            float c = (wantedProgress + 10) / 100f;
            return new(c * (a * 0.3f) + 15, speed, c * (h * (stage + 30)));
        }
        return stage switch
        {
            <= 4 => new(a * 0.15f + 5, speed, h * (stage + 3)),
            <= 8 => new(a * 0.2f + 20, speed, h * (stage + 4)),
            <= 12 => new(a * 0.25f + 50, speed, h * (stage + 5)),
            _ => new(a * 0.3f + 100, speed, h * (stage + 6)),
        };
    }
}
