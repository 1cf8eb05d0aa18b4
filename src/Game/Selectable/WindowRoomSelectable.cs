using Game.CameraControl;
using Game.Improved;
using Vesk.Common;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>
/// A room on the field that stands for a window: a tap opens the window while it is closed, and
/// whoever opens that window, the camera frames the room while it is open and goes back when it closes.
/// </summary>
public abstract class WindowRoomSelectable : ImprovedContentSelectable
{
    internal CameraMovement? _cameraMovement;
    internal CameraTargetPoint? _cameraTargetPoint;

    private readonly Action<Window> _windowOnOpening;
    private readonly Action<Window> _windowOnClosing;
    private Window? _listened;

    protected WindowRoomSelectable()
    {
        _windowOnOpening = WindowOnOpening;
        _windowOnClosing = WindowOnClosing;
    }

    /// <summary>The window the room opens, or none when the scene gave none.</summary>
    protected abstract Window? RoomWindow { get; }

    /// <summary>What the window is called in a scene fault's log line.</summary>
    protected abstract string WindowName { get; }

    public override void Select()
    {
        var window = RoomWindow;
        if (ScenePart.IsSet(this, window, WindowName) && window.State == StateWindow.Close)
            window.Open();
    }

    protected override void OnCreated()
    {
        var window = RoomWindow;
        if (ScenePart.IsSet(this, window, WindowName))
        {
            _listened = window;
            _listened.Opening += _windowOnOpening;
        }

        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        _listened?.Opening -= _windowOnOpening;
        base.OnDestroyed();
    }

    private void WindowOnOpening(Window window)
    {
        if (_cameraMovement == null || _cameraTargetPoint == null)
        {
            ScenePart.Report(this, "camera movement or camera target", "the camera stays where it is");
            return;
        }

        _cameraMovement.MoveToTarget(_cameraTargetPoint, rememberPosition: true);
        window.Closing += _windowOnClosing;
    }

    private void WindowOnClosing(Window window)
    {
        window.Closing -= _windowOnClosing;
        _cameraMovement!.ReturnToRememberedPosition();
    }
}
