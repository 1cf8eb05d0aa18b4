namespace Vesk.Ads.Provider;

/// <summary>One loaded rewarded advert; its notices come on the main thread.</summary>
public interface IRewardedAd
{
    event Action? Clicked;
    event Action? Shown;
    event Action? FailedToShow;
    event Action? Impression;
    event Action? Dismissed;
    event Action? Rewarded;

    void Show();

    void Destroy();
}
