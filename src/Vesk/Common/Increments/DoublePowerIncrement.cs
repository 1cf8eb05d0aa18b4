using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class DoublePowerIncrement : IIncrement<double>
{
    public event Action<double>? ValueChanged;
    private double _value;
    private readonly Level _upgradable;
    private readonly double _baseValue;
    private readonly double _increase;
    private readonly bool _hasZeroLevel;

    public DoublePowerIncrement(Level upgradable, double baseValue, double increase, bool hasZeroLevel)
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

    public double GetValueForCount(int count)
    {
        return count == 0 ? 0 : _baseValue * Math.Pow(_increase, count - 1);
    }

    public double GetSumValueForNextCount(int count)
    {
        return count == 0 ? 0 : _value * (Math.Pow(_increase, count) - 1) / (_increase - 1);
    }

    public double GetDifferentValueForNextCount(int count)
    {
        return GetValueForCount(count) - _value;
    }

    public int GetCountIterationForValue(double value)
    {
        double count = Math.Floor(Math.Log(((_increase - 1) * value / _value) + 1, _increase));
        return ClampToLevelsLeft(ToCount(count));
    }

    public double Value => _value;

    private static int ToCount(double count)
    {
        if (double.IsNaN(count))
        {
            return 0;
        }

        return count is >= int.MinValue and <= int.MaxValue ? (int)count : int.MinValue;
    }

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
        _value = _hasZeroLevel ? _baseValue * _increase : _baseValue;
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
        _value *= Math.Pow(_increase, steps);
        ValueChanged?.Invoke(_value);
    }
}
