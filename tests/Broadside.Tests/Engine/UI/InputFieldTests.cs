/*
 * Drives a text input field through a headless host and checks its text, focus, events and caret.
 * NamePanel builds the scene with a field, its text, placeholder and caret, plus an image
 * elsewhere to click on. Each test clicks the field to focus it, then feeds characters through
 * Type or keys through PressKey, and reads the result from the components. Typed text takes effect
 * only when a frame is stepped, so input and assertions must stay in that order.
 */
using System.Numerics;
using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Tests.Engine.UI;

public class InputFieldTests
{
    /// <summary>
    /// A characterLimit of 0 means no limit, as the rows with the whole of "Barbossa" show.
    /// </summary>
    static HeadlessHost NamePanel(int characterLimit) => UIFixture.Host(scene =>
    {
        var canvas = UIFactory.CreateCanvas(scene, "Canvas");
        var box = UIFactory.CreateImage(canvas.Transform, "Captain Name Input", new Vector2(600, 100), Color.White);
        var field = box.GameObject.AddComponent<InputField>();
        field.CharacterLimit = characterLimit;
        field.TextComponent = UIFactory.CreateText(box.Transform, "Captain Name Text", "", 40, new Vector2(580, 90));
        field.Placeholder = UIFactory.CreateText(box.Transform, "Placeholder", "Enter a name…", 40, new Vector2(580, 90));
        field.Caret = UIFactory.CreateImage(field.TextComponent.Transform, "Caret", new Vector2(4, 40), Color.White);
        // Placed 400 units from the canvas centre, well clear of the 100-high field, so that a
        // click on it lands outside the field.
        UIFactory.CreateImage(canvas.Transform, "Elsewhere", new Vector2(100, 100), Color.White).GameObject.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0, -400);
    });

    static void Type(HeadlessHost host, string text)
    {
        host.Input.FeedText(text);
        host.Step();
    }

    [Theory]
    [InlineData(0, "Barbossa", "Barbossa")]
    [InlineData(5, "Barbossa", "Barbo")]
    [InlineData(0, "Jack\bx", "Jacx")]       // a typed backspace removes one character
    [InlineData(0, "Ann\u0007e", "Anne")]    // control characters are ignored
    public void A_focused_field_takes_typed_text_up_to_its_limit(int limit, string typed, string expected)
    {
        using var host = NamePanel(limit);
        var field = host.Find("Captain Name Input")!.GetComponent<InputField>()!;
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);

        // Without focus the text must be dropped, not queued; otherwise it would appear in front
        // of the expected text after the click.
        Type(host, "ignored before focus");
        Assert.Equal("", field.Text);

        host.Click("Captain Name Input");
        Assert.True(field.IsFocused);
        Type(host, typed);

        Assert.Equal(expected, field.Text);
        Assert.Equal(expected, host.Find("Captain Name Text")!.GetComponent<Text>()!.Value);
        Assert.False(host.Find("Placeholder")!.GetComponent<Text>()!.Enabled);
        // Only the last event is compared, so the number of change events per frame is left open.
        Assert.Equal(expected, changes[^1]);
    }

    [Fact]
    public void Backspace_Enter_and_a_press_elsewhere_edit_and_end_the_edit()
    {
        using var host = NamePanel(0);
        var field = host.Find("Captain Name Input")!.GetComponent<InputField>()!;
        var ended = new List<string>();
        field.OnEndEdit.AddListener(ended.Add);

        host.Click("Captain Name Input");
        Type(host, "Drake");
        host.PressKey(Key.Backspace);
        Assert.Equal("Drak", field.Text);
        host.PressKey(Key.Enter);
        Assert.False(field.IsFocused);
        Assert.Equal(["Drak"], ended);

        // Focusing again must keep the old text and put the caret at its end, or the typed "e"
        // would not turn "Drak" into "Drake".
        host.Click("Captain Name Input");
        Type(host, "e");
        host.Click("Elsewhere");
        Assert.False(field.IsFocused);
        Assert.Equal(["Drak", "Drake"], ended);
        Type(host, "!");
        Assert.Equal("Drake", field.Text);
    }

    [Fact]
    public void The_arrows_home_and_end_move_the_caret_and_typing_backspace_and_delete_work_there()
    {
        using var host = NamePanel(6);
        var field = host.Find("Captain Name Input")!.GetComponent<InputField>()!;
        var caret = host.Find("Caret")!.GetComponent<RectTransform>()!;
        host.Click("Captain Name Input");
        Type(host, "Drke");
        float atEnd = caret.AnchoredPosition.X;

        // The caret index counts the characters before it: two steps left from 4 give 2, between
        // "r" and "k", where the "a" then goes in.
        host.PressKey(Key.Left);
        host.PressKey(Key.Left);
        Assert.Equal(2, field.CaretPosition);
        Assert.True(caret.AnchoredPosition.X < atEnd);
        Type(host, "a");
        Assert.Equal("Drake", field.Text);
        host.PressKey(Key.Home);
        // Delete removes the character after the caret, here the "D", whereas Backspace removes
        // the one before it.
        host.PressKey(Key.Delete);
        Assert.Equal("rake", field.Text);
        host.PressKey(Key.End);
        host.PressKey(Key.Backspace);
        // Backspace left "rak", so three more characters fit: "e", "d" and "X" go in, and "YZ" is
        // dropped.
        Type(host, "edXYZ");                       // stops at the limit of 6
        Assert.Equal("rakedX", field.Text);
    }

    [Fact]
    public void The_caret_blinks_after_the_last_letter_only_while_the_field_is_focused()
    {
        using var host = NamePanel(0);
        var field = host.Find("Captain Name Input")!.GetComponent<InputField>()!;
        var caret = host.Find("Caret")!.GetComponent<Image>()!;
        host.Step(40);
        Assert.False(caret.Enabled);

        host.Click("Captain Name Input");
        var seen = new List<bool>();
        // Sixty frames have to be long enough to catch the caret both shown and hidden.
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            seen.Add(caret.Enabled);
        }
        Assert.Contains(true, seen);
        Assert.Contains(false, seen);   // it blinks

        // Waits for a frame in which the caret is shown before reading its position, so the blink
        // phase cannot affect the measurement.
        float EndOfText()
        {
            host.StepUntil(() => caret.Enabled);
            return caret.GetComponent<RectTransform>()!.AnchoredPosition.X;
        }
        float empty = EndOfText();
        Type(host, "Ann");
        float three = EndOfText();
        Type(host, "e");
        float four = EndOfText();
        float placeholderWidth = host.Find("Placeholder")!.GetComponent<Text>()!.PreferredWidth;
        // The placeholder is centred, so its left edge lies half its width left of the middle, and
        // the caret must stand further left still.
        Assert.True(empty < -placeholderWidth / 2);   // an empty field's caret stands before the placeholder's words
        Assert.True(three > 0);
        // With letters 20 wide and a caret 4 wide, the caret stands at 30 + 2 = 32 after three
        // letters and 40 + 2 = 42 after four; 32 - 2 equals 3 * (42 - 32). This relies on the
        // letters being equally wide.
        Assert.Equal(three - field.CaretWidth / 2, 3 * (four - three), 2);   // centred text: half a character's width further on per letter

        host.PressKey(Key.Enter);
        host.Step(40);
        Assert.False(caret.Enabled);
    }
}
