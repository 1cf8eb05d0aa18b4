namespace Vesk.Ads.Provider;

/// <summary>Where advert units find their provider; the scene sets the local stand-in, tests a scripted one.</summary>
public static class RewardedAdProviders
{
    public static IRewardedAdProvider? Current { get; set; }
}
