using Vesk.Time.Timer.Data;

namespace Vesk.Time.Timer;

/// <summary>
/// A countdown of game time: it counts the frame seconds of the tick source, so a stay or a service
/// stands still while the game is paused or closed.
/// </summary>
public sealed class ProgressTimer : ITimer
{
    public event Action? Started;

    public event Action? Stopped;

    /// <summary>Raised after <see cref="Stopped"/> when the run has counted down to its end.</summary>
    public event Action? Completed;

    public event Action<double>? Tick;

    public bool IsActive { get; private set; }

    /// <summary>The full length of the current run, in seconds.</summary>
    public double TargetTime { get; private set; }

    /// <summary>What is left of the run; 0 when stopped.</summary>
    public double LeftTime { get; private set; }

    private readonly TimerTicker? _timerTicker;

    // Made once: a timer subscribes again at every start, and a method group would be a new delegate each time.
    private readonly Action<float> _timerTickerOnTimeTick;

    public ProgressTimer()
    {
        _timerTicker = TimerTicker.Instance;
        _timerTickerOnTimeTick = TimerTickerOnTimeTick;
    }

    public ProgressTimer(ProgressTimerData record) : this()
    {
        if (record.IsActive)
            Start(record.TargetTime, record.LeftTime);
    }

    /// <summary>Starts or restarts a run; a <paramref name="leftSeconds"/> of 0 means the whole run.</summary>
    public void Start(double targetSeconds, double leftSeconds)
    {
        TargetTime = targetSeconds;
        LeftTime = leftSeconds == 0 ? targetSeconds : leftSeconds;
        if (IsActive)
            Unsubscribe();
        IsActive = true;
        Subscribe();
        Started?.Invoke();
    }

    public double GetProgress() => TargetTime == 0 ? 1 : LeftTime / TargetTime;

    public void Stop()
    {
        if (!IsActive)
            return;

        Unsubscribe();
        IsActive = false;
        LeftTime = 0;
        Stopped?.Invoke();
    }

    /// <summary>Takes the seconds off as a tick of that length would, in a tick's precision.</summary>
    public void Reduce(double seconds)
    {
        if (!IsActive)
            return;

        TimerTickerOnTimeTick((float)seconds);
    }

    public ProgressTimerData GetData() => new()
    {
        IsActive = IsActive,
        TargetTime = TargetTime,
        LeftTime = LeftTime,
    };

    /// <summary>Lets go of the tick source when the timer's owner is done with it.</summary>
    public void Destroy()
    {
        Unsubscribe();
    }

    private void Subscribe()
    {
        _timerTicker?.TimeTick += _timerTickerOnTimeTick;
    }

    private void Unsubscribe()
    {
        _timerTicker?.TimeTick -= _timerTickerOnTimeTick;
    }

    private void TimerTickerOnTimeTick(float seconds)
    {
        // A timer stopped by an earlier listener of the same tick still hears that tick once.
        if (!IsActive)
            return;

        LeftTime -= seconds;
        if (LeftTime <= 0)
        {
            Stop();
            Completed?.Invoke();
            return;
        }

        Tick?.Invoke(LeftTime);
    }
}
