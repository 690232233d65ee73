/*
 * Holds the dialogue of stages 9 to 12, where the hunt for the compass turns into the hunt for
 * Dang. The scripts follow the same pattern as the other chapters: lines from L in the order they
 * are spoken, and null for a moment without lines. Stage 10 is the turning point, since it
 * explains away the clues given before it and sets the goal for the stages after it.
 */
using Broadside.Game;
using static Broadside.Content.Story.StageStoryBook;
using static Broadside.Game.Story.Speaker;

namespace Broadside.Content.Story;

/// <summary>Stages 9 to 12: the younger brothers, the truth about the compass, the storm sea and the dark reef.</summary>
static class StoryChapterThree
{
    /// <summary>
    /// Varat is the second brother: his greeting assumes that Vari fell in stage 8, and his last
    /// line names Varut, who follows in stage 10.
    /// </summary>
    public static readonly StageScript Stage9 =
        new(9,
            Start: null,
            MeetBoss: [
                L(Varat, "You sank my big brother Vari. Now I will sink you!"),
            ],
            WinBoss: [
                L(Varat, "It is not with me! Varut, our youngest, took the compass into the misty sea."),
            ]);

    /// <summary>
    /// With no meeting scene, Varut first speaks after his defeat. The captain's reply consists of
    /// the token alone, and Varut repeats it in the next line, so both show the same name. His
    /// story of a fake compass explains why the earlier pirates kept passing the hunt along.
    /// </summary>
    public static readonly StageScript Stage10 =
        new(10,
            Start: [
                L(Captain, "The last of the Three Brothers. After him, the compass should be ours."),
            ],
            MeetBoss: null,
            WinBoss: [
                L(Varut, "Stop! Tell me your name before you sink me, captain."),
                L(Captain, Me),
                L(Varut, $"{Me}... I will remember that name. My brothers will too."),
                L(Varut, "I will tell you the truth, so listen well."),
                L(Varut, "We never had the compass. We were paid to carry a fake one."),
                L(Varut, "The real compass of fate has been with Dang all along."),
                L(Captain, "Dang? Who is that?"),
                L(Varut, "The chief of all the pirates. Every ship you sank paid him."),
                L(Varut, "He hides beyond the storm sea. Nobody comes back from there."),
                L(Varut, "Nobody except the one who gave him the compass..."),
            ]);

    /// <summary>
    /// Dum's rumour of a helper on the inside prepares the betrayal in stage 13. Phusar's last line
    /// introduces Maprao and the dark reef of stage 12.
    /// </summary>
    public static readonly StageScript Stage11 =
        new(11,
            Start: [
                L(Dum, "Captain, the storm sea is just ahead. I have never seen waves this big."),
                L(Dum, "Old sailors say the pirate Phusar guards the way to Dang."),
                L(Dum, "And they say someone helps Dang from the inside. Nobody knows who."),
                L(Captain, "Then we will find out. Steady on, Dum, we go through the storm."),
            ],
            MeetBoss: [
                L(Phusar, "Phusar guards this passage. Nobody reaches Dang without paying me."),
                L(Phusar, "And today the price is your ship!"),
            ],
            WinBoss: [
                L(Phusar, "You got past me... Dang will not be so gentle."),
                L(Phusar, "Sail on to the dark reef. Maprao watches it for him."),
            ]);

    /// <summary>
    /// Maprao has no lines in this stage; Dum reports the sinking instead. The closing words lead
    /// to Dang's island, where stage 13 opens.
    /// </summary>
    public static readonly StageScript Stage12 =
        new(12,
            Start: [
                L(Dum, "Captain, that is the dark reef. Maprao's ships hide between the rocks."),
            ],
            MeetBoss: null,
            WinBoss: [
                L(Dum, "Maprao is sunk! The way to Dang's island is open."),
                L(Captain, "Good work, everyone. Rest while you can, the chief is next."),
            ]);
}
