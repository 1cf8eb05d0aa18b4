/*
 * Checks how scene rooms admit visitors, hand them from entrance to counters or content, and
 * report what became of them. Each test builds a model state, scene parts with matching ids and a
 * room bound to both through SceneRoomFixture. Visitors are then added through the room, or loaded
 * straight into a part to fill it, and game time is played where somebody has to walk or be
 * served. Results are read from the recorded events, the visitor counts and the host's log.
 */
using Game.GameWorld.Rooms;
using Game.GameWorld.Rooms.Content;
using Game.Tests.Fixtures;

namespace Game.Tests.GameWorld;

public sealed class SceneRoomTests
{
    /// <summary>
    /// Three inside and one on his way make four, the number of places, so the next visitor is
    /// refused. No time is played, so the fourth never arrives and the content itself still counts
    /// three.
    /// </summary>
    [Fact]
    public void A_content_room_counts_the_visitors_walking_to_its_entrance_against_its_places()
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([], [1, 1, 1, 1]);
        var content = SceneRoomFixture.Content<StandartRoomContent>(null,
            SceneRoomFixture.Place(1, 2f, 100), SceneRoomFixture.Place(2, 4f, 100), SceneRoomFixture.Place(3, 6f, 100), SceneRoomFixture.Place(4, 8f, 100));
        var room = SceneRoomFixture.Room<StandartRoom>(state, content, SceneRoomFixture.WalkTo(20f, "Entrance"));
        for (var index = 0; index < 3; index++)
            Assert.True(content.TryLoadVisitor(SceneRoomFixture.Visitor("inside")));

