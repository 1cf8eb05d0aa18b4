/*
 * Saves one guest room's two timers, matched to its configuration by Id.
 */
using Vesk.Time.Timer.Data;

namespace Game.Core.World.Rooms.Data;

public struct HotelRoomStateData
{
    public int Id;
    public ProgressTimerData BookingTimer;
    public TimerData CleaningTimer;
}
