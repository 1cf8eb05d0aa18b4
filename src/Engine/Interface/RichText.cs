using System.Globalization;

namespace Engine.Interface;

/// <summary>
/// Splits label text into styled runs. Known tags: &lt;color=#RRGGBB&gt; (or #RRGGBBAA) up to the
/// matching &lt;/color&gt;, and &lt;alpha=#AA&gt;, which sets the alpha of everything after it; text after
/// &lt;alpha=#00&gt; is invisible but still takes its place. Anything else in angle brackets, a known
/// tag with a bad value, and a &lt;/color&gt; with no colour open, is shown as it stands, so no text
/// ever vanishes.
/// </summary>
public static class RichText
{
    private const string ColorOpen = "<color=#";
    private const string ColorClose = "</color>";
    private const string AlphaOpen = "<alpha=#";

    /// <summary>Fills <paramref name="runs"/> (cleared first) with the runs of the text; <paramref name="colors"/> is scratch space.</summary>
    public static void Parse(string text, List<RichTextRun> runs, List<Color> colors)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(runs);
        ArgumentNullException.ThrowIfNull(colors);
        runs.Clear();
        colors.Clear();
        var alpha = 1f;
        var segmentStart = 0;
        var index = 0;
        while (index < text.Length)
        {
            var tagEnd = text[index] == '<' ? text.IndexOf('>', index) : -1;
            if (tagEnd < 0)
            {
                index++;
                continue;
            }

            var tag = text.AsSpan(index, tagEnd - index + 1);
            if (!TryRead(tag, out var kind, out var value) || (kind == TagKind.ColorClose && colors.Count == 0))
            {
                index++;
                continue;
            }

            AddRun(text, segmentStart, index, runs, colors, alpha);
            Apply(kind, value, colors, ref alpha);
            index = tagEnd + 1;
            segmentStart = index;
        }

        AddRun(text, segmentStart, text.Length, runs, colors, alpha);
    }

    private enum TagKind
    {
        ColorOpen,
        ColorClose,
        Alpha,
    }

    private static bool TryRead(ReadOnlySpan<char> tag, out TagKind kind, out Color value)
    {
        value = default;
        kind = TagKind.ColorClose;
        if (tag.SequenceEqual(ColorClose))
            return true;

        if (tag.StartsWith(ColorOpen) && TryHex(tag[ColorOpen.Length..^1], out var rgba, 6, 8))
        {
            kind = TagKind.ColorOpen;
            value = ToColor(rgba, tag.Length - ColorOpen.Length - 1);
            return true;
        }

        if (tag.StartsWith(AlphaOpen) && TryHex(tag[AlphaOpen.Length..^1], out var alpha, 2, 2))
        {
            kind = TagKind.Alpha;
            value = new Color(1f, 1f, 1f, alpha / 255f);
            return true;
        }

        return false;
    }

    private static void Apply(TagKind kind, Color value, List<Color> colors, ref float alpha)
    {
        switch (kind)
        {
            case TagKind.ColorOpen:
                colors.Add(value);
                break;
            case TagKind.ColorClose:
                colors.RemoveAt(colors.Count - 1);
                break;
            case TagKind.Alpha:
                alpha = value.A;
                break;
        }
    }

    private static bool TryHex(ReadOnlySpan<char> digits, out uint value, int shortLength, int longLength)
    {
        value = 0;
        return (digits.Length == shortLength || digits.Length == longLength)
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
    }

    private static Color ToColor(uint value, int digits)
    {
        if (digits == 6)
            value = (value << 8) | 0xFF;
        return new Color(((value >> 24) & 0xFF) / 255f, ((value >> 16) & 0xFF) / 255f, ((value >> 8) & 0xFF) / 255f, (value & 0xFF) / 255f);
    }

    private static void AddRun(string text, int start, int end, List<RichTextRun> runs, List<Color> colors, float alpha)
    {
        if (end <= start)
            return;
        var hasColor = colors.Count > 0;
        var color = hasColor ? colors[^1] : Color.White;
        var runText = start == 0 && end == text.Length ? text : text[start..end];
        runs.Add(new RichTextRun(runText, hasColor, color, alpha));
    }
}
