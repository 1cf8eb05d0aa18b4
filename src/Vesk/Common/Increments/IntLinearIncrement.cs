using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class IntLinearIncrement : IIncrement<int>
{
    private const int MaxCountIteration = 10000;

    public event Action<int>? ValueChanged;
    private int _value;
    private readonly Level _upgradable;
    private readonly int _baseValue;
    private readonly int _increase;
    private readonly bool _hasZeroLevel;

    public IntLinearIncrement(Level upgradable, int baseValue, int increase, bool hasZeroLevel)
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
        return count == 0 ? 0 : unchecked(_baseValue + (_increase * (count - 1)));
    }

    public int GetSumValueForNextCount(int count)
    {
        if (count == 0)
        {
            return 0;
        }

        if (count < 2)
        {
            return _value;
        }

        int sum = 0;
        for (int i = 0; i < count; i++)
        {
            sum = unchecked(sum + _value + (i * _increase));
        }

        return sum;
    }

    public int GetDifferentValueForNextCount(int count)
    {
        return unchecked(count * _increase);
    }

    public int GetCountIterationForValue(double value)
    {
        int count = 0;
        double price = _value;
        if (price <= value)
        {
            do
            {
                count++;
                value -= price;
                price += _increase;
            }
            while (price <= value && count < MaxCountIteration);
        }

        return ClampToLevelsLeft(count);
    }

    public int Value => _value;

    private int ClampToLevelsLeft(int count)
    {
        int levelsLeft = unchecked(_upgradable.MaxValue.Value - _upgradable.Value);
        if (count > levelsLeft)
        {
            return levelsLeft;
        }

        return count == 0 ? 1 : count;
    }

    private void UpgradableOnValueChangedFromZero(int level)
    {
        if (level == 0)
        {
            return;
        }

        _upgradable.ValueChanged -= UpgradableOnValueChangedFromZero;
        _value = _hasZeroLevel ? unchecked(_baseValue + _increase) : _baseValue;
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
        _value = unchecked(_value + (_increase * steps));
        ValueChanged?.Invoke(_value);
    }
}
