using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Serialization;

/// <summary>
/// Writes whole doubles with a fraction ("1.0") so saved records keep their number type, and
/// carries non-finite values as named literals instead of failing the whole write.
/// </summary>
internal sealed class WholeDoubleConverter : JsonConverter<double>
{
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            return reader.GetDouble();
        return NumberText.ParseNamedLiteral(reader.GetString()) is { } named
            ? (double)named
            : throw new JsonException($"\"{reader.GetString()}\" is not a number.");
    }

    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
    {
        if (!double.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        writer.WriteRawValue(NumberText.WithFraction(value.ToString("R", CultureInfo.InvariantCulture)), true);
    }
}
