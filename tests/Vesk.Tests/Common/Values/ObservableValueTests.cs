/*
 * Checks the plain observable values, the wrappers that convert an int to a double or long, and
 * the variable value that follows an exchangeable base. Each scenario subscribes an EventLog,
 * writes to the source and compares the whole list of announcements, so a missing, extra or
 * misplaced event fails it. The common rule is that a write announces even when the value stays
 * the same.
 */
using Vesk.Common.Values;
using Vesk.Common.Values.Wrappers;

namespace Vesk.Tests.Common.Values;

public class ObservableValueTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("an int set to the value it holds announces again", log =>
        {
            var value = new IntValue(5);
            log.Follow(value);
            value.Set(5);
            // Writing through the property must announce just as Set does, hence two equal
            // entries.
            value.Value = 5;
        }, "ValueChanged(5)", "ValueChanged(5)"),
        new("adding to an int announces the new value, then the amount", log =>
        {
            var value = new IntValue(5);
            log.Follow(value);
            // Added carries the amount and ValueChanged the new total, so both are logged under
            // their own names to show which comes first. Adding 0 raises both as well.
            value.Added += log.Of<int>("Added");
            value.Add(3);
            value.Add(0);
            value.Add(-10);
        }, "ValueChanged(8)", "Added(3)", "ValueChanged(8)", "Added(0)", "ValueChanged(-2)", "Added(-10)"),
        new("adding past the top of an int wraps around", log =>
        {
            var value = new IntValue(int.MaxValue);
            log.Follow(value);
            value.Add(1);
        }, "ValueChanged(-2147483648)"),
        new("a double and a long announce every write", log =>
        {
            var money = new DoubleValue(1.5);
            var big = new LongValue(7);
            log.Follow(money, "double");
            log.Follow(big, "long");
            money.Set(1.5);
            money.Value = 2.25;
            big.Set(7);
            // Five billion is beyond the int range, so it would be damaged if the value passed
            // through 32 bits.
            big.Value = 5_000_000_000;
        }, "double(1.5)", "double(2.25)", "long(7)", "long(5000000000)"),
        new("wrappers start from the base and announce every value of it, converted", log =>
        {
            var source = new IntValue(int.MaxValue);
            var asDouble = new IntToDoubleValueWrapper(source);
            var asLong = new IntToLongValueWrapper(source);
            log.Of<double>("start double")(asDouble.Value);
            log.Of<long>("start long")(asLong.Value);
            log.Follow(asDouble, "double");
            log.Follow(asLong, "long");
            source.Set(int.MaxValue);
            // The sum wraps in the int before it is converted, so both wrappers give -2147483648
            // and not 2147483648, although their own types could hold the latter.
            source.Add(1);
        }, "start double(2147483647)", "start long(2147483647)",
           "double(2147483647)", "long(2147483647)", "double(-2147483648)", "long(-2147483648)"),
        new("a variable value holds 0 until its base announces", log =>
        {
            var source = new DoubleValue(4);
            var variable = new VariableDoubleValue<DoubleValue>(source);
            // The base already holds 4, but the variable does not read it on construction and so
            // starts at 0.
            log.Of<double>("start")(variable.Value);
            log.Follow(variable);
            source.Set(6);
            source.Set(6);
        }, "start(0)", "ValueChanged(6)", "ValueChanged(6)"),
        new("a variable value moved to a new base takes its value and follows only it", log =>
        {
            var first = new DoubleValue(4);
            var second = new DoubleValue(9);
            var variable = new VariableDoubleValue<DoubleValue>(first);
            log.Follow(variable);
            // Unlike construction, moving to a base takes over its value at once, here 9. The
            // write to the first base then stays silent, and setting the same base again announces
            // its current 2 once more.
            variable.Set(second);
            first.Set(1);
            second.Set(2);
            variable.Set(second);
        }, "ValueChanged(9)", "ValueChanged(2)", "ValueChanged(2)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void ValuesAnnounceInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }
}
