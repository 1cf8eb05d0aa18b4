/*
 * Tests a line of visitors in front of a counter, from joining and walking up to being let go. The
 * Queue helper builds the spots and hooks the events to shared fields: the counts, the visitors
 * freed and the number of times a head was reached. Tests then advance the fixture's world and
 * compare those records with the queue's own answers. A visitor counts towards the line as soon as
 * he is accepted, before he has walked to his spot.
 */
using System.Numerics;
using Engine;
using Game.Tests.Fixtures;
using Game.Visitors.Common;
using Game.Visitors.Queue;

namespace Game.Tests.Visitors;

public sealed class VisitorQueueTests
{
    // The spots face the counter at the origin, one metre apart behind each other.
    private static readonly Quaternion FacingCounter = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    /// <summary>
    /// Filled by the handlers that Queue attaches. xUnit creates a new instance of the class for
    /// each test case, so the records start empty every time.
    /// </summary>
    private readonly List<int> _counts = new();
    private readonly List<Visitor> _freed = new();
    private int _reached;

    [Fact]
    public void Letting_the_head_go_moves_the_line_up_and_the_new_head_is_reached_again()
    {
        using var world = new VisitorFixture();
        var queue = Queue(spots: 3);
        var visitors = new[] { Spawn(0), Spawn(1), Spawn(2) };
        foreach (var visitor in visitors)
            Assert.True(queue.TryAddVisitor(visitor));
        Assert.True(world.RunUntil(() => _reached == 1));
        var seenAtRelease = new List<(bool IsFree, int Count)>();
        // Reads the queue from inside the event: (true, 2) shows that the head has already been
        // taken out and a spot is free by the time listeners hear of it.
        queue.VisitorFreed += _ => seenAtRelease.Add((queue.IsFree(), queue.VisitorCount));

        queue.ToFree();
        Assert.Equal([visitors[0]], _freed);
        Assert.Equal([(true, 2)], seenAtRelease);
        Assert.Equal([1, 2, 3, 2], _counts);
        Assert.Equal(1, queue.GetFreePointCount());
        Assert.True(world.RunUntil(() => _reached == 2));
        Assert.True(Vector3.Distance(SpotPosition(0), visitors[1].Transform.Position) < 1e-3f);
        Assert.True(MathF.Abs(Quaternion.Dot(FacingCounter, visitors[1].Transform.Rotation)) > 0.9999f);
        // Gives the third visitor time to settle on spot 1. The reached count must stay at 2,
        // because only arrival at the head spot raises the event.
        world.RunFor(2);
        Assert.True(Vector3.Distance(SpotPosition(1), visitors[2].Transform.Position) < 1e-3f);
        Assert.Equal(2, _reached);
    }

    [Fact]
    public void The_line_fills_from_the_head_and_refuses_when_the_last_spot_is_taken()
    {
        using var world = new VisitorFixture();
        var queue = Queue(spots: 3);
        var seen = new List<(bool IsFree, int FreeCount)>();

        for (var index = 0; index < 3; index++)
        {
            Assert.True(queue.TryAddVisitor(Spawn(index)));
            seen.Add((queue.IsFree(), queue.GetFreePointCount()));
        }

        Assert.Equal([(true, 2), (true, 1), (false, 0)], seen);
        // Both ways of joining are refused once the line is full, and the counts stay at 1, 2, 3
        // because a refusal raises no change.
        Assert.False(queue.TryAddVisitor(Spawn(3)));
        Assert.False(queue.TryLoadVisitor(Spawn(3)));
        Assert.Equal([1, 2, 3], _counts);
    }

    [Fact]
    public void Letting_go_of_an_empty_line_raises_nothing()
    {
        using var world = new VisitorFixture();
        var queue = Queue(spots: 2);

        queue.ToFree();

        Assert.Empty(_counts);
        Assert.Empty(_freed);
    }

    /// <summary>
    /// The visitor starts about 4.1 m from the head spot and walks at 3 m/s, arriving after roughly
    /// 1.4 s. So 0.1 s catches him walking, and 1.5 s catches him in the turn towards the counter
    /// that follows.
    /// </summary>
    [Theory]
    [InlineData(0.1)]
    [InlineData(1.5)]
    public void A_head_let_go_while_walking_or_turning_stands_where_he_is_and_is_never_reached(double secondsBeforeRelease)
    {
        using var world = new VisitorFixture();
        var queue = Queue(spots: 2);
        var visitor = Spawn(0);
        queue.TryAddVisitor(visitor);
        world.RunFor(secondsBeforeRelease);
        // A stopped agent here means that the walk is over, which confirms that the chosen time
        // really hits the intended phase.
        var isTurning = visitor.Movement.Agent.IsStopped;
        Assert.Equal(secondsBeforeRelease > 1, isTurning);

        queue.ToFree();
        // Captured right after the release, so any later drift in position or rotation fails the
        // comparison.
        var pose = (visitor.Transform.Position, visitor.Transform.Rotation);
        world.RunFor(2);

        Assert.Equal(0, _reached);
        Assert.Equal([visitor], _freed);
        Assert.Equal(pose, (visitor.Transform.Position, visitor.Transform.Rotation));
        Assert.True(visitor.Movement.Agent.IsStopped);
    }

    [Fact]
    public void A_visitor_put_on_a_spot_is_reached_once_he_has_turned_in_place()
    {
        using var world = new VisitorFixture();
        var queue = Queue(spots: 2);
        var visitor = Spawn(0);

        Assert.True(queue.TryLoadVisitor(visitor));
        Assert.Equal(SpotPosition(0), visitor.Transform.Position);
        // Loading puts him on the spot at once, but the head is reached only after his turn. That
        // is not yet heard at 0.5 s and has been by 0.75 s.
        world.RunFor(0.5);
        Assert.Equal(0, _reached);
        world.RunFor(0.25);

        Assert.Equal(1, _reached);
        Assert.Equal([1], _counts);
    }

    [Fact]
    public void A_line_without_spots_says_so_and_refuses_everyone()
    {
        using var world = new VisitorFixture();
        // Built without the Queue helper, so no points are assigned. The log entry has to carry
        // the scene object's name in quotes, which tells a reader which counter is misconfigured.
        var queue = new SceneObject("Counter").AddComponent<VisitorQueue>();

        Assert.False(queue.TryAddVisitor(Spawn(0)));
        queue.ToFree();

        Assert.False(queue.IsFree());
        Assert.Contains(world.Host.Log.Entries, entry => entry.Message.Contains("\"Counter\"", StringComparison.Ordinal));
    }

    private static Vector3 SpotPosition(int index) => new(0, 0, -1f - index);

    // Each visitor starts a few metres off to the side, further for those who come later.
    private static Visitor Spawn(int index) => VisitorFixture.Spawn(new Vector3(4f + index, 0, -2f), exactSpeed: 3f);

    private VisitorQueue Queue(int spots)
    {
        var root = new SceneObject("Counter");
        var points = new VisitorQueuePoint[spots];
        for (var index = 0; index < spots; index++)
        {
            var spot = VisitorFixture.Point("Spot" + index, SpotPosition(index), FacingCounter, root.Transform);
            points[index] = spot.SceneObject.AddComponent<VisitorQueuePoint>();
        }

        // The points are assigned in the callback of AddComponent, as part of adding the queue.
        // Their order in the array is the order of the line, with index 0 as the head.
        var queue = root.AddComponent<VisitorQueue>(q => q._points = points);
        queue.VisitorCountValueChanged += _counts.Add;
        queue.VisitorFreed += _freed.Add;
        queue.Reached += () => _reached++;
        return queue;
    }
}
