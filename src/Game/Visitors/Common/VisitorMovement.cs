using System.Collections;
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

    // The animation listens for good while every walk and turn adds a listener of its own: kept in
    // lists, a listener joining beside another allocates nothing as a combined delegate would. They
    // are made with room for the few a visitor has, when he is made rather than at his first walks.
    private const int ListenerRoom = 4;

    private readonly Listeners<Action> _moved = new("visitor moved", ListenerRoom);
    private readonly Listeners<Action> _stopped = new("visitor stopped", ListenerRoom);
    private readonly Listeners<Action> _actionCompleted = new("visitor turn completed", ListenerRoom);

    // A walk's watch goes back here when its routine ends; one walked on from inside the watch of the
    // walk before takes a second, so a visitor needs two at most.
    private readonly Stack<WalkWatch> _freeWatches = new();
    private RoutineHandle _moveRoutine;

    public VisitorMovement()
    {
        _turnOnCompleted = TurnOnCompleted;
    }

    /// <summary>The agent has its path and starts walking.</summary>
    public event Action? Moved
    {
        add => _moved.Add(value);
        remove => _moved.Remove(value);
    }

    /// <summary>The agent reached its destination and was stopped.</summary>
    public event Action? Stopped
    {
        add => _stopped.Add(value);
        remove => _stopped.Remove(value);
    }

    /// <summary>A turn started by <see cref="Rotate"/> has finished.</summary>
    public event Action? ActionCompleted
    {
        add => _actionCompleted.Add(value);
        remove => _actionCompleted.Remove(value);
    }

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
        var watch = _freeWatches.Count > 0 ? _freeWatches.Pop() : new WalkWatch(this);
        watch.Begin();
        _moveRoutine = StartRoutine(watch);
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

    private bool HasArrived(float remaining) =>
        !float.IsInfinity(remaining)
        && remaining - _agent.StoppingDistance <= float.Epsilon
        && _agent.PathStatus == NavigationPathStatus.Complete;

    private void TurnOnCompleted() => Raise(_actionCompleted);

    private static void Raise(Listeners<Action> listeners) => listeners.Raise(0, static (listener, _) => listener());

    /// <summary>
    /// Watches one walk: waits for the path, says the walk started, waits until the agent has arrived
    /// and says so. Each frame tests the distance read just before the previous wait, so arrival is
    /// heard a frame late. Written out by hand so that it can be used again for the next walk.
    /// </summary>
    private sealed class WalkWatch : IEnumerator<Wait>
    {
        private readonly VisitorMovement _movement;
        private WalkStage _stage;
        private float _remaining;

        public WalkWatch(VisitorMovement movement)
        {
            _movement = movement;
        }

        public Wait Current { get; private set; }

        object IEnumerator.Current => Current;

        public void Begin() => _stage = WalkStage.Starting;

        public bool MoveNext()
        {
            var agent = _movement._agent;
            switch (_stage)
            {
                case WalkStage.Starting:
                    return Yield(WalkStage.WaitingForPath, Wait.EndOfFrame);
                case WalkStage.WaitingForPath:
                    if (agent.PathPending)
                        return Yield(WalkStage.WaitingForPath, Wait.NextFrame);
                    Raise(_movement._moved);
                    return Yield(WalkStage.Walking, Wait.EndOfFrame);
                case WalkStage.Walking:
                    _remaining = agent.RemainingDistance;
                    return WalkOn();
                case WalkStage.StillWalking:
                    return WalkOn();
                case WalkStage.Arrived:
                    _stage = WalkStage.Done;
                    agent.IsStopped = true;
                    // Forgotten before the listeners hear of it, so one that walks him on keeps its own watch.
                    _movement._moveRoutine = default;
                    Raise(_movement._stopped);
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => Begin();

        // The routine has ended, at arrival or stopped early: the watch is free for the next walk.
        public void Dispose()
        {
            if (_stage == WalkStage.Free)
                return;
            _stage = WalkStage.Free;
            _movement._freeWatches.Push(this);
        }

        private bool WalkOn()
        {
            if (_movement.HasArrived(_remaining))
                return Yield(WalkStage.Arrived, Wait.NextFrame);
            _remaining = _movement._agent.RemainingDistance;
            return Yield(WalkStage.StillWalking, Wait.NextFrame);
        }

        private bool Yield(WalkStage next, Wait wait)
        {
            _stage = next;
            Current = wait;
            return true;
        }
    }

    private enum WalkStage
    {
        Starting,
        WaitingForPath,
        Walking,
        StillWalking,
        Arrived,
        Done,
        Free,
    }
}
