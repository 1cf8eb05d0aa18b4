/*
 * Records whether one manager is bought, as filled by ManagerOffer.GetStateData.
 */
namespace Game.Purchasing.Data;

public struct ManagerOfferStateData
{
    public int Id;
    public bool IsPurchased;
}
