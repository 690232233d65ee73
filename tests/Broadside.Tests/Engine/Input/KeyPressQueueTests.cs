/*
 * Checks how key presses fed through a queue combine with the held state set by SetKey. KeyCounter
 * reads the input in EarlyUpdate, as a game system would, and tallies full-screen toggles, back
 * presses and Enter presses; the tests feed keys, step the host and compare the tallies. A queued
 * press counts even when the key is never seen held.
 */
using Broadside.Engine;
using Broadside.Tests.Support;

namespace Broadside.Tests.Engine.Input;

/// <summary>The window's queue of presses reaches every key the game reads, not only the back key.</summary>
public class KeyPressQueueTests
{
    sealed class KeyCounter(GameEngine engine) : IEngineSystem
    {
        public int FullScreenToggles, BackPresses, EnterDowns;

        public void EarlyUpdate()
        {
            var input = engine.Input;
            if (input.FullScreenTogglePressed) FullScreenToggles++;
            if (input.BackPressed) BackPresses++;
            if (input.GetKeyDown(Key.Enter)) EnterDowns++;
        }
    }

    static (HeadlessHost Host, KeyCounter Counter) Start()
    {
        var host = Fixture.Scene(scene => scene.CreateObject("Empty"));
        var counter = new KeyCounter(host.Engine);
        host.Engine.AddSystem(counter);
        return (host, counter);
    }

    [Theory]
    [InlineData(Key.F11)]
    [InlineData(Key.Escape)]
    [InlineData(Key.Enter)]
    public void Four_quick_taps_between_frames_count_four_times(Key key)
    {
        var (host, counter) = Start();
        using var _ = host;
        for (int i = 0; i < 4; i++)
        {
            host.Input.FeedKeyPress(key); // pressed and released before the frame read the keyboard
            host.Step();
            // The tap has produced its press, yet the key does not read as held.
            Assert.False(host.Input.GetKey(key));
            host.Step();
        }
        // The default arm stands for Enter, the one remaining key in the test data.
        int counted = key switch { Key.F11 => counter.FullScreenToggles, Key.Escape => counter.BackPresses, _ => counter.EnterDowns };
        Assert.Equal(4, counted);
    }

    [Fact]
    public void A_press_seen_both_held_and_queued_counts_once_and_a_repress_while_held_counts_again()
    {
        var (host, counter) = Start();
        using var _ = host;
        host.Input.SetKey(Key.F11, true);
        // The same press arrives both ways here and must be merged into one.
        host.Input.FeedKeyPress(Key.F11);
        host.Step();
        Assert.Equal(1, counter.FullScreenToggles);

        // The key stays held with nothing queued, so no new press is due.
        host.Step(2);
        Assert.Equal(1, counter.FullScreenToggles);

        host.Input.FeedKeyPress(Key.F11); // released and pressed again between two frames: still held
        host.Step();
        Assert.Equal(2, counter.FullScreenToggles);
        Assert.True(host.Input.GetKey(Key.F11));
    }

    [Fact]
    public void Alt_and_a_tapped_enter_toggle_full_screen_but_enter_alone_does_not()
    {
        var (host, counter) = Start();
        using var _ = host;
        host.Input.FeedKeyPress(Key.Enter);
        host.Step();
        Assert.Equal(0, counter.FullScreenToggles);

        host.Input.SetKey(Key.LeftAlt, true);
        host.Input.FeedKeyPress(Key.Enter);
        host.Step();
        Assert.Equal(1, counter.FullScreenToggles);
        // The Enter that toggles full screen still counts as an ordinary Enter press, so the two
        // taps give 2.
        Assert.Equal(2, counter.EnterDowns);
    }
}
