using System.Text.Encodings.Web;
using System.Text.Json;

namespace Broadside.Game.Profile;

/// <summary>Records to the wrapper form ({"Items":[…]}) and back.</summary>
public static class JsonHelper
{
    // A save is a file, never a web page: text is written as it is (O'Neil, not O\u0027Neil; Zoë as Zoë).
    // Quotes, backslashes and control characters are still escaped, as JSON needs.
    static readonly PlayerInfoJson Plain = new(new JsonSerializerOptions(PlayerInfoJson.Default.Options)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static string ToJson(PlayerInfo[] records) =>
        JsonSerializer.Serialize(new JsonWrapper<PlayerInfo> { Items = records }, Plain.JsonWrapperPlayerInfo);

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
