/*
 * Pins how four kinds of increment turn a level into a value: linear or power growth, in double or
 * int. Each increment is built on a Level and follows its changes, so the tests check the value
 * after different routes to a level, the announcements made along the way, and the questions about
 * counts, sums and budgets. Build and Probe create an increment for a Kind and wrap it so that a
 * single table of doubles can serve both number types.
 */
using Vesk.Common.Increments;
using Vesk.Common.Upgrade;
using Vesk.Common.Values;

namespace Vesk.Tests.Common.Increments;

public class IncrementTests
{
    /// <summary>
    /// Build and Probe send a kind they do not name to the int power arm, so a new member needs an
    /// arm of its own in both.
    /// </summary>
    public enum Kind
    {
        DoubleLinear,
        IntLinear,
        DoublePower,
        IntPower,
    }

    /// <summary>
    /// Linear kinds give base + increase × (level - 1), or × level with a zero level: 10 + 2 × 2 =
    /// 14 and 10 + 2 × 3 = 16 at level 3. Power kinds use the same step count as exponent: 100 ×
    /// 1.5² = 225 and 100 × 1.5³ = 337.5. Without a zero level, level 0 gives 0 for the double
    /// linear kind but the base for both int kinds. Int results wrap on overflow: int.MaxValue + 1
    /// becomes int.MinValue, and 2^30 × 4 becomes 0.
    /// </summary>
    [Theory]
    [InlineData(Kind.DoubleLinear, 10, 2, false, 0, 0)]
    [InlineData(Kind.DoubleLinear, 10, 2, false, 1, 10)]
    [InlineData(Kind.DoubleLinear, 10, 2, false, 3, 14)]
    [InlineData(Kind.DoubleLinear, 10, 2, true, 0, 10)]
    [InlineData(Kind.DoubleLinear, 10, 2, true, 3, 16)]
    [InlineData(Kind.IntLinear, 10, 2, false, 0, 10)]
    [InlineData(Kind.IntLinear, 10, 2, false, 3, 14)]
    [InlineData(Kind.IntLinear, 10, 2, true, 3, 16)]
    [InlineData(Kind.IntLinear, int.MaxValue, 1, false, 2, int.MinValue)]
    [InlineData(Kind.DoublePower, 100, 1.5, true, 0, 100)]
    [InlineData(Kind.DoublePower, 100, 1.5, true, 2, 225)]
    [InlineData(Kind.DoublePower, 100, 1.5, true, 3, 337.5)]
    [InlineData(Kind.DoublePower, 100, 1.5, false, 3, 225)]
    [InlineData(Kind.IntPower, 10, 2, false, 0, 10)]
    [InlineData(Kind.IntPower, 10, 2, false, 4, 80)]
    [InlineData(Kind.IntPower, 10, 2, true, 4, 160)]
    [InlineData(Kind.IntPower, 1 << 30, 4, false, 2, 0)]
    public void ValueFollowsTheLevelHoweverItWasReached(
        Kind kind, double baseValue, double increase, bool hasZeroLevel, int level, double expected)
    {
        var builtThere = new Level(level, 10);
        var raisedByOne = new Level(0, 10);
        var raisedAtOnce = new Level(0, 10);
        // All three increments are built before the levels move. The first reads a level already
        // in place, while the other two must react to changes after construction.
        IValue<double> built = Build(kind, builtThere, baseValue, increase, hasZeroLevel);
        IValue<double> stepped = Build(kind, raisedByOne, baseValue, increase, hasZeroLevel);
        IValue<double> jumped = Build(kind, raisedAtOnce, baseValue, increase, hasZeroLevel);

        for (int i = 0; i < level; i++)
        {
            raisedByOne.Upgrade(1);
        }

        raisedAtOnce.Set(level);

        // The doubles are compared without tolerance, so a result reached in steps must match the
        // directly built one exactly. The rows use factors such as 1.5 and 2, whose small powers a
        // double holds exactly.
        Assert.Equal(expected, built.Value);
        Assert.Equal(expected, stepped.Value);
        Assert.Equal(expected, jumped.Value);
    }

    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a bonus built at level 0 announces once when the level jumps to 3", log =>
        {
            // The jump over levels 1 and 2 gives one announcement with the final value, 10 + 2 × 2
            // = 14, and not one for each level passed.
            var level = new Level(0, 10);
            log.Follow(new DoubleLinearIncrement(level, 10, 2, false));
            level.Set(3);
        }, "ValueChanged(14)"),
        new("an upgrade at the maximum announces unchanged values, except from the int power", log =>
        {
            // The level is already at its maximum of 2, so the upgrade cannot raise it, yet three
            // increments still announce their current values: 10 + 2, 5 + 1 and 100 × 1.5². The
            // int power is followed too, so its silence is part of the expectation.
            var level = new Level(2, 2);
            log.Follow(new DoubleLinearIncrement(level, 10, 2, false), "bonus");
            log.Follow(new IntLinearIncrement(level, 5, 1, false), "energy");
            log.Follow(new DoublePowerIncrement(level, 100, 1.5, true), "price");
            log.Follow(new IntPowerIncrement(level, 10, 2, false), "int power");
            level.Upgrade(1);
        }, "bonus(12)", "energy(6)", "price(225)"),
        new("a level that falls is rebuilt from the base as if from level 1", log =>
        {
            // Listeners are told in the order the increments were built on the level. At level 2
            // one step is counted from the base: 10 + 2 = 12, 100 × 1.5 = 150 and 10 × 2 = 20. At
            // level 1 the bonus and price are back at their bases, and the int power announces
            // nothing.
            var level = new Level(3, 10);
            log.Follow(new DoubleLinearIncrement(level, 10, 2, false), "bonus");
            log.Follow(new DoublePowerIncrement(level, 100, 1.5, true), "price");
            log.Follow(new IntPowerIncrement(level, 10, 2, false), "int power");
            level.Set(2);
            level.Set(1);
        }, "bonus(12)", "price(150)", "int power(20)", "bonus(10)", "price(100)"),
        new("a level that falls to 0 announces the base", log =>
        {
            var level = new Level(3, 10);
            var bonus = new DoubleLinearIncrement(level, 10, 2, false);
            log.Follow(bonus);
            // Worsening by 10 from level 3 stops at 0. The announced value is the base of 10,
            // whereas an increment freshly built at level 0 with these settings has the value 0.
            level.Worsen(10);
            // The level is written to the log as an entry of its own, so the scenario checks it
            // along with the announcements.
            log.Of<int>("Level")(bonus.Level);
        }, "ValueChanged(10)", "Level(0)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void IncrementsAnnounceInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    /// <summary>
    /// The answer depends on the count alone, not on the current level of 5. A count of 3 gives 10
    /// + 2 × 2 = 14 or 10 × 2² = 40, and a count of 0 gives 0 for all four kinds, even the int ones
    /// whose value at level 0 is the base.
    /// </summary>
    [Theory]
    [InlineData(Kind.DoubleLinear, 0, 0)]
    [InlineData(Kind.DoubleLinear, 1, 10)]
    [InlineData(Kind.DoubleLinear, 3, 14)]
    [InlineData(Kind.IntLinear, 0, 0)]
    [InlineData(Kind.IntLinear, 3, 14)]
    [InlineData(Kind.DoublePower, 0, 0)]
    [InlineData(Kind.DoublePower, 3, 40)]
    [InlineData(Kind.IntPower, 0, 0)]
    [InlineData(Kind.IntPower, 4, 80)]
    public void ValueForACountOfLevels(Kind kind, int count, double expected)
    {
        IIncrementProbe increment = Probe(kind, baseValue: 10, increase: 2, level: 5);

        Assert.Equal(expected, increment.GetValueForCount(count));
    }

    /// <summary>
    /// The current level is the first term of the sum. From level 1, three terms are 10 + 11 + 12 =
    /// 33 for linear growth and 10 + 20 + 40 = 70 for doubling. A count of 0 sums to 0, while -4 is
    /// answered like a count of 1.
    /// </summary>
    [Theory]
    [InlineData(Kind.DoubleLinear, 0, 0)]
    [InlineData(Kind.DoubleLinear, 1, 10)]
    [InlineData(Kind.DoubleLinear, -4, 10)]
    [InlineData(Kind.DoubleLinear, 3, 33)]
    [InlineData(Kind.IntLinear, 3, 33)]
    [InlineData(Kind.DoublePower, 0, 0)]
    [InlineData(Kind.DoublePower, 3, 70)]
    public void SumOfTheNextLevelsStartsFromTheCurrentValue(Kind kind, int count, double expected)
    {
        // Doubling keeps the power sums easy to follow, while the linear rows grow by 1.
        IIncrementProbe increment = Probe(kind, baseValue: 10, increase: kind == Kind.DoublePower ? 2 : 1, level: 1);

        Assert.Equal(expected, increment.GetSumValueForNextCount(count));
    }

    /// <summary>
    /// For the linear kinds the base cancels out: three levels on from level 2 the value has grown
    /// from 12 to 18, a difference of 6.
    /// </summary>
    [Theory]
    [InlineData(Kind.DoubleLinear, 3, 6)]
    [InlineData(Kind.IntLinear, 3, 6)]
    [InlineData(Kind.DoublePower, 3, 20)]
    [InlineData(Kind.IntPower, 3, 20)]
    public void DifferenceAfterTheNextLevels(Kind kind, int count, double expected)
    {
        IIncrementProbe increment = Probe(kind, baseValue: 10, increase: 2, level: 2);

        Assert.Equal(expected, increment.GetDifferentValueForNextCount(count));
    }

    /// <summary>
    /// A budget of 25 covers 10 + 11 = 21 but not a further 12, so it buys 2, and 700 is exactly
    /// 100 + 200 + 400, so it buys 3. A budget below the first price still gives 1. The levels left
    /// cap the answer, so a maximum of 2 gives 1 and a maximum of 1 gives 0, even for NaN. The
    /// linear kinds also stop at 10,000 when a flat price would allow more.
    /// </summary>
    [Theory]
    [InlineData(Kind.DoubleLinear, 10, 1, 6, 25, 2)]
    [InlineData(Kind.DoubleLinear, 10, 1, 6, 5, 1)]
    [InlineData(Kind.DoubleLinear, 10, 1, 2, 1000, 1)]
    [InlineData(Kind.DoubleLinear, 10, 1, 1, 1000, 0)]
    [InlineData(Kind.DoubleLinear, 10, 1, 1, double.NaN, 0)]
    [InlineData(Kind.DoubleLinear, 1, 0, 100_000, 1e9, 10_000)]
    [InlineData(Kind.IntLinear, 10, 1, 6, 25, 2)]
    [InlineData(Kind.IntLinear, 1, 0, 100_000, 1e9, 10_000)]
    [InlineData(Kind.DoublePower, 100, 2, 11, 700, 3)]
    [InlineData(Kind.DoublePower, 100, 2, 11, 50, 1)]
    [InlineData(Kind.DoublePower, 100, 2, 11, 100_000, 9)]
    [InlineData(Kind.DoublePower, 100, 2, 11, 1e6, 10)]
    [InlineData(Kind.DoublePower, 100, 1, 11, 700, 1)]
    [InlineData(Kind.DoublePower, 0, 2, 11, 700, int.MinValue)]
    public void LevelsABudgetBuys(Kind kind, double baseValue, double increase, int maxLevel, double budget, int expected)
    {
        // Starting at level 1 leaves maxLevel - 1 levels to buy, so the power rows with a maximum
        // of 11 can reach 10 at most. Ten levels cost 102,300, which is why 100,000 buys only 9.
        IIncrementProbe increment = Probe(kind, baseValue, increase, level: 1, maxLevel);

        Assert.Equal(expected, increment.GetCountIterationForValue(budget));
    }

    [Fact]
    public void IntPowerCannotSumOrCountLevels()
    {
        // The concrete type is used here without a probe. Its other two questions do have answers
        // and are covered by the tables above.
        var increment = new IntPowerIncrement(new Level(1, 10), 10, 2, false);

        Assert.Throws<NotImplementedException>(() => increment.GetSumValueForNextCount(3));
        Assert.Throws<NotImplementedException>(() => increment.GetCountIterationForValue(100));
    }

    /// <summary>
    /// The int kinds take their arguments through a cast that drops any fraction, so their rows
    /// should use whole numbers. A double holds each int exactly, so int.MaxValue and 1 &lt;&lt; 30
    /// arrive unchanged.
    /// </summary>
    private static IValue<double> Build(Kind kind, Level level, double baseValue, double increase, bool hasZeroLevel)
    {
        return kind switch
        {
            Kind.DoubleLinear => new DoubleLinearIncrement(level, baseValue, increase, hasZeroLevel),
            Kind.IntLinear => new IntToDouble(new IntLinearIncrement(level, (int)baseValue, (int)increase, hasZeroLevel)),
            Kind.DoublePower => new DoublePowerIncrement(level, baseValue, increase, hasZeroLevel),
            _ => new IntToDouble(new IntPowerIncrement(level, (int)baseValue, (int)increase, hasZeroLevel)),
        };
    }

    /// <summary>
    /// The zero level is off for all kinds here, so expected values count their steps from level 1.
    /// </summary>
    private static IIncrementProbe Probe(Kind kind, double baseValue, double increase, int level, int maxLevel = 10)
    {
        var upgradable = new Level(level, maxLevel);
        return kind switch
        {
            Kind.DoubleLinear => new DoubleProbe(new DoubleLinearIncrement(upgradable, baseValue, increase, false)),
            Kind.IntLinear => new IntProbe(new IntLinearIncrement(upgradable, (int)baseValue, (int)increase, false)),
            Kind.DoublePower => new DoubleProbe(new DoublePowerIncrement(upgradable, baseValue, increase, false)),
            _ => new IntProbe(new IntPowerIncrement(upgradable, (int)baseValue, (int)increase, false)),
        };
    }

    /// <summary>
    /// Shows an int value as a double by reading the source on each access, so it holds no copy
    /// that could go stale.
    /// </summary>
    private sealed class IntToDouble : IValue<double>
    {
        private readonly IValue<int> _source;

        public IntToDouble(IValue<int> source)
        {
            _source = source;
            // Passes the source's announcements on with the value widened to double; with no
            // listener attached the call does nothing.
            _source.ValueChanged += value => ValueChanged?.Invoke(value);
        }

        public event Action<double>? ValueChanged;

        public double Value => _source.Value;
    }

    // Lets one table ask the double and the integer kinds the same questions.
    private interface IIncrementProbe
    {
        double GetValueForCount(int count);

        double GetSumValueForNextCount(int count);

        double GetDifferentValueForNextCount(int count);

        int GetCountIterationForValue(double value);
    }

    /// <summary>
    /// Forwards each question unchanged, since the increment already answers in doubles.
    /// </summary>
    private sealed class DoubleProbe(IIncrement<double> increment) : IIncrementProbe
    {
        public double GetValueForCount(int count) => increment.GetValueForCount(count);

        public double GetSumValueForNextCount(int count) => increment.GetSumValueForNextCount(count);

        public double GetDifferentValueForNextCount(int count) => increment.GetDifferentValueForNextCount(count);

        public int GetCountIterationForValue(double value) => increment.GetCountIterationForValue(value);
    }

    /// <summary>
    /// The int answers widen to double on return without loss, after any wrapping has already
    /// happened inside the increment.
    /// </summary>
    private sealed class IntProbe(IIncrement<int> increment) : IIncrementProbe
    {
        public double GetValueForCount(int count) => increment.GetValueForCount(count);

        public double GetSumValueForNextCount(int count) => increment.GetSumValueForNextCount(count);

        public double GetDifferentValueForNextCount(int count) => increment.GetDifferentValueForNextCount(count);

        /// <summary>
        /// The budget stays a double even for an int increment, so a row such as 1e9 needs no cast.
        /// </summary>
        public int GetCountIterationForValue(double value) => increment.GetCountIterationForValue(value);
    }
}
