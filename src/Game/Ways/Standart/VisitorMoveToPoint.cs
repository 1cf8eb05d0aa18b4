using Engine;
using Game.Visitors.Common;

namespace Game.Ways.Standart;

/// <summary>One visitor's walk to one point of a way; back in the pool as soon as he is there.</summary>
public sealed class VisitorMoveToPoint
{
    private readonly Action _visitorOnStopped;

    public VisitorMoveToPoint()
    {
        _visitorOnStopped = VisitorOnStopped;
    }

    public event Action<VisitorMoveToPoint>? Completed;

    public Visitor? Visitor { get; private set; }

    public Transform? Point { get; private set; }

    /// <summary>The point's index in its way.</summary>
    public int Index { get; private set; }

    public void Set(Visitor visitor, Transform point, int index)
    {
        Visitor = visitor;
        Point = point;
        Index = index;
        visitor.Movement.Stopped += _visitorOnStopped;
        visitor.Movement.Move(point.Position);
    }

    public void Clear()
    {
        Visitor = null;
        Point = null;
        Index = 0;
    }

    private void VisitorOnStopped()
    {
        Visitor!.Movement.Stopped -= _visitorOnStopped;
        Completed?.Invoke(this);
    }
}
