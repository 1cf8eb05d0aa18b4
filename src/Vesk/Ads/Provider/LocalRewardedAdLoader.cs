/*
 * Hands each load to its provider, which answers through Succeed or Fail, usually a frame later
 * but at once when the provider is destroyed or inactive.
 */
namespace Vesk.Ads.Provider;

/// <summary>A loader of the local advert stand-in.</summary>
public sealed class LocalRewardedAdLoader : IRewardedAdLoader
{
    private readonly LocalAdProvider _provider;

    public LocalRewardedAdLoader(LocalAdProvider provider) => _provider = provider;

    public event Action<IRewardedAd>? Loaded;
    public event Action? FailedToLoad;

    public void Load(string adUnitId) => _provider.Load(this);

    internal void Succeed(IRewardedAd ad) => Loaded?.Invoke(ad);

    internal void Fail() => FailedToLoad?.Invoke();
}
