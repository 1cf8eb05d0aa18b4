/*
 * Lists the managers in set order, with their totals. Init sets up the totals and makes a row for
 * each manager; each row handles its own sale, and the window only rebuilds its layout afterwards.
 */
using Engine;
using Engine.Diagnostics;
using Engine.Interface;
using Game.Core;
using Game.Core.World;
using Vesk.Common;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.Purchasing.UI.Windows.Managers;

/// <summary>Every manager, bought or not, above the totals of the bought ones; built once at start-up.</summary>
public sealed class ManagersWindow : Window, IThreadInitiation
{
    internal ManagersMetricsDisplay? _metricsDisplay;
    internal Template? _itemTemplate;
    internal Transform? _parentItems;
    internal int[]? _prices;

    public void Init()
    {
        var managers = GameInfo.Instance?.Purchases?.Managers;
        if (managers == null)
        {
            Log.Error($"The managers window on \"{Transform.Path}\" found no store; it lists no manager.");
            return;
        }

        // Comes before the template checks, so the totals are shown even when no row can be made.
        _metricsDisplay?.Init(managers);
        if (!ScenePart.IsSet(this, _itemTemplate, "row template", "it lists no manager") ||
            !ScenePart.IsSet(this, _parentItems, "container for the rows", "it lists no manager"))
            return;

        var index = 0;
        foreach (var offer in managers)
        {
            var item = _itemTemplate.Instantiate(_parentItems).GetComponent<ManagerItem>();
            if (item == null)
                return;
            // The index counts bought managers too, so a price belongs to a place in the set. With
            // prices 10 and 20, the third manager also costs 20.
            item.Init(offer, GameCurrency.Instance?.Gems, InGameStore.ManagerOfferItem.PriceAt(_prices, index++));
            item.Purchased += ItemOnPurchased;
        }
    }

    /// <summary>
    /// The row stays in the list, unlike in the store window; only its look has changed, hence the
    /// new layout.
    /// </summary>
    private void ItemOnPurchased(InGameStore.ManagerOfferItem item)
    {
        item.Purchased -= ItemOnPurchased;
        _parentItems?.SceneObject.GetComponent<LayoutGroup>()?.Rebuild();
    }
}
