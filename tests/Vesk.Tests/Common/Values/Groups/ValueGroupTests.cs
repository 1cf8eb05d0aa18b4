/*
 * Checks value groups, which combine their members into one value by a match rule given to the
 * constructor, and which are themselves values that can join another group. The scenarios record
 * the announcements in order, since a member's write passes through its group to the listeners and
 * groups above it. The theories fill groups without recomputing, call Recalculate once and compare
 * the result, including the empty group and integer overflow.
 */
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;

namespace Vesk.Tests.Common.Values.Groups;

public class ValueGroupTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a group built without recomputing holds 0 until it is recomputed", log =>
        {
            var group = new DoubleValueGroup(new AdditionDoubleMatchGroup())
                .Add(new DoubleValue(2), false)
                .Add(new DoubleValue(3), false);
            log.Follow(group);
            log.Of<double>("before")(group.Value);
            // Adding with false left the group at 0 although its members were 2 and 3; this call
            // makes the sum 5 and announces it.
            group.Recalculate();
        }, "before(0)", "ValueChanged(5)"),
        new("each add that recomputes announces the running result", log =>
        {
            var group = new DoubleValueGroup(new AdditionDoubleMatchGroup());
            log.Follow(group);
            // The IntValue joins a group of doubles. The calls can be chained because Add returns
            // the group, and the running sum is announced after each: 2, then 2 + 3 = 5.
            group.Add(new DoubleValue(2), true).Add(new IntValue(3), true);
        }, "ValueChanged(2)", "ValueChanged(5)"),
        new("every member write recomputes the whole group, also when nothing changed", log =>
        {
            var first = new DoubleValue(2);
            var second = new IntValue(3);
            var group = new DoubleValueGroup(new MultiplicationMatchGroup()).Add(first, true).Add(second, true);
            log.Follow(group);
            // Writes the value already held, yet the product 2 * 3 = 6 is announced again; the
            // next write gives 2 * 4 = 8.
            first.Set(2);
            second.Set(4);
        }, "ValueChanged(6)", "ValueChanged(8)"),
        new("a change at the bottom of a chain recomputes each group on the way up, depth first", log =>
        {
            var item = new DoubleValue(1);
            var room = new DoubleValueGroup(new AdditionDoubleMatchGroup()).Add(item, true);
            log.Follow(room, "room, earlier listener");
            var hotel = new DoubleValueGroup(new AdditionDoubleMatchGroup()).Add(room, true).Add(new DoubleValue(10), true);
            log.Follow(hotel, "hotel");
            log.Follow(room, "room, later listener");
            // The room becomes 4 and calls its listeners in the order they subscribed. The hotel
            // joined between the two log entries, so it recomputes to 4 + 10 = 14 and announces
            // that before the room's later listener is reached.
            item.Set(4);
        }, "room, earlier listener(4)", "hotel(14)", "room, later listener(4)"),
        new("a value written into an int group stands until the next recomputation", log =>
        {
            var member = new IntValue(2);
            var group = new IntValueGroup(new AdditionIntMatchGroup()).Add(member, true);
            log.Follow(group);
            // Overwrites the computed 2 without touching the member. Add(1) then counts on from
            // the written value to 101, and the member's write recomputes from the members alone,
            // which gives 3 and drops both changes.
            group.Set(100);
            group.Add(1);
            member.Set(3);
        }, "ValueChanged(100)", "ValueChanged(101)", "ValueChanged(3)"),
        new("a long group follows its members through the match rule it is given", log =>
        {
            var member = new LongValue(2);
            var group = new LongValueGroup(new AdditionLongMatchGroup()).Add(member, false);
            log.Follow(group);
            // Six billion does not fit in 32 bits, so the sum must stay a long all the way. Adding
            // with false skipped the first recomputation, but the group still follows the member.
            member.Set(6_000_000_000);
        }, "ValueChanged(6000000000)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void GroupsAnnounceInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    /// <summary>
    /// An empty group gives the neutral element of its rule, 0 for a sum and 1 for a product. In
    /// the last row the zero wipes out the product, while the sum is 4 - 0.5 + 0 = 3.5.
    /// </summary>
    [Theory]
    [InlineData(new double[0], 0, 1)]
    [InlineData(new[] { 2.0 }, 2, 2)]
    [InlineData(new[] { 2.0, 1.5 }, 3.5, 3)]
    [InlineData(new[] { 4.0, -0.5, 0.0 }, 3.5, 0)]
    public void SumsAndProductsOfMembers(double[] members, double sum, double product)
    {
        var sumGroup = new DoubleValueGroup(new AdditionDoubleMatchGroup());
        var productGroup = new DoubleValueGroup(new MultiplicationMatchGroup());
        foreach (double member in members)
        {
            // Both groups get their own value object, so neither shares a member with the other.
            sumGroup.Add(new DoubleValue(member), false);
            productGroup.Add(new DoubleValue(member), false);
        }

        sumGroup.Recalculate();
        productGroup.Recalculate();

        Assert.Equal(sum, sumGroup.Value);
        Assert.Equal(product, productGroup.Value);
    }

    /// <summary>
    /// The last row overflows: int.MaxValue + 1 wraps to int.MinValue instead of throwing or
    /// saturating.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 2, -5 }, -3)]
    [InlineData(new[] { int.MaxValue, 1 }, int.MinValue)]
    public void IntSumWrapsLikeThirtyTwoBitAddition(int[] members, int sum)
    {
        var group = new IntValueGroup(new AdditionIntMatchGroup());
        foreach (int member in members)
        {
            group.Add(new IntValue(member), false);
        }

        group.Recalculate();

        Assert.Equal(sum, group.Value);
    }

    /// <summary>
    /// A match rule defined by the test itself, which shows that the group takes its result from
    /// whatever rule it is given. With no values it returns 0.
    /// </summary>
    private sealed class AdditionLongMatchGroup : IMatchGroup<long>
    {
        public long Recalculate(IReadOnlyList<IValue<long>> values)
        {
            long sum = 0;
            for (int i = 0; i < values.Count; i++)
            {
                sum += values[i].Value;
            }

            return sum;
        }
    }
}
