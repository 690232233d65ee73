using Broadside.Engine;
using Broadside.Game;

namespace Broadside;

/// <summary>
/// Which campaign stage the bot sails next, as a player set on finishing the campaign would choose: the
/// newest open stage, but while the second chapter is locked for want of stars, the first-chapter stage
/// with the fewest stars (the lowest share of its reference score among equals), to earn them back.
/// </summary>
public static class CampaignRoute
{
    public static int NextStage(IProfileStore store)
    {
        int current = Math.Clamp(store.GetInt(ProfileKeys.CurrentStage), 1, StageRewards.LastStage);
        if (current <= Campaign.LastStageOfChapterOne || TotalStars(store) >= Campaign.ChapterTwoStars) return current;
        return WeakestStage(store, Campaign.LastStageOfChapterOne);
    }

    /// <summary>The stage among 1 to <paramref name="last"/> with the fewest stars, then the lowest score share.</summary>
    public static int WeakestStage(IProfileStore store, int last)
    {
        int best = 1;
        (int Stars, double Share) bestKey = (int.MaxValue, double.MaxValue);
        for (int n = 1; n <= last; n++)
        {
            var key = (StarsOf(store, n), ScoreShare(store, n));
            if (key.CompareTo(bestKey) >= 0) continue;
            (best, bestKey) = (n, key);
        }
        return best;
    }

    public static int TotalStars(IProfileStore store)
    {
        int total = 0;
        for (int n = 1; n <= StageRewards.LastStage; n++) total += StarsOf(store, n);
        return total;
    }

    public static int StarsOf(IProfileStore store, int stage) => CampaignStars.Of(store.GetInt(ProfileKeys.ScoreStage(stage)), Reference(stage));

    /// <summary>Stages won at least once: each first win pays the stage's ship once.</summary>
    public static int StagesWon(IProfileStore store)
    {
        int won = 0;
        for (int n = 1; n <= StageRewards.LastStage; n++)
            if (store.GetInt(ProfileKeys.StageReward(n)) > 0) won++;
        return won;
    }

    public static bool Complete(IProfileStore store) => store.GetInt(ProfileKeys.StageReward(StageRewards.LastStage)) > 0;

    /// <summary>Wanted fights won: each win raises its pirate's bounty progress by one step.</summary>
    public static int BountiesWon(IProfileStore store)
    {
        int won = 0;
        for (int n = 1; n <= StageRewards.LastStage; n++) won += store.GetInt(ProfileKeys.Wanted(n)) / WantedProgressStep;
        return won;
    }

    const int WantedProgressStep = 10;

    static double ScoreShare(IProfileStore store, int stage)
    {
        int reference = Reference(stage);
        return reference <= 0 ? 0 : store.GetInt(ProfileKeys.ScoreStage(stage)) / (double)reference;
    }

    // The stage table's own scores: the autopilot reads them without a scene.
    static int Reference(int stage) => StageTable.ReferenceScoreOf(stage);
}
