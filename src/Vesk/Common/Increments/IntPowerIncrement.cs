using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class IntPowerIncrement : IIncrement<int>
{
    public event Action<int>? ValueChanged;
    private int _value;
    private readonly Level _upgradable;
    private readonly int _baseValue;
    private readonly int _increase;
    private readonly bool _hasZeroLevel;

    public IntPowerIncrement(Level upgradable, int baseValue, int increase, bool hasZeroLevel)
    {
        _upgradable = upgradable;
        _baseValue = baseValue;
        _increase = increase;
        _hasZeroLevel = hasZeroLevel;
        _value = baseValue;
        if (upgradable.Value != 0)
        {
            UpgradableOnValueChangedFromZero(upgradable.Value);
        }
        else
        {
            upgradable.ValueChanged += UpgradableOnValueChangedFromZero;
        }

        upgradable.ValueChanged += UpgradableOnValueChanged;
        UpgradableOnValueChanged(upgradable.Value);
    }

    public int Level { get; private set; }

    public int GetValueForCount(int count)
    {
        return count == 0 ? 0 : MultiplySteps(_baseValue, count - 1);
    }

    public int GetSumValueForNextCount(int count)
    {
        throw new NotImplementedException();
    }

    public int GetDifferentValueForNextCount(int count)
    {
        return unchecked(GetValueForCount(count) - _value);
    }

    public int GetCountIterationForValue(double value)
    {
        throw new NotImplementedException();
    }

    public int Value => _value;

    // Squaring gives the same wrapped product as one multiplication per step, without a step per level.
    private int MultiplySteps(int value, int steps)
    {
        int factor = _increase;
        while (steps > 0)
        {
            if ((steps & 1) == 1)
            {
                value = unchecked(value * factor);
            }

            factor = unchecked(factor * factor);
            steps >>= 1;
        }

        return value;
    }

    private void UpgradableOnValueChangedFromZero(int level)
    {
        if (level == 0)
        {
            return;
        }

        _upgradable.ValueChanged -= UpgradableOnValueChangedFromZero;
        _value = _hasZeroLevel ? unchecked(_baseValue * _increase) : _baseValue;
        Level = 1;
    }

    private void UpgradableOnValueChanged(int level)
    {
        int steps = unchecked(level - Level);
        if (steps < 0)
        {
            _value = _baseValue;
            if (level == 0)
            {
                Level = 0;
                ValueChanged?.Invoke(_value);
                _upgradable.ValueChanged += UpgradableOnValueChangedFromZero;
                return;
            }

            steps = unchecked(_upgradable.Value - 1);
        }

        Level = level;
        if (steps == 0)
        {
            return;
        }

        _value = MultiplySteps(_value, steps);
        ValueChanged?.Invoke(_value);
    }
}
