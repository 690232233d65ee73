/*
 * Checks the stage table as a whole for consistency, not for particular values. Both tests walk
 * StageTable.Rows directly, with no engine or scene: one for order and links, the other for
 * rewards given twice.
 */
using Broadside.Game;

namespace Broadside.Tests.Content;

public class StageTableTests
{
    [Fact]
    public void Every_campaign_stage_has_one_row_in_order_whose_map_and_story_are_its_own()
    {
        Assert.Equal(Campaign.StageCount, StageTable.Rows.Count);
        Assert.Equal(StageRewards.LastStage, StageTable.Rows.Count);
        for (int i = 0; i < StageTable.Rows.Count; i++)
        {
            var row = StageTable.Rows[i];
            // Index 0 must hold stage 1. Comparing all three numbers exposes a row that carries
            // another stage's map or story.
            Assert.Equal((i + 1, i + 1, i + 1), (row.Stage, row.Map.Stage, row.Story.Stage));
            Assert.Equal(SceneNames.Map(row.Stage), row.Map.Name);
            Assert.True(ShipIds.IsShip(row.Reward.ShipId), $"stage {row.Stage} gives no ship of the roster");
            Assert.Contains(row.Reward.ChestItem, new[] { ItemCatalogue.WoodenChest, ItemCatalogue.BronzeChest, ItemCatalogue.SilverChest, ItemCatalogue.GoldenChest, ItemCatalogue.BlackChest });
            Assert.True(row.EnemyCount > 0, $"stage {row.Stage} would never send its danger streams");
        }
    }

    [Fact]
    public void No_two_stages_give_the_same_ship_or_the_same_special_item()
    {
        Assert.Equal(StageTable.Rows.Count, StageTable.Rows.Select(r => r.Reward.ShipId).Distinct().Count());
        // Stages without a special item share the NoSpecialItem value, so they are dropped first;
        // otherwise two of them would count as a repeated item.
        var specials = StageTable.Rows.Select(r => r.Reward.SpecialItem).Where(item => item != StageReward.NoSpecialItem).ToList();
        Assert.Equal(specials.Distinct().Count(), specials.Count);
    }
}
