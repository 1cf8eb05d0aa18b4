/*
 * Takes the player from an unmet room requirement to the room it names. Either display's
 * RequireRoomSelected event starts the lead: the camera is blocked and the window on show is told
 * to close. Its Closed event then looks up the room by id, selects it and releases the camera. The
 * target id and the closing window are kept in fields between these two steps, and the closing
 * window also marks a lead as under way.
 */
using Engine;
using Engine.Diagnostics;
using Game.CameraControl;
using Game.Selectable;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>
/// Leads the player from a requirement on another room's level to that room: the window shown closes
/// and the room is selected, with the camera kept from returning in between.
/// </summary>
public sealed class RequiredRoomChecker : Component
{
    internal Window _roomWindow = null!;
    internal Window _roomOpeningWindow = null!;
    internal RoomRequiredDisplay _roomRequiredDisplay = null!;
    internal RoomRequiredDisplay _roomOpeningRequiredDisplay = null!;
    internal CameraMovement _cameraMovement = null!;
    internal RoomSelectable[] _roomSelectables = [];

    private readonly Action<int> _displayOnRequireRoomSelected;
    private readonly Action<Window> _windowOnClosed;
    private int _targetRoom;
    /// <summary>
    /// Set only while a lead waits for its window to close; null means a new request may start.
    /// </summary>
    private Window? _closingWindow;

    public RequiredRoomChecker()
    {
        _displayOnRequireRoomSelected = DisplayOnRequireRoomSelected;
        _windowOnClosed = WindowOnClosed;
    }

    protected override void OnCreated()
    {
        _roomRequiredDisplay?.RequireRoomSelected += _displayOnRequireRoomSelected;
        _roomOpeningRequiredDisplay?.RequireRoomSelected += _displayOnRequireRoomSelected;
    }

    protected override void OnDestroyed()
    {
        _roomRequiredDisplay?.RequireRoomSelected -= _displayOnRequireRoomSelected;
        _roomOpeningRequiredDisplay?.RequireRoomSelected -= _displayOnRequireRoomSelected;
    }

    private void DisplayOnRequireRoomSelected(int roomId)
    {
        // A second press during the closing is ignored, so the target stays the first one and the
        // Closed handler is not added twice.
        if (_closingWindow != null)
            return;
        _targetRoom = roomId;
        _cameraMovement.SetBlock(true);
        // Both displays share this handler, so the window's state decides which one to close: the
        // room window if it is open, otherwise the opening window.
        _closingWindow = _roomWindow.State == StateWindow.Open ? _roomWindow : _roomOpeningWindow;
        // Subscribed before Close, so a Closed event raised during that call is not missed.
        _closingWindow.Closed += _windowOnClosed;
        _closingWindow.Close();
    }

    private void WindowOnClosed(Window window)
    {
        window.Closed -= _windowOnClosed;
        // Cleared before the selection, so a request raised as a result of it is not turned away.
        _closingWindow = null;
        var target = Find(_targetRoom);
        if (target == null)
            Log.Warning($"The requirement navigation on \"{Transform.Path}\" has no room selectable for room {_targetRoom}; nothing is selected.");
        else
            target.Select();
        // Reached with or without a target, so an unknown room id never leaves the camera blocked.
        _cameraMovement.SetBlock(false);
    }

    /// <summary>
    /// Returns the first selectable that answers to the id; empty slots in the array are skipped.
    /// </summary>
    private RoomSelectable? Find(int roomId)
    {
        foreach (var selectable in _roomSelectables)
        {
            if (selectable != null && selectable.CheckRoom(roomId))
                return selectable;
        }

        return null;
    }
}
