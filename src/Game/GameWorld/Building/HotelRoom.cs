using Engine;
using Engine.Clocks;
using Engine.Routines;
using Game.Core.World.Rooms;
using Game.Delegates;
using Game.GameWorld.Rooms;
using Game.Interaction;
using Game.Visitors.Common;
using Vesk.Common;
using Vesk.UI;

namespace Game.GameWorld.Building;

/// <summary>
/// One guest room in the scene. A booking is a series of stays, each in the room itself or at its
/// reserve points, with visits to the hotel's other rooms between them; the model's booking timer alone
/// decides when the guest leaves for good.
/// </summary>
public sealed class HotelRoom : Component
{
    // A draw from 1 to 999 above this offers the guest his room first, at or below it the reserve points.
    private const int _roomFirstDraw = 500;

    // A guest whom nothing takes stands this long before his stay counts as over, so stays never follow
    // each other within one frame.
    private const float _refusedStayWait = 1f;

    internal Room? _room;
    internal SinglePlaceInteractionPoints? _reservePoints;
    internal HotelRoomCleaning? _hotelRoomCleaning;

    private readonly VisitorFreed _stayOnEnded;
    private RoutineHandle _refusedStay;

    public HotelRoom()
    {
        _stayOnEnded = StayOnEnded;
    }

    /// <summary>The guest has left the room for good; his booking is over and the cleaning has begun.</summary>
    public event VisitorFreed? VisitorFreed;

    /// <summary>One stay is over and the booking still runs.</summary>
    public event VisitorFreed? VisitorStayedRoom;

    public HotelRoomState? RoomState { get; private set; }

    /// <summary>The current guest, or none.</summary>
    public Visitor? Visitor { get; private set; }

    public int Id => _room?.Id ?? 0;

    public Room? Room => _room;

    public bool IsOpen => RoomState?.IsOpen ?? false;

    public bool IsBusy => RoomState?.IsBusy ?? true;

    protected override void OnCreated()
    {
        ScenePart.IsSet(this, _room, "room", "the guest room is left out");
        ScenePart.IsSet(this, _reservePoints, "reserve points", "every stay is spent in the room");
        ScenePart.IsSet(this, _hotelRoomCleaning, "cleaning marker", "its cleaning is not shown");
    }

    public void Init(HotelRoomState state)
    {
        RoomState = state;
        _reservePoints?.Init();
        _hotelRoomCleaning?.Init(state);
        _room!.VisitorFreed += _stayOnEnded;
        _room.VisitorEntered += RoomOnVisitorEntered;
        _reservePoints?.VisitorFreed += _stayOnEnded;
    }

    protected override void OnDestroyed()
    {
        if (RoomState == null)
            return;
        _room!.VisitorFreed -= _stayOnEnded;
        _room.VisitorEntered -= RoomOnVisitorEntered;
        _reservePoints?.VisitorFreed -= _stayOnEnded;
    }

    /// <summary>A guest books the room and starts his first stay.</summary>
    public void AddVisitor(Visitor visitor)
    {
        Visitor = visitor;
        visitor.State.HotelRoomId = Id;
        RoomState!.ToBook();
        AddInRoom(visitor);
    }

    /// <summary>One stay: in the room or at the reserve points, whichever the draw offers first and takes him.</summary>
    public void AddInRoom(Visitor visitor)
    {
        visitor.State.VisitedRooms.Clear();
        var isRoomFirst = RandomSource.Range(1, 1000) > _roomFirstDraw;
        var isTaken = isRoomFirst
            ? TryRoom(visitor) || TryReservePoints(visitor)
            : TryReservePoints(visitor) || TryRoom(visitor);
        if (!isTaken)
            EndStayLater(visitor);
    }

    /// <summary>A restored guest: the room holds him as its guest without a new booking.</summary>
    public void PreloadVisitor(Visitor visitor)
    {
        Visitor = visitor;
        visitor.State.HotelRoomId = Id;
    }

    /// <summary>
    /// Puts a restored guest into the room's content at once; when it does not take him, at the reserve
    /// points, and otherwise he starts an ordinary stay from where he stands.
    /// </summary>
    public void LoadVisitor(Visitor visitor)
    {
        if (RestoredGuests.CanHold(_room) && _room.Content!.TryLoadVisitor(visitor))
            return;
        if (_reservePoints != null && _reservePoints.TryLoadVisitor(visitor))
            return;
        AddInRoom(visitor);
    }

    private bool TryRoom(Visitor visitor) => _room!.TryAddVisitor(visitor);

    private bool TryReservePoints(Visitor visitor) => _reservePoints != null && _reservePoints.TryAddVisitor(visitor);

    // Refused inside after he reached the entrance: he spends the stay at the reserve points if he can.
    private void RoomOnVisitorEntered(Visitor visitor, bool isEntered)
    {
        if (isEntered || visitor != Visitor)
            return;
        if (!TryReservePoints(visitor))
            EndStayLater(visitor);
    }

    private void EndStayLater(Visitor visitor)
    {
        if (_refusedStay.IsRunning)
            StopRoutine(_refusedStay);
        _refusedStay = StartRoutine(EndRefusedStay(visitor));
    }

    private IEnumerator<Wait> EndRefusedStay(Visitor visitor)
    {
        yield return Wait.Seconds(_refusedStayWait);
        _refusedStay = default;
        StayOnEnded(visitor, false);
    }

    private void StayOnEnded(Visitor visitor, bool isSelfLeave)
    {
        if (visitor != Visitor)
            return;

        if (RoomState!.BookingTimer.IsActive)
        {
            VisitorStayedRoom?.Invoke(visitor, isSelfLeave);
            return;
        }

        Visitor = null;
        RoomState.ToFree();
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }
}
