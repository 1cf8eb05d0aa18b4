using Vesk.Switches.Common;

namespace Vesk.Ads.UI;

/// <summary>The watch-advert control an advert-rewarded window holds.</summary>
public abstract class AdsWatching : State, IAdsWatching
{
    /// <summary>The key is scene data; its value is the amount the window offers, set by the window.</summary>
    internal AdvertReward _reward = new("", "");

    public abstract event Action<bool>? Watched;

    public AdvertReward Reward => _reward;

    public void SetReward(string value) => _reward = _reward with { Value = value };
}
