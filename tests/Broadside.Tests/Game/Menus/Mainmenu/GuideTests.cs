/*
 * Checks where the guide's marker sits on the menu canvas for a given stored profile. The marker
 * is a panel that is re-parented under the button it points at, so each test reads the name of its
 * parent to learn the current target. Stage and chest values must be in the store before the host
 * starts, since the marker is already placed when the menu is ready.
 */
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;

namespace Broadside.Tests.Game.Menus.Mainmenu;

public class GuideTests
{
    [Fact]
    public void At_stage_one_the_guide_leads_through_the_campaign_button_stage_one_and_its_start()
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.CurrentStage, 1));
        var guide = host.Find(ObjectNames.Canvas)!.GetComponent<UINavigator>()!;
        var marker = guide._FocusPanel!;

        Assert.True(guide._OnNavigated);
        Assert.Equal(MenuNames.CampaignButton, marker.Transform.Parent!.Name);
        Assert.Equal(1f, marker.GetComponent<CanvasGroup>()!.Alpha);

        // A button that is not the current target leaves the marker where it is.
        Assert.True(host.Click(MenuNames.SettingButton));
        // The wait gives a wrong move time to show before the parent is read again. Escape then
        // leaves the settings, so the campaign button can be clicked.
        host.StepSeconds(0.5f);
        Assert.Equal(MenuNames.CampaignButton, marker.Transform.Parent!.Name);
        host.PressKey(Key.Escape);
        host.StepSeconds(1f);

        Assert.True(host.Click(MenuNames.CampaignButton));
        host.StepSeconds(1f);
        // Each click on the current target moves the marker one step on: campaign button, stage 1,
        // start button.
        Assert.Equal(ObjectNames.StageButton(1), marker.Transform.Parent!.Name);
        Assert.True(host.Click(ObjectNames.StageButton(1)));
        host.StepSeconds(0.5f);
        Assert.Equal(MenuNames.CampaignStartButton, marker.Transform.Parent!.Name);
    }

    [Fact]
    public void A_second_visit_to_the_first_screen_starts_no_second_guide()
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.CurrentStage, 1));
        var guide = host.Find(ObjectNames.Canvas)!.GetComponent<UINavigator>()!;
        host.Menu().ChangePanel(MenuNames.SettingPanel);
        host.PressKey(Key.Escape);

        // Target number 0 is still the first step, so coming back neither advanced the guide nor
        // moved its marker.
        Assert.Equal(0, guide._CurrentTargetNumber);
        Assert.Equal(MenuNames.CampaignButton, guide._FocusPanel!.Transform.Parent!.Name);
    }

    [Fact]
    public void Past_the_early_stages_with_a_chest_the_guide_points_at_the_treasure()
    {
        using var host = MenuHost.InMainmenu(store =>
        {
            store.SetInt(ProfileKeys.CurrentStage, 4);
            store.SetInt(ProfileKeys.SilverChestOwned, 1);
            store.SetInt(ProfileKeys.RecievedDate, 1);
            store.SetInt(ProfileKeys.CurrentRewardDate, 1);
            // Written in the invariant culture, so the stored text does not vary with the
            // machine's regional settings.
            store.SetString(ProfileKeys.PlayDate, HeadlessOptions.DefaultNow.ToString(System.Globalization.CultureInfo.InvariantCulture)); // played today, by the host's clock
        });
        var guide = host.Find(ObjectNames.Canvas)!.GetComponent<UINavigator>()!;

        Assert.Equal(MenuNames.ScreenTreasureButton, guide._FocusPanel!.Transform.Parent!.Name);
    }
}
