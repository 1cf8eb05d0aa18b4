using Engine.Interface;
using Game.Core.World.Rooms;
using Vesk.Localization.Localized;
using Vesk.Time.Timer.UI;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Cleaning;

/// <summary>A guest room being cleaned: its name, its cleaning timer, and the way to the staff room.</summary>
public sealed class CleaningWindow : Window
{
    internal TimerDisplay? _timerDisplay;
    internal Localized? _cleaningRoomDisplay;
    internal Localized? _clearedRoomDisplay;
    internal Button? _showStaffButton;

    public event Action? StaffSelected;

    public HotelRoomState? HotelRoomState { get; private set; }

    public void Open(HotelRoomState hotelRoomState)
    {
        ArgumentNullException.ThrowIfNull(hotelRoomState);
        HotelRoomState = hotelRoomState;
        var name = hotelRoomState.RoomState.Config.Name ?? string.Empty;
        _cleaningRoomDisplay?.SetValue(name);
        _clearedRoomDisplay?.SetValue(name);
        if (_timerDisplay != null)
            BindTimer(_timerDisplay, hotelRoomState);
        Open();
    }

    public void ShowStaff()
    {
        StaffSelected?.Invoke();
        Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _showStaffButton?.Clicked += ShowStaff;
    }

    // The timer's texts and states take their timer when they are enabled; a window already open for
    // another room shows its timer element again to pick the new timer up.
    private static void BindTimer(TimerDisplay timerDisplay, HotelRoomState hotelRoomState)
    {
        timerDisplay.Init(hotelRoomState.CleaningTimer);
        var element = timerDisplay.SceneObject;
        if (!element.ActiveInHierarchy)
            return;
        element.SetActive(false);
        element.SetActive(true);
    }
}
