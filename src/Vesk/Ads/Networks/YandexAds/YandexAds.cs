/*
 * Joins a priority list of advert units to the AdsNetwork contract by forwarding each call to it.
 * Without a list, Init logs a warning and both the readiness check and the show answer false.
 */
using Engine.Diagnostics;

namespace Vesk.Ads.Networks.YandexAds;

/// <summary>The network of advert units kept in a priority list.</summary>
public sealed class YandexAds : AdsNetwork
{
    internal RewardYandexAdsByPriority? _rewardedAds;

    public override void Init(bool isTestMode)
    {
        if (_rewardedAds == null)
        {
            Log.Warning($"The advert network at \"{Transform.Path}\" has no advert units; it never has an advert.");
            return;
        }

        _rewardedAds.Init(isTestMode);
    }

    public override bool IsReadyRewardAds() => _rewardedAds != null && _rewardedAds.IsReadyAds();

    public override bool ShowRewardAds(Action callback) => _rewardedAds != null && _rewardedAds.Show(callback);
}
