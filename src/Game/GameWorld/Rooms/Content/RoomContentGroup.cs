/*
 * Seats visitors at the group's places and keeps an observable count of them. The places are
 * collected and listened to in OnCreated; a successful take raises the count, and a place's
 * VisitorFreed lowers it and is passed on to the group's own subscribers. The content that
 * listens, not the group, decides where the visitor goes next.
 */
using Engine;
using Game.Interaction.Common;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.Common.Values;

namespace Game.GameWorld.Rooms.Content;

/// <summary>A part of a room's content whose places a visitor uses once, in a fresh random order every time.</summary>
public sealed class RoomContentGroup : Component, IVisitorAdditive, IBusy
{
    internal InteractionPlace[]? _interactionPlaces;

    private readonly Delegates.VisitorFreed _placeOnVisitorFreed;
    private InteractionPlace[] _places = [];
    private bool _isTakingAway;

    public RoomContentGroup()
    {
        _placeOnVisitorFreed = PlaceOnVisitorFreed;
    }

    public event Delegates.VisitorFreed? VisitorFreed;

    /// <summary>
    /// Subscribers are dropped, so a caller has to poll IsBusy.
    /// </summary>
    public event Action<bool> BusyChanged
    {
        add { }
        remove { }
    }

    public bool IsBusy => !IsFree();

    public IntValue VisitorCount { get; } = new(0);

    public bool IsFree() => ScenePlaces.HasFree(_places);

    public bool TryGetFreePlace(out IInteractionPlace place)
    {
        // The first check only reads, so a full group keeps its array order; TryGetFree shuffles
        // it.
        if (IsFree() && ScenePlaces.TryGetFree(_places, out var free))
        {
            place = free;
            return true;
        }

        place = null!;
        return false;
    }

    public bool TryAddVisitor(Visitor visitor) => TryTake(visitor, isLoad: false);

    public bool TryLoadVisitor(Visitor visitor) => TryTake(visitor, isLoad: true);

    /// <summary>Takes a visitor away from a random open place; the group forgets him without a word.</summary>
    public bool TryGetVisitor(out Visitor? visitor)
    {
        // A place that frees its visitor during this call still lowers the count, but the flag
        // keeps the event from the content, which could otherwise seat him again.
        _isTakingAway = true;
        var isTaken = ScenePlaces.TryTakeAway(_places, out visitor);
        _isTakingAway = false;
        return isTaken;
    }

    protected override void OnCreated()
    {
        _places = ScenePlaces.Collect(_interactionPlaces, this);
        foreach (var place in _places)
            place.VisitorFreed += _placeOnVisitorFreed;
    }

    protected override void OnDestroyed()
    {
        foreach (var place in _places)
            place.VisitorFreed -= _placeOnVisitorFreed;
    }

    private bool TryTake(Visitor visitor, bool isLoad)
    {
        if (!TryGetFreePlace(out var place) || !(isLoad ? place.TryLoadVisitor(visitor) : place.TryAddVisitor(visitor)))
            return false;

        VisitorCount.Add(1);
        return true;
    }

    private void PlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        // Lowered before the event, so when a handler seats him here again the count goes from 3
        // to 2 and back to 3.
        VisitorCount.Add(-1);
        if (!_isTakingAway)
            VisitorFreed?.Invoke(visitor, isSelfLeave);
    }
}
