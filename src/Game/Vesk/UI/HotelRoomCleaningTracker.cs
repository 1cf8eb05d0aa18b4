/*
 * Connects the cleaning markers to the one cleaning window, and that window to the staff room.
 * OnCreated subscribes to the window and to each marker present, and OnDestroyed takes the
 * handlers off again. A tapped marker raises Selected with its room, which opens the window on it;
 * the window's StaffSelected then selects the staff room object.
 */
using Engine;
using Engine.Diagnostics;
using Game.Core.World.Rooms;
using Game.Improved;
using Game.UI.Windows.Cleaning;

namespace Vesk.UI;

/// <summary>Opens the cleaning window for the marker tapped, and the staff room from that window.</summary>
public sealed class HotelRoomCleaningTracker : Component
{
    internal CleaningWindow? _cleaningWindow;
    internal ImprovedContentSelectable? _staffRoomSelectable;
    /// <summary>
    /// Entries may be null; both loops pass over them.
    /// </summary>
    internal HotelRoomCleaning?[] _hotelRoomCleanings = [];

    private readonly Action<HotelRoomState> _cleaningOnSelected;
    private readonly Action _windowOnStaffSelected;

    public HotelRoomCleaningTracker()
    {
        _cleaningOnSelected = CleaningOnSelected;
        _windowOnStaffSelected = WindowOnStaffSelected;
    }

    protected override void OnCreated()
    {
        if (_cleaningWindow == null)
        {
            Log.Warning($"The cleaning tracker on \"{Transform.Path}\" has no cleaning window; a tap on a cleaning marker opens nothing.");
            // Leaves before anything is subscribed, and OnDestroyed makes the same test, so there
            // is nothing to undo.
            return;
        }

        _cleaningWindow.StaffSelected += _windowOnStaffSelected;
        for (var index = 0; index < _hotelRoomCleanings.Length; index++)
        {
            var cleaning = _hotelRoomCleanings[index];
            if (cleaning == null)
            {
                Log.Warning($"The cleaning tracker on \"{Transform.Path}\" has no cleaning marker at entry {index}; it is skipped.");
                continue;
            }

            cleaning.Selected += _cleaningOnSelected;
        }
    }

    protected override void OnDestroyed()
    {
        if (_cleaningWindow == null)
            return;
        _cleaningWindow.StaffSelected -= _windowOnStaffSelected;
        foreach (var cleaning in _hotelRoomCleanings)
            cleaning?.Selected -= _cleaningOnSelected;
    }

    /// <summary>
    /// The window cannot be null here, as markers are subscribed to only after it was found.
    /// </summary>
    private void CleaningOnSelected(HotelRoomState hotelRoomState) => _cleaningWindow!.Open(hotelRoomState);

    private void WindowOnStaffSelected()
    {
        // Checked at the request and not at creation, so a missing staff room leaves the markers
        // and the window working.
        if (_staffRoomSelectable == null)
        {
            Log.Warning($"The cleaning tracker on \"{Transform.Path}\" has no staff room to show.");
            return;
        }

        _staffRoomSelectable.Select();
    }
}
