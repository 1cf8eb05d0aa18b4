/*
 * Lists the managers' saved states; null in a default value.
 */
namespace Game.Purchasing.Data;

public struct ManagerOfferSetStateData
{
    public List<ManagerOfferStateData>? Managers;
}
