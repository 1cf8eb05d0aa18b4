namespace Engine.Interface;

/// <summary>Every character half the font size wide, lines 1.2 font sizes apart: layouts a test can work out by hand.</summary>
public sealed class HeadlessTextMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
