/*
 * Checks a place that holds visitors while the next place is busy and lets them go when it frees
 * up or when WaitSeconds have passed. BusyFlag plays the next place: tests flip it with Set, and
 * its BusyChanged event drives releases without a tick, while the timeout needs ticks to pass. A
 * visitor goes through the input place, then the waiting area, and only then starts his wait.
 * Waiting builds a place whose two inner places are empty, so there the wait begins with the add.
 */
using System.Numerics;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Game.Tests.Fixtures;
using Vesk.Common;

namespace Game.Tests.Gathering;

public sealed class WaitGatheringPlaceTests
{
    // Group: "free" the whole time, "busy" the whole time, or "frees" two seconds after the visitor came.
    [Theory]
    [InlineData("free", 0.0)]
    [InlineData("busy", WaitGatheringPlace.WaitSeconds)]
    [InlineData("frees", 2.0)]
    public void A_visitor_goes_on_at_once_while_the_group_is_free_and_otherwise_when_it_frees_or_after_five_seconds(string group, double releasedAfter)
    {
        using var world = new GatheringFixture();
        var serviceGroup = new BusyFlag(group != "free");
        var place = Waiting(world, serviceGroup);
        // Time passes before the arrival, so a wait counted from the start of the place would end
        // too early and be caught.
        world.Ticks(7);
        var arrived = GatheringFixture.Now;

        place.TryAddVisitor(GatheringFixture.Standing("Guest", 0, 0));
        var countWhileWaiting = place.VisitorCount;
        // Eight seconds is more than the longest allowed wait, so a place that never releases
        // fails the assertion below and does not loop forever.
        while (world.Freed.Count == 0 && GatheringFixture.Now < arrived + 8)
        {
            // The small tolerance absorbs rounding in the summed tick times. Later passes may call
            // Set again without effect, since an unchanged value is ignored.
            if (group == "frees" && GatheringFixture.Now >= arrived + 2 - 1e-6)
                serviceGroup.Set(false);
            // Set may already have released him in the same pass, in which case no further tick is
            // wanted.
            if (world.Freed.Count == 0)
                world.Ticks();
        }

        var handOn = Assert.Single(world.Freed);
        Assert.True(handOn.IsSelfLeave);
        // Released by the first tick at or after the moment; a tick is the finest the place can tell.
        Assert.InRange(handOn.Time - arrived, releasedAfter - 1e-4, releasedAfter + GatheringFixture.TickSeconds + 1e-4);
        Assert.Equal((group == "free" ? 0 : 1, 0), (countWhileWaiting, place.VisitorCount));
    }

    [Fact]
    public void A_group_that_frees_up_takes_the_waiting_visitors_in_their_order_until_it_is_busy_again()
    {
        using var world = new GatheringFixture();
        var serviceGroup = new BusyFlag(true);
        // The handler added below runs inside the release: Set(false) lets First go, the handler
        // sets the flag back to true, and the place must stop there with two still waiting.
        var place = Waiting(world, serviceGroup);
        // The group takes whoever comes on, and is busy with him.
        place.VisitorFreed += (_, _) => serviceGroup.Set(true);
        foreach (var name in new[] { "First", "Second", "Third" })
        {
            place.TryAddVisitor(GatheringFixture.Standing(name, 0, 0));
            world.Ticks(10);
        }

        // No tick runs between these two calls and their snapshots, so the releases can only come
        // from BusyChanged.
        serviceGroup.Set(false);
        var afterFirstFree = world.Freed.Select(handOn => handOn.Visitor).ToList();
        serviceGroup.Set(false);
        var afterSecondFree = world.Freed.Select(handOn => handOn.Visitor).ToList();
        var countThen = place.VisitorCount;
        world.Ticks(100);

        Assert.Equal(["First"], afterFirstFree);
        Assert.Equal(["First", "Second"], afterSecondFree);
        Assert.Equal(1, countThen);
        // The third waited his five seconds out while the group stayed busy.
        Assert.Equal(["First", "Second", "Third"], world.Freed.Select(handOn => handOn.Visitor));
        Assert.Equal(0, place.VisitorCount);
    }

    [Fact]
    public void A_visitor_walks_to_the_input_place_and_on_into_the_waiting_area_while_the_group_is_busy()
    {
        using var world = new GatheringFixture();
        var serviceGroup = new BusyFlag(true);
        var input = world.Add<LimitedGatheringPlace>("Input", limited => limited._targetPoint = world.Spot("Door", 3, 0));
        var waitingArea = world.Add<LimitedGatheringPlace>("Area", limited => limited._targetPoint = world.Spot("Bench", 3, 4));
        var place = world.Add<WaitGatheringPlace>("Approach", waiting =>
        {
            waiting._nextPlace = serviceGroup;
            waiting._inputPlace = input;
            waiting._gatheringPlace = waitingArea;
        });
        world.Listen(place);
        var visitor = GatheringFixture.Walker("Guest", -3, 0);

        place.TryAddVisitor(visitor);
        Assert.True(world.RunUntil(() => waitingArea.VisitorCount == 1));
        // The area's count falling back to 0 marks his arrival at the bench, and the wait is
        // measured from here, not from the add or from the door.
        Assert.True(world.RunUntil(() => waitingArea.VisitorCount == 0));
        var reachedArea = GatheringFixture.Now;
        world.Ticks(20);
        // Taken twenty ticks after he reached the bench, to show that arriving in the area does
        // not release him by itself.
        var beforeRelease = world.Freed.Count;
        Assert.True(world.RunUntil(() => world.Freed.Count == 1));

        Assert.Equal(0, beforeRelease);
        Assert.InRange(GatheringFixture.Now - reachedArea, WaitGatheringPlace.WaitSeconds - 1e-4, WaitGatheringPlace.WaitSeconds + GatheringFixture.TickSeconds + 1e-4);
        Assert.True(Vector3.Distance(visitor.Transform.Position, new Vector3(3, 0, 4)) < 0.01f);
        Assert.Equal(0, place.VisitorCount);
    }

    private static WaitGatheringPlace Waiting(GatheringFixture world, BusyFlag serviceGroup)
    {
        var place = world.Add<WaitGatheringPlace>("Approach", waiting =>
        {
            waiting._nextPlace = serviceGroup;
            waiting._inputPlace = world.Add<EmptyGatheringPlace>("Input");
            waiting._gatheringPlace = world.Add<EmptyGatheringPlace>("Area");
        });
        world.Listen(place);
        return place;
    }

    /// <summary>The service group as the waiting place sees it: a busy flag that announces its changes.</summary>
    private sealed class BusyFlag(bool isBusy) : IBusy
    {
        public event Action<bool>? BusyChanged;

        public bool IsBusy { get; private set; } = isBusy;

        /// <summary>
        /// An unchanged value raises nothing. The property is written before the event, so a
        /// handler that calls Set(true) during a change to false gets past the check and raises its
        /// own nested change.
        /// </summary>
        public void Set(bool isBusy)
        {
            if (IsBusy == isBusy)
                return;
            IsBusy = isBusy;
            BusyChanged?.Invoke(isBusy);
        }
    }
}
