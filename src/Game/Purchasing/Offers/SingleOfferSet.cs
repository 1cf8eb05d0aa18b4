/*
 * Builds the packs of one section and pays for them. The constructor makes an offer for each
 * config entry and listens to it; when Purchase raises the offer's event, OfferOnPurchased hands
 * the configured type and count to the reward service.
 */
using System.Collections;
using Engine.Diagnostics;
using Game.Purchasing.Data.Configs;
using Game.Purchasing.Reward;

namespace Game.Purchasing.Offers;

/// <summary>The gem packs of one store section, in the order of their configuration.</summary>
public class SingleOfferSet : IEnumerable<SingleOffer>
{
    private readonly RewardAccrual? _rewardAccrual;
    private readonly List<SingleOffer> _offers = [];

    public SingleOfferSet(SingleOfferSetConfig config)
    {
        Config = config;
        // Looked up once, so a service that appears after the set is built is not used.
        _rewardAccrual = RewardAccrual.Instance;
        foreach (var offerConfig in config.Offers ?? [])
        {
            // Empty entries take no index: a, null, b gives a Count of 2 with b at index 1.
            if (offerConfig == null)
                continue;

            var offer = new SingleOffer(offerConfig);
            offer.Purchased += OfferOnPurchased;
            _offers.Add(offer);
        }
    }

    public SingleOfferSetConfig Config { get; }

    public int Count => _offers.Count;

    public SingleOffer this[int index] => _offers[index];

    public IEnumerator<SingleOffer> GetEnumerator() => _offers.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// The subscription stays in place, so a pack can be taken repeatedly and pays each time.
    /// </summary>
    private void OfferOnPurchased(SingleOffer offer)
    {
        if (_rewardAccrual == null)
        {
            Log.Error($"Gem pack {offer.Config.Id} was taken but the scene has no reward service; nothing is paid.");
            return;
        }

        _rewardAccrual.Accrue(offer.Config.RewardType, offer.Config.Count);
    }
}
