/*
 * Starts a visitor's movement in Set and raises Completed when that movement stops, after which
 * Set may be called again with another visitor.
 */
using System.Numerics;
using Game.Visitors.Common;

namespace Game.Actions;

/// <summary>One walk of one visitor to one position; reused once he has arrived.</summary>
public sealed class VisitorMoveAction
{
    private readonly Action _visitorOnStopped;

    public VisitorMoveAction()
    {
        _visitorOnStopped = VisitorOnStopped;
    }

    public event Action<VisitorMoveAction>? Completed;

    public Visitor? Visitor { get; private set; }

    public void Set(Visitor visitor, Vector3 position)
    {
        Visitor = visitor;
        visitor.Movement.Stopped += _visitorOnStopped;
        visitor.Movement.Move(position);
    }

    private void VisitorOnStopped()
    {
        // Unsubscribes before raising Completed, because a handler may call Set again at once and
        // replace Visitor.
        Visitor!.Movement.Stopped -= _visitorOnStopped;
        Completed?.Invoke(this);
    }
}
