/*
 * Ties the camera to the parkings window through that window's events. Enabling attaches the
 * opening and closing handlers; the tab handler is attached only from opening to closing, so tab
 * changes outside that span move nothing. Opening remembers the camera position before the first
 * move, and closing returns to it. Each framing looks up the car park by id and moves to its
 * camera target.
 */
using Engine;
using Engine.Diagnostics;
using Game.CameraControl;
using Game.GameWorld.Parkings;
using Game.UI.Windows.Parkings;
using Vesk.Common;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>
/// Frames the car park whose tab the parkings window shows, from its opening and at each switch of
/// tab, and takes the camera back when the window closes.
/// </summary>
public sealed class ParkingsSelectable : Component
{
    internal ParkingsWindow? _parkingsWindow;
    internal ParkingCollection? _parkings;
    internal CameraMovement? _cameraMovement;

    private readonly Action<Window> _parkingsWindowOnOpening;
    private readonly Action<Window> _parkingsWindowOnClosing;
    private readonly Action<int> _parkingsWindowOnParkingSelected;
    /// <summary>
    /// The window the handlers were attached to, kept so that disabling detaches from that same
    /// object even if the field above has changed; null means nothing is attached.
    /// </summary>
    private ParkingsWindow? _listened;

    public ParkingsSelectable()
    {
        _parkingsWindowOnOpening = ParkingsWindowOnOpening;
        _parkingsWindowOnClosing = ParkingsWindowOnClosing;
        _parkingsWindowOnParkingSelected = ParkingsWindowOnParkingSelected;
    }

    protected override void OnEnabled()
    {
        if (!ScenePart.IsSet(this, _parkingsWindow, "parkings window") || !ScenePart.IsSet(this, _cameraMovement, "camera movement"))
            return;
        _listened = _parkingsWindow;
        _listened.Opening += _parkingsWindowOnOpening;
        _listened.Closing += _parkingsWindowOnClosing;
    }

    protected override void OnDisabled()
    {
        if (_listened == null)
            return;
        _listened.Opening -= _parkingsWindowOnOpening;
        _listened.Closing -= _parkingsWindowOnClosing;
        _listened.ParkingSelected -= _parkingsWindowOnParkingSelected;
        _listened = null;
    }

    // The window picks its tab before it opens, so the tab it opens on is framed here, not by that pick.
    private void ParkingsWindowOnOpening(Window window)
    {
        _cameraMovement!.RememberCurrentPosition();
        // Removing a handler that is not attached does nothing, so removing before adding leaves
        // one subscription even if opening is raised twice without a closing.
        _listened!.ParkingSelected -= _parkingsWindowOnParkingSelected;
        _listened.ParkingSelected += _parkingsWindowOnParkingSelected;
        ParkingsWindowOnParkingSelected(_listened.ParkingSelectedId);
    }

    private void ParkingsWindowOnClosing(Window window)
    {
        _listened!.ParkingSelected -= _parkingsWindowOnParkingSelected;
        _cameraMovement!.ReturnToRememberedPosition();
    }

    private void ParkingsWindowOnParkingSelected(int parkingId)
    {
        var target = Find(parkingId)?.CameraTargetPoint;
        if (target == null)
        {
            Log.Warning($"The parkings camera on \"{Transform.Path}\" has no car park {parkingId} with a camera target; the camera stays where it is.");
            return;
        }

        // The position was remembered on opening; remembering again here would make closing return
        // to an earlier tab's car park.
        _cameraMovement!.MoveToTarget(target, rememberPosition: false);
    }

    /// <summary>
    /// Gives the first car park with the id, skipping empty entries, or null when the collection is
    /// missing or nothing matches; the caller then warns and leaves the camera alone.
    /// </summary>
    private Parking? Find(int parkingId)
    {
        if (_parkings == null)
            return null;
        foreach (var parking in _parkings)
        {
            if (parking != null && parking.Id == parkingId)
                return parking;
        }

        return null;
    }
}
