/*
 * Checks capacity trackers, which hold a used count and a maximum, and groups that sum them.
 * Scenarios change trackers or group membership and compare the logged announcements and the
 * "used/total" text, in order. Groups can be nested, and adding or removing a member recomputes at
 * once or waits for Recalculate, depending on the flag passed.
 */
using System.Globalization;
using Vesk.Common.Capacity;

namespace Vesk.Tests.Common.Capacity;

public class CapacityTests
{
    public static TheoryData<EventScenario> Scenarios => new()
    {
        new("a tracker counts without limits and announces every change", log =>
        {
            var spaces = Watch(log, "", new IntCapacityTracker(0, 0));
            spaces.ChangeMaxValue(4);
            spaces.ChangeValue(1);
            log.Of<string>("shows")(spaces.ToString());
            spaces.ChangeValue(-2);
            // ChangeValue takes a difference, not a new value: 1 - 2 gives -1, with no floor at
            // zero, and a difference of 0 announces -1 again.
            spaces.ChangeValue(0);
            log.Of<string>("shows")(spaces.ToString());
        }, "MaxValueChanged(4)", "ValueChanged(1)", "shows(1/4)", "ValueChanged(-1)", "ValueChanged(-1)", "shows(-1/4)"),
        new("a group added to without recomputing reads 0/0 until it recomputes the total, then the used count", log =>
        {
            var group = Watch(log, "", new IntCapacityTrackerGroup());
            group.AddTrackable(new IntCapacityTracker(1, 4), false);
            group.AddTrackable(new IntCapacityTracker(2, 6), false);
            log.Of<string>("shows")(group.ToString());
            // Both sums are brought up to date here, the maximum first: 4 + 6 = 10, then 1 + 2 =
            // 3.
            group.Recalculate();
            log.Of<string>("shows")(group.ToString());
        }, "shows(0/0)", "MaxValueChanged(10)", "ValueChanged(3)", "shows(3/10)"),
        new("a member change recomputes only its own sum, also when it is unchanged", log =>
        {
            var first = new IntCapacityTracker(1, 4);
            var group = new IntCapacityTrackerGroup();
            group.AddTrackable(first, true);
            group.AddTrackable(new IntCapacityTracker(2, 6), true);
            // Attached after the members are in, so the announcements of the setup stay out of the
            // log. The used count then becomes 2 + 2 = 4, and the zero change still announces 10.
            Watch(log, "", group);
            first.ChangeValue(1);
            first.ChangeMaxValue(0);
            log.Of<string>("shows")(group.ToString());
        }, "ValueChanged(4)", "MaxValueChanged(10)", "shows(4/10)"),
        new("a removed member no longer counts nor reaches the group; a stranger is ignored", log =>
        {
            var first = new IntCapacityTracker(1, 4);
            var second = new IntCapacityTracker(2, 6);
            var group = new IntCapacityTrackerGroup();
            group.AddTrackable(first, true);
            group.AddTrackable(second, true);
            Watch(log, "", group);
            group.RemoveTrackable(new IntCapacityTracker(5, 5), true);
            // Passing false keeps the removal quiet until Recalculate, which leaves 6 and 2 from
            // the second member. The change by 3 in between produces no entry, since the group no
            // longer listens to the first member.
            group.RemoveTrackable(first, false);
            first.ChangeValue(3);
            group.Recalculate();
        }, "MaxValueChanged(6)", "ValueChanged(2)"),
        new("a change deep in nested groups is summed on the way up", log =>
        {
            var spaces = new IntCapacityTracker(0, 3);
            var parking = new IntCapacityTrackerGroup();
            parking.AddTrackable(spaces, true);
            var hotel = new IntCapacityTrackerGroup();
            hotel.AddTrackable(parking, true);
            hotel.AddTrackable(new IntCapacityTracker(1, 2), true);
            Watch(log, "hotel ", hotel);
            // The parking sum becomes 2 and the hotel adds its other member: 2 + 1 = 3. The
            // maximum goes the same way, (3 + 1) + 2 = 6.
            spaces.ChangeValue(2);
            spaces.ChangeMaxValue(1);
            log.Of<string>("shows")(hotel.ToString());
        }, "hotel ValueChanged(3)", "hotel MaxValueChanged(6)", "shows(3/6)"),
    };

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void CapacityAnnouncesInOrder(EventScenario scenario)
    {
        scenario.Verify();
    }

    [Fact]
    public void TextIsPlainDigitsWhateverThePlayersLanguage()
    {
        CultureInfo previous = CultureInfo.CurrentCulture;
        try
        {
            // Swedish culture data can use the U+2212 minus sign, so a text formatted by the
            // current culture would not match the plain hyphen expected below. The finally block
            // restores the culture for later tests.
            CultureInfo.CurrentCulture = new CultureInfo("sv-SE");

            Assert.Equal("-1/10000", new IntCapacityTracker(-1, 10000).ToString());
        }
        finally
        {
            CultureInfo.CurrentCulture = previous;
        }
    }

    /// <summary>
    /// The prefix tells trackables apart when a scenario's log is read, and the concrete type is
    /// returned for further calls.
    /// </summary>
    private static T Watch<T>(EventLog log, string prefix, T trackable)
        where T : ICapacityTrackable<int>
    {
        log.Follow(trackable, prefix + "ValueChanged");
        trackable.MaxValueChanged += log.Of<int>(prefix + "MaxValueChanged");
        return trackable;
    }
}
