using Engine;
using Game.Delegates;
using Game.GameWorld.Rooms;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Building;

/// <summary>
/// The room every arriving guest passes first. It hands on whom that room lets go, and tells of those
/// its inside refused and of those the hotel turns away.
/// </summary>
public sealed class BuildingEntrance : Component
{
    internal Room? _entranceRoom;

    private readonly HashSet<Visitor> _visitors = [];

    public event VisitorFreed? VisitorFreed;

    /// <summary>Only refusals are told: the visitor must be sent elsewhere.</summary>
    public event VisitorEntered? VisitorEntered;

    protected override void OnCreated()
    {
        if (!ScenePart.IsSet(this, _entranceRoom, "entrance room", "nobody gets into the hotel"))
            return;
        _entranceRoom.VisitorFreed += EntranceRoomOnVisitorFreed;
        _entranceRoom.VisitorEntered += EntranceRoomOnVisitorEntered;
    }

    protected override void OnDestroyed()
    {
        if (_entranceRoom == null)
            return;
        _entranceRoom.VisitorFreed -= EntranceRoomOnVisitorFreed;
        _entranceRoom.VisitorEntered -= EntranceRoomOnVisitorEntered;
    }

    public bool TryAddVisitor(Visitor visitor)
    {
        if (_entranceRoom == null)
            return false;

        // Owned before he is offered: the room may let him go before the offer returns.
        _visitors.Add(visitor);
        if (_entranceRoom.TryAddVisitor(visitor))
            return true;
        _visitors.Remove(visitor);
        return false;
    }

    /// <summary>The hotel turns him away, or his stay is over: whoever brought him sends him off.</summary>
    public void LeaveVisitor(Visitor visitor) => VisitorEntered?.Invoke(visitor, false);

    private void EntranceRoomOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_visitors.Remove(visitor))
            VisitorFreed?.Invoke(visitor, isSelfLeave);
    }

    private void EntranceRoomOnVisitorEntered(Visitor visitor, bool isEntered)
    {
        if (!isEntered && _visitors.Remove(visitor))
            VisitorEntered?.Invoke(visitor, false);
    }
}
