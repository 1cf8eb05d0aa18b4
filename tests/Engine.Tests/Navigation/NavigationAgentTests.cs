/*
 * Runs navigation agents in a headless host and checks path status, remaining distance and
 * position as frames pass. A test calls Rooms to lay the ground, places a figure with Agent, sets
 * a destination and steps the host; planning and walking both happen inside those steps. Expected
 * end points such as 5.25 or 9.75 are centres of half-metre cells, used where the requested point
 * itself cannot be reached. DestinationSender covers the order of events within a single frame by
 * setting the destination from a component's own update.
 */
using System.Numerics;
using Engine.Diagnostics;
using Engine.Headless;
using Engine.Navigation;
using Engine.Routines;

namespace Engine.Tests.Navigation;

/// <summary>
/// Two rooms side by side, x −10..10 and z 0..10, split at x = 0 by a wall with a door at z 4..6, and
/// an island x 20..24, z 0..4 that no path reaches.
/// </summary>
public class NavigationAgentTests
{
    private const float Step = 0.1f;

    [Theory]
    [InlineData(5f, 1f, NavigationPathStatus.Complete, 5f, 1f)]
    [InlineData(5.1f, 15f, NavigationPathStatus.Complete, 5.25f, 9.75f)]
    [InlineData(0.05f, 2.1f, NavigationPathStatus.Complete, 0.75f, 2.25f)]
    [InlineData(22f, 2.1f, NavigationPathStatus.Partial, 9.75f, 2.25f)]
    public void An_agent_walks_through_the_door_to_its_destination_or_the_nearest_cell_it_can_reach(
        float toX, float toZ, NavigationPathStatus status, float endX, float endZ)
    {
        using var host = new HeadlessHost();
        Rooms();
        var agent = Agent("guest", new Vector3(-5, 0, 1));
        agent.Destination = new Vector3(toX, 0, toZ);

        var wentThroughDoor = false;
        // The remaining distance is infinite until the first step has planned a path, so the loop
        // is entered; 200 frames of 0.1 s limit the walk to 20 s.
        for (var frame = 0; frame < 200 && agent.RemainingDistance > 0f; frame++)
        {
            host.Step(Step);
            var position = agent.Transform.Position;
            Assert.False(InWall(position), $"walked into the wall at {position}");
            wentThroughDoor |= MathF.Abs(position.X) < 0.5f;
        }

        Assert.Equal(status, agent.PathStatus);
        Assert.Equal(0f, agent.RemainingDistance);
        Assert.True(wentThroughDoor);
        // The agent ends exactly on the destination only if that point is open and reachable. For
        // (0.05, 2.1), inside the wall, the cells on both sides of x = 0 are blocked, so it ends
        // in the cell from 0.5 to 1 with centre 0.75; z 2.1 lies in the cell from 2 to 2.5 with
        // centre 2.25.
        AssertAt(endX, endZ, agent);
    }

    [Fact]
    public void The_path_is_pulled_straight_past_the_door_post_and_its_length_is_the_remaining_distance()
    {
        using var host = new HeadlessHost();
        Rooms();
        var agent = Agent("guest", new Vector3(-5, 0, 1));
        agent.Destination = new Vector3(5, 0, 1);
        Assert.True(agent.PathPending);
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);

        // Stopping holds back the walking but not the planning, so the step below yields the
        // length of the whole path, measured from where the agent still stands.
        agent.IsStopped = true;
        host.Step(Step);

