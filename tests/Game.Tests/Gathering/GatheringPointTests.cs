/*
 * Checks spots that hold one visitor at a time, in two kinds: GatheringPoint, which turns the
 * visitor to its own rotation on arrival, and plain Point, which leaves him as he walked. Place
 * puts either kind at (3, 0, 0) and guests start at x -3, so they walk along x. A visitor leaves
 * either by arriving, reported as a self-leave, or by being taken out, reported as not done.
 */
using System.Numerics;
using Game.Interaction.Gathering;
using Game.Tests.Fixtures;

namespace Game.Tests.Gathering;

public sealed class GatheringPointTests
{
    // Askew to the walk along x, so only a turn can leave him facing this way.
    private static readonly Quaternion Facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4);

    public static TheoryData<string, Func<GatheringFixture, Point>, bool> Kinds => new()
    {
        { "approach spot", world => Place<GatheringPoint>(world), true },
        { "car spot", world => Place<Point>(world), false },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_point_holds_one_visitor_until_he_stands_on_it_turned_as_its_kind_wants(string kind, Func<GatheringFixture, Point> build, bool turns)
    {
        using var world = new GatheringFixture();
        var point = build(world);
        var busy = new List<bool>();
        point.BusyChanged += busy.Add;
        var busyWhileHandedOn = new List<bool>();
        // Records the flag during the hand-on. The point must still be busy then and turn free
        // only afterwards, so a handler cannot yet treat the spot as vacant.
        point.VisitorFreed += (_, _) => busyWhileHandedOn.Add(point.IsBusy);
        world.Listen(point);
        var guest = GatheringFixture.Walker("Guest", -3, 0);
        var movement = new MovementEvents(guest);

        Assert.True(point.TryAddVisitor(guest), kind);
        Assert.False(point.TryAddVisitor(GatheringFixture.Walker("Other", -3, 2)));
        Assert.True(world.RunUntil(() => world.Freed.Count > 0));

        Assert.Equal([("Guest", true)], world.Freed.Select(handOn => (handOn.Visitor, handOn.IsSelfLeave)));
        Assert.Equal([true, false], busy);
        Assert.Equal([true], busyWhileHandedOn);
        Assert.True(Vector3.Distance(guest.Transform.Position, point.Transform.Position) < 0.01f);
        // The rotation alone would not tell how it came about, so the number of turn events is
        // checked too: one for the approach spot, none for the car spot.
        Assert.Equal(turns ? 1 : 0, movement.Turned.Count);
        Assert.Equal(turns, Quaternion.Dot(guest.Transform.Rotation, Facing) > 0.9999f);
    }

    public static TheoryData<string, Func<GatheringFixture, Point>> Builders => new()
    {
        { "approach spot", world => Place<GatheringPoint>(world) },
        { "car spot", world => Place<Point>(world) },
    };

    [Theory]
    [MemberData(nameof(Builders))]
    public void A_visitor_taken_from_a_point_is_stopped_where_he_is_and_handed_on_as_not_done(string kind, Func<GatheringFixture, Point> build)
    {
        using var world = new GatheringFixture();
        var point = build(world);
        world.Listen(point);
        Assert.False(point.TryGetVisitor(out _));
        var guest = GatheringFixture.Walker("Guest", -3, 0);
        point.TryAddVisitor(guest);
        world.Ticks(10);

        Assert.True(point.TryGetVisitor(out var taken), kind);
        var stoppedAt = guest.Transform.Position;
        // Had his walk not been cancelled, these ticks would carry him further and the position
        // check below would fail.
        world.Ticks(60);

        Assert.Equal((guest, false), (taken, point.IsBusy));
        Assert.Equal([("Guest", false)], world.Freed.Select(handOn => (handOn.Visitor, handOn.IsSelfLeave)));
        Assert.Equal(stoppedAt, guest.Transform.Position);
        // Guards the test itself: he must have been taken short of the point at x 3, otherwise
        // stopping him would prove nothing.
        Assert.True(stoppedAt.X < 3 - 0.01f, $"stopped at {stoppedAt}");
    }

    /// <summary>
    /// The type parameter picks the kind under test while position and rotation stay the same, so
    /// differences in outcome come from the kind.
    /// </summary>
    private static T Place<T>(GatheringFixture world) where T : Point, new()
    {
        var point = world.Add<T>("Spot");
        point.Transform.Position = new Vector3(3, 0, 0);
        point.Transform.Rotation = Facing;
        return point;
    }
}
