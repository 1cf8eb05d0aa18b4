using Engine;

namespace Vesk.Ads.Networks;

/// <summary>One advert network the service asks, in priority order.</summary>
public abstract class AdsNetwork : Component
{
    public abstract void Init(bool isTestMode);

    public abstract bool IsReadyRewardAds();

    /// <summary>True when one of its units took the request.</summary>
    public abstract bool ShowRewardAds(Action callback);
}
