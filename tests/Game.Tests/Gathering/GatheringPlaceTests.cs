/*
 * Covers the places visitors gather at before being handed on: square, circle, limited and random
 * square areas, and places that have nowhere to send anyone. A test builds a place in a
 * GatheringFixture, starts listening to it, adds visitors and advances ticks. Hand-ons are then
 * read from world.Freed with the visitor's name, the time and whether he left by himself. Counts
 * taken between the add and the first tick separate a release made inside TryAddVisitor from one
 * made by a tick.
 */
using System.Numerics;
using Engine.Diagnostics;
using Game.Interaction.Gathering;
using Game.Interaction.Gathering.Common;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Gathering;

public sealed class GatheringPlaceTests
{
    // The square runs from (-2, -2) to (2, 2); its target stands well outside, so only the area lets anyone go.
    [Theory]
    [InlineData("inside", 0f, 0f, true)]
    [InlineData("inside near a corner", 1.99f, -1.99f, true)]
    [InlineData("on the edge of x", 2f, 0f, false)]
    [InlineData("on the edge of z", 0f, -2f, false)]
    [InlineData("on a corner", -2f, 2f, false)]
    [InlineData("outside", 3f, 0f, false)]
    public void A_square_lets_a_visitor_go_only_while_he_is_strictly_inside_it(string where, float x, float z, bool inside)
    {
        using var world = new GatheringFixture();
        var square = Square(world);
        var visitor = GatheringFixture.Standing("Guest", x, z);
        var movement = new MovementEvents(visitor);

        square.TryAddVisitor(visitor);
        // Read before any tick, so a visitor who starts inside must already have been released by
        // the add itself.
        var freedDuringAdd = world.Freed.Count;
        world.Ticks(5);

        Assert.True((inside ? 1 : 0, inside ? 0 : 1) == (freedDuringAdd, square.VisitorCount), where);
        Assert.Equal(inside ? 1 : 0, world.Freed.Count);
        // One found inside is let go as he stands: nobody told him to walk.
        Assert.Equal(inside, movement.Moved.Count == 0);
    }

    [Fact]
    public void A_visitor_who_comes_into_the_square_is_let_go_on_the_next_tick_and_stopped_there()
    {
        using var world = new GatheringFixture();
        var square = Square(world);
        var visitor = GatheringFixture.Standing("Guest", 5, 0);
        square.TryAddVisitor(visitor);
        world.Ticks(3);

        // Setting the position directly puts him inside between two ticks, which pins the expected
        // release to exactly one tick after enteredAt.
        visitor.Transform.Position = new Vector3(1.5f, 0, 0.5f);
        var enteredAt = GatheringFixture.Now;
        // The second tick would expose a repeated hand-on or a visitor who keeps moving after his
        // release.
        world.Ticks(2);

        var handOn = Assert.Single(world.Freed);
        Assert.Equal(("Guest", true), (handOn.Visitor, handOn.IsSelfLeave));
        Assert.Equal(enteredAt + GatheringFixture.TickSeconds, handOn.Time, 1e-4);
        Assert.Equal(0, square.VisitorCount);
        Assert.True(visitor.Movement.Agent.IsStopped);
        Assert.Equal(new Vector3(1.5f, 0, 0.5f), visitor.Transform.Position);
    }

    /// <summary>
    /// The limit is 5 and is itself excluded. Height counts: z 4 with the target 3 up gives sqrt(16
    /// + 9) = 5, so he stays, while z 3.9 gives about 4.92 and he goes. Measured on the ground
    /// alone, the first of these would be 4 and would wrongly pass.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0f, true)]
    [InlineData(4.99f, 0f, 0f, true)]
    [InlineData(5f, 0f, 0f, false)]
    [InlineData(0f, 4f, 3f, false)]
    [InlineData(0f, 3.9f, 3f, true)]
    public void A_circle_lets_a_visitor_go_on_the_first_tick_he_is_closer_than_its_distance_in_three_dimensions(float x, float z, float targetHeight, bool closer)
    {
        using var world = new GatheringFixture();
        var target = world.Spot("Target", 0, 0);
        target.Position = new Vector3(0, targetHeight, 0);
        var circle = world.Add<CircleGatheringPlace>("Approach", place => place._targetPoint = target);
        world.Listen(circle);
        var visitor = GatheringFixture.Standing("Guest", x, z);

        circle.TryAddVisitor(visitor);
        // Unlike the square, the circle lets nobody go during the add, even one who already stands
        // close enough.
        var freedDuringAdd = world.Freed.Count;
        world.Ticks();

        Assert.Equal((0, closer ? 1 : 0, closer ? 0 : 1), (freedDuringAdd, world.Freed.Count, circle.VisitorCount));
    }

