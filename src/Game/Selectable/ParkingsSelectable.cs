using Engine;
using Game.CameraControl;
using Game.GameWorld.Parkings;
using Vesk.Common;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>
/// Frames the car park whose tab the parkings window shows, from its opening, at each switch of tab,
/// and takes the camera back when the window closes.
/// </summary>
public sealed class ParkingsSelectable : Component
{
    internal Window? _parkingsWindow;
    internal ParkingCollection? _parkings;
    internal CameraMovement? _cameraMovement;

    private readonly Action<Window> _parkingsWindowOnOpening;
    private readonly Action<Window> _parkingsWindowOnClosing;
    private Window? _listened;

    public ParkingsSelectable()
    {
        _parkingsWindowOnOpening = ParkingsWindowOnOpening;
        _parkingsWindowOnClosing = ParkingsWindowOnClosing;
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
        _listened = null;
    }

    private void ParkingsWindowOnOpening(Window window) => _cameraMovement!.RememberCurrentPosition();

    private void ParkingsWindowOnClosing(Window window) => _cameraMovement!.ReturnToRememberedPosition();
}
