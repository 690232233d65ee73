using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Broadside.Game.Profile;

/// <summary>
/// Checks a save file completely before any of it is used: the wrapper form with one record, every
/// member present once with its type, the arrays of their lengths, and the values within what the game
/// can hold (no negative currency, levels and stages within their bounds, a name the name panel would
/// take). The first problem found is named in words a player can act on. The members, their shapes and
/// their bounds are the rows of <see cref="SaveRecord"/>.
/// </summary>
public static class SnapshotValidator
{
    public const int MaxBytes = 1024 * 1024;
    public const int MaxNameLength = 16;

    /// <summary>The highest captain level that experience can reach.</summary>
    public static int MaxCaptainLevel => PlayerData.LevelOf(int.MaxValue);

    /// <summary>
    /// Checks the bytes of a save file. <paramref name="questSlots"/> is the number of daily-quest slots
    /// this game has: a record's quest arrays must hold that many entries, or none.
    /// </summary>
    public static SnapshotCheck Check(ReadOnlyMemory<byte> bytes, int questSlots)
    {
        if (bytes.Length > MaxBytes) return SnapshotCheck.Refused(TooBig(bytes.Length));
        var text = StripByteOrderMark(bytes);
        if (IsBlank(text.Span)) return SnapshotCheck.Refused("the file is empty");
        if (InvalidUtf8At(text.Span) is int bad) return SnapshotCheck.Refused($"the file is not UTF-8 text: byte {bad + (bytes.Length - text.Length)} is not part of any character");

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return SnapshotCheck.Refused(IsCutShort(text.Span)
                ? "the file ends before the save is complete (it was cut short)"
                : "the file is not a save file: its text is not valid JSON");
        }

        using (document)
        {
            string? problem = CheckShape(document.RootElement, questSlots);
            if (problem != null) return SnapshotCheck.Refused(problem);
        }

