using Engine;
using Vesk.Common.Selectable;

namespace Vesk.Time.Timer;

/// <summary>Takes a second off a timed object's timer at every tap on it.</summary>
public abstract class TimerAcceleration : Component
{
    private const double SecondsPerTap = 1;

    public event Action? Accelerated;

    /// <summary>The timed object whose timer a tap shortens.</summary>
    protected abstract ITemporary _temporary { get; }

    /// <summary>What the player taps.</summary>
    protected abstract ISelectable _selectable { get; }

    protected override void OnCreated() => _selectable.Selected += SelectableOnSelected;

    private void SelectableOnSelected()
    {
        _temporary.Timer.Reduce(SecondsPerTap);
        Accelerated?.Invoke();
    }
}
