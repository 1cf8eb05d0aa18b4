using Engine.Interface;

namespace Engine.Desktop;

/// <summary>Measures labels with the font the window draws them in, so layouts fit what is seen.</summary>
internal sealed class RaylibTextMeasurer : ITextMeasurer
{
    public const float LineSpacing = 1.2f;

    private readonly TextFont _font;

    public RaylibTextMeasurer(TextFont font)
    {
        _font = font;
    }

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => _font.Measure(text, fontSize).X;

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
