using System.Diagnostics.CodeAnalysis;
using Engine;
using Game.Delegates;
using Game.GameWorld.Rooms;
using Game.Visitors.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Building;

/// <summary>
/// A set of rooms a visitor may look round, one at a time, never twice between two stays in his own
/// room. It hands back only the visitors it sent in or put in, and a room that refused one at its
/// entrance counts as done with him.
/// </summary>
public sealed class VisitRooms : Component
{
    internal Room[] _rooms = [];

    private readonly HashSet<Visitor> _visitors = [];
    private readonly VisitorFreed _roomOnVisitorFreed;
    private readonly VisitorEntered _roomOnVisitorEntered;

    public VisitRooms()
    {
        _roomOnVisitorFreed = RoomOnVisitorFreed;
        _roomOnVisitorEntered = RoomOnVisitorEntered;
    }

    public event VisitorFreed? VisitorFreed;

    protected override void OnCreated()
    {
        foreach (var room in _rooms)
        {
            room.VisitorFreed += _roomOnVisitorFreed;
            room.VisitorEntered += _roomOnVisitorEntered;
        }
    }

    protected override void OnDestroyed()
    {
        foreach (var room in _rooms)
        {
            room.VisitorFreed -= _roomOnVisitorFreed;
            room.VisitorEntered -= _roomOnVisitorEntered;
        }
    }

    /// <summary>Whether some room of the set has room for one more visitor, open or not.</summary>
    public bool IsFree()
    {
        foreach (var room in _rooms)
        {
            if (room.State != null && room.IsFree())
                return true;
        }

        return false;
    }

    public bool TryAddVisitor(Visitor visitor)
    {
        if (!TryGetRoom(visitor, out var room))
            return false;

        // Owned before he is offered: the room may hand him back before the offer returns.
        _visitors.Add(visitor);
        if (room.TryAddVisitor(visitor))
            return true;
        _visitors.Remove(visitor);
        return false;
    }

    /// <summary>A random open room with space that he has not seen since his last stay.</summary>
    public bool TryGetRoom(Visitor visitor, [NotNullWhen(true)] out Room? room)
    {
        var visited = visitor.State.VisitedRooms;
        foreach (var candidate in _rooms.Shuffle())
        {
            if (candidate.State is { IsOpen: true } && !visited.Contains(candidate.Id) && candidate.IsFree())
            {
                room = candidate;
                return true;
            }
        }

        room = null;
        return false;
    }

    /// <summary>A restored visitor put at once into the content of a random open room that takes him.</summary>
    public bool TryLoadVisitor(Visitor visitor)
    {
        _visitors.Add(visitor);
        foreach (var room in _rooms.Shuffle())
        {
            if (RestoredGuests.CanHold(room) && room.Content!.TryLoadVisitor(visitor))
                return true;
        }

        _visitors.Remove(visitor);
        return false;
    }

    private void RoomOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_visitors.Remove(visitor))
            VisitorFreed?.Invoke(visitor, isSelfLeave);
    }

    private void RoomOnVisitorEntered(Visitor visitor, bool isEntered)
    {
        if (!isEntered && _visitors.Remove(visitor))
            VisitorFreed?.Invoke(visitor, true);
    }
}
