/*
 * Checks the two windows that sell managers, the store and the managers window, against the same
 * purchase state. A purchase in one must show in the other: the store drops the bought manager's
 * row, while the managers window keeps it, marked as hired. Clicks and openings are followed by a
 * settle before anything is read, and rows are found by searching the window's object tree.
 */
using Engine;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.Managers;
using Game.Scenes;
using Game.Tests.Fixtures;
using Vesk.UI.Windows;

namespace Game.Tests.Purchasing;

public sealed class StoreWindowsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_manager_bought_from_either_window_is_paid_once_and_every_row_showing_him_updates(bool fromStore)
    {
        using var hotel = new HotelWindows();
        var store = HotelWindows.Find<InGameStoreWindow>();
        var managers = HotelWindows.Find<ManagersWindow>();
        var gems = hotel.World.Currency.Gems;
        gems.Add(500);
        var offer = hotel.Game.GameInfo.Purchases.Managers.GetItem(1)!;
        Window window = fromStore ? store : managers;
        Window other = fromStore ? managers : store;

        window.Open();
        hotel.Settle();
        // Searching for the base row type works for both windows, since the managers window's row
        // type derives from it.
        hotel.Click(Rows<ManagerOfferItem>(window, 1)[0], "Buy");
        hotel.Settle();
        window.Close();
        other.Open();
        hotel.Settle();
        var otherRows = Rows<ManagerOfferItem>(other, 1);
        // The store no longer has a row for him, so there is nothing to click. The managers window
        // still has one, and clicking its disabled button must not charge again.
        if (otherRows.Count > 0)
            hotel.Click(otherRows[0], "Buy");
        hotel.Settle();

        Assert.True(offer.IsPurchased);
        // The price is taken off once, whichever window sold him and despite the second click.
        Assert.Equal(500 - StoreScreensBuilder.ManagerPrices[0], gems.Value);
        Assert.Empty(Rows<ManagerOfferItem>(store, 1));
        Assert.Equal(2, store.CountOffers);
        var row = Rows<ManagerItem>(managers, 1)[0];
        Assert.True(row._purchasedSwitch!.IsOn);
        Assert.False(row._purchaseButton!.Enabled);
        // The expected percentage is formatted with the current culture, because the spacing and
        // sign of a percentage differ between cultures.
        Assert.Equal(($"Income bonus: {0.1.ToString("P0", System.Globalization.CultureInfo.CurrentCulture)}", "Offline hours: +1"), (HotelWindows.Text(managers, "Profit"), HotelWindows.Text(managers, "Hours")));
    }

    [Fact]
    public void A_manager_the_player_cannot_afford_offers_gems_and_stays_for_hire()
    {
        // No gems are added here, so the purchase fails at payment: the manager stays unbought and
        // the window offering gems opens.
        using var hotel = new HotelWindows();
        var store = HotelWindows.Find<InGameStoreWindow>();
        store.Open();
        hotel.Settle();

        hotel.Click(Rows<ManagerOfferItem>(store, 1)[0], "Buy");
        hotel.Settle();

        Assert.False(hotel.Game.GameInfo.Purchases.Managers.GetItem(1)!.IsPurchased);
        Assert.Equal(StateWindow.Open, HotelWindows.Find<Game.Purchasing.UI.Windows.NotEnoughGemsWindow>().State);
    }

    [Fact]
    public void With_every_manager_bought_the_store_has_no_managers_section_and_the_managers_window_shows_them_hired()
    {
        // The managers are bought in the set-up callback, so the windows are first examined with
        // nothing left to sell.
        using var hotel = new HotelWindows(_ =>
        {
            foreach (var manager in Game.Core.GameInfo.Instance!.Purchases.Managers)
                manager.Purchase();
        });
        var store = HotelWindows.Find<InGameStoreWindow>();
        var managers = HotelWindows.Find<ManagersWindow>();
        managers.Open();
        hotel.Settle();

        Assert.Null(Find(store.Transform, "Managers"));
        var rows = Rows<ManagerItem>(managers, null);
        Assert.Equal(3, rows.Count);
        Assert.All(rows, row => Assert.True(row._purchasedSwitch!.IsOn && !row._purchaseButton!.Enabled));
    }

    /// <summary>
    /// Returns matches in tree order. A null id takes every row of the type, otherwise only rows
    /// whose offer has that id.
    /// </summary>
    private static List<T> Rows<T>(Component window, int? managerId) where T : ManagerOfferItem
    {
        var rows = new List<T>();
        Collect(window.Transform, managerId, rows);
        return rows;
    }

    private static void Collect<T>(Transform parent, int? managerId, List<T> rows) where T : ManagerOfferItem
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.GetComponent<T>() is { } row && (managerId == null || row.Offer?.Id == managerId))
                rows.Add(row);
            // The search goes on below a match too, and the starting object itself is never
            // tested.
            Collect(child, managerId, rows);
        }
    }

    /// <summary>
    /// Depth-first search by exact name; null means no descendant has it, which the test uses to
    /// prove the section is absent.
    /// </summary>
    private static Transform? Find(Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            if (child.SceneObject.Name == name)
                return child;
            var found = Find(child, name);
            if (found != null)
                return found;
        }

        return null;
    }
}
