using Engine.Clocks;
using Game.Visitors.Common;

namespace Game.Tests.Fixtures;

/// <summary>The frames in which a visitor's movement raised each of its events.</summary>
public sealed class MovementEvents
{
    public MovementEvents(Visitor visitor)
    {
        visitor.Movement.Moved += () => Moved.Add(FrameClock.FrameCount);
        visitor.Movement.Stopped += () => Stopped.Add(FrameClock.FrameCount);
        visitor.Movement.ActionCompleted += () => Turned.Add(FrameClock.FrameCount);
    }

    public List<long> Moved { get; } = new();

    public List<long> Stopped { get; } = new();

    public List<long> Turned { get; } = new();
}
