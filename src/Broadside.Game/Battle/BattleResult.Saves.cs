using Broadside.Engine;

namespace Broadside.Game.Battle;

public sealed partial class BattleResult
{
    const int DangerSlots = 5;

    /// <summary>The profile's gold and diamonds before the battle's end paid anything (loot, rewards, bonuses): the result screen's "+" counts from them.</summary>
    public int? GoldBeforePayouts { get; private set; }
    public int? DiamondsBeforePayouts { get; private set; }

    /// <summary>
    /// Adds the battle's loot to the profile and keeps count of what it added, for the result screen;
    /// the tutorial keeps nothing. The battle stops counting pickups once it has ended, so what is
    /// saved here is all the screen will show.
    /// </summary>
    public void SaveItemCollected()
    {
        if (InTutorialScene) return;
        var battle = Battle;
        GoldBeforePayouts ??= Store.GetInt(ProfileKeys.PlayerGold);
        DiamondsBeforePayouts ??= Store.GetInt(ProfileKeys.PlayerDiamond);
        GrantItem(ProfileKeys.PlayerGold, battle._GoldCollected);
        GrantItem(ProfileKeys.PlayerDiamond, battle._DiamondCollected);
        foreach (var chest in ChestCounter.All) GrantItem(chest.ProfileKey, chest.Count(battle));
        _GoldSaved = Saturating.Add(_GoldSaved, battle._GoldCollected);
        _DiamondSaved = Saturating.Add(_DiamondSaved, battle._DiamondCollected);
        battle.UpdateQuest(QuestTypes.ChestsFound, ChestCounter.Total(battle));
        battle.UpdateQuest(QuestTypes.GoldFound, battle._GoldCollected);
        battle.UpdateQuest(QuestTypes.DiamondsFound, battle._DiamondCollected);
    }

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
                Engine.Battle()._StageUnlock = currentStage + 1;
            }
            else if (currentStage < playingStage)
            {
                Engine.Battle()._StageUnlock = -1;
            }
        }
        Engine.Single<PlayerData>()?.SaveAllData();
        SaveProfileInt(ProfileKeys.WaitForUpload, 1);
    }

    /// <summary>A won danger stage is no longer dangerous today; the map draws new ones later.</summary>
    public void OnClearDangerStage()
    {
        for (int slot = 1; slot <= DangerSlots; slot++)
        {
            string key = ProfileKeys.DangerStage(slot);
            if (Store.HasKey(key) && Store.GetInt(key) == PlayingStage) SaveProfileInt(key, 0);
        }
    }

    /// <summary>Keeps the best score: of survival runs, or of the stage played (a lost stage's score counts too).</summary>
    public void SaveAndPostScoreToLeaderboard()
    {
        int score = (int)MathF.Ceiling(Score);
        if (Engine.Battle()._SurvivalMode)
        {
            if (Store.GetInt(ProfileKeys.SurvivalHighscore) < score) SaveProfileInt(ProfileKeys.SurvivalHighscore, score);
            return;
        }
        string key = ProfileKeys.ScoreStage(PlayingStage);
        if (Score > Store.GetInt(key)) SaveProfileInt(key, score);
        Engine.Single<PlayerData>()?.PostTotalScoreToLeaderboard();
    }
}
