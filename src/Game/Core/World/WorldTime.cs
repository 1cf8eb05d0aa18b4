using Engine.Clocks;
using Engine.Diagnostics;
using Game.Core.World.Data;
using Vesk.Common;
using Vesk.Common.Values;
using Vesk.Time.Timer;

namespace Game.Core.World;

/// <summary>
/// The game clock: a calendar date and time running 60 game seconds per second of play, so the
/// period income and the top bar follow its minutes and hours. It stands still while the game is paused.
/// </summary>
public class WorldTime : Singleton<WorldTime>, IValue<DateTime>
{
    private const double _gameSecondsPerSecond = 60;

    public event Action<DateTime>? ValueChanged;
    public event Action<int>? HourChanged;
    public event Action<int>? MinuteChanged;

    private DateTime _value;
    private int _minute;
    private int _hour;
    private double _lastTime;
    private readonly TimerTicker? _timerTicker;

    public WorldTime(long fileTime)
    {
        Instance = this;
        Value = ReadFileTime(fileTime);
        SetTime();
        _timerTicker = TimerTicker.Instance;
        Start();
    }

    public DateTime Value
    {
        get => _value;
        set
        {
            _value = value;
            ValueChanged?.Invoke(_value);
        }
    }

    public int Hour
    {
        get => _hour;
        private set
        {
            if (_hour == value)
                return;

            _hour = value;
            HourChanged?.Invoke(_hour);
        }
    }

    public int Minute
    {
        get => _minute;
        private set
        {
            if (_minute == value)
                return;

            _minute = value;
            MinuteChanged?.Invoke(_minute);
        }
    }

    /// <summary>Follows the tick source from now on; a second call adds a second, idle follower.</summary>
    public void Start()
    {
        _timerTicker?.Tick += TimerTickerOnTick;
        _lastTime = FrameClock.TimeSinceStart;
    }

    public void Stop()
    {
        _timerTicker?.Tick -= TimerTickerOnTick;
    }

    public void AddTime(float seconds)
    {
        // The calendar's end is where the clock stops rather than fails.
        var room = (DateTime.MaxValue - _value).TotalSeconds;
        Value = seconds < room ? _value.AddSeconds(seconds) : DateTime.MaxValue;
        SetTime();
    }

    public WorldTimeStateData GetStateData() => new() { Value = _value.ToFileTime() };

    private static DateTime ReadFileTime(long fileTime)
    {
        try
        {
            return DateTime.FromFileTime(fileTime);
        }
        catch (ArgumentOutOfRangeException)
        {
            Log.Error($"The saved game clock {fileTime} is no date; the clock starts from now.");
            return WallClock.Now;
        }
    }

    private void TimerTickerOnTick()
    {
        var time = FrameClock.TimeSinceStart;
        var elapsed = time - _lastTime;
        _lastTime = time;
        AddTime((float)(elapsed * _gameSecondsPerSecond));
    }

    private void SetTime()
    {
        Hour = _value.Hour;
        Minute = _value.Minute;
    }
}
