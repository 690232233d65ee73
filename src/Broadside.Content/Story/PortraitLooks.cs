/*
 * Holds the portrait look of each speaker in the story and offers them as an array indexed by the
 * speaker's numeric value. The looks are written as speaker and look pairs, which keeps them
 * readable and free of any fixed order. InSpeakerOrder runs once, during static initialisation,
 * and moves each pair into its slot while checking that no slot stays empty. The fields depend on
 * one another from top to bottom: colours, then pairs, then the finished array.
 */
using Broadside.Engine;
using Broadside.Game;

namespace Broadside.Content.Story;

/// <summary>One look per speaker of the story's cast, by name: the crew in navy and blue, each pirate in their own colours.</summary>
public static class PortraitLooks
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these shared colours must
    /// stay above the table. Moved below it, they would still hold their default values when the
    /// looks copy them.
    /// </summary>
    static readonly Color Fair = new(0.96f, 0.80f, 0.64f), Tan = new(0.84f, 0.62f, 0.42f), Brown = new(0.60f, 0.40f, 0.26f);
    static readonly Color Navy = new(0.10f, 0.20f, 0.42f), Crimson = new(0.62f, 0.10f, 0.12f), Black = new(0.08f, 0.08f, 0.10f);
    static readonly Color Grey = new(0.78f, 0.78f, 0.80f), Ginger = new(0.80f, 0.40f, 0.12f), DarkHair = new(0.20f, 0.14f, 0.10f);

    /// <summary>
    /// The order of the rows does not matter, since the speaker value picks the slot. HatColor is a
    /// required argument, so the bareheaded Mari and Sami pass Black, which is not drawn with
    /// Headwear.None. Beard, hair, patch and earring are left out unless the speaker has them. This
    /// table must also stay above All, whose initialiser reads it.
    /// </summary>
    static readonly (Speaker Speaker, PortraitLook Look)[] BySpeaker =
    [
        // The captain: navy coat and a gold-trimmed tricorn.
        (Speaker.Captain, new(new Color(0.20f, 0.42f, 0.70f), Fair, Navy, Headwear.Tricorn, new Color(0.12f, 0.16f, 0.32f), Hair: DarkHair)),
        // Captain Yuth: the old master, white beard and a black tricorn.
        (Speaker.Yuth, new(new Color(0.34f, 0.30f, 0.46f), Tan, Crimson, Headwear.Tricorn, Black, Beard: Grey, Hair: Grey)),
        // Sailor Dum: striped shirt blue, red bandana.
        (Speaker.Dum, new(new Color(0.30f, 0.62f, 0.78f), Tan, new Color(0.22f, 0.46f, 0.80f), Headwear.Bandana, new Color(0.86f, 0.18f, 0.16f))),
        // Dang, chief of the pirates.
        (Speaker.Dang, new(new Color(0.28f, 0.05f, 0.06f), Brown, Black, Headwear.Tricorn, new Color(0.50f, 0.04f, 0.06f), Beard: Black, EyePatch: true, Earring: true)),
        (Speaker.Samuth, new(new Color(0.52f, 0.20f, 0.14f), Tan, new Color(0.45f, 0.30f, 0.16f), Headwear.Bandana, new Color(0.20f, 0.50f, 0.22f), Beard: DarkHair)),
        (Speaker.Kimhan, new(new Color(0.40f, 0.36f, 0.10f), Fair, new Color(0.36f, 0.22f, 0.40f), Headwear.Cap, new Color(0.80f, 0.60f, 0.10f), Beard: Ginger, Earring: true)),
        (Speaker.Mari, new(new Color(0.56f, 0.16f, 0.36f), Fair, new Color(0.70f, 0.16f, 0.30f), Headwear.None, Black, Hair: new Color(0.55f, 0.12f, 0.10f), Earring: true)),
        (Speaker.Jormthup, new(new Color(0.18f, 0.34f, 0.36f), Fair, new Color(0.16f, 0.36f, 0.30f), Headwear.Tricorn, new Color(0.10f, 0.24f, 0.20f), Beard: Ginger)),
        (Speaker.Thong, new(new Color(0.44f, 0.26f, 0.10f), Brown, new Color(0.50f, 0.36f, 0.20f), Headwear.Turban, new Color(0.92f, 0.86f, 0.70f), Beard: Black)),
        (Speaker.Nava, new(new Color(0.70f, 0.32f, 0.08f), Tan, new Color(0.80f, 0.30f, 0.06f), Headwear.Bandana, Black, Hair: Black, EyePatch: true)),
        (Speaker.Sharamh, new(new Color(0.10f, 0.30f, 0.46f), Tan, new Color(0.30f, 0.36f, 0.42f), Headwear.Cap, new Color(0.40f, 0.46f, 0.52f), Beard: Grey, EyePatch: true)),
        // The three brothers share a purple coat and wear different hats.
        (Speaker.Vari, new(new Color(0.30f, 0.16f, 0.42f), Fair, new Color(0.36f, 0.16f, 0.50f), Headwear.Tricorn, new Color(0.26f, 0.10f, 0.36f), Beard: DarkHair)),
        (Speaker.Varat, new(new Color(0.30f, 0.16f, 0.42f), Fair, new Color(0.36f, 0.16f, 0.50f), Headwear.Bandana, new Color(0.60f, 0.40f, 0.80f), Hair: DarkHair)),
        (Speaker.Varut, new(new Color(0.30f, 0.16f, 0.42f), Fair, new Color(0.36f, 0.16f, 0.50f), Headwear.Cap, new Color(0.80f, 0.70f, 0.90f), Hair: Ginger)),
        (Speaker.Phusar, new(new Color(0.16f, 0.16f, 0.20f), Brown, new Color(0.26f, 0.26f, 0.30f), Headwear.Tricorn, new Color(0.40f, 0.40f, 0.44f), Beard: Black, Earring: true)),
        (Speaker.Maprao, new(new Color(0.06f, 0.22f, 0.24f), Tan, new Color(0.08f, 0.30f, 0.34f), Headwear.Turban, new Color(0.10f, 0.50f, 0.50f), Beard: DarkHair, EyePatch: true)),
        (Speaker.Wasu, new(new Color(0.46f, 0.42f, 0.20f), Fair, new Color(0.60f, 0.52f, 0.16f), Headwear.Cap, Black, Beard: Ginger)),
        (Speaker.Sami, new(new Color(0.24f, 0.40f, 0.18f), Tan, new Color(0.26f, 0.48f, 0.18f), Headwear.None, Black, Hair: Black, Earring: true)),
        (Speaker.Khiri, new(new Color(0.44f, 0.10f, 0.20f), Brown, new Color(0.30f, 0.06f, 0.14f), Headwear.Bandana, new Color(0.96f, 0.76f, 0.18f), Beard: Grey)),
        (Speaker.Kumpir, new(new Color(0.20f, 0.20f, 0.36f), Fair, new Color(0.16f, 0.14f, 0.30f), Headwear.Turban, new Color(0.70f, 0.14f, 0.14f), Beard: Ginger, EyePatch: true)),
    ];

    /// <summary>The looks in the dialogue's character order (entry <c>(int)speaker</c>).</summary>
    public static readonly PortraitLook[] All = InSpeakerOrder();

    /// <summary>
    /// Turns the pairs into the indexed array. With three names in the cast and pairs for values 2,
    /// 0 and 1, the result holds the looks for 0, 1 and 2; without the pair for 1, slot 1 stays
    /// null and the method throws.
    /// </summary>
    static PortraitLook[] InSpeakerOrder()
    {
        // The length comes from the cast's names, so speaker values have to run from 0 to one less
        // than the number of names. A value outside that range fails on the index in the loop
        // below.
        var looks = new PortraitLook?[StoryCast.Names.Length];
        // Two rows for the same speaker raise no error: the later one replaces the earlier.
        foreach (var (speaker, look) in BySpeaker) looks[(int)speaker] = look;
        // A new name in the cast without a row here stops the program at the first use of this
        // class, as a type initialisation error wrapping this exception, rather than later as a
        // missing portrait in a dialogue.
        if (looks.Any(look => look == null)) throw new InvalidOperationException("Every speaker of the story needs a portrait.");
        return [.. looks.Select(look => look!)];
    }
}
