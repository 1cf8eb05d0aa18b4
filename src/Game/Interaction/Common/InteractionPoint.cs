using Engine;
using Game.Delegates;
using Game.Visitors.Common;
using Vesk.Common.Occupied;

namespace Game.Interaction.Common;

/// <summary>
/// A spot that takes one visitor, walks him there, keeps him a while and lets him go. It tells its
/// listeners of the visitor before it clears its busy flag, so they still see it taken while they
/// decide where he goes next.
/// </summary>
public abstract class InteractionPoint : Component, IOccupied, IVisitorAdditive
{
    private readonly ObservedFlag _isOpen = new();
    private readonly ObservedFlag _isBusy = new();

    public event Action<bool>? OpenChanged
    {
        add => _isOpen.Changed += value;
        remove => _isOpen.Changed -= value;
    }

    public event Action<bool>? BusyChanged
    {
        add => _isBusy.Changed += value;
        remove => _isBusy.Changed -= value;
    }

    public event VisitorFreed? VisitorFreed;

    public bool IsOpen
    {
        get => _isOpen.Value;
        protected set => _isOpen.Value = value;
    }

    public bool IsBusy
    {
        get => _isBusy.Value;
        protected set => _isBusy.Value = value;
    }

    public Visitor? Visitor { get; private set; }

    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool TryLoadVisitor(Visitor visitor);

    public abstract bool TryGetVisitor(out Visitor? visitor);

    /// <summary>Called once by the owning place or set before any visitor comes.</summary>
    public virtual void Init()
    {
        IsOpen = true;
    }

    /// <summary>Takes the visitor unless the point is already taken.</summary>
    protected bool TryTake(Visitor visitor)
    {
        if (IsBusy)
            return false;

        IsBusy = true;
        Visitor = visitor;
        return true;
    }

    /// <summary>Takes the visitor and walks him here; a loaded one is put on the spot first, so his walk is of zero length.</summary>
    protected bool TryWalkHere(Visitor visitor, Action movementOnStopped, bool isPutOnSpot)
    {
        if (!TryTake(visitor))
            return false;

        if (isPutOnSpot)
            visitor.Movement.SetPosition(Transform, true);
        visitor.Movement.Stopped += movementOnStopped;
        visitor.Movement.Move(Transform.Position);
        return true;
    }

    /// <summary>Forgets the visitor without telling anyone, for a hand-over that never began.</summary>
    protected void Release()
    {
        Visitor = null;
        IsBusy = false;
    }

    protected void OnVisitorFreed(bool isSelfLeave)
    {
        var visitor = Visitor;
        if (visitor != null)
            VisitorFreed?.Invoke(visitor, isSelfLeave);
        Release();
    }
}
