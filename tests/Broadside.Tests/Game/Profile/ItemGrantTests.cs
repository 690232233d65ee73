/*
 * Checks how item numbers turn into profile entries. ReceiveItem on the profile component maps a
 * number to a key and adds the amount to the stored value, and ShipIds converts between item
 * numbers and ship ids in both directions. Each grant test starts a scene over an existing profile
 * and compares the store before and after.
 */
using Broadside.Game;

namespace Broadside.Tests.Game.Profile;

public class ItemGrantTests
{
    [Theory]
    [InlineData(0, "PlayerGold")]
    [InlineData(1, "PlayerDiamond")]
    [InlineData(2, "ShipParttier1")]
    [InlineData(4, "ShipParttier3")]
    [InlineData(5, "WoodenChestOwned")]
    [InlineData(6, "BronzeChestOwned")]
    [InlineData(7, "SilverChestOwned")]
    [InlineData(8, "GoldenChestOwned")]
    [InlineData(9, "BlackChestOwned")]
    [InlineData(10, "SpecialItem001")]
    [InlineData(12, "SpecialItem003")]
    [InlineData(13, "ShipLevel101")]
    [InlineData(21, "ShipLevel109")]
    [InlineData(22, "ShipLevel201")]
    [InlineData(33, "ShipLevel212")]
    [InlineData(34, "ShipLevel301")]
    [InlineData(41, "ShipLevel308")]
    public void An_item_number_is_granted_under_its_profile_key(int itemNumber, string key)
    {
        var store = ProfileScene.ExistingProfile();
        using var host = ProfileScene.Start(store);
        int before = store.GetInt(key);

        host.Profile().ReceiveItem(itemNumber, 3);
        // A negative amount takes items away: 3 granted and 1 taken leaves 2 more than before, so
        // amounts add up and do not replace the count.
        host.Profile().ReceiveItem(itemNumber, -1);

        Assert.Equal(before + 2, store.GetInt(key));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(42)]
    [InlineData(1101)]
    public void A_number_outside_the_catalogue_grants_nothing(int itemNumber)
    {
        var store = ProfileScene.ExistingProfile();
        using var host = ProfileScene.Start(store);
        // The whole profile is compared, so a stray write under any key would show.
        var before = store.Snapshot();

        host.Profile().ReceiveItem(itemNumber, 5);

        // Sorted by key, so the order in which entries are listed does not matter.
        Assert.Equal(before.OrderBy(p => p.Key), store.Snapshot().OrderBy(p => p.Key));
    }

    [Fact]
    public void Every_ship_has_one_item_number_and_back()
    {
        var items = ShipIds.All().Select(ShipIds.ItemNumberOf).ToArray();
        // 29 ships fill the numbers 13 to 41 in order, without gaps or repeats.
        Assert.Equal(Enumerable.Range(13, 29), items);
        Assert.All(ShipIds.All(), id => Assert.Equal(id, ShipIds.ShipIdOfItem(ShipIds.ItemNumberOf(id))));
        // Ship 110 lies just past the last of tier 1 and item 12 is the last fixed item; the two
        // directions signal no match differently, with -1 and 0.
        Assert.Equal(-1, ShipIds.ItemNumberOf(110));
        Assert.Equal(0, ShipIds.ShipIdOfItem(12));
    }
}
