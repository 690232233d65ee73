/*
 * Holds the dialogue of the last four stages as static scripts, each with a stage number and lines
 * for the start, the meeting with the boss and the victory. L pairs a speaker with a text, and
 * Cast puts a character's name from the cast table into a line. A moment set to null has no lines
 * here. The scripts build on each other and on earlier chapters, so a changed fact has to be
 * followed through the later stages.
 */
using Broadside.Game;
using static Broadside.Content.Story.StageStoryBook;
using static Broadside.Game.Story.Speaker;

namespace Broadside.Content.Story;

/// <summary>Stages 13 to 16: Dang's island, the betrayal, and the last sea against Captain Yuth.</summary>
static class StoryChapterFour
{
    /// <summary>
    /// The victory scene brings in Yuth, who is not the boss of this stage. Dang's sentence breaks
    /// off before the name and Yuth's line cuts in, so these two must stay next to each other and
    /// in this order. The reveal answers the hint Varut gives at the end of stage 10.
    /// </summary>
    public static readonly StageScript Stage13 =
        new(13,
            Start: [
                L(Captain, "Dang's island. Everything we sailed for ends here."),
            ],
            MeetBoss: [
                L(Dang, "So you are the captain who sank my whole fleet. Impressive."),
                L(Captain, "Give me the compass of fate, Dang. The sea has suffered enough."),
                L(Dang, "Take it from me, if you can!"),
            ],
            WinBoss: [
                L(Dang, "Enough! You win, captain. The compass of fate is yours."),
                L(Dang, "But you should know who gave it to me in the first place."),
                L(Dang, "It was your own teacher, the great Captain..."),
                L(Yuth, "Pang!!"),
                L(Captain, "Captain Yuth?! What have you done?"),
                L(Yuth, "I am sorry, my young captain. The compass is mine now. Do not follow me."),
            ]);

    /// <summary>
    /// Only the line with Cast(Dang) follows the cast table; the other names here are plain text
    /// and must be changed by hand if a character is renamed.
    /// </summary>
    public static readonly StageScript Stage14 =
        new(14,
            Start: [
                L(Captain, "Captain Yuth... he taught me everything, and now he has the compass."),
                L(Captain, "I will follow him, whatever he says. Full sails!"),
            ],
            MeetBoss: null,
            WinBoss: [
                L(Captain, $"Yuth's crews fight just as {Cast(Dang)} did. He was their chief all along."),
                L(Dum, "Captain, his flagship was seen sailing for the last sea."),
                L(Captain, "Then so are we. It all ends at the last sea."),
            ]);

    /// <summary>
    /// A bridge between two larger scenes: only the start has lines, and both boss moments are
    /// null.
    /// </summary>
    public static readonly StageScript Stage15 =
        new(15,
            Start: [
                L(Captain, "One more sea before Yuth. His crews will try to slow us down."),
                L(Dum, "Let them try, Captain. We have come too far to stop now!"),
            ],
            MeetBoss: null,
            WinBoss: null);

    /// <summary>
    /// Closes threads from far back: the promise to bring the compass to Phuket Island is made to
    /// Samuth in stage 1, and Yuth's role as teacher comes from stages 13 and 14.
    /// </summary>
    public static readonly StageScript Stage16 =
        new(16,
            Start: [
                L(Dum, "Captain, there he is. The flagship of Captain Yuth."),
            ],
            MeetBoss: [
                L(Captain, "Captain Yuth! Why? You were the best captain of this sea."),
                L(Yuth, "The best captain, yes. And the sea gave me nothing for it."),
                L(Captain, "So you gave the pirates the compass of fate to riot up the sea?"),
                L(Yuth, "With the compass, every storm and every wave obeys me."),
                L(Yuth, "Dang was only my hand. I was the head of it all."),
                L(Captain, "I will take the compass to Phuket Island, as I promised."),
                L(Yuth, "You were my best student. I taught you every trick you know."),
                L(Yuth, "But not every trick I know."),
                L(Yuth, "Come then. Let the sea decide!"),
            ],
            WinBoss: [
                L(Yuth, "You have beaten me... Take the compass home to Phuket Island."),
                L(Captain, "I will, Captain Yuth. And the sea will be calm again."),
            ]);
}
