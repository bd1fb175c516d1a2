using System.Text.Json.Serialization;

namespace PowerSpire.Game;

/// <summary>Compiled JSON mapping of the skin catalogue (the shop's records): no reflection warm-up at start-up.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(SkinConfig))]
internal sealed partial class SkinJsonContext : JsonSerializerContext;
