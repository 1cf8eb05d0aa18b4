using Game.Purchasing.Data;
using Game.Purchasing.Data.Configs;
using Vesk.Purchased;

namespace Game.Purchasing.Offers.Managers;

/// <summary>A manager of the store: once bought, bought for good.</summary>
public class ManagerOffer : IPurchase<ManagerOffer>
{
    public event Action<ManagerOffer>? Purchased;

    public ManagerOffer(int id, bool isPurchased, ManagerOfferConfig config)
    {
        Id = id;
        IsPurchased = isPurchased;
        Config = config;
    }

    public int Id { get; }

    public bool IsPurchased { get; private set; }

    public ManagerOfferConfig Config { get; }

    /// <summary>Hires the manager; the caller has paid. A manager already hired stays as he is.</summary>
    public void Purchase()
    {
        if (IsPurchased)
            return;

        IsPurchased = true;
        Purchased?.Invoke(this);
    }

    public ManagerOfferStateData GetStateData() => new() { Id = Id, IsPurchased = IsPurchased };
}
