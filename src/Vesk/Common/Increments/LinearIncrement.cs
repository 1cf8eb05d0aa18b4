using System.Numerics;
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public abstract class LinearIncrement<T> : LevelIncrement<T>
    where T : struct, INumber<T>
{
    private const int MaxCountIteration = 10000;

    protected LinearIncrement(Level upgradable, T baseValue, T increase, T startValue, bool hasZeroLevel)
        : base(upgradable, baseValue, increase, startValue,
            firstLevelValue: hasZeroLevel ? unchecked(baseValue + increase) : baseValue)
    {
    }

    public override T GetSumValueForNextCount(int count)
    {
        if (count == 0)
        {
            return T.Zero;
        }

        if (count < 2)
        {
            return Value;
        }

        T sum = T.Zero;
        for (int i = 0; i < count; i++)
        {
            sum = unchecked(sum + (Value + (T.CreateTruncating(i) * Increase)));
        }

        return sum;
    }

    // Whole numbers give exactly the steps; a double difference keeps the rounding of the value it is added to.
    public override T GetDifferentValueForNextCount(int count)
    {
        return unchecked(ApplySteps(Value, count) - Value);
    }

    public override int GetCountIterationForValue(double value)
    {
        int count = 0;
        double price = double.CreateTruncating(Value);
        double increase = double.CreateTruncating(Increase);
        // Written as "not more than" so that a budget that is not a number still counts one step.
        if (!(price > value))
        {
            do
            {
                count++;
                value -= price;
                price += increase;
            }
            while (price <= value && count < MaxCountIteration);
        }

        return ClampToLevelsLeft(count);
    }

    protected override T ApplySteps(T value, int steps)
    {
        return unchecked(value + (Increase * T.CreateTruncating(steps)));
    }
}
