/*
 * Wraps an outside value as a booster: it copies the value at construction and again on each
 * change, so groups listening to the booster recalculate with it.
 */
using Vesk.Boosters.Common;
using Vesk.Common.Values;

namespace Vesk.Boosters;

public class BoosterValue : Booster
{
    private readonly IValue<double> _baseValue;

    public BoosterValue(IValue<double> baseValue, bool isActive) : base(1, false)
    {
        _baseValue = baseValue;
        _baseValue.ValueChanged += BaseValueOnValueChanged;
        SetActive(isActive);
        SetValue(_baseValue.Value);
    }

    public void Destroy()
    {
        // Ends the mirroring; Value then stays at the last copied number.
        _baseValue.ValueChanged -= BaseValueOnValueChanged;
    }

    private void BaseValueOnValueChanged(double value)
    {
        SetValue(value);
    }
}
