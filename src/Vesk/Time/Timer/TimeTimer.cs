using Engine.Clocks;
using Vesk.Time.Timer.Data;

namespace Vesk.Time.Timer;

/// <summary>
/// A countdown to a moment of the real clock. It goes on while the game is paused or closed, so an
/// upgrade, a room opening or a cleaning is done on time even when the player was away. It reckons
/// in universal time, so a change of summer time neither stretches nor shortens a run.
/// </summary>
public sealed class TimeTimer : ITimer
{
    // A shift that lands this close to the calendar's ends stops there, so rounding cannot overstep them.
    private const long _calendarEdgeTicks = TimeSpan.TicksPerSecond;

    private static readonly long _latestFileTime = DateTime.MaxValue.ToFileTimeUtc();

    public event Action? Started;

    public event Action? Stopped;

    public event Action<double>? Tick;

    public bool IsActive { get; private set; }

    private DateTime _startTime;
    private DateTime _endTime;

    /// <summary>The seconds left as of the last tick; 0 when stopped.</summary>
    public double LeftTime { get; private set; }

    private readonly TimerTicker? _timerTicker;

    // Made once: a timer subscribes again at every start, and a method group would be a new delegate each time.
    private readonly Action _timerTickerOnTick;

    public TimeTimer()
    {
        _timerTicker = TimerTicker.Instance;
        _timerTickerOnTick = TimerTickerOnTick;
    }

    public TimeTimer(TimerData record) : this()
    {
        Add(record);
    }

    /// <summary>When the current run began, in local time.</summary>
    public DateTime StartTime => _startTime.ToLocalTime();

    /// <summary>When the current run ends, in local time.</summary>
    public DateTime EndTime => _endTime.ToLocalTime();

    public double TargetTime => (_endTime - _startTime).TotalSeconds;

    /// <summary>
    /// Picks up a saved run. A run whose end passed while the game was closed, or that was not
    /// running, leaves the timer as it was and says nothing; the owner compares the record's flag
    /// with <see cref="IsActive"/> when it must finish the run itself.
    /// </summary>
    public void Add(TimerData record)
    {
        var now = WallClock.UtcNow;
        var end = ReadFileTime(record.EndDate, now);
        if (now >= end || !record.IsActive)
            return;

        var wasActive = IsActive;
        _startTime = ReadFileTime(record.StartDate, now);
        _endTime = end;
        IsActive = true;
        if (!wasActive)
            Subscribe();
        Started?.Invoke();
        TimerTickerOnTick();
    }

    /// <summary>Starts a run of that many seconds, or lengthens the running one.</summary>
    public void Add(double seconds)
    {
        if (IsActive)
        {
            _endTime = Shift(_endTime, seconds);
        }
        else
        {
            IsActive = true;
            _startTime = WallClock.UtcNow;
            _endTime = Shift(WallClock.UtcNow, seconds);
            Subscribe();
            Started?.Invoke();
        }

        TimerTickerOnTick();
    }

    public double GetProgress() => TargetTime == 0 ? 1 : LeftTime / TargetTime;

    public void Stop()
    {
        if (!IsActive)
            return;

        IsActive = false;
        LeftTime = 0;
        Unsubscribe();
        Stopped?.Invoke();
    }

    public void Reduce(double seconds)
    {
        if (!IsActive)
            return;

        _endTime = Shift(_endTime, -seconds);
        TimerTickerOnTick();
    }

    /// <summary>
    /// The run as of now: it is saved as starting at the moment of the save, so a timer rebuilt
    /// from it measures its progress from there.
    /// </summary>
    public TimerData GetData() => new()
    {
        IsActive = IsActive,
        StartDate = WallClock.UtcNow.ToFileTimeUtc(),
        EndDate = Shift(WallClock.UtcNow, LeftTime).ToFileTimeUtc(),
    };

    /// <summary>Lets go of the tick source when the timer's owner is done with it.</summary>
    public void Destroy()
    {
        Unsubscribe();
    }

    // A date of 0, or one no calendar can hold, is read as the moment of reading.
    private static DateTime ReadFileTime(long fileTime, DateTime now) =>
        fileTime > 0 && fileTime <= _latestFileTime ? DateTime.FromFileTimeUtc(fileTime) : now;

    private static DateTime Shift(DateTime instant, double seconds)
    {
        if (double.IsNaN(seconds))
            return instant;

        var ticks = seconds * TimeSpan.TicksPerSecond;
        if (ticks >= DateTime.MaxValue.Ticks - instant.Ticks - _calendarEdgeTicks)
            return DateTime.SpecifyKind(DateTime.MaxValue, DateTimeKind.Utc);
        if (ticks <= DateTime.MinValue.Ticks - instant.Ticks + _calendarEdgeTicks)
            return DateTime.SpecifyKind(DateTime.MinValue, DateTimeKind.Utc);
        return instant.AddSeconds(seconds);
    }

    private void Subscribe()
    {
        _timerTicker?.Tick += _timerTickerOnTick;
    }

    private void Unsubscribe()
    {
        _timerTicker?.Tick -= _timerTickerOnTick;
    }

    private void TimerTickerOnTick()
    {
        // A timer stopped by an earlier listener of the same tick still hears that tick once.
        if (!IsActive)
            return;

        var now = WallClock.UtcNow;
        if (now >= _endTime)
        {
            Stop();
            return;
        }

        LeftTime = (_endTime - now).TotalSeconds;
        Tick?.Invoke(LeftTime);
    }
}
