/*
 * Moves between the main menu's panels by key, click and direct call, and checks what follows the
 * change. The menu object holds the current panel's name and whether the exit question is open,
 * and Escape acts on the question before it acts on the panel. Panels, buttons and the question
 * fade, so tests step time before reading an alpha. The last two tests cover the menu camera's
 * views and the store's notice sign.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Mainmenu;

public class MenuNavigationTests
{
    [Fact]
    public void The_back_key_on_the_first_screen_asks_before_leaving_and_a_second_press_takes_the_question_back()
    {
        using var host = MenuHost.InMainmenu();
        var exit = host.Find(MenuNames.ExitPanel)!.GetComponent<CanvasGroup>()!;

        host.PressKey(Key.Escape);
        host.StepSeconds(0.6f);
        // The flag tells that the question is open and the alpha that it is drawn in full; both
        // are checked, since one could change without the other.
        Assert.True(host.Menu()._AskForExit);
        Assert.Equal(1f, exit.Alpha);

        host.PressKey(Key.Escape);
        host.StepSeconds(0.6f);
        Assert.False(host.Menu()._AskForExit);
        Assert.Equal(0f, exit.Alpha);
        // The second Escape must not count as a yes.
        Assert.False(host.Engine.QuitRequested);
    }

    [Fact]
    public void The_exit_question_quits_only_on_its_quit_button()
    {
        using var host = MenuHost.InMainmenu();
        host.PressKey(Key.Escape);
        host.StepSeconds(0.6f);

        Assert.True(host.Click(Broadside.Content.Menus.MenuDialogsBuilder.StayButton));
        host.StepSeconds(0.6f);
        Assert.False(host.Engine.QuitRequested);
        // Staying closed the question, so it has to be asked again before the quit button can be
        // clicked.
        host.PressKey(Key.Escape);
        host.StepSeconds(0.6f);
        Assert.True(host.Click(Broadside.Content.Menus.MenuDialogsBuilder.QuitButton));
        // Read straight after the click: the request is a flag on the engine, so the test process
        // itself goes on running.
        Assert.True(host.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(MenuNames.SettingPanel)]
    [InlineData(MenuNames.SurvivalPanel)]
    [InlineData(MenuNames.CampaignPanel)]
    public void The_back_key_on_another_panel_returns_to_the_first_screen(string panel)
    {
        using var host = MenuHost.InMainmenu();
        host.Menu().ChangePanel(panel);
        host.StepSeconds(0.5f);

        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);

        Assert.Equal(MenuNames.MainmenuPanel, host.Menu()._CurrentPanelName);
        // Escape is used up by leaving the panel and must not open the exit question as well.
        Assert.False(host.Menu()._AskForExit);
    }

    [Fact]
    public void The_back_key_with_the_exit_question_open_on_another_panel_only_closes_the_question()
    {
        using var host = MenuHost.InMainmenu();
        var menu = host.Menu();
        menu.ChangePanel(MenuNames.SettingPanel);
        // Opens the question directly, because on this panel Escape would go back to the first
        // screen instead.
        menu.CallExitPanel();

        host.PressKey(Key.Escape);

        Assert.False(menu._AskForExit);
        Assert.Equal(MenuNames.SettingPanel, menu._CurrentPanelName);
    }

    [Fact]
    public void Panels_switch_by_name_with_the_back_and_settings_buttons_and_the_camera_in_step()
    {
        using var host = MenuHost.InMainmenu();
        var back = host.Find(MenuNames.BackButton)!.GetComponent<CanvasGroup>()!;
        var setting = host.Find(MenuNames.SettingButton)!.GetComponent<CanvasGroup>()!;
        // On the first screen the settings button shows and the back button is hidden; on the
        // settings panel the two swap.
        Assert.Equal(0f, back.Alpha);
        Assert.Equal(1f, setting.Alpha);

        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(1f);

        Assert.Equal(MenuNames.SettingPanel, host.Menu()._CurrentPanelName);
        Assert.Equal(1f, back.Alpha);
        Assert.Equal(0f, setting.Alpha);
        // The panel object is looked up even if inactive, and the check is on its body child: the
        // open panel's body is active and the one left behind is switched off.
        Assert.True(host.Scene!.FindIncludingInactive(MenuNames.SettingPanel)!.Transform.Find(Broadside.Content.Menus.MenuPanelClips.Body)!.GameObject.ActiveSelf);
        Assert.False(host.Scene!.FindIncludingInactive(MenuNames.MainmenuPanel)!.Transform.Find(Broadside.Content.Menus.MenuPanelClips.Body)!.GameObject.ActiveSelf);

        Assert.True(host.Click(MenuNames.BackButton));
        host.StepSeconds(1f);
        Assert.Equal(MenuNames.MainmenuPanel, host.Menu()._CurrentPanelName);
    }

    [Fact]
    public void The_menu_camera_blurs_behind_the_campaign_hands_the_shipyard_to_the_orbit_and_ignores_other_names()
    {
        using var host = MenuHost.InMainmenu();
        var menuCamera = host.Find(ObjectNames.MainCamera)!.GetComponent<MainmenuCamera>()!;
        var camera = menuCamera.GetComponent<Broadside.Engine.Camera>()!;

        // ChangeView is called directly with panel names, so the camera is tested apart from the
        // panels. The calls build on each other, as each starts from the view left by the last.
        menuCamera.ChangeView(MenuNames.CampaignPanel);
        Assert.True(camera.Blur);
        Assert.Same(menuCamera._CampaignTransform, menuCamera._Target);

        menuCamera.ChangeView(ObjectNames.ShipyardPanel);
        Assert.False(camera.Blur);
        Assert.True(menuCamera._OnOrbit);

        // A name the camera has no view for must leave both the orbit and the target as the
        // shipyard set them.
        menuCamera.ChangeView("Some Other Panel");
        Assert.True(menuCamera._OnOrbit);
        Assert.Same(menuCamera._ShipyardTransform, menuCamera._Target);

        menuCamera.ChangeView(MenuNames.MainmenuPanel);
        Assert.False(menuCamera._OnOrbit);
        // The camera travels to its new target over time, so it gets 8 seconds and need only end
        // within half a unit.
        host.StepSeconds(8f);
        Assert.True(System.Numerics.Vector3.Distance(menuCamera.Transform.Position, menuCamera._MainmenuTransform!.Position) < 0.5f);
    }

    /// <summary>
    /// Either currency is enough by itself. The first case is one short of both limits, and the
    /// other two meet one limit exactly with none of the other.
    /// </summary>
    [Theory]
    [InlineData(699, 99, false)]
    [InlineData(700, 0, true)]
    [InlineData(0, 100, true)]
    public void The_store_sign_lights_from_700_gold_or_100_diamonds(int gold, int diamonds, bool lit)
    {
        using var host = MenuHost.InMainmenu(store =>
        {
            store.SetInt(ProfileKeys.PlayerGold, gold);
            store.SetInt(ProfileKeys.PlayerDiamond, diamonds);
        });
        var signs = host.Find(ObjectNames.Canvas)!.GetComponent<NoticeSignManager>()!;

        Assert.Equal(lit, signs.IsOn(signs._NoticeSignBlackmarket));
    }
}
