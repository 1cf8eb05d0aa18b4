/*
 * Turns the manager configs and the saved records into offers, and the bought ones into bonuses.
 * The constructor adds the offers in id order: one saved as bought applies its bonuses at once,
 * the others wait for their Purchased event, and both ways lead through ManagerOfferOnPurchased to
 * Apply. Profit bonuses gather in one booster group, which SubscribeBonus attaches to the guest
 * rooms, so a later purchase only has to add to that group. Offline hours go both to the reward
 * service and to a counter that the windows show.
 */
using Engine.Content;
using Engine.Diagnostics;
using Game.Core.Data;
using Game.Core.World;
using Game.Improved.Data;
using Game.Purchasing.Data;
using Game.Purchasing.Data.Configs;
using Game.Purchasing.Reward;
using Vesk;
using Vesk.Boosters.Common;
using Vesk.Boosters.Groups;
using Vesk.Common.Currency;
using Vesk.Common.Values;

namespace Game.Purchasing.Offers.Managers;

/// <summary>
/// Every manager of the store, keyed by id. Bought managers raise every guest room's period income
/// and the hours of offline earnings; neither effect is saved, so they are applied again at each start.
/// </summary>
public class ManagerOfferSet : ItemCollection<ManagerOffer>
{
    private readonly FoldingBoosterGroup _profitBonus = new();
    private readonly IntCurrency _offlineEarningsBonus = new(0);
    private readonly RewardAccrual? _rewardAccrual;
    /// <summary>
    /// Holds the same offers as _items, but in id order. Enumeration and the saved list follow it,
    /// and the windows count their price indexes along it.
    /// </summary>
    private readonly List<ManagerOffer> _ordered = [];
    private bool _isRewardAccrualMissingLogged;

    public ManagerOfferSet(List<ManagerOfferStateData>? saved)
    {
        _rewardAccrual = RewardAccrual.Instance;
        var configs = Resources.LoadAll<ManagerOfferConfig>(Patches.Managers);
        configs.Sort((left, right) => left.Id.CompareTo(right.Id));
        foreach (var config in configs)
            AddOffer(config, saved);

        SubscribeBonus();
    }

    /// <summary>1 plus the profit bonuses of the bought managers.</summary>
    public IValue<double> ProfitBonus => _profitBonus;

    /// <summary>The hours of offline earnings the bought managers add.</summary>
    public IValue<int> OfflineEarningsBonus => _offlineEarningsBonus;

    public override IEnumerator<ManagerOffer> GetEnumerator() => _ordered.GetEnumerator();

    public List<ManagerOfferStateData> GetStateData() =>
        SavedRecords.Collect(_ordered, static offer => offer.GetStateData());

    private void AddOffer(ManagerOfferConfig config, List<ManagerOfferStateData>? saved)
    {
        // Tested before the offer is made, so a repeated id neither applies its bonuses nor
        // subscribes, and the Add below cannot throw on it.
        if (_items.ContainsKey(config.Id))
        {
            Log.Error($"Manager id {config.Id} appears twice in {Patches.Managers}; the second one is left out.");
            return;
        }

        var isPurchased = SavedRecords.FindById(saved, config.Id, static record => record.Id).IsPurchased;
        var offer = new ManagerOffer(config.Id, isPurchased, config);
        // The handler is called directly for a manager already bought; its unsubscribing then
        // finds nothing to remove, which does no harm.
        if (offer.IsPurchased)
            ManagerOfferOnPurchased(offer);
        else
            offer.Purchased += ManagerOfferOnPurchased;

        _items.Add(config.Id, offer);
        _ordered.Add(offer);
    }

    private void SubscribeBonus()
    {
        var hotel = WorldState.Instance?.Hotel;
        if (hotel == null)
            return;

        foreach (var hotelRoom in hotel.HotelRooms)
        {
            // Rooms without a period profit metric are passed over. The others share the one group
            // object.
            if (hotelRoom.RoomState.Metrics.TryGetMetric(ImprovedBonusType.ProfitByPeriod, out var metric))
                metric!.Metric.BoosterGroup.Add(_profitBonus);
        }
    }

    private void ManagerOfferOnPurchased(ManagerOffer offer)
    {
        // Unsubscribes first, so the bonuses of an offer are applied once.
        offer.Purchased -= ManagerOfferOnPurchased;
        foreach (var bonus in offer.Config.Bonuses ?? [])
            Apply(offer, bonus);
    }

    private void Apply(ManagerOffer offer, ManagerBonusData bonus)
    {
        switch (bonus.RewardType)
        {
            case RewardType.OfflineEaringsTimeHours:
                // The negated comparison also refuses NaN, for which >= is false. The upper bound
                // keeps the cast to int in range; a value of 7.9 counts as 7 here and is cut the
                // same way by the reward service.
                if (!(bonus.BonusValue >= 0) || bonus.BonusValue > int.MaxValue)
                {
                    Log.Warning($"Manager {offer.Id} in {Patches.Managers} gives {bonus.BonusValue} offline hours; that bonus is left out.");
                    return;
                }

                AccrueOfflineHours(offer, bonus.BonusValue);
                _offlineEarningsBonus.Add((int)bonus.BonusValue);
                break;
            case RewardType.ManagerBonus:
                _profitBonus.Add(new Booster(bonus.BonusValue, true));
                break;
        }
    }

    private void AccrueOfflineHours(ManagerOffer offer, double hours)
    {
        if (_rewardAccrual != null)
        {
            _rewardAccrual.Accrue(RewardType.OfflineEaringsTimeHours, hours);
            return;
        }

        // Logged once per set, however many bought managers add hours. The caller still raises the
        // counter after this returns.
        if (_isRewardAccrualMissingLogged)
            return;

        _isRewardAccrualMissingLogged = true;
        Log.Error($"Manager {offer.Id} adds offline hours but the scene has no reward service; the store counts the hours but offline earnings do not get them.");
    }
}
