/*
 * Drives the advert controls of the real hotel and checks what the advert card shows and what
 * AnalyticsService tracks. The first test opens the window of one control, clicks it, reads the
 * card and then watches the advert. The second clicks nothing: it walks the components of the
 * built scene and checks that the analytics hooks sit on the right controls with the right event
 * names.
 */
using Engine.Interface;
using Game.Purchasing.UI.Display;
using Game.Purchasing.UI.Windows;
using Game.Purchasing.UI.Windows.InGameStore;
using Game.Purchasing.UI.Windows.Managers;
using Game.Tests.Fixtures;
using Game.UI;
using Game.UI.Windows;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;
using Vesk.Analytics;
using Vesk.Purchased;

namespace Game.Tests.UI;

/// <summary>The stand-in advert card of the real hotel and the analytics hooks beside the controls that ask for it.</summary>
public sealed class AdvertCardTests
{
    /// <summary>
    /// The offline case doubles its money: 2 × 1230 is 2460, shown as 2.46K. A null name means the
    /// watch must track nothing.
    /// </summary>
    [Theory]
    [InlineData("offline earnings", "2× offline earnings: 2.46K", "ads_offline_earnings")]
    [InlineData("double money", "+20 min of double money", "ads_double_money")]
    [InlineData("gem pack", "+5 gems", null)]
    public void The_card_names_the_reward_of_the_control_that_asked_and_a_watch_is_tracked_under_the_controls_name(string control, string reward, string? tracked)
    {
        using var hotel = new HotelWindows();
        // The tracked events are static, so those of an earlier test are dropped before the first
        // click.
        AnalyticsService.Forget();
        switch (control)
        {
            case "offline earnings":
                var offline = HotelWindows.Find<OfflineEarningsWindow>();
                offline.Open(30, new OfflineReward { Money = 1230 });
                // Settling lets the window finish opening, so that the click lands on its button.
                hotel.Settle();
                hotel.Click(offline, "Advert");
                break;
            case "double money":
                hotel.Click(HotelWindows.Find<TemporaryMoneyBonusDisplay>().SceneObject);
                hotel.Settle();
                hotel.Click(HotelWindows.Find<TemporaryMoneyBonusWindow>(), "Advert");
                break;
            case "gem pack":
                var store = HotelWindows.Find<InGameStoreWindow>();
                store.Open();
                hotel.Settle();
                hotel.Click(HotelPlayer.All<SingleOfferItem>()[0], "Take");
                break;
        }

        var card = HotelWindows.Find<LocalAdCard>();
        // Taken before the advert is watched, while the card still shows the request.
        var shown = (card.IsShowing, card._reward!.SceneObject.GetComponent<Label>()!.Text);
        hotel.WatchAdvert();

        Assert.Equal((true, reward), shown);
        // Compares the whole list, so a second event for the same watch would fail as well.
        Assert.Equal(tracked == null ? [] : [tracked], AnalyticsService.Tracked);
    }

    [Fact]
    public void Every_advert_control_and_every_gem_pack_and_manager_on_sale_carries_its_analytics_hook()
    {
        using var hotel = new HotelWindows();

        var watchNames = new List<string>();
        foreach (var control in HotelPlayer.All<AdsButtonsState>())
        {
            // Fails on a missing hook and also on a doubled one, which would track a watch twice.
            var hook = Assert.Single(control.SceneObject.Components.OfType<AdsAnalytics>());
            Assert.Same(control, hook._adsWatching);
            watchNames.Add(hook._nameEvent);
        }

        var purchases = new List<(Type, string)>();
        foreach (var hook in HotelPlayer.All<PurchaseAnalytics>())
            purchases.Add((hook.SceneObject.GetComponent<IPurchase>()!.GetType(), hook._event));

        // Sorted first, so the order of the controls in the scene doesn't matter, but an added or
        // lost control does.
        Assert.Equal(["double_money", "money_bonus", "offline_earnings", "opening_time"], watchNames.Order());
        Assert.Equal(HotelPlayer.All<AdsPurchaseButton>().Count + HotelPlayer.All<ManagerOfferItem>().Count, purchases.Count);
        // The type of the purchase beside the hook decides which event name is right.
        Assert.All(purchases, purchase => Assert.Equal(purchase.Item1 == typeof(AdsPurchaseButton) ? "gems_pack" : "manager", purchase.Item2));
        // The fixed count keeps the two checks above from passing on a scene without managers.
        Assert.Equal(6, purchases.Count(purchase => purchase.Item2 == "manager"));
    }
}
