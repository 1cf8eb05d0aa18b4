/*
 * Keeps a value in step with a Level by listening to its ValueChanged and counting the levels
 * gained. Subclasses supply the arithmetic through ApplySteps, which also serves GetValueForCount.
 * A rise continues from the current value, while a fall starts again from BaseValue. The main
 * subscription is never removed, so the Level keeps this object reachable.
 */
using System.Numerics;
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public abstract class LevelIncrement<T> : IIncrement<T>
    where T : struct, INumber<T>
{
    public event Action<T>? ValueChanged;
    private T _value;
    private readonly Level _upgradable;
    private readonly T _firstLevelValue;

    protected LevelIncrement(Level upgradable, T baseValue, T increase, T startValue, T firstLevelValue)
    {
        _upgradable = upgradable;
        BaseValue = baseValue;
        Increase = increase;
        _value = startValue;
        _firstLevelValue = firstLevelValue;
        // A nonzero level takes its first-level value at once. Otherwise that waits for the first
        // rise, subscribed ahead of UpgradableOnValueChanged so that Level is 1 before the steps
        // are counted.
        if (upgradable.Value != 0)
        {
            UpgradableOnValueChangedFromZero(upgradable.Value);
        }
        else
        {
            upgradable.ValueChanged += UpgradableOnValueChangedFromZero;
        }

        upgradable.ValueChanged += UpgradableOnValueChanged;
        // This reaches ApplySteps before any subclass constructor body has run, so overrides can
        // rely only on what is set above.
        UpgradableOnValueChanged(upgradable.Value);
    }

    public int Level { get; private set; }

    public T Value => _value;

    protected T BaseValue { get; }

    protected T Increase { get; }

    protected virtual bool AnnouncesZeroSteps => true;

    public T GetValueForCount(int count)
    {
        // Count 1 is BaseValue itself, so count 3 takes two steps.
        return count == 0 ? T.Zero : ApplySteps(BaseValue, count - 1);
    }

    public abstract T GetSumValueForNextCount(int count);

    public abstract T GetDifferentValueForNextCount(int count);

    public abstract int GetCountIterationForValue(double value);

    protected abstract T ApplySteps(T value, int steps);

    protected int ClampToLevelsLeft(int count)
    {
        int levelsLeft = unchecked(_upgradable.MaxValue.Value - _upgradable.Value);
        // With 3 levels left, 5 becomes 3 and 0 becomes 1.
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
        _value = _firstLevelValue;
        Level = 1;
    }

    private void UpgradableOnValueChanged(int level)
    {
        int steps = unchecked(level - Level);
        if (steps < 0)
        {
            _value = BaseValue;
            if (level == 0)
            {
                Level = 0;
                ValueChanged?.Invoke(_value);
                _upgradable.ValueChanged += UpgradableOnValueChangedFromZero;
                return;
            }

            // BaseValue stands for level 1, so a fall from 5 to 3 applies two steps to it.
            steps = unchecked(_upgradable.Value - 1);
        }

        Level = level;
        if (steps == 0 && !AnnouncesZeroSteps)
        {
            return;
        }

        _value = ApplySteps(_value, steps);
        ValueChanged?.Invoke(_value);
    }
}
