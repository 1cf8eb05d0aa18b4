/*
 * Turns the world clock's minute changes into payments. Init looks up the world's state and
 * subscribes to the clock; a minute on a quarter mark then calls Accrue, which adds the sum to the
 * money before raising Accrued, so listeners see the new balance. Until Init has found a world,
 * Accrue returns without paying.
 */
using Engine.Diagnostics;
using Game.Core.World;
using Game.Core.World.Parkings;
using Game.Core.World.Rooms;
using Vesk.Common.Currency;
using Vesk.Initialization;

namespace Game.Accruals;

/// <summary>
/// The period income: at game minutes 0, 15, 30 and 45 the hotel is paid a quarter of an hour's
/// profit of its guest rooms and car parks. Until the reception opens, guest rooms pay as if taken.
/// </summary>
public sealed class HotelRoomProfitAccrual : ProfitAccrual, IInitiation
{
    private const int BaseHotelRoomId = 4;
    private const double QuarterOfAnHour = 0.25;

    public override event Action<double>? Accrued;

    private WorldTime? _worldTime;
    private ICurrency<double>? _money;
    private HotelState? _buildingState;
    private ParkingStateCollection? _parkings;
    private RoomState? _baseHotelRoom;

    public void Init()
    {
        var world = WorldState.Instance;
        if (world == null)
        {
            Log.Error("The period income found no game world; the hotel earns nothing by the clock.");
            return;
        }

        // Leaves any clock subscribed to earlier, so running Init again does not pay each quarter
        // twice.
        _worldTime?.MinuteChanged -= OnMinuteChanged;
        _worldTime = world.WorldTime;
        _money = world.Currency.Money;
        _buildingState = world.Hotel;
        _parkings = world.Hotel.Parkings;
        _worldTime.MinuteChanged += OnMinuteChanged;
        _baseHotelRoom = _buildingState.Rooms.GetItem(BaseHotelRoomId);
        if (_baseHotelRoom == null)
            Log.Warning($"The hotel has no room {BaseHotelRoomId}; guest rooms earn as if always taken.");
    }

    /// <summary>Pays one quarter of an hour's profit.</summary>
    public void Accrue()
    {
        if (_buildingState == null || _money == null || _parkings == null)
            return;

        var hotelRooms = _buildingState.HotelRooms;
        // A missing base room fails this pattern just as a closed one does, so both cases use
        // ClearProfitPerHour.
        var guestRooms = _baseHotelRoom is { IsOpen: true } ? hotelRooms.ProfitPerHour.Value : hotelRooms.ClearProfitPerHour.Value;
        // With 400 an hour from rooms and 80 from car parks, this gives 100 + 20 = 120.
        var amount = QuarterOfAnHour * guestRooms + QuarterOfAnHour * _parkings.ProfitPerHour.Value;
        // Keeps NaN, infinities and negative sums out of the balance; zero passes and still raises
        // Accrued.
        if (!double.IsFinite(amount) || amount < 0)
        {
            Log.Warning($"The period income came to {amount}; nothing is paid this quarter.");
            return;
        }

        _money.Add(amount);
        Accrued?.Invoke(amount);
    }

    protected override void OnDestroyed() => _worldTime?.MinuteChanged -= OnMinuteChanged;

    private void OnMinuteChanged(int minute)
    {
        if (minute is 0 or 15 or 30 or 45)
            Accrue();
    }
}
