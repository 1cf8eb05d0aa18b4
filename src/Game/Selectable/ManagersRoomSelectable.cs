using Game.Purchasing.UI.Windows.Managers;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>The managers' office: a tap opens the managers window, and the camera frames the office while it is open.</summary>
public sealed class ManagersRoomSelectable : WindowRoomSelectable
{
    internal ManagersWindow? _managersWindow;

    protected override Window? RoomWindow => _managersWindow;

    protected override string WindowName => "managers window";
}
