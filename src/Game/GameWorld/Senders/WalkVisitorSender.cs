/*
 * Makes visitors at the pace of its flow, offers each to the visit rooms and destroys him when his
 * round ends. The Sending routine, started in OnCreated, calls SendVisitor; from there freed
 * events drive the rest: the rooms' event passes him to a random gathering place, and the event of
 * a gathering place or a way ends his round. The set _visitors holds those still in play, and each
 * handler checks it first, so a visitor made elsewhere is ignored.
 */
using Engine;
using Game.Delegates;
using Game.GameWorld.Building;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Game.Ways.Standart;
using Vesk.Common;
using Vesk.Common.Extensions;

namespace Game.GameWorld.Senders;

/// <summary>
/// Sends walk-in visitors straight into the rooms of its visit set, then to one of its gathering
/// places, after which they are gone. It routes only the visitors it sent.
/// </summary>
public sealed class WalkVisitorSender : PacedVisitorSender
{
    internal VisitRooms? _visitRooms;
    internal StandartWay[] _ways = [];
    internal GatheringPlace[] _gatheringPlaces = [];

    private readonly HashSet<Visitor> _visitors = [];
    private readonly Action<Visitor> _wayOnVisitorFreed;
    private readonly VisitorFreed _gatheringPlaceOnVisitorFreed;
    private readonly VisitorFreed _visitRoomsOnVisitorFreed;

    public WalkVisitorSender()
    {
        _wayOnVisitorFreed = WayOnVisitorFreed;
        _gatheringPlaceOnVisitorFreed = GatheringPlaceOnVisitorFreed;
        _visitRoomsOnVisitorFreed = VisitRoomsOnVisitorFreed;
    }

    /// <summary>Walk-in visitors sent and not yet gone.</summary>
    public int VisitorCount => _visitors.Count;

    protected override void OnCreated()
    {
        foreach (var way in _ways)
            way.VisitorFreed += _wayOnVisitorFreed;
        foreach (var gatheringPlace in _gatheringPlaces)
            gatheringPlace.VisitorFreed += _gatheringPlaceOnVisitorFreed;
        if (ScenePart.IsSet(this, _visitRooms, "visit rooms", "no walk-in visitor is sent"))
            _visitRooms.VisitorFreed += _visitRoomsOnVisitorFreed;
        ScenePart.IsSet(this, _visitorCreator, "visitor creator", "no walk-in visitor is sent");
        if (_ways.Length == 0)
            ScenePart.Report(this, "ways", "no walk-in visitor is sent");
        // Started even when a part is missing, since SendVisitor then returns early. At the
        // default flow of 20 the pause is 60 / 20 = 3 s, about 20 steps of 0.15 s before the first
        // visitor.
        StartRoutine(Sending());
    }

    protected override void OnDestroyed()
    {
        foreach (var way in _ways)
            way.VisitorFreed -= _wayOnVisitorFreed;
        foreach (var gatheringPlace in _gatheringPlaces)
            gatheringPlace.VisitorFreed -= _gatheringPlaceOnVisitorFreed;
        if (_visitRooms != null)
            _visitRooms.VisitorFreed -= _visitRoomsOnVisitorFreed;
    }

    public override void SendVisitor()
    {
        // The checks come before the visitor is made, so full rooms or a missing way leave no
        // stray object in the scene.
        if (_visitRooms == null || !_visitRooms.IsFree())
            return;
        if (_ways.GetRandom()?.GetStartPoint() is not { } start)
            return;
        if (_visitorCreator?.GetRandom(start.Position) is not { } visitor)
            return;

        // Owned before he is offered: a room may hand him back before the offer returns.
        _visitors.Add(visitor);
        if (!_visitRooms.TryAddVisitor(visitor))
            Leave(visitor);
    }

    private void VisitRoomsOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (!_visitors.Contains(visitor))
            return;

        // One place is drawn and no second is tried: with none to draw, or a refusal, he leaves at
        // once.
        var gatheringPlace = _gatheringPlaces.GetRandom();
        if (gatheringPlace == null || !gatheringPlace.TryAddVisitor(visitor))
            Leave(visitor);
    }

    private void GatheringPlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (_visitors.Contains(visitor))
            Leave(visitor);
    }

    private void WayOnVisitorFreed(Visitor visitor)
    {
        if (_visitors.Contains(visitor))
            Leave(visitor);
    }

    private void Leave(Visitor visitor)
    {
        // Removed before his object is destroyed, so a freed event raised for him afterwards fails
        // the Contains check.
        _visitors.Remove(visitor);
        Destroy(visitor.SceneObject);
    }
}
