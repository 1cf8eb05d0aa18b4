using Game.UI.Windows.Staff;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>The staff room: a tap opens the staff window, and the camera frames the room while it is open.</summary>
public sealed class StaffRoomSelectable : WindowRoomSelectable
{
    internal StaffWindow? _staffWindow;

    protected override Window? RoomWindow => _staffWindow;

    protected override string WindowName => "staff window";
}
