/*
 * Sets up a headless scene in which tests can drive the advert service through a scripted
 * provider. The constructor clears the global registry, installs the provider and then builds the
 * scene, and Dispose undoes this. Registry and provider are shared static state, so one world has
 * to be disposed before the next is made.
 */
using Engine;
using Engine.Headless;
using Vesk.Ads;
using Vesk.Ads.Networks;
using Vesk.Ads.Networks.YandexAds;
using Vesk.Ads.Provider;
using Vesk.Ads.UI;
using Vesk.Common;

namespace Vesk.Tests.Ads;

/// <summary>The advert service with one network of two units, a loading window and two watch controls.</summary>
internal sealed class AdvertWorld : IDisposable
{
    public AdvertWorld(IRewardedAdProvider provider, bool isTestMode = false)
    {
        SingletonRegistry.ForgetAll();
        // Installed before the scene is built, so that the units find it when they come to create
        // their loaders.
        RewardedAdProviders.Current = provider;
        Host = new HeadlessHost();
        Host.BuildScene(() =>
        {
            var loadingCanvas = new SceneObject("LoadingCanvas");
            // Starts hidden, so that the loading window counts as closed until a wait opens it.
            loadingCanvas.SetActive(false);
            Loading = new SceneObject("LoadingAds").AddComponent<LoadingAds>(l => l._canvas = loadingCanvas);
            var units = new SceneObject("Units");
            // Creation order matters: tests reach this unit's loader as Loaders[0] and the second
            // one's as Loaders[1].
            First = new SceneObject("First", units.Transform).AddComponent<RewardYandexAds>();
            Second = new SceneObject("Second", units.Transform).AddComponent<RewardYandexAds>();
            // Units and ids are matched by position, and the list order is also the order of
            // preference.
            var byPriority = units.AddComponent<RewardYandexAdsByPriority>(p => (p._rewardedAds, p._ids) = ([First, Second], ["unit-a", "unit-b"]));
            var network = units.AddComponent<YandexAds>(n => n._rewardedAds = byPriority);
            Service = new SceneObject("Advertisements").AddComponent<Advertisements>(a =>
                (a._loadingAds, a._isTestMode, a._adsNetworks) = (Loading, isTestMode, new List<AdsNetwork> { network }));
            Control = new SceneObject("Control").AddComponent<AdsButtonsState>();
            Other = new SceneObject("Other").AddComponent<AdsButtonsState>();
            // Each control writes its own name, so a test can see who was rewarded as well as how
            // often.
            Control.Watched += watched => Rewards.Add($"Control {watched}");
            Other.Watched += watched => Rewards.Add($"Other {watched}");
        });
    }

    public HeadlessHost Host { get; }

    public Advertisements Service { get; private set; } = null!;

    public LoadingAds Loading { get; private set; } = null!;

    public RewardYandexAds First { get; private set; } = null!;

    public RewardYandexAds Second { get; private set; } = null!;

    public AdsButtonsState Control { get; private set; } = null!;

    public AdsButtonsState Other { get; private set; } = null!;

    public List<string> Rewards { get; } = new();

    public bool IsLoadingOpen => Loading.IsOpen;

    public void Dispose()
    {
        // The host goes first, while the provider and the registry are still there for components
        // that use them as they shut down.
        Host.Dispose();
        RewardedAdProviders.Current = null;
        SingletonRegistry.ForgetAll();
    }
}
