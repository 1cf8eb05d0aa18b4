/*
 * Widens an integer source to long: the value is read once on construction, after subscribing,
 * then refreshed and passed on at each change.
 */
namespace Vesk.Common.Values.Wrappers;

public class IntToLongValueWrapper : IValue<long>
{
    public event Action<long>? ValueChanged;
    private long _value;

    public IntToLongValueWrapper(IValue<int> baseValue)
    {
        baseValue.ValueChanged += BaseValueOnValueChanged;
        _value = baseValue.Value;
    }

    public long Value => _value;

    private void BaseValueOnValueChanged(int value)
    {
        _value = value;
        ValueChanged?.Invoke(_value);
    }
}
