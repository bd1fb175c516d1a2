using System.Text.Json.Serialization;

namespace PowerSpire.Level;

/// <summary>Compiled JSON mapping of level files and the level list: no reflection warm-up at start-up.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(CastleModeConfig))]
[JsonSerializable(typeof(List<string?>))]
internal sealed partial class LevelJsonContext : JsonSerializerContext;
