/*
 * Presses the buttons of the real settings page in a headless main menu and checks where each
 * choice lands: in the profile store, in the engine's render, audio, time or screen state, and on
 * the page itself. The page shows the value in force as the button that cannot be pressed, so
 * Interactable being false means "chosen" throughout. InSettings opens the page for most tests;
 * those on the audio mix and the harbour look at the menu without it. Some choices act at once,
 * while the frame rate waits for the next scene.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

public class SettingPanelTests
{
    /// <summary>
    /// Opens the menu, presses the settings button and steps half a second before handing the host
    /// over. The optional callback sets up the profile, and the caller disposes the host.
    /// </summary>
    static HeadlessHost InSettings(Action<IProfileStore>? profile = null)
    {
        var host = MenuHost.InMainmenu(profile);
        Assert.True(host.Click(MenuNames.SettingButton));
        host.StepSeconds(0.5f);
        return host;
    }

    static Button ButtonNamed(HeadlessHost host, string name) => host.Find(name)!.GetComponent<Button>()!;

    [Fact]
    public void A_fresh_profile_starts_with_sound_and_music_on_quality_one_and_sixty_frames_and_those_buttons_taken()
    {
        using var host = InSettings();
        var store = host.Engine.Store;

        // Despite the key's name, 1 stands for sound on; switching the sound off stores 0.
        Assert.Equal(1, store.GetInt(ProfileKeys.AudioMute));
        Assert.Equal(1, store.GetInt(ProfileKeys.BGM));
        Assert.Equal(1, store.GetInt(ProfileKeys.GraphicSetting));
        Assert.Equal(60, store.GetInt(ProfileKeys.TargetFramerate));
        Assert.Equal(0f, host.Engine.Render.ShadowDistance);
        Assert.Equal("SOUND ON", host.Find(SettingPanelBuilder.SoundStatus)!.GetComponent<Text>()!.Value);
        Assert.False(ButtonNamed(host, SettingPanelBuilder.GraphicButton(1)).Interactable);
        Assert.True(ButtonNamed(host, SettingPanelBuilder.GraphicButton(2)).Interactable);
        // Frame rate buttons go by position and not by rate: the third is 60 frames, the first is
        // 30.
        Assert.False(ButtonNamed(host, SettingPanelBuilder.FramerateButton(3)).Interactable);
        Assert.True(ButtonNamed(host, SettingPanelBuilder.FramerateButton(2)).Interactable);
    }

    [Theory]
    [InlineData(1, 0f)]
    [InlineData(2, 500f)]
    [InlineData(3, 1000f)]
    public void A_quality_button_sets_the_shadow_distance_at_once_and_is_the_one_taken(int tier, float shadows)
    {
        // The profile starts on another quality, because the button of the one in force cannot be
        // pressed. Tier 1 therefore starts from 3, and tiers 2 and 3 start from 1.
        using var host = InSettings(store => store.SetInt(ProfileKeys.GraphicSetting, tier == 1 ? 3 : 1));

        Assert.True(host.Click(SettingPanelBuilder.GraphicButton(tier)));

        Assert.Equal(tier, host.Engine.Store.GetInt(ProfileKeys.GraphicSetting));
        Assert.Equal(shadows, host.Engine.Render.ShadowDistance);
        for (int other = 1; other <= 3; other++)
            Assert.Equal(other != tier, ButtonNamed(host, SettingPanelBuilder.GraphicButton(other)).Interactable);
    }

    [Fact]
    public void An_unknown_quality_counts_as_the_second()
    {
        using var host = InSettings();
        // Called directly, since the test needs a tier that none of the three buttons offers. The
        // store must then hold 2 and not 7, so the value is replaced before it is saved.
        host.Scene!.FindComponent<GraphicSettingController>(includeInactive: true)!.ChangeGraphicSetting(7);

        Assert.Equal(2, host.Engine.Store.GetInt(ProfileKeys.GraphicSetting));
        Assert.Equal(500f, host.Engine.Render.ShadowDistance);
    }

    [Fact]
    public void A_frame_rate_button_is_stored_and_the_next_scene_runs_at_it()
    {
        using var host = InSettings();

        Assert.True(host.Click(SettingPanelBuilder.FramerateButton(1)));
        Assert.Equal(30, host.Engine.Store.GetInt(ProfileKeys.TargetFramerate));
        Assert.False(ButtonNamed(host, SettingPanelBuilder.FramerateButton(1)).Interactable);
        // The stored rate is already 30 while the running scene keeps 60; the new rate is taken up
        // only by the scene loaded next.
        Assert.Equal(60, host.Engine.Time.TargetFrameRate);

        host.LoadScene(SceneNames.Mainmenu);
        host.Step();
        Assert.Equal(30, host.Engine.Time.TargetFrameRate);
    }

    [Fact]
    public void The_switches_flip_sound_and_music_and_remember_them()
    {
        using var host = InSettings();
        var music = host.Find(MusicPlayerBuilder.Name)!.GetComponent<BGMSource>()!;

        Assert.True(host.Click(SettingPanelBuilder.MusicSwitch));
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.BGM));
        Assert.True(music._IsMuted);
        // Music is silenced on its own source, whereas the sound switch below brings the
        // listener's volume to 0, which covers everything heard.
        Assert.Equal(0f, music.GetComponent<AudioSource>()!.Volume);
        Assert.Equal("BGM OFF", host.Find(SettingPanelBuilder.MusicStatus)!.GetComponent<Text>()!.Value);

        Assert.True(host.Click(SettingPanelBuilder.SoundSwitch));
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.AudioMute));
        Assert.Equal(0f, host.Engine.Audio.ListenerVolume);

        // A different scene is loaded to show that both switches are read back from the profile.
        // The music player is looked up again, as the earlier one belonged to the menu.
        host.LoadScene(SceneNames.Map(1));
        host.Step();
        Assert.Equal(0f, host.Engine.Audio.ListenerVolume);
        Assert.True(host.Find(MusicPlayerBuilder.Name)!.GetComponent<BGMSource>()!._IsMuted);
    }

    [Fact]
    public void Camera_follow_and_full_screen_show_the_state_in_force_as_the_choice_that_cannot_be_pressed()
    {
        using var host = InSettings();
        Assert.True(host.Click(SettingPanelBuilder.DisplayTab));
        Assert.False(ButtonNamed(host, SettingPanelBuilder.CameraFollowButton(false)).Interactable); // a fresh profile: OFF
        Assert.True(ButtonNamed(host, SettingPanelBuilder.CameraFollowButton(true)).Interactable);

        Assert.True(host.Click(SettingPanelBuilder.CameraFollowButton(true)));
        Assert.Equal(1, host.Engine.Store.GetInt(ProfileKeys.CameraFollowRotation));
        Assert.False(ButtonNamed(host, SettingPanelBuilder.CameraFollowButton(true)).Interactable);
        Assert.True(host.Click(SettingPanelBuilder.CameraFollowButton(false)));
        Assert.Equal(0, host.Engine.Store.GetInt(ProfileKeys.CameraFollowRotation));

        Assert.True(host.Click(SettingPanelBuilder.GeneralTab));
        Assert.False(ButtonNamed(host, SettingPanelBuilder.FullScreenButton(false)).Interactable);
        host.Engine.Screen.FullScreen = true; // F11 switched the window
        // The page has to notice within a frame a change that did not come from its own buttons.
        host.Step();
        Assert.False(ButtonNamed(host, SettingPanelBuilder.FullScreenButton(true)).Interactable);
        Assert.True(host.Click(SettingPanelBuilder.FullScreenButton(false)));
        Assert.False(host.Engine.Screen.FullScreenRequest);
    }

    [Fact]
    public void Sound_off_silences_the_music_in_the_mix_too()
    {
        using var folder = new TempFolder();
        // Records 12 seconds of the menu to a wave file and returns its loudest sample. Each call
        // has its own host and file, so the two runs share nothing but the folder.
        float Level(bool soundOn)
        {
            string wav = folder.File(soundOn ? "on.wav" : "off.wav");
            using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.AudioMute, soundOn ? 1 : 0));
            var mix = new MixedAudioOutput();
            // The writer has to be closed before Peak opens the same file, hence the inner block.
            using (var writer = new WavWriter(wav, mix.SampleRate))
            {
                mix.AddSink(writer);
                host.Engine.Audio.Output = mix;
                host.StepSeconds(12f); // the tune starts five seconds in and fades up
            }
            return Peak(wav);
        }

        float on = Level(soundOn: true);
        Assert.True(on > 0.05f, $"peak {on}");
        // Compared with exactly 0: a single sample other than silence would fail it.
        Assert.Equal(0f, Level(soundOn: false));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void The_harbour_shows_its_details_from_the_second_quality_on(int tier, bool shown)
    {
        using var host = MenuHost.InMainmenu(store => store.SetInt(ProfileKeys.GraphicSetting, tier));

        // The details object is there at every quality and merely inactive at the first, so the
        // search must include inactive objects.
        Assert.Equal(shown, host.Scene!.FindIncludingInactive(HarbourBackdrop.DetailsName)!.ActiveSelf);
    }

    /// <summary>
    /// Returns the loudest sample of a 16-bit wave file as a fraction of full scale, taking all
    /// channels together; a file without samples gives 0.
    /// </summary>
    static float Peak(string wav)
    {
        var bytes = File.ReadAllBytes(wav);
        int peak = 0;
        // Samples begin after the 44-byte header and take two bytes each, and i + 1 keeps an odd
        // last byte from being read. The cast to int matters: Math.Abs on a short of -32768 would
        // overflow.
        for (int i = 44; i + 1 < bytes.Length; i += 2) peak = Math.Max(peak, Math.Abs((int)BitConverter.ToInt16(bytes, i)));
        return peak / 32767f;
    }
}
