namespace Broadside.Game;

public sealed partial class GameController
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
        BeginRewardPack();
        AddCounterToPack(ItemCatalogue.Gold, _GoldCollected);
        AddCounterToPack(ItemCatalogue.Diamond, _DiamondCollected);
        AddCounterToPack(ItemCatalogue.WoodenChest, _WoodenChestCollected);
        AddCounterToPack(ItemCatalogue.BronzeChest, _BronzeChestCollected);
        AddCounterToPack(ItemCatalogue.SilverChest, _SilverChestCollected);
        AddCounterToPack(ItemCatalogue.GoldenChest, _GoldenChestCollected);
        AddCounterToPack(ItemCatalogue.BlackChest, _BlackChestCollected);
        ShowRewardPack();
    }

    void AddCounterToPack(int itemNumber, int counter)
    {
        if (counter > 0) AddToRewardPack(itemNumber, counter);
    }
}
