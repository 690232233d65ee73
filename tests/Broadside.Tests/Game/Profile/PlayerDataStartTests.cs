/*
 * Checks what PlayerData writes to the store and loads into its own fields when a scene starts,
 * and which instance the engine then serves as the single profile. Most tests fill a
 * MemoryProfileStore, start a scene over it through ProfileScene, run an operation and compare the
 * store with the profile's fields. A stored player name marks an existing profile, which keeps its
 * values; without one the first-start defaults are written. The tutorial scene is the exception,
 * as nothing written through the profile reaches the store there.
 */
using Broadside.Engine;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

public class PlayerDataStartTests
{
    [Fact]
    public void An_empty_store_gets_the_ten_first_start_defaults_and_a_level_1_captain()
    {
        var store = new MemoryProfileStore();
        using var host = ProfileScene.Start(store);

        var expected = new Dictionary<string, object>
        {
            ["PlayerName"] = "", ["PlayerLevel"] = 1, ["PlayerGold"] = 0, ["PlayerDiamond"] = 0,
            ["PlayerExperience"] = 0, ["CurrentStage"] = 1, ["PlayingStage"] = 1, ["ShipLevel101"] = 1,
            ["ShipInUse"] = 101, ["RelicCollected"] = 0,
        };
        // Compares the whole store, so an unexpected extra key fails as much as a missing one;
        // both sides are sorted because the order of keys carries no meaning.
        Assert.Equal(expected.OrderBy(p => p.Key), store.Snapshot().OrderBy(p => p.Key));

        var profile = host.Profile();
        Assert.Same(profile, host.Engine.Single<PlayerData>());
        Assert.Equal((1, 0, 30000, 101, 1), (profile._PlayerLevel, profile._PlayerCurrentExperience,
            profile._PlayerLevelUpExperience, profile._ShipInUse, profile._CurrentStage));
    }

    [Fact]
    public void An_existing_profile_keeps_its_values_and_gets_its_first_ship_back_when_lost()
    {
        // Stored experience is a running total: 75000 is two full levels of 30000 plus 15000,
        // which gives level 3 with 15000 toward the next.
        var store = ProfileScene.ExistingProfile(level: 3, experience: 75000);
        store.SetInt(ProfileKeys.PlayerGold, 500);
        // Level 0 means the ship is not owned; the start must raise the first ship to 1 again even
        // though the profile is not new.
        store.SetInt(ProfileKeys.ShipLevel(101), 0);
        using var host = ProfileScene.Start(store);

        Assert.Equal(1, store.GetInt("ShipLevel101"));
        Assert.Equal(500, store.GetInt("PlayerGold"));
        Assert.False(store.HasKey("CurrentStage")); // no defaults for a profile that has a name
        var profile = host.Profile();
        Assert.Equal((3, 15000, "Anne", 500), (profile._PlayerLevel, profile._PlayerCurrentExperience, profile._PlayerName, profile._PlayerGold));
    }

    [Fact]
    public void The_tutorial_scene_drops_every_write_made_through_the_profile()
    {
        var store = new MemoryProfileStore();
        using var host = ProfileScene.Start(store, TutorialScene.Name);
        var profile = host.Profile();

        Assert.Empty(store.Snapshot()); // no first-start defaults either
        Assert.Equal(0, profile._PlayerLevel);

        // Tries each kind of write in turn: items, a raw int and string, gold and experience. The
        // 30000 experience is a full level, so a level written past the guard would show up as
        // well.
        profile.ReceiveItem("PlayerGold", 500);
        profile.ReceiveItem(ItemCatalogue.Diamond, 5);
        profile.SaveInt("PlayingStage", 3);
        profile.SaveString("PlayerName", "Anne");
        profile.RecieveGold(100);
        profile.IncreasePlayerExperience(30000);
        Assert.Empty(store.Snapshot());

        store.SetInt("GraphicSetting", 2); // components that write the store directly are not guarded
        Assert.Equal(2, store.GetInt("GraphicSetting"));
    }

    [Fact]
    public void The_first_profile_of_a_scene_serves_and_the_next_scene_takes_over_after_a_change()
    {
        using var host = Fixture.Scene(scene =>
        {
            scene.CreateObject("First").AddComponent<PlayerData>();
            scene.CreateObject("Second").AddComponent<PlayerData>();
        }, "Menu", new HeadlessOptions
        {
            Setup = engine => engine.Scenes.Register("Battle", scene => scene.CreateObject("Battle Profile").AddComponent<PlayerData>()),
        });
        // With two profiles in one scene, the one created first is served.
        Assert.Same(host.Find("First")!.GetComponent<PlayerData>(), host.Engine.Single<PlayerData>());

        host.LoadScene("Battle");
        Assert.Same(host.Find("Battle Profile")!.GetComponent<PlayerData>(), host.Engine.Single<PlayerData>());
    }

    [Fact]
    public void A_profile_of_a_discarded_engine_does_not_block_a_new_engine()
    {
        var oldHost = ProfileScene.Start(new MemoryProfileStore());
        // Read while the old engine is still alive, to prove later that the new engine serves a
        // different instance.
        var oldProfile = oldHost.Engine.Single<PlayerData>();
        oldHost.Dispose(); // the engine is dropped without unloading its scene

        using var host = ProfileScene.Start(new MemoryProfileStore());
        Assert.NotSame(oldProfile, host.Engine.Single<PlayerData>());
        Assert.Same(host.Profile(), host.Engine.Single<PlayerData>());
    }

    [Fact]
    public void Reset_leaves_only_the_first_start_defaults()
    {
        var store = ProfileScene.ExistingProfile(level: 7);
        // Neither this key nor PlayDate belongs to the defaults, so a reset that only rewrote the
        // defaults would leave them behind and miss the count of 10.
        store.SetInt("ScoreStage3", 9000);
        store.SetString("PlayDate", "yesterday");
        using var host = ProfileScene.Start(store);

        host.Profile().ResetAllData();

        Assert.Equal(10, store.Snapshot().Count);
        Assert.Equal(1, store.GetInt("PlayerLevel"));
        Assert.False(store.HasKey("ScoreStage3"));
    }

    [Fact]
    public void The_developer_operation_fills_the_profile_and_reloads_the_scene()
    {
        var store = ProfileScene.ExistingProfile();
        // Starting from 2 tells adding from setting: each special item gains one, so this one ends
        // at 3 and the two absent ones at 1.
        store.SetInt("SpecialItem002", 2);
        using var host = ProfileScene.Start(store);
        // Kept because Cheat reloads the scene, after which host.Profile() finds the profile of
        // the new one.
        var before = host.Profile();

        before.Cheat();

        Assert.Equal((100, 10_000_000, 10_000_000, 16), (store.GetInt("PlayerLevel"), store.GetInt("PlayerGold"),
            store.GetInt("PlayerDiamond"), store.GetInt("CurrentStage")));
        Assert.All(new[] { 1, 2, 3 }, tier => Assert.Equal(100_000, store.GetInt("ShipParttier" + tier)));
        Assert.All(Enumerable.Range(1, 16), stage => Assert.Equal(20000, store.GetInt("ScoreStage" + stage)));
        Assert.All(ShipIds.All(), id => Assert.Equal(50, store.GetInt("ShipLevel" + id)));
        Assert.Equal((1, 3, 1), (store.GetInt("SpecialItem001"), store.GetInt("SpecialItem002"), store.GetInt("SpecialItem003")));
        Assert.NotSame(before, host.Profile()); // a fresh scene, so every panel shows the new values
        Assert.Equal(100, host.Profile()._PlayerLevel);
    }
}
