using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game;

public sealed partial class GameController
{
    const float ResultScreenDelaySeconds = 3f;
    const float FirstPanelDelaySeconds = 1f;
    const float SecondPanelDelaySeconds = 3f;
    const int RelicsPerStage = 3;

    static readonly Color EarnedStar = new(1f, 1f, 1f, 1f);
    static readonly Color MissedStar = new(0f, 0f, 0f, 1f);

    /// <summary>
    /// The campaign's result screen: grade and save first, then the screen comes up in two steps, the
    /// score counts up and the stage's rewards are paid and shown.
    /// </summary>
    public IEnumerator ShowCampaignResultPanel(bool isWin)
    {
        UpdateCampaignScoreStarSign(isWin);
        SaveItemCollected();
        if (_DangerStage) SaveItemCollected(); // the danger bonus doubles the loot
        LeaveBattleView();
        yield return Wait.Seconds(ResultScreenDelaySeconds);

        _ResultCanvas?.FadeMeUp();
        yield return Wait.Seconds(FirstPanelDelaySeconds);

        Show(_CamapaignResultPanel1);
        GetRelicDataInCurrentStage();
        yield return Wait.Seconds(SecondPanelDelaySeconds);

        _StartLerpResultScore = true;
        Show(_CampaignResultPanel2);
        Show(_CampaignButtomPanel);
        UpdateStageChallengeUI();
        CampaignReceiveReward(isWin);
        _ScoreUI = _Score;
    }

    /// <summary>Stars by the score against the stage's reference score; none after a loss.</summary>
    public void UpdateCampaignScoreStarSign(bool isWin)
    {
        int referenceScore = Database.Instance?.ReferenceScoreOf(_PlayingStage) ?? 0;
        _StarUnlocked = StageRewards.StarsFor(_Score, referenceScore, isWin);
        for (int star = 1; star <= 3 && star < _ScoreStarSign.Length; star++)
        {
            var image = _ScoreStarSign[star];
            if (image != null) image.Color = star <= _StarUnlocked ? EarnedStar : MissedStar;
        }
    }

    /// <summary>Counts the relics of this stage found so far, in this battle or an earlier one.</summary>
    public void GetRelicDataInCurrentStage()
    {
        _RelicCollectedAmount = 0;
        for (int j = 1; j <= RelicsPerStage; j++)
            if (Store.GetInt(ProfileKeys.Relic(RelicNumber(j))) == 1) _RelicCollectedAmount++;
    }

    // Stage s holds the relics 3s − 2, 3s − 1 and 3s.
    int RelicNumber(int j) => RelicsPerStage * _PlayingStage - RelicsPerStage + j;

    /// <summary>The two stage challenges (sink every enemy, keep the hull whole) and the stage's relics.</summary>
    public void UpdateStageChallengeUI()
    {
        LookUpResultObjects();
        // A battle that generated no enemy, or a hull without health, has nothing to measure: 0 %.
        float defeated = _enemyDirector?._EnemyDefeatedAmount ?? 0f;
        float generated = _enemyDirector?._EnemyAmountGenerated ?? 0f;
        float enemyRatio = Ratio(defeated, generated);
        ShowChallenge(_EnemyDestroyedProgressBar, _EnemyDestroyProgressText, _EnemyDestroyRewardText,
            defeated, generated, StageRewards.EliminatorGold(_PlayingStage));
        if (enemyRatio >= 1f)
        {
            _EliminatorComplete = true;
            Show(_EnemyDestroyClearPanel);
        }

        float health = _playerHull?._HealthPoint ?? 0f;
        float maxHealth = _playerHull?._MaxHealthPoint ?? 0f;
        float healthRatio = Ratio(health, maxHealth);
        ShowChallenge(_HealthPointLeftProgressBar, _HealthPointLeftProgressText, _HealthPointLeftRewardText,
            health, maxHealth, StageRewards.UntouchableGold(_PlayingStage));
        if (healthRatio >= 1f)
        {
            _Untouchable = true;
            Show(_HealthPointLeftClearPanel);
        }

        for (int j = 1; j <= RelicsPerStage && j < _Relic.Length; j++)
        {
            var image = _Relic[j];
            if (image != null) image.Color = Store.GetInt(ProfileKeys.Relic(RelicNumber(j))) != 0 ? _RelicCollected : _RelicNotCollected;
        }
    }

    static float Ratio(float part, float whole) => whole > 0f ? part / whole : 0f;

    static void ShowChallenge(Image? bar, Text? progressText, Text? rewardText, float part, float whole, int rewardGold)
    {
        SetFill(bar, Ratio(part, whole));
        // In doubles, so 29 of 100 shows 29 %, not 28 %.
        int percent = whole > 0f ? (int)Math.Floor(part * 100.0 / whole) : 0;
        SetText(progressText, percent + "%");
        SetText(rewardText, rewardGold + " GOLD");
    }
}