        // The shape is known to fit, so the typed read should not fail; the values are checked on the record.
        var records = JsonHelper.FromJson(Encoding.UTF8.GetString(text.Span));
        if (records.Length != 1) return SnapshotCheck.Refused("the file is not a save file: its record cannot be read");
        var record = records[0];
        string? range = CheckValues(record);
        return range == null ? new SnapshotCheck(record, null) : SnapshotCheck.Refused(range);
    }

    public static string TooBig(long length) =>
        $"the file is {length.ToString("N0", CultureInfo.InvariantCulture)} bytes; a save file is at most {MaxBytes.ToString("N0", CultureInfo.InvariantCulture)} bytes (1 MB)";

    static string? CheckShape(JsonElement root, int questSlots)
    {
        const string Foreign = "the file is not a save file";
        if (root.ValueKind != JsonValueKind.Object) return $"{Foreign}: it holds {Describe(root)} where an object with \"Items\" belongs";
        var rootMembers = root.EnumerateObject().ToList();
        if (rootMembers.Count != 1 || rootMembers[0].Name != "Items")
            return $"{Foreign}: its outer object must have the one member \"Items\" (it has {Names(rootMembers)})";
        var items = rootMembers[0].Value;
        if (items.ValueKind != JsonValueKind.Array) return $"{Foreign}: \"Items\" holds {Describe(items)} where an array belongs";
        if (items.GetArrayLength() != 1) return $"{Foreign}: \"Items\" must hold one record, not {items.GetArrayLength()}";
        var record = items[0];
        if (record.ValueKind != JsonValueKind.Object) return $"{Foreign}: its record is {Describe(record)} where an object belongs";

        var seen = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var member in record.EnumerateObject())
        {
            if (!IsMember(member.Name)) return $"{Foreign}: its record has a member \"{member.Name}\" that a save does not have";
            if (!seen.TryAdd(member.Name, member.Value)) return $"the member \"{member.Name}\" appears twice";
        }

        int? questLength = null;
        foreach (var field in SaveRecord.Members)
        {
            if (!seen.TryGetValue(field.Name, out var value)) return $"the member \"{field.Name}\" is missing";
            string? problem = field.Kind switch
            {
                SnapshotFieldKind.Text => value.ValueKind != JsonValueKind.String ? $"\"{field.Name}\" must be text, not {Describe(value)}"
                    : ReadsAsText(value) ? null : $"\"{field.Name}\" holds an escape that is no character (half of a surrogate pair, as \\ud800)",
                SnapshotFieldKind.Number => IsInt(value) ? null : $"\"{field.Name}\" must be a whole number, not {Describe(value)}",
                _ => CheckNumbers(field, value, questSlots, ref questLength),
            };
            if (problem != null) return problem;
        }
        return null;
    }

    static string? CheckNumbers(SnapshotField field, JsonElement value, int questSlots, ref int? questLength)
    {
        if (value.ValueKind != JsonValueKind.Array) return $"\"{field.Name}\" must be an array of whole numbers, not {Describe(value)}";
        int length = value.GetArrayLength();
        int index = 0;
        foreach (var entry in value.EnumerateArray())
        {
            if (!IsInt(entry)) return $"entry {index} of \"{field.Name}\" must be a whole number, not {Describe(entry)}";
            index++;
        }
        if (field.Length != SnapshotField.QuestSlotLength)
            return length == field.Length ? null : $"\"{field.Name}\" has {length} entries; it must have {field.Length}";

        if (questLength is int first && first != length) return $"\"{field.Name}\" has {length} entries where the other quest arrays have {first}";
        questLength = length;
        return length == 0 || length == questSlots ? null : $"\"{field.Name}\" has {length} entries; this game has {questSlots} daily quests (or none)";
    }

    /// <summary>Every value within what the game itself can write (a key never written reads 0, which is allowed where the game leaves it so).</summary>
    static string? CheckValues(PlayerInfo p)
    {
        foreach (var field in SaveRecord.Fields)
            if (field.Check(p) is string problem) return problem;
        return null;
    }

    static bool IsMember(string name)
    {
        foreach (var field in SaveRecord.Members)
            if (field.Name == name) return true;
        return false;
    }

    /// <summary>
    /// The captain's name: empty while the captain has not named themselves yet (a fresh profile), else
    /// at most 16 characters that all print: no control, format (zero-width, right-to-left override),
    /// unpaired, private or unassigned characters, and not blank.
    /// </summary>
    public static string? CheckName(string name)
    {
        if (name.Length == 0) return null;
        if (string.IsNullOrWhiteSpace(name)) return "the captain's name (\"PlayerName\") is blank";
        if (name.Length > MaxNameLength) return $"the captain's name has {name.Length} characters; at most {MaxNameLength} are allowed";
        if (name.Any(char.IsControl)) return "the captain's name holds a control character";
        if (FirstHidden(name) is int hidden)
            return $"the captain's name holds U+{hidden:X4}, a character that does not print; only printed characters are allowed";
        return null;
    }

    /// <summary>The first code point of <paramref name="text"/> that prints nothing (or is half of a pair), or null.</summary>
    internal static int? FirstHidden(string text)
    {
        var rest = text.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out int used) != System.Buffers.OperationStatus.Done) return rest[0];
            if (Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format or UnicodeCategory.PrivateUse or UnicodeCategory.OtherNotAssigned
                or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Control) return rune.Value;
            rest = rest[used..];
        }
        return null;
    }

    static bool ReadsAsText(JsonElement e)
    {
        try
        {
            e.GetString();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }

    /// <summary>Where the bytes stop being UTF-8, or null when they are UTF-8 throughout.</summary>
    static int? InvalidUtf8At(ReadOnlySpan<byte> bytes)
    {
        if (System.Text.Unicode.Utf8.IsValid(bytes)) return null;
        try
        {
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true).GetCharCount(bytes);
            return 0;
        }
        catch (DecoderFallbackException e)
        {
            return e.Index;
        }
    }

    static bool IsInt(JsonElement e) => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out _);

    static string Describe(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.String => "text",
        JsonValueKind.Number => e.TryGetInt32(out _) ? "a number" : "a number that is not a 32-bit whole number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        JsonValueKind.Array => "an array",
        JsonValueKind.Object => "an object",
        _ => "nothing",
    };

    static string Names(List<JsonProperty> members) =>
        members.Count == 0 ? "none" : string.Join(", ", members.Take(5).Select(m => $"\"{m.Name}\""));

    static ReadOnlyMemory<byte> StripByteOrderMark(ReadOnlyMemory<byte> bytes) =>
        bytes.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF]) ? bytes[3..] : bytes;

    static bool IsBlank(ReadOnlySpan<byte> text)
    {
        foreach (byte b in text) if (b is not ((byte)' ' or (byte)'\t' or (byte)'\r' or (byte)'\n')) return false;
        return true;
    }

    /// <summary>Text that is well-formed as far as it goes but stops inside a value was cut short, not written wrong.</summary>
    static bool IsCutShort(ReadOnlySpan<byte> text)
    {
        var reader = new Utf8JsonReader(text, isFinalBlock: false, state: default);
        try
        {
            while (reader.Read()) { }
            return reader.CurrentDepth > 0 || reader.BytesConsumed < text.Length;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
