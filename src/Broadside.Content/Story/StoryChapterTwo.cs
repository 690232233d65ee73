/*
 * Holds the dialogue of stages 5 to 8, which passes the trail of the compass from Thong to Nava,
 * to Sharamh and on to the Three Brothers. Each stage is a static script whose scenes are lists of
 * lines built by L, read from top to bottom. Names taken through Cast follow the cast table, while
 * names typed inside the quotes do not. Because each defeat names the next opponent, reordering
 * the stages would break the trail.
 */
using Broadside.Game;
using static Broadside.Content.Story.StageStoryBook;
using static Broadside.Game.Story.Speaker;

namespace Broadside.Content.Story;

/// <summary>Stages 5 to 8: Thong's islands, the burning sea, the shark waters and the first of the brothers.</summary>
static class StoryChapterTwo
{
    /// <summary>
    /// Two counts have to stay true here. The captain's four sunk friends are the bosses of stages
    /// 1 to 4: Samuth, Kimhan, Mari and Jormthup. The five sails Dum counts are the same five ships
    /// that the captain and Thong speak of, so a change to one line affects the others.
    /// </summary>
    public static readonly StageScript Stage5 =
        new(5,
            Start: [
                L(Dum, $"Captain {Me}The {Cast(Jormthup)} told us to come here,"),
                L(Dum, $"but the {Cast(Jormthup)} also said Thong never fights alone. I count five sails already."),
                L(Captain, "Then we fight five. Load every cannon and keep the wind behind us."),
                L(Dum, "Aye, Captain! Nobody sleeps tonight!"),
            ],
            MeetBoss: [
                L(Captain, "Thong! Where is the compass of fate?"),
                L(Thong, "Who wants to know? A captain with milk still on their lips?"),
                L(Captain, "A captain who has sunk four of your friends."),
                L(Thong, "Then I will put five ships at the bottom, and yours goes first!"),
            ],
            WinBoss: [
                L(Thong, "Argh... my ship, my beautiful ship!"),
                L(Thong, "Nava has the compass now. She keeps it on the burning sea to the west."),
            ]);

    /// <summary>
    /// There is no opening scene, because Thong's last words in stage 5 already name Nava and the
    /// burning sea. Nava then passes the trail to Sharamh, the boss of stage 7.
    /// </summary>
    public static readonly StageScript Stage6 =
        new(6,
            Start: null,
            MeetBoss: [
                L(Nava, "The burning sea takes every ship that enters it. Yours is next."),
                L(Captain, "Not before I take the compass of fate from you, Nava."),
                L(Nava, "Brave words. The sea will enjoy them."),
            ],
            WinBoss: [
                L(Nava, "You are stronger than the stories say."),
                L(Nava, "The compass is not mine. I only kept it one night for Sharamh."),
                L(Nava, "Go, before the fire takes us both."),
            ]);

    /// <summary>
    /// The sharks run through all three scenes: Dum warns of them, Sharamh threatens with them and
    /// then complains that they did not help. His trade with the Three Brothers sets up stages 8 to
    /// 10.
    /// </summary>
    public static readonly StageScript Stage7 =
        new(7,
            Start: [
                L(Dum, "Captain, the water here is cold and full of sharks. Sharamh feeds them every morning."),
                L(Captain, "Then we keep clear of the sharks and keep our guns close to Sharamh."),
                L(Dum, "I will tell the crew to keep their fingers out of the water!"),
            ],
            MeetBoss: [
                L(Sharamh, "A visitor! My sharks are hungry today."),
                L(Captain, "Hand over the compass of fate, Sharamh, and nobody gets eaten."),
                L(Sharamh, "The compass? I traded it long ago. Now, feed my sharks!"),
            ],
            WinBoss: [
                L(Sharamh, "You beat me, and my sharks did nothing to help. Useless fish!"),
                L(Sharamh, "I traded the compass to the Three Brothers for a ship full of gold."),
                L(Sharamh, "They never fight alone, and they never give anything back."),
                L(Sharamh, "Good luck, captain. You will need all of it."),
            ]);

    /// <summary>
    /// Vari calls himself the eldest and says his brothers wait further on, which fixes the order
    /// of the next fights: Varat in stage 9 and Varut, the youngest, in stage 10. His claim that
    /// Varat has the compass is undone by Varut's confession there.
    /// </summary>
    public static readonly StageScript Stage8 =
        new(8,
            Start: null,
            MeetBoss: [
                L(Captain, "Three ships under one flag. You must be the Three Brothers."),
                L(Vari, "I am Vari, the eldest. My brothers wait for you further on."),
                L(Vari, "But you will never get past me to meet them."),
            ],
            WinBoss: [
                L(Vari, "My brothers will make you pay for this!"),
                L(Captain, "I only want the compass of fate. Tell me where it is."),
                L(Vari, "Varat has it. Find him, if you are so brave."),
            ]);
}
