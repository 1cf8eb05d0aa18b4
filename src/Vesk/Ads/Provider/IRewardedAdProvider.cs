namespace Vesk.Ads.Provider;

/// <summary>The rewarded-advert source the advert units load from.</summary>
public interface IRewardedAdProvider
{
    IRewardedAdLoader CreateLoader();
}
