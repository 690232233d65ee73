/*
 * Exercises the dialogue box inside a loaded campaign battle: typing, moving on, changing speaker,
 * skipping and its effect on game speed and the HUD. Battle supplies the host and the box with the
 * stage's opening emptied, and Conversation supplies four sentences of which the tests play 1 to
 * 3. Progress is read from the number of visible letters, because the text component holds the
 * whole line from the start. The tests call the button handlers directly, apart from one that
 * clicks the real button.
 */
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

public class DialogueManagerTests
{
    /// <summary>
    /// _ChracterLine gives, for each sentence, the index of its speaker in _CharacterName: sentence
    /// 3 has 2, so SAILOR DUM says it. Sentence 0 is an empty filler, which is why play starts at
    /// 1.
    /// </summary>
    static Dialogue Conversation() => new()
    {
        _CharacterName = ["CAPTAIN ANN", "CAPTAIN YUTH", "SAILOR DUM"],
        _Sentences = ["", "Hoist the sails and make ready to leave harbour.", "Quickly now, the tide will not wait for us.", "Aye, Captain!"],
        _ChracterLine = [0, 0, 0, 2],
    };

    /// <summary>
    /// The opening has to be replaced before the stage plays it, because a running conversation
    /// would make the box drop the test's own. The caller must dispose the host, hence the discard
    /// with using in the tests.
    /// </summary>
    static (Broadside.Engine.HeadlessHost Host, DialogueManager Box) Battle()
    {
        var host = GameFixture.Campaign(2);
        host.Step();
        // Without the stage's own opening, only the test's conversation plays.
        host.Find(ObjectNames.StoryPanel)!.GetComponent<StoryController>()!._StartDialogue = new Dialogue();
        return (host, host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!);
    }

    // What the player reads: the letters typed out so far.
    static string Shown(Text text) => text.AllVisible ? text.Value : text.Value[..text.VisibleCharacters];

    [Fact]
    public void Next_first_completes_the_typing_line_then_moves_on_and_a_change_of_speaker_flips_the_side()
    {
        var (host, box) = Battle();
        using var _ = host;
        var talk = Conversation();
        box.StartDialogue(talk, 1, 3);
        // Three steps are few enough to catch the line half typed, with between 1 and 5 letters
        // visible.
        host.Step(3);

        string typed = Shown(box._DialogueText!);
        Assert.InRange(typed.Length, 1, 5);
        Assert.StartsWith(typed, talk._Sentences[1]);
        Assert.Equal("CAPTAIN ANN", box._NameText!.Value);
        bool captainSide = box._CurrentDialogueIsLeftSide;
        Assert.False(captainSide); // the first speaker takes the right-hand box
        Assert.True(box._CharacterModel[0]!.ActiveSelf);

        box.NextButtonOnClick();
        Assert.Equal(talk._Sentences[1], Shown(box._DialogueText!));
        // More steps after completion must not restart the typing or hide letters again.
        host.Step(3);
        Assert.Equal(talk._Sentences[1], Shown(box._DialogueText!));

        box.NextButtonOnClick();
        // The line has 43 characters, so 200 steps leave ample time for it to finish without a
        // press.
        host.Step(200);
        Assert.Equal(talk._Sentences[2], Shown(box._DialogueText!)); // typed out in full, letter by letter
        Assert.Equal(captainSide, box._CurrentDialogueIsLeftSide); // same speaker, same side

        box.NextButtonOnClick();
        host.Step();
        // Speaker index 0 gives way to 2 here, and that change is what flips the side.
        Assert.NotEqual(captainSide, box._CurrentDialogueIsLeftSide);
        Assert.Equal("SAILOR DUM", box._NameText!.Value);
        Assert.True(box._CharacterModel[2]!.ActiveSelf);
        Assert.False(box._CharacterModel[0]!.ActiveSelf);

        // The first press completes the last line, which is still being typed. The second moves
        // past sentence 3, the end of the range, and so closes the box.
        box.NextButtonOnClick();
        box.NextButtonOnClick();
        Assert.False(box._DialogueShowing);
        Assert.Equal(1f, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void A_conversation_slows_the_game_and_hides_the_hud_until_it_ends()
    {
        var (host, box) = Battle();
        using var _ = host;
        var hud = host.Find(ObjectNames.UI)!.GetComponent<CanvasGroup>()!;
        host.StepSeconds(6f); // past the start countdown
        Assert.Equal(1f, hud.Alpha);

        box.StartDialogue(Conversation(), 1, 3);
        // Thirty steps let the fades finish: the HUD has to reach exactly 0 and the story panel
        // exactly 1.
        host.Step(30);
        Assert.Equal(DialogueManager.DialogueTimeScale, host.Engine.Time.TimeScale);
        Assert.Equal(0f, hud.Alpha);
        Assert.Equal(1f, host.Find(ObjectNames.StoryPanel)!.GetComponent<CanvasGroup>()!.Alpha);

        box.SkipButtonOnClick();
        Assert.False(box._DialogueShowing);
        // Normal speed returns within the skip call, whereas the HUD and the panel need the
        // following second to fade.
        Assert.Equal(1f, host.Engine.Time.TimeScale);
        host.StepSeconds(1f);
        Assert.Equal(1f, hud.Alpha);
        Assert.Equal(0f, host.Find(ObjectNames.StoryPanel)!.GetComponent<CanvasGroup>()!.Alpha);
    }

    [Fact]
    public void A_conversation_asked_for_while_another_runs_is_dropped()
    {
        var (host, box) = Battle();
        using var _ = host;
        var first = Conversation();
        box.StartDialogue(first, 1, 3);
        var second = new Dialogue { _CharacterName = ["X"], _Sentences = ["", "Another line."], _ChracterLine = [0, 0] };
        box.StartDialogue(second, 1, 1);
        Assert.Same(first, box._Dialogue);

        var story = host.Find(ObjectNames.StoryPanel)!.GetComponent<StoryController>()!;
        // The result tells the caller whether the conversation started: false while the box is
        // busy, true once it is free. A caller that ignored it could wait for words that never
        // play.
        Assert.False(story.WinBossDialogue());
        box.SkipButtonOnClick();
        Assert.True(story.WinBossDialogue());
        Assert.Same(story._WinBossDialogue, box._Dialogue);
    }

    [Fact]
    public void The_tap_on_the_next_button_reaches_the_box()
    {
        var (host, box) = Battle();
        using var _ = host;
        box.StartDialogue(Conversation(), 1, 3);
        host.Step(2);
        // The click goes through the interface and not straight to the handler, so it also fails
        // if the button is covered or not wired up.
        Assert.True(host.Click(Broadside.Content.Story.StoryPanelBuilder.NextButton));
        host.Step();
        Assert.Equal(Conversation()._Sentences[1], Shown(box._DialogueText!));
    }

    [Fact]
    public void Ending_a_conversation_after_the_battle_ended_brings_back_no_hud()
    {
        var (host, box) = Battle();
        using var _ = host;
        var hud = host.Find(ObjectNames.UI)!.GetComponent<CanvasGroup>()!;
        box.StartDialogue(Conversation(), 1, 3);
        host.Step(30);
        // The battle ends while the box is still open. Closing the box would normally fade the HUD
        // back in, and that must not happen once the battle is over.
        host.Find(ObjectNames.UI)!.GetComponent<GameController>()!.GameEnd(false);
        box.SkipButtonOnClick();
        host.StepSeconds(1f);
        Assert.Equal(0f, hud.Alpha);
    }
}
