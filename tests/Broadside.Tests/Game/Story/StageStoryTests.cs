/*
 * Checks which conversations a stage gives to its start, its boss meeting and its boss's end.
 * Stage loads a map with a profile for the wanted mode, and StoryOf steps once and returns the
 * StoryController whose three dialogues are compared with the tables. Table holds what the stage
 * scripts assign, and each null in it is answered by a row of Interludes, so a change to one may
 * need a change to the other. The remaining tests cover the other modes, the delay of the opening,
 * an unnamed captain and the room each line takes.
 */
using Broadside.Content;
using Broadside.Engine;
using Broadside.Engine.UI;
using Broadside.Game;
using Broadside.Tests.Support;

namespace Broadside.Tests.Game.Story;

public class StageStoryTests
{
    const string Ann = "Ann";

    // Speakers of each assigned conversation by stage; null where the stage leaves it as the scene has it.
    public static readonly TheoryData<int, int[]?, int[]?, int[]?> Table = new()
    {
        { 1, [0, 2], [4], [4, 0, 4] },
        { 2, null, [5, 0, 5], [5, 5] },
        { 3, [2], [6, 6], [6] },
        { 4, [0], [7], [7, 7] },
        { 5, [2, 2, 0, 2], [0, 8, 0, 8], [8, 8] },
        { 6, null, [9, 0, 9], [9, 9, 9] },
        { 7, [2, 0, 2], [10, 0, 10], [10, 10, 10, 10] },
        { 8, null, [0, 11, 11], [11, 0, 11] },
        { 9, null, [12], [12] },
        { 10, [0], null, [13, 0, 13, 13, 13, 13, 0, 13, 13, 13] },
        { 11, [2, 2, 2, 0], [14, 14], [14, 14] },
        { 12, [2], null, [2, 0] },
        { 13, [0], [3, 0, 3], [3, 3, 3, 1, 0, 1] },
        { 14, [0, 0], null, [0, 2, 0] },
        { 15, [0, 2], null, null },
        { 16, [2], [0, 1, 0, 1, 1, 0, 1, 1, 1], [1, 0] },
    };

    /// <summary>
    /// Mode 1 is the campaign; 2 and 3 are the modes of the test without a story. The map,
    /// PlayingStage and CurrentStage are all given the same stage so that they agree.
    /// </summary>
    static HeadlessHost Stage(int stage, int mode = 1) =>
        GameFixture.Load(SceneNames.Map(stage), store =>
        {
            store.SetInt(ProfileKeys.PlayingMode, mode);
            store.SetInt(ProfileKeys.PlayingStage, stage);
            store.SetInt(ProfileKeys.CurrentStage, stage);
            store.SetInt(ProfileKeys.PlayerLevel, 3);
            store.SetString(ProfileKeys.PlayerName, Ann);
        });

    /// <summary>
    /// One step must run before the dialogues are read, so that the stage has assigned them.
    /// </summary>
    static StoryController StoryOf(HeadlessHost host)
    {
        host.Step();
        return host.Find(ObjectNames.StoryPanel)!.GetComponent<StoryController>()!;
    }

    [Theory]
    [MemberData(nameof(Table))]
    public void Each_stage_assigns_the_speakers_of_its_script(int stage, int[]? start, int[]? meet, int[]? win)
    {
        using var host = Stage(stage);
        var story = StoryOf(host);
        AssertSpeakers(start, story._StartDialogue);
        AssertSpeakers(meet, story._MeetBossDialogue);
        AssertSpeakers(win, story._WinBossDialogue);
        // The whole cast of 20 goes into each dialogue, even one without lines such as stage 15's
        // ending, so speaker numbers 0 to 19 all have a name. The captain is number 0, with the
        // profile's name in capitals.
        foreach (var dialogue in new[] { story._StartDialogue, story._MeetBossDialogue, story._WinBossDialogue })
        {
            Assert.Equal(20, dialogue._CharacterName.Length);
            Assert.Equal("CAPTAIN ANN", dialogue._CharacterName[0]);
            Assert.Equal("PIRATE KUMPIR", dialogue._CharacterName[19]);
        }
    }

    static void AssertSpeakers(int[]? expected, Dialogue dialogue)
    {
        // Left open by the script: the campaign's interlude stands there (its own table below), or nothing.
        if (expected == null) return;
        // Sentence 0 is a placeholder spoken by 0, so each list is one longer than the speakers:
        // [0, 2] means three sentences and the speaker list [0, 0, 2].
        Assert.Equal(expected.Length + 1, dialogue._Sentences.Length);
        Assert.Equal([0, .. expected], dialogue._ChracterLine);
        Assert.All(dialogue._Sentences.Skip(1), line => Assert.False(string.IsNullOrWhiteSpace(line)));
    }

    /// <summary>
    /// The number is the index into _Sentences, where the spoken lines start at 1. Texts are
    /// compared character by character, a space at the end included, with the captain's name
    /// already filled in.
    /// </summary>
    public static readonly TheoryData<int, string, int, string> QuotedLines = new()
    {
        { 1, "start", 1, "This is my first for being captain. I will do my best like captain Yuth did. " },
        { 1, "win", 2, "My name is Ann I am looking for a compass of fate which the pirate used to riot up the sea. I will take the compass to Phuket Island." },
        { 5, "start", 1, "Captain AnnThe CAPTAIN JORMTHUP told us to come here," },
        { 10, "win", 2, "Ann" },
        { 13, "win", 4, "Pang!!" },
    };

