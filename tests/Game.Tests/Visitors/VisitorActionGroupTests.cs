/*
 * Walks two visitors under one action group and records who is reported, where and in what order,
 * including one who is sent on from inside the report.
 */
using System.Numerics;
using Game.Actions;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Visitors;

public sealed class VisitorActionGroupTests
{
    [Fact]
    public void Each_visitor_walking_under_a_group_is_reported_as_he_arrives_and_can_be_sent_on_from_the_report()
    {
        using var world = new VisitorFixture();
        var group = new VisitorActionGroup();
        var near = VisitorFixture.Spawn(new Vector3(0, 0, 2), exactSpeed: 5f);
        var far = VisitorFixture.Spawn(new Vector3(0, 0, 8), exactSpeed: 5f);
        var target = VisitorFixture.Point("Target", Vector3.Zero);
        var further = VisitorFixture.Point("Further", new Vector3(4, 0, 0));
        var freed = new List<(Visitor Visitor, Vector3 Position)>();
        group.VisitorFreed += visitor =>
        {
            freed.Add((visitor, visitor.Transform.Position));
            // Only the first report sends the visitor on. At 5 m/s near needs about 0.4 s for 2 m
            // and 0.8 s for 4 m more, so his second report still precedes far's at 1.6 s.
            if (freed.Count == 1)
                group.Add(visitor, further);
        };

        group.Add(far, target);
        group.Add(near, target);

        Assert.True(world.RunUntil(() => freed.Count == 3));
        // A further second would reveal a fourth report.
        world.RunFor(1);
        Assert.Equal([(near, target.Position), (near, further.Position), (far, target.Position)], freed);
    }
}
