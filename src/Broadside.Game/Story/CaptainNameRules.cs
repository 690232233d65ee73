namespace Broadside.Game.Story;

/// <summary>
/// What a captain's name may be: 3 to 16 characters of plain letters (a-z, A-Z), digits, spaces and the
/// marks . ' - with at least one letter or digit, and no space at either end. Anything else is refused
/// with the message that says what to change.
/// </summary>
public static class CaptainNameRules
{
    public const int MinLength = 3;
    public const int MaxLength = 16;

    public const string Empty = "Please enter your captain name";
    public const string TooShort = "Captain name must contains at least 3 characters";
    public const string TooLong = "Captain name must contains at most 16 characters";
    public const string OuterSpace = "Captain name must not start or end with a space";
    public const string BadCharacter = "Captain name must contains only a-z / A-Z / 0-9, spaces and . ' -";
    public const string NoLetter = "Captain name must contains a letter or a digit";

    /// <summary>Null when the name is accepted; otherwise the refusal to show.</summary>
    public static string? Refusal(string? name)
    {
        name ??= "";
        if (name.Length == 0 || name.Trim().Length == 0) return Empty;
        if (name.Length < MinLength) return TooShort;
        if (name.Length > MaxLength) return TooLong;
        if (name[0] == ' ' || name[^1] == ' ') return OuterSpace;
        foreach (char c in name)
            if (!IsAllowed(c)) return BadCharacter;
        if (!name.Any(IsLetterOrDigit)) return NoLetter;
        return null;
    }

    static bool IsLetterOrDigit(char c) => c is >= 'a' and <= 'z' or >= 'A' and <= 'Z' or >= '0' and <= '9';

    static bool IsAllowed(char c) => IsLetterOrDigit(c) || c is ' ' or '.' or '\'' or '-';
}
