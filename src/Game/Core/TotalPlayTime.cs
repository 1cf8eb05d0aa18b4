using Engine.Clocks;

namespace Game.Core;

/// <summary>
/// Whole seconds played. Each reading adds the frame time since the previous one; the part of a
/// second left over waits for the next reading, so frequent saves do not lose play time. The count
/// stops at its top: turned negative it would read as a new game at the next start.
/// </summary>
public class TotalPlayTime
{
    private double _lastUpdateTime;

    public TotalPlayTime(long time)
    {
        Time = time;
    }

    public long Time { get; private set; }

    public long GetTime()
    {
        var whole = Math.Floor(FrameClock.TimeSinceStart - _lastUpdateTime);
        if (whole <= 0)
            return Time;

        var seconds = whole >= long.MaxValue ? long.MaxValue : (long)whole;
        Time = Time > long.MaxValue - seconds ? long.MaxValue : Time + seconds;
        _lastUpdateTime += whole;
        return Time;
    }
}
