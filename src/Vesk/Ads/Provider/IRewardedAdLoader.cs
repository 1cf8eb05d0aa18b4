namespace Vesk.Ads.Provider;

/// <summary>Loads rewarded adverts of one unit; its notices come on the main thread.</summary>
public interface IRewardedAdLoader
{
    event Action<IRewardedAd>? Loaded;
    event Action? FailedToLoad;

    void Load(string adUnitId);
}
