/*
 * Checks the effects and music volumes from the settings buttons through to the audio engine and
 * the saved profile. The stepper test clicks in one host, copies the two volume keys out to a
 * store that outlives it, and starts a second host from that store. The range test seeds a bad
 * value directly and reads what the engine plays at.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Game.Menus.Mainmenu;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Settings;

/// <summary>The effects and music volumes of the settings: stepped by tens, kept in the profile, read at the next start.</summary>
public class VolumeSettingTests
{
    static string Shown(HeadlessHost host, bool music) => host.Find(SettingPanelBuilder.VolumeText(music))!.GetComponent<Text>()!.Value;

    [Fact]
    public void The_steppers_move_each_bus_by_ten_within_its_ends_and_the_next_start_reads_them()
    {
        var store = new MemoryProfileStore();
        // The outer store is still empty, so this copy writes nothing and the menu starts on its
        // default of 100 %.
        using (var host = MenuHost.InMainmenu(s => Copy(store, s)))
        {
            Assert.True(host.Click(MenuNames.SettingButton));
            host.StepSeconds(0.5f);
            Assert.Equal("100 %", Shown(host, music: false));
            Assert.True(host.Click(SettingPanelBuilder.VolumeUpButton(music: false))); // already full: stays
            // Three steps down from 100 give 70; the extra press upwards before them must not have
            // counted.
            for (int i = 0; i < 3; i++) Assert.True(host.Click(SettingPanelBuilder.VolumeDownButton(music: false)));
            // Twelve steps down from 100 would reach -20, so the value has to stop at 0. The
            // single step up then gives 10, where an unbounded value would show -10.
            for (int i = 0; i < 12; i++) Assert.True(host.Click(SettingPanelBuilder.VolumeDownButton(music: true)));
            Assert.True(host.Click(SettingPanelBuilder.VolumeUpButton(music: true)));

            Assert.Equal("70 %", Shown(host, music: false));
            Assert.Equal("10 %", Shown(host, music: true));
            Assert.Equal(0.7f, host.Engine.Audio.EffectsVolume, 3);
            Assert.Equal(0.1f, host.Engine.Audio.MusicVolume, 3);
            Assert.Equal(1f, host.Engine.Audio.ListenerVolume); // the sound switch is apart from them
            // The values are taken out while the host is still alive, because the next start
            // builds its own store.
            Copy(host.Engine.Store, store);
        }
        Assert.Equal(70, store.GetInt(ProfileKeys.EffectsVolume));
        Assert.Equal(10, store.GetInt(ProfileKeys.MusicVolume));

        // A battle map is loaded instead of the menu, so the volumes must come from the start of
        // the game and not from opening the settings card.
        using var next = GameFixture.Load(SceneNames.Map(1), s => Copy(store, s));
        Assert.Equal(0.7f, next.Engine.Audio.EffectsVolume, 3);
        Assert.Equal(0.1f, next.Engine.Audio.MusicVolume, 3);
    }

    [Theory]
    [InlineData(-5)]
    [InlineData(250)]
    public void A_volume_out_of_range_in_the_profile_plays_at_full(int stored)
    {
        // Both bad values fall back to full volume. For -5 this differs from clamping, which would
        // give silence.
        using var host = GameFixture.Load(SceneNames.Map(1), s => s.SetInt(ProfileKeys.MusicVolume, stored));
        Assert.Equal(1f, host.Engine.Audio.MusicVolume);
    }

    static void Copy(IProfileStore from, IProfileStore to)
    {
        // A missing key stays missing in the target, so the game's own default still applies
        // there.
        foreach (var key in new[] { ProfileKeys.EffectsVolume, ProfileKeys.MusicVolume })
            if (from.HasKey(key)) to.SetInt(key, from.GetInt(key));
    }
}
