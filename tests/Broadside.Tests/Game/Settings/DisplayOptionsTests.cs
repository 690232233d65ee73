/*
 * Checks the display options from three sides: palette colours by measured difference and
 * contrast, the battle bars and particle effects that use the options, and clicks on the real
 * settings page. Battle tests hand the options they start with to the fixture as a callback on the
 * profile store. Sailing brings such a battle past its opening conversation to normal speed, so
 * that a change of window focus can be judged by the time scale and the pause panel.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Focus;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;
using static Broadside.Tests.Support.ColourVision;

namespace Broadside.Tests.Game.Settings;

/// <summary>The DISPLAY page's options: the colour-blind-safe palette, shake and flashes, pausing in the background.</summary>
public class DisplayOptionsTests
{
    static readonly Color Track = new(0.03f, 0.06f, 0.1f); // a bar's dark track over the sea, as it looks

    public static TheoryData<Kind> Eyes() => [Kind.Normal, Kind.Protanopia, Kind.Deuteranopia, Kind.Tritanopia];

    [Theory]
    [MemberData(nameof(Eyes))]
    public void The_safe_palette_keeps_friend_and_foe_and_what_was_lost_apart_for_every_eye(Kind eye)
    {
        var p = GamePalette.ColourBlindSafe;
        // Friend against foe must differ by more than 40, while a bar and its lost part need only
        // 25. The message prints the measured value, since the theory runs once for each kind of
        // sight.
        Assert.True(Difference(p.PlayerHealth, p.EnemyHealth, eye) > 40f, $"your bar and an enemy's: {Difference(p.PlayerHealth, p.EnemyHealth, eye):0}");
        Assert.True(Difference(p.PlayerHealth, p.PlayerHealthLost, eye) > 25f);
        Assert.True(Difference(p.EnemyHealth, p.EnemyHealthLost, eye) > 25f);
        Assert.True(Difference(p.DangerBadge, p.WantedBadge, eye) > 25f);
        Assert.True(Difference(p.PlayerHealth, p.Crew, eye) > 30f); // the two bars of your card
        foreach (var bar in new[] { p.PlayerHealth, p.EnemyHealth }) Assert.True(Difference(bar, Track, eye) > 40f);
    }

    [Fact]
    public void The_standard_colours_are_what_the_safe_palette_mends_and_its_badges_keep_white_words_readable()
    {
        var standard = GamePalette.Standard;
        // Asserts a shortfall on purpose: this pair stays under 25 here, while the safe palette
        // has to exceed 40 for the same pair and eye. Improving the standard colours would make
        // this line fail.
        Assert.True(Difference(standard.PlayerHealth, standard.EnemyHealth, Kind.Deuteranopia) < 25f); // green and red run together
        foreach (var badge in new[] { GamePalette.ColourBlindSafe.DangerBadge, GamePalette.ColourBlindSafe.WantedBadge })
            Assert.True(Contrast(badge, Color.White) >= 4.5f, $"contrast {Contrast(badge, Color.White):0.0}");
    }

    [Fact]
    public void With_the_safe_palette_chosen_the_battles_bars_take_its_colours()
    {
        using var host = GameFixture.Campaign(1, store => ViewOptions.Set(store, ProfileKeys.ColourPalette, true));
        host.StepSeconds(1f);
        Assert.Equal(GamePalette.ColourBlindSafe.PlayerHealth, host.Find(BattleHudNames.HealthPointBar)!.GetComponent<Image>()!.Color);
        // An enemy may have no descendant of this name, so the first bar found is taken. If no
        // enemy has one, First throws and the test fails.
        var enemyBar = host.Scene!.FindAllWithTag(Tags.Enemy).Select(e => e.Transform.FindDescendant("Enemy Health Point Bar"))
            .First(bar => bar != null)!;
        Assert.Equal(GamePalette.ColourBlindSafe.EnemyHealth, enemyBar.GameObject.GetComponent<Image>()!.Color);
    }

    [Fact]
    public void The_display_page_writes_each_option_and_shows_the_one_in_force()
    {
        using var host = MenuHost.InMainmenu();
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(1f);
        Assert.True(host.Click(SettingPanelBuilder.DisplayTab));
        host.Step();
        var store = host.Engine.Store;
        Assert.True(ViewOptions.CameraShake(store) && ViewOptions.ScreenFlashes(store) && ViewOptions.PauseInBackground(store));
        Assert.False(ViewOptions.ColourBlindPalette(store));

        // Each press is the opposite of the fresh profile's value checked above. The palette
        // starts off, so its button is pressed with true, the other three with false.
        foreach (var off in new[] { DisplayPageBuilder.ShakeButton(false), DisplayPageBuilder.FlashesButton(false), DisplayPageBuilder.PauseButton(false), DisplayPageBuilder.PaletteButton(true) })
        {
            Assert.True(host.Click(off));
            // The page marks the value in force by making its button impossible to press.
            Assert.False(host.Find(off)!.GetComponent<Button>()!.Interactable);
        }
        Assert.False(ViewOptions.CameraShake(store) || ViewOptions.ScreenFlashes(store) || ViewOptions.PauseInBackground(store));
        Assert.True(ViewOptions.ColourBlindPalette(store));
        // The choice must reach the engine's screen as well as the store, because that flag is
        // what tones down a particle effect when it plays.
        Assert.False(host.Engine.Screen.FlashesEnabled);
    }

    [Fact]
    public void With_flashes_off_an_explosion_plays_toned_down()
    {
        using var host = Fixture.Scene(scene =>
        {
            var fx = scene.CreateObject("Blast").AddComponent<ParticleEffect>();
            fx.ApplyPreset(ParticlePreset.Explosion);
            // Keeps the burst from starting by itself, so that the only play comes after the
            // flashes are switched off.
            fx.PlayOnAwake = false;
        });
        var blast = host.Find("Blast")!.GetComponent<ParticleEffect>()!;
        int full = blast.Burst;
        host.Engine.Screen.FlashesEnabled = false;
        blast.Play();
        Assert.False(blast.Additive);
        // Integer division rounds the limit down: a full burst of 25 would allow 12 particles.
        Assert.True(blast.AliveCount <= full / 2);
    }

    /// <summary>
    /// Gives a battle under way: it waits up to 10 seconds for the opening conversation, ends it,
    /// then waits up to 5 more for play to start. The caller owns the host and disposes it.
    /// </summary>
    static HeadlessHost Sailing(Action<IProfileStore>? profile = null)
    {
        var host = GameFixture.Campaign(1, profile);
        var story = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(host.StepUntil(() => story._DialogueShowing, 10f));
        FocusOrderTests.DialogueOut(host);
        // Both conditions are needed: the conversation holds the time scale far below 1, and the
        // pause panel keeps its own flag for a started game.
        Assert.True(host.StepUntil(() => host.Engine.Time.TimeScale == 1f && host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!._GameStarted, 5f));
        return host;
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 1f)]
    public void A_battle_pauses_when_the_window_loses_the_focus_unless_turned_off(bool pauseInBackground, float timeScale)
    {
        using var host = Sailing(store => ViewOptions.Set(store, ProfileKeys.PauseInBackground, pauseInBackground));
        host.Engine.Screen.HasFocus = false;
        host.Step(2);
        Assert.Equal(timeScale, host.Engine.Time.TimeScale);
        // With the option on, the panel opens and the time scale falls to 0. With it off, the
        // panel stays shut and the scale stays 1.
        Assert.Equal(pauseInBackground, host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!.IsPanelOn);
        host.Engine.Screen.HasFocus = true; // coming back leaves it as it was
        host.Step(2);
        Assert.Equal(timeScale, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void Focus_lost_during_the_opening_conversation_pauses_once_the_battle_runs_again()
    {
        using var host = GameFixture.Campaign(1);
        var story = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        Assert.True(host.StepUntil(() => story._DialogueShowing, 10f));
        host.Engine.Screen.HasFocus = false;
        var pause = host.Find(PausePanelBuilder.Name)!.GetComponent<PausePanel>()!;
        Assert.False(pause.IsPanelOn);
        FocusOrderTests.DialogueOut(host);
        // The focus is never given back, so the pause has to follow from a loss that happened
        // while the conversation was still showing.
        Assert.True(host.StepUntil(() => pause.IsPanelOn, 10f));
        Assert.Equal(0f, host.Engine.Time.TimeScale);
    }
}
