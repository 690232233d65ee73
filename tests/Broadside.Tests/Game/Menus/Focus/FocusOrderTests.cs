/*
 * Drives the menus and a battle by key, pad and pointer, and checks which button has the focus and
 * whether the ring around it shows. Tests start from the main menu, the title or campaign stage 1,
 * send input through the host and step it long enough for panels to open or close. Focus is
 * compared by object name through Focused, and TabThrough records a whole walk. Battle tests that
 * need a free HUD first read away the opening conversation with DialogueOut.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Menus.Focus;

/// <summary>Keyboard and pad focus on the real main menu and a real battle's pause panel.</summary>
public class FocusOrderTests
{
    static UIFocusSystem FocusOf(HeadlessHost host) => UIFocusSystem.Of(host.Engine)!;

    /// <summary>
    /// Gives null when nothing has the focus.
    /// </summary>
    static string? Focused(HeadlessHost host) => FocusOf(host).Focused?.GameObject.Name;

    /// <summary>
    /// Notes the focus after each press, so the button focused beforehand is not in the list. Shift
    /// is released after each Tab, so later keys arrive without it.
    /// </summary>
    static List<string?> TabThrough(HeadlessHost host, int presses, bool backwards = false)
    {
        var seen = new List<string?>();
        for (int i = 0; i < presses; i++)
        {
            if (backwards) host.HoldKey(Key.LeftShift, true);
            host.PressKey(Key.Tab);
            if (backwards) host.HoldKey(Key.LeftShift, false);
            seen.Add(Focused(host));
        }
        return seen;
    }

    [Fact]
    public void Tab_walks_the_first_screen_in_reading_order_from_the_campaign_button_and_shift_tab_walks_back()
    {
        // The first Tab only shows the ring on the campaign button. Ten presses therefore visit
        // nine buttons and end where they began.
        using var host = MenuHost.InMainmenu();

        // The locked survival tile takes the focus by its lock, which says what opens it.
        Assert.Equal(
            [MenuNames.CampaignButton, MenuNames.SettingButton, MenuNames.DailyLoginButton, MenuNames.CaptainsLogButton, MainPanelBuilder.ShipyardButton,
             MenuNames.ScreenTreasureButton, MainPanelBuilder.StoreButton, MenuNames.MissionButton, SurvivalPanelBuilder.LockLabelName, MenuNames.CampaignButton],
            TabThrough(host, 10));
        Assert.True(FocusOf(host).RingShown);
        // The walk ended on the campaign button, so going back meets the last two stops in
        // reverse.
        Assert.Equal([SurvivalPanelBuilder.LockLabelName, MenuNames.MissionButton], TabThrough(host, 2, backwards: true));
    }

    [Theory]
    [InlineData(Key.Left, SurvivalPanelBuilder.LockLabelName)]
    [InlineData(Key.Up, MenuNames.SettingButton)]
    [InlineData(Key.Right, MenuNames.CampaignButton)] // nothing further right: the focus stays
    public void An_arrow_moves_the_focus_to_the_nearest_button_that_way(Key arrow, string expected)
    {
        using var host = MenuHost.InMainmenu();
        host.PressKey(Key.Tab); // shows the ring on the main action
        host.PressKey(arrow);
        Assert.Equal(expected, Focused(host));
    }

    [Fact]
    public void The_pads_d_pad_and_south_button_open_a_panel_and_its_east_button_comes_back_to_the_main_action()
    {
        using var host = MenuHost.InMainmenu();
        host.PressPad(PadButton.DPadLeft); // the first press shows the focus
        host.PressPad(PadButton.DPadLeft);
        // After the press that shows the focus, the second goes from the campaign button to the
        // survival lock and this one on to the missions.
        host.PressPad(PadButton.DPadLeft);
        Assert.Equal(MenuNames.MissionButton, Focused(host));

        host.PressPad(PadButton.South);
        host.StepSeconds(1f);
        Assert.Equal(ObjectNames.QuestPanel, host.Menu()._CurrentPanelName);

        host.PressPad(PadButton.East);
        host.StepSeconds(1f);
        Assert.Equal(MenuNames.MainmenuPanel, host.Menu()._CurrentPanelName);
        // The focus returns to the campaign button, not to the mission button that opened the
        // panel.
        Assert.Equal(MenuNames.CampaignButton, Focused(host));
    }

    [Fact]
    public void The_exit_question_takes_the_focus_holds_it_on_its_own_two_buttons_and_enter_on_stay_closes_it()
    {
        using var host = MenuHost.InMainmenu();
        host.PressKey(Key.Escape);
        host.StepSeconds(0.7f);

        // Escape is a key: the ring is up at once, on the safe answer.
        Assert.True(FocusOf(host).RingShown);
        Assert.Equal(MenuDialogsBuilder.StayButton, Focused(host));
        // Two presses return to the start, so the menu behind the question is out of reach.
        Assert.Equal([MenuDialogsBuilder.QuitButton, MenuDialogsBuilder.StayButton], TabThrough(host, 2));
        // Enter acts on the stay button, so the question closes and no quit is requested.
        host.PressKey(Key.Enter);
        host.StepSeconds(0.7f);
        Assert.False(host.Menu()._AskForExit);
        Assert.False(host.Engine.QuitRequested);
        Assert.Equal(MenuNames.CampaignButton, Focused(host));
    }

    [Fact]
    public void Enter_alone_leads_from_the_first_screen_through_the_next_stage_and_its_card_into_the_battle()
    {
        // The stage is stored before the menu starts, because the campaign panel puts its focus on
        // the button of the current stage.
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.CurrentStage, 3));
        host.PressKey(Key.Enter); // the main action, CAMPAIGN, has the focus from the start
        host.StepSeconds(1.5f);
        Assert.Equal(MenuNames.CampaignPanel, host.Menu()._CurrentPanelName);
        Assert.Equal(ObjectNames.StageButton(3), Focused(host));

        host.PressKey(Key.Enter);
        host.StepSeconds(1f);
        Assert.Equal(MenuNames.CampaignStartButton, Focused(host));
        host.PressKey(Key.Escape); // the card closes, the focus goes back to the stage
        host.StepSeconds(1f);
        Assert.Equal(ObjectNames.StageButton(3), Focused(host));

        // The first Enter opens the card again, and the second presses its start button, which has
        // the focus by then.
        host.PressKey(Key.Enter);
        host.StepSeconds(1f);
        host.PressKey(Key.Enter);
        Assert.True(host.ReachScene(SceneNames.Map(3)));
    }

    [Fact]
    public void A_panel_without_a_main_action_gets_the_ring_on_its_first_button_once_it_has_come_up()
    {
        using var host = MenuHost.InMainmenu();
        host.PressKey(Key.Tab);
        // The first Tab shows the ring on the campaign button, so the second is needed to reach
        // the settings.
        host.PressKey(Key.Tab);
        Assert.Equal(MenuNames.SettingButton, Focused(host));
        host.PressKey(Key.Enter);
        host.StepSeconds(1.5f);

        Assert.Equal(MenuNames.SettingPanel, host.Menu()._CurrentPanelName);
        Assert.True(FocusOf(host).RingShown);
        Assert.Equal(MenuNames.BackButton, Focused(host));
    }

    [Fact]
    public void The_mouse_hides_the_ring_and_the_next_key_shows_it_where_the_focus_was()
    {
        using var host = MenuHost.InMainmenu();
        // Three presses end on the daily login button, which is the place the focus must keep
        // while the ring is hidden.
        TabThrough(host, 3);
        Assert.True(FocusOf(host).RingShown);
        Assert.NotNull(host.Find("Focus Ring Canvas"));

        host.MovePointer(new Vector2(10f, 300f));
        host.Step();
        host.MovePointer(new Vector2(40f, 320f));
        host.Step(2);
        Assert.False(FocusOf(host).RingShown);
        Assert.Null(host.Find("Focus Ring Canvas")); // hidden (inactive)

        // This Tab only brings the ring back. Had it also moved on, the focus would be on the
        // captain's log button.
        host.PressKey(Key.Tab);
        Assert.True(FocusOf(host).RingShown);
        Assert.Equal(MenuNames.DailyLoginButton, Focused(host));
    }

    [Fact]
    public void Escape_in_a_battle_conversation_skips_it_and_does_not_pause()
    {
        using var host = GameFixture.Campaign(1);
        host.StepSeconds(6f);
        var story = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        // Escape has to arrive while the conversation is showing and a modal is active, so both
        // are awaited.
        Assert.True(host.StepUntil(() => story._DialogueShowing && FocusOf(host).ActiveModal != null, 5f));
        host.PressKey(Key.Escape);
        host.StepSeconds(1f);
        Assert.False(story._DialogueShowing);
        // The same key opens the pause panel at other times, so the panel and the time scale are
        // both checked.
        Assert.False(host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!.IsPanelOn);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void The_pause_panel_starts_on_resume_keeps_the_focus_inside_and_the_arrows_walk_it_while_paused()
    {
        using var host = GameFixture.Campaign(1);
        host.StepSeconds(6f);
        // The order matters: the game must have started, the conversation must be read away, and
        // the HUD must accept input before Escape can open the pause panel.
        Assert.True(host.StepUntil(() => host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!._GameStarted, 5f));
        DialogueOut(host);
        var hud = host.Find(ObjectNames.UI)!.GetComponent<CanvasGroup>()!;
        Assert.True(host.StepUntil(() => hud.Interactable, 5f));

        host.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Assert.Equal(0f, host.Engine.Time.TimeScale);

        // The ring is up already (Enter read the conversation); the touch scheme and the keys by the ship
        // are the active ones, so their option buttons are greyed and skipped, and the pause button lies
        // under the panel's shade.
        Assert.True(FocusOf(host).RingShown);
        // The walk below starts from this button and comes back to it with the fifth press, which
        // shows that the focus stays inside the panel.
        Assert.Equal(PausePanelBuilder.ResumeButton, Focused(host));
        Assert.Equal(
            [PausePanelBuilder.RestartButton, PausePanelBuilder.LeaveButton, PausePanelBuilder.ControlsOptionButton2,
             PausePanelBuilder.KeysByScreenButton, PausePanelBuilder.ResumeButton],
            TabThrough(host, 5));
        host.PressKey(Key.Down);
        Assert.Equal(PausePanelBuilder.RestartButton, Focused(host));
        // Up returns from restart to resume, so Space resumes the battle and the time scale goes
        // back to 1.
        host.PressKey(Key.Up);
        host.PressKey(Key.Space);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void Space_pressed_again_after_the_conversation_presses_no_hidden_button_while_the_keys_sail()
    {
        using var host = GameFixture.Campaign(1);
        host.StepSeconds(6f);
        Assert.True(host.StepUntil(() => host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!._GameStarted, 5f));
        DialogueOut(host);
        var hud = host.Find(ObjectNames.UI)!.GetComponent<CanvasGroup>()!;
        Assert.True(host.StepUntil(() => hud.Interactable, 5f));

        // Space is pressed three times because a focus left on a hidden button might only react to
        // a later press. The time scale would fall to 0 if the pause panel opened.
        for (int i = 0; i < 3; i++)
        {
            host.PressKey(Key.Space);
            host.StepSeconds(0.3f);
            Assert.Equal(1f, host.Engine.Time.TimeScale); // the pause panel stayed shut
            Assert.False(FocusOf(host).RingShown);
        }

        // Tab asks for the HUD's buttons: from then on Space presses the one the ring shows.
        host.PressKey(Key.Tab);
        Assert.True(FocusOf(host).RingShown);
    }

    [Fact]
    public void Enter_on_a_graphics_choice_keeps_the_focus_on_it_and_a_second_enter_changes_nothing()
    {
        // The store holds no graphics setting yet, which is why starting from the title leads to
        // the graphics choice.
        using var host = MenuHost.Start(SceneNames.Title);
        host.StepSeconds(1f);
        host.PressKey(Key.Enter);          // start: the first launch asks for the graphics
        host.StepSeconds(1.5f);
        Assert.Equal(GraphicChoicePanelBuilder.ContinueButton, Focused(host));
        // Up from the continue button reaches the second choice, which is not stored until Enter
        // is pressed.
        host.PressKey(Key.Up);
        Assert.Equal(SettingPanelBuilder.GraphicButton(2), Focused(host));

        host.PressKey(Key.Enter);
        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.GraphicSetting));
        Assert.Equal(SettingPanelBuilder.GraphicButton(2), Focused(host));
        host.PressKey(Key.Enter);
        // Moving right changes only the focus, so the stored setting is still 2 while the third
        // button is focused.
        host.PressKey(Key.Right);
        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.GraphicSetting));
        Assert.Equal(SettingPanelBuilder.GraphicButton(3), Focused(host));
    }

    [Fact]
    public void Down_from_the_back_button_goes_to_the_first_row_below_it()
    {
        using var host = MenuHost.InMainmenu();
        host.PressKey(Key.Tab);
        host.PressKey(Key.Up);             // the settings button, over the main action
        host.PressKey(Key.Enter);
        host.StepSeconds(1f);
        // The limit of 30 presses keeps a broken focus order from looping forever; the check after
        // it then reports the failure.
        for (int i = 0; i < 30 && Focused(host) != MenuNames.BackButton; i++) host.PressKey(Key.Tab);
        Assert.Equal(MenuNames.BackButton, Focused(host));

        host.PressKey(Key.Down);
        Assert.Equal(SettingPanelBuilder.ControlsTab, Focused(host)); // GENERAL, the page shown, is inert
    }

    /// <summary>Reads the stage's opening conversation away with Enter, as a keyboard player would.</summary>
    internal static void DialogueOut(HeadlessHost host)
    {
        var story = host.Find(ObjectNames.StoryPanel)?.GetComponent<DialogueManager>();
        // Stops as soon as the conversation ends, or after 200 presses, about 40 s of game time.
        // If there is no story panel or nothing is being said, no key is pressed and the final
        // check passes.
        for (int i = 0; i < 200 && story is { _DialogueShowing: true }; i++)
        {
            host.PressKey(Key.Enter);
            host.StepSeconds(0.2f);
        }
        Assert.False(story is { _DialogueShowing: true });
    }
}
