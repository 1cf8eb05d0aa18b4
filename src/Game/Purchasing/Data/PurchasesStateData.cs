using Game.Purchasing.Bonuses.Data;

namespace Game.Purchasing.Data;

/// <summary>The store's part of the saved game: the double-money timer and which managers are bought.</summary>
public struct PurchasesStateData
{
    public AdsBonusesStateData AdsBonuses;
    public ManagerOfferSetStateData Managers;
}
