/*
 * Stands in for an advert network and moves when a test tells it to. Load merely notes the
 * request, Answer turns it into a new Ad or a failure, and Show puts that ad into Showing until it
 * is destroyed.
 */
using Vesk.Ads.Provider;

namespace Vesk.Tests.Ads;

/// <summary>An advert source whose answers the test decides: loads wait until answered, shows until finished.</summary>
internal sealed class ScriptedAdProvider : IRewardedAdProvider
{
    public List<Loader> Loaders { get; } = new();

    public List<string> Requests { get; } = new();

    public Ad? Showing { get; private set; }

    public IRewardedAdLoader CreateLoader()
    {
        var loader = new Loader(this);
        // Kept in creation order, which is how tests pick a unit's loader by index.
        Loaders.Add(loader);
        return loader;
    }

    internal sealed class Loader(ScriptedAdProvider provider) : IRewardedAdLoader
    {
        public event Action<IRewardedAd>? Loaded;
        public event Action? FailedToLoad;

        public string? Pending { get; private set; }

        public void Load(string adUnitId)
        {
            provider.Requests.Add(adUnitId);
            Pending = adUnitId;
        }

        public void Answer(bool loaded)
        {
            // Cleared before the events are raised, because a handler may call Load again at once,
            // and clearing afterwards would wipe the new request.
            Pending = null;
            if (loaded)
                Loaded?.Invoke(new Ad(provider));
            else
                FailedToLoad?.Invoke();
        }
    }

    internal sealed class Ad(ScriptedAdProvider provider) : IRewardedAd
    {
        public event Action? Clicked;
        public event Action? Shown;
        public event Action? FailedToShow;
        public event Action? Impression;
        public event Action? Dismissed;
        public event Action? Rewarded;

        public void Show()
        {
            provider.Showing = this;
            Shown?.Invoke();
            Impression?.Invoke();
        }

        public void Destroy()
        {
            // Destroying an ad that is not on screen leaves the one being shown untouched.
            if (provider.Showing == this)
                provider.Showing = null;
        }

        public void Finish(bool rewarded)
        {
            // The reward precedes the dismissal. Neither event clears Showing; that is left to the
            // code under test, which has to call Destroy.
            if (rewarded)
                Rewarded?.Invoke();
            Dismissed?.Invoke();
        }

        public void Fail() => FailedToShow?.Invoke();

        public void Click() => Clicked?.Invoke();
    }
}
