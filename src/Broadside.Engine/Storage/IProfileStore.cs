namespace Broadside.Engine;

/// <summary>
/// The persistent key-value store of the player's profile: 32-bit integers and strings under text
/// keys. A key never written (or written as the other type) reads 0 or "". Every write is durable when
/// the call returns.
/// </summary>
public interface IProfileStore
{
    int GetInt(string key, int defaultValue = 0);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();

    /// <summary>
    /// Writes every entry (an <see cref="int"/> or a <see cref="string"/> value) together: afterwards
    /// either all of them are stored or none is. Returns false, with the profile as it was, when the
    /// write failed.
    /// </summary>
    bool SetAll(IReadOnlyList<KeyValuePair<string, object>> entries);

    /// <summary>Every key and its value (int or string), for the snapshot and for tools.</summary>
    IReadOnlyDictionary<string, object> Snapshot();
}
