namespace Broadside.Game.Story;

/// <summary>
/// The speakers of the stage story by cast index. The captain's entry is only the title: the story
/// appends the stored name when a battle starts.
/// </summary>
public static class StoryCast
{
    public const int Captain = 0, Yuth = 1, Dum = 2;
    public const string CaptainTitle = "CAPTAIN ";

    public static readonly string[] Names =
    [
        CaptainTitle, "CAPTAIN YUTH", "SAILOR DUM", "PIRATE DANG", "PIRATE SAMUTH",
        "PIRATE KIMHAN", "PIRATE MARI", "CAPTAIN JORMTHUP", "PIRATE THONG", "PIRATE NAVA",
        "PIRATE SHARAMH", "THREE BROTHERS VARI", "THREE BROTHERS VARAT", "THREE BROTHERS VARUT", "PIRATE PHUSAR",
        "PIRATE MAPRAO", "PIRATE WASU", "PIRATE SAMI", "PIRATE KHIRI", "PIRATE KUMPIR",
    ];

    public static string Name(int index) => Names[index];
}
