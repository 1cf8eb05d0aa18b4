using System.Globalization;
using System.Numerics;
using Engine;

namespace Vesk.Common.Extensions;

/// <summary>Unit conversions of durations and the reading of short texts from content files.</summary>
public static class ConversionExtension
{
    public static double FromSecondsToMinutes(this int seconds) => seconds / 60d;

    public static double FromSecondsToHours(this int seconds) => seconds / 3600d;

    public static double FromMinutesToSeconds(this int minutes) => minutes * 60d;

    public static double FromHoursToSeconds(this int hours) => hours * 3600d;

    /// <summary>Reads "3;5" as (3, 5); a part that is missing or no whole number reads as 0.</summary>
    public static Vector2 ToVector2(this string? text)
    {
        var pair = text.ToVector2Int();
        return new Vector2(pair.X, pair.Y);
    }

    /// <summary>Reads "3;5" as (3, 5); a part that is missing or no whole number reads as 0.</summary>
    public static Vector2Int ToVector2Int(this string? text)
    {
        var parts = text?.Split(';') ?? Array.Empty<string>();
        return new Vector2Int(PartAt(parts, 0), PartAt(parts, 1));
    }

    /// <summary>Reads a number in the player's culture; a text that is no number reads as 0.</summary>
    public static double ToDouble(this string? text) =>
        double.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value)
            ? value
            : 0;

    /// <summary>The value whose name is exactly the text; the zero value when none is.</summary>
    public static T ToEnum<T>(this string? text) where T : struct, Enum
    {
        // Names come in ascending order of their values, so of two names for one value the first wins.
        var names = Enum.GetNames<T>();
        var values = Enum.GetValues<T>();
        for (var index = 0; index < names.Length; index++)
        {
            if (string.Equals(names[index], text, StringComparison.Ordinal))
                return values[index];
        }

        return default;
    }

    private static int PartAt(string[] parts, int index) =>
        index < parts.Length && int.TryParse(parts[index], NumberStyles.Integer, CultureInfo.CurrentCulture, out var value)
            ? value
            : 0;
}
