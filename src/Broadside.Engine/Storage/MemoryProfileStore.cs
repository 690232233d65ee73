namespace Broadside.Engine;

/// <summary>A profile that lives only as long as the process: for tests and throwaway runs. It reads values by the same rules as the file.</summary>
public sealed class MemoryProfileStore : IProfileStore
{
    readonly StoredValues _values;

    public MemoryProfileStore(GameLog? log = null) => _values = new StoredValues(log);

    public int GetInt(string key, int defaultValue = 0) => _values.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _values.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _values.Set(key, value);
    public void SetString(string key, string value) => _values.Set(key, value ?? "");
    public bool HasKey(string key) => _values.Contains(key);
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();

    public bool SetAll(IReadOnlyList<KeyValuePair<string, object>> entries)
    {
        StoredValues.CheckEntries(entries);
        foreach (var (key, value) in entries) _values.Set(key, value);
        return true;
    }
    public IReadOnlyDictionary<string, object> Snapshot() => _values.Readable();
}