        Assert.False(agent.PathPending);
        // Around the post at (0, 4): two straight legs of about 5.8 m and the wall's thickness of cells between.
        Assert.InRange(agent.RemainingDistance, 12f, 12.6f);
        AssertAt(-5f, 1f, agent);
    }

    [Fact]
    public void A_destination_set_in_the_frame_update_is_planned_by_the_end_of_the_same_frame()
    {
        using var host = new HeadlessHost();
        Rooms();
        var agent = Agent("guest", new Vector3(-5, 0, 1));
        var sender = agent.SceneObject.AddComponent<DestinationSender>(component => component.Agent = agent);
        host.Step(Step);

        Assert.True(sender.WasPendingWhenSent);
        Assert.Equal(sender.SentInFrame, sender.ReadyInFrame);
        Assert.Equal(NavigationPathStatus.Complete, agent.PathStatus);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(2f)]
    public void An_agent_stops_advancing_within_its_stopping_distance(float stoppingDistance)
    {
        using var host = new HeadlessHost();
        Rooms();
        var agent = Agent("guest", new Vector3(-8, 0, 2));
        agent.StoppingDistance = stoppingDistance;
        agent.Destination = new Vector3(-2, 0, 2);

        host.Steps(60, Step);

        var stepLength = agent.Speed * Step;
        // The agent halts on the step that brings it within the stopping distance, so it may end
        // up to one step's length closer than asked. At a stopping distance of 0 the range closes
        // to exactly 0.
        Assert.InRange(agent.RemainingDistance, MathF.Max(0f, stoppingDistance - stepLength), stoppingDistance);
        Assert.Equal(-2f - agent.RemainingDistance, agent.Transform.Position.X, 4);
        // Facing its motion, +Z forward: walking towards +X turns it a quarter.
        Assert.Equal(Vector3.UnitX.X, Vector3.Transform(Vector3.UnitZ, agent.Transform.Rotation).X, 4);
    }

    [Fact]
    public void An_agent_moved_from_outside_plans_again_from_where_it_was_put()
    {
        using var host = new HeadlessHost();
        Rooms();
        var agent = Agent("guest", new Vector3(-5, 0, 1));
        agent.Destination = new Vector3(-5, 0, 9);
        host.Steps(5, Step);
        // The straight way is 8 m, so between 1 and 2 m have been walked in half a second.
        Assert.InRange(agent.RemainingDistance, 6f, 7f);

        // The destination is not set again: the agent has to notice that its transform was moved
        // and plan from (5, 9) to the same goal.
        agent.Transform.Position = new Vector3(5, 0, 9);
        host.Step(Step);

        // Now it must go round through the door: far more than the 10 m straight across the wall.
        Assert.InRange(agent.RemainingDistance, 11f, 13f);
        Assert.True(host.RunUntil(() => agent.RemainingDistance == 0f, 10, Step));
        AssertAt(-5f, 9f, agent);
    }

    [Fact]
    public void A_wall_put_up_in_its_way_makes_a_walking_agent_go_round_it()
    {
        using var host = new HeadlessHost();
        var surface = Rooms();
        var agent = Agent("guest", new Vector3(-8, 0, 2));
        agent.Destination = new Vector3(-2, 0, 2);
        host.Steps(3, Step);

        // Neither the agent nor its destination is touched here, so the change to the surface
        // alone must make the old path invalid.
        surface.AddBlocked(GroundRect.FromCorners(-5.1f, 0, -4.9f, 8));
        host.Step(Step);

        // Up past the wall's open end at z = 8 and back down: about 14 m instead of the 5 m that were left.
        Assert.InRange(agent.RemainingDistance, 13f, 15f);
        for (var frame = 0; frame < 100 && agent.RemainingDistance > 0f; frame++)
        {
            host.Step(Step);
            Assert.False(MathF.Abs(agent.Transform.Position.X + 5f) <= 0.1f && agent.Transform.Position.Z <= 8f);
        }

        AssertAt(-2f, 2f, agent);
    }

    [Fact]
    public void A_disabled_agent_is_left_alone_and_snaps_to_the_nearest_walkable_cell_when_enabled_again()
    {
        using var host = new HeadlessHost();
        Rooms();
        var agent = Agent("guest", new Vector3(-5, 0, 1));
        agent.Destination = new Vector3(-5, 0, 9);
        host.Step(Step);

        agent.Enabled = false;
        // This point is inside the wall. An enabled agent would be moved to an open cell, so the
        // five frames show that a disabled one is not.
        agent.Transform.Position = new Vector3(0.05f, 0, 2.1f);
        host.Steps(5, Step);
        AssertAt(0.05f, 2.1f, agent);

        agent.Enabled = true;
        // With walking held back, the position after the step shows the snap alone, without a
        // stride along the path. The destination set before disabling still applies.
        agent.IsStopped = true;
        host.Step(Step);

        AssertAt(0.75f, 2.25f, agent);
        Assert.Equal(NavigationPathStatus.Complete, agent.PathStatus);
        // From the wall's far side, up through the door and across: longer than the 8.8 m straight line.
        Assert.InRange(agent.RemainingDistance, 9.2f, 10f);
    }

    [Theory]
    [InlineData(50f, 50f, 5f)]
    [InlineData(-5f, 1f, float.NaN)]
    public void An_agent_off_the_grid_or_sent_nowhere_logs_its_path_once_and_has_no_path(float x, float z, float toX)
    {
        using var host = new HeadlessHost();
        Rooms();
        var hall = new SceneObject("Hall");
        var agent = Agent("guest", new Vector3(x, 0, z), hall.Transform);
        host.Step(Step);
        agent.Destination = new Vector3(toX, 0, 1);
        host.Steps(3, Step);
        // A second destination fails for the same reason, and must not add a second warning to the
        // log.
        agent.Destination = new Vector3(toX, 0, 2);
        host.Step(Step);

        Assert.Equal(NavigationPathStatus.Invalid, agent.PathStatus);
        Assert.Equal(float.PositiveInfinity, agent.RemainingDistance);
        Assert.False(agent.PathPending);
        AssertAt(x, z, agent);
        var warnings = host.Log.Entries.Where(entry => entry.Level == LogLevel.Warning).ToList();
        Assert.Single(warnings);
        // The message names the agent with its parent, which is why the figure is placed under a
        // hall.
        Assert.Contains("\"Hall/guest\"", warnings[0].Message, StringComparison.Ordinal);
    }

    private static NavigationSurface Rooms()
    {
        var surface = new SceneObject("Ground").AddComponent<NavigationSurface>();
        surface.AddWalkable(GroundRect.FromCorners(-10, 0, 10, 10));
        surface.AddWalkable(GroundRect.FromCorners(20, 0, 24, 4));
        // The strip is only 0.2 wide, but it reaches into the cells on both sides of x = 0, so the
        // grid is closed from −0.5 to 0.5. The gap between this strip and the next, z 4 to 6, is
        // the door.
        surface.AddBlocked(GroundRect.FromCorners(-0.1f, 0, 0.1f, 4));
        surface.AddBlocked(GroundRect.FromCorners(-0.1f, 6, 0.1f, 10));
        return surface;
    }

    /// <summary>
    /// Tests against the wall as laid out, not against the wider band of cells it closes.
    /// </summary>
    private static bool InWall(Vector3 position) =>
        MathF.Abs(position.X) <= 0.1f && (position.Z <= 4f || position.Z >= 6f);

    private static NavigationAgent Agent(string name, Vector3 position, Transform? parent = null)
    {
        var figure = new SceneObject(name, parent);
        // The position is set before the agent is added, so the agent does not begin at the origin
        // and then appear to have been moved.
        figure.Transform.Position = position;
        return figure.AddComponent<NavigationAgent>();
    }

    private static void AssertAt(float x, float z, NavigationAgent agent)
    {
        Assert.Equal(x, agent.Transform.Position.X, 3);
        Assert.Equal(z, agent.Transform.Position.Z, 3);
    }

    /// <summary>Sends its agent off in its first frame update and looks at the path at the end of that frame.</summary>
    private sealed class DestinationSender : Component
    {
        public NavigationAgent Agent { get; set; } = null!;

        public long SentInFrame { get; private set; } = -1;

        /// <summary>
        /// Starts at a different value than SentInFrame, so comparing the two fails if neither was
        /// ever set.
        /// </summary>
        public long ReadyInFrame { get; private set; } = -2;

        public bool WasPendingWhenSent { get; private set; }

        protected override void OnFrame()
        {
            // Sends only once; a later frame would overwrite the frame number that the test
            // compares.
            if (SentInFrame >= 0)
                return;
            Agent.Destination = new Vector3(5, 0, 1);
            WasPendingWhenSent = Agent.PathPending;
            SentInFrame = SceneObject.Loop.FrameCount;
            StartRoutine(WatchPath());
        }

        private IEnumerator<Wait> WatchPath()
        {
            // Resumes at the end of the frame in which the destination was set. If the path is
            // still pending then, ReadyInFrame keeps its −2 and the test fails.
            yield return Wait.EndOfFrame;
            if (!Agent.PathPending)
                ReadyInFrame = SceneObject.Loop.FrameCount;
        }
    }
}
