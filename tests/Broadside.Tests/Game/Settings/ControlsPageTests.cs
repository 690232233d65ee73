/*
 * Drives the CONTROLS page of the settings by clicks and key presses, then checks its labels, the
 * stored value and how steering, button focus and the help texts follow the bindings.
 * OnControlsPage takes a host from the main menu to the page, while Label and Status read what it
 * shows. OnFile opens a profile on disk, so one host can read what an earlier one saved. Bindings
 * are stored as serialized text under ProfileKeys.ControlBindings, and that key is absent after a
 * cancel or a reset.
 */
using System.Numerics;
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Focus;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The CONTROLS page as a player uses it, and what the rest of the game makes of its bindings.</summary>
public class ControlsPageTests
{
    /// <summary>
    /// Expects a host in the main menu and returns the same one, which the caller still has to
    /// dispose. The second of stepping gives the settings panel time to open before its tab is
    /// clicked.
    /// </summary>
    static HeadlessHost OnControlsPage(HeadlessHost host)
    {
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(SettingPanelBuilder.ControlsTab));
        host.Step();
        return host;
    }

    static string Label(HeadlessHost host, string button) => MenuWidgets.LabelOf(host.Find(button)!.GetComponent<Button>()!).Value;

    static string Status(HeadlessHost host) => host.Find(ControlsPageBuilder.StatusText)!.GetComponent<Text>()!.Value;

    /// <summary>
    /// The callback writes to the store before the host exists, so the scene loads with those
    /// values. Whatever else the file already holds stays in place.
    /// </summary>
    static HeadlessHost OnFile(string path, string scene, Action<IProfileStore>? profile = null)
    {
        var store = new SqliteProfileStore(path, new GameLog { Quiet = true });
        profile?.Invoke(store);
        var host = new HeadlessHost(new HeadlessOptions { Seed = 1, Store = store, Setup = GameContent.Register });
        host.LoadScene(scene);
        host.Step();
        return host;
    }

    [Fact]
    public void A_key_rebound_on_the_page_steers_after_the_game_starts_again_on_the_same_profile()
    {
        using var folder = new TempFolder();
        string profile = folder.File("profile.db");
        // The block disposes this host before the battle opens the same file, so the new key can
        // reach the battle only through the disk.
        using (var menu = OnFile(profile, SceneNames.Mainmenu, MenuHost.Captain))
        {
            menu.StepSeconds(1.5f);
            OnControlsPage(menu);
            // The click only starts the wait; the next key pressed becomes the binding. UP remains
            // in the label because the arrow keeps steering beside the bound key.
            Assert.True(menu.Click(ControlsPageBuilder.KeyButton(ControlAction.SteerAhead)));
            Assert.Equal(ControlsRebindPage.WaitingLabel, Label(menu, ControlsPageBuilder.KeyButton(ControlAction.SteerAhead)));
            menu.PressKey(Key.I);
            Assert.Equal("I / UP", Label(menu, ControlsPageBuilder.KeyButton(ControlAction.SteerAhead)));
        }
        // Another profile played in between: what the next start knows comes from the file alone.
        using (var title = GameFixture.Load(SceneNames.Title)) Assert.Equal(Key.W, ControlBindingsSetting.Current(title.Engine).KeyOf(ControlAction.SteerAhead));

        // Only the mode and stage are added here; the binding is the one the menu saved.
        using var battle = OnFile(profile, SceneNames.Map(1), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, 1);
            store.SetInt(ProfileKeys.PlayingStage, 1);
        });
        var story = battle.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        // The opening story has to be talked through and the time scale be back at 1 before a held
        // key can be expected to steer.
        Assert.True(battle.StepUntil(() => story._DialogueShowing, 10f));
        FocusOrderTests.DialogueOut(battle);
        Assert.True(battle.StepUntil(() => battle.Engine.Time.TimeScale == 1f, 5f));

        var ship = battle.Scene!.FindWithTag(Tags.Player)!;
        var target = ship.GetComponent<PlayerMoving>()!._PlayerTarget!.Transform;
        // Puts the steering target on the ship, holds the key for one frame and returns how far
        // the target then lies from the ship on screen. Placing it anew each time keeps the two
        // calls independent. Y grows downwards, so steering up gives a negative Y, and a key that
        // does not steer gives zero.
        Vector2 TargetOnScreen(Key key)
        {
            target.Position = ship.Transform.Position;
            battle.HoldKey(key, true);
            battle.Step();
            battle.HoldKey(key, false);
            var camera = Broadside.Engine.Camera.Main(battle.Engine)!;
            var t = camera.WorldToScreenPoint(target.Position);
            var s = camera.WorldToScreenPoint(ship.Transform.Position);
            return new Vector2(t.X - s.X, t.Y - s.Y);
        }
        Assert.True(TargetOnScreen(Key.I).Y < -10f, "I did not steer up the screen");
        Assert.Equal(Vector2.Zero, TargetOnScreen(Key.W)); // W is free now
    }

    [Fact]
    public void Escape_cancels_a_rebinding_without_leaving_the_settings_and_a_swap_is_told()
    {
        using var host = OnControlsPage(MenuHost.InMainmenu());
        Assert.True(host.Click(ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));
        host.PressKey(Key.Escape);
        Assert.Equal("Q", Label(host, ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));
        Assert.StartsWith("Cancelled", Status(host));
        // The same Escape must not also act as Back and close the settings.
        Assert.Equal(MenuNames.SettingPanel, host.Menu()._CurrentPanelName);
        // A cancelled rebinding writes nothing to the profile.
        Assert.False(host.Engine.Store.HasKey(ProfileKeys.ControlBindings));

        Assert.True(host.Click(ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));
        // E belongs to FireRight, so the two actions trade keys and both labels change.
        host.PressKey(Key.E);
        Assert.Equal("E", Label(host, ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));
        Assert.Equal("Q", Label(host, ControlsPageBuilder.KeyButton(ControlAction.FireRight)));
        Assert.Contains("swapped", Status(host));

        Assert.True(host.Click(ControlsPageBuilder.KeyButton(ControlAction.CameraView)));
        // The arrow is refused, so C stays on the button and the status names the action that
        // keeps the key.
        host.PressKey(Key.Up);
        Assert.Equal("C", Label(host, ControlsPageBuilder.KeyButton(ControlAction.CameraView)));
        Assert.Contains("kept for STEER AHEAD", Status(host));

        Assert.True(host.Click(ControlsPageBuilder.ResetButton));
        Assert.Equal("Q", Label(host, ControlsPageBuilder.KeyButton(ControlAction.FireLeft)));
        // Resetting removes the stored value instead of saving the defaults as text.
        Assert.False(host.Engine.Store.HasKey(ProfileKeys.ControlBindings));
    }

    [Fact]
    public void A_pad_button_is_learnt_from_the_pad_and_then_presses_the_focused_button()
    {
        using var host = OnControlsPage(MenuHost.InMainmenu());
        Assert.True(host.Click(ControlsPageBuilder.PadButton(ControlAction.PressButton)));
        // The trigger belonged to Powerup3, which therefore takes over the button shown as A.
        host.PressPad(PadButton.RightTrigger);
        Assert.Equal("RT", Label(host, ControlsPageBuilder.PadButton(ControlAction.PressButton)));
        Assert.Equal("A", Label(host, ControlsPageBuilder.PadButton(ControlAction.Powerup3))); // swapped with the third power-up
        // The focus system follows the new binding at once, without a scene being loaded.
        Assert.Equal(PadButton.RightTrigger, UIFocusSystem.Of(host.Engine)!.PressPadButton);
    }

    [Fact]
    public void A_broken_stored_value_gives_the_default_keys_with_one_warning()
    {
        var log = new GameLog { Quiet = true };
        // The text holds one well-formed entry but lacks the other actions, so the value is
        // rejected as a whole and the defaults apply.
        using var host = GameFixture.Load(SceneNames.Title, store => store.SetString(ProfileKeys.ControlBindings, "FireLeft=Q"), log: log);
        host.Step();
        Assert.Equal(ControlBindings.Defaults(), ControlBindingsSetting.Current(host.Engine));
        int warnings = log.WarningCount;
        Assert.Equal(1, warnings);
        host.LoadScene(SceneNames.Title); // read again on the next scene: no second warning for the same value
        host.Step();
        Assert.Equal(warnings, log.WarningCount);
    }

    [Fact]
    public void The_pause_card_and_the_tutorial_name_the_keys_as_bound()
    {
        // No page is involved here: the set is changed in memory and Bound stores its text before
        // each scene loads.
        var bindings = ControlBindings.Defaults();
        bindings.BindKey(ControlAction.SteerAhead, Key.I);
        bindings.BindKey(ControlAction.SteerLeft, Key.J);
        bindings.BindKey(ControlAction.FireLeft, Key.U);
        void Bound(IProfileStore store) => store.SetString(ProfileKeys.ControlBindings, bindings.Serialize());

        using (var battle = GameFixture.Campaign(1, Bound))
        {
            battle.Step();
            var card = battle.Find(PausePanelBuilder.ControlsCard)!.GetComponent<ControlsCardText>()!;
            Assert.StartsWith("I J S D", card._KeyTexts[0]!.Value);
            Assert.StartsWith("U / E", card._KeyTexts[1]!.Value);
        }
        using var tutorial = GameFixture.Load(SceneNames.MapTutorial, Bound);
        tutorial.Step();
        var lines = tutorial.Find(ObjectNames.TutorialPanel)!.GetComponent<Tutorial>()!._MainDialogue.Lines;
        Assert.Contains(lines, line => line.Contains("use IJSD,"));
        // The placeholder must be replaced in all the lines, not only in the one that names IJSD.
        Assert.DoesNotContain(lines, line => line.Contains(TutorialScript.SteerKeysToken));
    }
}
