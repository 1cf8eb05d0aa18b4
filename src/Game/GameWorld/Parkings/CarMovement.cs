using Engine;
using Engine.Paths;
using Engine.Tweens;
using Vesk.Animations.Common;
using Vesk.Common;

namespace Game.GameWorld.Parkings;

/// <summary>One car in the scene: it drives one leg at a time on its path mover and bobs while it drives.</summary>
public sealed class CarMovement : Component
{
    internal PathMover? _pathMover;
    internal AnimationBehaviour? _moveAnimation;

    /// <summary>The leg given last has been driven to its end.</summary>
    public event Action<CarMovement>? MoveEnded;

    protected override void OnCreated() =>
        ScenePart.IsSet(this, _pathMover, "path mover", "every leg it is given ends where it stands");

    protected override void OnEnabled()
    {
        if (_pathMover == null)
            return;
        _pathMover.MoveStarted += PathMoverOnMoveStarted;
        _pathMover.MoveEnded += PathMoverOnMoveEnded;
    }

    protected override void OnDisabled()
    {
        if (_pathMover == null)
            return;
        _pathMover.MoveStarted -= PathMoverOnMoveStarted;
        _pathMover.MoveEnded -= PathMoverOnMoveEnded;
    }

    /// <summary>
    /// Drives the leg. A leg the mover cannot drive (no mover, no path; the mover says why) ends at
    /// once where the car stands, so the car goes on to its next leg rather than waiting for ever.
    /// </summary>
    public void Move(MovementData data)
    {
        if (_pathMover != null)
        {
            _pathMover.Path = data.Path;
            _pathMover.IsBackwards = data.IsBackwards;
            _pathMover.Speed = data.Speed;
            _pathMover.Ease = data.EasyType;
            _pathMover.StartMove();
            if (_pathMover.IsMoving)
                return;
        }

        MoveEnded?.Invoke(this);
    }

    /// <summary>Takes the car out of the scene with everything still running on it.</summary>
    public void Destroy()
    {
        _pathMover?.Stop();
        _moveAnimation?.StopAnimation();
        Tween.Kill(Transform);
        Destroy(SceneObject);
    }

    private void PathMoverOnMoveStarted(PathMover mover) => _moveAnimation?.StartAnimation();

    private void PathMoverOnMoveEnded(PathMover mover)
    {
        _moveAnimation?.StopAnimation();
        MoveEnded?.Invoke(this);
    }
}
