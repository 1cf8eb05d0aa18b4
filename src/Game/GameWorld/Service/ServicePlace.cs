using Game.Core.World.Rooms.Service;
using Game.Improved;
using Game.Interaction.Common;
using Game.Interaction.Gathering.Common;
using Game.Visitors.Common;
using Game.Visitors.Queue;
using Vesk.Common;
using Vesk.Time.Timer;

namespace Game.GameWorld.Service;

/// <summary>
/// One counter of a room: its waiting line, served one at a time by the model's counter for its
/// service time, and the optional spot behind it where the served visitor goes before he is let go.
/// Closed until its item is bought, open for good from then on.
/// </summary>
public sealed class ServicePlace : ImprovedStateIncludable, ITemporary, IOpenable
{
    internal int _id;
    internal VisitorQueue? _queue;
    internal GatheringPlace? _outputPoint;

    // Shown by the timer displays of a counter the model never bound, so they show an idle bar.
    private readonly ProgressTimer _idleTimer = new();
    private readonly Action _stateOnServiced;
    private readonly Action _queueOnReached;
    private readonly Action<Visitor> _queueOnVisitorFreed;
    private readonly Action<int> _queueOnVisitorCountValueChanged;
    private readonly Delegates.VisitorFreed _outputPointOnVisitorFreed;
    private readonly Action<int> _levelOnValueChanged;
    private readonly Action<bool> _onInstantServiceChanged;
    private readonly ObservedFlag _isOpen = new();
    private int _visitorCount;
    private bool _isInstantServiceTracked;

    public ServicePlace()
    {
        _stateOnServiced = StateOnServiced;
        _queueOnReached = QueueOnReached;
        _queueOnVisitorFreed = QueueOnVisitorFreed;
        _queueOnVisitorCountValueChanged = QueueOnVisitorCountValueChanged;
        _outputPointOnVisitorFreed = OutputPointOnVisitorFreed;
        _levelOnValueChanged = LevelOnValueChanged;
        _onInstantServiceChanged = OnInstantServiceChanged;
    }

    public event Action<bool>? OpenChanged
    {
        add => _isOpen.Changed += value;
        remove => _isOpen.Changed -= value;
    }

    public event Delegates.VisitorFreed? VisitorFreed;

    public override int Id => _id;

    /// <summary>The counter's model state is its item; it is set only through <see cref="Init"/>.</summary>
    public override ImprovedState? ImprovedState
    {
        get => ServicePlaceState;
        set { }
    }

    public ServicePlaceState? ServicePlaceState { get; private set; }

    public ITimer Timer => ServicePlaceState?.Timer ?? (ITimer)_idleTimer;

    public bool IsOpen
    {
        get => _isOpen.Value;
        private set => _isOpen.Value = value;
    }

    /// <summary>Visitors in the counter's line, the one being served included.</summary>
    public int VisitorCount => _visitorCount;

    /// <summary>Binds the counter to its model state once, at start-up.</summary>
    public void Init(ServicePlaceState state)
    {
        if (!ScenePart.IsSet(this, _queue, "waiting line", "it stays closed"))
            return;

        ServicePlaceState = state;
        state.Serviced += _stateOnServiced;
        _queue.Reached += _queueOnReached;
        _queue.VisitorFreed += _queueOnVisitorFreed;
        _queue.VisitorCountValueChanged += _queueOnVisitorCountValueChanged;
        _outputPoint?.VisitorFreed += _outputPointOnVisitorFreed;

        IsOpen = state.Upgrade.Level.Value != 0;
        if (!IsOpen)
            state.Upgrade.Level.ValueChanged += _levelOnValueChanged;

        ServicePlaceState.InstantSerivceChanged += _onInstantServiceChanged;
        _isInstantServiceTracked = true;
        OnInstantServiceChanged(ServicePlaceState.IsInstantService);
    }

    /// <summary>Sends the visitor to the end of the line; false while closed or when the line is full.</summary>
    public bool TryAddVisitor(Visitor visitor) => IsOpen && _queue!.TryAddVisitor(visitor);

    /// <summary>Puts the visitor on the first free spot of the line at once, as a restore does.</summary>
    public bool TryLoadVisitor(Visitor visitor) => IsOpen && _queue!.TryLoadVisitor(visitor);

    public bool IsFree() => IsOpen && _queue!.IsFree();

    public int GetFreePlacesCount() => IsOpen ? _queue!.GetFreePointCount() : 0;

    protected override void OnDestroyed()
    {
        if (_isInstantServiceTracked)
            ServicePlaceState.InstantSerivceChanged -= _onInstantServiceChanged;
        if (ServicePlaceState == null)
            return;

        ServicePlaceState.Serviced -= _stateOnServiced;
        ServicePlaceState.Upgrade.Level.ValueChanged -= _levelOnValueChanged;
    }

    private void StateOnServiced() => _queue!.ToFree();

    private void QueueOnReached()
    {
        if (!ServicePlaceState!.Timer.IsActive)
            ServicePlaceState.Serve();
    }

    private void QueueOnVisitorFreed(Visitor visitor)
    {
        if (_outputPoint == null)
        {
            VisitorFreed?.Invoke(visitor, true);
            return;
        }

        _outputPoint.TryAddVisitor(visitor);
    }

    private void QueueOnVisitorCountValueChanged(int count)
    {
        _visitorCount = count;
        ServicePlaceState!.VisitorCount = count;
    }

    private void OutputPointOnVisitorFreed(Visitor visitor, bool isSelfLeave) => VisitorFreed?.Invoke(visitor, isSelfLeave);

    private void LevelOnValueChanged(int level)
    {
        if (level == 0)
            return;

        ServicePlaceState!.Upgrade.Level.ValueChanged -= _levelOnValueChanged;
        IsOpen = true;
    }

    // The model's counter, subscribed first, has already ended the service and served the head.
    private void OnInstantServiceChanged(bool isInstant)
    {
        var timer = ServicePlaceState!.Timer;
        if (isInstant && timer.IsActive)
            timer.Stop();
    }
}