    [Theory]
    [MemberData(nameof(QuotedLines))]
    public void The_lines_the_story_turns_on_read_exactly(int stage, string conversation, int line, string expected)
    {
        using var host = Stage(stage);
        var story = StoryOf(host);
        // Only "start" is singled out; any other word in the table reads the closing conversation.
        var dialogue = conversation == "start" ? story._StartDialogue : story._WinBossDialogue;
        Assert.Equal(expected, dialogue._Sentences[line]);
    }

    // The moments the scripts leave open: the campaign's interludes, by stage, with the speakers and first words.
    public static readonly TheoryData<int, string, int[]?, string?> Interludes = new()
    {
        { 2, "start", [2, 0], "Captain, this is Kimhan's sea." },
        { 6, "start", [2, 0], "The sea is burning, Captain!" },
        { 8, "start", [2, 0], "Captain, those black flags" },
        { 9, "start", [0, 2], "Vari said Varat has the compass." },
        { 10, "meet", [13, 0], "You sank Vari and Varat?" },
        { 12, "meet", [15, 0], "Nobody sails through the dark reef." },
        { 14, "meet", [16, 0, 16], "I am Wasu, and I sail for Captain Yuth now. He said you would come, Ann." },
        { 15, "meet", null, null },   // stage 15's boss meets and sinks in silence
        { 15, "win", null, null },
    };

    [Theory]
    [MemberData(nameof(Interludes))]
    public void The_moments_the_scripts_leave_open_hold_the_campaigns_interludes(int stage, string conversation, int[]? speakers, string? opening)
    {
        using var host = Stage(stage);
        var story = StoryOf(host);
        var dialogue = conversation switch { "start" => story._StartDialogue, "meet" => story._MeetBossDialogue, _ => story._WinBossDialogue };
        // A row without speakers has no opening words either, so it returns before the checks that
        // would need them.
        if (speakers == null)
        {
            Assert.False(dialogue.HasLines);
            return;
        }
        Assert.Equal([0, .. speakers], dialogue._ChracterLine);
        Assert.StartsWith(opening!, dialogue._Sentences[1]);
        Assert.Equal("CAPTAIN ANN", dialogue._CharacterName[0]);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]    // stage 2's map has an opening in the campaign only
    [InlineData(10, 3)]   // and stage 10's a boss meeting
    public void Survival_and_wanted_battles_assign_no_story(int stage, int mode)
    {
        using var host = Stage(stage, mode);
        var story = StoryOf(host);
        foreach (var dialogue in new[] { story._StartDialogue, story._MeetBossDialogue, story._WinBossDialogue })
        {
            // Unlike a silent moment in the campaign, these dialogues are without a cast too.
            Assert.False(dialogue.HasLines);
            Assert.Empty(dialogue._CharacterName);
        }
        // Goes past the five seconds after which a campaign stage begins its opening, so silence
        // here means that there is none.
        host.StepSeconds(6f);
        Assert.False(host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!._DialogueShowing);
        // False tells the caller that no closing conversation was started.
        Assert.False(story.WinBossDialogue());
    }

    [Fact]
    public void The_opening_conversation_starts_five_seconds_into_the_battle()
    {
        using var host = Stage(1);
        // Looked up without StoryOf, whose extra step would add to the time measured: 4.5 seconds
        // must be too early and 5.5 late enough.
        var box = host.Find(ObjectNames.StoryPanel)!.GetComponent<DialogueManager>()!;
        host.StepSeconds(4.5f);
        Assert.False(box._DialogueShowing);
        host.StepSeconds(1f);
        Assert.True(box._DialogueShowing);
        Assert.Equal(DialogueManager.DialogueTimeScale, host.Engine.Time.TimeScale);
    }

    [Fact]
    public void An_unnamed_captain_goes_by_the_ships_name()
    {
        // No name is stored here. The controller must still supply one, or the cast would list a
        // bare title.
        using var host = GameFixture.Campaign(1);
        var story = StoryOf(host);
        Assert.NotEqual("", story._PlayerName);
        Assert.Equal(StoryCast.CaptainTitle + story._PlayerName.ToUpperInvariant(), story._StartDialogue._CharacterName[0]);
    }

    [Fact]
    public void Every_line_fits_the_box_in_two_lines_even_with_the_longest_name()
    {
        // Repeats a wide letter, so that the name takes up about as much room in a line as a name
        // can.
        const string LongestName = "Wwwwwwwwwwwwwwww";
        using var host = GameFixture.Campaign(1);
        host.Step();
        // Found including inactive objects, since no conversation is open and the panel may be
        // switched off.
        var text = host.Scene!.FindIncludingInactive(StoryPanelBuilder.DialogueTextLeft)!.GetComponent<Text>()!;
        // Goes through scripts and interludes alike and passes over the conversations a stage
        // leaves null.
        foreach (var script in StageStoryBook.All.Concat(StageStoryBook.Interludes))
            foreach (var line in new[] { script.Start, script.MeetBoss, script.WinBoss }.Where(c => c != null).SelectMany(c => c!))
            {
                // The name goes in before measuring, because the bare token would wrap
                // differently. Lines is then read without a step in between.
                text.Value = line.Text.Replace(StoryLine.CaptainToken, LongestName);
                Assert.True(text.Lines.Count <= 2, $"stage {script.Stage}: \"{text.Value}\" takes {text.Lines.Count} lines");
            }
    }
}
