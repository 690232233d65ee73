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
        BeginRewardPack();

        if (_StarUnlocked is >= 1 and <= 3)
            Pay(StageRewards.ChestItemOf(stage), _StarUnlocked);

        string relicReward = ProfileKeys.RelicReward(stage);
        if (_RelicCollectedAmount == RelicsPerStage && Store.GetInt(relicReward) == 0)
        {
            SaveProfileInt(relicReward, 1);
            Pay(ItemCatalogue.Diamond, StageRewards.RelicDiamonds(stage));
        }

        if (isWin)
        {
            if (_EliminatorComplete) Pay(ItemCatalogue.Gold, StageRewards.EliminatorGold(stage));
            if (_Untouchable) Pay(ItemCatalogue.Gold, StageRewards.UntouchableGold(stage));
            PaySpecialItem(stage);
            PayStageShip(stage);
        }

        ShowRewardPack();
    }

    void Pay(int itemNumber, int amount)
    {
        GrantItem(itemNumber, amount);
        AddToRewardPack(itemNumber, amount);
    }

    void PaySpecialItem(int stage)
    {
        int item = StageRewards.SpecialItemOf(stage);
        if (item < 0) return;
        var key = ItemCatalogue.ProfileKeyOf(item)!;
        if (Store.GetInt(key) <= 0) Pay(item, 1);
    }

    // The ship arrives at level 5 (owned from then on); the pack shows it once.
    void PayStageShip(int stage)
    {
        string rewardKey = ProfileKeys.StageReward(stage);
        if (stage < 1 || stage > StageRewards.LastStage || Store.GetInt(rewardKey) != 0) return;
        var database = Engine.Single<Database>();
        int ship = StageRewards.ShipItemOf(stage,
            database?.ShipItemStartNumberTier1 ?? ShipIds.FirstItemNumber(1),
            database?.ShipItemStartNumberTier2 ?? ShipIds.FirstItemNumber(2),
            database?.ShipItemStartNumberTier3 ?? ShipIds.FirstItemNumber(3));
        SaveProfileInt(rewardKey, 1);
        GrantItem(ship, StageRewards.ShipRewardLevels);
        AddToRewardPack(ship, 1);
    }
}
