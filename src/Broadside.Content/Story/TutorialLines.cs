using Broadside.Game;

namespace Broadside.Content.Story;

/// <summary>
/// What the crew says in the tutorial, spoken by Captain Yuth, Sailor Dum and Pirate Dang of the story's
/// cast. In the main menu's lines "{Captain}" stands for the new captain's name once it is known.
/// </summary>
public static class TutorialLines
{
    const Speaker CaptainYuth = Speaker.Yuth, SailorDum = Speaker.Dum, PirateDang = Speaker.Dang;
    const string CaptainToken = TutorialScript.CaptainToken;
    const string SteerKeys = TutorialScript.SteerKeysToken;

    // The tutorial's character list runs to its last speaker; the captain has no line there.
    static readonly string[] Cast = ["", StoryCast.Name(CaptainYuth), StoryCast.Name(SailorDum), StoryCast.Name(PirateDang)];

    static readonly (Speaker Speaker, string Line)[] BattleLines =
    [
        (SailorDum, "Morning, crew! The sea is calm and the wind is ours."),                    // 1
        (SailorDum, "Captain Yuth says the red pirates hide beyond these islands."),           // 2
        (SailorDum, "Sails up, cannons loaded. We are ready, Captain!"),                       // 3
        (SailorDum, "Captain, the red pirates were seen ahead. Your orders?"),                 // 4: the start hint
        (CaptainYuth, "Drag over the sea, or use " + SteerKeys + ", and we sail for the yellow marker."), // 5: how to steer
        (CaptainYuth, "Our guns fire by themselves when a pirate sails into their sights."),  // 6
        (SailorDum, "Roger that"),                                                             // 7
        (SailorDum, "We are attacked!"),                                                       // 8: attacked
        (CaptainYuth, "Turn the side to them and let our broadside answer!"),                  // 9
        (SailorDum, "Captain! A TOOL CRATE overthere!! It help we fix the ship."),             // 10: health barrel
        (CaptainYuth, "Beware!! RED CRATE is enemy bomb."),                                    // 11: bomb crate
        (SailorDum, "Sh sh sh sharkkkkk. A huge shark!!"),                                     // 12: shark
        (CaptainYuth, "Steer clear of its waters. It bites through planks."),                  // 13
        (SailorDum, "Ha ha That is pirate treasure. You found it! We should destroy the box first."), // 14: chest
        (CaptainYuth, "A relic of the old seas! Bring it aboard, it is worth a fortune."),     // 15: relic
        (SailorDum, "Cannonball crate. Take it then our cannon will rage!"),                   // 16: powerup
        (CaptainYuth, "Hey! Chief of the red pirate."),                                        // 17: boss found
        (CaptainYuth, "Your raids end today, Dang. Crew, to the guns!"),                       // 18
        (PirateDang, "Ha! Yuth, your little ship will rest on the bottom with you."),          // 19
        (PirateDang, "Remember your captain. And I hope you will find the way to be a masterful pirate one day."), // 20: defeat
    ];

    /// <summary>
    /// Only the second line carries the token; "Captain" in the last one is plain text.
    /// </summary>
    static readonly string[] MenuLines =
    [
        "Unfortunately we lost our captain... From now you are my new captain. What your name?",
        "Nice to meet you " + CaptainToken + "... you are my new commander.",
        "Hey! you have a treasure chest that has not been opened yet.",
        "Don't forget to recieve daily reward.",
        "You've done the mission. To get rewarded.",
        "View map of Captain. We have a new place to adventures.",
    ];

    /// <summary>
    /// Static initialisers run from top to bottom, so the scripts must stay below Cast and the line
    /// tables; placed above them, Script would work on null and the class would fail to initialise.
    /// </summary>
    public static TutorialScript Battle { get; } = Script(BattleLines);

    /// <summary>The crew's warning in the tutorial battle when the hull is nearly gone.</summary>
    public static TutorialScript Alert { get; } = Script([(SailorDum, "Careful! Our ship is going to wreck.")]);

    public static TutorialScript Menu { get; } = Script(MenuLines.Select(line => (SailorDum, line)).ToArray());

    static TutorialScript Script((Speaker Speaker, string Line)[] lines) =>
        new([.. Cast], ["", .. lines.Select(l => l.Line)], [0, .. lines.Select(l => (int)l.Speaker)]);
}
