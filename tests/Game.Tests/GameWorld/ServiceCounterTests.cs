/*
 * Checks how a service group picks a counter for a newcomer, when an upgraded counter starts to
 * count for the group, and what a room pays and reports when it releases a visitor. Each test
 * builds its state, counters and group through SceneRoomFixture; the first two call Init on the
 * group themselves, the others hand it to a QueueRoom. The fixture then plays time forward, and
 * the results are read from counter loads, the money balance and recorded events.
 */
using Game.Core.World.Rooms.Service;
using Game.GameWorld.Rooms;
using Game.GameWorld.Rooms.Content;
using Game.GameWorld.Service;
using Game.Tests.Fixtures;

namespace Game.Tests.GameWorld;

public sealed class ServiceCounterTests
{
    /// <summary>
    /// Columns are the failure text, the level of each counter, the visitors already at each, and
    /// the index expected to win, with -1 for nobody. Level 0 is a closed counter, so [0, 1] with
    /// loads [0, 2] must pick index 1 although index 0 is empty.
    /// </summary>
    public static TheoryData<string, int[], int[], int> Choices => new()
    {
        { "the fewest visitors win", [1, 1], [2, 1], 1 },
        { "a tie goes to the first", [1, 1], [1, 1], 0 },
        { "a closed counter is never chosen", [0, 1], [0, 2], 1 },
        { "no open counter admits nobody", [0, 0], [0, 0], -1 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_newcomer_joins_the_open_counter_with_the_fewest_visitors(string because, int[] levels, int[] waiting, int chosen)
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State(levels, [1], serviceSeconds: 100);
        ServicePlace[] counters = [SceneRoomFixture.Counter(1, 2f, spots: 4), SceneRoomFixture.Counter(2, 4f, spots: 4)];
        var group = SceneRoomFixture.Group(SceneRoomFixture.Instant(), counters);
        group.Init(state.Service);
        for (var index = 0; index < counters.Length; index++)
        {
            // Loading straight into the counter bypasses the group's choice, which is what makes
            // the uneven starting loads possible.
            for (var count = 0; count < waiting[index]; count++)
                Assert.True(counters[index].TryLoadVisitor(SceneRoomFixture.Visitor("waiting")));
        }

        var isAdmitted = group.TryAddVisitor(SceneRoomFixture.Visitor("newcomer"));

        Assert.Equal(chosen >= 0, isAdmitted);
        // With loads [2, 1] and chosen 1 the counters must end at 2 and 2; with chosen -1 no load
        // may change.
        for (var index = 0; index < counters.Length; index++)
            Assert.True(waiting[index] + (index == chosen ? 1 : 0) == counters[index].VisitorCount, because);
        Assert.Equal(chosen < 0, group.IsBusy);
    }

    [Fact]
    public void A_counter_opens_with_its_first_level_and_counts_for_the_group_from_the_next_recount()
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([0], [1]);
        var counter = SceneRoomFixture.Counter(1, 2f);
        var group = SceneRoomFixture.Group(SceneRoomFixture.Instant(), counter);
        group.Init(state.Service);
        var opened = new List<bool>();
        counter.OpenChanged += opened.Add;
        Assert.Equal(0, group.GetFreePlacesCount());

        state.Service.GetItem(1)!.Upgrade.Level.Upgrade(1);

        Assert.Equal([true], opened);
        // The order of these reads matters: the upgrade alone leaves the group busy,
        // GetFreePlacesCount does the recount, and only then does IsBusy turn false.
        Assert.True(group.IsBusy);
        Assert.Equal(3, group.GetFreePlacesCount());
        Assert.False(group.IsBusy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_service_pays_the_content_profit_of_its_moment_before_the_visitor_is_let_go(bool isInstantMidService)
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([1], [1], serviceSeconds: isInstantMidService ? 100 : 1);
        var counter = SceneRoomFixture.Counter(1, 2f);
        var room = SceneRoomFixture.Room<QueueRoom>(state, SceneRoomFixture.Content<EmptyRoomContent>(), counters: SceneRoomFixture.Group(SceneRoomFixture.Instant(), counter));
        room.SceneObject.AddComponent<VisitorServiceMoneyAccrual>(a => a._room = room);
        var emitter = SceneRoomFixture.Coins(counter);
        var paidAtRelease = new List<double>();
        // The balance is read inside the release event, so a payment made after the release would
        // show up as a sum that is too low.
        room.VisitorFreed += (visitor, isSelfLeave) => paidAtRelease.Add(world.Money.Value);

        foreach (var name in new[] { "first", "second" })
        {
            Assert.True(room.TryAddVisitor(SceneRoomFixture.Visitor(name)));
            Assert.True(world.RunUntil(() => state.Service.GetItem(1)!.Timer.IsActive));
            Assert.False(emitter.IsPlaying);
            if (isInstantMidService)
                ServicePlaceState.IsInstantService = true;
            Assert.True(world.RunUntil(() => emitter.IsPlaying));
            // The flag is static, so it is put back before the next visitor, whose service must
            // first be seen running on its timer, and before other tests can meet it.
            ServicePlaceState.IsInstantService = false;
            world.Play(1.5);
            state.Content.GetItem(1)!.Upgrade.Level.Upgrade(1);
        }

        // These are running balances: the first visitor pays Profit, the level is raised after
        // him, and the second pays Profit plus ProfitPerLevel on top.
        Assert.Equal([SceneRoomFixture.Profit, (2 * SceneRoomFixture.Profit) + SceneRoomFixture.ProfitPerLevel], paidAtRelease);
        Assert.Equal(0, counter.VisitorCount);
    }

    [Fact]
    public void An_admitted_visitor_whom_no_counter_can_take_is_handed_back_by_the_room()
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([1], [1], serviceSeconds: 100);
        var counter = SceneRoomFixture.Counter(1, 2f, spots: 1);
        var room = SceneRoomFixture.Room<QueueRoom>(state, SceneRoomFixture.Content<EmptyRoomContent>(), counters: SceneRoomFixture.Group(SceneRoomFixture.WalkTo(3f), counter));
        world.Listen(room);

        Assert.True(room.TryAddVisitor(SceneRoomFixture.Visitor("late")));
        // The newcomer is still on his walk to the group, so taking the only spot now leaves him
        // admitted with no counter to go to.
        Assert.True(counter.TryLoadVisitor(SceneRoomFixture.Visitor("first")));
        world.Play(2);

        Assert.Equal(["freed late false"], world.Events);
        Assert.True(room.ServiceGroup!.IsBusy);
    }
}
