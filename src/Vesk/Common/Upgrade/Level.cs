/*
 * Holds a level capped at MaxValue and raises ValueChanged after each set, even when the number
 * stays the same.
 */
using Vesk.Common.Values;

namespace Vesk.Common.Upgrade;

public class Level : IUpgradable, IValue<int>, ISettable<int>
{
    public event Action<int>? ValueChanged;
    private int _value;

    public Level(int value, int maxValue)
    {
        // Set reads MaxValue, so the cap must exist first.
        MaxValue = new IntValue(maxValue);
        Set(value);
    }

    public IntValue MaxValue { get; }

    public void Upgrade(int count)
    {
        Set(unchecked(_value + count));
    }

    public void Worsen(int count)
    {
        // Lowering bypasses Set and stops at 0: level 2 worsened by 5 gives 0, not -3.
        _value = Math.Max(unchecked(_value - count), 0);
        ValueChanged?.Invoke(_value);
    }

    public bool IsMax()
    {
        return _value == MaxValue.Value;
    }

    public void Set(int value)
    {
        _value = Math.Min(value, MaxValue.Value);
        ValueChanged?.Invoke(_value);
    }

    public int Value => _value;
}
