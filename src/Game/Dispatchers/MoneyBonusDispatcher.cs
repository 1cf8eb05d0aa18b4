using Game.Core;
using Game.Improved.Data;

namespace Game.Dispatchers;

/// <summary>
/// Puts the double-money booster on the guest rooms' period income, the rooms' service profit and
/// the car parks' income; the per-guest profit of room content stays as it is.
/// </summary>
public sealed class MoneyBonusDispatcher : Dispatcher
{
    protected override void Distribute(GameInfo gameInfo)
    {
        var booster = gameInfo.Purchases.AdsBonuses.TemporaryMoneyBonus.MoneyBonus;
        var hotel = gameInfo.World.Hotel;
        foreach (var hotelRoom in hotel.HotelRooms)
        {
            if (hotelRoom.RoomState.Metrics.TryGetMetric(ImprovedBonusType.ProfitByPeriod, out var metric))
                metric!.Metric.BoosterGroup.Add(booster);
        }

        foreach (var room in hotel.Rooms)
        {
            if (room.Metrics.TryGetMetric(ImprovedBonusType.ServiceProfit, out var metric))
                metric!.Metric.BoosterGroup.Add(booster);
        }

        hotel.Parkings.ProfitPerHour.BoosterGroup.Add(booster);
    }
}
