using Engine;

namespace Vesk.Time.Timer.UI;

/// <summary>Holds the timer that the texts, bars and states of one interface element show.</summary>
public sealed class TimerDisplay : Component
{
    public ITimer? Timer { get; private set; }

    /// <summary>Given by the element's owner before the element is shown.</summary>
    public void Init(ITimer timer) => Timer = timer;
}
