/*
 * Checks which gem pack is offered when a payment fails, first in the selector alone and then
 * through the real window. A failed spend opens the window with a pack that covers the shortfall,
 * and only an advert watched to the end pays it out.
 */
using Game.Purchasing.Data.Configs;
using Game.Purchasing.Offers;
using Game.Purchasing.UI;
using Game.Purchasing.UI.Windows;
using Game.Tests.Fixtures;
using Vesk.UI.Windows;

namespace Game.Tests.Purchasing;

public sealed class NotEnoughGemsTests
{
    /// <summary>
    /// Order decides, not size: for a shortfall of 50, the set 500, 100 yields 500. A pack equal to
    /// the shortfall is enough, and null means that no pack covers it.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 500, 1200 }, 101, 500)]
    [InlineData(new[] { 100, 500, 1200 }, 100, 100)]
    [InlineData(new[] { 100, 500, 1200 }, 1500, null)]
    [InlineData(new[] { 500, 100 }, 50, 500)]
    [InlineData(new int[0], 1, null)]
    public void A_shortfall_is_covered_by_the_first_pack_in_set_order_that_is_big_enough(int[] packs, int shortfall, int? offered)
    {
        var offers = new List<SingleOffer>();
        foreach (var count in packs)
            offers.Add(new SingleOffer(new SingleOfferConfig { Count = count }));

        Assert.Equal(offered, NotEnoughGemsSelector.Cover(offers, shortfall)?.Config.Count);
    }

    [Fact]
    public void A_failed_gems_payment_offers_the_covering_pack_and_watching_its_advert_grants_the_gems_and_closes_the_window()
    {
        using var hotel = new HotelWindows();
        var window = HotelWindows.Find<NotEnoughGemsWindow>();
        var gems = hotel.World.Currency.Gems;
        gems.Add(3);

        // Having 3 gems of 20 leaves 17 missing. Packs of 5 and 15 fall short, so the pack of 40
        // is offered.
        Assert.False(gems.TrySpend(20));
        hotel.Settle();
        var shown = (window.State, window.Offer?.Config.Count, HotelWindows.Text(window, "Reward"));
        hotel.Click(window, "Take");
        hotel.Click(HotelWindows.Find<Vesk.Ads.Provider.LocalAdCard>()._skipButton!.SceneObject);
        hotel.Settle();
        // Values are copied at each stage, because the later clicks change both the window and the
        // balance.
        var afterSkipping = (window.State, gems.Value);
        hotel.Click(window, "Take");
        hotel.WatchAdvert();
        hotel.Settle();
        var afterTaking = (window.State, gems.Value);
        // The shortfall is now 957, more than any pack holds, so the window must stay closed.
        Assert.False(gems.TrySpend(1000));
        hotel.Settle();

        Assert.Equal((StateWindow.Open, (int?)40, "40 gems"), shown);
        Assert.Equal((StateWindow.Open, 3), afterSkipping);
        Assert.Equal((StateWindow.Close, 43), afterTaking);
        Assert.Equal(StateWindow.Close, window.State);
    }
}
