using System.Text.Json;

namespace Engine.Serialization;

/// <summary>The engine's own JSON utility: the same rules as saved records, with options of its own.</summary>
public static class EngineJson
{
    private static readonly JsonSerializerOptions Options = JsonOptionsFactory.Create();

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
