/*
 * Builds the store's three parts from the saved state and collects that state again for saving.
 * Adverts and managers are restored from their records, while the gem packs come from
 * configuration alone and so have no part in GetStateData.
 */
using Engine.Content;
using Engine.Diagnostics;
using Game.Purchasing.Bonuses;
using Game.Purchasing.Data;
using Game.Purchasing.Data.Configs;
using Game.Purchasing.Offers;
using Game.Purchasing.Offers.Managers;

namespace Game.Purchasing;

/// <summary>The store's part of the game: advert bonuses, gem packs and managers.</summary>
public class Purchases
{
    public const string GemsConfigPath = Patches.Gems + nameof(SingleOfferSetConfig);

    public readonly AdsBonuses AdsBonuses;
    public readonly SingleOfferSet Gems;
    public readonly ManagerOfferSet Managers;

    public Purchases(PurchasesStateData data)
    {
        AdsBonuses = new AdsBonuses(data.AdsBonuses);
        Gems = new SingleOfferSet(LoadGems());
        // Building this set already applies the bonuses of the managers saved as bought.
        Managers = new ManagerOfferSet(data.Managers.Managers);
    }

    public PurchasesStateData GetStateData() => new()
    {
        AdsBonuses = AdsBonuses.GetStateData(),
        Managers = new ManagerOfferSetStateData { Managers = Managers.GetStateData() },
    };

    private static SingleOfferSetConfig LoadGems()
    {
        var config = Resources.Load<SingleOfferSetConfig>(GemsConfigPath);
        if (config != null)
            return config;

        Log.Error($"The gem packs \"{GemsConfigPath}\" are missing or do not parse; the store offers none.");
        // An empty config instead of null lets SingleOfferSet be built as usual, with no packs in
        // it.
        return new SingleOfferSetConfig();
    }
}
