/*
 * Holds the dialogue of the first four stages, in which each beaten pirate names the next one to
 * chase. The scripts are static data made of lines from L, with up to three scenes per stage.
 * Where a line mentions the player, it carries the captain token Me, because the text is fixed
 * when the field is initialised. A null scene means that the stage has no lines of its own for
 * that moment.
 */
using Broadside.Game;
using static Broadside.Content.Story.StageStoryBook;
using static Broadside.Game.Story.Speaker;

namespace Broadside.Content.Story;

/// <summary>Stages 1 to 4: the first command, and the trail of the compass from pirate to pirate.</summary>
static class StoryChapterOne
{
    /// <summary>
    /// Sets up what later chapters rely on: the captain's admiration for Yuth, the search for the
    /// compass and the promise to take it to Phuket Island. Samuth's last line leads to Kimhan in
    /// stage 2.
    /// </summary>
    public static readonly StageScript Stage1 =
        new(1,
            Start: [
                L(Captain, "This is my first for being captain. I will do my best like captain Yuth did. "),
                L(Dum, "Aye, Captain! The crew is ready. Pirates were sighted past the reef, so keep your eyes open."),
            ],
            MeetBoss: [
                L(Samuth, "Ha! A new captain on a little ship? I am Samuth, and this sea pays its toll to me."),
            ],
            WinBoss: [
                L(Samuth, "Enough, enough! Who are you, and why do you hunt us?"),
                L(Captain, $"My name is {Me} I am looking for a compass of fate which the pirate used to riot up the sea. I will take the compass to Phuket Island."),
                L(Samuth, "The compass? Ask Kimhan in the next sea. I only take what he leaves me!"),
            ]);

    /// <summary>
    /// Kimhan's closing line sends the player north after Mari, and the start of stage 3 confirms
    /// that direction, so the two have to agree.
    /// </summary>
    public static readonly StageScript Stage2 =
        new(2,
            Start: null,
            MeetBoss: [
                L(Kimhan, $"So you are {Me}, the one who sank Samuth. I expected someone taller."),
                L(Captain, "Tell me where the compass of fate is, Kimhan, and you can keep your ship."),
                L(Kimhan, "Nobody gives Kimhan orders. Guns out, lads!"),
            ],
            WinBoss: [
                L(Kimhan, "Stop firing! My hull is full of holes already."),
                L(Kimhan, $"The compass went north with {Cast(Mari)}. Chase her if you dare."),
            ]);

    /// <summary>
    /// Mari points to Jormthup, the boss of stage 4, and so keeps the chain going without ever
    /// having held the compass.
    /// </summary>
    public static readonly StageScript Stage3 =
        new(3,
            Start: [
                L(Dum, $"Captain, {Cast(Kimhan)} told the truth. Mari's sails were seen to the north at dawn."),
            ],
            MeetBoss: [
                L(Mari, $"{Me}, is it? Kimhan talks too much for a pirate."),
                L(Mari, "You want the compass? Then come and take it from my cannons."),
            ],
            WinBoss: [
                L(Mari, "I never held the compass! Jormthup bought it from us. He sails the southern sea."),
            ]);

    /// <summary>
    /// Jormthup's remark about Yuth keeps the old master in mind well before stage 13. His promise
    /// to send word ahead leads into stage 5, where Dum repeats his directions.
    /// </summary>
    public static readonly StageScript Stage4 =
        new(4,
            Start: [
                L(Captain, "Jormthup calls himself a captain. Let us see what kind of captain trades with pirates."),
            ],
            MeetBoss: [
                L(Jormthup, "I am Captain Jormthup. Turn back now, young one, these waters are not for you."),
            ],
            WinBoss: [
                L(Jormthup, "You fight like Yuth did when we were young. I was wrong to deal with the pirates."),
                L(Jormthup, "Sail east to the islands of Thong. That is where the compass went. I will send word ahead."),
            ]);
}
