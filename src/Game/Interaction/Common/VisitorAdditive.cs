/*
 * Leaves taking, loading and giving away visitors to its subclasses, and holds the busy flag and
 * freed event through which they report to listeners.
 */
using Engine;
using Game.Visitors.Common;

namespace Game.Interaction.Common;

/// <summary>A loose set of interaction points that answers as one visitor container.</summary>
public abstract class VisitorAdditive : Component, IVisitorAdditive
{
    private readonly ObservedFlag _isBusy = new();

    public event Delegates.VisitorFreed? VisitorFreed;

    public event Action<bool>? BusyChanged
    {
        add => _isBusy.Changed += value;
        remove => _isBusy.Changed -= value;
    }

    public bool IsBusy
    {
        get => _isBusy.Value;
        protected set => _isBusy.Value = value;
    }

    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool TryLoadVisitor(Visitor visitor);

    public abstract bool TryGetVisitor(out Visitor? visitor);

    /// <summary>
    /// An event can be raised only inside its declaring class, so subclasses announce through here;
    /// the busy flag stays as they set it.
    /// </summary>
    protected void RaiseVisitorFreed(Visitor visitor, bool isSelfLeave) => VisitorFreed?.Invoke(visitor, isSelfLeave);
}
