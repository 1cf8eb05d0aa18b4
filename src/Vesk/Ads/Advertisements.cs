using Engine;
using Engine.Diagnostics;
using Engine.Routines;
using Vesk.Ads.Networks;
using Vesk.Ads.UI;
using Vesk.Common;

namespace Vesk.Ads;

/// <summary>
/// The rewarded-advert service: shows an advert from the first network that has one, or waits up to
/// 10 s for one behind the loading window.
/// </summary>
public sealed class Advertisements : SingletonBehaviour<Advertisements>
{
    private const int _waitingSeconds = 10;

    internal LoadingAds? _loadingAds;
    internal bool _isTestMode;
    internal List<AdsNetwork>? _adsNetworks;

    private bool _isInit;
    private RoutineHandle _waiting;
    private bool _isWaiting;
    private Action? _waitingCallback;

    public bool IsWaiting => _isWaiting;

    /// <summary>What the control behind the latest request offers, so an advert that stands in can name it.</summary>
    public AdvertReward Reward { get; private set; }

    public void Init()
    {
        _isInit = true;
        _adsNetworks ??= new List<AdsNetwork>();
        foreach (var network in _adsNetworks)
            network?.Init(_isTestMode);
    }

    public bool IsReadyRewardAds()
    {
        if (!_isInit)
            Init();

        foreach (var network in _adsNetworks!)
        {
            if (network != null && network.IsReadyRewardAds())
                return true;
        }

        return false;
    }

    public void ShowRewardAds(Action callback)
    {
        if (!_isInit)
            Init();

        foreach (var network in _adsNetworks!)
        {
            if (network != null && network.ShowRewardAds(callback))
                return;
        }
    }

    public void TryLoadingRewardAds(Action callback) => TryLoadingRewardAds(callback, default);

    public void TryLoadingRewardAds(Action callback, AdvertReward reward)
    {
        Reward = reward;
        if (IsReadyRewardAds())
        {
            ShowRewardAds(callback);
            return;
        }

        OnLoadingAdsClosed();
        _waitingCallback = callback;
        _isWaiting = true;
        _waiting = StartRoutine(WaitForAds(callback));
    }

    /// <summary>Stops the wait when it was started for this callback, as when the asking control goes away.</summary>
    public void CancelWaiting(Action callback)
    {
        if (_isWaiting && _waitingCallback == callback)
            CloseLoadingWindow();
    }

    public void OnLoadingAdsClosed()
    {
        _loadingAds?.Closed -= OnLoadingAdsClosed;
        if (!_isWaiting)
            return;

        _isWaiting = false;
        _waitingCallback = null;
        StopRoutine(_waiting);
        _waiting = default;
    }

    protected override void OnAwake()
    {
        if (_loadingAds == null)
            Log.Warning($"The advert service at \"{Transform.Path}\" has no loading window; it waits for adverts unseen.");
        Init();
    }

    private IEnumerator<Wait> WaitForAds(Action callback)
    {
        _loadingAds?.Closed += OnLoadingAdsClosed;
        _loadingAds?.Open();
        var timeLeft = _waitingSeconds;
        while (true)
        {
            yield return Wait.Seconds(1f);
            timeLeft--;
            if (IsReadyRewardAds())
            {
                // Forget the wait first: the advert's reward may open or close windows.
                EndWaiting();
                ShowRewardAds(callback);
                yield break;
            }

            if (timeLeft <= 0)
            {
                EndWaiting();
                yield break;
            }
        }
    }

    private void EndWaiting()
    {
        _isWaiting = false;
        _waitingCallback = null;
        _waiting = default;
        CloseLoadingWindow();
    }

    private void CloseLoadingWindow()
    {
        if (_loadingAds != null)
            _loadingAds.Close();
        else
            OnLoadingAdsClosed();
    }
}
