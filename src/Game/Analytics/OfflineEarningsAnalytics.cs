/*
 * Listens to the offline earnings window while enabled and tracks one event for each reward taken
 * at multiplier 1.
 */
using Engine;
using Game.UI.Windows;
using Vesk.Analytics;

namespace Game.Analytics;

/// <summary>Records the offline earnings taken without an advert or gems.</summary>
public sealed class OfflineEarningsAnalytics : Component
{
    internal OfflineEarningsWindow? _offlineEarningsWindow;
    internal string _event = "free_offline_earnings";

    /// <summary>
    /// Paired with OnDisabled, so enabling again does not leave two subscriptions; with no window
    /// set, both do nothing.
    /// </summary>
    protected override void OnEnabled() => _offlineEarningsWindow?.GotReward += WindowOnGotReward;

    protected override void OnDisabled() => _offlineEarningsWindow?.GotReward -= WindowOnGotReward;

    private void WindowOnGotReward(int multiplier)
    {
        if (multiplier == 1)
            AnalyticsService.Track(_event);
    }
}
