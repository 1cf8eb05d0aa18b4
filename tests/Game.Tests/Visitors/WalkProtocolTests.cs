using System.Numerics;
using Engine.Navigation;
using Game.Tests.Fixtures;

namespace Game.Tests.Visitors;

/// <summary>
/// The frames in which a walk is announced and its arrival heard. Frames are 0.1 s and the visitor
/// walks 5 m/s, so he covers 0.5 m a frame and a target 2.5 m off is reached in the fifth frame.
/// </summary>
public sealed class WalkProtocolTests
{
    private const float FrameSeconds = 0.1f;
    private const float Speed = 5f;
    private static readonly Vector3 Far = new(0, 0, 2.5f);
    private static readonly Vector3 Elsewhere = new(0, 0, -4);

    // Island: walkable, but not joined to the ground the visitor stands on.
    private static readonly Vector3 OnIsland = new(50, 0, 0);

    public static TheoryData<string, long[], long[], bool> Walks => new()
    {
        // Nothing to walk: the path is ready in frame 1 and the arrival heard two frames later.
        { "within stopping distance", [1], [3], false },
        // Reached in frame 5; the distance tested each frame is the one read a frame before.
        { "further away", [1], [8], false },
        { "two moves in one frame", [1], [8], false },
        { "stop while walking", [1], [], true },
        { "unreachable", [1], [], true },
        { "walked on from Stopped", [1, 8], [8, 23], false },
        // The walk started from the handler is his current one: a stop reaches it.
        { "walked on from Stopped, then stopped", [1, 8], [8], true },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_announces_its_start_and_its_arrival_in_these_frames(string walk, long[] moved, long[] stopped, bool isWalkingAtEnd)
    {
        using var world = new VisitorFixture();
        world.Surface.AddWalkable(GroundRect.FromCenter(OnIsland, 4, 4));
        var visitor = VisitorFixture.Spawn(Vector3.Zero, Speed, stoppingDistance: walk == "within stopping distance" ? 1f : 0f);
        var movement = visitor.Movement;
        var events = new MovementEvents(visitor);
        var end = Far;

        switch (walk)
        {
            case "within stopping distance":
                end = Vector3.Zero;
                movement.Move(new Vector3(0, 0, 0.5f));
                break;
            case "two moves in one frame":
                movement.Move(Elsewhere);
                movement.Move(Far);
                break;
            case "stop while walking":
                movement.Move(Far);
                world.Step(frames: 3, FrameSeconds);
                movement.Stop();
                end = visitor.Transform.Position;
                break;
            case "unreachable":
                movement.Move(OnIsland);
                end = new Vector3(float.NaN);
                break;
            case "walked on from Stopped":
            case "walked on from Stopped, then stopped":
                end = walk == "walked on from Stopped" ? Elsewhere : new Vector3(float.NaN);
                movement.Stopped += () =>
                {
                    if (events.Stopped.Count == 1)
                        movement.Move(Elsewhere);
                };
                movement.Move(Far);
                if (walk == "walked on from Stopped")
                    break;
                world.Step(frames: 10, FrameSeconds);
                movement.Stop();
                break;
            default:
                movement.Move(Far);
                break;
        }

        world.Step(frames: 60, FrameSeconds);

        Assert.Equal(moved, events.Moved);
        Assert.Equal(stopped, events.Stopped);
        Assert.Equal(isWalkingAtEnd, VisitorFixture.IsWalking(visitor));
        Assert.Equal(walk != "unreachable", movement.Agent.IsStopped);
        if (!float.IsNaN(end.X))
            Assert.True(Vector3.Distance(end, visitor.Transform.Position) < 1e-4f, $"he should stand at {end}, not {visitor.Transform.Position}");
    }
}
