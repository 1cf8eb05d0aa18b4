/*
 * Fills the store window with manager rows and gem packs at start-up. CreateManagers makes a row
 * for each manager still for sale and listens for its purchase; ItemOnPurchased then removes the
 * row, and the manager section once no row is left. The layouts are rebuilt after each such
 * change.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Game.Core;
using Game.Core.World;
using Vesk.Common;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows.InGameStore;

/// <summary>
/// The store: the managers not bought at start-up, each leaving the list once bought (the section goes
/// with the last), and the gem packs in set order.
/// </summary>
public sealed class InGameStoreWindow : Window, IThreadInitiation
{
    internal SceneObject? _managersSection;
    internal Template? _managerTemplate;
    internal Transform? _managerParent;
    internal int[]? _prices;
    internal Template? _packTemplate;
    internal Transform? _packParent;
    internal Transform? _parentItems;

    /// <summary>
    /// Counts the manager rows on show, not the gem packs; at zero the section is destroyed.
    /// </summary>
    private int _countOffers;

    public int CountOffers => _countOffers;

    public void Init()
    {
        var purchases = GameInfo.Instance?.Purchases;
        if (purchases == null)
        {
            Log.Error($"The store window on \"{Transform.Path}\" found no store; it offers nothing.");
            return;
        }

        CreateManagers(purchases.Managers);
        // The manager rows exist by now, so a missing pack template or container costs only the
        // packs and the rebuild below.
        if (!ScenePart.IsSet(this, _packTemplate, "gem pack template", "it offers no gems") ||
            !ScenePart.IsSet(this, _packParent, "container for the gem packs", "it offers no gems"))
            return;
        foreach (var pack in purchases.Gems)
            _packTemplate.Instantiate(_packParent).GetComponent<SingleOfferItem>()?.Init(pack);
        Rebuild();
    }

    private void CreateManagers(Offers.Managers.ManagerOfferSet managers)
    {
        if (_managerTemplate != null && _managerParent != null)
        {
            var index = 0;
            foreach (var offer in managers)
            {
                // The index moves on before the bought ones are skipped, so each manager keeps his
                // own price. With prices 10, 20, 30 and the first manager bought, the second still
                // costs 20.
                var price = ManagerOfferItem.PriceAt(_prices, index++);
                if (offer.IsPurchased)
                    continue;
                var item = _managerTemplate.Instantiate(_managerParent).GetComponent<ManagerOfferItem>();
                // Leaves the loop rather than the method, so the check for an empty section still
                // runs.
                if (item == null)
                    break;
                item.Init(offer, GameCurrency.Instance?.Gems, price);
                item.Purchased += ItemOnPurchased;
                _countOffers++;
            }
        }

        // Zero when every manager is bought, and also when the template or the container is
        // missing.
        if (_countOffers == 0)
            DestroySection();
    }

    /// <summary>
    /// Runs whichever window the manager was bought in, since the row reports the offer's event and
    /// not only its own button.
    /// </summary>
    private void ItemOnPurchased(ManagerOfferItem item)
    {
        item.Purchased -= ItemOnPurchased;
        Destroy(item.SceneObject);
        _countOffers--;
        if (_countOffers == 0)
            DestroySection();
        Rebuild();
    }

    private void DestroySection()
    {
        if (_managersSection != null)
            Destroy(_managersSection);
    }

    private void Rebuild()
    {
        // Either container may be unset or have no layout group; it is then passed over.
        _managerParent?.SceneObject.GetComponent<LayoutGroup>()?.Rebuild();
        _parentItems?.SceneObject.GetComponent<LayoutGroup>()?.Rebuild();
    }
}
