/*
 * Listens to one watch-advert control while enabled and tracks an event when an advert was
 * watched.
 */
using Engine;
using Vesk.Ads.UI;

namespace Vesk.Analytics;

/// <summary>Records a watched advert of one control under its own event name.</summary>
public sealed class AdsAnalytics : Component
{
    internal AdsWatching? _adsWatching;
    internal string _nameEvent = "";

    private string? _eventName;

    protected override void OnEnabled() => _adsWatching?.Watched += AdsWatchingOnWatched;

    protected override void OnDisabled() => _adsWatching?.Watched -= AdsWatchingOnWatched;

    private void AdsWatchingOnWatched(bool watched)
    {
        if (!watched)
            return;
        // The name is built on first use and kept, so changing _nameEvent afterwards has no
        // effect.
        _eventName ??= "ads_" + _nameEvent;
        AnalyticsService.Track(_eventName);
    }
}
