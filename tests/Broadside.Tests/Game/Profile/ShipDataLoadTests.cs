/*
 * Checks how ShipData works out its level, part counts, stats and enabled abilities from the
 * stored profile and from its place in the scene. ShipScene builds one ship numbered 105, under an
 * enemy ship when asked, and the test then calls StartLoadData or UpdateStatus itself and reads
 * the fields. Whether the ship sits in an enemy's tree, the scene name and the stored mode decide
 * where the level comes from. The name of the model object decides whether StartLoadData enables
 * abilities.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

public class ShipDataLoadTests
{
    /// <summary>A scene with one ship model, inside an enemy ship's tree when asked.</summary>
    static (HeadlessHost Host, ShipData Ship) ShipScene(MemoryProfileStore store, string sceneName, bool enemy,
        string modelName = ObjectNames.ShipModel, int tier = 1, int[]? slots = null)
    {
        ShipData? ship = null;
        var host = Fixture.Scene(scene =>
        {
            Transform? parent = null;
            if (enemy)
            {
                var root = scene.CreateObject("Enemy Wave Type (Nav)");
                root.Tag = Tags.Enemy;
                parent = scene.CreateObject(ObjectNames.EnemyShip, root.Transform).Transform;
            }
            ship = scene.CreateObject(modelName, parent).AddComponent<ShipData>();
            ship._ShipNumber = 105;
            ship._ShipTier = tier;
            // The record counts its slots from 1, so a 0 goes in front and slots[0] becomes slot
            // 1.
            if (slots != null) ship._AbilitySlot = [0, .. slots];
        }, sceneName, new HeadlessOptions { Store = store });
        // The host is handed over still running; the caller must dispose it, which the tests do
        // with "using var _ = host".
        return (host, ship!);
    }

    /// <summary>
    /// A missing key reads as level 0. The tutorial ignores the store: 30 for the player, 1 for the
    /// enemy. In modes 1 and 3 the enemy level is twice the stage, 7 giving 14 and 4 giving 8. In
    /// mode 2 the stored stage 9 is not used, as it would give 18; three cleared waves give 8.
    /// </summary>
    public static TheoryData<string, bool, (string Key, int Value)[], int> Levels => new()
    {
        // scene, enemy, stored values, level used for the stats
        { "Fixture", false, [("ShipLevel105", 7)], 7 },
        { "Fixture", false, [], 0 },
        { SceneNames.MapTutorial, false, [("ShipLevel105", 7)], 30 },
        { SceneNames.MapTutorial, true, [("PlayingStage", 9)], 1 },
        { "Map004", true, [("PlayingMode", 2), ("SurvivalWaveCleared", 3), ("PlayingStage", 9)], 8 },
        { "Map007", true, [("PlayingMode", 1), ("PlayingStage", 7)], 14 },
        { "Map004", true, [("PlayingMode", 3), ("PlayingStage", 4)], 8 },
    };

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_comes_from_the_profile_for_the_player_and_from_the_battle_for_enemies(
        string sceneName, bool enemy, (string Key, int Value)[] stored, int expectedLevel)
    {
        var store = new MemoryProfileStore();
        foreach (var (key, value) in stored) store.SetInt(key, value);
        store.SetInt("ShipParttier1", 35);
        var (host, ship) = ShipScene(store, sceneName, enemy);
        using var _ = host;

        ship.StartLoadData();

        Assert.Equal(expectedLevel, ship._ShipLevel);
        Assert.Equal(expectedLevel * 2, ship._ShipMaxPart);
        Assert.Equal(35, ship._ShipPart);
        // The unlocked value is the stored level even when the stats use another: in the tutorial
        // the player's ship has 7 here and level 30.
        Assert.Equal(store.GetInt("ShipLevel105"), ship._ShipUnlocked);
    }

    /// <summary>
    /// The number of open slots is the level divided by 3, rounded down: 29 gives 9 and 30 gives
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(29, 9)]
    [InlineData(30, 10)]
    [InlineData(3, 1)]
    [InlineData(2, 0)]
    public void The_player_battle_ship_enables_slot_k_from_level_3k(int level, int activeSlots)
    {
        var store = new MemoryProfileStore();
        store.SetInt("ShipLevel105", level);
        int[] slots = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10];
        var (host, ship) = ShipScene(store, "Fixture", enemy: false, modelName: ObjectNames.PlayerShipModel, slots: slots);
        using var _ = host;

        ship.StartLoadData();

        // Scans the ids in rising order, so the comparison with the slots only works while the
        // slot list is sorted as well.
        var enabled = Enumerable.Range(0, Abilities.Count).Where(ship.IsAbilityActive);
        Assert.Equal(slots.Take(activeSlots), enabled);
    }

    [Fact]
    public void Shipyard_and_reward_ships_show_stats_without_abilities()
    {
        var store = new MemoryProfileStore();
        store.SetInt("ShipLevel105", 30);
        var (host, ship) = ShipScene(store, SceneNames.Mainmenu, enemy: false, slots: [1, 2, 3, 0, 0, 0, 0, 0, 0, 0]);
        using var _ = host;

        ship.StartLoadData();
        Assert.DoesNotContain(true, ship._AbilityEnabled);
        Assert.Equal(210, ship._ShipAttack);

        // The new name alone changes nothing: UpdateStatus leaves the abilities off, and only the
        // next StartLoadData enables them.
        ship.Transform.GameObject.Name = ObjectNames.PlayerShipModel;
        ship.UpdateStatus(); // the shipyard's refresh never enables abilities
        Assert.DoesNotContain(true, ship._AbilityEnabled);

        ship.StartLoadData();
        // Ability 1 adds 25% attack: 210 * 1.25 is 262.5, stored as 263.
        Assert.Equal((263, 438, 133), (ship._ShipAttack, ship._ShipHealthPoint, ship._ShipSpeed));
    }

    [Fact]
    public void A_tier_outside_1_to_3_keeps_its_part_count_and_says_so_in_the_log()
    {
        var store = new MemoryProfileStore();
        // The store does hold a count for tier 4, so keeping 12 shows that the key is not read for
        // such a tier.
        store.SetInt("ShipParttier4", 99);
        var (host, ship) = ShipScene(store, "Fixture", enemy: false, tier: 4);
        using var _ = host;
        ship._ShipPart = 12;

        ship.UpdateStatus();

        Assert.Equal(12, ship._ShipPart);
        Assert.Contains(host.Engine.Log.RecentLines, line => line.EndsWith("Ship tier is null can't load ship part", StringComparison.Ordinal));
    }

    [Fact]
    public void Slots_with_ids_outside_the_ability_table_are_skipped()
    {
        var store = new MemoryProfileStore();
        store.SetInt("ShipLevel105", 30);
        // Ability 14 sits in slot 3, which opens at level 9, so level 30 leaves the ids as the
        // only reason for a slot to be skipped.
        var (host, ship) = ShipScene(store, "Fixture", enemy: false, modelName: ObjectNames.PlayerShipModel, slots: [99, -3, 14]);
        using var _ = host;

        ship.StartLoadData();

        Assert.Equal(new[] { 14 }, Enumerable.Range(0, Abilities.Count).Where(ship.IsAbilityActive));
    }
}
