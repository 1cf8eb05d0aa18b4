using System.Numerics;
using Engine;
using Engine.CameraControl;
using Engine.Rendering;
using Engine.Tweens;
using Vesk.Common;

namespace Game.CameraControl;

/// <summary>
/// The scripted camera: windows steered to a place remember the player's view, take the pan and zoom
/// away, glide to the place in half a second and glide back when they close, handing pan and zoom
/// back once the return has ended. While blocked it keeps the remembered view as it is, so a window
/// that leads on to another place neither returns nor overwrites where the player was.
/// </summary>
public sealed class CameraMovement : Component
{
    private const float _moveToTargetTime = 0.5f;

    internal Camera? _camera;
    internal PanZoomController? _mobileTouchCamera;
    internal CameraMovementOffset? _cameraMovementOffset;

    private readonly Action _returnOnCompleted;
    private float _rememberCameraSize;
    private Vector3 _rememberCameraPosition;
    private Sequence _sequence;
    private float _cameraPositionY;
    private bool _isBlock;
    private bool _hasRememberedPosition;

    public CameraMovement()
    {
        _returnOnCompleted = ReturnOnCompleted;
    }

    public void SetBlock(bool isBlock) => _isBlock = isBlock;

    public void RememberCurrentPosition()
    {
        if (_isBlock || !ScenePart.IsSet(this, _camera, "camera", "there is no view to remember"))
            return;

        SetTouchCamera(false);
        _rememberCameraSize = _camera.OrthographicSize;
        _rememberCameraPosition = _camera.Transform.Position;
        _hasRememberedPosition = true;
    }

    public void MoveToTarget(CameraTargetPoint targetPoint, bool rememberPosition)
    {
        if (rememberPosition)
            RememberCurrentPosition();
        if (_camera == null)
            return;

        var offset = _cameraMovementOffset?.GetOffset() ?? Vector3.Zero;
        var destination = targetPoint.Position with { Y = _cameraPositionY };
        ChangeSequence(targetPoint.Size, destination + offset);
    }

    // A window that opened while blocked remembered nothing; with no view to go back to the camera stays.
    public void ReturnToRememberedPosition()
    {
        if (_isBlock || _camera == null || !_hasRememberedPosition)
            return;

        ChangeSequence(_rememberCameraSize, _rememberCameraPosition);
        _sequence.OnComplete(_returnOnCompleted);
    }

    protected override void OnCreated()
    {
        if (ScenePart.IsSet(this, _camera, "camera", "no window moves the view"))
            _cameraPositionY = _camera.Transform.Position.Y;
    }

    // A move cut short by the next one stops where it stands; only a return that ends hands the camera back.
    private void ChangeSequence(float size, Vector3 position)
    {
        _sequence.Kill();
        _sequence = Tween.Sequence()
            .Join(_camera!.OrthographicSizeTo(size, _moveToTargetTime))
            .Join(_camera!.MoveTo(position, _moveToTargetTime));
    }

    private void ReturnOnCompleted() => SetTouchCamera(true);

    private void SetTouchCamera(bool isOn)
    {
        if (_mobileTouchCamera != null)
            _mobileTouchCamera.Enabled = isOn;
    }
}
