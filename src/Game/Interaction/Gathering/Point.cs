using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Delegates;
using Game.Interaction.Common;
using Game.Visitors.Common;

namespace Game.Interaction.Gathering;

/// <summary>
/// A spot for one visitor, on this object's position: he is let go as soon as he stops there. Listeners
/// of <see cref="VisitorFreed"/> still find the point busy.
/// </summary>
public class Point : Component, IGatheringPoint
{
    private readonly Action _movementOnStopped;
    private readonly ObservedFlag _busy = new();
    private Visitor? _visitor;

    public Point()
    {
        _movementOnStopped = MovementOnStopped;
    }

    public event Action<bool>? BusyChanged
    {
        add => _busy.Changed += value;
        remove => _busy.Changed -= value;
    }

    public event VisitorFreed? VisitorFreed;

    public bool IsBusy
    {
        get => _busy.Value;
        private set => _busy.Value = value;
    }

    protected Visitor? CurrentVisitor => _visitor;

    public bool TryAddVisitor(Visitor visitor)
    {
        if (IsBusy)
            return false;

        IsBusy = true;
        _visitor = visitor;
        visitor.Movement.Stopped += _movementOnStopped;
        visitor.Movement.Move(Transform.Position);
        return true;
    }

    /// <summary>Takes the visitor away, stopped where he stands.</summary>
    public bool TryGetVisitor([NotNullWhen(true)] out Visitor? visitor)
    {
        visitor = _visitor;
        if (!IsBusy || visitor == null)
            return false;

        visitor.Movement.Stopped -= _movementOnStopped;
        OnTaken(visitor.Movement);
        visitor.Movement.Stop();
        Free(false);
        return true;
    }

    /// <summary>He has stopped on the spot.</summary>
    protected virtual void OnArrived(VisitorMovement movement) => Free(true);

    /// <summary>He is taken away before he is let go; what the kind still waits for is dropped.</summary>
    protected virtual void OnTaken(VisitorMovement movement)
    {
    }

    protected void Free(bool isSelfLeave)
    {
        var visitor = _visitor!;
        VisitorFreed?.Invoke(visitor, isSelfLeave);
        _visitor = null;
        IsBusy = false;
    }

    private void MovementOnStopped()
    {
        var movement = _visitor!.Movement;
        movement.Stopped -= _movementOnStopped;
        OnArrived(movement);
    }
}
