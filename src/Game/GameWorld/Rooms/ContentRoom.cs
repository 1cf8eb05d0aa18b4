using Game.Core.World.Rooms;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Rooms;

/// <summary>
/// A room whose visitors walk in through its entrance and then use the places of its content; the
/// room records its id with every visitor who reaches the entrance, whether the content takes him or not.
/// </summary>
public class ContentRoom : Room
{
    // Only the visitors this room sent to its entrance are its own when the entrance lets them go.
    private readonly HashSet<Visitor> _sentToEntrance = new();
    private readonly Delegates.VisitorFreed _entranceOnVisitorFreed;
    private readonly Delegates.VisitorFreed _contentOnVisitorFreed;
    private readonly Delegates.VisitorFreed _serviceGroupOnVisitorFreed;
    private readonly Delegates.VisitorEntered _serviceGroupOnVisitorEntered;
    private bool _isBound;

    public ContentRoom()
    {
        _entranceOnVisitorFreed = OnEntranceFreed;
        _contentOnVisitorFreed = OnContentFreed;
        _serviceGroupOnVisitorFreed = OnServed;
        _serviceGroupOnVisitorEntered = ServiceGroupOnVisitorEntered;
    }

    public GatheringPlace? Entrance { get; internal set; }

    /// <summary>Bound with every part the kind needs, so it can take visitors.</summary>
    protected bool IsBound => _isBound;

    public override void Init(RoomState state)
    {
        base.Init(state);
        if (!ScenePart.IsSet(this, Entrance, "entrance", "it takes nobody") || Content == null || (HasCounters && ServiceGroup == null))
            return;

        _isBound = true;
        Entrance.VisitorFreed += _entranceOnVisitorFreed;
        Content.VisitorFreed += _contentOnVisitorFreed;
        if (!HasCounters)
            return;
        ServiceGroup!.VisitorFreed += _serviceGroupOnVisitorFreed;
        ServiceGroup.VisitorEntered += _serviceGroupOnVisitorEntered;
    }

    /// <summary>Room in the content for one more than the visitors already on their way in.</summary>
    public override bool IsFree() => _isBound && Content!.GetFreePlaceCount() - Entrance!.VisitorCount > 0;

    public override bool TryAddVisitor(Visitor visitor)
    {
        if (!IsFree() || !Content!.IsFree())
            return false;

        SendToEntrance(visitor);
        return true;
    }

    /// <summary>Room at the counters for one more than the visitors already on their way in.</summary>
    protected bool IsCounterGroupFree() => IsBound && ServiceGroup!.GetFreePlacesCount() - Entrance!.VisitorCount > 0;

    /// <summary>The counter kinds' admission: true once the visitor is on his way to the entrance.</summary>
    protected bool TrySendToCounters(Visitor visitor)
    {
        if (!IsCounterGroupFree())
            return false;

        SendToEntrance(visitor);
        return true;
    }

    private void SendToEntrance(Visitor visitor)
    {
        _sentToEntrance.Add(visitor);
        Entrance!.TryAddVisitor(visitor);
    }

    /// <summary>The visitor has reached the entrance.</summary>
    protected virtual void OnEntered(Visitor visitor, bool isSelfLeave)
    {
        var isEntered = Content!.TryAddVisitor(visitor);
        visitor.State.VisitedRooms.Add(Id);
        RaiseVisitorEntered(visitor, isEntered);
    }

    /// <summary>The counters let the visitor go after his service; only the kinds with counters hear it.</summary>
    protected virtual void OnServed(Visitor visitor, bool isSelfLeave)
    {
    }

    protected virtual void OnContentFreed(Visitor visitor, bool isSelfLeave) => RaiseVisitorFreed(visitor, isSelfLeave);

    protected override void OnDestroyed()
    {
        if (!_isBound)
            return;
        Entrance!.VisitorFreed -= _entranceOnVisitorFreed;
        Content!.VisitorFreed -= _contentOnVisitorFreed;
        if (!HasCounters)
            return;
        ServiceGroup!.VisitorFreed -= _serviceGroupOnVisitorFreed;
        ServiceGroup.VisitorEntered -= _serviceGroupOnVisitorEntered;
    }

    private void OnEntranceFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_sentToEntrance.Remove(visitor))
            OnEntered(visitor, isSelfLeave);
    }

    // No counter could take him after the gathering place let him go: whoever sent him decides anew.
    private void ServiceGroupOnVisitorEntered(Visitor visitor, bool isEntered)
    {
        if (!isEntered)
            RaiseVisitorFreed(visitor, false);
    }
}
