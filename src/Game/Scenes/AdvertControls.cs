using Engine;
using Engine.Interface;
using Vesk.Ads;
using Vesk.Ads.UI;
using Vesk.Analytics;
using Vesk.Localization.Localized;
using Vesk.Purchased;

namespace Game.Scenes;

/// <summary>
/// The controls that ask for an advert, each naming its reward for the advert card, with the
/// analytics hook beside every control that watches or buys.
/// </summary>
internal static class AdvertControls
{
    public const string GemsPackEvent = "gems_pack";

    public static AdsButtonsState Watching(InterfaceRect rect, Button button, string rewardKey, string eventName, Localized? description = null)
    {
        var control = rect.SceneObject.AddComponent<AdsButtonsState>(a =>
            (a._firstButton, a._firstDescription, a._reward) = (button, description, new AdvertReward(rewardKey, "")));
        rect.SceneObject.AddComponent<AdsAnalytics>(a => (a._adsWatching, a._nameEvent) = (control, eventName));
        return control;
    }

    /// <summary>A gem pack taken for an advert.</summary>
    public static AdsPurchaseButton GemsPack(InterfaceRect rect, Button button) =>
        Tracked(rect.SceneObject.AddComponent<AdsPurchaseButton>(b => (b._button, b._reward) = (button, new AdvertReward("ads.reward.gems", ""))), GemsPackEvent);

    public static T Tracked<T>(T purchase, string eventName) where T : Component, IPurchase
    {
        purchase.SceneObject.AddComponent<PurchaseAnalytics>(a => a._event = eventName);
        return purchase;
    }
}
