using Engine;
using Engine.Diagnostics;
using Game.CameraControl;
using Game.Selectable;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>
/// Leads the player from a missing supply to the room that makes it: the window shown closes, that
/// room is selected, and the camera's block lasts until its room window or its opening window opens.
/// </summary>
public abstract class RequiredResourceChecker : Component
{
    internal Window _activeWindow = null!;
    internal Window _roomWindow = null!;
    internal Window? _roomOpeningWindow;
    internal CameraMovement _cameraMovement = null!;
    internal RoomRequiredDisplay _roomRequiredDisplay = null!;

    private readonly Action _displayOnRequired;
    private readonly Action<Window> _activeWindowOnClosed;
    private readonly Action<Window> _windowOnOpened;
    private bool _isLeading;

    protected RequiredResourceChecker()
    {
        _displayOnRequired = DisplayOnRequired;
        _activeWindowOnClosed = ActiveWindowOnClosed;
        _windowOnOpened = WindowOnOpened;
    }

    private protected abstract RoomSelectable? Target { get; }

    private protected abstract void Follow(RoomRequiredDisplay display, Action handler);

    private protected abstract void Unfollow(RoomRequiredDisplay display, Action handler);

    protected override void OnCreated()
    {
        if (_roomRequiredDisplay != null)
            Follow(_roomRequiredDisplay, _displayOnRequired);
    }

    protected override void OnDestroyed()
    {
        if (_roomRequiredDisplay != null)
            Unfollow(_roomRequiredDisplay, _displayOnRequired);
    }

    private void DisplayOnRequired()
    {
        if (_isLeading)
            return;
        _isLeading = true;
        _cameraMovement.SetBlock(true);
        _activeWindow.Closed += _activeWindowOnClosed;
        _activeWindow.Close();
    }

    private void ActiveWindowOnClosed(Window window)
    {
        window.Closed -= _activeWindowOnClosed;
        var target = Target;
        if (target == null)
        {
            Log.Warning($"The requirement navigation on \"{Transform.Path}\" has no room to lead to; nothing is selected.");
            _cameraMovement.SetBlock(false);
            _isLeading = false;
            return;
        }

        _roomWindow.Opened += _windowOnOpened;
        _roomOpeningWindow?.Opened += _windowOnOpened;
        target.Select();
    }

    // A supply room still locked opens its opening window rather than its room window; either ends the lead.
    private void WindowOnOpened(Window window)
    {
        _roomWindow.Opened -= _windowOnOpened;
        _roomOpeningWindow?.Opened -= _windowOnOpened;
        _cameraMovement.SetBlock(false);
        _isLeading = false;
    }
}
