/*
 * Builds the advert windows and services in code and returns the pieces that other code needs.
 * Build reads the settings and makes the three windows first, then puts the provider, network,
 * advert service and offline offer on one services object, handing each the parts made before it.
 * The offline window goes on the canvas from WindowKit, while the loading window and the card
 * share a separate canvas with its own sort order. The private methods lay out the controls and
 * pass them to the window components, so a control that is moved or renamed has to be followed
 * through to those assignments.
 */
using System.Numerics;
using Engine;
using Engine.Interface;
using Game.Analytics;
using Game.Purchasing.Offers.Common;
using Game.UI;
using Game.UI.Windows;
using Vesk.Ads;
using Vesk.Ads.Networks;
using Vesk.Ads.Networks.YandexAds;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;
using Vesk.Purchased;

namespace Game.Scenes;

/// <summary>
/// The advert service with its stand-in source, the loading window and the advert card over
/// everything, and the offline-earnings window that the start-up offer queue opens.
/// </summary>
internal static class AdvertScreens
{
    public const string SettingsPath = "Settings/Adverts";
    public const int OfflineGemsPrice = 10;

    private const int CanvasSortOrder = 20;
    /// <summary>
    /// Used twice, as the pattern first put on the reward line and as the key handed to the card,
    /// so both start from the same text.
    /// </summary>
    private const string AnyRewardKey = "ads.reward.any";
    private static readonly Vector2 OfflineSize = new(900f, 640f);
    private static readonly Vector2 CardSize = new(820f, 560f);
    /// <summary>
    /// The width left between the side paddings. The 900 repeats OfflineSize.X, which a constant
    /// expression cannot read, so the two must change together.
    /// </summary>
    private const float Inner = 900f - (2f * WindowKit.Padding);

    public static AdvertParts Build()
    {
        var settings = AdvertSettings.FromResource(SettingsPath);
        var canvas = new SceneObject("Advert Canvas").AddComponent<Canvas>(c => c.SortOrder = CanvasSortOrder).Transform;
        var offline = OfflineWindow(WindowKit.Canvas().Transform);
        var loading = LoadingWindow(canvas);
        var card = Card(canvas);

        var services = new SceneObject("Advertisements");
        services.AddComponent<LocalAdProvider>(provider => (provider._card, provider._areAdvertsOff) = (card, settings.AreAdvertsOff));
        var ids = settings.UnitIds ?? [];
        // At least one unit is made even when no ids are configured: 0 ids give 1 unit, 3 ids give
        // 3.
        var units = new RewardYandexAds[Math.Max(ids.Length, 1)];
        for (var i = 0; i < units.Length; i++)
            units[i] = new SceneObject("Unit " + (i + 1), services.Transform).AddComponent<RewardYandexAds>();
        var byPriority = services.AddComponent<RewardYandexAdsByPriority>(p =>
        {
            p._rewardedAds = units;
            p._ids = ids;
            // When the settings name no test id, the component keeps the value it already has.
            p._testId = settings.TestUnitId ?? p._testId;
        });
        var network = services.AddComponent<YandexAds>(n => n._rewardedAds = byPriority);
        services.AddComponent<Advertisements>(a => (a._loadingAds, a._isTestMode, a._adsNetworks) = (loading, settings.IsTestMode, new List<AdsNetwork> { network }));

        // The window is passed to both the offer and the analytics, so the two work with the same
        // instance that AdvertParts returns.
        var offer = services.AddComponent<OfflineEarningsOffer>(o => o._offlineEarningsWindow = offline);
        services.AddComponent<StartingOfferCreator>(c => c._queueOffers = [offer]);
        services.AddComponent<OfflineEarningsAnalytics>(a => a._offlineEarningsWindow = offline);
        return new AdvertParts(offline, offer, loading, card);
    }

