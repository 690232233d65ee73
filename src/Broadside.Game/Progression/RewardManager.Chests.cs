namespace Broadside.Game.Progression;

public sealed partial class RewardManager
{
    /// <summary>Draws one reward of chest kind <paramref name="kind"/>, saves it and shows it. A ship already owned gains a level.</summary>
    public void RandomReward(int kind)
    {
        var entries = ChestRewardTable.Of(kind);
        bool firstChest = false;
        if (ChestRewardTable.IsChestKind(kind))
        {
            string key = ProfileKeys.FirstImpressionTreasure(kind);
            if (Engine.Store.GetInt(key) == 0)
            {
                firstChest = true;
                Engine.Store.SetInt(key, 1);
            }
        }

        int roll = Engine.Random.Range(1, ChestRewardTable.Total(entries, firstChest));
        var reward = entries[ChestRewardTable.Pick(entries, firstChest, roll)];
        int amount = Math.Max(1, Engine.Random.Range(reward.MinAmount, reward.MaxAmount));
        RecieveItemAndSave(reward.Item, amount);
    }
}
