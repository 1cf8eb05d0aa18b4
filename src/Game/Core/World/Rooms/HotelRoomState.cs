using Engine.Diagnostics;
using Game.Core.World.Rooms.Data;
using Game.Core.World.Staff;
using Game.Improved.Data;
using Vesk.Common;
using Vesk.Common.Extensions;
using Vesk.Common.Values;
using Vesk.Common.Values.Groups;
using Vesk.Common.Values.Groups.MatchGroup;
using Vesk.Time.Timer;
using Vesk.Time.Timer.Data;

namespace Game.Core.World.Rooms;

/// <summary>
/// A guest room: booked for a stay in game time, cleaned on the wall clock after the guest has left,
/// and earning per game hour in full while occupied and a quarter while cleaned or free.
/// </summary>
public class HotelRoomState : IBusy
{
    private const double _occupiedFactor = 1;
    private const double _idleFactor = 0.25;

    // Every load puts a guest back into each open guest room for the last moments of a stay.
    private static readonly ProgressTimerData _loadedBooking = new() { IsActive = true, TargetTime = 500, LeftTime = 25 };

    public event Action<bool>? BusyChanged;
    private bool _isBusy;

    public readonly int Id;
    public readonly HotelRoomConfig Config;
    public readonly RoomState RoomState;
    public readonly ProgressTimer BookingTimer;
    public readonly TimeTimer CleaningTimer;

    private readonly DoubleValue _profitMultiplier;
    private readonly DoubleValueGroup _profitPerHour;
    private StaffState? _staffState;
    private bool _isStaffSet;

    public HotelRoomState(HotelRoomStateData data, HotelRoomConfig config, RoomState roomState)
    {
        Config = config;
        Id = config.Id;
        RoomState = roomState;
        BookingTimer = new ProgressTimer(_loadedBooking);
        CleaningTimer = new TimeTimer(data.CleaningTimer);

        if (!roomState.IsOpen)
        {
            BookingTimer.Stop();
            CleaningTimer.Stop();
            roomState.OpenChanged += RoomStateOnOpenChanged;
        }

        if (BookingTimer.IsActive)
            CleaningTimer.Stop();

        roomState.Metrics.GetMetric(ImprovedBonusType.ProfitByPeriod, out var metric);
        _profitMultiplier = new DoubleValue(_occupiedFactor);
        _profitPerHour = new DoubleValueGroup(new MultiplicationMatchGroup())
            .Add(metric.Metric, isRecalculate: false)
            .Add(_profitMultiplier, isRecalculate: true);
        Evaluate();
    }

    public bool IsBusy => _isBusy;

    public bool IsOpen => RoomState.IsOpen;

    /// <summary>The room's income per game hour times how occupied it is.</summary>
    public IValue<double> ProfitPerHour => _profitPerHour;

    /// <summary>A guest has booked the room for a stay of a random length.</summary>
    public void ToBook()
    {
        var stay = Config.BookingTimeInterval.GetRandom();
        BookingTimer.Start(stay, stay);
        Evaluate();
    }

    /// <summary>The guest has left after the stay; the room is cleaned before it can be booked again.</summary>
    public void ToFree()
    {
        CleaningTimer.Stopped -= CleaningTimerOnStopped;
        CleaningTimer.Stopped += CleaningTimerOnStopped;
        CleaningTimer.Add(CleaningTime());
        Evaluate();
    }

    /// <summary>Gives the room its cleaner; none when no cleaner's range covers it.</summary>
    public void SetStaff(StaffState? staffState)
    {
        if (_staffState != null)
            _staffState.Purchased -= StaffStateOnPurchased;

        _staffState = staffState;
        if (staffState == null)
        {
            if (!_isStaffSet)
                Log.Warning($"No cleaner's range covers guest room {Id}; it is always cleaned in {StaffState.UnstaffedCleaningTime} s.");
            _isStaffSet = true;
            return;
        }

        _isStaffSet = true;
        if (staffState.IsPurchased)
            Hire();
        else
            staffState.Purchased += StaffStateOnPurchased;
    }

    public HotelRoomStateData GetStateData() => new()
    {
        Id = Id,
        BookingTimer = BookingTimer.GetData(),
        CleaningTimer = CleaningTimer.GetData(),
    };

    private void RoomStateOnOpenChanged(bool isOpen)
    {
        RoomState.OpenChanged -= RoomStateOnOpenChanged;
        Evaluate();
    }

    private void CleaningTimerOnStopped()
    {
        CleaningTimer.Stopped -= CleaningTimerOnStopped;
        Evaluate();
    }

    private void StaffStateOnPurchased()
    {
        Hire();
    }

    // A cleaner hired mid-cleaning finishes the job in at most the time a hired cleaner needs.
    private void Hire()
    {
        _staffState!.Purchased -= StaffStateOnPurchased;
        var serviceTime = _staffState.ServiceTime;
        if (CleaningTimer.IsActive && CleaningTimer.LeftTime > serviceTime)
            CleaningTimer.Reduce(CleaningTimer.LeftTime - serviceTime);
    }

    private int CleaningTime()
    {
        if (_staffState == null)
            return StaffState.UnstaffedCleaningTime;

        return _staffState.IsPurchased ? _staffState.ServiceTime : _staffState.BlockServiceTime;
    }

    private void Evaluate()
    {
        var isBusy = !RoomState.IsOpen || BookingTimer.IsActive || CleaningTimer.IsActive;
        if (isBusy != _isBusy)
        {
            _isBusy = isBusy;
            BusyChanged?.Invoke(_isBusy);
        }

        _profitMultiplier.Set(GetFactor());
    }

    private double GetFactor()
    {
        if (!RoomState.IsOpen)
            return 0;
        if (CleaningTimer.IsActive)
            return _idleFactor;
        return BookingTimer.IsActive ? _occupiedFactor : _idleFactor;
    }
}
