using System.Numerics;
using Engine.Clocks;
using Engine.Diagnostics;
using Game.Purchasing.Reward;

namespace Game.Purchasing.Bonuses;

/// <summary>
/// A sum worth 8 to 11 game hours of the hotel's profit, offered from time to time for an advert:
/// first two minutes after the start, then four minutes after a watch and two after a refusal.
/// </summary>
public class MoneyBonus
{
    private const double _pauseTimeSeconds = 240;
    private const double _canceledPauseTimeSeconds = 120;

    /// <summary>Raised after a watch and after a refusal.</summary>
    public event Action? Watched;

    public readonly Vector2 MultiplierMinutes = new(8, 11);

    private DateTime _nextSentenceTime;

    public MoneyBonus()
    {
        _nextSentenceTime = WallClock.Now.AddSeconds(_canceledPauseTimeSeconds);
    }

    public bool IsReady() => WallClock.Now >= _nextSentenceTime;

    public double GetReward()
    {
        var calculator = RewardAccrual.Instance?.MoneyProfitCalculator;
        if (calculator == null)
        {
            Log.Warning("The money bonus has no profit calculator to size it; it offers nothing.");
            return 0;
        }

        return calculator.Calculate(RandomSource.Range(MultiplierMinutes.X, MultiplierMinutes.Y));
    }

    public void OnWatched()
    {
        _nextSentenceTime = WallClock.Now.AddSeconds(_pauseTimeSeconds);
        Watched?.Invoke();
    }

    public void OnCanceled()
    {
        if (!IsReady())
            return;

        _nextSentenceTime = WallClock.Now.AddSeconds(_canceledPauseTimeSeconds);
        Watched?.Invoke();
    }
}
