/*
 * Multiplies an int by Increase for each level, wrapping on overflow; the base class follows the
 * level and calls ApplySteps to move the value.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class IntPowerIncrement : LevelIncrement<int>
{
    public IntPowerIncrement(Level upgradable, int baseValue, int increase, bool hasZeroLevel)
        : base(upgradable, baseValue, increase, startValue: baseValue,
            firstLevelValue: hasZeroLevel ? unchecked(baseValue * increase) : baseValue)
    {
    }

    /// <summary>
    /// With no steps to apply, the base class returns before raising ValueChanged.
    /// </summary>
    protected override bool AnnouncesZeroSteps => false;

    public override int GetSumValueForNextCount(int count)
    {
        throw new NotImplementedException();
    }

    public override int GetDifferentValueForNextCount(int count)
    {
        return unchecked(GetValueForCount(count) - Value);
    }

    public override int GetCountIterationForValue(double value)
    {
        throw new NotImplementedException();
    }

    // Squaring gives the same wrapped product as one multiplication per step, without a step per level.
    protected override int ApplySteps(int value, int steps)
    {
        int factor = Increase;
        while (steps > 0)
        {
            // With value 3, Increase 2 and steps 5 (binary 101), the set bits multiply by 2 and
            // then by 16, giving 96.
            if ((steps & 1) == 1)
            {
                value = unchecked(value * factor);
            }

            factor = unchecked(factor * factor);
            steps >>= 1;
        }

        return value;
    }
}
