using System.Numerics;
using System.Text;
using Engine.Diagnostics;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// The game's one text font: a TrueType face rasterised once at a large size with the Latin, Latin
/// Extended and Cyrillic glyphs and the punctuation the texts use, drawn scaled to each run's size.
/// Falls back to the built-in font, which has Latin only, with one log line.
/// </summary>
internal sealed class TextFont : IDisposable
{
    public const int BaseSize = 48;

    private readonly bool _ownsFont;
    private byte[] _utf8 = new byte[256];

    private TextFont(Font font, bool ownsFont, string? path)
    {
        Font = font;
        _ownsFont = ownsFont;
        Path = path;
    }

    public Font Font { get; }

    /// <summary>The font file in use, or null for the built-in font.</summary>
    public string? Path { get; }

    public bool IsFallback => Path == null;

    /// <summary>Loads the system font; needs an open window.</summary>
    public static TextFont Load(IEnumerable<string>? folders = null)
    {
        var path = FontLocator.Find(folders ?? FontLocator.DefaultFolders());
        if (path != null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (Raylib.IsFontValid(font) && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return new TextFont(font, ownsFont: true, path);
            }

            Log.Warning($"The font {path} could not be read; text uses the built-in font, which has no Cyrillic letters.");
            return new TextFont(Raylib.GetFontDefault(), ownsFont: false, path: null);
        }

        Log.Warning($"No {FontLocator.FileName} was found in the usual font folders; text uses the built-in font, which has no Cyrillic letters.");
        return new TextFont(Raylib.GetFontDefault(), ownsFont: false, path: null);
    }

    /// <summary>Every character the game's texts may use.</summary>
    public static int[] Codepoints()
    {
        var ranges = new (int First, int Last)[]
        {
            (0x0020, 0x007E), // Basic Latin
            (0x00A0, 0x00FF), // Latin-1, no-break space included
            (0x0100, 0x024F), // Latin Extended-A and -B
            (0x0400, 0x0482), // Cyrillic, without the combining marks that need no glyph of their own
            (0x048A, 0x04FF),
            (0x2010, 0x2027), // dashes, quotes, bullet, ellipsis
            (0x2030, 0x2030),
            (0x2039, 0x203A),
            (0x20AC, 0x20AC),
            (0x20BD, 0x20BD),
            (0x2116, 0x2116),
            (0x2122, 0x2122),
            (0x2212, 0x2212),
        };
        var codepoints = new List<int>();
        foreach (var (first, last) in ranges)
        {
            for (var codepoint = first; codepoint <= last; codepoint++)
                codepoints.Add(codepoint);
        }

        return codepoints.ToArray();
    }

    /// <summary>The size of a run in pixels: the widest line and the height of all lines.</summary>
    public unsafe Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        if (text.IsEmpty)
            return new Vector2(0f, fontSize);
        fixed (byte* utf8 = Encode(text))
            return Raylib.MeasureTextEx(Font, (sbyte*)utf8, fontSize, Spacing(fontSize));
    }

    /// <summary>Draws a run with its top-left corner at the position, in window pixels.</summary>
    public unsafe void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, RayColor colour)
    {
        if (text.IsEmpty)
            return;
        fixed (byte* utf8 = Encode(text))
            Raylib.DrawTextEx(Font, (sbyte*)utf8, position, fontSize, Spacing(fontSize), colour);
    }

    public void Dispose()
    {
        if (_ownsFont)
            Raylib.UnloadFont(Font);
    }

    // The built-in font is a small bitmap face whose glyphs sit flush; it needs a pixel between letters.
    private float Spacing(float fontSize) => IsFallback ? fontSize / 10f : 0f;

    private byte[] Encode(ReadOnlySpan<char> text)
    {
        var needed = Encoding.UTF8.GetMaxByteCount(text.Length) + 1;
        if (_utf8.Length < needed)
            _utf8 = new byte[Math.Max(needed, _utf8.Length * 2)];
        var length = Encoding.UTF8.GetBytes(text, _utf8);
        _utf8[length] = 0;
        return _utf8;
    }
}
