using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>
/// A room whose visitors are served at a counter first and then use its content, as at a cafe's
/// tables; one whom the content cannot take leaves after his service.
/// </summary>
public sealed class CafeRoom : StandartRoom
{
    protected override bool HasCounters => true;

    public override bool IsFree() => IsCounterGroupFree();

    public override bool TryAddVisitor(Visitor visitor) => TrySendToCounters(visitor);

    protected override void OnEntered(Visitor visitor, bool isSelfLeave)
    {
        var isEntered = ServiceGroup!.TryAddVisitor(visitor);
        visitor.State.VisitedRooms.Add(Id);
        RaiseVisitorEntered(visitor, isEntered);
    }

    protected override void OnServed(Visitor visitor, bool isSelfLeave)
    {
        if (!Content!.TryAddVisitor(visitor))
            RaiseVisitorFreed(visitor, isSelfLeave);
    }
}
