using System.Numerics;
using System.Text;
using Engine.Diagnostics;
using Raylib_cs;
using RayColor = Raylib_cs.Color;

namespace Engine.Desktop;

/// <summary>
/// The game's one text font: a TrueType face rasterised once at a large size with the Latin, Latin
/// Extended and Cyrillic glyphs and the punctuation the texts use, drawn scaled to each run's size.
/// Falls back to the built-in font, which has Latin only, with one log line. Runs are laid out here glyph
/// by glyph through a table built once from the font, since Raylib looks each character up by scanning
/// all the glyphs, and the face holds over eight hundred.
/// </summary>
internal sealed class TextFont : IDisposable
{
    public const int BaseSize = 48;

    // Raylib's gap between lines, kept so text looks as it did when Raylib laid it out.
    private const float LineGap = 2f;

    private readonly bool _ownsFont;
    private readonly Glyph[] _glyphs;
    private readonly int[] _glyphOfCodepoint;
    private readonly int _missingGlyph;

    private unsafe TextFont(Font font, bool ownsFont, string? path)
    {
        Font = font;
        _ownsFont = ownsFont;
        Path = path;
        _glyphs = new Glyph[font.GlyphCount];
        _missingGlyph = -1;
        var highest = 0;
        for (var index = 0; index < _glyphs.Length; index++)
        {
            var info = font.Glyphs[index];
            _glyphs[index] = new Glyph(info.AdvanceX, new Vector2(info.OffsetX, info.OffsetY), font.Recs[index]);
            highest = Math.Max(highest, info.Value);
            if (info.Value == '?' && _missingGlyph < 0)
                _missingGlyph = index;
        }

        // Like Raylib, a character the font lacks is drawn as its question mark (or its first glyph), and
        // of two glyphs for one character the first is used.
        _missingGlyph = Math.Max(0, _missingGlyph);
        _glyphOfCodepoint = new int[highest + 1];
        Array.Fill(_glyphOfCodepoint, _missingGlyph);
        for (var index = _glyphs.Length - 1; index >= 0; index--)
        {
            var codepoint = font.Glyphs[index].Value;
            if (codepoint >= 0)
                _glyphOfCodepoint[codepoint] = index;
        }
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
    public Vector2 Measure(ReadOnlySpan<char> text, float fontSize)
    {
        var scale = fontSize / Font.BaseSize;
        var spacing = Spacing(fontSize);
        var widest = 0f;
        var width = 0f;
        var height = fontSize;
        while (NextCodepoint(ref text, out var codepoint))
        {
            if (codepoint == '\n')
            {
                widest = MathF.Max(widest, width);
                width = 0f;
                height += fontSize + LineGap;
                continue;
            }

            width += (width > 0f ? spacing : 0f) + (GlyphOf(codepoint).Advance * scale);
        }

        return new Vector2(MathF.Max(widest, width), height);
    }

    /// <summary>Draws a run with its top-left corner at the position, in window pixels.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float fontSize, RayColor colour)
    {
        var scale = fontSize / Font.BaseSize;
        var spacing = Spacing(fontSize);
        var pen = position;
        while (NextCodepoint(ref text, out var codepoint))
        {
            if (codepoint == '\n')
            {
                pen = new Vector2(position.X, pen.Y + fontSize + LineGap);
                continue;
            }

            ref readonly var glyph = ref GlyphOf(codepoint);
            if (codepoint is not (' ' or '\t'))
                DrawGlyph(glyph, pen, scale, colour);
            pen.X += (glyph.Advance * scale) + spacing;
        }
    }

    public void Dispose()
    {
        if (_ownsFont)
            Raylib.UnloadFont(Font);
    }

    // The built-in font is a small bitmap face whose glyphs sit flush; it needs a pixel between letters.
    private float Spacing(float fontSize) => IsFallback ? fontSize / 10f : 0f;

    // A broken surrogate pair reads as the replacement character, which the font lacks, so it shows as missing.
    private static bool NextCodepoint(ref ReadOnlySpan<char> text, out int codepoint)
    {
        if (text.IsEmpty)
        {
            codepoint = 0;
            return false;
        }

        Rune.DecodeFromUtf16(text, out var rune, out var length);
        text = text[length..];
        codepoint = rune.Value;
        return true;
    }

    private ref readonly Glyph GlyphOf(int codepoint) =>
        ref _glyphs[codepoint < _glyphOfCodepoint.Length ? _glyphOfCodepoint[codepoint] : _missingGlyph];

    // The glyph's cell in the atlas, with the padding the atlas leaves round it so bilinear edges stay soft.
    private void DrawGlyph(in Glyph glyph, Vector2 pen, float scale, RayColor colour)
    {
        var padding = Font.GlyphPadding;
        var source = new Rectangle(
            glyph.Atlas.X - padding,
            glyph.Atlas.Y - padding,
            glyph.Atlas.Width + (2f * padding),
            glyph.Atlas.Height + (2f * padding));
        var target = new Rectangle(
            pen.X + ((glyph.Offset.X - padding) * scale),
            pen.Y + ((glyph.Offset.Y - padding) * scale),
            source.Width * scale,
            source.Height * scale);
        Raylib.DrawTexturePro(Font.Texture, source, target, Vector2.Zero, 0f, colour);
    }

    /// <summary>A glyph's pen advance (its cell width where the font gives none), offset from the pen, and cell in the atlas.</summary>
    private readonly record struct Glyph(float Advance, Vector2 Offset, Rectangle Atlas)
    {
        public Glyph(int advance, Vector2 offset, Rectangle atlas)
            : this(advance > 0 ? advance : atlas.Width, offset, atlas)
        {
        }
    }
}
