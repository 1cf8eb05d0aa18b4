/*
 * Waits for Initializer.Initialized, then builds the queue and adds the offers in array order;
 * OfferQueue is null until then.
 */
using Engine;
using Vesk.Initialization;

namespace Game.Purchasing.Offers.Common;

/// <summary>Queues the scene's start-up offers once the ordered start-up has finished.</summary>
public sealed class StartingOfferCreator : Component
{
    internal OfferMaker?[] _queueOffers = [];

    private OfferQueue? _offerQueue;

    public OfferQueue? OfferQueue => _offerQueue;

    protected override void OnCreated() => Initializer.Initialized += InitializerOnInitialized;

    protected override void OnDestroyed() => Initializer.Initialized -= InitializerOnInitialized;

    private void InitializerOnInitialized()
    {
        Initializer.Initialized -= InitializerOnInitialized;
        _offerQueue = new OfferQueue();
        // Add opens the first offer that accepts straight away; earlier ones that decline are
        // dropped, and later ones wait.
        foreach (var offer in _queueOffers)
        {
            if (offer != null)
                _offerQueue.Add(offer);
        }
    }
}
