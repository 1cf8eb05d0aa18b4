using Engine;

namespace Vesk.Progress;

/// <summary>A bar that shows a fraction from 0 to 1; a reversed one shows what is left of it.</summary>
public abstract class ProgressBar : Component, IProgressive
{
    internal bool _isReverse;

    public abstract void SetValue(float value);

    /// <summary>Puts the bar at the value at once, never reversed.</summary>
    public abstract void ResetValue(float value);

    protected float Oriented(float value) => _isReverse ? 1f - value : value;
}
