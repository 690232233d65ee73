/*
 * Checks that a cloud load reported through the static PlayerData hook reaches the live scene
 * once. The scene is loaded twice beforehand, so a handler left behind by the first profile would
 * show up as an extra build.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Profile;

public class PlayerDataCloudHookTests
{
    [Fact]
    public void A_finished_cloud_load_reports_success_and_reloads_the_scene_once_even_after_scene_changes()
    {
        int builds = 0;
        Text? label = null;
        using var host = Fixture.Scene(scene =>
        {
            builds++;
            label = scene.CreateObject(ObjectNames.ServerConnectionText).AddComponent<Text>();
            scene.CreateObject("Player Data").AddComponent<PlayerData>();
        }, SceneNames.Mainmenu, new HeadlessOptions { Store = ProfileScene.ExistingProfile() });
        host.Step();
        host.LoadScene(SceneNames.Mainmenu); // the first scene's profile is gone with it
        host.Step();
        // Kept before the event, because the reload runs the builder again and points label at the
        // new scene's text.
        var shown = label!;
        int buildsBefore = builds;

        PlayerData.RaiseLoadDataSuccess(host.Engine, "{}");

        Assert.Equal("LOAD SUCCESS", shown.Value);
        Assert.Equal(buildsBefore + 1, builds);
    }
}
