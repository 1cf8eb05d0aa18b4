namespace Vesk.Progress;

/// <summary>Something that shows a fraction from 0 to 1.</summary>
public interface IProgressive
{
    void SetValue(float value);

    void ResetValue(float value);
}
