namespace Broadside.Game;

/// <summary>
/// One of the tutorial's conversations as plain data: the cast (index 0 stays empty), the lines (index 0
/// empty, so line n is entry n) and the speaker of each line.
/// </summary>
public sealed record TutorialScript(string[] CharacterNames, string[] Lines, int[] Speakers)
{
    public static readonly TutorialScript Empty = new([""], [""], [0]);

    /// <summary>Stands in a line for the new captain's name.</summary>
    public const string CaptainToken = "{Captain}";

    public int LastLine => Lines.Length - 1;

    /// <summary>The script with the captain's name in place of its token (plain "Captain" while there is no name yet).</summary>
    public TutorialScript ForCaptain(string name)
    {
        string shown = string.IsNullOrEmpty(name) ? "Captain" : name;
        return this with { Lines = [.. Lines.Select(line => line.Replace(CaptainToken, shown))] };
    }
}
