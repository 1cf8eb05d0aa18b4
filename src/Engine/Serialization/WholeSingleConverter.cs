/*
 * Converts float values for the shared serializer options, writing 3f as 3.0 and NaN or an
 * infinity as a quoted name that Read turns back into the value.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine.Serialization;

/// <summary>The single-precision twin of <see cref="WholeDoubleConverter"/>.</summary>
internal sealed class WholeSingleConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.String)
            return reader.GetSingle();
        // Any other string, even a quoted number such as "1.5", is rejected.
        return NumberText.ParseNamedLiteral(reader.GetString()) is { } named
            ? (float)named
            : throw new JsonException($"\"{reader.GetString()}\" is not a number.");
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
        {
            writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
            return;
        }

        // Text with an exponent, such as 1E+20, already counts as fractional and gets no suffix.
        writer.WriteRawValue(NumberText.WithFraction(value.ToString("R", CultureInfo.InvariantCulture)), true);
    }
}
