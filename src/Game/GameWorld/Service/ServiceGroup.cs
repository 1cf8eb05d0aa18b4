using System.Collections;
using Engine;
using Game.Core.World.Rooms.Service;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.GameWorld.Service;

/// <summary>
/// The counters of a room and the gathering place in front of them. A visitor is admitted while the
/// counters' lines have more free spots than visitors on their way, waits in the gathering place and
/// then joins the open counter with the fewest visitors.
/// </summary>
public sealed class ServiceGroup : Component, IBusy, IVisitorAdditive, IEnumerable<ServicePlace>
{
    internal GatheringPlace? _gatheringPlace;
    internal ServicePlace[] _servicePlaces = [];

    private readonly List<ServicePlace> _boundPlaces = new();
    private readonly HashSet<Visitor> _arriving = new();
    private readonly Delegates.VisitorFreed _gatheringPlaceOnVisitorFreed;
    private readonly Delegates.VisitorFreed _servicePlaceOnVisitorFreed;
    private readonly Action<bool> _placeStateOnOpenChanged;
    private readonly ObservedFlag _isBusy = new() { Value = true };
    private ServiceState? _state;

    public ServiceGroup()
    {
        _gatheringPlaceOnVisitorFreed = GatheringPlaceOnVisitorFreed;
        _servicePlaceOnVisitorFreed = ServicePlaceOnVisitorFreed;
        _placeStateOnOpenChanged = PlaceStateOnOpenChanged;
    }

    public event Action<bool>? BusyChanged
    {
        add => _isBusy.Changed += value;
        remove => _isBusy.Changed -= value;
    }

    public event Delegates.VisitorFreed? VisitorFreed;

    /// <summary>False when no counter could take a visitor who reached the gathering place; the room sends him on.</summary>
    public event Delegates.VisitorEntered? VisitorEntered;

    /// <summary>True while the free count is 0 or below: the group admits nobody.</summary>
    public bool IsBusy
    {
        get => _isBusy.Value;
        private set => _isBusy.Value = value;
    }

    /// <summary>Binds every counter to the room's counter state of its id, once at start-up.</summary>
    public void Init(ServiceState state)
    {
        if (!ScenePart.IsSet(this, _gatheringPlace, "gathering place", "it admits nobody"))
            return;

        _state = state;
        _gatheringPlace.VisitorFreed += _gatheringPlaceOnVisitorFreed;
        foreach (var servicePlace in _servicePlaces)
            Bind(servicePlace, state);

        GetFreePlacesCount();
    }

    /// <summary>Free spots in the open counters' lines less the visitors on their way; may be negative.</summary>
    public int GetFreePlacesCount()
    {
        var count = 0;
        foreach (var servicePlace in _boundPlaces)
            count += servicePlace.GetFreePlacesCount();
        count -= _gatheringPlace?.VisitorCount ?? 0;
        IsBusy = count <= 0;
        return count;
    }

    /// <summary>Sends the visitor to the gathering place when the lines have room for him.</summary>
    public bool TryAddVisitor(Visitor visitor)
    {
        if (_state == null || GetFreePlacesCount() <= 0)
            return false;

        _arriving.Add(visitor);
        _gatheringPlace!.TryAddVisitor(visitor);
        GetFreePlacesCount();
        return true;
    }

    /// <summary>Puts the visitor straight into the line of the counter he would choose, as a restore does.</summary>
    public bool TryLoadVisitor(Visitor visitor)
    {
        if (_state == null || !TryGetFreeServicePlace(out var servicePlace) || !servicePlace.TryLoadVisitor(visitor))
            return false;

        GetFreePlacesCount();
        return true;
    }

    public bool TryGetVisitor(out Visitor? visitor) =>
        throw new NotImplementedException("A counter group does not give its visitors away.");

    /// <summary>The open counter with the fewest visitors, the earliest on a tie, when its line has a free spot.</summary>
    public bool TryGetFreeServicePlace(out ServicePlace servicePlace)
    {
        ServicePlace? chosen = null;
        foreach (var candidate in _boundPlaces)
        {
            if (candidate.IsOpen && (chosen == null || candidate.VisitorCount < chosen.VisitorCount))
                chosen = candidate;
        }

        servicePlace = chosen!;
        return chosen != null && chosen.IsFree();
    }

    public List<ServicePlace>.Enumerator GetEnumerator() => _boundPlaces.GetEnumerator();

    IEnumerator<ServicePlace> IEnumerable<ServicePlace>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnDestroyed()
    {
        _gatheringPlace?.VisitorFreed -= _gatheringPlaceOnVisitorFreed;
        if (_state == null)
            return;
        foreach (var servicePlace in _boundPlaces)
            servicePlace.ServicePlaceState!.OpenChanged -= _placeStateOnOpenChanged;
    }

    private void Bind(ServicePlace? servicePlace, ServiceState state)
    {
        if (servicePlace == null)
        {
            ScenePart.Report(this, "counter in one of its counter slots", "that slot is left out");
            return;
        }

        var placeState = state.GetItem(servicePlace.Id);
        if (placeState == null)
        {
            ScenePart.Report(servicePlace, $"counter state of id {servicePlace.Id}", "it stays closed");
            return;
        }

        servicePlace.Init(placeState);
        if (servicePlace.ServicePlaceState == null)
            return;

        _boundPlaces.Add(servicePlace);
        servicePlace.VisitorFreed += _servicePlaceOnVisitorFreed;
        if (!placeState.IsOpen)
            placeState.OpenChanged += _placeStateOnOpenChanged;
    }

    private void GatheringPlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        if (!_arriving.Remove(visitor))
            return;

        if (TryGetFreeServicePlace(out var servicePlace) && servicePlace.TryAddVisitor(visitor))
            return;

        GetFreePlacesCount();
        VisitorEntered?.Invoke(visitor, false);
    }

    private void ServicePlaceOnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        GetFreePlacesCount();
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }

    private void PlaceStateOnOpenChanged(bool isOpen) => GetFreePlacesCount();
}
