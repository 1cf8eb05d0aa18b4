using Engine;
using Game.Actions;
using Game.Visitors.Common;

namespace Game.Ways.Common;

/// <summary>A point of a point-based way; it walks visitors to itself and reports each arrival with its id.</summary>
public sealed class WayPoint : Component
{
    /// <summary>Scene data: the point's index in its way.</summary>
    internal int _id;

    private readonly VisitorActionGroup _actionGroup = new();

    public event Action<int, Visitor>? VisitorFreed;

    public int Id => _id;

    protected override void OnCreated() => _actionGroup.VisitorFreed += ActionGroupOnVisitorFreed;

    public void AddVisitor(Visitor visitor) => _actionGroup.Add(visitor, Transform);

    private void ActionGroupOnVisitorFreed(Visitor visitor) => VisitorFreed?.Invoke(_id, visitor);
}
