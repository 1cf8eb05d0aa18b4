/*
 * Covers a visitor's movement apart from walking routes: the speed he draws when instantiated, his
 * timed turn and his teleport, along with the counter that tracks visits against a target. The
 * movement tests run in a VisitorFixture world whose clock they advance by hand, and the turn test
 * listens through MovementEvents to tell which events were raised.
 */
using System.Numerics;
using Game.Tests.Fixtures;
using Game.Visitors.Common;

namespace Game.Tests.Visitors;

public sealed class VisitorAgentTests
{
    private static readonly Quaternion QuarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);

    [Theory]
    [InlineData(3.5f)]
    [InlineData(1.2f)]
    public void Each_visitor_keeps_a_pace_of_his_own_within_one_of_the_templates(float templateSpeed)
    {
        using var world = new VisitorFixture();
        var template = VisitorFixture.VisitorTemplate(templateSpeed);
        var speeds = new List<float>();
        for (var index = 0; index < 200; index++)
        {
            var visitor = template.Instantiate(Vector3.Zero).GetComponent<Visitor>()!;
            Assert.True(visitor.Movement.Agent.IsStopped);
            speeds.Add(visitor.Movement.Agent.Speed);
        }

        Assert.All(speeds, speed => Assert.InRange(speed, templateSpeed - 1f, templateSpeed + 1f));
        // With draws spread evenly over a range 2 wide, each outer strip of 0.2 catches a tenth of
        // them, so the chance that 200 draws miss one is about 0.9 to the power 200, which is
        // negligible.
        Assert.True(speeds.Min() < templateSpeed - 0.8f && speeds.Max() > templateSpeed + 0.8f, "the draws should cover the range");
    }

    /// <summary>
    /// The starting count matters as much as the adds: target 2 from 1 needs a single add. Going
    /// past the target stays complete, and a target of 0 is complete before any add.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, false)]
    [InlineData(2, 0, 1, false)]
    [InlineData(2, 0, 2, true)]
    [InlineData(2, 0, 3, true)]
    [InlineData(2, 1, 1, true)]
    [InlineData(0, 0, 0, true)]
    public void The_room_content_counter_is_complete_once_the_visits_reach_the_target(int target, int current, int adds, bool isCompleted)
    {
        var counter = new PointCounter();
        counter.SetCountVisitsTarget(target, current);
        for (var index = 0; index < adds; index++)
            counter.Add();

        Assert.Equal(isCompleted, counter.IsCompleted());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_turn_takes_half_a_second_and_a_stop_cancels_it_without_a_word(bool isStoppedHalfway)
    {
        using var world = new VisitorFixture();
        var visitor = VisitorFixture.Spawn(Vector3.Zero);
        var events = new MovementEvents(visitor);

        visitor.Movement.Rotate(QuarterTurn);
        world.RunFor(0.25);
        if (isStoppedHalfway)
            visitor.Movement.Stop();
        // Taken after the possible stop, so comparing it a second later shows that the turn did
        // not resume. It must also differ from the full quarter turn, or the stop would have come
        // too late to prove anything.
        var halfway = visitor.Transform.Rotation;
        world.RunFor(1);

        if (isStoppedHalfway)
        {
            Assert.Empty(events.Turned);
            Assert.Equal(halfway, visitor.Transform.Rotation);
            Assert.NotEqual(QuarterTurn, halfway);
        }
        else
        {
            Assert.Single(events.Turned);
            // A quaternion and its negative describe the same rotation, hence the absolute value.
            // A dot product above 0.9999 allows a difference of about 1.6 degrees.
            Assert.True(MathF.Abs(Quaternion.Dot(QuarterTurn, visitor.Transform.Rotation)) > 0.9999f);
        }

        // Holds for both cases: neither a turn nor its cancellation may be heard as a walk
        // starting or ending.
        Assert.Empty(events.Moved);
        Assert.Empty(events.Stopped);
    }

    /// <summary>
    /// SetPosition decides whether the agent is enabled afterwards, while SetTransform leaves it as
    /// it was; the two "pose only" rows check that from both starting states.
    /// </summary>
    [Theory]
    [InlineData("agent on", true, true)]
    [InlineData("agent off", true, false)]
    [InlineData("pose only", false, false)]
    [InlineData("pose only", true, true)]
    public void A_teleport_puts_the_visitor_on_the_targets_pose(string kind, bool isAgentEnabledBefore, bool isAgentEnabledAfter)
    {
        using var world = new VisitorFixture();
        var visitor = VisitorFixture.Spawn(Vector3.Zero);
        visitor.Movement.SetActive(isAgentEnabledBefore);
        var target = VisitorFixture.Point("Spot", new Vector3(4, 0, -2), QuarterTurn);

        switch (kind)
        {
            case "agent on": visitor.Movement.SetPosition(target, isAgentEnable: true); break;
            case "agent off": visitor.Movement.SetPosition(target, isAgentEnable: false); break;
            default: visitor.Movement.SetTransform(target); break;
        }

        Assert.Equal(target.Position, visitor.Transform.Position);
        Assert.Equal(target.Rotation, visitor.Transform.Rotation);
        Assert.Equal(isAgentEnabledAfter, visitor.Movement.Agent.Enabled);
        Assert.False(VisitorFixture.IsWalking(visitor));
    }
}
