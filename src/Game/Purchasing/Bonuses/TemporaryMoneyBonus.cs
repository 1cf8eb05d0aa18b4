using Game.Purchasing.Bonuses.Data;
using Vesk.Boosters.Common;
using Vesk.Time.Timer;

namespace Game.Purchasing.Bonuses;

/// <summary>
/// Double money while a wall-clock timer runs; each advert adds 20 minutes. The timer is saved, so
/// it runs on while the game is closed.
/// </summary>
public class TemporaryMoneyBonus
{
    public const double BonusTime = 1200;

    public readonly TimeTimer Timer;
    public readonly IBooster MoneyBonus;

    public TemporaryMoneyBonus(TemporaryMoneyBonusStateData data)
    {
        Timer = new TimeTimer();
        MoneyBonus = new Booster(2, false);
        Timer.Add(data.TimerData);
        Timer.Started += TimerOnStarted;
        Timer.Stopped += TimerOnStopped;
        if (Timer.IsActive)
            MoneyBonus.SetActive(true);
    }

    public void Activate() => Activate(BonusTime);

    /// <summary>Lengthens a running bonus, or starts one that lasts the given seconds.</summary>
    public void Activate(double seconds) => Timer.Add(seconds);

    public TemporaryMoneyBonusStateData GetStateData() => new() { TimerData = Timer.GetData() };

    private void TimerOnStarted() => MoneyBonus.SetActive(true);

    private void TimerOnStopped() => MoneyBonus.SetActive(false);
}
