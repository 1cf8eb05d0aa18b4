/*
 * Drives inspection and wait points through a simulated world and checks where a visitor ends up,
 * which way he faces and how he is released. Each test builds the fixture first, calls Init on the
 * point, hands a visitor over on foot or by direct placement, and then advances time with RunUntil
 * or Play. Releases are collected by Record, which the rest point and wait place tests share; it
 * has to subscribe before the step whose release is checked.
 */
using System.Numerics;
using Engine.Clocks;
using Game.Interaction.Common;
using Game.Interaction.Inspection;
using Game.Interaction.Wait;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Interaction;

public sealed class InteractionPointTests
{
    /// <summary>
    /// Half a turn about the vertical axis is (0, 1, 0, 0) up to rounding. Its dot product with an
    /// unturned quaternion is about 0, so the 0.999 limits clearly tell turned from unturned.
    /// </summary>
    private static readonly Quaternion FacingBack = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    [Theory]
    [InlineData(nameof(InspectionPoint), false, 0.0)]
    [InlineData(nameof(RotateInspectionPoint), false, 0.5)]
    [InlineData(nameof(InspectionPoint), true, 0.0)]
    [InlineData(nameof(RotateInspectionPoint), true, 0.5)]
    public void An_inspection_lasts_its_drawn_time_after_he_arrives_and_a_turn_if_it_has_one(string kind, bool isLoaded, double turnSeconds)
    {
        using var world = new InteractionFixture(new ScriptedRandom().Script(2f, 4f, 2.5f));
        InspectionPoint point = kind == nameof(InspectionPoint)
            ? InteractionFixture.Point<InspectionPoint>(3f, rotation: FacingBack)
            : InteractionFixture.Point<RotateInspectionPoint>(3f, rotation: FacingBack);
        point.Init();
        var visitor = InteractionFixture.Visitor();
        var events = new MovementEvents(visitor);
        var freed = Record(point);

        Assert.True(isLoaded ? point.TryLoadVisitor(visitor) : point.TryAddVisitor(visitor));
        if (isLoaded)
            Assert.Equal(InteractionFixture.At(3f), visitor.Transform.Position);
        // The clock is read only after the stop, which keeps walking time out of the measured
        // stay. A loaded visitor must report a stop too, though he is already on the spot.
        Assert.True(world.RunUntil(() => events.Stopped.Count == 1));
        var arrived = FrameClock.TimeSinceStart;
        Assert.True(world.RunUntil(() => freed.Count == 1));

        Assert.Equal([(visitor, true)], freed);
        // With a turn of 0.5 the stay must last between 2.95 and 3.1 seconds; the margins absorb
        // the size of a frame.
        Assert.InRange(FrameClock.TimeSinceStart - arrived, 2.5 + turnSeconds - 0.05, 2.5 + turnSeconds + 0.1);
        Assert.False(point.IsBusy);
        Assert.Null(point.Visitor);
        // A loaded visitor was put on the spot with its facing.
        Assert.Equal(turnSeconds > 0 || isLoaded, Quaternion.Dot(FacingBack, visitor.Transform.Rotation) > 0.999f);
    }

    [Fact]
    public void A_wait_point_turns_him_its_way_and_keeps_him_until_he_is_taken()
    {
        using var world = new InteractionFixture();
        var point = InteractionFixture.Point<WaitPoint>(3f, rotation: FacingBack);
        point.Init();
        var visitor = InteractionFixture.Visitor();
        var freed = Record(point);

        Assert.True(point.TryAddVisitor(visitor));
        Assert.False(point.TryAddVisitor(InteractionFixture.Visitor("second")));
        world.Play(20);

        Assert.Empty(freed);
        Assert.True(Vector3.Distance(InteractionFixture.At(3f), visitor.Transform.Position) < 0.01f);
        Assert.True(Quaternion.Dot(FacingBack, visitor.Transform.Rotation) > 0.999f);
        Assert.True(point.TryGetVisitor(out var taken));
        Assert.Same(visitor, taken);
        // The flag is false because he was taken; an inspection that runs out reports true.
        Assert.Equal([(visitor, false)], freed);
        Assert.False(point.TryGetVisitor(out _));
    }

    [Fact]
    public void A_wait_point_taken_while_he_walks_stops_him_where_he_stands()
    {
        using var world = new InteractionFixture();
        // At a distance of 10 he is still under way after one second, which the range check on X
        // confirms.
        var point = InteractionFixture.Point<WaitPoint>(10f);
        point.Init();
        var visitor = InteractionFixture.Visitor();
        var events = new MovementEvents(visitor);

        point.TryAddVisitor(visitor);
        world.Play(1);
        Assert.True(point.TryGetVisitor(out _));
        var stoppedAt = visitor.Transform.Position;
        world.Play(3);

        Assert.Equal(stoppedAt, visitor.Transform.Position);
        Assert.InRange(stoppedAt.X, 1f, 9f);
        // Being taken cancels the walk without reporting an arrival.
        Assert.Empty(events.Stopped);
        Assert.False(point.IsBusy);
    }

    internal static List<(Visitor Visitor, bool IsSelfLeave)> Record(IVisitorAdditive container)
    {
        // The returned list is live: releases that happen after this call still appear in it, in
        // the order they were raised.
        var freed = new List<(Visitor, bool)>();
        container.VisitorFreed += (visitor, isSelfLeave) => freed.Add((visitor, isSelfLeave));
        return freed;
    }
}
