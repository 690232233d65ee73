namespace Broadside.Game.Story;

/// <summary>
/// The cast of the story: each speaker's name label in the dialogue box. The captain's entry is only the
/// title: the story appends the stored name when a battle starts.
/// </summary>
public static class StoryCast
{
    public const string CaptainTitle = "CAPTAIN ";

    static readonly (Speaker Speaker, string Name)[] Table =
    [
        (Speaker.Captain, CaptainTitle),
        (Speaker.Yuth, "CAPTAIN YUTH"),
        (Speaker.Dum, "SAILOR DUM"),
        (Speaker.Dang, "PIRATE DANG"),
        (Speaker.Samuth, "PIRATE SAMUTH"),
        (Speaker.Kimhan, "PIRATE KIMHAN"),
        (Speaker.Mari, "PIRATE MARI"),
        (Speaker.Jormthup, "CAPTAIN JORMTHUP"),
        (Speaker.Thong, "PIRATE THONG"),
        (Speaker.Nava, "PIRATE NAVA"),
        (Speaker.Sharamh, "PIRATE SHARAMH"),
        (Speaker.Vari, "THREE BROTHERS VARI"),
        (Speaker.Varat, "THREE BROTHERS VARAT"),
        (Speaker.Varut, "THREE BROTHERS VARUT"),
        (Speaker.Phusar, "PIRATE PHUSAR"),
        (Speaker.Maprao, "PIRATE MAPRAO"),
        (Speaker.Wasu, "PIRATE WASU"),
        (Speaker.Sami, "PIRATE SAMI"),
        (Speaker.Khiri, "PIRATE KHIRI"),
        (Speaker.Kumpir, "PIRATE KUMPIR"),
    ];

    /// <summary>The name labels in the dialogue's character order (entry <c>(int)speaker</c>).</summary>
    public static readonly string[] Names = NamesInOrder();

    public static string Name(Speaker speaker) => Names[(int)speaker];

    // The table reads by name; the dialogue box wants a list by number, one entry per speaker.
    static string[] NamesInOrder()
    {
        var names = new string[Enum.GetValues<Speaker>().Length];
        foreach (var (speaker, name) in Table)
        {
            if (names[(int)speaker] != null) throw new InvalidOperationException($"{speaker} is twice in the cast.");
            names[(int)speaker] = name;
        }
        int missing = Array.IndexOf(names, null);
        if (missing >= 0) throw new InvalidOperationException($"{(Speaker)missing} has no name in the cast.");
        return names;
    }
}
