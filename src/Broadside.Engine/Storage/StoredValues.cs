using System.Globalization;

namespace Broadside.Engine;

/// <summary>
/// The values of a profile as they were stored, whatever their type, and the rules for reading them:
/// any stored row means the key exists; an integer outside 32 bits reads as the nearest end of the
/// range; text that is an integer reads as that integer; anything else read as the other type gives the
/// caller's default. An odd value is reported once per key, and never rewritten by reading it.
/// </summary>
sealed class StoredValues
{
    readonly Dictionary<string, object?> _values = new(StringComparer.Ordinal);
    readonly HashSet<string> _reported = new(StringComparer.Ordinal);
    readonly GameLog? _log;

    public StoredValues(GameLog? log) => _log = log;

    public int Count => _values.Count;

    public bool Contains(string key) => _values.ContainsKey(key);

    public bool TryGet(string key, out object? value) => _values.TryGetValue(key, out value);

    /// <summary>Keeps a value as stored: int, long, double, string, byte[] or null.</summary>
    public void Set(string key, object? value)
    {
        _values[key] = value;
        _reported.Remove(key);
    }

    public bool Remove(string key) => _values.Remove(key);

    /// <summary>A batch write takes keys and ints or strings only; anything else is a fault of the caller, found before a row is written.</summary>
    public static void CheckEntries(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        foreach (var (key, value) in entries)
        {
            if (string.IsNullOrEmpty(key)) throw new ArgumentException("A profile write needs a key.", nameof(entries));
            if (value is not (int or string)) throw new ArgumentException($"Profile key '{key}' can hold a whole number or text, not {value?.GetType().Name ?? "null"}.", nameof(entries));
        }
    }

    public void Clear() => _values.Clear();

    public int GetInt(string key, int defaultValue)
    {
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        switch (value)
        {
            case int i: return i;
            case long l:
                Report(key, $"holds {l}, more than a 32-bit integer; it reads as {Saturating.Clamp(l)}");
                return Saturating.Clamp(l);
            case string s when long.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out long parsed):
                if (parsed != Saturating.Clamp(parsed)) Report(key, $"holds the number '{s}', more than a 32-bit integer; it reads as {Saturating.Clamp(parsed)}");
                return Saturating.Clamp(parsed);
            default:
                Report(key, $"holds {Describe(value)} where a whole number belongs; it reads as {defaultValue}");
                return defaultValue;
        }
    }

    public string GetString(string key, string defaultValue)
    {
        if (!_values.TryGetValue(key, out var value)) return defaultValue;
        if (value is string s) return s;
        Report(key, $"holds {Describe(value)} where text belongs; it reads as \"{defaultValue}\"");
        return defaultValue;
    }

    /// <summary>Every key whose value reads as an int or a string, with that value.</summary>
    public Dictionary<string, object> Readable()
    {
        var readable = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var (key, value) in _values)
        {
            if (value is int or string) readable[key] = value;
            else if (value is long l) readable[key] = Saturating.Clamp(l);
        }
        return readable;
    }

    void Report(string key, string what)
    {
        if (_reported.Add(key)) _log?.Warning($"Profile key '{key}' {what}.");
    }

    static string Describe(object? value) => value switch
    {
        null => "NULL",
        string s => $"the text '{(s.Length > 40 ? s[..40] + "…" : s)}'",
        double d => $"the real number {d.ToString(CultureInfo.InvariantCulture)}",
        byte[] b => $"{b.Length} bytes of binary data",
        _ => $"the number {Convert.ToString(value, CultureInfo.InvariantCulture)}",
    };
}
