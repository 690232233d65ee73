using System.Collections;
using Broadside.Engine;

namespace Broadside.Game;

public sealed partial class GameController
{
    const float SurvivalRewardDelaySeconds = 4f;
    const string NewHighscoreParameter = "isNewHighscore";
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
        SetText(_SurvivalHighScoreText, highscore.ToString());
        SetText(_SurvivalNewScoreText, _Score.ToString(Engine.Culture));
        SetText(_SurvivalWaveClearedText, Store.GetInt(ProfileKeys.SurvivalWaveCleared).ToString());
        _SurvivalResultPanel?.GetComponent<Animator>()?.SetInteger(NewHighscoreParameter, _Score > highscore ? NewHighscore : NoNewHighscore);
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
        for (int wave = 1; wave <= wavesCleared; wave++) earned[SurvivalRewardOf(wave)] = true;

        BeginRewardPack();
        for (int item = ItemCatalogue.Diamond; item <= ItemCatalogue.WoodenChest; item++)
            if (earned[item]) Pay(item, 1);
        ShowRewardPack();
    }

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

    /// <summary>
    /// Saves the run after a won wave, before it moves on to the next map: the next wave starts from
    /// these totals. The run's keys are written straight into the store.
    /// </summary>
    public void SaveSurvivalPlayerStageInfo()
    {
        LookUpResultObjects();
        Store.SetInt(ProfileKeys.SurvivalWaveCleared, Store.GetInt(ProfileKeys.SurvivalWaveCleared) + 1);
        if (_playerHull != null)
        {
            Store.SetInt(ProfileKeys.SurvivalHealthPoint, (int)MathF.Ceiling(_playerHull._HealthPoint));
            Store.SetInt(ProfileKeys.SurvivalSailor, (int)MathF.Ceiling(_playerHull._Sailor));
        }
        Store.SetInt(ProfileKeys.SurvivalScore, (int)MathF.Ceiling(_Score));
        Store.SetInt(ProfileKeys.SurvivalGoldCollected, _GoldCollected);
        Store.SetInt(ProfileKeys.SurvivalDiamondCollected, _DiamondCollected);
        Store.SetInt(ProfileKeys.SurvivalWoodenChest, _WoodenChestCollected);
        Store.SetInt(ProfileKeys.SurvivalBronzeChest, _BronzeChestCollected);
        Store.SetInt(ProfileKeys.SurvivalSilverChest, _SilverChestCollected);
        Store.SetInt(ProfileKeys.SurvivalGoldenChest, _GoldenChestCollected);
        Store.SetInt(ProfileKeys.SurvivalBlackChest, _BlackChestCollected);
    }

    /// <summary>Clears the saved run: the next survival start is a new adventure.</summary>
    public void ResetSurvivalPlayerStageInfo()
    {
        foreach (var key in SurvivalRunKeys) Store.SetInt(key, 0);
    }

    static readonly string[] SurvivalRunKeys =
    [
        ProfileKeys.SurvivalWaveCleared, ProfileKeys.SurvivalHealthPoint, ProfileKeys.SurvivalSailor,
        ProfileKeys.SurvivalScore, ProfileKeys.SurvivalGoldCollected, ProfileKeys.SurvivalDiamondCollected,
        ProfileKeys.SurvivalWoodenChest, ProfileKeys.SurvivalBronzeChest, ProfileKeys.SurvivalSilverChest,
        ProfileKeys.SurvivalGoldenChest, ProfileKeys.SurvivalBlackChest,
    ];
}
