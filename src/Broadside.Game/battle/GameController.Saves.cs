using Broadside.Engine;

namespace Broadside.Game;

public sealed partial class GameController
{
    const int DangerSlots = 5;

    /// <summary>Adds the battle's loot to the profile; the tutorial keeps nothing.</summary>
    public void SaveItemCollected()
    {
        if (InTutorialScene) return;
        GrantItem(ProfileKeys.PlayerGold, _GoldCollected);
        GrantItem(ProfileKeys.PlayerDiamond, _DiamondCollected);
        GrantItem(ProfileKeys.WoodenChestOwned, _WoodenChestCollected);
        GrantItem(ProfileKeys.BronzeChestOwned, _BronzeChestCollected);
        GrantItem(ProfileKeys.SilverChestOwned, _SilverChestCollected);
        GrantItem(ProfileKeys.GoldenChestOwned, _GoldenChestCollected);
        GrantItem(ProfileKeys.BlackChestOwned, _BlackChestCollected);
        UpdateQuest(QuestTypes.ChestsFound, ChestsCollected);
        UpdateQuest(QuestTypes.GoldFound, _GoldCollected);
        UpdateQuest(QuestTypes.DiamondsFound, _DiamondCollected);
    }

    int ChestsCollected =>
        _WoodenChestCollected + _BronzeChestCollected + _SilverChestCollected + _GoldenChestCollected + _BlackChestCollected;

    /// <summary>
    /// Opens the next stage after a first win of the highest open one, and tells the campaign map what
    /// to announce: the new stage, or −1 when a replayed stage opened nothing.
    /// </summary>
    public void CheckStageUnlock(bool isWin)
    {
        if (isWin)
        {
            int currentStage = Store.GetInt(ProfileKeys.CurrentStage);
            int playingStage = Store.GetInt(ProfileKeys.PlayingStage);
            if (currentStage == playingStage && currentStage < StageRewards.LastStage)
            {
                SaveProfileInt(ProfileKeys.CurrentStage, currentStage + 1);
                Campaign._StageUnlock = currentStage + 1;
            }
            else if (currentStage < playingStage)
            {
                Campaign._StageUnlock = -1;
            }
        }
        PlayerData.Instance?.SaveAllData();
        SaveProfileInt(ProfileKeys.WaitForUpload, 1);
    }

    /// <summary>A won danger stage is no longer dangerous today; the map draws new ones later.</summary>
    public void OnClearDangerStage()
    {
        for (int slot = 1; slot <= DangerSlots; slot++)
        {
            string key = ProfileKeys.DangerStage(slot);
            if (Store.HasKey(key) && Store.GetInt(key) == _PlayingStage) SaveProfileInt(key, 0);
        }
    }

    /// <summary>Keeps the best score: of survival runs, or of the stage played (a lost stage's score counts too).</summary>
    public void SaveAndPostScoreToLeaderboard()
    {
        int score = (int)MathF.Ceiling(_Score);
        if (_SurvivalMode)
        {
            if (Store.GetInt(ProfileKeys.SurvivalHighscore) < score) SaveProfileInt(ProfileKeys.SurvivalHighscore, score);
            return;
        }
        string key = ProfileKeys.ScoreStage(_PlayingStage);
        if (_Score > Store.GetInt(key)) SaveProfileInt(key, score);
        PlayerData.Instance?.PostTotalScoreToLeaderboard();
    }

    /// <summary>Announces the result: victory, or defeat ("mission failed" in a wanted fight).</summary>
    public void ShowResultLabel(bool isWin)
    {
        var label = isWin ? _VictoryLabel : _WantedMode ? _MissionFailedLabel : _DefeatLabel;
        if (label != null) Instantiate(label);
    }

    /// <summary>A won stage cannot be retried from here, and a lost one has no next stage.</summary>
    public void UpdateCampaignResultPanelButton(bool isWin)
    {
        _GameEnd = true;
        Destroy(isWin ? _CampaignRetryButton : _CampaignNextButton);
    }
}
