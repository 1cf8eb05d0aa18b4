using Game.CameraControl;
using Game.Improved;
using Game.UI.Windows.Staff;
using Vesk.Common;
using Vesk.UI.Windows;

namespace Game.Selectable;

/// <summary>
/// The staff room: a tap opens the staff window, and whoever opens that window, the camera frames
/// the staff room while it is open and goes back when it closes.
/// </summary>
public sealed class StaffRoomSelectable : ImprovedContentSelectable
{
    internal StaffWindow? _staffWindow;
    internal CameraMovement? _cameraMovement;
    internal CameraTargetPoint? _cameraTargetPoint;

    private readonly Action<Window> _staffWindowOnOpening;
    private readonly Action<Window> _staffWindowOnClosing;
    private Window? _listened;

    public StaffRoomSelectable()
    {
        _staffWindowOnOpening = StaffWindowOnOpening;
        _staffWindowOnClosing = StaffWindowOnClosing;
    }

    public override void Select()
    {
        if (ScenePart.IsSet(this, _staffWindow, "staff window") && _staffWindow.State == StateWindow.Close)
            _staffWindow.Open();
    }

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _staffWindow, "staff window"))
        {
            _listened = _staffWindow;
            _listened.Opening += _staffWindowOnOpening;
        }

        base.OnCreated();
    }

    protected override void OnDestroyed()
    {
        _listened?.Opening -= _staffWindowOnOpening;
        base.OnDestroyed();
    }

    private void StaffWindowOnOpening(Window window)
    {
        if (_cameraMovement == null || _cameraTargetPoint == null)
        {
            ScenePart.Report(this, "camera movement or camera target", "the camera stays where it is");
            return;
        }

        _cameraMovement.MoveToTarget(_cameraTargetPoint, rememberPosition: true);
        window.Closing += _staffWindowOnClosing;
    }

    private void StaffWindowOnClosing(Window window)
    {
        window.Closing -= _staffWindowOnClosing;
        _cameraMovement!.ReturnToRememberedPosition();
    }
}
