/*
 * Cuts an amount of 1000 or more down to one to three leading digits, two decimals and a suffix
 * for its power of a thousand. The int and long overloads go through the double one, which floors
 * smaller amounts and otherwise takes the digits from an exponent string. TryGetAbbrByIndex turns
 * the thousands group into its suffix.
 */
using System.Globalization;

namespace Vesk.ScientificNotation;

/// <summary>Short texts for amounts of money: "999", "1.23K", "15.00aa".</summary>
public static class ScientificNotationExtension
{
    private static readonly string[] _standartAbbr = { "K", "M", "B", "T" };

    private static readonly string[] _largeAbbr =
    {
        "a", "b", "c", "d", "e", "f", "g", "h", "i", "j", "k", "l", "m",
        "n", "o", "p", "q", "r", "s", "t", "u", "v", "w", "x", "y", "z",
    };

    public static string ToScnString(this int value) => ToScnString((double)value);

    public static string ToScnString(this long value) => ToScnString((double)value);

    public static string ToScnString(this double value)
    {
        var sign = value < 0 ? "-" : string.Empty;
        value = Math.Abs(value);

        if (value < 1000)
            return sign + Math.Floor(value).ToString("N0", CultureInfo.CurrentCulture);
        if (!double.IsFinite(value))
            return sign + value.ToString(CultureInfo.CurrentCulture);

        // Fifteen significant digits of the amount rounded to a whole number; the group and the
        // suffix follow the rounded amount, so 999,999.7 reads "1.00M" and not "100.00K".
        var text = Math.Round(value, MidpointRounding.AwayFromZero).ToString("E14", CultureInfo.InvariantCulture);
        var exponentStart = text.IndexOf('E', StringComparison.Ordinal) + 1;
        var exponent = int.Parse(text.AsSpan(exponentStart), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

        // The whole amount has exponent + 1 digits, and the suffix moves on every three. 123456
        // has exponent 5, so remainder 0 and index 0 give "123.45K", the later digits being cut;
        // 1.5E16 has remainder 2 and index 4, which gives "15.00aa".
        var remainder = (exponent + 1) % 3;
        var index = (exponent + 1) / 3 - 2 + (remainder != 0 ? 1 : 0);
        var found = TryGetAbbrByIndex(index, out var suffix);
        var lead = !found ? 1 : remainder != 0 ? remainder : 3;

        // The digits stand at 0 and from 2 on, around the point of the exponent form.
        return string.Create(CultureInfo.InvariantCulture,
            $"{sign}{text[0]}{text.AsSpan(2, lead - 1)}.{text.AsSpan(lead + 1, 2)}{suffix}");
    }

    public static string ToScnString(this double value, int digits)
    {
        if (Math.Abs(value) >= 1000)
            return ToScnString(value);

        // Math.Round throws outside 0 to 15 decimals, hence the clamp. Midpoints go to the even
        // digit: 0.125 with 2 digits becomes 0.12.
        var decimals = Math.Clamp(digits, 0, 15);
        return Math.Round(value, decimals, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);
    }

    public static bool TryGetAbbrByIndex(int index, out string suffix)
    {
        if (index < 0)
        {
            suffix = string.Empty;
            return false;
        }

        if (index < _standartAbbr.Length)
        {
            suffix = _standartAbbr[index];
            return true;
        }

        // Letter pairs count in base 26 after the short suffixes: index 4 is "aa", and index 30
        // gives pair 26, which is "ba".
        var pair = index - _standartAbbr.Length;
        var first = pair / _largeAbbr.Length;
        if (first < _largeAbbr.Length)
        {
            suffix = _largeAbbr[first] + _largeAbbr[pair - _largeAbbr.Length * first];
            return true;
        }

        suffix = string.Format(CultureInfo.InvariantCulture, "e{0}", pair - 3);
        return false;
    }
}