    // Without the far one, the walk the first leaves is the walk the next takes, on the spot the scan is at.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_visitor_sent_to_a_circle_while_its_tick_lets_another_go_is_tested_in_that_same_tick(bool isFarOneSent)
    {
        using var world = new GatheringFixture();
        var circle = world.Add<CircleGatheringPlace>("Approach", place => place._targetPoint = world.Spot("Target", 0, 0));
        world.Listen(circle);
        var next = GatheringFixture.Standing("Next", 1, 0);
        // Adding from inside the release event changes the circle's visitors while its tick is
        // still going through them. This handler comes after Listen, so First is recorded before
        // Next is even added.
        circle.VisitorFreed += (visitor, _) =>
        {
            if (visitor.Name == "First")
                circle.TryAddVisitor(next);
        };
        circle.TryAddVisitor(GatheringFixture.Standing("First", 2, 0));
        if (isFarOneSent)
            circle.TryAddVisitor(GatheringFixture.Standing("Far", 9, 0));

        world.Ticks();

        Assert.Equal(["First", "Next"], world.Freed.Select(handOn => handOn.Visitor));
        // One distinct time for both hand-ons proves that Next did not have to wait for a
        // following tick.
        Assert.Single(world.Freed.Select(handOn => handOn.Time).Distinct());
        Assert.Equal(isFarOneSent ? 1 : 0, circle.VisitorCount);
    }

    [Fact]
    public void A_limited_place_gives_back_the_visitor_who_came_last_and_still_lets_the_first_go_at_the_target()
    {
        using var world = new GatheringFixture();
        var place = world.Add<LimitedGatheringPlace>("Approach", limited => limited._targetPoint = world.Spot("Target", 6, 0));
        world.Listen(place);
        var first = GatheringFixture.Walker("First", -6, 0);
        var second = GatheringFixture.Walker("Second", -6, 2);
        place.TryAddVisitor(first);
        place.TryAddVisitor(second);
        world.Ticks(10);

        // Ten ticks leave both on their way. The place gives back the latest arrival, so Second
        // comes out and First keeps walking.
        Assert.True(place.TryGetVisitor(out var taken));
        var stoppedAt = second.Transform.Position;
        Assert.Equal((second, 1), (taken, place.VisitorCount));

        Assert.True(world.RunUntil(() => world.Freed.Count > 0));
        world.Ticks(10);
        // Second is missing from the list: being taken out of a limited place raises no
        // VisitorFreed, whereas a point reports a taken visitor with false.
        Assert.Equal([("First", true)], Names(world.Freed));
        Assert.True(Vector3.Distance(first.Transform.Position, new Vector3(6, 0, 0)) < 0.01f);
        Assert.Equal(stoppedAt, second.Transform.Position);
        Assert.Equal(0, place.VisitorCount);
        Assert.False(place.TryGetVisitor(out _));
    }

    [Fact]
    public void A_random_square_sends_each_visitor_to_a_spot_inside_it_and_lets_him_go_once_he_faces_its_way()
    {
        using var world = new GatheringFixture();
        var facing = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2);
        var place = world.Add<RandomSquareGatheringPlace>("Square", square =>
        {
            // The top left corner carries the larger coordinates here, so the area spans x from 4
            // to 8 and z from 1 to 4.
            square._topLeftPoint = world.Spot("TopLeft", 8, 4);
            square._bottomRightPoint = world.Spot("BottomRight", 4, 1);
            square._targetRotation = world.Spot("Facing", 0, 0, facing);
        });
        var visitors = new[] { GatheringFixture.Walker("First", -5, 0), GatheringFixture.Walker("Second", -5, 3) };
        var whenFreed = new List<(Vector3 Position, Quaternion Rotation)>();
        // The pose is captured in the event itself, so the checks below judge where he stood and
        // faced at the moment of release.
        place.VisitorFreed += (visitor, _) => whenFreed.Add((visitor.Transform.Position, visitor.Transform.Rotation));
        world.Listen(place);
        foreach (var visitor in visitors)
            place.TryAddVisitor(visitor);

        // This kind of place gives nobody back, even while it holds two visitors.
        Assert.False(place.TryGetVisitor(out _));
        Assert.Equal(2, place.VisitorCount);
        Assert.True(world.RunUntil(() => world.Freed.Count == 2));

