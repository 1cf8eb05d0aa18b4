using Game.Visitors.Common;

namespace Game.GameWorld.Rooms;

/// <summary>
/// A room that only serves: its visitors queue at a counter and leave once served. It records no
/// visit and its content shows items but takes nobody.
/// </summary>
public sealed class QueueRoom : ContentRoom
{
    protected override bool HasCounters => true;

    public override bool IsFree() => IsCounterGroupFree();

    public override bool TryAddVisitor(Visitor visitor) => TrySendToCounters(visitor);

    protected override void OnEntered(Visitor visitor, bool isSelfLeave)
    {
        if (!ServiceGroup!.TryAddVisitor(visitor))
            RaiseVisitorFreed(visitor, isSelfLeave);
    }

    protected override void OnServed(Visitor visitor, bool isSelfLeave) => RaiseVisitorFreed(visitor, isSelfLeave);
}
