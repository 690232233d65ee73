/*
 * Checks how the window mode is chosen at launch and how a switch is remembered, using only a
 * memory store and no running game.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Settings;

public class FullScreenSettingTests
{
    /// <summary>
    /// The full screen request ranks first, then a window size, then the stored choice. The last
    /// row shows the first two in conflict: a window size alone would open a window, so full screen
    /// wins.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, false)] // a fresh profile opens a window
    [InlineData(1, false, false, true)]     // left full screen last time
    [InlineData(0, false, false, false)]
    [InlineData(1, false, true, false)]     // a --window size wins over the stored choice
    [InlineData(0, true, false, true)]      // --fullscreen asks for it outright
    [InlineData(1, true, true, true)]
    public void The_window_opens_the_way_the_last_launch_left_it_unless_the_command_line_says_otherwise(int? stored, bool fullScreenAsked, bool windowSizeAsked, bool opensFullScreen)
    {
        var store = new MemoryProfileStore();
        // Null leaves the key unwritten, which is different from a stored 0 even though both open
        // a window.
        if (stored is int value) store.SetInt(ProfileKeys.FullScreen, value);

        Assert.Equal(opensFullScreen, FullScreenSetting.OpensFullScreen(store, fullScreenAsked, windowSizeAsked));
    }

    [Fact]
    public void A_switch_is_stored_at_once_and_read_back_by_the_next_launch()
    {
        var store = new MemoryProfileStore();

        FullScreenSetting.Remember(store, true);
        // Neither option is given, so the answer can come only from the store.
        Assert.True(FullScreenSetting.OpensFullScreen(store, fullScreenAsked: false, windowSizeAsked: false));

        FullScreenSetting.Remember(store, false);
        Assert.False(FullScreenSetting.OpensFullScreen(store, fullScreenAsked: false, windowSizeAsked: false));
    }
}
