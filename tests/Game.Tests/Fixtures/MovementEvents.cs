using Engine.Clocks;
using Game.Visitors.Common;

namespace Game.Tests.Fixtures;

/// <summary>The frames in which a visitor's movement raised each of its events, counted from when the record began.</summary>
public sealed class MovementEvents
{
    private readonly long _origin = FrameClock.FrameCount;

    public MovementEvents(Visitor visitor)
    {
        visitor.Movement.Moved += () => Moved.Add(FrameClock.FrameCount - _origin);
        visitor.Movement.Stopped += () => Stopped.Add(FrameClock.FrameCount - _origin);
        visitor.Movement.ActionCompleted += () => Turned.Add(FrameClock.FrameCount - _origin);
    }

    public List<long> Moved { get; } = new();

    public List<long> Stopped { get; } = new();

    public List<long> Turned { get; } = new();
}