        Assert.True(room.IsFree());
        Assert.True(room.TryAddVisitor(SceneRoomFixture.Visitor("walking")));
        Assert.False(room.IsFree());
        Assert.False(room.TryAddVisitor(SceneRoomFixture.Visitor("refused")));
        Assert.Equal(3, state.Content.VisitorCount);
    }

    /// <summary>
    /// Each row gives the room kind, whether the inside is filled while the guest walks, whether
    /// the visit is recorded, and the events. Standard and café rooms report the entry and record
    /// the visit even when the guest is refused inside; a queue room reports no entry and only
    /// frees a refused guest.
    /// </summary>
    public static TheoryData<string, bool, bool, string[]> Arrivals => new()
    {
        { nameof(StandartRoom), false, true, ["entered guest true"] },
        { nameof(StandartRoom), true, true, ["entered guest false"] },
        { nameof(CafeRoom), false, true, ["entered guest true"] },
        { nameof(CafeRoom), true, true, ["entered guest false"] },
        { nameof(QueueRoom), false, false, [] },
        { nameof(QueueRoom), true, false, ["freed guest true"] },
    };

    /// <summary>The inside holds one visitor, so a guest admitted first is refused when another is put there before he arrives.</summary>
    [Theory]
    [MemberData(nameof(Arrivals))]
    public void A_visitor_who_reaches_the_entrance_is_taken_in_or_handed_on_and_recorded_by_the_kind(string kind, bool isInsideFilled, bool isVisitRecorded, string[] events)
    {
        using var world = new SceneRoomFixture();
        // Services and looks last 100 seconds, so whoever fills the single place cannot leave it
        // during the 2 seconds played.
        var state = SceneRoomFixture.State([1], [1], serviceSeconds: 100);
        var content = SceneRoomFixture.Content<StandartRoomContent>(null, SceneRoomFixture.Place(1, 6f, 100));
        var counter = SceneRoomFixture.Counter(1, 2f, spots: 1);
        var counters = SceneRoomFixture.Group(SceneRoomFixture.Instant(), counter);
        var entrance = SceneRoomFixture.WalkTo(3f, "Entrance");
        Room room = kind switch
        {
            nameof(StandartRoom) => SceneRoomFixture.Room<StandartRoom>(state, content, entrance),
            nameof(CafeRoom) => SceneRoomFixture.Room<CafeRoom>(state, content, entrance, counters),
            _ => SceneRoomFixture.Room<QueueRoom>(state, content, entrance, counters),
        };
        world.Listen(room);
        var guest = SceneRoomFixture.Visitor("guest");

        // The counter kinds answer for the visitor sent, though he took the last free spot.
        Assert.True(room.TryAddVisitor(guest));
        Assert.False(room.IsFree());
        // The part filled is the one the entrance leads to: the content in a standard room, the
        // counter's one-spot line in the others. It must happen after the guest is admitted, or
        // the room would have refused him at once.
        if (isInsideFilled)
            Assert.True(kind == nameof(StandartRoom) ? content.TryLoadVisitor(SceneRoomFixture.Visitor("first")) : counter.TryLoadVisitor(SceneRoomFixture.Visitor("first")));
        // Two seconds are enough for the guest to walk from the origin to the entrance at 3.
        world.Play(2);

        Assert.Equal(events, world.Events);
        Assert.Equal(isVisitRecorded ? [SceneRoomFixture.RoomId] : [], guest.State.VisitedRooms);
    }

    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "freed guest true" })]
    public void A_cafe_guest_goes_from_his_service_to_the_tables_or_leaves_when_they_are_full(bool areTablesFull, string[] events)
    {
        // The counter serves for 1 second and the approach and entrance take visitors in
        // instantly, so the 3 seconds played below cover his walk to the counter and the service.
        // The one table is held for 100 seconds.
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([1], [1]);
        var content = SceneRoomFixture.Content<StandartRoomContent>(null, SceneRoomFixture.Place(1, 6f, 100));
        var counters = SceneRoomFixture.Group(SceneRoomFixture.Instant(), SceneRoomFixture.Counter(1, 2f));
        var room = SceneRoomFixture.Room<CafeRoom>(state, content, counters: counters);
        world.Listen(room);
        if (areTablesFull)
            Assert.True(content.TryLoadVisitor(SceneRoomFixture.Visitor("seated")));

        Assert.True(room.TryAddVisitor(SceneRoomFixture.Visitor("guest")));
        world.Play(3);

        Assert.Equal(["entered guest true", .. events], world.Events);
        // The count is 1 in both rows for different reasons: either the guest has gone on to the
        // table, or the seated visitor still has it and the guest has left.
        Assert.Equal(1, content.VisitorCount);
    }

    /// <summary>
    /// Each row leaves out or mismatches one part and gives the text that the log must hold.
    /// </summary>
    [Theory]
    [InlineData("content", "\"StandartRoom\" has no content")]
    [InlineData("entrance", "\"StandartRoom\" has no entrance")]
    [InlineData("counter id", "\"Counter 9\" has no counter state of id 9")]
    [InlineData("counter line", "\"Counter 1\" has no waiting line")]
    public void A_room_missing_a_part_says_so_once_with_the_path_and_takes_nobody(string missing, string line)
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([1], [1]);
        var content = SceneRoomFixture.Content<StandartRoomContent>(null, SceneRoomFixture.Place(1, 2f));
        // The state knows only counter 1, so a counter with id 9 finds no state to bind to.
        var counter = SceneRoomFixture.Counter(missing == "counter id" ? 9 : 1, 4f);
        if (missing == "counter line")
            counter._queue = null;
        var counters = SceneRoomFixture.Group(SceneRoomFixture.Instant(), counter);
        // The counter cases need a kind of room that has counters, so they use the café; the
        // others use the standard room.
        Room room = missing.StartsWith("counter", StringComparison.Ordinal)
            ? SceneRoomFixture.Room<CafeRoom>(state, content, counters: counters)
            : SceneRoomFixture.Room<StandartRoom>(state, missing == "content" ? null : content, hasEntrance: missing != "entrance");

        Assert.False(room.TryAddVisitor(SceneRoomFixture.Visitor("guest")));
        // The entries are counted after both the binding and a refused visitor, so a message
        // repeated at the second step fails the test just as a missing one does.
        Assert.Single(world.World.Host.Log.Entries, entry => entry.Message.Contains(line, StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_room_binds_its_items_and_takes_nobody()
    {
        using var world = new SceneRoomFixture();
        var state = SceneRoomFixture.State([], [1]);
        var room = SceneRoomFixture.Room<EmptyRoom>(state, SceneRoomFixture.Content<EmptyRoomContent>(null, SceneRoomFixture.Place(1, 2f)));

        // The content has a free place and nobody inside, so the refusal comes from the kind of
        // room and not from lack of space.
        Assert.False(room.IsFree());
        Assert.False(room.TryAddVisitor(SceneRoomFixture.Visitor("guest")));
        // Same compares references: the scene items must hold the model's own objects, so that an
        // upgrade in the model is seen in the scene. An equal copy would not do.
        Assert.Same(state.Improvement, room.Improvement!.ImprovedState);
        Assert.Same(state.Content.GetItem(1), room.Content!.GetComponent<EmptyRoomContent>()!._interactionPlaces![0].ImprovedState);
    }
}
