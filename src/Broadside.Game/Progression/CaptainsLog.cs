using System.Globalization;
using Broadside.Engine;

namespace Broadside.Game.Progression;

/// <summary>
/// The captain's career, kept in profile keys of its own (the save file's fixed record does not carry them):
/// battles by mode, wins, ships sunk and captured, gold and diamonds earned and spent, chests opened, the best
/// survival wave, bounties won, time at sea, and the last scores of each campaign stage.
/// </summary>
public static class CaptainsLog
{
    public const int ScoresKept = 50;

    public const string CampaignBattles = "LogCampaignBattles";
    public const string SurvivalBattles = "LogSurvivalBattles";
    public const string WantedBattles = "LogWantedBattles";
    public const string Wins = "LogWins";
    public const string PiratesSunk = "LogPiratesSunk";
    public const string MerchantsCaptured = "LogMerchantsCaptured";
    public const string GoldEarned = "LogGoldEarned";
    public const string GoldSpent = "LogGoldSpent";
    public const string DiamondsEarned = "LogDiamondsEarned";
    public const string DiamondsSpent = "LogDiamondsSpent";
    public const string ChestsOpened = "LogChestsOpened";
    public const string BestSurvivalWave = "LogBestSurvivalWave";
    public const string BountiesWon = "LogBountiesWon";
    public const string SecondsAtSea = "LogSecondsAtSea";

    public static string StageScores(int stage) => "LogStageScores" + stage.ToString(CultureInfo.InvariantCulture);

    /// <summary>A battle has ended (not the tutorial's): its mode's count, a win, its time at sea and, for a campaign stage, its score.</summary>
    public static void BattleEnded(IProfileStore store, int mode, bool isWin, int stage, int score, double seconds, int survivalWave)
    {
        Add(store, mode switch { 2 => SurvivalBattles, 3 => WantedBattles, _ => CampaignBattles }, 1);
        if (isWin) Add(store, Wins, 1);
        if (isWin && mode == 3) Add(store, BountiesWon, 1);
        if (mode == 2 && survivalWave > store.GetInt(BestSurvivalWave)) store.SetInt(BestSurvivalWave, survivalWave);
        Add(store, SecondsAtSea, (int)Math.Clamp(Math.Round(seconds), 0, int.MaxValue));
        if (mode == 1 && stage is >= 1 and <= SceneNames.MapCount) AddScore(store, stage, score);
    }

    /// <summary>The events the quests count that the log counts too.</summary>
    public static void Counted(IProfileStore store, int questType, int amount)
    {
        if (questType == QuestTypes.EnemySunk) Add(store, PiratesSunk, amount);
        else if (questType == QuestTypes.ChestOpened) Add(store, ChestsOpened, amount);
    }

    public static void MerchantCaptured(IProfileStore store) => Add(store, MerchantsCaptured, 1);

    /// <summary>A currency's stored amount goes from <paramref name="before"/> to <paramref name="after"/>: earned or spent.</summary>
    public static void CurrencyChanged(IProfileStore store, string key, int before, int after)
    {
        long change = (long)after - before;
        if (change == 0) return;
        bool gold = key == ProfileKeys.PlayerGold;
        if (!gold && key != ProfileKeys.PlayerDiamond) return;
        string counter = change > 0 ? gold ? GoldEarned : DiamondsEarned : gold ? GoldSpent : DiamondsSpent;
        Add(store, counter, (int)Math.Min(Math.Abs(change), int.MaxValue));
    }

    /// <summary>The stage's kept scores, oldest first; anything that does not read as a score is left out.</summary>
    public static List<int> ScoresOf(IProfileStore store, int stage)
    {
        var scores = new List<int>();
        foreach (var part in store.GetString(StageScores(stage)).Split(',', StringSplitOptions.RemoveEmptyEntries))
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int score)) scores.Add(score);
        if (scores.Count > ScoresKept) scores.RemoveRange(0, scores.Count - ScoresKept);
        return scores;
    }

    static void AddScore(IProfileStore store, int stage, int score)
    {
        var scores = ScoresOf(store, stage);
        scores.Add(Math.Max(0, score));
        if (scores.Count > ScoresKept) scores.RemoveRange(0, scores.Count - ScoresKept);
        store.SetString(StageScores(stage), string.Join(",", scores.Select(s => s.ToString(CultureInfo.InvariantCulture))));
    }

    /// <summary>A counter's value, never below 0 (a hand-edited profile cannot show a negative career).</summary>
    public static int Read(IProfileStore store, string key) => Math.Max(0, store.GetInt(key));

    static void Add(IProfileStore store, string key, int amount)
    {
        if (amount <= 0) return;
        store.SetInt(key, Saturating.Add(Read(store, key), amount));
    }
}
