using System.Numerics;
using Engine.Rendering;
using Engine.Tweens;
using Game.CameraControl;
using Game.Tutorial.Common;

namespace Game.Tutorial.Parts;

/// <summary>Moves the camera over a point of the hotel, at its own height, and zooms to the point's size.</summary>
public sealed class CameraMovementPart : PartTutorial
{
    private const float MoveSeconds = 0.5f;

    internal Camera? _camera;
    internal CameraTargetPoint? _targetPoint;

    private Action? _moved;

    public override void StartTutorial()
    {
        if (_camera == null || _targetPoint == null)
        {
            FinishTutorial();
            return;
        }

        var target = _targetPoint.Position;
        var position = new Vector3(target.X, _camera.Transform.Position.Y, target.Z);
        _moved ??= FinishTutorial;
        Tween.Sequence()
            .Join(_camera.MoveTo(position, MoveSeconds))
            .Join(_camera.OrthographicSizeTo(_targetPoint.Size, MoveSeconds))
            .OnComplete(_moved);
    }
}
