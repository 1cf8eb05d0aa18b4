/*
 * Presents an integer source as a double one: it copies the current value when made, then converts
 * and republishes each change the source raises.
 */
namespace Vesk.Common.Values.Wrappers;

public class IntToDoubleValueWrapper : IValue<double>
{
    public event Action<double>? ValueChanged;
    private double _value;

    public IntToDoubleValueWrapper(IValue<int> baseValue)
    {
        baseValue.ValueChanged += BaseValueOnValueChanged;
        _value = baseValue.Value;
    }

    public double Value => _value;

    private void BaseValueOnValueChanged(int value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }
}
