using System.Collections;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Battle;

public sealed partial class BattleResult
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
        if (Battle._DangerStage) SaveItemCollected(); // the danger bonus doubles the loot
        LeaveBattleView();
        yield return Wait.Seconds(ResultScreenDelaySeconds);

        _ResultCanvas?.FadeMeUp();
        yield return Wait.Seconds(FirstPanelDelaySeconds);

        _ResultTitleText.SetText(isWin ? VictoryTitle : DefeatTitle);
        Show(_CamapaignResultPanel1);
        GetRelicDataInCurrentStage();
        yield return Wait.Seconds(SecondPanelDelaySeconds);

        _StartLerpResultScore = true;
        Show(_CampaignResultPanel2);
        Show(_CampaignButtomPanel);
        UpdateStageChallengeUI();
        CampaignReceiveReward(isWin);
        Battle._ScoreUI = Score;
    }

    /// <summary>The result's score counts up toward the battle's on every fixed step.</summary>
    void UpdateResultScore()
    {
        _ResultScore = Lerp(_ResultScore, Score, Score / 100f * Time.DeltaTime);
        _ResultScoreText.SetText(((int)MathF.Ceiling(_ResultScore)).ToString(Engine.Culture));
    }

    static float Lerp(float from, float to, float factor) => from + (to - from) * Math.Clamp(factor, 0f, 1f);

    /// <summary>Stars by the score against the stage's reference score; none after a loss.</summary>
    public void UpdateCampaignScoreStarSign(bool isWin)
    {
        int referenceScore = Engine.Single<Database>()?.ReferenceScoreOf(PlayingStage) ?? 0;
        _StarUnlocked = StageRewards.StarsFor(Score, referenceScore, isWin);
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
    int RelicNumber(int j) => RelicsPerStage * PlayingStage - RelicsPerStage + j;

    /// <summary>The two stage challenges (sink every enemy, keep the hull whole) and the stage's relics.</summary>
    public void UpdateStageChallengeUI()
    {
        LookUpResultObjects();
        float defeated = _enemyDirector?._EnemyDefeatedAmount ?? 0f;
        float generated = _enemyDirector?._EnemyAmountGenerated ?? 0f;
        _EliminatorComplete = ShowChallenge(_EnemyDestroyedProgressBar, _EnemyDestroyProgressText, _EnemyDestroyRewardText,
            _EnemyDestroyClearPanel, defeated, generated, StageReward.EliminatorGold) || _EliminatorComplete;

        float health = _playerHull?._HealthPoint ?? 0f;
        float maxHealth = _playerHull?._MaxHealthPoint ?? 0f;
        _Untouchable = ShowChallenge(_HealthPointLeftProgressBar, _HealthPointLeftProgressText, _HealthPointLeftRewardText,
            _HealthPointLeftClearPanel, health, maxHealth, StageReward.UntouchableGold) || _Untouchable;

        for (int j = 1; j <= RelicsPerStage && j < _Relic.Length; j++)
        {
            bool found = Store.GetInt(ProfileKeys.Relic(RelicNumber(j))) != 0;
            if (_Relic[j] is { } image) image.Color = found ? _RelicCollected : _RelicNotCollected;
            if (j < _RelicFoundMark.Length) _RelicFoundMark[j]?.SetActive(found);
        }
    }

    static float Ratio(float part, float whole) => whole > 0f ? part / whole : 0f;

    /// <summary>
    /// Shows one challenge's bar, percentage and reward; a battle that generated no enemy, or a hull
    /// without health, has nothing to measure (0 %). True, with its "cleared" mark shown, when it is met.
    /// </summary>
    static bool ShowChallenge(Image? bar, Text? progressText, Text? rewardText, GameObject? clearPanel,
        float part, float whole, int rewardGold)
    {
        float ratio = Ratio(part, whole);
        SetFill(bar, ratio);
        // In doubles, so 29 of 100 shows 29 %, not 28 %.
        int percent = whole > 0f ? (int)Math.Floor(part * 100.0 / whole) : 0;
        progressText.SetText(percent + "%");
        rewardText.SetText(rewardGold + " GOLD");
        if (ratio < 1f) return false;
        Show(clearPanel);
        return true;
    }
}
