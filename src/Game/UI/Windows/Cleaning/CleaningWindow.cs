using Game.Core.World.Rooms;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Cleaning;

/// <summary>
/// The window of a guest room being cleaned. For now it only opens for a room and passes the way to
/// the staff room on; its texts, timer and button come with the game's other windows.
/// </summary>
public sealed class CleaningWindow : Window
{
    public event Action? StaffSelected;

    public HotelRoomState? HotelRoomState { get; private set; }

    public void Open(HotelRoomState hotelRoomState)
    {
        HotelRoomState = hotelRoomState;
        Open();
    }

    public void ShowStaff()
    {
        StaffSelected?.Invoke();
        Close();
    }
}
