/*
 * Checks the rules ControlBindings keeps when a key or pad button is rebound and when a stored
 * text is parsed. Each test starts from a fresh Defaults set. A bind changes that set in place and
 * returns an outcome; Serialize turns the set into text, and Parse gives back a set, or null with
 * a problem. KeyCases and BrokenValues feed the two theories.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Tests.Game.Settings;

/// <summary>The bindings as data: what a rebinding does, and what a stored value must be to be believed.</summary>
public class ControlBindingsTests
{
    /// <summary>
    /// The rows depend on the default keys: FireLeft on Q, FireRight on E, SteerAhead on W and
    /// SteerRight on D. Asking for E on FireLeft therefore hands Q to FireRight. Where no other
    /// action moves, the last column is Key.None and is not checked.
    /// </summary>
    public static TheoryData<ControlAction, Key, RebindResult, ControlAction?, Key> KeyCases() => new()
    {
        // action, new key, result, the other action that moved, and the key the other action ends up with
        { ControlAction.FireLeft, Key.F, RebindResult.Bound, null, Key.None },
        { ControlAction.FireLeft, Key.E, RebindResult.Swapped, ControlAction.FireRight, Key.Q },
        { ControlAction.SteerAhead, Key.D, RebindResult.Swapped, ControlAction.SteerRight, Key.W },
        { ControlAction.FireLeft, Key.Q, RebindResult.Unchanged, null, Key.None },
        { ControlAction.FireLeft, Key.Up, RebindResult.Refused, null, Key.None },      // the arrows stay with steering
        { ControlAction.CameraView, Key.Space, RebindResult.Refused, null, Key.None }, // Space always presses the focused button
        { ControlAction.FireLeft, Key.Escape, RebindResult.Refused, null, Key.None },
        { ControlAction.FireLeft, Key.LeftShift, RebindResult.Refused, null, Key.None },
        { ControlAction.Pause, Key.P, RebindResult.Refused, null, Key.None },          // pausing keeps Escape
    };

    [Theory]
    [MemberData(nameof(KeyCases))]
    public void A_new_key_is_bound_swapped_with_its_owner_or_refused(ControlAction action, Key key, RebindResult result, ControlAction? other, Key otherKey)
    {
        var bindings = ControlBindings.Defaults();
        // Read before the bind, because BindKey changes the set itself.
        var before = bindings.KeyOf(action);
        var outcome = bindings.BindKey(action, key);

        Assert.Equal(result, outcome.Result);
        Assert.Equal(other, outcome.Other);
        // When nothing changed, the action must still have its former key: a refused Up leaves
        // FireLeft on Q.
        Assert.Equal(outcome.Changed ? key : before, bindings.KeyOf(action));
        if (other is { } moved) Assert.Equal(otherKey, bindings.KeyOf(moved));
        Assert.NotNull(ControlBindings.Parse(bindings.Serialize(), out _)); // whatever happened, the result is a sound value
    }

    [Fact]
    public void Pad_buttons_swap_the_same_way_and_the_d_pad_and_the_stick_stay_where_they_are()
    {
        var bindings = ControlBindings.Defaults();
        // South belongs to PressButton by default, so that action receives FireLeft's LeftBumper
        // in return.
        var swap = bindings.BindPad(ControlAction.FireLeft, PadButton.South);
        Assert.Equal(RebindResult.Swapped, swap.Result);
        Assert.Equal(PadButton.South, bindings.PadOf(ControlAction.FireLeft));
        Assert.Equal(PadButton.LeftBumper, bindings.PadOf(ControlAction.PressButton));

        // Two different refusals: DPadUp cannot be given to an action, and the SteerAhead row
        // takes no pad button. The last check shows that CameraView kept North through both.
        Assert.Equal(RebindResult.Refused, bindings.BindPad(ControlAction.CameraView, PadButton.DPadUp).Result);
        Assert.Equal(RebindResult.Refused, bindings.BindPad(ControlAction.SteerAhead, PadButton.North).Result);
        Assert.Equal(PadButton.North, bindings.PadOf(ControlAction.CameraView));
    }

    [Fact]
    public void A_changed_set_is_read_back_as_it_was_written()
    {
        // Keys and a pad button are both changed, so both halves of an entry are written and read.
        var bindings = ControlBindings.Defaults();
        bindings.BindKey(ControlAction.SteerAhead, Key.I);
        bindings.BindKey(ControlAction.PressButton, Key.F);
        bindings.BindPad(ControlAction.Back, PadButton.Select);

        var read = ControlBindings.Parse(bindings.Serialize(), out var problem);

        // Assert.True is used so that a failure prints the problem Parse reported.
        Assert.True(read != null, problem);
        // These are two separate instances, so the comparison has to go by content. The lines
        // below check two changed entries directly.
        Assert.Equal(bindings, read);
        Assert.Equal(Key.I, read!.KeyOf(ControlAction.SteerAhead));
        Assert.Equal(PadButton.Select, read.PadOf(ControlAction.Back));
    }

    /// <summary>
    /// Each row spoils the valid default text in one way. Entries look like FireLeft=Q,LeftBumper
    /// and are joined by semicolons. Replace returns the text unchanged when it finds no match, and
    /// the theory then fails because the text parses, so these strings must follow any change to
    /// the defaults or the format. The number and blank rows matter because .NET's Enum.TryParse
    /// accepts both "17" and " Q".
    /// </summary>
    public static TheoryData<string, Func<string, string>> BrokenValues() => new()
    {
        { "empty", _ => "" },
        { "not a list", _ => "hello" },
        { "an action left out", s => s[(s.IndexOf(';') + 1)..] },
        { "an action twice", s => s + ";" + s[..s.IndexOf(';')] },
        { "an unknown action", s => s.Replace("FireLeft=", "FireUp=") },
        { "a key that does not exist", s => s.Replace("FireLeft=Q", "FireLeft=Banana") },
        { "a key given as a number", s => s.Replace("FireLeft=Q", "FireLeft=17") },
        { "two actions on one key", s => s.Replace("FireLeft=Q", "FireLeft=E") },
        { "a fixed key bound", s => s.Replace("FireLeft=Q", "FireLeft=Up") },
        { "Escape bound", s => s.Replace("FireLeft=Q", "FireLeft=Escape") },
        { "a pad button twice", s => s.Replace("FireLeft=Q,LeftBumper", "FireLeft=Q,RightBumper") },
        { "the d-pad bound", s => s.Replace("FireLeft=Q,LeftBumper", "FireLeft=Q,DPadUp") },
        { "a pad button on the stick's row", s => s.Replace("SteerAhead=W,None", "SteerAhead=W,Select") },
        { "a key on a row that has none", s => s.Replace("Pause=None", "Pause=P") },
        { "blanks around a name", s => s.Replace("FireLeft=Q", "FireLeft= Q") },
    };

    [Theory]
    [MemberData(nameof(BrokenValues))]
    public void A_broken_stored_value_is_not_believed(string what, Func<string, string> spoil)
    {
        string text = spoil(ControlBindings.Defaults().Serialize());
        // The row's name serves only this failure message, next to the spoiled text.
        Assert.True(ControlBindings.Parse(text, out var problem) == null, $"{what}: '{text}' was taken");
        Assert.False(string.IsNullOrEmpty(problem));
    }
}
