using System.Numerics;
using Engine;
using Engine.Clocks;
using Engine.Navigation;
using Engine.Routines;
using Engine.Tweens;
using Vesk.Common;

namespace Game.Visitors.Common;

/// <summary>
/// Drives a visitor's navigation agent and tells its listeners when a walk starts, when it has
/// arrived and when a turn is done. At most one walk is watched at a time: a new destination
/// silently replaces the one before.
/// </summary>
public sealed class VisitorMovement : Component
{
    private const float TurnSeconds = 0.5f;
    private const float SpeedSpread = 1f;

    internal NavigationAgent _agent = null!;

    private readonly Action _turnOnCompleted;
    private RoutineHandle _moveRoutine;

    public VisitorMovement()
    {
        _turnOnCompleted = TurnOnCompleted;
    }

    /// <summary>The agent has its path and starts walking.</summary>
    public event Action? Moved;

    /// <summary>The agent reached its destination and was stopped.</summary>
    public event Action? Stopped;

    /// <summary>A turn started by <see cref="Rotate"/> has finished.</summary>
    public event Action? ActionCompleted;

    public NavigationAgent Agent => _agent;

    protected override void OnCreated()
    {
        if (!ScenePart.IsSet(this, _agent, "navigation agent", "the visitor cannot walk"))
            return;

        // Each visitor keeps a pace of his own for life, so a crowd does not walk in step.
        _agent.IsStopped = true;
        var templateSpeed = _agent.Speed;
        _agent.Speed = RandomSource.Range(templateSpeed - SpeedSpread, templateSpeed + SpeedSpread);
    }

    public void Move(Vector3 targetPosition)
    {
        if (_moveRoutine.IsRunning)
            StopRoutine(_moveRoutine);
        _agent.IsStopped = false;
        _agent.Destination = targetPosition;
        _moveRoutine = StartRoutine(WatchWalk());
    }

    /// <summary>Stands still where he is and cancels a turn; raises nothing.</summary>
    public void Stop()
    {
        if (_moveRoutine.IsRunning)
        {
            StopRoutine(_moveRoutine);
            _moveRoutine = default;
            _agent.IsStopped = true;
        }

        Tween.Kill(Transform);
    }

    public void Rotate(Quaternion rotation) => Transform.RotateTo(rotation, TurnSeconds).OnComplete(_turnOnCompleted);

    /// <summary>Puts the visitor on the target's pose; a disabled agent keeps him exactly there.</summary>
    public void SetPosition(Transform target, bool isAgentEnable)
    {
        _agent.Enabled = false;
        Transform.Position = target.Position;
        Transform.Rotation = target.Rotation;
        _agent.Enabled = isAgentEnable;
    }

    /// <summary>Puts the visitor on the target's pose and leaves the agent as it is.</summary>
    public void SetTransform(Transform target)
    {
        Transform.Position = target.Position;
        Transform.Rotation = target.Rotation;
    }

    public void SetPosition(Vector3 position) => Transform.Position = position;

    public void SetRotation(Quaternion rotation) => Transform.Rotation = rotation;

    public void SetActive(bool isActive) => _agent.Enabled = isActive;

    private IEnumerator<Wait> WatchWalk()
    {
        yield return Wait.EndOfFrame;
        while (_agent.PathPending)
            yield return Wait.NextFrame;

        Moved?.Invoke();
        yield return Wait.EndOfFrame;

        // Each frame tests the distance read just before the previous wait, so arrival is heard a frame late.
        var remaining = _agent.RemainingDistance;
        while (!HasArrived(remaining))
        {
            remaining = _agent.RemainingDistance;
            yield return Wait.NextFrame;
        }

        yield return Wait.NextFrame;
        _agent.IsStopped = true;

        // Forgotten before the listeners hear of it, so one that walks him on keeps its own watch.
        _moveRoutine = default;
        Stopped?.Invoke();
    }

    private bool HasArrived(float remaining) =>
        !float.IsInfinity(remaining)
        && remaining - _agent.StoppingDistance <= float.Epsilon
        && _agent.PathStatus == NavigationPathStatus.Complete;

    private void TurnOnCompleted() => ActionCompleted?.Invoke();
}
