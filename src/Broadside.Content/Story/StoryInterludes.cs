using Broadside.Game;
using static Broadside.Content.Story.StageStoryBook;
using static Broadside.Game.Story.Speaker;

namespace Broadside.Content.Story;

/// <summary>
/// The campaign's own words for the moments the stage scripts leave open (the openings of stages 2, 6, 8
/// and 9, the boss meetings of stages 10, 12 and 14), so no stage of the story starts or meets its boss in
/// silence. They belong to the story, so they play in campaign battles only; stage 15's boss stays silent
/// and its sinking ends the battle at once.
/// </summary>
static class StoryInterludes
{
    public static readonly StageScript[] Stages =
    [
        new(2,
            Start: [
                L(Dum, "Captain, this is Kimhan's sea. Samuth said everything the pirates take ends up with him."),
                L(Captain, "Then Kimhan knows where the compass went. Keep the guns warm, Dum."),
            ],
            MeetBoss: null, WinBoss: null),
        new(6,
            Start: [
                L(Dum, "The sea is burning, Captain! Thong told the truth about Nava."),
                L(Captain, "Stay clear of the flames and keep every gun on Nava's ship."),
            ],
            MeetBoss: null, WinBoss: null),
        new(8,
            Start: [
                L(Dum, "Captain, those black flags... the Three Brothers never sail far apart."),
                L(Captain, "Then we take them one at a time. Tight turns and steady guns."),
            ],
            MeetBoss: null, WinBoss: null),
        new(9,
            Start: [
                L(Captain, "Vari said Varat has the compass. His ship cannot be far."),
                L(Dum, "Aye, Captain. And he will want to pay us back for his brother."),
            ],
            MeetBoss: null, WinBoss: null),
        new(10,
            Start: null,
            MeetBoss: [
                L(Varut, "You sank Vari and Varat? Then the youngest will finish you himself!"),
                L(Captain, "Give up the compass of fate, Varut. Your brothers already lost."),
            ],
            WinBoss: null),
        new(12,
            Start: null,
            MeetBoss: [
                L(Maprao, "Nobody sails through the dark reef. Dang pays me well to keep it that way."),
                L(Captain, "Then Dang wasted his gold, Maprao. Out of my way!"),
            ],
            WinBoss: null),
        new(14,
            Start: null,
            MeetBoss: [
                L(Wasu, $"I am Wasu, and I sail for Captain Yuth now. He said you would come, {Me}."),
                L(Captain, "Then he knows I will not stop. Stand aside, Wasu!"),
                L(Wasu, "Yuth taught you well. But he taught me first!"),
            ],
            WinBoss: null),
    ];
}
