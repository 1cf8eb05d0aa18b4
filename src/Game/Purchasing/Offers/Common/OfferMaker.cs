using Engine;

namespace Game.Purchasing.Offers.Common;

/// <summary>An offer placed in the scene, listed in the start-up offers.</summary>
public abstract class OfferMaker : Component, IOfferMaker
{
    public abstract event Action? Closed;

    public abstract bool TryMakeOffer();

    public abstract void Open();
}
