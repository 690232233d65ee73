using System.Text.Json;

namespace Broadside.Game;

/// <summary>Records to the wrapper form ({"Items":[…]}) and back.</summary>
public static class JsonHelper
{
    public static string ToJson(PlayerInfo[] records) =>
        JsonSerializer.Serialize(new JsonWrapper<PlayerInfo> { Items = records }, PlayerInfoJson.Default.JsonWrapperPlayerInfo);

    /// <summary>The records of a wrapper text; none when the text is not one.</summary>
    public static PlayerInfo[] FromJson(string? json)
    {
        if (string.IsNullOrWhiteSpace(json)) return [];
        try
        {
            var items = JsonSerializer.Deserialize(json, PlayerInfoJson.Default.JsonWrapperPlayerInfo)?.Items;
            return items == null ? [] : [.. items.OfType<PlayerInfo>()];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
