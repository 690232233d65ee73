namespace Broadside.Game.Battle;

public sealed partial class BattleResult
{
    /// <summary>
    /// Pays the stage's rewards and shows them as one pack: chests by stars, the relic diamonds once,
    /// and after a win the challenge gold, the stage's special item and its ship, each once.
    /// </summary>
    public void CampaignReceiveReward(bool isWin)
    {
        int stage = PlayingStage;
        var reward = StageReward;
        BeginRewardPack();

        if (_StarUnlocked is >= 1 and <= 3 && reward.ChestItem >= 0)
            Pay(reward.ChestItem, _StarUnlocked);

        string relicReward = ProfileKeys.RelicReward(stage);
        if (_RelicCollectedAmount == RelicsPerStage && Store.GetInt(relicReward) == 0)
        {
            SaveProfileInt(relicReward, 1);
            Pay(ItemCatalogue.Diamond, reward.RelicDiamonds);
        }

        if (isWin)
        {
            if (_EliminatorComplete) Pay(ItemCatalogue.Gold, reward.EliminatorGold);
            if (_Untouchable) Pay(ItemCatalogue.Gold, reward.UntouchableGold);
            PaySpecialItem(reward.SpecialItem);
            PayStageShip(stage, reward.ShipId);
        }

        ShowRewardPack();
    }

    void Pay(int itemNumber, int amount)
    {
        GrantItem(itemNumber, amount);
        AddToRewardPack(itemNumber, amount);
    }

    /// <summary>What this battle's stage pays, from the catalogue's stage table.</summary>
    StageReward StageReward => Engine.Single<Database>()?.RewardOf(PlayingStage) ?? StageReward.None;

    void PaySpecialItem(int item)
    {
        if (item == StageReward.NoSpecialItem) return;
        var key = ItemCatalogue.ProfileKeyOf(item)!;
        if (Store.GetInt(key) <= 0) Pay(item, 1);
    }

    // The ship arrives at level 5 (owned from then on); the pack shows it once.
    void PayStageShip(int stage, int shipId)
    {
        string rewardKey = ProfileKeys.StageReward(stage);
        int ship = ShipIds.ItemNumberOf(shipId);
        if (ship < 0 || Store.GetInt(rewardKey) != 0) return;
        SaveProfileInt(rewardKey, 1);
        GrantItem(ship, StageRewards.ShipRewardLevels);
        AddToRewardPack(ship, 1);
    }
}