    private static LoadingAds LoadingWindow(Transform canvas)
    {
        var root = InterfaceElements.Stretched("LoadingAds", canvas);
        InterfaceElements.Panel(InterfaceElements.Stretched("Dim", root.Transform), Palette.Shadow with { A = 0.6f });
        var panel = WindowKit.CentrePanel(root, new Vector2(640f, 260f));
        var close = WindowKit.CloseButton(panel);
        // The text width is worked out from 640, the panel width given above, so resizing the
        // panel means changing this row as well.
        WindowKit.Key(WindowKit.Row("Text", panel.Transform, WindowKit.Padding, 90f, 640f - (2f * WindowKit.Padding), 80f), "ads.loading", 34f, Palette.Cream, HorizontalAlignment.Center);
        root.SceneObject.SetActive(false);
        // The component sits on an object of its own, so hiding the root it controls does not make
        // the component itself inactive.
        return new SceneObject("Loading Ads").AddComponent<LoadingAds>(l => (l._canvas, l._closeButton) = (root.SceneObject, close));
    }

    private static LocalAdCard Card(Transform canvas)
    {
        var root = InterfaceElements.Stretched("AdvertCard", canvas);
        InterfaceElements.Panel(InterfaceElements.Stretched("Dim", root.Transform), Palette.Shadow with { A = 0.85f });
        var panel = WindowKit.CentrePanel(root, CardSize);
        var inner = CardSize.X - (2f * WindowKit.Padding);
        WindowKit.Key(WindowKit.Row("Title", panel.Transform, WindowKit.Padding, 36f, inner, 60f), "ads.card.title", 44f, Palette.Cream, HorizontalAlignment.Center);
        WindowKit.Key(WindowKit.Row("Text", panel.Transform, WindowKit.Padding, 110f, inner, 90f), "ads.card.text", 28f, Palette.Sky, HorizontalAlignment.Center, wraps: true);
        var reward = WindowKit.Pattern(WindowKit.Row("Reward", panel.Transform, WindowKit.Padding, 210f, inner, 90f), AnyRewardKey, 36f, Palette.Brass, HorizontalAlignment.Center, wraps: true);
        var countdown = WindowKit.Text(WindowKit.Row("Countdown", panel.Transform, WindowKit.Padding, 320f, inner, 60f), 48f, Palette.Volt, HorizontalAlignment.Center);
        var skip = WindowKit.TextButton(WindowKit.Row("Skip", panel.Transform, WindowKit.Padding, 420f, 340f, 90f), "ads.card.skip", Palette.Chip);
        // Placed from the right edge: 820 less the padding less the button's own width of 340,
        // which gives it the same side margin as the skip button.
        var collect = WindowKit.TextButton(WindowKit.Row("Collect", panel.Transform, CardSize.X - WindowKit.Padding - 340f, 420f, 340f, 90f), "ads.card.collect", Palette.Leaf);
        root.SceneObject.SetActive(false);
        // As with the loading window, the component is kept off the root that has just been
        // hidden, and it receives that root as its canvas.
        return new SceneObject("Advert Card").AddComponent<LocalAdCard>(c =>
            (c._canvas, c._reward, c._anyRewardKey, c._countdown, c._skipButton, c._collectButton) = (root.SceneObject, reward, AnyRewardKey, countdown, skip, collect));
    }

