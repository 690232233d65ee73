namespace Broadside.Game.Profile;

/// <summary>The value checks the save record's rows are made of, each naming the field and the bound a value broke.</summary>
public static class SaveFieldChecks
{
    const int MaxDateLength = 64;

    public static readonly SaveField.IntCheck NotNegative = (field, value, _) =>
        value < 0 ? $"\"{field}\" is {value}; it cannot be below 0" : null;

    public static SaveField.IntCheck Between(int min, int max) => (field, value, _) => InRange(field, value, min, max);

    /// <summary>Minimum and maximum read when the row is checked, for bounds worked out from the game's rules.</summary>
    public static SaveField.IntCheck Between(int min, Func<int> max) => (field, value, _) => InRange(field, value, min, max());

    public static string? InRange(string field, int value, int min, int max) =>
        value < min || value > max ? $"\"{field}\" is {value}; it must be {min} to {max}" : null;

    /// <summary>Entries from <paramref name="first"/> on (entry 0 of the numbered arrays is unused) within min to max.</summary>
    public static string? Entries(string field, int[] values, int first, int min, int max)
    {
        for (int n = first; n < values.Length; n++)
            if (values[n] < min || values[n] > max)
                return max == int.MaxValue
                    ? $"entry {n} of \"{field}\" is {values[n]}; it cannot be below {min}"
                    : $"entry {n} of \"{field}\" is {values[n]}; it must be {min} to {max}";
        return null;
    }

    public static Func<string, int[], string?> EntriesBetween(int min, int max) => (field, values) => Entries(field, values, 1, min, max);

    public static string? ShipLevels(string field, int[] levels)
    {
        for (int n = 1; n < levels.Length; n++)
            if (levels[n] < 0 || levels[n] > Shipyard.MaxShipLevel)
                return $"entry {n} of \"{field}\" is {levels[n]}; a ship's level is 0 to {Shipyard.MaxShipLevel}";
        return null;
    }

    /// <summary>A stored date: empty, or a short line of printed text (a date that does not read counts as missing in the game).</summary>
    public static string? Date(string field, string text)
    {
        if (text.Length > MaxDateLength) return $"\"{field}\" has {text.Length} characters; a date has at most {MaxDateLength}";
        if (SnapshotValidator.FirstHidden(text) != null) return $"\"{field}\" holds a character that does not print";
        return null;
    }
}
