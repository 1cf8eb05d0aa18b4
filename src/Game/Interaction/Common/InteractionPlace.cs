using Game.Improved;
using Game.Visitors.Common;
using Vesk.Common;

namespace Game.Interaction.Common;

/// <summary>
/// The spots of one content item: closed until the item is bought, then open for good, and busy while
/// none of its points is free.
/// </summary>
public abstract class InteractionPlace : ImprovedStateIncludable, IInteractionPlace
{
    internal int _id;
    internal int _placeCount;
    internal InteractionPoint[]? _interactionPoints;

    private readonly ObservedFlag _isOpen = new();
    private readonly ObservedFlag _isBusy = new();
    private readonly Action<bool> _stateOnOpenChanged;
    private readonly Action<bool> _pointOnBusyChanged;
    private readonly Delegates.VisitorFreed _pointOnVisitorFreed;
    private ImprovedState? _openingState;

    protected InteractionPlace()
    {
        _stateOnOpenChanged = StateOnOpenChanged;
        _pointOnBusyChanged = PointOnBusyChanged;
        _pointOnVisitorFreed = OnVisitorFreed;
    }

    public event Action<bool>? OpenChanged
    {
        add => _isOpen.Changed += value;
        remove => _isOpen.Changed -= value;
    }

    public event Action<bool>? BusyChanged
    {
        add => _isBusy.Changed += value;
        remove => _isBusy.Changed -= value;
    }

    public event Delegates.VisitorFreed? VisitorFreed;

    public override int Id => _id;

    public override ImprovedState? ImprovedState { get; set; }

    public virtual int PlaceCount => _placeCount;

    public bool IsOpen
    {
        get => _isOpen.Value;
        private set => _isOpen.Value = value;
    }

    public bool IsBusy
    {
        get => _isBusy.Value;
        protected set => _isBusy.Value = value;
    }

    protected bool CanTake => IsOpen && !IsBusy;

    /// <summary>The points, in the order they are offered visitors; empty for a place without any.</summary>
    protected InteractionPoint[] Points { get; private set; } = [];

    /// <summary>Called once at start-up with the state of the content item of this place's id.</summary>
    public virtual void Init(ImprovedState improvedState)
    {
        Points = ScenePoints.Collect(_interactionPoints, this);
        foreach (var point in Points)
        {
            point.Init();
            point.BusyChanged += _pointOnBusyChanged;
            point.VisitorFreed += _pointOnVisitorFreed;
        }

        OpenWith(improvedState);
        UpdateBusy();
    }

    public abstract bool TryAddVisitor(Visitor visitor);

    public abstract bool TryLoadVisitor(Visitor visitor);

    public abstract bool TryGetVisitor(out Visitor? visitor);

    protected virtual void OnVisitorFreed(Visitor visitor, bool isSelfLeave)
    {
        VisitorFreed?.Invoke(visitor, isSelfLeave);
    }

    /// <summary>Keeps the state and opens with it, now or when it first opens.</summary>
    protected void OpenWith(ImprovedState? improvedState)
    {
        ImprovedState = improvedState;
        if (improvedState == null)
        {
            ScenePart.Report(this, $"content item of id {_id}", "it stays closed");
            return;
        }

        if (improvedState.IsOpen)
        {
            IsOpen = true;
            return;
        }

        _openingState = improvedState;
        improvedState.OpenChanged += _stateOnOpenChanged;
    }

    protected override void OnDestroyed()
    {
        _openingState?.OpenChanged -= _stateOnOpenChanged;
    }

    private void StateOnOpenChanged(bool isOpen)
    {
        if (!isOpen)
            return;

        _openingState!.OpenChanged -= _stateOnOpenChanged;
        _openingState = null;
        IsOpen = true;
    }

    private void PointOnBusyChanged(bool isBusy) => UpdateBusy();

    private void UpdateBusy() => IsBusy = !ScenePoints.HasFree(Points);
}
