using System.Collections;
using Broadside.Engine;

namespace Broadside.Game.Battle;

public sealed partial class BattleResult
{
    const float SurvivalRewardDelaySeconds = 4f;
    const string NewHighscoreParameter = AnimationNames.IsNewHighscore;
    const int NewHighscore = 1;
    const int NoNewHighscore = 2;

    /// <summary>The end of a lost survival run: its loot, its score against the best, its rewards, then a clean slate.</summary>
    public IEnumerator ShowSurvivalResultPanel(bool isWin)
    {
        SaveItemCollected();
        LeaveBattleView();
        yield return Wait.Seconds(ResultScreenDelaySeconds);

        _ResultCanvas?.FadeMeUp();
        Show(_SurvivalResultPanel);
        int highscore = Store.GetInt(ProfileKeys.SurvivalHighscore);
        _SurvivalHighScoreText.SetText(highscore.ToString(Engine.Culture));
        _SurvivalNewScoreText.SetText(Score.ToString(Engine.Culture));
        _SurvivalWaveClearedText.SetText(Store.GetInt(ProfileKeys.SurvivalWaveCleared).ToString(Engine.Culture));
        _SurvivalResultPanel?.GetComponent<Animator>()?.SetInteger(NewHighscoreParameter, Score > highscore ? NewHighscore : NoNewHighscore);
        SaveAndPostScoreToLeaderboard();
        yield return Wait.Seconds(SurvivalRewardDelaySeconds);

        SurvivalReceiveReward();
        ResetSurvivalPlayerStageInfo();
    }

    /// <summary>One of each kind of reward the run's cleared waves earned, however many waves earned it.</summary>
    public void SurvivalReceiveReward()
    {
        int wavesCleared = SurvivalWavesCleared;
        Span<bool> earned = stackalloc bool[ItemCatalogue.WoodenChest + 1];
        // Every wave past the last one with a reward of its own earns a chest, so counting further finds
        // nothing new (and counting up to a huge saved count would never end).
        int counted = Math.Min(wavesCleared, LastWaveWithOwnReward + 1);
        for (int wave = 1; wave <= counted; wave++) earned[SurvivalRewardOf(wave)] = true;

        BeginRewardPack();
        for (int item = ItemCatalogue.Diamond; item <= ItemCatalogue.WoodenChest; item++)
            if (earned[item]) Pay(item, 1);
        ShowRewardPack();
    }

    const int LastWaveWithOwnReward = 11;

    /// <summary>The kind of reward wave <paramref name="wave"/> earns.</summary>
    public static int SurvivalRewardOf(int wave) => wave switch
    {
        <= 3 => ItemCatalogue.Diamond,
        <= 5 => ItemCatalogue.ShipPartTier1,
        <= 7 => ItemCatalogue.ShipPartTier2,
        <= 9 => ItemCatalogue.ShipPartTier3,
        <= 11 => ItemCatalogue.Diamond,
        _ => ItemCatalogue.WoodenChest,
    };

    /// <summary>Saves the run after a won wave, before it moves on to the next map.</summary>
    public void SaveSurvivalPlayerStageInfo()
    {
        LookUpResultObjects();
        SurvivalRun.SaveWave(Battle, _playerHull, Store);
    }

    /// <summary>Clears the saved run: the next survival start is a new adventure.</summary>
    public void ResetSurvivalPlayerStageInfo() => SurvivalRun.Reset(Store);
}
