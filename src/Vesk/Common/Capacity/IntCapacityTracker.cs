/*
 * Counts a used amount against a total and prints them as "used/total". Both change by signed
 * steps: from 3/10, ChangeValue(-1) gives 2/10.
 */
using System.Globalization;

namespace Vesk.Common.Capacity;

public class IntCapacityTracker : ICapacityTrackable<int>
{
    public event Action<int>? ValueChanged;
    public event Action<int>? MaxValueChanged;
    private int _value;
    private int _maxValue;

    public IntCapacityTracker(int value, int maxValue)
    {
        _value = value;
        _maxValue = maxValue;
    }

    public override string ToString()
    {
        return string.Create(CultureInfo.InvariantCulture, $"{_value}/{_maxValue}");
    }

    public int MaxValue => _maxValue;

    public int Value => _value;

    public void ChangeValue(int amount)
    {
        // Nothing holds the amount between zero and the maximum, and overflow wraps round without
        // an exception.
        _value = unchecked(_value + amount);
        ValueChanged?.Invoke(_value);
    }

    public void ChangeMaxValue(int amount)
    {
        _maxValue = unchecked(_maxValue + amount);
        MaxValueChanged?.Invoke(_maxValue);
    }
}
