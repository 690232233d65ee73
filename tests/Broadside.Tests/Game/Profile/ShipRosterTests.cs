/*
 * Checks the static ship table for rules that must hold across its records, without starting a
 * host. Ids, paths, tiers, names and bosses are compared as whole lists, then rarity, cannons,
 * unlock levels and ability slots are checked ship against ship. The last test follows one record
 * into a ShipData component through AddShipData. A ship added to or changed in the roster has to
 * keep these rules.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Profile;

public class ShipRosterTests
{
    /// <summary>
    /// The order matters, because the list is compared element by element with the roster's bosses.
    /// </summary>
    static readonly string[] SpecialBossPaths =
    [
        "Ships/Special/Ship1101", "Ships/Special/Ship1102", "Ships/Special/Ship1103", "Ships/Special/Ship1104",
        "Ships/Special/Ship1301", "Ships/Special/Ship1302", "Ships/Special/Ship1303",
    ];

    [Fact]
    public void Every_ship_id_is_in_the_roster_once_at_its_resource_path_and_tier()
    {
        // Compares the sequences, so a missing, doubled or misplaced id fails.
        Assert.Equal(ShipIds.All(), ShipRoster.Ships.Select(ship => ship.Id));
        Assert.All(ShipRoster.Ships, ship =>
        {
            Assert.Equal(ResourcePaths.ShipPrefix + ship.Id, ship.ResourcePath);
            Assert.Equal(ship.Id / 100, ship.Tier);
        });
        Assert.Equal(ShipRoster.All.Count(), ShipRoster.All.Select(ship => ship.Name).Distinct().Count());
    }

    [Fact]
    public void Every_boss_model_has_a_record()
    {
        Assert.Equal(SpecialBossPaths, ShipRoster.Bosses.Select(boss => boss.ResourcePath));
        Assert.All(SpecialBossPaths.Append("Ships/Ship211"), path => Assert.NotNull(ShipRoster.FindByPath(path)));
        // Ship211 is a regular ship that also serves as a boss: it leads the boss paths but has no
        // entry in Bosses.
        Assert.Equal(SpecialBossPaths.Prepend("Ships/Ship211"), ShipRoster.BossPaths);
    }

    [Fact]
    public void Rarity_and_cannons_grow_with_the_tier()
    {
        // Sorted by id, neighbours may be equal but must not drop, also across a tier border such
        // as 109 to 201.
        var byId = ShipRoster.Ships.OrderBy(ship => ship.Id).ToArray();
        for (int i = 1; i < byId.Length; i++)
        {
            Assert.True(byId[i].Rarity >= byId[i - 1].Rarity, $"ship {byId[i].Id} is less rare than {byId[i - 1].Id}");
            Assert.True(byId[i].CannonsPerSide >= byId[i - 1].CannonsPerSide, $"ship {byId[i].Id} has fewer cannons than {byId[i - 1].Id}");
        }
        for (int tier = 2; tier <= 3; tier++)
        {
            var lower = ShipRoster.Ships.Where(ship => ship.Tier == tier - 1).ToArray();
            var upper = ShipRoster.Ships.Where(ship => ship.Tier == tier).ToArray();
            Assert.True(upper.Max(s => s.Rarity) > lower.Max(s => s.Rarity));
            Assert.True(upper.Max(s => s.CannonsPerSide) > lower.Max(s => s.CannonsPerSide));
            // Unlock levels of two tiers must not overlap: the earliest ship of a tier opens after
            // the last one of the tier below.
            Assert.True(upper.Min(s => s.CaptainLevelToUnlock) > lower.Max(s => s.CaptainLevelToUnlock));
        }
    }

    [Fact]
    public void Every_rarity_class_appears_and_ships_carry_only_abilities_of_their_class_or_below()
    {
        // Sorted and without repeats, the classes found must match the whole enum, so a class with
        // no ship fails.
        Assert.Equal(Enum.GetValues<RarityClass>(), ShipRoster.Ships.Select(ship => Abilities.ClassOfRarity(ship.Rarity)).Distinct().Order());
        Assert.All(ShipRoster.All, ship =>
        {
            Assert.Equal(ShipData.AbilitySlots, ship.AbilitySlots.Length);
            // 0 marks an empty slot and may repeat, so it is removed before the checks for valid
            // and distinct ids.
            var filled = ship.AbilitySlots.Where(id => id != 0).ToArray();
            Assert.All(filled, id => Assert.True(Abilities.IsAbility(id)));
            Assert.Equal(filled.Length, filled.Distinct().Count());
            // Relies on the enum rising from Normal to Legendary: a ship of rarity 5 is Mystery
            // and may carry ability 11 but not 12.
            Assert.All(filled, id => Assert.True(Abilities.ClassOf(id) <= Abilities.ClassOfRarity(ship.Rarity),
                $"ship {ship.Id} (rarity {ship.Rarity}) carries ability {id}"));
        });
    }

    [Fact]
    public void A_template_gets_the_record_of_its_path_and_an_unknown_path_gets_none()
    {
        var template = new GameObject(ObjectNames.ShipModel);
        var record = ShipRoster.AddShipData(template, "Ships/Special/Ship1302")!;
        var entry = ShipRoster.FindByPath("Ships/Special/Ship1302")!;

        Assert.Same(record, template.GetComponent<ShipData>());
        // The tier is 3 although 1302 / 100 is 13, so the rule for regular ships does not apply to
        // bosses. One cannon count fills both sides.
        Assert.Equal((1302, entry.Name, 3, entry.Rarity, entry.CannonsPerSide, entry.CannonsPerSide),
            (record._ShipNumber, record._ShipName, record._ShipTier, record._ShipRare, record._CannonLeft, record._CannonRight));
        Assert.Equal(entry.AbilitySlots, record._AbilitySlot.Skip(1));
        Assert.Equal(0, record._AbilitySlot[0]);

        var other = new GameObject("Crate");
        // Tier 1 ends at ship 109, so this path has no record and the object must stay without a
        // ShipData.
        Assert.Null(ShipRoster.AddShipData(other, "Ships/Ship110"));
        Assert.Null(other.GetComponent<ShipData>());
    }
}
