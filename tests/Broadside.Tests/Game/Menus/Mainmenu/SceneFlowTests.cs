/*
 * These tests follow scene changes from the title, the main menu and a battle, checking which
 * scene is reached and what is logged. Each starts a host in one scene, triggers the change by a
 * click or a direct ChangeScene call, then steps until the target scene is current or a time limit
 * runs out. The profile given at the start decides the route out of the title.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Mainmenu;

public class SceneFlowTests
{
    [Fact]
    public void A_captain_taps_start_and_reaches_the_main_menu_through_the_loading_panel()
    {
        using var host = MenuHost.Start(SceneNames.Title, MenuHost.Captain);

        Assert.True(host.Click(MenuNames.TitleStartButton));

        // Read straight after the click, with no step between: a profile prepared by
        // MenuHost.Captain goes to the loading panel and the graphics choice stays invisible.
        Assert.Equal(0f, host.Find(MenuNames.GraphicSettingPanel)!.GetComponent<CanvasGroup>()!.Alpha);
        Assert.NotNull(host.Find(LoadingPanelBuilder.Name + "(Clone)"));
        Assert.True(host.ReachScene(SceneNames.Mainmenu, 3f));
        Assert.Equal(MenuNames.MainmenuPanel, host.Menu()._CurrentPanelName);
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }

    [Fact]
    public void A_first_start_asks_for_the_graphics_then_plays_the_tutorial()
    {
        // No profile callback is passed here, and that is what leads to the graphics choice and
        // the tutorial in place of the main menu.
        using var host = MenuHost.Start(SceneNames.Title);

        Assert.True(host.Click(MenuNames.TitleStartButton));
        host.StepSeconds(0.6f);
        var choice = host.Find(MenuNames.GraphicSettingPanel)!.GetComponent<CanvasGroup>()!;
        Assert.Equal(1f, choice.Alpha);
        // The title's own start button goes, so the only button left under the choice is SET SAIL.
        Assert.Null(host.Find(MenuNames.TitleStartButton));
        Assert.True(host.Click(SettingPanelBuilder.GraphicButton(2)));
        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.GraphicSetting));
        Assert.True(host.Click(GraphicChoicePanelBuilder.ContinueButton));

        Assert.True(host.ReachScene(SceneNames.MapTutorial, 3f));
        Assert.Equal(0, host.Engine.Log.ErrorCount);
    }

    [Fact]
    public void Two_scene_changes_in_one_frame_load_only_the_first()
    {
        using var host = MenuHost.InMainmenu();
        var menu = host.Menu();
        int loads = 0;
        // Both fixtures raise the same counter, so a second load would show as 2 even if the scene
        // it built were replaced at once.
        host.Engine.Scenes.Register("Fixture A", scene => { loads++; scene.CreateObject("A"); });
        host.Engine.Scenes.Register("Fixture B", scene => { loads++; scene.CreateObject("B"); });

        menu.ChangeScene("Fixture A");
        menu.ChangeScene("Fixture B");

        // No step has run since the two calls, so this proves that the canvas stops taking input
        // within the call itself.
        Assert.False(host.Find(ObjectNames.Canvas)!.GetComponent<CanvasGroup>()!.Interactable);
        Assert.True(host.ReachScene("Fixture A", 3f));
        // The extra second gives a queued second change time to happen before the count is read.
        host.StepSeconds(1f);
        Assert.Equal(1, loads);
        Assert.Equal("Fixture A", host.Scene!.Name);
    }

    [Fact]
    public void A_scene_change_to_a_name_the_build_lacks_logs_one_error_and_opens_the_main_menu()
    {
        using var host = MenuHost.Start(SceneNames.Map(1), MenuHost.Captain);

        // No scene goes by this name, so the load falls back to the main menu. The log must hold
        // exactly one error: none would hide the failure, and more would mean it was reported
        // repeatedly.
        host.Find(ObjectNames.PausePanel)!.GetComponent<PausePanel>()!.ChangeScene("Map099");

        Assert.True(host.ReachScene(SceneNames.Mainmenu, 5f));
        Assert.Equal(1, host.Engine.Log.ErrorCount);
    }
}
