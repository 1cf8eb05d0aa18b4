/*
 * Turns a stretch of absence into a money reward and shows it in the offline-earnings window. Two
 * paths meet in TryOpenWindow: Open passes the saved date, and OnPauseEnded passes a start time
 * worked out from the pause's length. GetCountSeconds then measures and caps the time, and the
 * profit calculator prices it. Closed tells listeners that the offer is over, whether the window
 * was shown and closed or the offer was dropped for a missing part, the tutorial or too short an
 * absence. Init has to run first, since it fetches the game objects used here.
 */
using Engine.Clocks;
using Engine.Diagnostics;
using Game.Core;
using Game.Purchasing.Offers.Common;
using Game.Purchasing.Reward;
using Game.UI.Windows;
using Vesk;
using Vesk.Initialization;
using Vesk.UI.Windows;

namespace Game.UI;

/// <summary>
/// Offers the money earned while away: once at start-up through the offer queue, and again after
/// every pause of a minute or more. Nothing is offered during the tutorial.
/// </summary>
public sealed class OfflineEarningsOffer : OfferMaker, IThreadInitiation, IDestroyable
{
    private const int _minimumSeconds = 60;

    internal OfflineEarningsWindow? _offlineEarningsWindow;

    private GameInfo? _gameInfo;
    private OfflineEarnings? _offlineEarnings;
    private RewardAccrual? _rewardAccrual;
    private PauseGame? _pauseGame;
    private Action<Window>? _closedWindow;

    public override event Action? Closed;

    public void Init()
    {
        _gameInfo = GameInfo.Instance;
        _rewardAccrual = RewardAccrual.Instance;
        _pauseGame = PauseGame.Instance;
        _offlineEarnings = _gameInfo?.OfflineEarnings;
        _closedWindow = OnClosedWindow;
        _pauseGame?.PauseEnded += OnPauseEnded;
    }

    public void Destroy() => _pauseGame?.PauseEnded -= OnPauseEnded;

    public override bool TryMakeOffer() => _offlineEarnings != null && !_offlineEarnings.IsReceived;

    /// <summary>
    /// A saved date of 0 counts as no earlier session: Closed is raised at once, without a window,
    /// so whoever waits for this offer can go on.
    /// </summary>
    public override void Open()
    {
        _offlineEarnings?.Receive();
        var dateSaved = _gameInfo?.SystemInfo.DateSaved ?? 0;
        if (dateSaved != 0)
            TryOpenWindow(dateSaved);
        else
            Closed?.Invoke();
    }

    /// <summary>
    /// The pause is turned back into its starting moment so both paths share one calculation: 90
    /// seconds ending at 12:00:00 gives 11:58:30.
    /// </summary>
    public void OnPauseEnded(double seconds) => TryOpenWindow(WallClock.Now.AddSeconds(-seconds).ToFileTime());

    /// <summary>
    /// Seconds since the given moment, cut to the allowed hours: with TimeHours at 2, an absence of
    /// 10800 seconds counts as 7200. A moment in the future gives a negative result, which the
    /// minimum in TryOpenWindow turns away. FromFileTime yields local time, so WallClock.Now must
    /// be local too.
    /// </summary>
    public double GetCountSeconds(long fileTime)
    {
        var seconds = (WallClock.Now - DateTime.FromFileTime(fileTime)).TotalSeconds;
        var cap = (double)(float)((_offlineEarnings?.TimeHours ?? 0f) * 3600f);
        return Math.Min(seconds, cap);
    }

    private void TryOpenWindow(long fileTime)
    {
        var window = _offlineEarningsWindow;
        if (window == null || _offlineEarnings == null || _gameInfo == null)
        {
            Log.Warning($"The offline-earnings offer at \"{Transform.Path}\" lacks its window or the game; nothing is offered.");
            Closed?.Invoke();
            return;
        }

        // A window already in use is left alone, which also keeps the closing handler from being
        // added twice.
        if (window.State != StateWindow.Close)
            return;

        if (!_gameInfo.TutorialInfo.IsTutorialCompleted)
        {
            Closed?.Invoke();
            return;
        }

        // The cast drops the fraction, so 59.9 seconds becomes 59 and stays below the minimum.
        var seconds = (int)GetCountSeconds(fileTime);
        if (seconds < _minimumSeconds)
        {
            Closed?.Invoke();
            return;
        }

        // The calculator receives minutes scaled by the multiplier: 600 seconds at a multiplier of
        // 1.5 gives 15. Without a calculator the window still opens, with a reward of 0.
        var multiplier = _offlineEarnings.Multiplier * (float)seconds / 60f;
        var reward = _rewardAccrual?.MoneyProfitCalculator?.Calculate(multiplier) ?? 0;
        window.Closed += _closedWindow;
        window.Open(seconds / 60.0, new OfflineReward { Money = reward });
    }

    private void OnClosedWindow(Window window)
    {
        // Removed on every close and added again before each opening, so one opening raises Closed
        // once.
        window.Closed -= _closedWindow;
        Closed?.Invoke();
    }
}
