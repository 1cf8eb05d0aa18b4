namespace Engine.Interface;

/// <summary>Text metrics the labels lay out with; the desktop measures its real font, tests use fixed metrics.</summary>
public interface ITextMeasurer
{
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    float LineHeight(float fontSize);
}
