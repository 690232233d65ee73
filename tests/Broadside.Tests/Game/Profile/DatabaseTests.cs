/*
 * Checks the item catalogue that Database builds for its scene, and the rules that sort abilities
 * and ships into rarity classes. CatalogueScene registers ship templates made from the roster as
 * engine resources and adds one or more Database components; the tests then read the catalogue's
 * parallel arrays, where one item number gives the name, profile key, description and model. Fixed
 * items take numbers 0 to 12 and the ships follow from 13, tier by tier. The last two tests cover
 * a second catalogue in one scene and a new one after a scene change.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

public class DatabaseTests
{
    /// <summary>A scene with a catalogue, over ship templates built from the roster (all of them, or all but those left out).</summary>
    static HeadlessHost CatalogueScene(int[]? missingShips = null, int catalogues = 1) =>
        Fixture.Scene(scene =>
        {
            // Numbered from 1 in creation order, which lets a test look up "Database 2" as the
            // later one.
            for (int i = 1; i <= catalogues; i++) scene.CreateObject("Database " + i).AddComponent<Database>()._Stages = StageTable.CatalogueRows;
        }, SceneNames.Mainmenu, new HeadlessOptions
        {
            Setup = engine =>
            {
                foreach (var entry in ShipRoster.Ships)
                {
                    // A skipped ship has no resource under its path, which is how a test gets a
                    // missing template.
                    if (missingShips?.Contains(entry.Id) == true) continue;
                    engine.Resources.Register(entry.ResourcePath, () =>
                    {
                        var template = new GameObject("Ship" + entry.Id);
                        ShipRoster.AddShipData(template, entry.ResourcePath);
                        return template;
                    });
                }
                // Gold is the only fixed item given a model here, so item 0 has one while item 1
                // stays null.
                engine.Resources.Register("3DUI/Gold", () => new GameObject("Gold"));
            },
        });

    [Fact]
    public void Ships_follow_the_fixed_items_tier_by_tier_with_their_template_names()
    {
        using var host = CatalogueScene();
        var db = host.Engine.Single<Database>()!;

        // 42 is 13 fixed items plus 9, 12 and 8 ships: tier 1 fills 13 to 21, tier 2 fills 22 to
        // 33 and tier 3 fills 34 to 41.
        Assert.Equal(42, db._ItemName.Length);
        Assert.Equal((13, 22, 34), (db.ShipItemStartNumberTier1, db.ShipItemStartNumberTier2, db.ShipItemStartNumberTier3));
        Assert.Equal(("ShipLevel101", "Bilge Rat"), (db._ItemProfileKey[13], db._ItemName[13]));
        Assert.Equal(("ShipLevel109", "ShipLevel201", "ShipLevel212"), (db._ItemProfileKey[21], db._ItemProfileKey[22], db._ItemProfileKey[33]));
        Assert.Equal(("ShipLevel308", ShipRoster.Find(308)!.Name), (db._ItemProfileKey[41], db._ItemName[41]));
        Assert.Equal("Ship308", db._ItemObject[41]!.Name);
        Assert.Equal("", db._ItemDescription[41]);

        Assert.Equal(("GOLD", "PlayerGold", "Gold"), (db._ItemName[0], db._ItemProfileKey[0], db._ItemObject[0]!.Name));
        Assert.Equal(("WOODEN CHEST", "WoodenChestOwned"), (db._ItemName[5], db._ItemProfileKey[5]));
        Assert.Equal((ItemNames.CutlassOfVenge, "Unlock IMMORTAL skill", "SpecialItem003"), (db._ItemName[12], db._ItemDescription[12], db._ItemProfileKey[12]));
        Assert.Null(db._ItemObject[1]); // a model the content lacks stays empty
    }

    [Fact]
    public void A_missing_ship_template_leaves_its_name_and_model_empty_but_keeps_its_key()
    {
        using var host = CatalogueScene(missingShips: [205]);
        var db = host.Engine.Single<Database>()!;
        // Ship 201 is item 22, so 205 is item 26. The check on the item after it shows that the
        // gap does not shift or stop the ships that follow.
        int item = ShipIds.ItemNumberOf(205);

        Assert.Equal(("", "ShipLevel205"), (db._ItemName[item], db._ItemProfileKey[item]));
        Assert.Null(db._ItemObject[item]);
        Assert.NotEqual("", db._ItemName[item + 1]);
    }

    [Fact]
    public void Reference_scores_ability_texts_and_class_colours_are_in_place()
    {
        using var host = CatalogueScene();
        var db = host.Engine.Single<Database>()!;

        Assert.Equal(21, db._HighScoreStage.Length);
        Assert.Equal((0, 9500, 20000, 23000, 33000, 32000, 32000), (db._HighScoreStage[0], db._HighScoreStage[1],
            db._HighScoreStage[6], db._HighScoreStage[9], db._HighScoreStage[15], db._HighScoreStage[16], db._HighScoreStage[20]));
        // Entry 0 is empty, so an ability id is used directly as the index: 1 is the first text
        // and 17 the last of the 18.
        Assert.Equal(18, db._AbilityDescription.Length);
        Assert.Equal(("", "ATK +25%", "MEGA BOMB", "FREEZE AURA", "IMMORTAL"), (db._AbilityDescription[0],
            db._AbilityDescription[1], db._AbilityDescription[11], db._AbilityDescription[12], db._AbilityDescription[17]));
        Assert.Equal(Color.FromBytes(138, 70, 195), db._AbilityMysteryTypeColor);
        Assert.Equal(Color.FromBytes(255, 220, 105), db._AbilityLegendaryTypeColor);
        Assert.Equal(Color.White, db._AbilityNormalTypeColor);
        Assert.Equal("MapOrigin", db._OpenWorldMapName[4][3]);
        Assert.Equal("Map015", db._OpenWorldMapName[5][5]);
    }

    /// <summary>
    /// The cases sit on the borders: ids up to 6 are Normal, 7 to 11 Mystery, and 12 to 17
    /// Legendary.
    /// </summary>
    [Theory]
    [InlineData(6, RarityClass.Normal)]
    [InlineData(7, RarityClass.Mystery)]
    [InlineData(11, RarityClass.Mystery)]
    [InlineData(12, RarityClass.Legendary)]
    [InlineData(17, RarityClass.Legendary)]
    public void The_ability_class_follows_from_the_id(int abilityId, RarityClass expected)
    {
        Assert.Equal(expected, Abilities.ClassOf(abilityId));
    }

    /// <summary>
    /// Ship rarity has borders of its own, 4 to 5 and 7 to 8, so a ship's rarity must not be passed
    /// to ClassOf, nor an ability id to ClassOfRarity.
    /// </summary>
    [Theory]
    [InlineData(4, RarityClass.Normal)]
    [InlineData(5, RarityClass.Mystery)]
    [InlineData(7, RarityClass.Mystery)]
    [InlineData(8, RarityClass.Legendary)]
    public void The_rarity_class_of_a_ship_follows_from_its_rarity(int rarity, RarityClass expected)
    {
        Assert.Equal(expected, Abilities.ClassOfRarity(rarity));
    }

    [Fact]
    public void A_second_catalogue_in_the_scene_builds_nothing()
    {
        using var host = CatalogueScene(catalogues: 2);
        var second = host.Find("Database 2")!.GetComponent<Database>()!;

        Assert.Same(host.Find("Database 1")!.GetComponent<Database>(), host.Engine.Single<Database>());
        // The second catalogue keeps empty arrays, yet its tier start numbers can still be read
        // because they do not depend on the build.
        Assert.Empty(second._ItemName);
        Assert.Equal(22, second.ShipItemStartNumberTier2);
    }

    [Fact]
    public void The_next_scene_builds_its_own_catalogue()
    {
        using var host = CatalogueScene();
        // Taken before the scene change, because Single returns the new scene's catalogue
        // afterwards.
        var first = host.Engine.Single<Database>();
        // This Database is given no stage rows, and its item list still comes out at the full 42.
        host.Engine.Scenes.Register(SceneNames.Treasure, scene => scene.CreateObject("Database").AddComponent<Database>());

        host.LoadScene(SceneNames.Treasure);

        Assert.NotSame(first, host.Engine.Single<Database>());
        Assert.Equal(42, host.Engine.Single<Database>()!._ItemName.Length);
    }
}
