/*
 * Keeps one rewarded advert loaded and pays the latest asker. Init makes a loader from the current
 * provider and starts a load, and the loader's answer moves the state from Loading to Ready or
 * Error. Show plays a ready advert; once it is dismissed or fails to show, it is destroyed and
 * another is requested.
 */
using Engine;
using Engine.Diagnostics;
using Vesk.Ads.Provider;

namespace Vesk.Ads.Networks.YandexAds;

/// <summary>
/// One advert unit. A failed load is not retried by itself: it loads again when readiness or a show
/// is next asked for, so a unit with no adverts costs nothing while nobody wants one.
/// </summary>
public sealed class RewardYandexAds : Component
{
    private IRewardedAd? _rewardedAd;
    private IRewardedAdLoader? _rewardedAdLoader;
    private string _adUnitId = "";

    public TypeLoadingAds TypeLoadingAds { get; private set; } = TypeLoadingAds.Error;

    public Action? OnGiveReward { get; private set; }

    public string AdUnitId => _adUnitId;

    public void Init(string adUnitId)
    {
        _adUnitId = adUnitId;
        // On a repeated Init the old loader is unhooked first, so a late answer from it cannot
        // change this unit.
        if (_rewardedAdLoader != null)
        {
            _rewardedAdLoader.Loaded -= LoaderOnLoaded;
            _rewardedAdLoader.FailedToLoad -= LoaderOnFailedToLoad;
        }

        _rewardedAdLoader = RewardedAdProviders.Current?.CreateLoader();
        if (_rewardedAdLoader == null)
        {
            Log.Warning($"The advert unit at \"{Transform.Path}\" has no advert provider; it never has an advert.");
            return;
        }

        _rewardedAdLoader.Loaded += LoaderOnLoaded;
        _rewardedAdLoader.FailedToLoad += LoaderOnFailedToLoad;
        RequestRewardedAd();
    }

    public void RequestRewardedAd()
    {
        if (_rewardedAdLoader == null)
            return;

        // Loading is set before the call because a loader may answer at once: LocalAdProvider
        // fails an inactive load inside Load, and setting the state afterwards would overwrite
        // that Error.
        TypeLoadingAds = TypeLoadingAds.Loading;
        _rewardedAdLoader.Load(_adUnitId);
    }

    public bool IsReadyAds()
    {
        if (TypeLoadingAds == TypeLoadingAds.Error)
            RequestRewardedAd();
        return TypeLoadingAds == TypeLoadingAds.Ready;
    }

    public void Show(Action giveReward)
    {
        // The callback is stored even when nothing can be shown yet, and a later Show replaces it.
        OnGiveReward = giveReward;
        if (TypeLoadingAds == TypeLoadingAds.Ready && _rewardedAd != null)
            _rewardedAd.Show();
        else if (TypeLoadingAds == TypeLoadingAds.Error)
            RequestRewardedAd();
    }

    public void DestroyRewardedAd()
    {
        if (_rewardedAd == null)
            return;

        // Handlers come off before Destroy, so a discarded advert can no longer reach this unit.
        _rewardedAd.Clicked -= AdOnClicked;
        _rewardedAd.Shown -= AdOnShown;
        _rewardedAd.FailedToShow -= AdOnFailedToShow;
        _rewardedAd.Impression -= AdOnImpression;
        _rewardedAd.Dismissed -= AdOnDismissed;
        _rewardedAd.Rewarded -= AdOnRewarded;
        _rewardedAd.Destroy();
        _rewardedAd = null;
    }

    protected override void OnDestroyed() => DestroyRewardedAd();

    private void LoaderOnLoaded(IRewardedAd ad)
    {
        // The advert held so far is released before its field is overwritten.
        DestroyRewardedAd();
        _rewardedAd = ad;
        ad.Clicked += AdOnClicked;
        ad.Shown += AdOnShown;
        ad.FailedToShow += AdOnFailedToShow;
        ad.Impression += AdOnImpression;
        ad.Dismissed += AdOnDismissed;
        ad.Rewarded += AdOnRewarded;
        TypeLoadingAds = TypeLoadingAds.Ready;
    }

    private void LoaderOnFailedToLoad() => TypeLoadingAds = TypeLoadingAds.Error;

    private void AdOnDismissed()
    {
        // Destroying first empties the field, then the request moves the state off Ready, so the
        // spent advert is not offered again.
        DestroyRewardedAd();
        RequestRewardedAd();
    }

    private void AdOnFailedToShow()
    {
        Log.Info($"The advert of unit \"{_adUnitId}\" failed to show; loading another.");
        DestroyRewardedAd();
        RequestRewardedAd();
    }

    // The callback is spent with the reward, so a later dismissal or another show cannot pay twice.
    private void AdOnRewarded()
    {
        var reward = OnGiveReward;
        OnGiveReward = null;
        reward?.Invoke();
    }

    private void AdOnClicked()
    {
    }

    private void AdOnShown()
    {
    }

    private void AdOnImpression()
    {
    }
}
