using Game.Core;
using Game.Core.World;
using Game.Purchasing.Bonuses;

namespace Game.Purchasing.Reward.Profit;

/// <summary>
/// Money worth a number of game hours of the hotel's profit, as if every guest room were taken.
/// The double-money bonus does not double rewards, and a hotel earning nothing still pays 1 an hour.
/// </summary>
public class MoneyProfitCalculator : IProfitCalculator
{
    private const double _minimum = 1.0;

    private readonly GameInfo _gameInfo;
    private readonly TemporaryMoneyBonus _temporaryMoneyBonus;
    private readonly HotelState _building;

    public MoneyProfitCalculator(GameInfo gameInfo)
    {
        ArgumentNullException.ThrowIfNull(gameInfo);
        _gameInfo = gameInfo;
        _temporaryMoneyBonus = gameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus;
        _building = gameInfo.World.Hotel;
    }

    public double Calculate(double multiplier)
    {
        var value = _building.HotelRooms.ClearProfitPerHour.Value + _building.Parkings.ProfitPerHour.Value;
        var booster = _temporaryMoneyBonus.MoneyBonus;
        if (booster.IsActive && booster.Value != 0)
            value /= booster.Value;
        if (!(value >= _minimum))
            value = _minimum;
        return value * multiplier;
    }
}
