/*
 * Grows a double by a constant factor per level; the base class follows the level, while sums and
 * affordable counts come from closed formulas instead of loops.
 */
using Vesk.Common.Upgrade;

namespace Vesk.Common.Increments;

public class DoublePowerIncrement : LevelIncrement<double>
{
    public DoublePowerIncrement(Level upgradable, double baseValue, double increase, bool hasZeroLevel)
        : base(upgradable, baseValue, increase, startValue: baseValue,
            firstLevelValue: hasZeroLevel ? baseValue * increase : baseValue)
    {
    }

    public override double GetSumValueForNextCount(int count)
    {
        // Geometric series: Value 10, Increase 2 and count 3 give 10 * 7 / 1 = 70, which is 10 +
        // 20 + 40.
        return count == 0 ? 0 : Value * (Math.Pow(Increase, count) - 1) / (Increase - 1);
    }

    public override double GetDifferentValueForNextCount(int count)
    {
        return GetValueForCount(count) - Value;
    }

    public override int GetCountIterationForValue(double value)
    {
        // Solves the sum above for count: Value 10, Increase 2 and a budget of 75 give log2(8.5),
        // about 3.09, so 3.
        double count = Math.Floor(Math.Log(((Increase - 1) * value / Value) + 1, Increase));
        return ClampToLevelsLeft(ToCount(count));
    }

    protected override double ApplySteps(double value, int steps)
    {
        return value * Math.Pow(Increase, steps);
    }

    private static int ToCount(double count)
    {
        if (double.IsNaN(count))
        {
            return 0;
        }

        // C# leaves the cast of an out-of-range double unspecified, so such counts, infinities
        // included, get a fixed result.
        return count is >= int.MinValue and <= int.MaxValue ? (int)count : int.MinValue;
    }
}
