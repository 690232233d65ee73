/*
 * Runs PlayerDataEncoding and PlayerData in a headless main menu over a memory store, and checks
 * what they leave in the store and in the status text. Menu builds the scene and counts its
 * builds, which is how a test sees that a restore reloaded it. The expected JSON comes from
 * PlayerSnapshot and JsonHelper directly, so the components are held to the same text.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile.Snapshot;

/// <summary>The snapshot component in a scene: it keeps the last snapshot, shows its status texts, and restores only a sound text.</summary>
public class PlayerDataEncodingTests
{
    sealed class Menu : IDisposable
    {
        /// <summary>
        /// Goes up each time the scene callback runs. The same callback replaces Status, so a Text
        /// held from before a reload is out of date.
        /// </summary>
        public int Builds;
        public Text? Status;
        public readonly HeadlessHost Host;

        public Menu(IProfileStore store) => Host = Fixture.Scene(scene =>
        {
            Builds++;
            Status = scene.CreateObject(ObjectNames.ServerConnectionText).AddComponent<Text>();
            scene.CreateObject(ObjectNames.ServerConnectionPanel).AddComponent<Fade>();
            scene.CreateObject("Player Data Encoding").AddComponent<PlayerDataEncoding>();
            scene.CreateObject("Player Data").AddComponent<PlayerData>();
        }, SceneNames.Mainmenu, new HeadlessOptions { Store = store });

        /// <summary>
        /// Looked up on each access, so that a test gets the component of the current scene after a
        /// reload.
        /// </summary>
        public PlayerDataEncoding Encoding => Host.Engine.Single<PlayerDataEncoding>()!;

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void Starting_builds_a_snapshot_and_the_json_of_the_profile_is_kept_as_all_player_data()
    {
        // The scene creates no quest object, so the profile and the expected snapshot both use 0
        // quest slots.
        var store = SnapshotProfiles.Played(new MemoryProfileStore(), 0);
        using var menu = new Menu(store);
        Assert.Equal("Data Encoding", menu.Status!.Value);
        Assert.Equal("Anne Bonny", menu.Encoding._AllPlayersArray[0].PlayerName);

        string json = menu.Encoding.GetJsonFromPlayerData();

        Assert.Equal(JsonHelper.ToJson([PlayerSnapshot.Build(store, 0)]), json);
        Assert.Equal(json, store.GetString(ProfileKeys.AllPlayerData));
        // The last three numbers are the level, gold and diamonds set by SnapshotProfiles.Played.
        Assert.Equal([0, 3, 12345, 67], menu.Encoding.GetSampleDataFromJson(json));
        Assert.Equal("Player data to JSON", menu.Status.Value);
    }

    [Fact]
    public void A_sound_text_is_restored_and_the_scene_reloaded_and_a_bad_one_changes_nothing()
    {
        string json = JsonHelper.ToJson([PlayerSnapshot.Build(SnapshotProfiles.Played(new MemoryProfileStore(), 0), 0)]);
        var store = SnapshotProfiles.Fresh(new MemoryProfileStore(), 0);
        store.SetString(ProfileKeys.PlayerName, "Mary Read");
        using var menu = new Menu(store);
        // The first build has already happened, so the checks below compare with this count and
        // not with zero.
        int builds = menu.Builds;

        // The bad text must go first, while the store still holds Mary Read; after a good restore,
        // an unwanted write of the same record would hardly show.
        menu.Encoding.GetPlayerDataFromJson(json.Replace("\"PlayerGold\":12345", "\"PlayerGold\":-12345"));

        Assert.Equal("Mary Read", store.GetString(ProfileKeys.PlayerName));
        Assert.Equal(builds, menu.Builds);
        Assert.Contains("\"PlayerGold\" is -12345", menu.Encoding.LastRefusal);

        menu.Encoding.GetPlayerDataFromJson(json);

        Assert.Equal("Anne Bonny", store.GetString(ProfileKeys.PlayerName));
        Assert.Equal(12345, store.GetInt(ProfileKeys.PlayerGold));
        Assert.Equal(builds + 1, menu.Builds);
    }

    [Fact]
    public void The_save_front_end_builds_and_keeps_the_snapshot_and_the_load_front_end_says_loading()
    {
        var store = SnapshotProfiles.Played(new MemoryProfileStore(), 0);
        using var menu = new Menu(store);

        menu.Host.Engine.Single<PlayerData>()!.SaveAllDataToCloud();

        Assert.Equal("Data Encoding", menu.Status!.Value); // "SAVING", then the build's own text
        Assert.Equal(JsonHelper.ToJson([PlayerSnapshot.Build(store, 0)]), store.GetString(ProfileKeys.AllPlayerData));

        // Loading is checked only by its status text; no restored value is expected here.
        menu.Host.Engine.Single<PlayerData>()!.LoadAllDataFromCloud();
        Assert.Equal("LOADING", menu.Status.Value);
    }
}