        Assert.All(world.Freed, handOn => Assert.True(handOn.IsSelfLeave));
        Assert.All(whenFreed, freed =>
        {
            Assert.InRange(freed.Position.X, 4f, 8f);
            Assert.InRange(freed.Position.Z, 1f, 4f);
            // For unit quaternions the dot product is the cosine of half the angle between them,
            // so 0.9999 allows a deviation of roughly 1.6 degrees.
            Assert.True(Quaternion.Dot(freed.Rotation, facing) > 0.9999f, $"faces {freed.Rotation}");
        });
        Assert.NotEqual(whenFreed[0].Position, whenFreed[1].Position);
        Assert.Equal(0, place.VisitorCount);
    }

    /// <summary>
    /// The last column tells whether the place lacks something it needs and must therefore log one
    /// message naming itself. The empty place passes visitors on by design and must log nothing.
    /// </summary>
    public static TheoryData<string, Func<GatheringFixture, GatheringPlace>, bool> PlacesThatHandOnAtOnce => new()
    {
        { "empty", world => world.Add<EmptyGatheringPlace>("Approach"), false },
        { "limited without a target", world => world.Add<LimitedGatheringPlace>("Approach"), true },
        { "circle without a target", world => world.Add<CircleGatheringPlace>("Approach"), true },
        { "random square without corners", world => world.Add<RandomSquareGatheringPlace>("Approach", square => square._targetRotation = world.Spot("Facing", 0, 0)), true },
        { "waiting place without its parts", world => world.Add<WaitGatheringPlace>("Approach"), true },
    };

    [Theory]
    [MemberData(nameof(PlacesThatHandOnAtOnce))]
    public void A_place_with_nowhere_to_walk_hands_the_visitor_on_before_the_add_returns(string kind, Func<GatheringFixture, GatheringPlace> build, bool isMisbuilt)
    {
        using var world = new GatheringFixture();
        var place = build(world);
        var heard = new List<int>();
        // The count is read during the event and must be 0, so the place has to drop the visitor
        // before it announces him. A handler may then rely on the count.
        place.VisitorFreed += (_, _) => heard.Add(place.VisitorCount);
        world.Listen(place);
        var visitor = GatheringFixture.Standing("Guest", 3, 3);

        Assert.True(place.TryAddVisitor(visitor));
        var freedDuringAdd = Names(world.Freed);
        world.Ticks(5);

        Assert.True(freedDuringAdd.SequenceEqual([("Guest", true)]), kind);
        Assert.Equal((1, 0, 0), (world.Freed.Count, heard.Single(), place.VisitorCount));
        // The quoted path comes from the name "Approach" that each builder gives its place; a
        // builder with another name would break this count.
        Assert.Equal(isMisbuilt ? 1 : 0, world.Host.Log.Entries.Count(entry => entry.Message.Contains("\"Lobby/Approach\"", StringComparison.Ordinal)));
        Assert.DoesNotContain(world.Host.Log.Entries, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void A_square_without_corners_says_so_once_and_lets_its_visitors_go_at_its_target()
    {
        using var world = new GatheringFixture();
        var square = world.Add<SquareGatheringPlace>("Approach", place =>
        {
            // Only one of the two corners is set, which leaves the square without an area; the
            // target is then the only thing that can release the visitor.
            place._targetPoint = world.Spot("Target", 4, 0);
            place._topLeftPoint = world.Spot("TopLeft", 2, 2);
        });
        world.Listen(square);
        var visitor = GatheringFixture.Walker("Guest", 0, 0);

        square.TryAddVisitor(visitor);

        Assert.Empty(world.Freed);
        Assert.True(world.RunUntil(() => world.Freed.Count > 0));
        Assert.True(Vector3.Distance(visitor.Transform.Position, new Vector3(4, 0, 0)) < 0.01f);
        // The walk takes many ticks, so a single entry shows that the warning is not repeated on
        // each of them.
        Assert.Single(world.Host.Log.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("\"Lobby/Approach\"", StringComparison.Ordinal));
    }

    private static SquareGatheringPlace Square(GatheringFixture world)
    {
        var square = world.Add<SquareGatheringPlace>("Approach", place =>
        {
            place._targetPoint = world.Spot("Target", 20, 20);
            place._topLeftPoint = world.Spot("TopLeft", 2, 2);
            place._bottomRightPoint = world.Spot("BottomRight", -2, -2);
        });
        world.Listen(square);
        return square;
    }

    /// <summary>
    /// Drops the time from each hand-on, so that expected lists can be written as plain name and
    /// self-leave pairs.
    /// </summary>
    private static List<(string, bool)> Names(List<GatheringFixture.HandOn> freed) => freed.Select(handOn => (handOn.Visitor, handOn.IsSelfLeave)).ToList();
}
