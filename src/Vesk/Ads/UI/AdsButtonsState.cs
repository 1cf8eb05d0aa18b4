using Engine.Interface;
using Vesk.Localization.Localized;

namespace Vesk.Ads.UI;

/// <summary>
/// Two watch-advert buttons sharing one reward text. The game has no advert service yet, so a click
/// counts as an advert watched to its reward.
/// </summary>
public sealed class AdsButtonsState : AdsWatching
{
    internal Localized? _firstDescription;
    internal Localized? _secondDescription;
    internal Button? _firstButton;
    internal Button? _secondButton;

    public override event Action<bool>? Watched;

    public void SetDescription(string description)
    {
        _firstDescription?.SetValue(description);
        _secondDescription?.SetValue(description);
    }

    public void WatchAds() => Watched?.Invoke(true);

    protected override void OnCreated()
    {
        _firstButton?.Clicked += WatchAds;
        _secondButton?.Clicked += WatchAds;
    }
}
