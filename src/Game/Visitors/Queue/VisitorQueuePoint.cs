using Engine;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Visitors.Queue;

/// <summary>
/// One spot of a waiting line. It is busy from the moment a visitor is sent to it until he is taken
/// away, and tells when he has arrived and turned to face the way the spot faces.
/// </summary>
public sealed class VisitorQueuePoint : Component, IBusy
{
    private readonly Action _visitorOnStopped;
    private readonly Action _visitorOnActionCompleted;
    private readonly ObservedFlag _busy = new();
    private Visitor? _visitor;

    public VisitorQueuePoint()
    {
        _visitorOnStopped = VisitorOnStopped;
        _visitorOnActionCompleted = VisitorOnActionCompleted;
    }

    public event Action<bool>? BusyChanged
    {
        add => _busy.Changed += value;
        remove => _busy.Changed -= value;
    }

    /// <summary>The spot's visitor has arrived and finished turning.</summary>
    public event Action? Reached;

    public bool IsBusy
    {
        get => _busy.Value;
        private set => _busy.Value = value;
    }

    /// <summary>Takes the visitor and walks him here.</summary>
    public void AddVisitor(Visitor visitor)
    {
        IsBusy = true;
        _visitor = visitor;
        visitor.Movement.Move(Transform.Position);
        visitor.Movement.Stopped += _visitorOnStopped;
    }

    /// <summary>Puts the visitor on the spot at once; he still walks the zero distance and turns.</summary>
    public void LoadVisitor(Visitor visitor)
    {
        visitor.Movement.SetPosition(Transform, isAgentEnable: true);
        AddVisitor(visitor);
    }

    /// <summary>Stops the spot's visitor where he stands and gives him up; none when the spot is free.</summary>
    public Visitor? Free()
    {
        var visitor = _visitor;
        if (visitor == null)
            return null;

        visitor.Movement.Stopped -= _visitorOnStopped;
        visitor.Movement.ActionCompleted -= _visitorOnActionCompleted;
        visitor.Movement.Stop();
        _visitor = null;
        IsBusy = false;
        return visitor;
    }

    private void VisitorOnStopped()
    {
        var movement = _visitor!.Movement;
        movement.Stopped -= _visitorOnStopped;
        movement.Rotate(Transform.Rotation);
        movement.ActionCompleted += _visitorOnActionCompleted;
    }

    private void VisitorOnActionCompleted()
    {
        _visitor!.Movement.ActionCompleted -= _visitorOnActionCompleted;
        Reached?.Invoke();
    }
}
