namespace Game.Purchasing.Offers.Common;

/// <summary>An offer the queue can show; <see cref="Closed"/> comes when it is over, shown or not.</summary>
public interface IOfferMaker
{
    event Action? Closed;

    /// <summary>False when there is nothing to offer now.</summary>
    bool TryMakeOffer();

    void Open();
}
