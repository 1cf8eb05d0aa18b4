/*
 * Follows a visitor through a rest point: he walks to an approach point, is put on the seat with
 * his navigation agent off, rests until the timer ends and is released at the exit. Other tests
 * interrupt that path by taking him early, skip the walk by loading him, or block it with an
 * occupied approach or missing spots. The seat, its inner approach point and its timer hold
 * separate state, so the tests check that they are released together.
 */
using System.Numerics;
using Game.Interaction.Gathering;
using Game.Interaction.Rest;
using Game.Tests.Fixtures;

namespace Game.Tests.Interaction;

public sealed class RestPointTests
{
    /// <summary>
    /// These three spots belong to a rest point built at 3: the approach lies one unit before it,
    /// the exit one unit after it and the seat one unit to the side. A point built at 10 therefore
    /// has its exit at 11.
    /// </summary>
    private static readonly Vector3 Approach = InteractionFixture.At(2f);
    private static readonly Vector3 Seat = new(3f, 0f, 1f);
    private static readonly Vector3 Exit = InteractionFixture.At(4f);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void He_walks_to_the_approach_rests_on_the_seat_for_the_drawn_game_time_and_leaves_by_the_exit(bool isPausedMidway)
    {
        using var world = new InteractionFixture(new ScriptedRandom().Script(10f, 30f, 12f));
        var point = InteractionFixture.Rest(3f);
        point.Init();
        var visitor = InteractionFixture.Visitor();
        var freed = InteractionPointTests.Record(point);

        Assert.True(point.TryAddVisitor(visitor));
        // The timer starts only once he sits, so the walk does not use up any of the drawn 12
        // seconds.
        Assert.True(world.RunUntil(() => point.Timer.IsActive));
        Assert.True(Vector3.Distance(Approach, point._inputPoint!.Transform.Position) < 0.01f);
        Assert.Equal(Seat, visitor.Transform.Position);
        Assert.False(visitor.Movement.Agent.Enabled);

        world.Play(6);
        if (isPausedMidway)
        {
            world.Host.Pause();
            // An hour of host time passes while paused and must not shorten the rest, so both
            // cases share the assertions that follow.
            world.Host.RunFor(3600);
            world.Host.Resume();
        }

        // 12 drawn seconds less 6 played leave 6, give or take a frame.
        Assert.InRange(point.Timer.LeftTime, 5.9, 6.1);
        // 6 + 5.8 = 11.8 seconds is just short of the end, and the further 0.3 makes 12.1, just
        // past it. The release is thus pinned between the two.
        world.Play(5.8);
        Assert.Empty(freed);
        Assert.Equal(Seat, visitor.Transform.Position);
        world.Play(0.3);

        Assert.Equal([(visitor, true)], freed);
        Assert.Equal(Exit, visitor.Transform.Position);
        Assert.True(visitor.Movement.Agent.Enabled);
        Assert.False(point.IsBusy);
    }

    [Theory]
    [InlineData("approaching")]
    [InlineData("resting")]
    [InlineData("resting without end")]
    public void A_visitor_taken_from_a_rest_point_is_freed_with_false(string phase)
    {
        using var world = new InteractionFixture();
        var point = InteractionFixture.Rest(10f, isInfiniteTime: phase == "resting without end");
        point.Init();
        var visitor = InteractionFixture.Visitor();
        var freed = InteractionPointTests.Record(point);
        point.TryAddVisitor(visitor);
        // One second leaves him walking towards the approach at 9; eight seconds are enough to
        // have him seated.
        world.Play(phase == "approaching" ? 1 : 8);

        Assert.True(point.TryGetVisitor(out var taken));
        // The position is read after the taking, because taking a seated visitor moves him to the
        // exit at 11, while a walking one stays where he was stopped.
        var standing = visitor.Transform.Position;
        world.Play(2);

        Assert.Same(visitor, taken);
        Assert.Equal([(visitor, false)], freed);
        Assert.Equal(standing, visitor.Transform.Position);
        if (phase == "approaching")
            Assert.InRange(standing.X, 1f, 8f);
        else
            Assert.Equal(InteractionFixture.At(11f), standing);
        // One check covers all three holders of state; an approach point left busy would make the
        // seat refuse its next visitor.
        Assert.False(point.IsBusy || point._inputPoint!.IsBusy || point.Timer.IsActive);
    }

    [Fact]
    public void A_loaded_visitor_is_put_on_the_seat_at_once_and_rests_from_there()
    {
        using var world = new InteractionFixture(new ScriptedRandom().Script(10f, 30f, 15f));
        var point = InteractionFixture.Rest(3f);
        point.Init();
        var visitor = InteractionFixture.Visitor();

        Assert.True(point.TryLoadVisitor(visitor));

        Assert.Equal(Seat, visitor.Transform.Position);
        Assert.False(visitor.Movement.Agent.Enabled || point._inputPoint!.IsBusy);
        // No time has been played, so the full draw of 15 must remain exactly.
        Assert.Equal(15, point.Timer.LeftTime);
        Assert.False(point.TryLoadVisitor(InteractionFixture.Visitor("second")));
    }

    [Fact]
    public void A_seat_whose_approach_is_taken_refuses_and_stays_free()
    {
        using var world = new InteractionFixture();
        var approach = VisitorFixture.Point("approach", Approach).SceneObject.AddComponent<GatheringPoint>();
        var point = InteractionFixture.Rest(3f, inputPoint: approach);
        point.Init();
        var other = InteractionFixture.Visitor("other");
        // The approach is filled directly, behind the seat's back, so the seat itself still looks
        // free when it is asked.
        approach.TryAddVisitor(other);
        var busy = new List<bool>();
        point.BusyChanged += busy.Add;
        var freed = InteractionPointTests.Record(point);

        Assert.False(point.TryAddVisitor(InteractionFixture.Visitor()));

        // The seat marks itself busy before it asks the approach and takes that back on refusal.
        // Listeners see both changes, yet no release is reported because the visitor was never
        // accepted.
        Assert.Equal([true, false], busy);
        Assert.Null(point.Visitor);
        Assert.Empty(freed);
        Assert.True(approach.TryGetVisitor(out var stillThere));
        Assert.Same(other, stillThere);
    }

    [Fact]
    public void A_seat_without_its_spots_says_so_once_and_takes_nobody()
    {
        using var world = new InteractionFixture();
        // Point builds the bare component, whereas the fixture's Rest also supplies the spots.
        var point = InteractionFixture.Point<RestPoint>(3f, "bench");
        point.Init();

        // Both calls run, since the first returns false; the single log entry below therefore
        // covers two attempts.
        Assert.False(point.TryAddVisitor(InteractionFixture.Visitor()) || point.TryLoadVisitor(InteractionFixture.Visitor()));

        var line = Assert.Single(world.Host.Log.Entries);
        Assert.Contains("\"bench\"", line.Message);
        Assert.Contains("approach point", line.Message);
    }
}
