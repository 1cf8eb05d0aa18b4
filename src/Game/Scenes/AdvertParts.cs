using Game.UI;
using Game.UI.Windows;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;

namespace Game.Scenes;

/// <summary>What the advert screens hand to the start-up and the tests.</summary>
internal sealed record AdvertParts(OfflineEarningsWindow OfflineWindow, OfflineEarningsOffer Offer, LoadingAds Loading, LocalAdCard Card);
