namespace Broadside.Game.Battle;

public sealed partial class BattleResult
{
    /// <summary>
    /// The loot bonus: the battle's loot is added a second time and shown. Where a rewarded
    /// advertisement, or a control of the result screen, would grant it; nothing in the game calls it.
    /// </summary>
    public void ReceiveWatchAdBonus()
    {
        SaveItemCollected();
        ReceiveItemFromAd();
    }

    /// <summary>Shows the bonus loot as a pack; the items were saved by the caller.</summary>
    public void ReceiveItemFromAd()
    {
        var battle = Battle;
        BeginRewardPack();
        AddCounterToPack(ItemCatalogue.Gold, battle._GoldCollected);
        AddCounterToPack(ItemCatalogue.Diamond, battle._DiamondCollected);
        foreach (var chest in ChestCounter.All) AddCounterToPack(chest.Item, chest.Count(battle));
        ShowRewardPack();
    }

    void AddCounterToPack(int itemNumber, int counter)
    {
        if (counter > 0) AddToRewardPack(itemNumber, counter);
    }
}
