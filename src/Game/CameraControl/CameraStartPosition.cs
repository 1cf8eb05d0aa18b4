using System.Numerics;
using Engine;
using Engine.CameraControl;
using Engine.Rendering;
using Vesk.Common;
using Vesk.Initialization;

namespace Game.CameraControl;

/// <summary>Puts the camera at the view a game starts with and sets how far the player may zoom.</summary>
public sealed class CameraStartPosition : Component, IInitiation
{
    internal Camera? _camera;
    internal PanZoomController? _mobileTouchCamera;
    internal Vector3 _position = new(-85f, 100f, -65f);

    // x: the size the game starts at; y and z: the zoom limits.
    internal Vector3 _cameraSize = new(50f, 30f, 65f);

    public void Init()
    {
        if (ScenePart.IsSet(this, _mobileTouchCamera, "pan-and-zoom controller", "the zoom keeps its limits"))
        {
            _mobileTouchCamera.ZoomMinimum = _cameraSize.Y;
            _mobileTouchCamera.ZoomMaximum = _cameraSize.Z;
        }

        if (!ScenePart.IsSet(this, _camera, "camera", "the view stays where the scene put it"))
            return;
        _camera.OrthographicSize = _cameraSize.X;
        _camera.Transform.Position = _position;
    }
}
