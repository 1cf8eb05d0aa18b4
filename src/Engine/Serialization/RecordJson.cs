using System.Text.Json;

namespace Engine.Serialization;

/// <summary>
/// The serializer settings of saved records: public fields in declaration order, enumerations as
/// numbers, compact output, whole doubles with a fraction; missing keys read as zero values and
/// unknown keys are ignored.
/// </summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = JsonOptionsFactory.Create();

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);
}
