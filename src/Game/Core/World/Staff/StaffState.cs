using Game.Core.World.Staff.Data;

namespace Game.Core.World.Staff;

/// <summary>A cleaner: once hired, the guest rooms of the range are cleaned in 60 s instead of 150 s.</summary>
public class StaffState
{
    /// <summary>Cleaning seconds of a guest room that no cleaner covers: as long as without a cleaner hired.</summary>
    public const int UnstaffedCleaningTime = 150;

    public event Action? Purchased;

    /// <summary>Cleaning seconds once this cleaner is hired.</summary>
    public readonly int ServiceTime = 60;

    /// <summary>Cleaning seconds while this cleaner is not hired.</summary>
    public readonly int BlockServiceTime = UnstaffedCleaningTime;

    public readonly int Id;
    public readonly StaffConfig Config;
    private bool _isPurchased;

    public StaffState(StaffStateData data, StaffConfig config)
    {
        Config = config;
        Id = config.Id;
        _isPurchased = data.IsPurchased;
    }

    public bool IsPurchased
    {
        get => _isPurchased;
        set
        {
            if (_isPurchased == value)
                return;

            _isPurchased = value;
            Purchased?.Invoke();
        }
    }

    /// <summary>Hires the cleaner; the caller has paid the price.</summary>
    public void Purchase()
    {
        IsPurchased = true;
    }

    public bool ContainId(int hotelRoomId) =>
        Config.RoomTrackerIds.X <= hotelRoomId && hotelRoomId <= Config.RoomTrackerIds.Y;

    public StaffStateData GetStateData() => new() { Id = Id, IsPurchased = IsPurchased };
}
