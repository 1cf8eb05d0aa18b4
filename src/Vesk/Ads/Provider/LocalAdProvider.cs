using Engine;
using Engine.Diagnostics;
using Engine.Routines;

namespace Vesk.Ads.Provider;

/// <summary>
/// The advert source of this build: it has no real adverts, only a card that stands for one. Loads
/// answer on the next frame, so every notice comes on the main thread as a real source's would.
/// </summary>
public sealed class LocalAdProvider : Component, IRewardedAdProvider
{
    internal LocalAdCard? _card;

    /// <summary>With adverts off every load fails, so the advert service's wait gives up.</summary>
    internal bool _areAdvertsOff;

    public bool AreAdvertsOff
    {
        get => _areAdvertsOff;
        set => _areAdvertsOff = value;
    }

    public IRewardedAdLoader CreateLoader() => new LocalRewardedAdLoader(this);

    internal void Load(LocalRewardedAdLoader loader)
    {
        if (IsDestroyed || !SceneObject.ActiveInHierarchy)
        {
            loader.Fail();
            return;
        }

        StartRoutine(AnswerLoad(loader));
    }

    internal void Show(LocalRewardedAd ad)
    {
        if (_card == null)
        {
            Log.Warning($"The advert stand-in at \"{Transform.Path}\" has no card to show; the advert fails to show.");
            ad.RaiseFailedToShow();
            return;
        }

        _card.Show(ad, Advertisements.Instance?.Reward ?? default);
    }

    protected override void OnCreated() => RewardedAdProviders.Current = this;

    protected override void OnDestroyed()
    {
        if (RewardedAdProviders.Current == this)
            RewardedAdProviders.Current = null;
    }

    private IEnumerator<Wait> AnswerLoad(LocalRewardedAdLoader loader)
    {
        yield return Wait.NextFrame;
        if (_areAdvertsOff)
            loader.Fail();
        else
            loader.Succeed(new LocalRewardedAd(this));
    }
}
