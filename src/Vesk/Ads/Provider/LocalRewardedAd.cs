/*
 * Carries notices between the local card and the advert unit that subscribed. Show goes through
 * the provider to the card, which answers with the Raise methods and Finish.
 */
namespace Vesk.Ads.Provider;

/// <summary>One "advert" of the local stand-in: its card, once shown.</summary>
public sealed class LocalRewardedAd : IRewardedAd
{
    private readonly LocalAdProvider _provider;
    private bool _isDestroyed;

    public LocalRewardedAd(LocalAdProvider provider) => _provider = provider;

    public event Action? Clicked;
    public event Action? Shown;
    public event Action? FailedToShow;
    public event Action? Impression;
    public event Action? Dismissed;
    public event Action? Rewarded;

    public void Show()
    {
        if (_isDestroyed)
        {
            FailedToShow?.Invoke();
            return;
        }

        _provider.Show(this);
    }

    /// <summary>
    /// Only the flag is set; a card already open stays open, and a later Show reports failure.
    /// </summary>
    public void Destroy() => _isDestroyed = true;

    internal void RaiseShown()
    {
        Shown?.Invoke();
        Impression?.Invoke();
    }

    internal void RaiseFailedToShow() => FailedToShow?.Invoke();

    // A reward comes before the dismissal, as the advert units expect.
    internal void Finish(bool rewarded)
    {
        // RewardYandexAds drops its handlers on dismissal, so a reward raised after it would be
        // lost.
        if (rewarded)
            Rewarded?.Invoke();
        Dismissed?.Invoke();
    }

    internal void RaiseClicked() => Clicked?.Invoke();
}
