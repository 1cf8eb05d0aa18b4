/*
 * Republishes the value of a source that can be swapped, keeping the last reported value in a
 * field that Value reads.
 */
namespace Vesk.Common.Values;

public class VariableDoubleValue<T> : IValue<double>
    where T : IValue<double>
{
    public event Action<double>? ValueChanged;
    private double _value;
    private T _baseValue;

    public VariableDoubleValue(T baseValue)
    {
        _baseValue = baseValue;
        _baseValue.ValueChanged += BaseValueOnValueChanged;
    }

    public double Value => _value;

    public void Set(T baseValue)
    {
        _baseValue.ValueChanged -= BaseValueOnValueChanged;
        _baseValue = baseValue;
        _baseValue.ValueChanged += BaseValueOnValueChanged;
        // Pushes the new source's current value through the handler, so listeners hear of the swap
        // without waiting for its next change.
        BaseValueOnValueChanged(_baseValue.Value);
    }

    private void BaseValueOnValueChanged(double value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }
}
