using System.Text.Json.Serialization;

namespace Broadside.Game.Profile;

/// <summary>The save file's serializer, made at build time: public fields in declaration order, compact, no reflection at run time.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = false, NumberHandling = JsonNumberHandling.Strict,
    DefaultIgnoreCondition = JsonIgnoreCondition.Never)]
[JsonSerializable(typeof(JsonWrapper<PlayerInfo>))]
internal sealed partial class PlayerInfoJson : JsonSerializerContext;
