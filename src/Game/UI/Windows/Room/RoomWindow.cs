using Game.Core.World.Rooms;
using Vesk.Localization.Localized;
using Vesk.UI.Windows;

namespace Game.UI.Windows.Room;

/// <summary>The screen of one open room: its name over its metrics, its items and the chosen item's upgrade.</summary>
public sealed class RoomWindow : Window
{
    internal LocalizedTmp _nameRoomDisplay = null!;
    internal RoomContentTab _contentTab = null!;

    public void Open(RoomState roomState)
    {
        ArgumentNullException.ThrowIfNull(roomState);
        _nameRoomDisplay.SetValue(roomState.Improvement.Config.Name ?? string.Empty);
        _contentTab.Set(roomState);
        Open();
    }

    // The close animation hides the window's object; the list and the chosen item let go then.
    protected override void OnDisabled() => _contentTab.Disable();
}
