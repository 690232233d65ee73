namespace Broadside.Game.Story;

/// <summary>
/// One of the tutorial's conversations as plain data: the cast (index 0 stays empty), the lines (index 0
/// empty, so line n is entry n) and the speaker of each line.
/// </summary>
public sealed record TutorialScript(string[] CharacterNames, string[] Lines, int[] Speakers)
{
    public static readonly TutorialScript Empty = new([""], [""], [0]);

    /// <summary>Stands in a line for the new captain's name.</summary>
    public const string CaptainToken = "{Captain}";

    /// <summary>Stands in a line for the keys that steer, as the player has bound them ("WASD").</summary>
    public const string SteerKeysToken = "{SteerKeys}";

    public int LastLine => Lines.Length - 1;

    /// <summary>The script with the player's steering keys in place of their token.</summary>
    public TutorialScript WithSteerKeys(string keys) =>
        this with { Lines = [.. Lines.Select(line => line.Replace(SteerKeysToken, keys))] };

    /// <summary>The script with the captain's name in place of its token (plain "Captain" while there is no name yet).</summary>
    public TutorialScript ForCaptain(string name)
    {
        string shown = string.IsNullOrEmpty(name) ? "Captain" : name;
        return this with { Lines = [.. Lines.Select(line => line.Replace(CaptainToken, shown))] };
    }
}
