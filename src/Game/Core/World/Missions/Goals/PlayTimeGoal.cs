using Game.Core.World.Missions.Data;
using Vesk.Time;
using Vesk.Time.Timer;

namespace Game.Core.World.Missions.Goals;

/// <summary>
/// Counts whole seconds of play from the mission's saved progress. It follows the game-time ticks,
/// so the time the game stands paused or closed does not count.
/// </summary>
public sealed class PlayTimeGoal : Goal
{
    private readonly TimerTicker? _timerTicker;
    private double _tick;

    public PlayTimeGoal(MissionConfig config, int progress) : base(config, config.TargetProgress)
    {
        _timerTicker = TimerTicker.Instance;
        _timerTicker?.TimeTick += TimerTickerOnTimeTick;
        Progress = progress;
    }

    public override string GetDescription() => Describe(TimeConvertor.ToString(TargetProgress, TimeFormat.TwoValuesWithText));

    public override string ProgressToString() => TimeConvertor.ToString(Progress, TimeFormat.TwoValuesWithText);

    private void TimerTickerOnTimeTick(float seconds)
    {
        _tick += seconds;
        var whole = (int)_tick;
        if (whole < 1)
            return;

        Progress += whole;
        _tick -= whole;
        if (Progress < TargetProgress)
            return;

        Progress = TargetProgress;
        _timerTicker!.TimeTick -= TimerTickerOnTimeTick;
    }
}
