/*
 * Carries the double-money timer's data into and out of TemporaryMoneyBonus.
 */
using Vesk.Time.Timer.Data;

namespace Game.Purchasing.Bonuses.Data;

public struct TemporaryMoneyBonusStateData
{
    public TimerData TimerData;
}
