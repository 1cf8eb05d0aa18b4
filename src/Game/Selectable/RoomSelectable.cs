/*
 * Turns a tap on a room into one of two window flows that share one remembered camera position. An
 * open room goes straight to the room window, where each picked item is matched to a place
 * selector and framed. A locked room goes through the opening window first, whose closing and
 * closed events decide whether the camera returns or the room window follows. Handlers are
 * attached per tap and detach themselves as the windows close.
 */
using Engine.Diagnostics;
using Game.CameraControl;
using Game.Core.World.Rooms;
using Game.GameWorld.Rooms;
using Game.Improved;
using Game.UI.Windows;
using Game.UI.Windows.Room;
using Vesk.Common;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>
/// A room on the field. Tapped while open, it opens the room window and frames each item the player
/// picks there; tapped while locked, it frames the room and offers it in the opening window, and if
/// the room was bought it goes on to the room window without moving the camera back in between.
/// Closing the last of them returns the camera to where the player was before the tap.
/// </summary>
public sealed class RoomSelectable : ImprovedContentSelectable
{
    internal Room? _room;
    internal RoomOpeningWindow? _roomOpeningWindow;
    internal RoomWindow? _roomWindow;
    internal RoomContentDisplay? _contentDisplay;
    internal CameraMovement? _cameraMovement;
    internal ImprovedPlaceSelector?[] _places = [];
    /// <summary>
    /// The selector now marked as selected; null when the room window is closed or the last picked
    /// item had no selector.
    /// </summary>
    internal ImprovedPlaceSelector? _currentPlaceSelector;

    private readonly Action<ImprovedState> _onPlaceStateSelected;
    private readonly Action<Window> _onWindowClosing;
    private readonly Action<Window> _onRoomOpeningWindowClosing;
    private readonly Action<Window> _onRoomOpeningWindowClosed;

    public RoomSelectable()
    {
        _onPlaceStateSelected = OnPlaceStateSelected;
        _onWindowClosing = OnWindowClosing;
        _onRoomOpeningWindowClosing = OnRoomOpeningWindowClosing;
        _onRoomOpeningWindowClosed = OnRoomOpeningWindowClosed;
    }

    public bool CheckRoom(int roomId) => _room != null && _room.Id == roomId;

    public override void Select()
    {
        if (!IsWired(out var roomState))
            return;
        // A tap counts only when both windows are fully closed; otherwise the handlers would be
        // attached twice and the remembered position overwritten by a framed one.
        if (_roomOpeningWindow!.State != StateWindow.Close || _roomWindow!.State != StateWindow.Close)
            return;

        _cameraMovement!.RememberCurrentPosition();
        if (roomState.IsOpen)
        {
            OpenRoomWindow(roomState);
            return;
        }

        MoveTo(FirstPlace());
        _roomOpeningWindow.Closing += _onRoomOpeningWindowClosing;
        _roomOpeningWindow.Closed += _onRoomOpeningWindowClosed;
        _roomOpeningWindow.Open(roomState);
    }

    /// <summary>
    /// The state is usable only when this returns true. The handlers run after this check has
    /// passed, which is why they use the wired fields without testing them again.
    /// </summary>
    private bool IsWired(out RoomState roomState)
    {
        roomState = null!;
        if (!ScenePart.IsSet(this, _room, "room")
            || !ScenePart.IsSet(this, _roomWindow, "room window")
            || !ScenePart.IsSet(this, _roomOpeningWindow, "room-opening window")
            || !ScenePart.IsSet(this, _contentDisplay, "room window's item list")
            || !ScenePart.IsSet(this, _cameraMovement, "camera movement"))
            return false;
        if (_room.State == null)
        {
            Log.Warning($"The room on \"{_room.Transform.Path}\" is bound to no room of the game; a tap on it opens nothing.");
            return false;
        }

        roomState = _room.State;
        return true;
    }

    // The window picks the room's own item first, and that choice already frames the whole room.
    private void OpenRoomWindow(RoomState roomState)
    {
        // Attached before the window opens, or the first pick made during opening would be missed
        // and the room not framed.
        _contentDisplay!.Selected += _onPlaceStateSelected;
        _roomWindow!.Open(roomState);
        _roomWindow.Closing += _onWindowClosing;
        OnSelected();
    }

    /// <summary>
    /// Only the first entry counts: with an empty first entry and a filled second one, the result
    /// is still null and the camera stays.
    /// </summary>
    private ImprovedPlaceSelector? FirstPlace()
    {
        if (_places.Length > 0 && _places[0] != null)
            return _places[0];
        Log.Warning($"The room selectable on \"{Transform.Path}\" has no place selectors; the camera stays where it is.");
        return null;
    }

    private void MoveTo(ImprovedPlaceSelector? place)
    {
        var target = place?.CameraTargetPoint;
        if (target != null)
            _cameraMovement!.MoveToTarget(target, rememberPosition: false);
    }

    /// <summary>
    /// The old selector is dropped before the lookup, so an item without a selector leaves nothing
    /// selected rather than the previous place.
    /// </summary>
    private void OnPlaceStateSelected(ImprovedState state)
    {
        _currentPlaceSelector?.Deselect();
        _currentPlaceSelector = Find(state);
        if (_currentPlaceSelector == null)
        {
            Log.Warning($"The room selectable on \"{Transform.Path}\" has no place selector for item {state.Id}; the camera stays where it is.");
            return;
        }

        _currentPlaceSelector.Select();
        MoveTo(_currentPlaceSelector);
    }

    /// <summary>
    /// Matches by object identity, so the picked state must be the very object the place holds, not
    /// another with the same id.
    /// </summary>
    private ImprovedPlaceSelector? Find(ImprovedState state)
    {
        foreach (var place in _places)
        {
            if (place != null && ReferenceEquals(place.ImprovedState, state))
                return place;
        }

        return null;
    }

    private void OnWindowClosing(Window window)
    {
        _contentDisplay!.Selected -= _onPlaceStateSelected;
        window.Closing -= _onWindowClosing;
        _currentPlaceSelector?.Deselect();
        // Cleared so that the first pick of the next opening does not deselect a place from this
        // one.
        _currentPlaceSelector = null;
        _cameraMovement!.ReturnToRememberedPosition();
        OnDeselected();
    }

    /// <summary>
    /// Runs before the closed handler. If the room is still locked, the visit ends here and the
    /// camera goes back; if it was bought, the camera stays for the room window that follows.
    /// </summary>
    private void OnRoomOpeningWindowClosing(Window window)
    {
        window.Closing -= _onRoomOpeningWindowClosing;
        if (_room!.State is not { IsOpen: true })
            _cameraMovement!.ReturnToRememberedPosition();
    }

    /// <summary>
    /// Continues only after a purchase. For example, a tap at position P remembers P and frames the
    /// first place; after buying, the room window opens from here, and closing that window returns
    /// the camera to P.
    /// </summary>
    private void OnRoomOpeningWindowClosed(Window window)
    {
        window.Closed -= _onRoomOpeningWindowClosed;
        if (_room!.State is { IsOpen: true } roomState)
            OpenRoomWindow(roomState);
    }
}
