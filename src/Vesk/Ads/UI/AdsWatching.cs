using Vesk.Switches.Common;

namespace Vesk.Ads.UI;

/// <summary>The watch-advert control an advert-rewarded window holds.</summary>
public abstract class AdsWatching : State, IAdsWatching
{
    public abstract event Action<bool>? Watched;
}