    private static OfflineEarningsWindow OfflineWindow(Transform canvas)
    {
        var root = WindowKit.Root(canvas, "OfflineEarningsWindow", dimsField: true);
        var panel = WindowKit.CentrePanel(root, OfflineSize);
        var close = WindowKit.CloseButton(panel);
        var x = WindowKit.Padding;
        WindowKit.Key(WindowKit.Row("Title", panel.Transform, x, 36f, Inner, 60f), "offline.title", 44f, Palette.Cream, HorizontalAlignment.Center);
        WindowKit.Key(WindowKit.Row("Away", panel.Transform, x, 110f, Inner, 44f), "offline.away", 28f, Palette.Sky, HorizontalAlignment.Center);
        var time = WindowKit.Text(WindowKit.Row("Time", panel.Transform, x, 156f, Inner, 56f), 40f, Palette.Cream, HorizontalAlignment.Center);
        var bar = WorldBarBuilder.Bar(WindowKit.Row("Bar Holder", panel.Transform, x, 222f, Inner, 28f).Transform, "Bar", new Vector2(Inner, 28f), Palette.Brass);
        var maximum = WindowKit.Pattern(WindowKit.Row("Maximum", panel.Transform, x, 258f, Inner, 40f), "offline.maximum", 26f, Palette.Sky, HorizontalAlignment.Center);
        WindowKit.Icon(panel.Transform, "Coin", 300f, 324f, 56f, GameIcons.Coin, Palette.Brass);
        var money = WindowKit.Text(WindowKit.Row("Money", panel.Transform, 370f, 320f, 400f, 64f), 48f, Palette.Cream);

        // Three equal buttons and two gaps of 20 fill the inner width, hence the 40. The left
        // edges follow at x, x + buttonWidth + 20 and x + 2 * (buttonWidth + 20).
        var buttonWidth = (Inner - 40f) / 3f;
        var take = WindowKit.TextButton(WindowKit.Row("Take", panel.Transform, x, 450f, buttonWidth, 100f), "offline.take", Palette.Chip);
        var advertRect = WindowKit.Row("Advert", panel.Transform, x + buttonWidth + 20f, 450f, buttonWidth, 100f);
        var advertButton = WindowKit.TextButton(advertRect, "offline.advert", Palette.Leaf);
        // The watching control and its analytics are added to the same object as the button, so
        // the row, button and control stay together.
        var advert = AdvertControls.Watching(advertRect, advertButton, "ads.reward.offline", "offline_earnings");
        var gems = GemsButton(WindowKit.Row("Gems", panel.Transform, x + (2f * (buttonWidth + 20f)), 450f, buttonWidth, 100f));

        return root.SceneObject.AddComponent<OfflineEarningsWindow>(w =>
        {
            // The take button is handed over as a close button beside the corner one, so it needs
            // no field of its own in the window.
            w._closeButtons = [close, take];
            w._moneyDisplay = money;
            w._currentTime = time;
            w._maximumTime = maximum;
            w._progressBar = bar;
            w._adsWatching = advert;
            w._buyButton = gems;
            // The price is given to the window, while GemsButton only creates the text that can
            // show it and puts no number there.
            w._price = OfflineGemsPrice;
        });
    }

    // Triple earnings for gems: the gem icon, the price, and the multiplier under it.
    private static IntBuyButton GemsButton(InterfaceRect rect)
    {
        // Half the row's own height is passed instead of a fixed number, so the value follows if
        // the row is resized; a height of 100 gives 50.
        var image = InterfaceElements.Panel(rect, Palette.Rose, rect.SizeDelta.Y / 2f);
        WindowKit.Icon(rect.Transform, "Gem", 24f, 30f, 40f, GameIcons.Gem, Palette.Cream);
        // The text starts at 70, clear of the gem that takes up 24 to 64, and the 90 taken off the
        // width leaves 20 free on the right.
        var price = WindowKit.Text(WindowKit.Row("Price", rect.Transform, 70f, 8f, rect.SizeDelta.X - 90f, 50f), 32f, Palette.Cream, HorizontalAlignment.Center);
        WindowKit.Key(WindowKit.Row("Text", rect.Transform, 70f, 52f, rect.SizeDelta.X - 90f, 40f), "offline.gems", 24f, Palette.Cream, HorizontalAlignment.Center);
        var button = rect.SceneObject.AddComponent<Button>(b => b.TargetImage = image);
        return rect.SceneObject.AddComponent<IntBuyButton>(b => (b._button, b._priceTmp) = (button, price));
    }
}
