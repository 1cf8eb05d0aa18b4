using Game.Purchasing.Data.Configs;
using Vesk.Purchased;

namespace Game.Purchasing.Offers;

/// <summary>One gem pack of the store; its set pays the reward when it is bought.</summary>
public class SingleOffer : IPurchase<SingleOffer>
{
    public event Action<SingleOffer>? Purchased;

    public SingleOffer(SingleOfferConfig config)
    {
        Config = config;
    }

    public SingleOfferConfig Config { get; }

    /// <summary>The pack was taken; the caller has had the advert watched.</summary>
    public void Purchase() => Purchased?.Invoke(this);
}
