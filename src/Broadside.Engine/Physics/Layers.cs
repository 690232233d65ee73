namespace Broadside.Engine;

/// <summary>
/// The engine knows layers only by number (0 to <see cref="Count"/> − 1); their names are the table
/// the game gives it through <see cref="SetNames"/>.
/// </summary>
public static class Layers
{
    public const int Count = 32;

    static string[] _names = new string[Count];

    /// <summary>Replaces the name table; numbers outside 0 to <see cref="Count"/> − 1 are ignored.</summary>
    public static void SetNames(IReadOnlyDictionary<int, string> names)
    {
        var table = new string[Count];
        foreach (var (layer, name) in names)
            if (layer is >= 0 and < Count) table[layer] = name;
        _names = table;
    }

    /// <summary>The number of a named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        var names = _names;
        for (int i = 0; i < Count; i++)
            if (names[i] == name) return i;
        return -1;
    }

    /// <summary>The name of a layer, or the empty string for an unnamed one.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? _names[layer] ?? "" : "";
}
