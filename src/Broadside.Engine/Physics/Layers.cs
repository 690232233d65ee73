namespace Broadside.Engine;

/// <summary>The game's layers by number, and the few it also knows by name.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Plane = 4;
    public const int CameraDragLayer = 8;
    public const int Land = 9;
    public const int PlayerShipModel = 11;
    public const int EnemyShipModel = 12;
    public const int RewardModel = 14;
    public const int Minimap = 15;
    public const int Loot = 18;

    public const int Count = 32;

    static readonly string[] Names = BuildNames();

    static string[] BuildNames()
    {
        var names = new string[Count];
        names[Default] = "Default";
        names[Plane] = "Plane";
        names[CameraDragLayer] = "CameraDragLayer";
        names[Land] = "Land";
        names[PlayerShipModel] = "PlayerShipModel";
        names[EnemyShipModel] = "EnemyShipModel";
        names[RewardModel] = "RewardModel";
        names[Minimap] = "Minimap";
        names[Loot] = "Loot";
        return names;
    }

    /// <summary>The number of a named layer, or -1 when no layer has that name.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i < Count; i++)
            if (Names[i] == name) return i;
        return -1;
    }

    /// <summary>The name of a layer, or the empty string for an unnamed one.</summary>
    public static string LayerToName(int layer) => layer is >= 0 and < Count ? Names[layer] ?? "" : "";
}
