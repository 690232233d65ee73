using System.Text.Json.Serialization;

namespace Broadside;

/// <summary>The run report's serializer, made at build time: a headless run's last line costs no reflection or JIT.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull)]
[JsonSerializable(typeof(RunReport))]
internal sealed partial class RunReportJson : JsonSerializerContext;
